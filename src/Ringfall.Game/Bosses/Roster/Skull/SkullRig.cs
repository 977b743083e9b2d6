/*
 * Assembles the skull's node tree, its glows and sparks, and the clip of its breathing. Most parts
 * hang from Cranium, so it must exist before them, and whatever moves or scales it carries them
 * along. Draw orders run from 1 for the flames to 12 for the cracks. SkullClips keys these nodes
 * through the public fields.
 */
namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>Ossuar: a horned skull in a mane of fire, with a centipede in each socket.</summary>
public sealed class SkullRig : Rig
{
    /// <summary>The tongues of the mane to the right of the middle one.</summary>
    private static readonly (float X, float Y, float Turn, float Scale)[] Tongues =
        [(0.3f, -0.04f, -14, 0.9f), (0.56f, -0.16f, -26, 0.8f), (0.78f, -0.62f, -58, 0.72f), (0.8f, -1.2f, -80, 0.55f)];

    public readonly Node Haze, Mane, Cranium, Hinge, Jaw, Throat, Cracks;
    public readonly Limbs Horns, Tusks, Brows, Masks;
    public readonly Limbs BrandGlow, GemGlow, MouthGlow, DeathGlow, MouthSparks, HornSparks;
    public readonly SkullEye LeftEye, RightEye;

    /// <summary>
    /// Outermost pair first, the single middle tongue last; Breathing derives beats and lag from
    /// this order.
    /// </summary>
    private readonly Limbs[] flames;

    public SkullRig()
        : base("skull", accent: Color.Hex(0xFF2AD0))
    {
        Haze = Aura("aura");
        Cranium = Bone("cranium", Root, order: 6);
        Mane = Cranium.Child("Mane");
        flames =
        [
            .. Tongues.Reverse()
                .Select(at => Pair("flame", Mane, order: 1, new Vector2(at.X, at.Y), at.Turn, at.Scale)),
            Bone("flame", Mane, order: 1),
        ];
        Mane.Child("Embers", x: 0, y: 0.9f).Add(Embers());
        Tusks = Pair("tusk", Cranium, order: 2);
        Horns = Pair("horn", Cranium, order: 3);

        // The skeleton works the jaw, and the skull's own animator the hinge that it hangs from.
        Throat = Bone("throat", Cranium, order: 4);
        Hinge = Cranium.Child("Hinge");
        Jaw = Bone("jaw", Hinge, order: 5);

        Masks = Pair("mask", Cranium, order: 8);
        // SkullTemplate.Build turns the masks opaque once kit.Clips has returned.
        Array.ForEach(Masks.All, mask => mask.Opacity = 0);
        LeftEye = new SkullEye(Cranium, x: -0.55f, CentipedeFace.Red);
        RightEye = new SkullEye(Cranium, x: 0.55f, CentipedeFace.Green);
        Brows = Pair("brow", Cranium, order: 11);
        Cracks = Bone("cracks", Cranium, order: 12);
        Cracks.Opacity = 0;

        // BrandGlow and GemGlow share a spot but not a node: the skeleton's clips charge the
        // first, the Bones animator fades the second, and the two must not key one node.
        BrandGlow = Glow(Cranium, size: 1.5f, y: 0.68f);
        GemGlow = Glow(Cranium, size: 1.2f, y: 0.68f);
        MouthGlow = Glow(Cranium, size: 1.8f, y: -1.2f);
        // Hangs from Root, so the scaling of Cranium late in the "die" clip leaves its size alone.
        DeathGlow = Glow(Root, size: 5.5f);
        MouthSparks = Sparks(Cranium, y: -1.2f);
        HornSparks = Sparks(Horns, x: 0.2f);
    }

    public override Clip Breathing()
    {
        // The lags let jaw and brows trail the body, and six throat beats make three to each bob
        // of the root.
        var clip = new Clip("breathing", seconds: 3.6f)
            .Bob(Root, y: 0.07f, beats: 2)
            .Sway(Root, degrees: 2, lag: 0.25f)
            .Bob(Jaw, y: 0.025f, beats: 2, lag: 0.2f)
            .Bob(Brows, y: 0.012f, beats: 2, lag: 0.4f)
            .Pulse(Throat, amount: 0.06f, beats: 6);
        // The five entries get 7, 8, 9, 7 and 8 beats and lags of 0, 0.37, 0.74, 1.11 and 1.48, so
        // neighbours do not flicker together.
        foreach (var (index, tongue) in flames.Index())
        {
            clip.Flex(tongue, width: -0.1f, height: 0.16f, beats: 7 + index % 3, lag: 0.37f * index)
                .Sway(tongue.Right, degrees: 7, beats: 5, lag: 0.3f * index)
                .Sway(tongue.Left, degrees: 7, beats: 4, lag: 0.2f * index);
        }

        return clip;
    }

    /// <summary>
    /// PlaysWhenShown starts these without a clip, while the mouth and horn sparks are set off by
    /// Emit.
    /// </summary>
    private Particles Embers() => new()
    {
        Sprite = Assets.Sprite("effects/particles/glow"),
        Color = Accent,
        PlaysWhenShown = true,
        Loop = true,
        Rate = 26,
        Lifetime = (0.5f, 1),
        Area = new Vector2(2, 0.6f),
        Direction = (70, 110),
        Speed = (0.7f, 1.5f),
        Size = (0.2f, 0.6f),
        Growth = 0.2f,
    };
}
