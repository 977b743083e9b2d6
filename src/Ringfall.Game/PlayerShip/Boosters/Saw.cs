namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>The Buzzsaw, which also grinds whatever touches it, whatever the ship's damage factor.</summary>
public sealed class Saw() : DefenseBooster(WeaponType.SAW, Protection.Saw)
{
    public const float DPS = WeaponDataCalculator.SAW_DPS;

    /// <summary>Damage in one physics step.</summary>
    public const float DPFU = DPS * Clock.PhysicsStep;

    /// <summary>The same, to a boss.</summary>
    public const float bossDPFU = DPFU / 6;

    /// <summary>Degrees to either side of a victim, so that sparks also fly out from behind it.</summary>
    private const float SparkArc = 35;

    public required CircleCollider edge;

    protected override void OnContactBegin(Collider other) => OnContactStay(other);

    protected override void OnContactStay(Collider other)
    {
        if (ColliderRef.Instance.GetDamageable(other.Id) is { } victim)
        {
            var toVictim =
                (other.Node.Position - Node.Position).Unit().Turned(Rng.Cosmetic.Real(-SparkArc, SparkArc));
            BulletManager.Instance.ShowImpact(Node.Position + toVictim * edge.Radius, BoosterLooks.Gold);
            victim.TakeDamage(victim is BaseBoss ? bossDPFU : DPFU);
        }
    }
}
