/*
 * Builds the crab's skeleton, then the lights and sparks that its clips set off. The constructor
 * works from the root outwards, since each call takes its parent from a field that must be filled
 * by then: shell before hips, hips before thighs, thighs before shins, claws before their glows.
 * CrabClips animates these fields, and CrabTemplate hangs hit zones, muzzles and bubbles on some
 * of them. Breathing adds the slow motion of the body at rest.
 */
namespace Ringfall.Game.Bosses.Roster.Crab;

/// <summary>Tidebreaker: a crab with a reef on its back, a pearl in its shell and a water gun in each claw.</summary>
public sealed class CrabRig : Rig
{
    public readonly Node Haze, Shell, Pearl, Scallop, Belly;
    public readonly Limbs Corals, Stalks, Eyes, Mandibles, Arms, Claws, Fingers;

    /// <summary>Turns all the legs of a side together.</summary>
    public readonly Limbs Hips;

    /// <summary>The walking legs, from back to front.</summary>
    public readonly Limbs[] Thighs, Shins;

    public readonly Limbs TankGlow, MuzzleGlow, EyeGlow, PearlGlow, DeathGlow, TipSparks, MuzzleSparks;

    public CrabRig()
        : base("crab", accent: Color.Hex(0x4DF5E2))
    {
        Haze = Aura("aura");
        Shell = Bone("shell", Root, order: 12);
        Pearl = Bone("pearl", Shell, order: 13);
        Scallop = Bone("scallop", Shell, order: 7);
        Corals = Pair("coral", Shell, order: 6);
        Stalks = Pair("stalk", Shell, order: 10);
        Eyes = Pair("eye", Stalks, order: 11);
        Belly = Bone("belly", Shell, order: 10);
        Mandibles = Pair("mandible", Belly, order: 11);

        Hips = Pair("hip", Shell, order: 6);
        // Row 0 is the rear pair. The clips derive each leg's timing from its row, so a new order
        // here also changes the gait and the order in which the legs break off in death.
        Thighs =
        [
            Pair("thigh", Hips, order: 2, shift: new Vector2(-0.04f, 0.2f), turn: 34, scale: 0.85f),
            Pair("thigh", Hips, order: 4, shift: new Vector2(0.04f, 0.03f), turn: 12),
            Pair("thigh", Hips, order: 6, shift: new Vector2(0.02f, -0.1f), turn: -12, scale: 0.95f),
        ];
        // Orders come out as 1, 3 and 5 against 2, 4 and 6 for the thighs, which puts each shin
        // one below its own thigh and one above the thigh of the row behind.
        Shins = [.. Thighs.Select((thigh, row) => Pair("shin", thigh, order: 1 + 2 * row, turn: 6))];

        Arms = Pair("arm", Shell, order: 7);
        Claws = Pair("claw", Arms, order: 9);
        Fingers = Pair("finger", Claws, order: 8);

        TankGlow = Glow(Claws, size: 1.5f, x: -0.04f, y: -0.31f);
        // MuzzleSparks share this offset, and the muzzles in CrabTemplate sit close to it at y
        // -0.9, so move them together.
        MuzzleGlow = Glow(Claws, size: 1.2f, x: -0.14f, y: -0.82f);
        EyeGlow = Glow(Eyes, size: 0.9f, color: Color.Hex(0xFF7040));
        PearlGlow = Glow(Pearl, size: 1.6f);
        DeathGlow = Glow(Root, size: 4.5f);
        TipSparks = Sparks(Claws, x: -0.18f, y: -1.2f, color: Color.Hex(0xFFC4A0));
        MuzzleSparks = Sparks(Claws, x: -0.14f, y: -0.82f);
    }

    public override Clip Breathing()
    {
        var clip = new Clip("breathing", seconds: 4)
            .Bob(Root, y: 0.04f, beats: 2)
            .Pulse(Pearl, amount: 0.1f, beats: 2)
            .Flex(Scallop, width: 0.04f, beats: 2, lag: 0.3f)
            .Sway(Corals, degrees: 6, lag: 0.2f)
            .Sway(Stalks, degrees: 5, beats: 2, lag: 0.4f)
            .Blink(Eyes, at: 2.7f)
            .Sway(Mandibles, degrees: 11, beats: 6)
            .Sway(Arms, degrees: 2, beats: 2, lag: 0.15f)
            .Sway(Claws, degrees: 3, beats: 2, lag: 0.35f)
            .Rotate(Fingers, (0, 0), (0.9f, -24), (1, 3), (1.25f, -16), (1.35f, 3), (2.6f, -10), (4, 0));
        // The rows lag by 0, 0.2 and 0.4, so the sway runs through the legs from back to front.
        foreach (var (row, thigh) in Thighs.Index())
        {
            clip.Sway(thigh, degrees: 3, beats: 2, lag: row * 0.2f);
        }

        return clip;
    }
}
