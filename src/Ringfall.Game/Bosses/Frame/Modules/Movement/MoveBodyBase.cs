namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

public enum MoveBodyType
{
    RepeatMove,
    RandomMove,
    ArmTargetMove,
    MoveByPath,
    MoveCompareXTarget,
}

/// <summary>Tells whether the body is now heading for the ship.</summary>
public delegate void OnArmingEvent(bool enableArming);

/// <summary>Moves the body from point to point for ever. Each kind says only where the next point is.</summary>
public abstract class MoveBodyBase : ModuleElementBase
{
    public MoveBodyType moveType;

    /// <summary>In units a second.</summary>
    public float speed;

    public Node? target;
    public OnArmingEvent? ArmingEventCallback;

    /// <summary>Raised by a movement that has laps, at the end of each.</summary>
    public Action? MoveRoundCompleteCallback;

    private Node parentTrans = null!;
    private Tween? mTweener;

    public override string ElementTypeString() => moveType.ToString();

    public abstract Vector2 GetNextPosition();

    public void PauseMovingLoop() => mTweener?.IsPaused = true;

    public void ResumeMovingLoop() => mTweener?.IsPaused = false;

    public void MoveToNextPosLoop()
    {
        var next = GetNextPosition();
        mTweener = parentTrans.MoveTo(next, speed).BySpeed().Then(() =>
        {
            OnReachPos(next);
            MoveToNextPosLoop();
        });
    }

    protected override void OnCreate()
    {
        parentTrans = FindBody();
        base.OnCreate();
    }

    protected virtual void OnReachPos(Vector2 pos)
    {
    }
}
