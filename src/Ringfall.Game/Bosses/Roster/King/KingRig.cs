/*
 * Builds the clock king's bones, glows and sparks, parents before children, and gives him his
 * resting motion. Three sources move these parts: Breathing, the clips in KingClips, and the small
 * animators in Regalia. Breathing leaves Blade, Barrel and Jewel alone, because Regalia's
 * animators drive them.
 */
namespace Ringfall.Game.Bosses.Roster.King;

/// <summary>Horologus: a clock in ermine, with a cannon for an arm, a key for a sceptre and a saw for legs.</summary>
public sealed class KingRig : Rig
{
    public readonly Node Haze, Torso, HourHand, MinuteHand, Spring, Fork, Blade;
    public readonly Node Head, Beard, Crown, Jewel, GunArm, Gun, Barrel, KeyArm, Key;
    public readonly Limbs Cogs, Cape, Mantle, Eyes, Moustache;
    public readonly Limbs JewelGlow, MuzzleFlash, BreechGlow, SawGlow, DialGlow, SawSparks, MuzzleSparks, DialSparks;

    public KingRig()
        : base("king", accent: Color.Hex(0xE07BFF))
    {
        Haze = Aura("aura");
        Torso = Bone("torso", Root, order: 7);
        // Both hands use the same "hand" piece; this one is told apart by its smaller scale and
        // its starting turn of 120 degrees.
        HourHand = Bone("hand", Torso, order: 8, turn: 120, scale: 0.7f);
        MinuteHand = Bone("hand", Torso, order: 8);
        Cogs = Pair("cog", Torso, order: 1);
        Cape = Pair("cape", Torso, order: 2);
        Mantle = Pair("mantle", Torso, order: 9);

        Spring = Bone("spring", Torso, order: 4);
        // Hangs from Root, not Torso, so the saw keeps its place when a hop lowers the torso by
        // 0.26 and squeezes the spring to 0.42 of its height.
        Fork = Bone("fork", Root, order: 5);
        Blade = Bone("blade", Fork, order: 3);

        GunArm = Bone("gun-arm", Torso, order: 6);
        Gun = Bone("gun", GunArm, order: 11);
        Barrel = Bone("barrel", Gun, order: 10);
        KeyArm = Bone("key-arm", Torso, order: 6);
        Key = Bone("key", KeyArm, order: 10);

        Head = Bone("head", Torso, order: 13);
        Beard = Bone("beard", Head, order: 12);
        Eyes = Pair("eye", Head, order: 14);
        Moustache = Pair("moustache", Head, order: 14);
        Crown = Bone("crown", Head, order: 15);
        // A child of the crown, so it goes along when the death clip breaks the crown off.
        Jewel = Bone("jewel", Crown, order: 16);

        var gold = Color.Hex(0xFFC850);
        JewelGlow = Glow(Jewel, size: 1.2f);
        // Sits on the barrel, not the gun, so the flash follows the recoil that Regalia.Cannon
        // gives the barrel.
        MuzzleFlash = Glow(Barrel, size: 1.5f, y: -0.8f);
        BreechGlow = Glow(Gun, size: 1.3f);
        SawGlow = Glow(Fork, size: 1.9f, color: gold);
        DialGlow = Glow(Torso, size: 2.4f, y: -0.1f);
        SawSparks = Sparks(Fork, y: -0.45f, color: gold);
        MuzzleSparks = Sparks(Gun, y: -0.95f, gather: true);
        DialSparks = Sparks(Torso, y: -0.1f, color: gold);
    }

    /// <summary>
    /// The hands turn by whole circles, two for the minute hand and one for the hour hand, so they
    /// end each round where they began.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4)
        .Bob(Torso, y: 0.03f, beats: 2)
        .Spin(MinuteHand, degrees: -720)
        .Spin(HourHand, degrees: -360)
        .Spin(Cogs.Right, degrees: 180)
        .Spin(Cogs.Left, degrees: 180)
        .Sway(Cape, degrees: 4, beats: 2, lag: 0.25f)
        .Sway(Mantle, degrees: 2, beats: 2, lag: 0.1f)
        .Sway(Head, degrees: 3)
        .Sway(Crown, degrees: 3, lag: 0.15f)
        .Bob(Beard, y: 0.015f, beats: 4)
        .Sway(Moustache, degrees: 5, beats: 4)
        .Blink(Eyes, at: 3.1f)
        .Sway(GunArm, degrees: 2, beats: 2, lag: 0.2f)
        .Sway(Key, degrees: 5, lag: 0.4f);
}
