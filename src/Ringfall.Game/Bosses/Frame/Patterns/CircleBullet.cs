namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A ring, all at once, with its first bullet straight up.</summary>
public sealed class CircleBullet : BaseBullet
{
    public override void Shot()
    {
        if (Requires(BulletNum > 0 && BulletSpeed > 0, "BulletNum or BulletSpeed"))
        {
            Begin(Ring());
        }
    }

    private IEnumerable<Wait> Ring()
    {
        for (var i = 0; i < BulletNum; i++)
        {
            ShotBullet(BulletSpeed, 360f / BulletNum * i);
        }

        yield break;
    }
}
