namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A fan that sweeps from side to side as it is fired.</summary>
public sealed class WavingNWayBullet() : FanBullet(ways: 5, spacing: 5)
{
    public float _WaveCenterAngle = Down;

    /// <summary>The <see cref="Swing"/> of the whole fan.</summary>
    public float _WaveRangeSize = 40, _WaveSpeed = 5;

    protected override void Fire(int line, float offset) =>
        ShotBullet(BulletSpeed, _WaveCenterAngle + new Swing(_WaveRangeSize, _WaveSpeed).At(Clock.Now) + offset);
}
