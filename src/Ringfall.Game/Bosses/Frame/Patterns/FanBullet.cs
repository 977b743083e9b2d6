namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A fan fired line by line, each line from its middle outward, until all bullets are spent.</summary>
public abstract class FanBullet(int ways, float spacing) : BaseBullet
{
    /// <summary>Bullets in a line.</summary>
    public int _WayNum = ways;

    public float _BetweenAngle = spacing;
    public float _NextLineDelay = 0.1f;

    public override void Shot()
    {
        if (Requires(BulletNum > 0 && BulletSpeed > 0 && _WayNum > 0, "BulletNum or BulletSpeed or WayNum"))
        {
            Begin(Lines());
        }
    }

    /// <summary>Fires one bullet of a line, <paramref name="offset"/> degrees from the fan's centre.</summary>
    protected abstract void Fire(int line, float offset);

    private IEnumerable<Wait> Lines()
    {
        for (var i = 0; i < BulletNum; i++)
        {
            var (line, way) = Math.DivRem(i, _WayNum);
            if (way == 0 && line > 0 && _NextLineDelay > 0)
            {
                yield return Wait.Seconds(_NextLineDelay);
            }

            var steps = way % 2 == 0 ? -way / 2 : (way + 1) / 2;
            var evenShift = _WayNum % 2 == 0 ? 0.5f : 0;
            Fire(line, (steps - evenShift) * _BetweenAngle);
        }
    }
}
