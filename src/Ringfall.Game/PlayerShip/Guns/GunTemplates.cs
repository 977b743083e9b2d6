/*
 * Assembles each main gun for a given ship: it creates the gun, hands it its ordnance, and places
 * its muzzles as children of the mount. Some designs also fit side equipment to the ship as they
 * are built, so calling such a method changes the ship as well as returning a gun. Guns that fire
 * only from the ship's own muzzle leave the mount unused.
 */
using Ringfall.Game.PlayerShip.NewBullet;
using Ringfall.Game.PlayerShip.SideGuns;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// The twelve main guns, each a <see cref="ShipDesign.Gun"/>. Muzzles are measured from the ship's centre.
/// </summary>
public static class GunTemplates
{
    public static ShipGun Sting(Player ship, Node mount) => new BaseWeapon { myPlayer = ship };

    public static ShipGun Swallow(Player ship, Node mount) => new SwallowWeapon { myPlayer = ship };

    /// <summary>
    /// PincerWeapon picks muzzles by their index here, so the order matters: the middle, then pairs
    /// from the inside out, left before right. At level 21 it fires 21 / 7 = 3 barrels, Salvos[2] =
    /// [0, 3, 4], which are those at x 0, -0.24 and 0.24.
    /// </summary>
    public static ShipGun Pincer(Player ship, Node mount) => new PincerWeapon
    {
        myPlayer = ship,
        firePos =
        [
            mount.Muzzle(x: 0, y: 0.48f),
            mount.Muzzle(x: -0.12f, y: 0.4f),
            mount.Muzzle(x: 0.12f, y: 0.4f),
            mount.Muzzle(x: -0.24f, y: 0.32f),
            mount.Muzzle(x: 0.24f, y: 0.32f),
            mount.Muzzle(x: -0.36f, y: 0.24f),
            mount.Muzzle(x: 0.36f, y: 0.24f),
        ],
    };

    public static ShipGun Swarm(Player ship, Node mount)
    {
        SideGunTemplates.AddTurret(ship, seat: new Vector2(0, 0.25f));
        return new MachineWeapon { myPlayer = ship };
    }

    public static ShipGun Thunder(Player ship, Node mount)
    {
        var gun = new ThunderWeapon
        {
            myPlayer = ship,
            bullet = Ordnance.Homing,
            gun1 = mount.Muzzle(x: -0.33f, y: 0.26f),
            gun2 = mount.Muzzle(x: 0.33f, y: 0.26f),
        };
        // The hammer is given the gun, so the gun has to exist first.
        SideGunTemplates.AddHammer(ship, gun);
        return gun;
    }

    public static ShipGun Bounce(Player ship, Node mount) => new RangeWeapon
    {
        myPlayer = ship,
        bullet = Ordnance.Rubber,
        fire1 = mount.Muzzle(x: 0.38f, y: 0.37f),
        fire2 = mount.Muzzle(x: -0.38f, y: 0.37f),
    };

    public static ShipGun Penetration(Player ship, Node mount) => new PenetrationWeapon
    {
        myPlayer = ship,
        bullet = Ordnance.Penetration,
        fire1 = mount.Muzzle(x: -0.32f, y: 0.3f),
        fire2 = mount.Muzzle(x: 0.32f, y: 0.3f),
    };

    /// <summary>
    /// The left rack fires at 105 degrees and the right at 75, so swapping these muzzles would make
    /// the rockets cross.
    /// </summary>
    public static ShipGun Rocket(Player ship, Node mount) => new HawkerWeapon
    {
        myPlayer = ship,
        rocket = Ordnance.Rocket,
        gun1 = mount.Muzzle(x: -0.34f, y: 0.25f),
        gun2 = mount.Muzzle(x: 0.34f, y: 0.25f),
    };

    public static ShipGun Scythe(Player ship, Node mount) => new DeathWeapon
    {
        myPlayer = ship,
        scythe = Ordnance.Scythe,
        subBullet = Assets.Sprite("ships/ordnance/sickle"),
        gun1 = mount.Muzzle(x: -0.25f, y: 0.26f),
        gun2 = mount.Muzzle(x: 0.25f, y: 0.26f),
    };

    public static ShipGun Commander(Player ship, Node mount)
    {
        SideGunTemplates.AddSweepers(ship, mount);
        // The armour is made first because the gun requires it, to show and hide it as its
        // protection comes and goes.
        var armor = SideGunTemplates.AddArmor(ship);
        return new CommanderWeapon { myPlayer = ship, bullet = Ordnance.Growup, armor = armor };
    }

    public static ShipGun Tornado(Player ship, Node mount) =>
        new TornadoWeapon { myPlayer = ship, myBullet = Ordnance.Curve, limitAngleSpeed = 240 };

    public static ShipGun SineWave(Player ship, Node mount) => new SineWaveWeapon
    {
        myPlayer = ship,
        myBullet = Ordnance.SineWave,
        limitAngleSpeed = 420,
        angleMagnitude = 18,
        limitAngleMagnitude = 45,
    };

    /// <summary>
    /// Adds a new child at each call, so call it once for each barrel. The children share one name,
    /// and the guns tell them apart by reference.
    /// </summary>
    private static Node Muzzle(this Node mount, float x, float y) => mount.Child("Muzzle", x, y);
}
