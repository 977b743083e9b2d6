/*
 * Builds the sun boss's tree of picture nodes and the clip that keeps it moving at rest. The
 * constructor works from parent to child, since each part needs a parent that already exists, and
 * hangs the glows and sparks on finished parts. The public fields are then the handles by which
 * clips, guns and hit zones reach those parts.
 */
namespace Ringfall.Game.Bosses.Roster.Sun;

/// <summary>Meridian: a furnace behind a mask that opens down the middle, in a dial and two wheels of rays.</summary>
public sealed class SunRig : Rig
{
    /// <summary>
    /// Must stay even: Breathing gives neighbouring rays opposite phases, and with an odd count two
    /// neighbours would share one where the wheel closes.
    /// </summary>
    private const int RaysInAWheel = 8;
    private const float DegreesBetweenRays = 360f / RaysInAWheel;

    public readonly Node Haze, FlameWheel, LanceWheel, Dial, Furnace, Face, Jaw, Diadem;
    public readonly Node[] Flames, Lances;
    public readonly Limbs Mask, Eyes, Brows;
    public readonly Limbs EyeGlow, JewelGlow, CoreGlow, DeathGlow, CoreSparks, GatheringSparks;

    public SunRig()
        : base("sun", accent: Color.Hex(0xFFC94A))
    {
        Haze = Aura("aura");
        FlameWheel = Root.Child("Flame wheel");
        LanceWheel = Root.Child("Lance wheel");
        // Half a step of offset puts the flames at 22.5, 67.5 degrees and so on, in the gaps
        // between the lances at 0, 45, 90.
        Flames = Rays("flame", FlameWheel, order: 1, offset: 0.5f);
        Lances = Rays("lance", LanceWheel, order: 2, offset: 0);
        Dial = Bone("dial", Root, order: 3);
        Furnace = Bone("furnace", Root, order: 4);

        Face = Root.Child("Face");
        Jaw = Bone("jaw", Face, order: 5);
        Mask = Pair("mask", Face, order: 6);
        Eyes = Pair("eye", Mask, order: 7);
        Brows = Pair("brow", Mask, order: 8);
        Diadem = Bone("diadem", Face, order: 9);

        EyeGlow = Glow(Eyes, size: 0.7f);
        JewelGlow = Glow(Diadem, size: 1.1f, color: Color.Hex(0xFF4A5A));
        CoreGlow = Glow(Furnace, size: 2.4f);
        DeathGlow = Glow(Root, size: 5.5f);
        CoreSparks = Sparks(Root);
        GatheringSparks = Sparks(Root, gather: true);
    }

    public override Clip Breathing()
    {
        var clip = new Clip("breathing", seconds: 6)
            .Bob(Root, y: 0.05f, beats: 2)
            .Spin(LanceWheel, degrees: -2 * DegreesBetweenRays)
            .Spin(FlameWheel, degrees: 2 * DegreesBetweenRays)
            .Spin(Dial, degrees: 30)
            .Spin(Furnace, degrees: -720)
            .Sway(Face, degrees: 3, beats: 2, lag: 0.25f)
            .Bob(Jaw, y: 0.025f, beats: 4)
            .Sway(Brows, degrees: 3, beats: 2)
            .Pulse(Haze, amount: 0.06f, beats: 4)
            .Blink(Eyes, at: 4);

        // Every other ray is alike, so the loop closes when the wheels have turned by two.
        for (var i = 0; i < RaysInAWheel; i++)
        {
            // The lag is 0 for even rays and 0.5 for odd ones, so neighbours stretch in
            // opposition. Each wheel turns by 2 * 45 = 90 degrees a loop, which brings a ray to
            // where one of the same phase began.
            clip.Flex(Flames[i], width: -0.12f, height: 0.06f, beats: 8, lag: i % 2 / 2f)
                .Flex(Lances[i], height: 0.04f, beats: 4, lag: i % 2 / 2f);
        }

        return clip;
    }

    private Node[] Rays(string picture, Node wheel, int order, float offset) =>
        [.. Enumerable.Range(0, RaysInAWheel)
            .Select(i => Bone(picture, wheel, order, turn: (i + offset) * DegreesBetweenRays))];
}
