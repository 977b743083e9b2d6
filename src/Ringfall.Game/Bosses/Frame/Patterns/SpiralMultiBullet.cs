namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A spiral of evenly spaced arms.</summary>
public sealed class SpiralMultiBullet : BaseBullet
{
    public int _SpiralWayNum = 4;
    public float _StartAngle = Down;

    /// <summary>How far the arms turn from one round of bullets to the next.</summary>
    public float _ShiftAngle = 5;

    public float _BetweenDelay = 0.2f;

    public override void Shot()
    {
        if (Requires(BulletNum > 0 && BulletSpeed > 0 && _SpiralWayNum > 0, "BulletNum or BulletSpeed or SpiralWayNum"))
        {
            Begin(Spiral());
        }
    }

    private IEnumerable<Wait> Spiral()
    {
        for (var i = 0; i < BulletNum; i++)
        {
            var (round, arm) = Math.DivRem(i, _SpiralWayNum);
            if (arm == 0 && round > 0 && _BetweenDelay > 0)
            {
                yield return Wait.Seconds(_BetweenDelay);
            }

            ShotBullet(BulletSpeed, _StartAngle + 360f / _SpiralWayNum * arm + _ShiftAngle * round);
        }
    }
}
