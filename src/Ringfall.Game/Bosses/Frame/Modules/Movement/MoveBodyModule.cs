namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

/// <summary>Keeps the body moving in one of its ways, and pauses it for attacks.</summary>
public sealed class MoveBodyModule : ModuleBase<MoveBodyBase>
{
    public MoveBodyBase? bodyMove;
    public bool isMoving;

    public MoveBodyBase? GetMove(string type) => GetModuleElement(type);

    public void StartMovingBody(MoveBodyType moveType, float speed, Node targetPlayer, OnArmingEvent callback)
    {
        if (GetMove(moveType.ToString()) is not { } move)
        {
            return;
        }

        bodyMove?.PauseMovingLoop();
        (bodyMove, isMoving) = (move, true);
        (move.ArmingEventCallback, move.target, move.speed) = (callback, targetPlayer, speed);
        move.MoveToNextPosLoop();
    }

    /// <summary>Decisions and clips both pause the body, so finding it paused is no fault.</summary>
    public void StopMovingLoop()
    {
        if (bodyMove is null || !isMoving)
        {
            Log.Debug("Chú ý: Body di chuyển boss chưa sẵn sàng để gọi PauseMovingLoop");
            return;
        }

        isMoving = false;
        bodyMove.PauseMovingLoop();
    }

    public void ResumeMovingLoop()
    {
        if (bodyMove is null || isMoving)
        {
            Log.Debug("Chú ý: Body di chuyển boss chưa sẵn sàng để gọi ResumeMovingLoop");
            return;
        }

        bodyMove.ResumeMovingLoop();
        isMoving = true;
    }
}
