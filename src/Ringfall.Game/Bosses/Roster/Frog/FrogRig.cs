/*
 * Assembles the toad's skeleton, with the glows and sparks that its clips set off, and supplies
 * the breathing that runs beneath them. The constructor works from the root outwards, because a
 * bone's parent field must be filled before it is passed on. FrogClips animates these fields,
 * while FrogTemplate hangs hit zones and guns on them.
 */
namespace Ringfall.Game.Bosses.Roster.Frog;

/// <summary>Gorm: a fat toad with a crown, a reed for a sceptre, and its brood swimming in its throat.</summary>
public sealed class FrogRig : Rig
{
    public readonly Node Haze, Body, Belly, Sceptre, Throat, Maw, Head, Jaw, Crown;
    public readonly Limbs Collar, Haunches, Feet, Arms, Hands, Eyes, Lids;
    public readonly Limbs ThroatGlow, BellyGlow, SceptreGlow, DeathGlow, Spittle;

    public FrogRig()
        : base("frog", accent: Color.Hex(0xD8F03C))
    {
        Haze = Aura("aura");
        Body = Bone("body", Root, order: 4);
        Collar = Pair("collar", Body, order: 1);
        Haunches = Pair("haunch", Body, order: 2);
        Feet = Pair("foot", Haunches, order: 3);
        Belly = Bone("belly", Body, order: 5);

        Arms = Pair("arm", Body, order: 6);
        Hands = Pair("hand", Arms, order: 8);
        // Hangs from the right arm alone, so it follows that arm's swings as well as its own.
        Sceptre = Bone("sceptre", Arms.Right, order: 7);

        Maw = Bone("maw", Body, order: 10);
        Head = Bone("head", Body, order: 11);
        // A child of the body and not of the head, so lifting the head leaves it where it is;
        // FrogClips.Gape relies on this to part the two.
        Jaw = Bone("jaw", Body, order: 12);
        // Goes down with the jaw, which therefore has to exist first. Its order of 9 is set apart
        // from its parentage and differs from the jaw's 12.
        Throat = Bone("throat", Jaw, order: 9);
        Eyes = Pair("eye", Head, order: 13);
        Lids = Pair("lid", Head, order: 14);
        Crown = Bone("crown", Head, order: 15, turn: -7);

        ThroatGlow = Glow(Throat, size: 1.2f, y: -0.3f);
        BellyGlow = Glow(Belly, size: 1.8f);
        SceptreGlow = Glow(Sceptre, size: 1.2f, x: 0.6f, y: 1.6f);
        // Placed on the root and not on the body, which the death clip swells and then fades just
        // as this glow is charged.
        DeathGlow = Glow(Root, size: 4.5f);
        Spittle = Sparks(Maw);
    }

    /// <summary>
    /// Whole numbers of beats bring each part back to its start when the four seconds are over. The
    /// throat's five beats take 0.8 s each against the body's two of 2 s, so it flutters over a
    /// slow breath. The body's equal and opposite amounts make it lower as it widens.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4)
        .Flex(Body, width: 0.018f, height: -0.018f, beats: 2)
        .Pulse(Belly, amount: 0.03f, beats: 2, lag: 0.15f)
        .Flex(Throat, width: 0.06f, height: 0.13f, beats: 5)
        .Sway(Collar, degrees: 4, beats: 2, lag: 0.3f)
        .Sway(Arms, degrees: 3, beats: 2, lag: 0.1f)
        .Sway(Hands, degrees: 8, beats: 4)
        .Sway(Sceptre, degrees: 4, lag: 0.2f)
        .Sway(Feet, degrees: 5, beats: 2, lag: 0.4f)
        .Sway(Crown, degrees: 4, beats: 2, lag: 0.3f)
        .Blink(Eyes, at: 2.8f);
}
