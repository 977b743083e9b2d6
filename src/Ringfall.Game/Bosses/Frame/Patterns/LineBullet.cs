namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>Bullets one behind the other.</summary>
public sealed class LineBullet : BaseBullet
{
    public float _Angle = Down;
    public float _BetweenDelay = 0.1f;

    /// <summary>Aims the line at the ship.</summary>
    public bool lockPlayer;

    /// <summary>Aims every later bullet at the ship anew.</summary>
    public bool isLook;

    /// <summary>What the line is aimed at, unless that is the ship.</summary>
    public Node? target;

    public override void Shot()
    {
        _Angle = lockPlayer ? LockPlayer() : target is null ? _Angle : LockTarget(target);
        if (Requires(BulletNum > 0 && BulletSpeed > 0, "BulletNum or BulletSpeed"))
        {
            Begin(Line());
        }
    }

    private IEnumerable<Wait> Line()
    {
        for (var i = 0; i < BulletNum; i++)
        {
            if (i > 0 && _BetweenDelay > 0)
            {
                yield return Wait.Seconds(_BetweenDelay);
                _Angle = isLook ? LockPlayer() : _Angle;
            }

            ShotBullet(BulletSpeed, _Angle);
        }
    }
}
