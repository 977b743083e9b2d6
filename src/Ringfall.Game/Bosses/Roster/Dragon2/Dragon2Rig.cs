/*
 * Builds the serpent from two branches under the root: the head and pearl on one side, the winding
 * body on the other. A Coil lays joints along Spine, and Link hangs a picture on each joint, from
 * neck to tail. Breathing drives the Coil, which rewrites the position and rotation of the joints,
 * while clips act on the links beneath them, so the two don't overwrite each other.
 */
namespace Ringfall.Game.Bosses.Roster.Dragon2;

/// <summary>Raiun: a whiskered serpent that winds behind its own head, with a pearl of storms at its chin.</summary>
public sealed class Dragon2Rig : Rig
{
    private const int HeadOrder = 70;

    /// <summary>Here, hidden by the head, the body rolls over, to keep its back outward in both loops.</summary>
    private const int RollingLink = 29;

    /// <summary>
    /// Indexes into Links, so the Coil must yield at least 46 joints. A wider spacing or shorter
    /// Spine could make the constructor throw, and would shift where the legs and the roll fall.
    /// </summary>
    private static readonly int[] LinksWithLegs = [13, 19, 38, 45];

    /// <summary>
    /// A start and then three points per curve, six curves in all. Add or remove points in threes,
    /// as Coil ignores an incomplete curve at the end.
    /// </summary>
    private static readonly Vector2[] Spine =
    [
        new(0, -0.3f),
        new(-0.05f, 0.55f), new(0.4f, 1.02f), new(1.05f, 1),
        new(1.6f, 0.98f), new(1.85f, 0.55f), new(1.75f, 0.1f),
        new(1.6f, -0.45f), new(1, -0.55f), new(0.3f, -0.5f),
        new(-0.6f, -0.45f), new(-0.45f, 0.9f), new(-1.25f, 0.88f),
        new(-1.9f, 0.85f), new(-1.95f, 0.1f), new(-1.6f, -0.3f),
        new(-1.3f, -0.65f), new(-1.35f, -1.05f), new(-1.75f, -1.2f),
    ];

    public readonly Node Haze, Facing, Body, Tuft, Pearl, Head, Jaw;
    public readonly Limbs Mane, Antlers, Eyes, Brows;
    public readonly Limbs MouthGlow, AntlerGlow, PearlGlow, TuftGlow, DeathGlow, MouthSparks, Gathering, TuftSparks;
    public readonly Limbs[] Whiskers;

    /// <summary>From the neck to the tail.</summary>
    public readonly Node[] Links, Legs;

    private readonly Coil coil;

    public Dragon2Rig()
        : base("dragon2", accent: Color.Hex(0x4FC4FF))
    {
        Haze = Aura("aura");
        // Facing turns the body apart from the head and pearl, which hang on Root. Body is a
        // separate node inside it because the clips rotate and scale Body themselves.
        Facing = Root.Child("Facing");
        Body = Facing.Child("Body");
        coil = new Coil(Body, spacing: 0.17f, Spine);
        // Link reads coil.Joints, so the coil must be assigned first. Spreading into an array runs
        // Link once per joint; a lazy query would build new parts each time it was read.
        Links = [.. coil.Joints.Select(Link)];
        Legs = [.. LinksWithLegs.Select(link => Part("leg", Links[link], order: 3))];
        Tuft = Part("tuft", Links[^1], order: 4, scale: 1.5f);
        Pearl = Bone("pearl", Root, HeadOrder + 1);

        Head = Bone("head", Root, HeadOrder);
        Mane = Pair("mane", Head, HeadOrder - 3);
        Antlers = Pair("antler", Head, HeadOrder - 2);
        Jaw = Bone("jaw", Head, HeadOrder - 1);
        Eyes = Pair("eye", Head, HeadOrder + 1);
        Brows = Pair("brow", Head, HeadOrder + 2);
        var whiskers = Pair("whisker", Head, HeadOrder + 2);
        Whiskers = [whiskers, Pair("whisker-end", whiskers, HeadOrder + 1)];

        MouthGlow = Glow(Head, size: 1.3f, y: -0.58f);
        AntlerGlow = Glow(Antlers, size: 1, x: 0.35f, y: 0.7f);
        PearlGlow = Glow(Pearl, size: 2);
        TuftGlow = Glow(Tuft, size: 1.8f, x: 0.4f);
        DeathGlow = Glow(Root, size: 4.5f, y: -0.4f);
        MouthSparks = Sparks(Head, y: -0.58f);
        Gathering = Sparks(Pearl, gather: true);
        TuftSparks = Sparks(Tuft, x: 0.4f);
    }

    public override Clip Breathing()
    {
        // Three whole waves pass in four seconds. The wave repeats at whole numbers, so the joints
        // end exactly where they began and a repeat shows no jump.
        var clip = new Clip("breathing", seconds: 4)
            .Drive(coil.Lay, Ease.Linear, (0, 0), (4, 3))
            .Bob(Head, x: 0.06f, y: 0.03f, beats: 2)
            .Sway(Head, degrees: 3, beats: 2, lag: 0.25f)
            .Bob(Jaw, y: 0.03f, beats: 2, lag: 0.4f)
            .Pulse(Mane, amount: 0.04f, beats: 4)
            .Undulate(Whiskers, degrees: 13, beats: 3)
            .Sway(Tuft, degrees: 14, beats: 3)
            .Spin(Pearl, degrees: -720)
            .Blink(Eyes, at: 1.7f);
        // Lags of 0, 0.25, 0.5 and 0.75 make the legs paddle in turn from front to back.
        return Legs.Index().Aggregate(clip, (all, leg) => all.Sway(leg.Item, degrees: 16, beats: 3, leg.Index / 4f));
    }

    private Node Link(Node joint, int index)
    {
        var towardTail = (float)index / coil.Joints.Length;
        // The flip sits on the joint, not the link, so clips that scale links leave it alone.
        joint.Scale = new Vector2(1, index < RollingLink ? 1 : -1);
        // Cubing keeps the body thick until near the tail: about 0.94 of full size halfway along,
        // falling toward 0.55 at the end. Orders fall by one per link, so the neck lies over later
        // coils.
        var link = Part("link", joint, order: HeadOrder - 5 - index, scale: 1 - 0.45f * MathF.Pow(towardTail, 3));
        Part("link-glow", link, order: 1);
        if (index % 2 == 0)
        {
            Part("crest", link, order: 2);
        }

        return link;
    }

    /// <summary>A bone right on its parent's joint, wherever its picture lies in the art file.</summary>
    private Node Part(string picture, Node parent, int order, float scale = 1)
    {
        var part = Bone(picture, parent, order, scale: scale);
        // Bone takes its place from the art, so this has to come after it.
        part.LocalPosition = Vector2.Zero;
        return part;
    }
}
