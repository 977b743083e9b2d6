/*
 * Describes the demon's movements as timed tracks over the rig's nodes; each method returns a new
 * clip and starts nothing itself. The finishers in the other half of the class share the same rig.
 * D3Boss starts an opener, and the cue inside it calls back to fire: Cut's at 0.8 s leads to
 * Attack1 and guns 2 and 3, Daggers' at 0.75 s to Attack3 and guns 0 and 1. Swings, glow and
 * sparks are timed around that same moment, with the cut's sound slightly ahead at 0.72 s, so a
 * strike that is moved needs its whole group moved with it.
 */
namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>What Akagane does, on top of its breathing: how it comes and goes, and its two openers.</summary>
public sealed partial class D3Clips(D3Rig rig)
{
    /// <summary>Descends in a bow with its arms folded; the wheel catches fire, and all four arms fly open.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Scale(rig.Wheel, (1.4f, 0), (1.7f, 1.25f), (2.2f, 1))
        .Rotate(rig.Wheel, (1.4f, 240), (3, 0))
        .Move(rig.Head, (1.4f, 0, -0.14f), (1.7f, 0, 0.06f), (3, 0, 0))
        .Fade(rig.Eyes, (1.4f, 0), (1.6f, 1))
        .Move(rig.Jaw, (1.5f, 0, 0.03f), (1.7f, 0, -0.12f), (2.5f, 0, -0.1f), (2.9f, 0, 0))
        .Rotate(rig.Arms, (1.35f, -50), (1.65f, 16), (2.5f, 12), (3.1f, 0))
        .Rotate(rig.Forearms, (1.35f, 105), (1.7f, -25), (2.5f, -18), (3.1f, 0))
        .Rotate(rig.LowArms, (1.45f, -30), (1.75f, 18), (3.1f, 0))
        .Rotate(rig.LowForearms, (1.45f, -110), (1.8f, 12), (3.1f, 0))
        .Scale(rig.Flame, (1.9f, 0), (2.1f, 1.6f), (2.5f, 1))
        .Charge(rig.EyeGlow, at: 1.65f, linger: 0.9f)
        .Emit(at: 1.65f, rig.Embers)
        .Emit(at: 1.7f, rig.KatanaSparks)
        .Sound(at: 0.3f, rig.Sound("drums"))
        .Sound(at: 1.55f, rig.Sound("shout"))
        .Sound(at: 1.6f, rig.Sound("draw"))
        .Quake(at: 1.65f, strength: 0.12f);

    /// <summary>
    /// Stirs only the hanging parts, leaving the arms, head and weapons to other clips. Two beats
    /// in 1 s make 0.5 s each; the pauldrons lag by 0.1 s and the tassets by 0.2 s, so the motion
    /// seems to run down the armour. Whole beats end where they began; if the clip is lengthened to
    /// 2 s, four beats keep the pace. It holds no cue, so it neither fires a gun nor ends a turn:
    /// after the marked throws, D3Boss plays it once gun 1 has stopped and then hands back control
    /// itself.
    /// </summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Sway(rig.Tassets, degrees: 8, beats: 2, lag: 0.2f)
        .Sway(rig.Pauldrons, degrees: 5, beats: 2, lag: 0.1f)
        .Sway(rig.Tail, degrees: 9);

    /// <summary>Raises its sword behind its head and cuts across; stars fly from the blade and the fan.</summary>
    public Clip Cut() => new Clip("cut", seconds: 1.6f)
        .Swing(rig.Arms.Right, at: 0.8f, back: 32, through: -55)
        .Swing(rig.Forearms.Right, at: 0.8f, back: 25, through: -85)
        .Swing(rig.Katana, at: 0.83f, back: 20, through: -55)
        .Swing(rig.Pauldrons.Right, at: 0.83f, back: 18, through: -12)
        .Swing(rig.LowArms.Left, at: 0.8f, back: 26, through: -24)
        .Swing(rig.Fan, at: 0.83f, back: 40, through: -45)
        .Swing(rig.Torso, at: 0.8f, back: 8, through: -10)
        .Thrust(rig.Jaw, at: 0.8f, back: (0, 0.02f), through: (0, -0.1f))
        .Charge(rig.KatanaGlow, at: 0.8f)
        .Emit(at: 0.8f, rig.KatanaSparks)
        .Sound(at: 0.1f, rig.Sound("draw"))
        .Sound(at: 0.72f, rig.Sound("cut"))
        .Event(0.8f, Cue.Attack);

    /// <summary>Draws its lower hands back with a shout, and throws daggers from both.</summary>
    public Clip Daggers() => new Clip("daggers", seconds: 1.5f)
        .Swing(rig.LowArms, at: 0.75f, back: 28, through: -22)
        .Swing(rig.LowForearms, at: 0.75f, back: 40, through: -38)
        .Swing(rig.Arms, at: 0.8f, back: 10, through: -12)
        .Swing(rig.Tassets, at: 0.85f, back: -6, through: 18)
        .Swell(rig.Head, at: 0.75f, back: 0.95f, through: 1.15f)
        .Thrust(rig.Jaw, at: 0.75f, back: (0, 0.02f), through: (0, -0.12f))
        .Charge(rig.PalmGlow, at: 0.75f, linger: 0.4f)
        .Sound(at: 0.1f, rig.Sound("grunt"))
        .Event(0.75f, Cue.Attack2);

    /// <summary>The fire goes out, and the empty armour falls to pieces.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 3)
        .Move(rig.Jaw, (0, 0, 0), (0.15f, 0, -0.14f))
        .Fade(rig.Eyes, (0.5f, 1), (0.8f, 0))
        .Scale(rig.Tail, (0.1f, 1), (0.7f, 0))
        .Scale(rig.Wheel, (0, 1), (0.9f, 1.6f))
        .Fade(rig.Wheel, (0.2f, 1), (0.9f, 0))
        .BreakOff(rig.Katana, at: 0, by: (0.7f, 0.8f), spin: -320)
        .BreakOff(rig.Bow, at: 0.15f, by: (0.8f, 0.3f), spin: -150)
        .BreakOff(rig.Pauldrons, at: 0.35f, by: (1, 0.6f), spin: 120)
        .BreakOff(rig.Arms, at: 0.55f, by: (0.9f, -0.6f), spin: -80)
        .BreakOff(rig.Tassets, at: 0.65f, by: (0.7f, -1.1f), spin: 100)
        .BreakOff(rig.Apron, at: 0.75f, by: (0, -1.3f), spin: -30)
        .BreakOff(rig.Head, at: 0.85f, by: (0.4f, 0.9f), spin: -70, seconds: 0.6f)
        .Fade(rig.Torso, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Emit(at: 0.1f, rig.Embers)
        .Emit(at: 0.7f, rig.Embers)
        .Sound(at: 0, rig.Sound("death"));
}
