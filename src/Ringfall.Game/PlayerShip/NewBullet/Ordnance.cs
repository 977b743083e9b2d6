/*
 * Builds the nodes of eight kinds of pooled bullet. A builder runs for each copy that the
 * BulletSpawner's pool makes, so a node outlasts a single flight, and the script's Init must reset
 * what a flight changes. Shell lays down the body, picture and collider that Bullet looks up, Dart
 * adds a core, and the script goes on last. Prepare has to open a template's pool before Take can
 * draw from it.
 */
namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>The templates of the bullets that have behaviours of their own.</summary>
public static class Ordnance
{
    private const float BlastRadius = 1.8f;

    private static readonly Color Fire = Color.Hex(0xffa04a);
    private static readonly Color Wraith = Color.Hex(0xc9a0ff);

    /// <summary>
    /// Ids must differ: the spawner ignores a second template with a known id, so its gun would be
    /// handed the first one's bullets and fail the cast in Take.
    /// </summary>
    public static BulletTemplate<CurveBullet> Curve { get; } = new(id: 0, () => Dart("ships/ordnance/gust").Add(
        new CurveBullet
        {
            bulletLevel = [Assets.Sprite("ships/ordnance/gust"), Assets.Sprite("ships/ordnance/gale")],
        }));

    public static BulletTemplate<GrowupBullet> Growup { get; } = new(id: 1, () =>
    {
        // X runs along the flight. 0.36 is 1.2 × 0.3, the proportion that GrowupBullet keeps as it
        // widens. The script gets the size too, because Init must shrink a reused copy back to it.
        var start = new Vector2(0.36f, 0.3f);
        return Shell("ships/ordnance/front", new BoxCollider { Size = start })
            .Add(new GrowupBullet { startSize = start });
    });

    public static BulletTemplate<PenetrationBullet> Penetration { get; } = new(id: 2, () =>
        Dart("ships/penetration/bullet").Add(new PenetrationBullet()));

    public static BulletTemplate<RubberBullet> Rubber { get; } = new(id: 3, () =>
    {
        var node = Shell("ships/bounce/bullet", new CircleCollider { Radius = 0.11f });
        BulletTemplates.AddCore(node);
        node.Layer = Layer.BouncingShot;
        return node.Add(new RubberBullet());
    });

    public static BulletTemplate<ScytheBullet> Scythe { get; } = new(id: 4, BuildScythe);

    public static BulletTemplate<SineWaveBullet> SineWave { get; } = new(id: 5, () =>
        Dart("ships/ordnance/ripple").Add(new SineWaveBullet()));

    public static BulletTemplate<HomingBullet> Homing { get; } = new(id: 6, () =>
    {
        var node = Dart("ships/thunder/bullet");
        // HomingBullet picks its look by type, Bolt 0 and Missile 1, so the order matters. Each
        // copy has a tail, since the type is chosen anew at every Init, which enables it for
        // missiles only.
        return node.Add(new HomingBullet
        {
            tail = AddTail(node, width: 0.16f, seconds: 0.3f),
            looks = [Assets.Sprite("ships/thunder/bullet"), Assets.Sprite("ships/ordnance/missile")],
        });
    });

    public static BulletTemplate<RocketBullet> Rocket { get; } = new(id: 7, BuildRocket);

    /// <summary>A small, hot bullet that touches things with just what is drawn.</summary>
    private static Node Dart(string picture)
    {
        var node = Shell(picture, new BoxCollider { Size = Assets.Sprite(picture).WorldSize });
        // SetLook finds the core as the node's first child, so it has to go on before any other
        // child.
        BulletTemplates.AddCore(node);
        return node;
    }

    // A little dim, so that the heaviest fire does not outshine the enemies.
    private static Node Shell(string picture, Collider collider, float opacity = 0.85f)
    {
        var node = new Node(picture) { Tag = Const.TAG_BULLET, Layer = Layer.PlayerShot, Opacity = opacity };
        node.Add(new Body());
        node.Add(Picture.Of(picture, DrawOrder.PlayerShot));
        node.Add(collider);
        return node;
    }

    private static Trail AddTail(Node node, float width, float seconds) => node.Add(new Trail
    {
        Sprite = Assets.Sprite("boosters/gear/beam"),
        Order = DrawOrder.PlayerShot - 1,
        Width = width,
        Seconds = seconds,
    });

    private static ScytheBullet BuildScythe()
    {
        // Bullets fly along their own X, so this box is 0.8 deep and sweeps a path 4 wide.
        var node = Shell("ships/ordnance/scythe", new BoxCollider { Size = new Vector2(0.8f, 4) });
        node.Get<Picture>()!.Color = Wraith;
        node.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Order = DrawOrder.PlayerShot - 1,
            Color = Wraith.WithAlpha(0.6f),
            Loop = true,
            PlaysWhenShown = true,
            Rate = 70,
            Area = new Vector2(0.3f, 2.8f),
            Direction = 0,
            Speed = (1, 3),
            Lifetime = (0.2f, 0.4f),
            Size = (0.3f, 0.6f),
            FacesMotion = true,
        });
        return node.Add(new ScytheBullet());
    }

    private static RocketBullet BuildRocket()
    {
        // The circle is the blast's reach, not the rocket's body: Init disables it, and Explosive
        // enables it for half a second.
        var node = Shell("ships/ordnance/rocket", new CircleCollider { Radius = BlastRadius }, opacity: 1);
        // The rocket launches without setting a bonus colour, so this one stays, and Init copies
        // it to the tail.
        node.Get<Picture>()!.Color = Fire;

        var charge = node.Child("Charge");
        Sparks.Flash(charge, width: 1.3f, seconds: 0.35f, Fire);
        // A lifetime of 0.25 fills the 0.05 + 0.2 seconds between the charge and the blast.
        charge.Child("Sparks").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Color = Fire,
            Burst = 10,
            Lifetime = 0.25f,
            Radius = (0.7f, 0.9f),
            Speed = -3,
            Size = 0.3f,
            FadeIn = 0.3f,
            FacesMotion = true,
        });

        var blast = node.Child("Blast");
        // That is 4.68 across, against a hurting circle of 3.6.
        Sparks.Flash(blast, width: 2.6f * BlastRadius, seconds: 0.6f, Fire.WithAlpha(0.6f));

        // Billows and no shock ring: among the circles, a ring would pass for one more of them.
        blast.Child("Billows").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/smoke"),
            Color = Color.Hex(0xff7a2c).WithAlpha(0.38f),
            Burst = 14,
            Lifetime = (0.45f, 0.75f),
            Speed = (1.5f * BlastRadius, 4 * BlastRadius),
            Drag = 5,
            Spin = (-120, 120),
            Size = (0.7f, 1),
            Growth = 1.7f,
        });
        Sparks.Spray(blast.Child("Sparks"), count: 22, BlastRadius, length: 0.4f, Fire);
        // Runs once all the layers exist, as one added later would keep its own order.
        foreach (var layer in node.FindAll<Particles>())
        {
            // Under the enemies, whose numbers must stay readable.
            layer.Order = DrawOrder.Burst;
        }

        return node.Add(new RocketBullet
        {
            tail = AddTail(node, width: 0.3f, seconds: 0.3f),
            effect = charge.Get<Particles>()!,
            blast = blast.Get<Particles>()!,
            sfx_explode = Assets.Sound("effects/explosion"),
        });
    }
}
