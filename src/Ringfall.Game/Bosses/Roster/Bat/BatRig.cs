/*
 * Builds the bat's skeleton and the lights and sparks hung on it, which BatClips then moves by
 * name. The constructor works from the root outwards, because each part needs its parent to exist,
 * and a parent's motion carries its children along.
 */
namespace Ringfall.Game.Bosses.Roster.Bat;

/// <summary>Noctule: a vampire bat whose heart shows through its chest.</summary>
public sealed class BatRig : Rig
{
    public readonly Node Haze, Chest, Belly, Heart, Tail, Head, Jaw;
    public readonly Limbs Wings, Hands, Legs, Ears, Eyes;
    public readonly Limbs EyeGlow, HeartGlow, MouthGlow, WingGlow, DeathGlow;
    public readonly Limbs Thirst, HeartSparks, WingSparks, Echo;

    public BatRig()
        : base("bat", accent: Color.Hex(0xFF3D63))
    {
        Haze = Aura("aura");
        Chest = Bone("collar", Root, order: 6);
        // The hands hang from the wings, so a turn of a wing swings its hand too, and a clip gives
        // the hand only its own extra turn.
        Wings = Pair("wing", Chest, order: 1);
        Hands = Pair("hand", Wings, order: 2);

        Belly = Bone("belly", Chest, order: 5);
        Tail = Bone("tail", Belly, order: 3);
        Legs = Pair("leg", Belly, order: 4);
        // The heart hangs from the belly but has a higher order than the chest, 7 against 6. No
        // two parts share an order.
        Heart = Bone("heart", Belly, order: 7);

        Head = Bone("head", Chest, order: 10);
        Ears = Pair("ear", Head, order: 8);
        Jaw = Bone("jaw", Head, order: 9);
        Eyes = Pair("eye", Head, order: 11);

        EyeGlow = Glow(Eyes, size: 0.7f);
        HeartGlow = Glow(Heart, size: 1.5f);
        MouthGlow = Glow(Jaw, size: 1.2f, y: -0.25f, color: Color.Hex(0xB47CFF));
        WingGlow = Glow(Hands, size: 1.6f, x: 0.35f, y: -0.7f);
        DeathGlow = Glow(Root, size: 4.5f);
        Thirst = Sparks(Heart, gather: true);
        HeartSparks = Sparks(Heart);
        // The offset is that of WingGlow, so the sparks leave from the middle of the light.
        WingSparks = Sparks(Hands, x: 0.35f, y: -0.7f);
        Echo = Jaw.Child("Echo", 0, -0.25f).Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/ring"),
            Color = Color.Hex(0xB47CFF).WithAlpha(0.5f),
            Order = 12,
            Rate = 8,
            Duration = 0.8f,
            Lifetime = 0.55f,
            Size = 0.4f,
            Growth = 8,
        }).Node;
    }

    /// <summary>
    /// Four wingbeats share 3.2 seconds, 0.8 each, while the heart's six take about 0.53. The hands
    /// lag behind the wings.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 3.2f)
        .Bob(Root, y: 0.08f, beats: 4, lag: 0.6f)
        .Sway(Wings, degrees: 11, beats: 4)
        .Sway(Hands, degrees: 7, beats: 4, lag: 0.18f)
        .Flex(Wings, width: -0.07f, beats: 4, lag: 0.2f)
        .Bob(Head, y: 0.025f, beats: 4, lag: 0.85f)
        .Sway(Ears, degrees: 5, beats: 2)
        .Flex(Jaw, height: 0.1f, beats: 2)
        .Sway(Legs, degrees: 9, beats: 4, lag: 0.35f)
        .Sway(Tail, degrees: 14, beats: 2)
        .Pulse(Heart, amount: 0.1f, beats: 6)
        .Blink(Eyes, at: 1.9f);
}
