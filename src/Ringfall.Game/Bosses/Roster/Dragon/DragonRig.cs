/*
 * Builds the red dragon's tree of nodes and its resting motion. Torso carries the limbs, tail and
 * head, and smaller parts hang on those, so moving a parent carries its children along. The
 * constructor must make each parent before its children, and the glows and particles after both.
 */
namespace Ringfall.Game.Bosses.Roster.Dragon;

/// <summary>Pyrrhax: a red dragon plated in gold, whose furnace of a heart shows through its chest.</summary>
public sealed class DragonRig : Rig
{
    public readonly Node Haze, Torso, Heart, Head, Jaw;
    public readonly Limbs Wings, Wingtips, Arms, Legs, Horns, Frills, Eyes;
    public readonly Limbs HeartGlow, MouthGlow, WingGlow, DeathGlow, Inhale, Blaze, WingSparks;

    /// <summary>Its joints, from the hips to the spade.</summary>
    public readonly Limbs[] Tail;

    public DragonRig()
        : base("dragon", accent: Color.Hex(0xFF8A1E))
    {
        Haze = Aura("aura");
        Torso = Bone("torso", Root, order: 7);
        Heart = Bone("heart", Torso, order: 8);
        Wings = Pair("wing", Torso, order: 2);
        Wingtips = Pair("wingtip", Wings, order: 1);
        Legs = Pair("leg", Torso, order: 6);
        Arms = Pair("arm", Torso, order: 9);

        var tail = Bone("tail", Torso, order: 5);
        var tailEnd = Bone("tail-end", tail, order: 4);
        // Each joint hangs on the one before, so a bend near the hips carries the rest. Clips also
        // use the first entry alone to break off the whole tail.
        Tail = [tail, tailEnd, Bone("spade", tailEnd, order: 3)];

        Head = Bone("head", Torso, order: 12);
        Horns = Pair("horn", Head, order: 10);
        Frills = Pair("frill", Head, order: 10);
        Jaw = Bone("jaw", Head, order: 11);
        Eyes = Pair("eye", Head, order: 13);

        HeartGlow = Glow(Heart, size: 1.6f);
        // The mouth lies about 0.7 below the head's origin. The glow, the inhaled sparks, the
        // blaze and the template's muzzle each repeat that offset, so move them together.
        MouthGlow = Glow(Head, size: 1.2f, y: -0.7f);
        WingGlow = Glow(Wingtips, size: 1.7f, x: 0.4f, y: -0.9f);
        DeathGlow = Glow(Root, size: 4.8f);
        Inhale = Sparks(Head, y: -0.65f, gather: true);
        WingSparks = Sparks(Wingtips, x: 0.4f, y: -1.1f);
        // Fire pours down in a 30 degree cone, drawn at an order above the eyes' 13. Started at
        // 0.9 seconds in the breath clip, it runs for 1.4 and ends at 2.3, just before the jaw
        // begins to close at 2.4.
        Blaze = Head.Child("Blaze", 0, -0.7f).Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/glow"),
            Color = Accent,
            Order = 14,
            Rate = 70,
            Duration = 1.4f,
            Lifetime = (0.2f, 0.35f),
            Direction = (-105, -75),
            Speed = (2, 3.5f),
            Size = (0.4f, 0.6f),
            Growth = 1.8f,
        }).Node;
    }

    /// <summary>
    /// The wings lead the three-beat motions, and the lags make the rest follow: wingtips at 0.2,
    /// arms 0.3, legs 0.45, the whole body 0.6 and the head 0.85. Change one beat count alone and
    /// that part drifts out of step.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4)
        .Bob(Root, y: 0.07f, beats: 3, lag: 0.6f)
        .Sway(Wings, degrees: 6, beats: 3)
        .Sway(Wingtips, degrees: 8, beats: 3, lag: 0.2f)
        .Pulse(Heart, amount: 0.1f, beats: 5)
        .Sway(Arms, degrees: 6, beats: 3, lag: 0.3f)
        .Sway(Legs, degrees: 6, beats: 3, lag: 0.45f)
        .Undulate(Tail, degrees: 12, beats: 2)
        .Bob(Head, y: 0.03f, beats: 3, lag: 0.85f)
        .Bob(Jaw, y: 0.025f, beats: 2)
        .Sway(Frills, degrees: 7, beats: 2, lag: 0.2f)
        .Blink(Eyes, at: 2.9f);
}
