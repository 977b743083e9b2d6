/*
 * Assembles the frog's skeleton and effects, and supplies the breathing that runs under its other
 * clips. Each bone is made after the one it hangs from, along the chain from torso to arms,
 * forearms and fists. The fist bones are shared: clips carry them by the arms, and Fist reads
 * their position, hides them and scales them.
 */
namespace Ringfall.Game.Bosses.Roster.Frog2;

/// <summary>Curare: a poison-dart frog built like a prizefighter, whose fists come off.</summary>
public sealed class Frog2Rig : Rig
{
    public readonly Node Haze, Torso, Belt, Head, Jaw, Ribbon, ShortRibbon;
    public readonly Limbs Thighs, Shins, Arms, Forearms, Fists, Eyes;
    public readonly Limbs FistGlow, EyeGlow, MouthGlow, DeathGlow, WristSparks, MouthSparks;

    public Frog2Rig()
        : base("frog2", accent: Color.Hex(0xFF7A1E))
    {
        Haze = Aura("aura");
        Torso = Bone("torso", Root, order: 3);
        Belt = Bone("belt", Torso, order: 4);
        Thighs = Pair("thigh", Root, order: 2);
        Shins = Pair("shin", Thighs, order: 1);

        Arms = Pair("arm", Torso, order: 6);
        Forearms = Pair("forearm", Arms, order: 5);
        // Order 11 is the highest in this rig, though the forearms that carry the fists have 5.
        Fists = Pair("fist", Forearms, order: 11);

        Head = Bone("head", Torso, order: 9);
        // A child of the head, so it follows the head's thrusts and adds its own drop to them.
        Jaw = Bone("jaw", Head, order: 8);
        Eyes = Pair("eye", Head, order: 10);
        Ribbon = Bone("ribbon", Head, order: 7, turn: 8);
        // The same picture as the other ribbon, at 0.7 of the size and turned further. It hangs
        // from the head itself, so it stays on when the death clip breaks the long one off.
        ShortRibbon = Bone("ribbon", Head, order: 7, turn: 42, scale: 0.7f);

        FistGlow = Glow(Fists, size: 1.8f);
        EyeGlow = Glow(Eyes, size: 0.8f, color: Color.Hex(0x5AE0FF));
        MouthGlow = Glow(Head, size: 1.2f, y: -0.3f);
        DeathGlow = Glow(Root, size: 4.5f);
        // On the forearms, near the wrists, and so untouched when Fist hides or scales the fist
        // bones.
        WristSparks = Sparks(Forearms, x: 0.15f, y: -0.47f);
        MouthSparks = Sparks(Head, y: -0.3f, gather: true);
    }

    /// <summary>
    /// Four beats in 3.2 s make 0.8 s each. The lag grows from arms to forearms to fists, so the
    /// motion runs outwards along the limb.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 3.2f)
        .Bob(Torso, y: 0.04f, beats: 4)
        .Sway(Thighs, degrees: -5, beats: 4)
        .Sway(Shins, degrees: 8, beats: 4, lag: 0.1f)
        .Sway(Arms, degrees: 2.5f, beats: 4, lag: 0.15f)
        .Sway(Forearms, degrees: -2.5f, beats: 4, lag: 0.2f)
        .Sway(Fists, degrees: 3, beats: 4, lag: 0.3f)
        .Sway(Head, degrees: 4, beats: 2)
        .Bob(Jaw, y: 0.015f, beats: 4)
        .Sway(Ribbon, degrees: 10, beats: 5)
        .Sway(ShortRibbon, degrees: 13, beats: 5, lag: 0.3f)
        .Blink(Eyes, at: 2);
}
