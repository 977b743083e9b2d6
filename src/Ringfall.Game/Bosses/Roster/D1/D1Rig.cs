/*
 * Builds the jellyfish's skeleton and its lights, parents before children. Ribbons and tendrils
 * are arrays of joint pairs in which each joint hangs from the one before, so that D1Clips can
 * send a wave or a lash down a whole chain. Breathing keeps all of it drifting at rest.
 */
namespace Ringfall.Game.Bosses.Roster.D1;

/// <summary>Nacre: a crowned jellyfish, with a mask adrift in its bell and a great pearl hung beneath.</summary>
public sealed class D1Rig : Rig
{
    public readonly Node Haze, Bell, Skirt, Tiara, Mask, Lips, Pearl;
    public readonly Limbs Eyes, PearlGlow, EyeGlow, DeathGlow, PearlSparks, Gathering;

    /// <summary>Chains of joints, from the bell down.</summary>
    public readonly Limbs[] Ribbons, InnerTendrils, MiddleTendrils, OuterTendrils;

    public D1Rig()
        : base("d1", accent: Color.Hex(0xFF6FBD))
    {
        Haze = Aura("aura");
        Bell = Bone("bell", Root, order: 9);
        // Skirt, pearl and tendrils hang from the root, so squashing the bell leaves them alone;
        // the tiara and the mask, with its lips and eyes, go along with the bell.
        Skirt = Bone("skirt", Root, order: 7);
        Pearl = Bone("pearl", Root, order: 8);
        Tiara = Bone("tiara", Bell, order: 10);
        Mask = Bone("mask", Bell, order: 11);
        Lips = Bone("lips", Mask, order: 12);
        Eyes = Pair("eye", Mask, order: 12);

        var ribbons = Pair("ribbon", Root, order: 5);
        // Index 0 must stay the upper joint: the death clip breaks off that one alone, and the
        // rest of the chain goes with it.
        Ribbons = [ribbons, Pair("ribbon-end", ribbons, order: 4)];
        InnerTendrils = Tendrils(shift: new Vector2(-0.2f, -0.08f), turn: 3, scale: 1.05f);
        MiddleTendrils = Tendrils(shift: new Vector2(0.08f, 0), turn: 10, scale: 0.92f);
        // From inner to outer the sets sit further out, turn more (3, 10, 22) and shrink (1.05,
        // 0.92, 0.75).
        OuterTendrils = Tendrils(shift: new Vector2(0.32f, 0.1f), turn: 22, scale: 0.75f);

        var aqua = Color.Hex(0x7FF6FF);
        PearlGlow = Glow(Pearl, size: 1.7f);
        EyeGlow = Glow(Eyes, size: 0.6f, color: aqua);
        DeathGlow = Glow(Root, size: 4.2f, y: 0.3f);
        PearlSparks = Sparks(Pearl);
        Gathering = Sparks(Pearl, gather: true, color: aqua);
    }

    /// <summary>
    /// The further out a chain hangs, the wider it swings and the shorter its lag, so the motion
    /// starts at the rim and reaches the ribbons last.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4)
        .Bob(Root, y: 0.07f, beats: 2, lag: 0.7f)
        .Flex(Bell, width: 0.04f, height: -0.04f, beats: 2)
        .Flex(Skirt, width: 0.06f, height: -0.1f, beats: 2, lag: 0.15f)
        .Bob(Mask, x: 0.03f, y: 0.02f)
        .Sway(Tiara, degrees: 2.5f, lag: 0.2f)
        .Pulse(Pearl, amount: 0.06f, beats: 4)
        .Undulate(Ribbons, degrees: 8, beats: 2, lag: 0.35f)
        .Undulate(InnerTendrils, degrees: 9, beats: 2, lag: 0.3f)
        .Undulate(MiddleTendrils, degrees: 11, beats: 2, lag: 0.2f)
        .Undulate(OuterTendrils, degrees: 14, beats: 2, lag: 0.1f)
        .Blink(Eyes, at: 3.1f);

    private Limbs[] Tendrils(Vector2 shift, float turn, float scale)
    {
        // Orders 3, 2 and 1 put each joint below the one it hangs from.
        var upper = Pair("tendril", Root, order: 3, shift, turn, scale);
        var lower = Pair("tendril-low", upper, order: 2);
        return [upper, lower, Pair("barb", lower, order: 1)];
    }
}
