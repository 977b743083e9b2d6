/*
 * Builds the nodes, pictures, colliders and scripts of a ship's extra fittings: turret, circling
 * hammer, sweeping side guns and armour. Each method takes a finished ship and returns what it
 * attached, so that the caller can keep hold of it. Turret, hammer and armour hang from the ship's
 * own node, while the sweepers hang from the gun mount and share its visibility.
 */
using Ringfall.Game.PlayerShip.Guns;

namespace Ringfall.Game.PlayerShip.SideGuns;

/// <summary>Fits a ship with what fights beside its main gun.</summary>
public static class SideGunTemplates
{
    private const float TurretReach = 4;
    private const float HammerOrbit = 0.95f;

    public static MiniGun AddTurret(Player ship, Vector2 seat)
    {
        var turret = ship.Node.Adopt(new Node("Turret", seat) { Layer = Layer.PlayerShot });
        // The collider must share the node with MiniGun, whose contact handlers fill its target
        // list; the radius is therefore the turret's range.
        turret.Add(new CircleCollider { Radius = TurretReach });
        var barrel = turret.Child("Barrel");
        barrel.Scale = new Vector2(1.2f);
        barrel.Child("Trim").Add(Picture.Of("ships/fittings/turret-trim", DrawOrder.Ship + 4));
        var muzzle = barrel.Child("Muzzle", x: 0, y: 0.24f);
        // At rest the barrel stands at 43 + (-7 - 43) * 0.86 = 0 degrees, which is up. Changing
        // one angle, or MiniGun's Rest, alone would tilt it.
        return turret.Add(new MiniGun
        {
            player = ship,
            gun = barrel,
            firePos = muzzle,

            // So that it rests pointing straight ahead.
            minAngle = 43,
            maxAngle = -7,
            part1 = turret.Child("Ring").Add(Picture.Of("ships/fittings/turret-ring", DrawOrder.Ship + 2)),
            part2 = barrel.Add(Picture.Of("ships/fittings/turret", DrawOrder.Ship + 3)),
            bulletSprite = Assets.Sprite("ships/ordnance/tracer"),
            effect = muzzle.Child("Flash", x: 0, y: 0.08f).Add(new Particles
            {
                Sprite = Assets.Sprite("boosters/gear/flare"),
                Order = DrawOrder.Ship + 4,
                Color = Color.Hex(0xffe9a8),
                Loop = true,
                Rate = 10,
                FollowsNode = true,
                Lifetime = 0.07f,
                Size = (0.22f, 0.32f),
            }),
        });
    }

    public static HammerWeapon AddHammer(Player ship, ThunderWeapon thunder)
    {
        var swing = ship.Node.Child("Hammer swing");
        // The pivot spins, not the hammer: the head is its child, 0.95 out, and so is carried
        // round once every 1.1 seconds.
        swing.Add(new Animator().StartWith(new Clip("swing", seconds: 1.1f).Spin(swing, degrees: 360), loop: true));
        var head = swing.Adopt(new Node("Hammer", x: 0, y: HammerOrbit) { Layer = Layer.PlayerShot });
        head.Add(new BoxCollider { Size = new Vector2(0.46f, 0.3f) });
        return head.Add(new HammerWeapon
        {
            player = ship,
            thunder = thunder,
            render = head.Add(Picture.Of("ships/fittings/hammer", DrawOrder.Ship + 3)),
            wake = head.Add(new Trail
            {
                Sprite = Assets.Sprite("boosters/gear/beam"),
                Order = DrawOrder.Ship - 4,
                Width = 0.3f,
                Seconds = 0.3f,
            }),
        });
    }

    /// <summary>They sit on the main gun's <paramref name="mount"/>, and so fire only while it does.</summary>
    public static SubGunCommander AddSweepers(Player ship, Node mount)
    {
        var pair = mount.Child("Sweepers");
        // The sweep moves 5 degrees per bullet, so 10 per volley of two. Crossing its 90 degrees
        // takes 9 volleys, about 1.8 seconds at this fire rate.
        return pair.Add(new SubGunCommander
        {
            myPlayer = ship,
            gun1 = pair.Child("Right", x: 0.51f, y: 0.22f),
            gun2 = pair.Child("Left", x: -0.51f, y: 0.22f),
            bulletSprite = Assets.Sprite("ships/ordnance/tracer"),
            bulletSpeed = 7,
            fireRate = 0.2f,
            soundSource = [WeaponSound.Shot(pair, "guns/swarm-0")],
        });
    }

    /// <summary>The look of the commander's armour, hidden.</summary>
    public static Node AddArmor(Player ship)
    {
        var armor = ship.Node.Child("Armor");
        armor.Hide();
        armor.Add(Picture.Of("ships/fittings/armor", DrawOrder.Ship + 3)).Color = Color.Hex(0xffd84a);
        // One loop covers a third of a turn, so a picture that repeats every 120 degrees shows no
        // jump when the clip starts again.
        armor.Add(new Animator().StartWith(new Clip("turn", seconds: 1.2f).Spin(armor, degrees: 120), loop: true));
        return armor;
    }
}
