using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// A wedge of bullets that grow as they fly, and an armour that comes up for a few seconds in every half minute.
/// </summary>
public sealed class CommanderWeapon() : HeavyGun(levelsPerBullet: 15)
{
    private const float Stagger = 0.2f;
    private const float FirstArmorDelay = 1;
    private const float ArmorTime = 5;
    private const float ArmorRest = 30;

    public required BulletTemplate<GrowupBullet> bullet;

    /// <summary>Shown exactly while it protects the ship.</summary>
    public required Node armor;

    protected override BulletTemplate OwnBullet => bullet;

    /// <summary>A turn that comes while something else stands in for this gun is lost.</summary>
    public void EnableArmor()
    {
        if (Node.IsActive)
        {
            armor.Show();
            myPlayer.Protect(Protection.Armor);
        }

        After(ArmorTime, DisableArmor);
    }

    public void DisableArmor()
    {
        armor.Hide();
        myPlayer.Unprotect(Protection.Armor);
        After(ArmorRest, EnableArmor);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(FirstArmorDelay, EnableArmor);
    }

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            var from = Muzzle + Geometry.Down * (Math.Abs(i - firingData.maxRays / 2) * Stagger);
            bullet.Take(from, Fanned(i, spacing: 6)).Init(Speed, damage, percentDamageBonus);
        }
    }
}
