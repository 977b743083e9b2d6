namespace Ringfall.Game.Bosses.Roster.D3;

// What follows an opener: one attack for each of its four hands.
public sealed partial class D3Clips
{
    /// <summary>Holds its sword aloft while the phantom forms, and brings both down together.</summary>
    public Clip Execute(D3SwordController sword) => new Clip("execute", seconds: 2.4f)
        .Swing(rig.Arms.Right, at: 1.3f, back: 48, through: -62)
        .Swing(rig.Forearms.Right, at: 1.3f, back: 5, through: -70)
        .Swing(rig.Katana, at: 1.33f, back: 25, through: -40)
        .Swing(rig.Pauldrons, at: 1.33f, back: 22, through: -10)
        .Swing(rig.LowArms, at: 1.3f, back: -14, through: 24)
        .Thrust(rig.Torso, at: 1.3f, back: (0, 0.12f), through: (0, -0.25f))
        .Thrust(rig.Jaw, at: 1.3f, back: (0, 0), through: (0, -0.13f))
        .Charge(rig.KatanaGlow, at: 1.3f)
        .Charge(rig.EyeGlow, at: 1.3f)
        .Emit(at: 1.3f, rig.KatanaSparks)
        .Sound(at: 0.1f, rig.Sound("phantom"))
        .Sound(at: 1.2f, rig.Sound("cut"))
        .Sound(at: 1.25f, rig.Sound("shout"))
        .Quake(at: 1.3f, strength: 0.1f)
        .At(1.3f - D3SwordController.FormingSeconds, sword.Form);

    /// <summary>Aims its bow at the sky and looses; <see cref="Command"/> takes over as the arrows appear.</summary>
    public Clip Loose() => new Clip("loose", seconds: 1.1f)
        .Rotate(rig.Arms.Left, (0, 0), (0.45f, 38))
        .Rotate(rig.Forearms.Left, (0, 0), (0.45f, -12))
        .Rotate(rig.Bow, (0, 0), (0.45f, 45))
        .Squash(rig.Bow, (0.3f, 1, 1), (0.85f, 1.4f, 0.88f), (0.9f, 0.8f, 1.08f), (1.05f, 1, 1))
        .Rotate(rig.Torso, (0, 0), (0.85f, -9), (0.95f, -4))
        .Rotate(rig.Head, (0, 0), (0.5f, -10))
        .Charge(rig.BowGlow, at: 0.88f, linger: 0.2f)
        .Emit(at: 0.88f, rig.BowSparks)
        .Sound(at: 0.15f, rig.Sound("bow"))
        .Event(1.05f, Cue.Attack1);

    /// <summary>Holds the hanging arrows back with its fan, and waves them down.</summary>
    public Clip Command() => new Clip("command", seconds: 1.9f)
        .Rotate(rig.Arms.Left, (0, 38), (0.6f, 0))
        .Rotate(rig.Bow, (0, 45), (0.6f, 0))
        .Swing(rig.LowArms.Left, at: 1, back: 34, through: -28)
        .Swing(rig.LowForearms.Left, at: 1, back: 40, through: -30)
        .Swell(rig.Fan, at: 1, back: 1.3f, through: 1.1f)
        .Charge(rig.FanGlow, at: 1)
        .Sound(at: 0.95f, rig.Sound("arrows"));

    /// <summary>Feeds the flame in its palm until it is a ball, and bowls it across its body.</summary>
    public Clip Bowl(D3Boss demon) => new Clip("bowl", seconds: 1.9f)
        .Swing(rig.LowArms.Right, at: 1.05f, back: 24, through: -50)
        .Swing(rig.LowForearms.Right, at: 1.05f, back: 12, through: -70)
        .Scale(rig.Flame, (0, 1), (0.5f, 2), (0.6f, 0), (1.4f, 0), (1.9f, 1))
        .Swing(rig.Torso, at: 1.05f, back: 7, through: -9)
        .Swing(rig.Wheel, at: 1.05f, back: 40, through: -60)
        .Charge(rig.CrestGlow, at: 0.55f, linger: 0.6f)
        .Emit(at: 0.05f, rig.FlameSparks)
        .Sound(at: 0.1f, rig.Sound("fireball"))
        .At(0.55f, demon.D3Attack3);

    /// <summary>Points out three places with its fan; after each, both lower hands throw at it.</summary>
    public Clip Signal(D3Boss demon)
    {
        float[] throws = [1.2f, 2.9f, 4.6f];
        return new Clip("signal", seconds: 5.2f)
            .Rotate(rig.LowArms, AtEachThrow(back: 24, through: -20))
            .Rotate(rig.LowForearms, AtEachThrow(back: 38, through: -34))
            .Rotate(rig.Fan, AtEachThrow(back: 50, through: -30))
            .Rotate(rig.Arms, AtEachThrow(back: 10, through: -8))
            .Fade(rig.FanGlow, AtEachThrow(back: 1, through: 0))
            .Fade(rig.EyeGlow, (0, 0), (0.4f, 0.8f), (4.6f, 0.8f), (5, 0))
            .At(0.4f, demon.AttackWarningSign);

        (float, float)[] AtEachThrow(float back, float through) =>
        [
            (0, 0),
            .. throws.SelectMany(at => new[] { (at - 0.1f, back), (at, through), (at + 0.5f, 0f) }),
        ];
    }
}
