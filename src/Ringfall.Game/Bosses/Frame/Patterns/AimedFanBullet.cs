namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A fan about a centre that is either set or aimed at the ship.</summary>
public abstract class AimedFanBullet(int ways) : FanBullet(ways, spacing: 10)
{
    public float _CenterAngle = Down;

    /// <summary>Every <see cref="Shot"/> aims anew, which also turns a fan that is still being fired.</summary>
    public bool lockPlayer;

    public override void Shot()
    {
        _CenterAngle = lockPlayer ? LockPlayer() : _CenterAngle;
        base.Shot();
    }
}
