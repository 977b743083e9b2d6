/*
 * Builds the tree boss's node tree and its resting clip. Nearly everything hangs from the trunk,
 * so a tilt of the trunk carries the crown, limbs and face along. The constructor goes from parent
 * to child, then adds glows and particles to the finished parts. TreeClips animates these fields,
 * and TreeTemplate attaches hit zones and the gun to them.
 */
namespace Ringfall.Game.Bosses.Roster.Tree;

/// <summary>Oldroot: an uprooted tree in blossom, with a scowl in its bark and a fruit in each hand.</summary>
public sealed class TreeRig : Rig
{
    public readonly Node Haze, Trunk, Canopy, Mouth, Beard;
    public readonly Limbs Boughs, Vines, Arms, Hands, Fruits, Roots, Rootlets, Whiskers, Eyes, Brows;
    public readonly Limbs MouthGlow, FruitGlow, EyeGlow, CrownGlow, DeathGlow;
    public readonly Limbs Breath, FruitSparks, Petals;

    /// <summary>
    /// Tints the glows and sparks of the fruit and the crown, in place of the accent handed to the
    /// base class.
    /// </summary>
    private static readonly Color Blossom = Color.Hex(0xFF6AA8);

    public TreeRig()
        : base("tree", accent: Color.Hex(0x6AF07A))
    {
        Haze = Aura("aura");
        Trunk = Bone("trunk", Root, order: 8);

        Canopy = Bone("canopy", Trunk, order: 2);
        Boughs = Pair("bough", Trunk, order: 3);
        // Draw order is separate from parentage: the vines move with the boughs, yet are drawn
        // beneath both them and the canopy.
        Vines = Pair("vine", Boughs, order: 1);
        Roots = Pair("root", Trunk, order: 4);
        Rootlets = Pair("rootlet", Trunk, order: 5);

        // Arm, hand and fruit form a chain, so turning an arm swings all three. The falling orders
        // 7, 6, 5 tuck each link behind the one that holds it.
        Arms = Pair("arm", Trunk, order: 7);
        Hands = Pair("hand", Arms, order: 6);
        Fruits = Pair("fruit", Hands, order: 5);

        Beard = Bone("beard", Trunk, order: 9);
        Mouth = Bone("mouth", Trunk, order: 10);
        Whiskers = Pair("whisker", Trunk, order: 11);
        Eyes = Pair("eye", Trunk, order: 11);
        Brows = Pair("brow", Trunk, order: 12);

        MouthGlow = Glow(Mouth, size: 0.9f);
        FruitGlow = Glow(Fruits, size: 1.1f, color: Blossom);
        EyeGlow = Glow(Eyes, size: 0.8f);
        CrownGlow = Glow(Canopy, size: 2, y: 0.35f, color: Blossom);
        DeathGlow = Glow(Root, size: 4.5f);
        Breath = Sparks(Mouth, gather: true);
        FruitSparks = Sparks(Fruits, color: Blossom);
        // Hangs from the root, so the shower stays level while the trunk tilts or topples, and its
        // order of 13 puts it in front of the whole tree. The node is kept rather than the
        // particles, so that clips can emit it like the sparks.
        Petals = Root.Child("Petals", 0, 1.1f).Add(new Particles
        {
            Sprite = Sprite("petal"),
            Additive = false,
            Order = 13,
            Burst = 26,
            Area = new Vector2(3.6f, 0.7f),
            Lifetime = (0.8f, 1.5f),
            Speed = (0.3f, 1.2f),
            Acceleration = new Vector2(0, -1.4f),
            Size = (0.08f, 0.14f),
            Spin = (-240, 240),
        }).Node;
    }

    /// <summary>
    /// Lag grows along each chain, as from arms at 0.1 to hands at 0.3, so that the outer parts
    /// trail the inner ones. Whole numbers of beats bring each part back to its start when the clip
    /// ends.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4.8f)
        .Bob(Root, y: 0.05f, beats: 2)
        .Sway(Trunk, degrees: 1.5f)
        .Sway(Canopy, degrees: 3, lag: 0.15f)
        .Pulse(Canopy, amount: 0.025f, beats: 2)
        .Sway(Boughs, degrees: 3, beats: 2, lag: 0.2f)
        .Sway(Vines, degrees: 10, beats: 2, lag: 0.45f)
        .Sway(Arms, degrees: 5, beats: 2, lag: 0.1f)
        .Sway(Hands, degrees: 8, beats: 2, lag: 0.3f)
        .Pulse(Fruits, amount: 0.08f, beats: 4)
        .Sway(Roots, degrees: 9, beats: 3)
        .Sway(Rootlets, degrees: 11, beats: 3, lag: 0.35f)
        .Flex(Mouth, height: 0.12f, beats: 2)
        .Sway(Whiskers, degrees: 5, beats: 2, lag: 0.2f)
        .Sway(Beard, degrees: 4, lag: 0.3f)
        .Bob(Brows, y: 0.015f, beats: 2)
        .Blink(Eyes, at: 3.1f);
}
