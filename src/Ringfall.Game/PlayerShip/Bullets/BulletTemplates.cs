/*
 * Builds the objects that BulletManager pools: a bullet with all its parts, and the particle
 * effects for impacts and frost. The manager calls these factories when it makes a new pooled
 * object, and PopBullet then sets the bullet's type, sprite and collider size, so the sprite and
 * size given here are only starting values. NewBurstPool adds an ImpactBurst to the root node of
 * each effect, which tints it, plays it and returns it.
 */
namespace Ringfall.Game.PlayerShip.Bullets;

/// <summary>What the <see cref="BulletManager"/> pools.</summary>
internal static class BulletTemplates
{
    public static readonly Color Ice = Color.Hex(0x9fe4ff);

    /// <summary>
    /// Normal has no entry because PopBullet takes that sprite from its caller or from the player.
    /// It looks up every other type here, so popping one without an entry, such as None, throws.
    /// </summary>
    public static Dictionary<BulletType, Sprite> Sprites() => new()
    {
        [BulletType.Bloom] = Assets.Sprite("boosters/shots/wave"),
        [BulletType.Divide30] = Assets.Sprite("boosters/shots/windcutter"),
        [BulletType.Divide180] = Assets.Sprite("boosters/shots/arrow"),
        [BulletType.Divide360] = Assets.Sprite("boosters/shots/halo"),
        [BulletType.Rocket] = Assets.Sprite("boosters/shots/rocket"),
        [BulletType.Rotate] = Assets.Sprite("boosters/shots/rotor"),
        [BulletType.Slow] = Assets.Sprite("boosters/shots/icy"),
    };

    public static Bullet Plain()
    {
        // A little dim, so that the heaviest fire does not outshine the enemies.
        var node = new Node("Bullet") { Tag = Const.TAG_BULLET, Layer = Layer.PlayerShot, Opacity = 0.85f };
        // Initializers run from top to bottom, so myRender must come before core: AddCore reads
        // the sprite of the Picture already on the node. The collider has no size until PopBullet
        // gives it that of the chosen sprite.
        return node.Add(new Bullet
        {
            mRigidbody2D = node.Add(new Body()),
            myRender = node.Add(Picture.Of("boosters/shots/rotor", DrawOrder.PlayerShot)),
            core = AddCore(node),
            myCollider = node.Add(new BoxCollider { Size = Vector2.Zero }),
            exhaust = node.Add(new Trail
            {
                Sprite = Assets.Sprite("boosters/gear/beam"),
                Order = DrawOrder.PlayerShot - 1,
                Color = Color.Hex(0xff9a3c),
                Width = 0.34f,
                Seconds = 0.5f,
            }),
            forceWaveSfx = Assets.Sound("boosters/force-wave"),
        });
    }

    /// <summary>
    /// A white-hot heart for the bullet on <paramref name="node"/>: its own picture, small and never tinted.
    /// </summary>
    public static Picture AddCore(Node node)
    {
        // The node must already hold a Picture. Its sprite is read only once, so code that changes
        // the bullet's sprite later must set the core's as well, as PopBullet does.
        var core = node.Child("Core");
        core.Scale = new Vector2(0.7f, 0.55f);
        return core.Add(new Picture
        {
            Sprite = node.Get<Picture>()!.Sprite,
            Order = DrawOrder.PlayerShot + 1,
            Color = Color.White.WithAlpha(0.65f),
        });
    }

    public static Particles ImpactEffect()
    {
        var node = new Node("Impact");
        node.Child("Flash").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/glow"),
            Order = DrawOrder.Impact,
            Color = Color.White.WithAlpha(0.45f),
            Burst = 1,
            Duration = 0,
            Lifetime = 0.16f,
            Size = (0.55f, 0.8f),
        });
        // ImpactBurst watches these root particles alone and returns the node when they stop, so
        // their 0.25 seconds must outlast the flash's 0.16.
        return node.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Order = DrawOrder.Impact,
            Burst = 3,
            Duration = 0.25f,
            Lifetime = (0.15f, 0.25f),
            Direction = (180, 360),
            Speed = (2.5f, 5),
            Drag = 5,
            Size = (0.18f, 0.3f),
            FacesMotion = true,
        });
    }

    public static Particles Frost()
    {
        var node = new Node("Frost");
        node.Child("Ring").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/ring"),
            Order = DrawOrder.Burst,
            Burst = 1,
            Duration = 0,
            Lifetime = 0.5f,
            Size = 2.2f,
            Growth = 0.5f,
            FadeIn = 0.2f,
        });
        // The stars are the root for the same reason: their 0.8 seconds cover the ring's 0.5.
        return node.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/star"),
            Order = DrawOrder.Burst,
            Burst = 12,
            Duration = 0.8f,
            Lifetime = (0.5f, 0.75f),
            Radius = (0.6f, 1),
            Speed = (0.2f, 0.8f),
            Spin = (-90, 90),
            Size = (0.16f, 0.3f),
        });
    }
}
