/*
 * Builds the boss's skeleton and the lights and sparks fixed to it, and gives the motion it makes
 * at rest. The constructor works from the root outward, because each bone needs its parent to
 * exist already. The fields it fills are what D3Template uses to place hit zones and muzzles, and
 * Breathing uses to move the parts.
 */
namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>
/// Akagane: a demon samurai before a wheel of fire. On the right it holds a sword and a flame, on the left a bow and
/// a war fan.
/// </summary>
public sealed class D3Rig : Rig
{
    public readonly Node Haze, Wheel, Torso, Apron, Tail, Head, Horns, Jaw, Katana, Bow, Flame, Fan;
    public readonly Limbs Pauldrons, Tassets, Arms, Forearms, LowArms, LowForearms, Eyes;
    public readonly Limbs KatanaGlow, BowGlow, PalmGlow, FanGlow, CrestGlow, EyeGlow, DeathGlow;
    public readonly Limbs KatanaSparks, BowSparks, FlameSparks, Embers;

    private static readonly Color Steel = Color.Hex(0xBFE0FF);

    public D3Rig()
        : base("d3", accent: Color.Hex(0xFF5A30))
    {
        Haze = Aura("aura");
        Wheel = Bone("wheel", Root, order: 1);
        Torso = Bone("torso", Root, order: 9);
        Tail = Bone("tail", Torso, order: 2);
        Tassets = Pair("tasset", Torso, order: 3);
        Apron = Bone("apron", Torso, order: 4);

        // The parent decides what a limb moves with, and the order decides only how it is layered.
        // The low arms (5 and 7) thus lie under the torso (9), while the upper forearms (15) lie
        // over it, though both pairs hang from it.
        LowArms = Pair("low-arm", Torso, order: 5);
        LowForearms = Pair("low-forearm", LowArms, order: 7);
        Arms = Pair("arm", Torso, order: 8);
        Forearms = Pair("forearm", Arms, order: 15);
        Pauldrons = Pair("pauldron", Torso, order: 10);

        // Both left-hand items, the bow and the fan, need this shift along x; the right-hand ones
        // sit at the default place.
        var backInHand = new Vector2(-1.4f, 0);
        // At 14 the sword and bow are layered just under the forearms (15) that carry them, so the
        // hands close over the grips.
        Katana = Bone("katana", Forearms.Right, order: 14);
        Bow = Bone("bow", Forearms.Left, order: 14, backInHand);
        Flame = Bone("flame", LowForearms.Right, order: 6);
        Fan = Bone("fan", LowForearms.Left, order: 6, backInHand);

        Head = Bone("head", Torso, order: 12);
        Jaw = Bone("jaw", Head, order: 11);
        Horns = Bone("horns", Head, order: 13);
        Eyes = Pair("eye", Head, order: 13);

        KatanaGlow = Glow(Katana, size: 1.4f, x: 0.2f, y: 0.8f, Steel);
        BowGlow = Glow(Bow, size: 1.2f, x: 0.35f, color: Steel);
        PalmGlow = Glow(LowForearms, size: 1, x: 0.55f, y: -0.05f);
        FanGlow = Glow(Fan, size: 1.2f, x: 0.3f, y: -0.23f);
        CrestGlow = Glow(Torso, size: 1.4f, y: -0.14f);
        EyeGlow = Glow(Eyes, size: 0.6f, color: Steel);
        DeathGlow = Glow(Root, size: 4.5f);
        KatanaSparks = Sparks(Katana, x: 0.2f, y: 1, color: Steel);
        BowSparks = Sparks(Bow, x: 0.35f, color: Steel);
        FlameSparks = Sparks(Flame, gather: true);
        Embers = Sparks(Torso, y: -0.14f);
    }

    /// <summary>
    /// The lag grows along each limb, from 0.1 at the arms to 0.3 at the forearms and from 0.6 to
    /// 0.8 on the lower pair, so the sway runs outward instead of moving all four arms as one.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 3.6f)
        .Bob(Root, y: 0.05f, beats: 2)
        .Spin(Wheel, degrees: -60)
        .Pulse(Wheel, amount: 0.02f, beats: 4)
        .Sway(Pauldrons, degrees: 4, beats: 2, lag: 0.15f)
        .Sway(Tassets, degrees: 5, beats: 2, lag: 0.3f)
        .Sway(Apron, degrees: 2)
        .Sway(Tail, degrees: 7, beats: 3)
        .Flex(Tail, width: -0.06f, height: 0.1f, beats: 7)
        .Sway(Arms, degrees: 3, beats: 2, lag: 0.1f)
        .Sway(Forearms, degrees: 4, beats: 2, lag: 0.3f)
        .Sway(LowArms, degrees: 4, beats: 2, lag: 0.6f)
        .Sway(LowForearms, degrees: 6, beats: 2, lag: 0.8f)
        .Sway(Fan, degrees: 10, beats: 4)
        .Flex(Flame, width: -0.1f, height: 0.16f, beats: 9)
        .Sway(Head, degrees: 2)
        .Bob(Jaw, y: 0.015f, beats: 2)
        .Blink(Eyes, at: 2.9f);
}
