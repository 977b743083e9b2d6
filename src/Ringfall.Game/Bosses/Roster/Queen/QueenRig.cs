/*
 * Assembles the queen's body as a tree of nodes and keeps them in fields, through which QueenClips
 * animates her and QueenTemplate attaches hit zones and the muzzle. The constructor works from the
 * thorax outwards, and a parent has to be assigned before the parts that hang from it. A part
 * inherits the motion of its parent, while its order decides what it covers, a higher number being
 * in front. Breathing supplies the steady motion beneath the other clips.
 */
namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>Aurelia: a crowned hornet with six wings, and a window on the brood in her belly.</summary>
public sealed class QueenRig : Rig
{
    public readonly Node Haze, Nimbus, Thorax, Collar, Head, Crown, Belly, Abdomen, Brood, Sting, Snores;
    public readonly Limbs Forewings, Hindwings, Trains, Pauldrons, Arms, Scythes, Legs, Antennae, Mandibles, Eyes;
    public readonly Limbs BroodGlow, StingGlow, CrownGlow, EyeGlow, HeartGlow, StingSparks, CrownSparks, WingSparks;

    public QueenRig()
        : base("queen", accent: Color.Hex(0xFFC21F))
    {
        Haze = Aura("aura");
        Nimbus = Aura("nimbus");
        // Stays unseen until Entrance or Command fades it in; both bring it back to 0 at their
        // end.
        Nimbus.Opacity = 0;
        Thorax = Bone("thorax", Root, order: 10);
        Trains = Pair("train", Thorax, order: 1);
        Hindwings = Pair("hindwing", Thorax, order: 2);
        Forewings = Pair("forewing", Thorax, order: 3);
        Collar = Bone("collar", Thorax, order: 4);

        // The belly is aimed by its right side, so the abdomen hangs from it a quarter turn round.
        var waist = new Vector2(0, -0.42f);
        Belly = Thorax.Child("Belly", waist);
        // QueenBoss is given this node to aim, while the clips move the abdomen below it, so
        // neither overwrites the other. The turns cancel at rest, -90 + 90 = 0, and the shift of
        // (0, 0.42) reverses the waist's offset.
        Belly.LocalRotation = -90;
        Abdomen = Bone("abdomen", Belly, order: 6, shift: -waist, turn: 90);
        Sting = Bone("sting", Abdomen, order: 5);
        Brood = Bone("brood", Abdomen, order: 7);

        Legs = Pair("leg", Thorax, order: 4);
        Arms = Pair("arm", Thorax, order: 9);
        // Hangs from the arms, so its turns add to theirs, yet is drawn behind them, at 8 against
        // 9.
        Scythes = Pair("scythe", Arms, order: 8);
        Pauldrons = Pair("pauldron", Thorax, order: 11);

        Head = Bone("head", Thorax, order: 13);
        Antennae = Pair("antenna", Head, order: 12);
        Mandibles = Pair("mandible", Head, order: 12);
        Eyes = Pair("eye", Head, order: 14);
        Crown = Bone("crown", Head, order: 15);

        BroodGlow = Glow(Brood, size: 1.5f);
        StingGlow = Glow(Sting, size: 1.1f, y: -0.4f);
        CrownGlow = Glow(Crown, size: 1.8f, y: 0.22f);
        EyeGlow = Glow(Eyes, size: 0.8f, color: Color.Hex(0xFF2A2A));
        HeartGlow = Glow(Root, size: 4.5f);
        // The same offset as the sting's glow and the muzzle in QueenTemplate; move all three
        // together.
        StingSparks = Sparks(Sting, y: -0.4f);
        CrownSparks = Sparks(Crown, y: 0.22f);
        WingSparks = Sparks(Forewings, x: 1.34f, y: 0.52f);
        // One puff for each Emit: Sleep's last, at 1.4 s, is gone by 2.7 s, before the clip ends
        // at 3.2 s.
        Snores = Head.Child("Snores", x: 0.5f, y: 0.3f).Add(new Particles
        {
            Sprite = Sprite("snore"),
            Order = 20,
            Burst = 1,
            Lifetime = 1.3f,
            Speed = 0.8f,
            Direction = (35, 55),
            Size = 0.24f,
            Growth = 2.2f,
            FadeIn = 0.2f,
        }).Node;
    }

    public override Clip Breathing() => new Clip("breathing", seconds: 4)
        .Bob(Root, y: 0.07f, beats: 2)
        .Sway(Forewings, degrees: 4, beats: 2, lag: 0.2f)
        .Sway(Hindwings, degrees: 5, beats: 2, lag: 0.3f)
        .Sway(Trains, degrees: 6, beats: 2, lag: 0.4f)
        .Pulse(Collar, amount: 0.03f, beats: 2, lag: 0.1f)
        .Sway(Abdomen, degrees: 3)
        .Flex(Abdomen, width: 0.03f, height: -0.015f, beats: 3)
        .Pulse(Brood, amount: 0.07f, beats: 6)
        .Sway(Sting, degrees: 6, lag: 0.2f)
        .Sway(Legs, degrees: 5, beats: 2, lag: 0.35f)
        .Sway(Arms, degrees: 5, beats: 2, lag: 0.1f)
        .Sway(Scythes, degrees: 9, beats: 2, lag: 0.3f)
        .Sway(Head, degrees: 2.5f, lag: 0.5f)
        .Sway(Antennae, degrees: 6, beats: 3)
        .Sway(Mandibles, degrees: 8, beats: 5);
}
