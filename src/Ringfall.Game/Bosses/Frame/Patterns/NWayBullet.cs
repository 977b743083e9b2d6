/*
 * Fires at BulletSpeed whatever the line, so only the angles spread the bullets.
 */
namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>The plain fan.</summary>
public sealed class NWayBullet() : AimedFanBullet(ways: 5)
{
    protected override void Fire(int line, float offset) => ShotBullet(BulletSpeed, _CenterAngle + offset);
}
