/*
 * Builds the moth's tree of sprites, with the glows and sparks that hang on it. The constructor
 * works from parent to child, since a part must be assigned before another can be hung from it.
 * The fields then give D5Template its places for hit zones and guns, and Breathing the parts that
 * it moves.
 */
namespace Ringfall.Game.Bosses.Roster.D5;

/// <summary>Vesper: a moth with a stolen sun between its antennae and another caged in its tail.</summary>
public sealed class D5Rig : Rig
{
    public readonly Node Haze, Thorax, Head, Crown, Abdomen, Lantern;
    public readonly Limbs Forewings, Pinions, Eyespots, Hindwings, Streamers, Arms, Sickles, Antennae, Eyes, Fangs;
    public readonly Limbs EyespotGlow, MouthGlow, CrownGlow, LanternGlow, DeathGlow;
    public readonly Limbs WingSparks, MouthSparks, CrownSparks, LanternSparks;

    public D5Rig()
        : base("d5", accent: Color.Hex(0xFFA53C))
    {
        Haze = Aura("aura");
        Thorax = Bone("thorax", Root, order: 9);

        // Order is set apart from parentage: the streamers hang from the hindwings (2) but have 1,
        // and the pinions hang from the forewings (4) but have 3.
        Hindwings = Pair("hindwing", Thorax, order: 2);
        Streamers = Pair("streamer", Hindwings, order: 1);
        Forewings = Pair("forewing", Thorax, order: 4);
        Pinions = Pair("pinion", Forewings, order: 3);
        Eyespots = Pair("eyespot", Forewings, order: 5);

        Abdomen = Bone("abdomen", Thorax, order: 6);
        Lantern = Bone("lantern", Abdomen, order: 5);
        Arms = Pair("arm", Thorax, order: 8);
        Sickles = Pair("sickle", Arms, order: 7);

        Head = Bone("head", Thorax, order: 11);
        Antennae = Pair("antenna", Head, order: 10);
        Fangs = Pair("fang", Head, order: 10);
        Eyes = Pair("eye", Head, order: 12);
        // Hung from Root and not from Head, so the crown follows the body's bob but not the
        // nodding of the head.
        Crown = Bone("crown", Root, order: 13);

        EyespotGlow = Glow(Eyespots, size: 1.5f);
        // The mouth's sparks below use the same -0.36, as the lantern's glow and sparks share
        // -0.3; move both of a pair together.
        MouthGlow = Glow(Head, size: 1.1f, y: -0.36f);
        CrownGlow = Glow(Crown, size: 1.4f);
        LanternGlow = Glow(Lantern, size: 1.7f, y: -0.3f);
        DeathGlow = Glow(Root, size: 4.5f);
        WingSparks = Sparks(Eyespots, color: Color.Hex(0x63FFE0));
        MouthSparks = Sparks(Head, y: -0.36f, gather: true);
        CrownSparks = Sparks(Crown, gather: true);
        LanternSparks = Sparks(Lantern, y: -0.3f);
    }

    /// <summary>
    /// The lag grows towards the tips, so that they trail what carries them: forewings 0, pinions
    /// 0.2; hindwings 0.15, streamers 0.4. The crown makes a third of a turn in a run of 3.6
    /// seconds.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 3.6f)
        .Bob(Root, y: 0.06f, beats: 3, lag: 0.6f)
        .Sway(Forewings, degrees: 7, beats: 3)
        .Flex(Forewings, width: -0.06f, beats: 3, lag: 0.1f)
        .Sway(Pinions, degrees: 10, beats: 3, lag: 0.2f)
        .Sway(Hindwings, degrees: 6, beats: 3, lag: 0.15f)
        .Sway(Streamers, degrees: 13, beats: 3, lag: 0.4f)
        .Sway(Abdomen, degrees: 4)
        .Sway(Lantern, degrees: 7, lag: 0.2f)
        .Sway(Arms, degrees: 5, beats: 2)
        .Sway(Sickles, degrees: 10, beats: 2, lag: 0.2f)
        .Bob(Head, y: 0.02f, beats: 3, lag: 0.8f)
        .Sway(Antennae, degrees: 5, beats: 2, lag: 0.3f)
        .Sway(Fangs, degrees: 7, beats: 4)
        .Blink(Eyes, at: 2.4f)
        .Spin(Crown, degrees: -120)
        .Pulse(Crown, amount: 0.08f, beats: 2);
}
