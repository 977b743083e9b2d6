namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// A jointed body, put together from the pictures of one art file just as they stand in it. The file's (0, 0) is the
/// boss's own place. A boss's rig derives from this and names its bones; its portrait is a second copy of it.
/// Offsets are in units of the field (100 of the art's), y upward, from the bone's joint.
/// </summary>
public abstract class Rig
{
    /// <summary>The track of <see cref="Breathing"/>. Its rounds do not count as the end of an action.</summary>
    public const int BreathTrack = ClipPlayer.TrackCount - 1;

    private const int GlowOrder = 100;

    private readonly string name;
    private readonly Dictionary<Node, Vector2> joints = [];

    /// <param name="name">Of the art file, the sound recipes and the portrait: "d5" for art/bosses/d5.svg.</param>
    /// <param name="accent">The colour of its wind-up glows and of the shards that it bursts into.</param>
    protected Rig(string name, Color accent)
    {
        (this.name, Accent) = (name, accent);
        Skeleton = new Node("Rig").Add(new Skeleton());
        Skeleton.Node.Add(new DrawGroup { Order = DrawOrder.Boss });
        Root = Skeleton.Node.Child("Root");
    }

    public Color Accent { get; }

    public Skeleton Skeleton { get; }

    /// <summary>The bone that carries all others: key it to move the whole figure without moving the boss.</summary>
    public Node Root { get; }

    /// <summary>The pictures that make up the figure, without its aura and its glows.</summary>
    public List<Picture> Figure { get; } = [];

    /// <summary>The loop that runs under every other clip, which adds to it. The portrait shows this alone.</summary>
    public abstract Clip Breathing();

    /// <summary>A picture from this boss's art file.</summary>
    public Sprite Sprite(string picture) => Assets.Sprite($"bosses/{name}/{picture}");

    /// <summary>An effect from this boss's sound recipes.</summary>
    public SoundClip Sound(string effect) => Assets.Sound($"bosses/{name}/{effect}");

    /// <summary>
    /// A bone that shows a picture. Higher orders, from 0 up, are drawn on top. To use one picture several times (a
    /// row of legs, the links of a tail), shift, turn and scale each copy away from where it is drawn.
    /// </summary>
    protected Node Bone(
        string picture, Node parent, int order, Vector2 shift = default, float turn = 0, float scale = 1)
    {
        var bone = parent.Child(picture, JointOf(picture) + shift - joints.GetValueOrDefault(parent));
        (bone.LocalRotation, bone.Scale) = (turn, new Vector2(scale));
        joints[bone] = JointOf(picture);
        Figure.Add(bone.Add(new Picture { Sprite = Sprite(picture), Order = order }));
        return bone;
    }

    /// <summary>A picture that is drawn on the right, and its mirror image; under a pair, one on each side.</summary>
    protected Limbs Pair(
        string picture, Limbs parent, int order, Vector2 shift = default, float turn = 0, float scale = 1) => new(
        Bone(picture, parent.Right, order, shift, turn, scale),
        Bone(picture, parent.IsPair ? parent.Left : Mirror(parent.Left), order, shift, turn, scale));

    /// <summary>A soft picture of light behind the whole figure.</summary>
    protected Node Aura(string picture)
    {
        var aura = Root.Child(picture, JointOf(picture));
        aura.Add(new Picture { Sprite = Sprite(picture), Additive = true });
        return aura;
    }

    /// <summary>A light over the figure that rests unseen, for <see cref="ClipActing.Charge"/> to raise.</summary>
    protected Limbs Glow(Limbs on, float size, float x = 0, float y = 0, Color? color = null) => on.Select(bone =>
    {
        var glow = bone.Child("Glow", x, y);
        glow.Opacity = 0;
        glow.Add(Light(size, color ?? Accent));
        glow.Add(Light(size / 2, Color.White));
        return glow;
    });

    /// <summary>
    /// Sparks that fly out all round, or with <paramref name="gather"/> inward, when a clip emits them.
    /// </summary>
    protected Limbs Sparks(Limbs on, float x = 0, float y = 0, bool gather = false, Color? color = null) =>
        on.Select(bone => bone.Child("Sparks", x, y).Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Color = color ?? Accent,
            Order = GlowOrder,
            Burst = gather ? 0 : 16,
            Rate = gather ? 40 : 0,
            Duration = 0.4f,
            Lifetime = gather ? 0.35f : (0.3f, 0.6f),
            Radius = gather ? (0.8f, 1) : 0.15f,
            Speed = gather ? -2.2f : (2, 5),
            Drag = gather ? 0 : 4,
            FadeIn = gather ? 0.4f : 0,
            Size = (0.18f, 0.34f),
            FacesMotion = true,
            FollowsNode = gather,
        }).Node);

    private static Picture Light(float size, Color color) => new()
    {
        Sprite = Assets.Sprite("effects/particles/glow"),
        Size = new Vector2(size),
        Color = color,
        Order = GlowOrder,
        Additive = true,
    };

    private Vector2 JointOf(string picture) => Sprite(picture).Origin / Engine.Graphics.Sprite.ArtUnitsPerWorldUnit;

    /// <summary>A socket under a bone, in which the art file is seen mirrored about its own middle.</summary>
    private Node Mirror(Node parent)
    {
        var mirror = parent.Child("Mirror", -joints.GetValueOrDefault(parent));
        mirror.Scale = new Vector2(-1, 1);
        return mirror;
    }
}
