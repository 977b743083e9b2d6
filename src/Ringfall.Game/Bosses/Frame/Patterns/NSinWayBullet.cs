namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A fan whose bullets snake as they fly.</summary>
public sealed class NSinWayBullet() : AimedFanBullet(ways: 1)
{
    /// <summary>The <see cref="Swing"/> of each bullet.</summary>
    public float _WaveRangeSize = 40, _WaveSpeed = 10;

    protected override void Fire(int line, float offset) =>
        ShotBullet(BulletSpeed, _CenterAngle + offset, new Swing(_WaveRangeSize, _WaveSpeed));
}
