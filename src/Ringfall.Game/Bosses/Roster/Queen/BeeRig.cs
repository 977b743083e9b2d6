/*
 * Builds the bee and its egg side by side under one root, so that a clip can shrink the body away
 * while the egg shows, and the reverse on hatching.
 */
namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>A hornet of the guard, and the egg around it.</summary>
public sealed class BeeRig : Rig
{
    public readonly Node Body, Head, Tail, Egg;
    public readonly Limbs Wings, Claws, Shells, StingGlow, BodyGlow, BodySparks;

    public BeeRig()
        : base("queen-bee", accent: Color.Hex(0xFFC21F))
    {
        Body = Bone("body", Root, order: 4);
        Wings = Pair("wing", Body, order: 1);
        Claws = Pair("claw", Body, order: 2);
        Tail = Bone("tail", Body, order: 3);
        Head = Bone("head", Body, order: 5);

        // Starts invisible; the egg and hatching clips fade it in and out.
        Egg = Root.Child("Egg");
        Egg.Opacity = 0;
        Shells = Pair("shell", Egg, order: 6);

        StingGlow = Glow(Tail, size: 0.9f, y: -0.55f, color: Color.Hex(0xFF3A3A));
        BodyGlow = Glow(Root, size: 1.6f);
        BodySparks = Sparks(Root);
    }

    /// <summary>
    /// Twelve wingbeats in 1.2 seconds make ten a second.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 1.2f)
        .Bob(Root, y: 0.04f)
        .Flex(Wings, width: 0.08f, height: -0.35f, beats: 12);
}
