/*
 * Builds the golem as a tree of bones under Root, then hangs glows and sparks on them. The
 * constructor works from parent to child, since each part takes one that already exists as its
 * parent. IceTemplate makes the rig and shares it with the hit zones, guns, clips, lances and
 * marks.
 */
namespace Ringfall.Game.Bosses.Roster.Ice;

/// <summary>Rimeheart: a legless golem of rock and ice, with a cannon, a fist and an ember for a heart.</summary>
public sealed class IceRig : Rig
{
    /// <summary>
    /// Shared by the heart, cannon and eye glows; the fist, spire and death glows pass no colour.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0xFF8A30);

    public readonly Node Haze, Chest, Heart, Head, Jaw, Keel, Cannon, Fist;
    public readonly Limbs Spires, Shoulders, Spikes, Arms, Floes, Eyes;
    public readonly Limbs HeartGlow, CannonGlow, FistGlow, SpireGlow, EyeGlow, DeathGlow;
    public readonly Limbs HeartSparks, CannonSparks, FistSparks, SpireSparks, Splinters;

    public IceRig()
        : base("ice", accent: Color.Hex(0x6AD8FF))
    {
        Haze = Aura("aura");
        Chest = Bone("chest", Root, order: 8);
        Heart = Bone("heart", Chest, order: 9);
        Keel = Bone("keel", Chest, order: 2);
        Floes = Pair("floe", Root, order: 2);
        Spires = Pair("spires", Chest, order: 1);

        Shoulders = Pair("shoulder", Chest, order: 7);
        Spikes = Pair("spikes", Shoulders, order: 3);
        Arms = Pair("arm", Shoulders, order: 4);
        // Each forearm is a single bone on one side of the arm pair, so Forearms has to join the
        // two before they can be keyed together.
        Cannon = Bone("cannon", Arms.Right, order: 5);
        Fist = Bone("fist", Arms.Left, order: 5, shift: new Vector2(-1.5f, 0));

        Head = Bone("head", Chest, order: 11);
        Jaw = Bone("jaw", Head, order: 10);
        Eyes = Pair("eye", Head, order: 12);

        HeartGlow = Glow(Heart, size: 1.6f, color: Ember);
        CannonGlow = Glow(Cannon, size: 1.3f, x: 0.05f, y: -0.96f, color: Ember);
        FistGlow = Glow(Fist, size: 1.6f, x: 0.1f, y: -0.95f);
        SpireGlow = Glow(Spires, size: 1.4f, x: 0.25f, y: 0.6f);
        EyeGlow = Glow(Eyes, size: 0.7f, color: Ember);
        DeathGlow = Glow(Root, size: 4.5f);
        HeartSparks = Sparks(Heart, gather: true);
        // Repeats the offset of CannonGlow, so a change to one has to be made to both.
        CannonSparks = Sparks(Cannon, x: 0.05f, y: -0.96f);
        FistSparks = Sparks(Fist, x: 0.1f, y: -1.15f);
        SpireSparks = Sparks(Spires, x: 0.25f, y: 0.8f);
        // Hung on Root, so no limb's swing carries it. The downward pull of 4 adds at most 2.8 to
        // a splinter's speed within its longest life of 0.7 seconds.
        Splinters = Root.Child("Splinters").Add(new Particles
        {
            Sprite = Sprite("floe"),
            Additive = false,
            Order = 13,
            Burst = 18,
            Radius = (0.2f, 0.9f),
            Speed = (2, 5),
            Acceleration = new Vector2(0, -4),
            Lifetime = (0.4f, 0.7f),
            Size = (0.12f, 0.3f),
            Spin = (-500, 500),
        }).Node;
    }

    /// <summary>Both forearms, to be keyed as a pair.</summary>
    public Limbs Forearms => new(Cannon, Fist);

    /// <summary>
    /// Shoulders, arms and forearms share 2 beats but lag by 0.15, 0.25 and 0.4, so the motion runs
    /// down the limb instead of moving it stiffly.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4)
        .Bob(Root, y: 0.05f, beats: 2)
        .Bob(Shoulders, x: 0.015f, y: 0.035f, beats: 2, lag: 0.15f)
        .Sway(Arms, degrees: 3, beats: 2, lag: 0.25f)
        .Sway(Forearms, degrees: 4, beats: 2, lag: 0.4f)
        .Pulse(Spires, amount: 0.03f, beats: 2, lag: 0.1f)
        .Bob(Keel, y: 0.04f, beats: 2, lag: 0.3f)
        .Bob(Floes, x: 0.04f, y: 0.12f, lag: 0.3f)
        .Sway(Floes, degrees: 14)
        .Sway(Head, degrees: 3)
        .Bob(Jaw, y: 0.02f, beats: 2)
        .Spin(Heart, degrees: 120)
        .Pulse(Heart, amount: 0.1f, beats: 4)
        .Blink(Eyes, at: 2.7f);
}
