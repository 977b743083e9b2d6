using Ringfall.Game.PlayerShip.Boosters;

namespace Ringfall.Game.PlayerShip;

/// <summary>The managers that the ship needs in a scene.</summary>
public static class PlayerSystems
{
    /// <summary>For a game: the bullets, the pick-ups and the weapons.</summary>
    public static Node Build()
    {
        var systems = new Node("Player systems");
        systems.Adopt(BuildBulletPools());
        systems.Child("Pick-ups").Add(new BonusManager());

        var rack = systems.Child("Weapons");
        rack.Add(new WeaponManager
        {
            weapons = [.. BoosterTemplates.BuildAll().Select(rack.Adopt)],
            sfxMissle = Assets.Sound("boosters/missile"),
        });
        return systems;
    }

    /// <summary>All that a gun needs to fire, in a game or in the upgrade screen's preview.</summary>
    public static Node BuildBulletPools()
    {
        var pools = new Node("Bullet pools");
        pools.Child("Bullets").Add(new BulletManager());
        pools.Child("Ordnance").Add(new NewBullet.BulletSpawner());
        return pools;
    }
}
