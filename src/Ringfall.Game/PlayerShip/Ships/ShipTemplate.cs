/*
 * Assembles a playable or display ship from a ShipDesign: a root node that holds the airframe, a
 * gun mount, the flashes and three circle colliders, with a Player that refers to them.
 * BuildForPlay calls Build, then places the ship and adds steering. The order inside Build
 * matters: the Player takes the hull, engines and flashes made before it, while the body script
 * and the gun are given the finished Player.
 */
namespace Ringfall.Game.PlayerShip.Ships;

/// <summary>Builds a ship from its <see cref="ShipDesign"/>.</summary>
public static class ShipTemplate
{
    private const float HitRadius = 0.22f;
    private const float CollectRadius = 0.55f;
    private const float MagnetRadius = 0.8f;
    /// <summary>
    /// Weapon.PlaySound brings in one more layer for each 20 health: layer 0 from the start, layer
    /// 1 from 20 and layer 2 from 40. A design needs sounds numbered 0 to 2.
    /// </summary>
    private const int GunSoundLayers = 3;

    // Under the nose: a bullet that starts outside the field never flies, and the ship may come within 0.5 of the top.
    private static readonly Vector2 Muzzle = new(0, 0.48f);

    private static readonly Vector2 Start = new(0, -3.6f);

    /// <summary>A ship that can be steered, in its starting place.</summary>
    public static Player BuildForPlay(ShipDesign design)
    {
        var ship = Build(design);
        ship.Node.LocalPosition = Start;
        // The grip is the 0.55 collecting circle, not the 0.22 hit circle, and exists only after
        // Build.
        ship.Node.Add(new InputController { grip = ship.bonusBound });
        return ship;
    }

    public static Player Build(ShipDesign design)
    {
        var root = new Node(design.Name) { Tag = Const.TAG_PLAYER };
        var frame = root.Child("Airframe");
        var hull = frame.Add(Picture.Of($"ships/{design.Name}/hull", DrawOrder.Ship));
        frame.Child("Trim").Add(Picture.Of($"ships/{design.Name}/trim", DrawOrder.Ship + 1));
        // Sits on the airframe, which carries hull, trim and engines; the gun, muzzle and
        // colliders hang from the root, beside it.
        frame.Add(new Banking());
        // ToArray matters: the engines are read twice below, for plumes and for embers, and a lazy
        // query would build a second set.
        var engines = design.Nozzles.Select(nozzle => ShipEngine.Build(frame, nozzle)).ToArray();

        var gunMount = root.Child("Gun");
        // The gun goes on this node, and Weapon.Activate shows it. Until then the muzzle flash, a
        // child of the mount, is hidden too.
        gunMount.Hide();
        var muzzleFlash = AddMuzzleFlash(gunMount.Child("Flash", Muzzle + new Vector2(0, 0.14f)));
        var pickUpFlash = AddPickUpFlash(root.Child("Pick-up flash"));

        var ship = root.Add(new Player
        {
            myRender = hull,
            myBullet = Assets.Sprite($"ships/{design.Name}/bullet"),
            myFlames = [.. engines.Select(engine => engine.Plume)],
            myPars = [muzzleFlash, pickUpFlash, .. engines.Select(engine => engine.Embers)],
            pickUpFlash = pickUpFlash,
            hitSparks = AddHitSparks(root.Child("Hit sparks")),
            healthText = root.Child("Health", x: 0, y: -0.04f).Add(new Text
            {
                Size = 0.22f,
                Style = FontStyle.Bold,
                Order = DrawOrder.Ship + 5,
            }),
            firePos = root.Child("Muzzle", Muzzle),
            body = AddCircle(root, Const.TAG_PLAYER, Layer.Player, HitRadius),
            bonusBound = AddCircle(root, Const.TAG_BOUNDARY, Layer.Collector, CollectRadius),
            magnetField = AddCircle(root, Const.TAG_MAGNET, Layer.Collector, MagnetRadius),
            magnetRadius = MagnetRadius,
            sfxDie = Assets.Sound("ship/die"),
            sfxImpact = Assets.Sound("ship/hit"),
        });
        ship.body.Node.Add(new ShipBody { myShip = ship });

        var gun = ship.myBaseWeapon = gunMount.Add(design.Gun(ship, gunMount));
        gun.muzzleFlash = muzzleFlash;
        gun.soundSource =
            [.. Enumerable.Range(0, GunSoundLayers).Select(k => WeaponSound.Shot(gunMount, $"guns/{design.Name}-{k}"))];
        return ship;
    }

    /// <summary>
    /// Each circle gets a node of its own because tag and layer belong to the node, and the three
    /// circles differ in them.
    /// </summary>
    private static CircleCollider AddCircle(Node ship, string tag, int layer, float radius) =>
        ship.Adopt(new Node(tag) { Tag = tag, Layer = layer }).Add(new CircleCollider { Radius = radius });

    private static Particles AddMuzzleFlash(Node node) => node.Add(new Particles
    {
        Sprite = Assets.Sprite("boosters/gear/flare"),
        Order = DrawOrder.Ship + 2,
        Color = Color.White.WithAlpha(0.8f),
        Burst = 1,
        Duration = 0,
        FollowsNode = true,
        Lifetime = 0.08f,
        Size = (0.34f, 0.46f),
        Growth = 0.5f,
    });

    private static Particles AddHitSparks(Node node)
    {
        var red = Color.Hex(0xff3b5c);
        Sparks.Ring(node.Child("Front"), width: 2.6f, seconds: 0.35f, red);
        Sparks.Spray(node.Child("Sparks"), count: 16, reach: 1.3f, length: 0.3f, Color.Hex(0xffb199));
        // Only this flash becomes the Player's hitSparks; the ring and the spray are reached
        // through the child nodes.
        return Sparks.Flash(node, width: 3, seconds: 0.3f, red);
    }

    private static Particles AddPickUpFlash(Node node)
    {
        node.Child("Sparks").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/star"),
            Order = DrawOrder.Ship + 2,
            InRealTime = true,
            Burst = 12,
            Duration = 0,
            FollowsNode = true,
            Lifetime = (0.3f, 0.5f),
            Radius = 0.45f,
            Speed = (1.5f, 3),
            Drag = 4,
            Size = (0.14f, 0.26f),
        });
        // The ring is what callers hold as pickUpFlash; its 0.4 seconds are the middle of the
        // stars' 0.3 to 0.5.
        return node.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/ring"),
            Order = DrawOrder.Ship + 2,
            InRealTime = true,
            Burst = 1,
            Duration = 0,
            FollowsNode = true,
            Lifetime = 0.4f,
            Size = 0.9f,
            Growth = 2.8f,
            FadeOut = 0.9f,
        });
    }
}
