/*
 * Builds the frog's clips and sets the times at which its blows are announced and struck. Slam
 * calls back into Frog2Boss through the action it is given, while the other moments go out as
 * cues, which the handlers joined in Frog2Boss.OnCreate answer by marking a spot, throwing a fist
 * or firing a gun. The clips turn arms and forearms, and a fist follows its bone until Fist takes
 * it over. Times here must agree with Frog2Boss.SlamNotice, Fist.FlightSeconds and the delays
 * before Frog2Boss.Reset.
 */
namespace Ringfall.Game.Bosses.Roster.Frog2;

/// <summary>What Curare does, on top of its breathing. Only <see cref="Fist"/> moves or scales a fist.</summary>
public sealed class Frog2Clips(Frog2Rig rig)
{
    /// <summary>Somersaults in, knocks its fists together twice, and flexes to the bell.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.4f)
        .Rotate(rig.Root, (0.2f, 360), (1.3f, 0))
        .Rotate(rig.Thighs, (1, 40), (1.35f, -25), (1.7f, 0))
        .Rotate(rig.Arms, (1.1f, -20), (1.4f, 20), (1.6f, -18), (1.8f, 12), (2, -18), (2.4f, 34), (3, 30), (3.4f, 0))
        .Rotate(
            rig.Forearms, (1.1f, -35), (1.4f, 5), (1.6f, -26), (1.8f, 0), (2, -26), (2.4f, 115), (3, 120), (3.4f, 0))
        .Move(rig.Jaw, (2.2f, 0, 0), (2.4f, 0, -0.17f), (3, 0, -0.15f), (3.3f, 0, 0))
        .Tremble(rig.Head, from: 2.4f, to: 3, degrees: 3)
        .Charge(rig.EyeGlow, at: 2.4f, linger: 0.7f)
        .Sound(at: 1.58f, rig.Sound("knuckles"))
        .Sound(at: 2.3f, rig.Sound("challenge"))
        .Emit(at: 1.6f, rig.WristSparks)
        .Emit(at: 2, rig.WristSparks)
        .Quake(at: 2, strength: 0.08f);

    /// <summary>Weaves and shadow-boxes.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Sway(rig.Torso, degrees: 5, lag: 0.25f)
        .Sway(rig.Forearms.Right, degrees: 14, lag: 0.25f)
        .Sway(rig.Forearms.Left, degrees: -14, lag: 0.25f)
        .Sway(rig.Thighs, degrees: 12, beats: 2);

    /// <summary>Hoists both fists and holds them over their lanes, then drives them down.</summary>
    public Clip Slam(Action announce)
    {
        // The arms are up at 0.4 s, just before this. AnnounceSlam reads where the fists are to
        // place its lanes, so calling it while they still rise would mark the wrong columns.
        const float Raised = 0.45f;
        // 0.45 + 0.8 = 1.25 s. The lanes are shown for the notice plus the flight, 1 s from 0.45,
        // and the fists land at 1.25 + 0.2 = 1.45, just as the warning runs out. Reset comes 0.3 s
        // after the cue, at 1.55, before the clip's end at 1.8.
        const float Falls = Raised + Frog2Boss.SlamNotice;
        // Arm and forearm turn by opposite amounts, 58 and -58 and then 62 and -62, so the
        // forearms keep their own slant while the upper arms rise. The small drift between those
        // keys keeps the hold from looking frozen.
        return new Clip("slam", seconds: 1.8f)
            .Rotate(rig.Arms, (0, 0), (Raised - 0.05f, 58), (Falls, 62), (Falls + 0.1f, -22), (1.8f, 0))
            .Rotate(rig.Forearms, (0, 0), (Raised - 0.05f, -58), (Falls, -62), (Falls + 0.1f, 20), (1.8f, 0))
            .Thrust(rig.Root, at: Falls + 0.1f, back: (0, 0.3f), through: (0, -0.3f))
            .Swing(rig.Thighs, at: Falls + 0.1f, back: -35, through: 30)
            .Thrust(rig.Jaw, at: Falls, back: (0, 0.03f), through: (0, -0.17f))
            .Charge(rig.FistGlow, at: Falls, linger: 0.2f)
            .Sound(at: Raised, rig.Sound("hoist"))
            .Emit(at: Falls, rig.WristSparks)
            .At(Raised, announce)
            .Event(Falls, Cue.Attack);
    }

    /// <summary>Picks its spot, and throws a left and a right at it.</summary>
    public Clip OneTwo()
    {
        // The warning cue puts the marker where the ship is now and commits the boss. It has to
        // come before both punches, since each reads its target from the marker.
        const float Marked = 0.4f;
        // Leaves 0.85 s after the mark to get clear, and the fist lands 0.2 s later, at 1.45.
        const float Left = 1.25f;
        // The left fist has been down for 0.2 s by now. This cue throws the right one and also
        // hides the marker and starts the 0.8 s wait for Reset, which so falls at 2.45, within the
        // clip's 2.6 s. It must therefore stay the last of the two punches.
        const float Right = 1.65f;
        // Kept in a local because Jab adds to it below. The torso leans one way before the left
        // punch, whips across just after it, and whips back for the right.
        var clip = new Clip("one-two", seconds: 2.6f)
            .Rotate(rig.Torso, (0, 0), (Left - 0.1f, -14), (Left + 0.05f, 16), (Right + 0.05f, -16), (2.5f, 0))
            .Swing(rig.Thighs, at: Left, back: 16, through: -14)
            .Charge(rig.EyeGlow, at: Marked, linger: 0.6f)
            .Sound(at: Marked, rig.Sound("mark"))
            .Event(Marked, Cue.Warning)
            .Event(Left, Cue.Attack1)
            .Event(Right, Cue.Attack3);
        Jab(limbs => limbs.Left, at: Left);
        Jab(limbs => limbs.Right, at: Right);
        return clip;

        // What the chain returns is dropped, so this relies on the clip's methods changing the
        // clip itself. The arm swings through 0.05 s after the cue, while the fist is already
        // flying, and the sound leads the cue by as much.
        void Jab(Func<Limbs, Node> side, float at) => clip
            .Swing(side(rig.Arms), at + 0.05f, back: 50, through: -38)
            .Swing(side(rig.Forearms), at + 0.05f, back: -75, through: 14)
            .Charge(side(rig.FistGlow), at, linger: 0.2f)
            .Emit(at, side(rig.WristSparks))
            .Sound(at - 0.05f, rig.Sound("jab"));
    }

    /// <summary>Fills its chest, drops its guard and spits.</summary>
    public Clip Spit() => new Clip("spit", seconds: 2.1f)
        .Swell(rig.Torso, at: 0.8f, back: 1.1f, through: 0.97f)
        .Thrust(rig.Head, at: 0.8f, back: (0, 0.14f), through: (0, -0.14f))
        .Swell(rig.Head, at: 0.8f, back: 0.92f, through: 1.2f)
        .Thrust(rig.Jaw, at: 0.8f, back: (0, 0.04f), through: (0, -0.2f))
        .Swing(rig.Arms, at: 0.8f, back: -12, through: 22)
        .Swing(rig.Forearms, at: 0.85f, back: -22, through: 12)
        .Charge(rig.MouthGlow, at: 0.8f, linger: 0.8f)
        .Emit(at: 0.1f, rig.MouthSparks)
        .Sound(at: 0.1f, rig.Sound("spit"))
        .Event(0.8f, Cue.Attack2);

    /// <summary>A knockout: its head snaps back, and it loses its belt and then its limbs.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 4)
        .Move(rig.Jaw, (0, 0, 0), (0.15f, 0, -0.2f))
        .Rotate(rig.Head, (0, 0), (0.15f, 22), (0.9f, 10), (1.4f, 70))
        .Move(rig.Head, (0.9f, 0, 0), (1.4f, -0.4f, 1))
        .Squash(rig.Eyes, (0, 1, 1), (0.3f, 1.1f, 0.35f))
        .BreakOff(rig.Ribbon, at: 0, by: (1, 1), spin: 90)
        .BreakOff(rig.Belt, at: 0.2f, by: (0.3f, -1.6f), spin: 120, seconds: 0.9f)
        .BreakOff(rig.Forearms, at: 0.4f, by: (0.7f, -1.2f), spin: 70)
        .BreakOff(rig.Arms, at: 0.8f, by: (1.1f, 0.3f), spin: 100)
        .Fade(rig.Torso, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
