/*
 * Builds the fish's skeleton, with its glows and sparks, and the motion it makes at rest. Nearly
 * all of it hangs from Body, so that turning or fading Body carries the fish along. D4Clips moves
 * the parts by these fields, and D4Template hangs hit zones and guns on them.
 */
namespace Ringfall.Game.Bosses.Roster.D4;

/// <summary>Gloam: an anglerfish in profile, mostly mouth, behind a light that could pass for a star.</summary>
public sealed class D4Rig : Rig
{
    public readonly Node Haze, Body, Jaw, Barbels, Eye, Brow, Fin, Keel, Dorsal, Tail, Lure;
    public readonly Limbs LureGlow, ThroatGlow, DeathGlow, LureSparks, LureGathering, Gulp, BiteSparks;

    /// <summary>The joints of the rod, from the brow to the lure.</summary>
    public readonly Limbs[] Rod;

    public D4Rig()
        : base("d4", accent: Color.Hex(0xFFD83C))
    {
        Haze = Aura("aura");
        Body = Bone("body", Root, order: 6);
        Tail = Bone("tail", Body, order: 1);
        Dorsal = Bone("dorsal", Body, order: 1);
        Keel = Bone("keel", Body, order: 1);
        Fin = Bone("fin", Body, order: 9);
        Eye = Bone("eye", Body, order: 7);
        Brow = Bone("brow", Body, order: 8);

        // No field keeps the throat, since it only follows the body; at 2 it lies under both body
        // (6) and jaw (8).
        Bone("throat", Body, order: 2);
        Jaw = Bone("jaw", Body, order: 8);
        Barbels = Bone("barbels", Jaw, order: 7);

        var rod = Bone("rod", Body, order: 3);
        var tip = Bone("rod-tip", rod, order: 4);
        Lure = Bone("lure", tip, order: 10);
        // Clips reach the joints by index, so the order must stay from brow to lure; Rod[2] is
        // Lure itself.
        Rod = [rod, tip, Lure];

        var foam = Color.Hex(0x8FDCFF);
        // The light sits 0.26 below the lure's origin. The lure's hit zone and the wisps' gun in
        // D4Template use the same offset and must move with it.
        LureGlow = Glow(Lure, size: 2.2f, y: -0.26f);
        ThroatGlow = Glow(Body, size: 1.7f, x: -0.55f, y: -0.35f, color: Color.Hex(0xFF5A8A));
        // Hung from Root so that it can still flare while the death clip fades Body.
        DeathGlow = Glow(Root, size: 4.5f, color: foam);
        LureSparks = Sparks(Lure, y: -0.26f);
        LureGathering = Sparks(Lure, y: -0.26f, gather: true);
        Gulp = Sparks(Body, x: -0.9f, y: -0.45f, gather: true, color: foam);
        BiteSparks = Sparks(Body, x: -1.1f, y: -0.2f, color: foam);
    }

    /// <summary>
    /// Lags of 0.25, 0.5 and 0.7 pass the sway from body to jaw to barbels.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 3.6f)
        .Bob(Root, y: 0.06f, beats: 2)
        .Sway(Body, degrees: 2.5f, beats: 2, lag: 0.25f)
        .Sway(Jaw, degrees: 4, beats: 2, lag: 0.5f)
        .Sway(Barbels, degrees: 7, beats: 2, lag: 0.7f)
        .Flex(Tail, width: 0.16f, beats: 3)
        .Sway(Tail, degrees: 6, beats: 3, lag: 0.25f)
        .Sway(Fin, degrees: 13, beats: 4)
        .Sway(Keel, degrees: 9, beats: 4, lag: 0.3f)
        .Flex(Dorsal, height: 0.07f, beats: 2, lag: 0.4f)
        .Undulate(Rod, degrees: 7, beats: 2, lag: 0.4f)
        .Pulse(Lure, amount: 0.08f, beats: 5)
        .Blink(Eye, at: 2.7f);
}
