namespace Ringfall.Game.Bosses.Roster.King;

// His crown, his cannon and his saw, each with an animator of its own.
public sealed partial class KingBoss
{
    private const float ShotSpeed = 4;

    private static readonly float[] FanAngles = [-20, 0, 20];

    /// <summary>The orbit of the cannon's circles.</summary>
    public required CircleOrbit circle_o;

    public required Node crown;

    /// <summary>The muzzles. The cannon fires along its own down.</summary>
    public required Node saw, gun;

    public required Animator crownAnim, gunAnim, sawAnim;

    public void Attack() => GunAttack();

    public void GunShot() => gunAnim.Trigger(AnimConst.attack);

    public void SawRotate() => sawAnim.Enabled = true;

    public void CrownBlink() => crownAnim.Trigger(AnimConst.idle);

    public void ShakeCamera() => CameraShake.Instance.Vibrate(0.3f, 0.1f);

    public void CrownExplode() => BaseBoss.Blast(crown.Position, BaseBoss.BlastSize);

    /// <summary>The saw throws off an armoured circle.</summary>
    private void JumpAttack() => Throw(CircleType.HARDEN, size: 1, saw, CircleSpawner.Instance.h2, CircleOrbit.ZL);

    private void GunAttack()
    {
        var waves = CircleSpawner.Instance;
        foreach (var angle in FanAngles)
        {
            var circle = Throw(waves.GetRandomCircleType(), size: 0.8f, gun, waves.h3, circle_o);
            circle.myBody.Velocity = (-gun.Up).Turned(angle) * ShotSpeed;
        }
    }

    private static Circle Throw(CircleType type, float size, Node from, int hpLimit, CircleOrbit orbit) =>
        BossCircle.Throw(from.Position, size, hp: Rng.Below(1, hpLimit), orbit, ShotSpeed, type);
}
