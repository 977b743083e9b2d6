namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A fan whose later lines are faster, and overtake the earlier ones.</summary>
public sealed class OverTakeNWayBullet() : AimedFanBullet(ways: 8)
{
    /// <summary>What each line adds to the speed, and to the angle, of the one before.</summary>
    public float _DiffSpeed = 0.5f, _ShiftAngle;

    protected override void Fire(int line, float offset) =>
        ShotBullet(BulletSpeed + _DiffSpeed * line, _CenterAngle + offset + _ShiftAngle * line);
}
