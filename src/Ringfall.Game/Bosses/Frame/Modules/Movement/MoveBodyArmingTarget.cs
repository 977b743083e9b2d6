namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

/// <summary>Goes to any of its points or, now and then, to where the ship is.</summary>
public sealed class MoveBodyArmingTarget : MoveBodyBase
{
    public required PointPath randomPoints;

    /// <summary>The chance that it goes for the ship.</summary>
    public float dicidePercentage;

    public override Vector2 GetNextPosition()
    {
        if (target is null)
        {
            Log.Error("MoveArmingTarget faild: target is null");
            return Vector2.Zero;
        }

        var hunts = dicidePercentage > Rng.Percent();
        ArmingEventCallback?.Invoke(hunts);
        return hunts ? target.Position : Rng.Pick(randomPoints.Points);
    }

    protected override void InitType() => moveType = MoveBodyType.ArmTargetMove;
}
