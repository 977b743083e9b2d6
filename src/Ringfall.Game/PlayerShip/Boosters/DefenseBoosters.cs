namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>A booster that protects the ship for exactly as long as it is shown, in a new colour each time.</summary>
public abstract class DefenseBooster(WeaponType type, Protection protection) : Weapon(type)
{
    private const int Colors = 100;
    private const float Alpha = 0.7f;

    /// <summary>The layers of its picture.</summary>
    public required Picture[] mySpr;

    /// <summary>Nothing else may leave the ship open while this booster is shown.</summary>
    public void OnPlayerBecomeVulnerable()
    {
        if (Node.IsActive)
        {
            Ship.Protect(protection);
        }
    }

    protected override void OnFirstFrame() => Ship.becomeVulnerable += OnPlayerBecomeVulnerable;

    protected override void OnActivated()
    {
        Ship.Protect(protection);
        var color = GameManager.GetColorByHP(Rng.Below(0, Colors), Colors).WithAlpha(Alpha);
        foreach (var layer in mySpr)
        {
            layer.Color = color;
        }
    }

    protected override void OnDeactivated() => Ship.Unprotect(protection);
}

/// <summary>The Energy Shield.</summary>
public sealed class Shield() : DefenseBooster(WeaponType.SHIELD, Protection.Shield);

/// <summary>The Buzzsaw, which also grinds whatever touches it, whatever the ship's damage factor.</summary>
public sealed class Saw() : DefenseBooster(WeaponType.SAW, Protection.Saw)
{
    public const float DPS = WeaponDataCalculator.SAW_DPS;

    /// <summary>Damage in one physics step.</summary>
    public const float DPFU = DPS * Clock.PhysicsStep;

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
