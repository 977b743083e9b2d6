/*
 * Builds the kraken's tree of nodes and supplies its resting motion. The constructor goes from
 * parents to children: the head hangs on the root, the mantle, maw, beak and arms on the head, and
 * the glows and sparks come last because they attach to nodes already made. Arm chains links so
 * that each hangs on the one before. Breathing then walks Eyes and Arms by index, so the order of
 * entries in those arrays sets the timing of the motion.
 */
namespace Ringfall.Game.Bosses.Roster.D7;

/// <summary>Argus: a kraken with eight arms, one great eye and a mantle full of lesser ones.</summary>
public sealed class D7Rig : Rig
{
    private const float LinkLength = 0.3f;
    /// <summary>
    /// Each link after the first is given this same factor rather than a running product, since it
    /// hangs on the link before it.
    /// </summary>
    private const float Taper = 0.88f;

    public readonly Node Haze, Head, Mantle, Maw, Iris, Brow;
    public readonly Limbs Fins, Beak;

    /// <summary>The pairs of arms from the outermost in, each as its links from shoulder to barb.</summary>
    public readonly Limbs[][] Arms;

    /// <summary>The lesser eyes, from the lowest up.</summary>
    public readonly Limbs[] Eyes;

    public readonly Limbs[] EyeGlows;
    public readonly Limbs IrisGlow, MawGlow, DeathGlow, MawSparks, IrisSparks;

    public D7Rig()
        : base("d7", accent: Color.Hex(0x3CE0FF))
    {
        Haze = Aura("aura");
        Head = Bone("head", Root, order: 56);
        Iris = Bone("iris", Head, order: 57);
        Brow = Bone("brow", Head, order: 58);
        Maw = Bone("maw", Head, order: 54);
        Beak = Pair("beak", Head, order: 55);
        Mantle = Bone("mantle", Head, order: 52);
        Fins = Pair("fin", Mantle, order: 51);
        // Entries run from lowest to highest, and Breathing blinks them in this order. Single eyes
        // and pairs can share the array because both are held as Limbs.
        Eyes =
        [
            Pair("eye", Head, order: 57, shift: new(0.55f, -0.84f), turn: 40, scale: 0.6f),
            Pair("eye", Mantle, order: 53, shift: new(0.33f, 0.02f), turn: 24, scale: 0.9f),
            Bone("eye", Mantle, order: 53, shift: new(0, 0.22f), scale: 1.15f),
            Pair("eye", Mantle, order: 53, shift: new(0.29f, 0.38f), turn: 35, scale: 0.62f),
            Bone("eye", Mantle, order: 53, shift: new(0, 0.54f), scale: 0.7f),
        ];
        // Arm counts down from the given order, one step per link and one for the barb. Nine bends
        // from order 10 use 10 down to 1, so starts ten apart keep the pairs from sharing an order
        // as long as none has more than nine bends.
        Arms =
        [
            Arm(order: 10, shoulder: new(0.56f, 0.2f), scale: 1.2f, bends: [66, 14, 20, 24, 22, 8, -18, -34, -40]),
            Arm(order: 30, shoulder: new(0.5f, 0.04f), scale: 1.1f, bends: [54, -4, -10, -12, -2, 18, 30, 38, 42]),
            Arm(order: 40, shoulder: new(0.36f, -0.06f), scale: 0.98f, bends: [28, -4, -12, -14, -8, 12, 30, 40, 44]),
            Arm(order: 20, shoulder: new(0.14f, -0.22f), scale: 0.7f, bends: [10, 2, -6, -12, -8, 8, 24, 34]),
        ];

        // Matches Eyes index for index, so a glow can be found from its eye's position.
        EyeGlows = [.. Eyes.Select(eye => Glow(eye, size: 0.9f))];
        IrisGlow = Glow(Iris, size: 1.7f);
        MawGlow = Glow(Maw, size: 1.4f, y: -0.1f);
        DeathGlow = Glow(Root, size: 4.5f);
        MawSparks = Sparks(Maw, y: -0.2f, color: Color.Hex(0xB48CFF));
        IrisSparks = Sparks(Iris, gather: true);
    }

    public override Clip Breathing()
    {
        var breathing = new Clip("breathing", seconds: 4.8f)
            .Bob(Root, y: 0.07f, beats: 2)
            .Flex(Mantle, width: 0.05f, height: -0.03f, beats: 2, lag: 0.2f)
            .Sway(Fins, degrees: 9, beats: 4)
            .Sway(Beak, degrees: 6, beats: 3)
            .Bob(Brow, y: 0.015f, beats: 2);
        foreach (var (index, eye) in Eyes.Index())
        {
            // Blinks climb from 0.5 to 4.1 seconds over the five entries. A sixth would fall at
            // 5.0, past the clip's 4.8 seconds.
            breathing.Blink(eye, at: 0.5f + 0.9f * index);
        }

        // A ripple runs down every arm, the left one a little after the right.
        foreach (var (pair, arm) in Arms.Index())
        {
            foreach (var (depth, link) in arm.Index())
            {
                // Swing and delay both grow toward the barb: in the outermost pair the shoulder
                // sways 3 degrees with no lag, the barb at depth 9 sways 12 with a lag of 0.99.
                var (degrees, lag) = (3 + depth, 0.11f * depth + 0.17f * pair);
                breathing.Sway(link.Right, degrees, beats: 2, lag).Sway(link.Left, degrees, beats: 2, lag + 0.2f);
            }
        }

        return breathing;
    }

    /// <summary>A pair of arms. Each of the <paramref name="bends"/> turns one link outward from the last.</summary>
    private Limbs[] Arm(int order, Vector2 shoulder, float scale, float[] bends)
    {
        // The first link sits at the shoulder on the head and takes the first bend, so an empty
        // array of bends would throw here.
        List<Limbs> links = [Pair("link", Head, order, shoulder, bends[0], scale)];
        foreach (var bend in bends[1..])
        {
            // Bends add up along the chain: the outermost arm reaches 154 at its sixth link, then
            // curls back to 62 at its ninth.
            links.Add(Pair("link", links[^1], order - links.Count, Geometry.Down * LinkLength, bend, Taper));
        }

        return [.. links, Pair("barb", links[^1], order - links.Count)];
    }
}
