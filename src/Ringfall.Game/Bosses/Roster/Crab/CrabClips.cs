namespace Ringfall.Game.Bosses.Roster.Crab;

/// <summary>
/// What Tidebreaker does. Its next decision may come 1.5 s into a strike and cut the clip short, so every cue of a
/// strike, the opening included, falls before then.
/// </summary>
public sealed class CrabClips(CrabRig rig, CrabBoss crab, CrabWarnings warnings)
{
    private const float OpeningSeconds = 0.1f;
    private const float SlamAt = 1.1f;
    private const float DashAt = 0.6f;

    /// <summary>Its legs swing under it when the claws go up, so that the two do not merge.</summary>
    private const float RearDegrees = -58;

    private readonly float pace = crab.moveSpeed;

    /// <summary>Scuttles in, stops in the middle and brandishes its claws.</summary>
    public Clip Entrance() => Scuttle(new Clip("entrance", seconds: 5.4f), strides: 13)
        .Rotate(rig.Hips, (3.6f, 0), (4.1f, RearDegrees), (4.9f, RearDegrees), (5.4f, 0))
        .Rotate(rig.Root, (0, -6), (3.6f, -6), (4.1f, 3), (4.4f, 0))
        .Rotate(rig.Arms, (3.6f, 0), (4.1f, 42), (4.9f, 38), (5.4f, 0))
        .Rotate(rig.Claws, (3.6f, 0), (4.15f, 75), (4.9f, 70), (5.4f, 0))
        .Rotate(rig.Fingers, (3.8f, 0), (4.2f, -40), (4.3f, 0), (4.5f, -40), (4.6f, 0), (4.8f, -40), (4.9f, 0))
        .Rotate(rig.Mandibles, (3.9f, 0), (4.1f, 40), (4.9f, 40), (5.2f, 0))
        .Charge(rig.PearlGlow, at: 4.1f, linger: 0.9f)
        .Sound(at: 0.8f, rig.Sound("scuttle"))
        .Sound(at: 4, rig.Sound("roar"))
        .Quake(at: 4.1f, strength: 0.1f);

    public Clip Idle() => Scuttle(new Clip("idle", seconds: 0.5f), strides: 1);

    /// <summary>Every strike opens with a glare, and goes on as the last decision has it.</summary>
    public Clip Opening(Clip[] slams, Clip jets, Clip dash) => new Clip("opening", OpeningSeconds)
        .Scale(rig.Eyes, (0, 1), (OpeningSeconds, 1.25f))
        .At(OpeningSeconds, () => crab.myBoss.Play(crab.prevState switch
        {
            CrabBoss.AI_STATE.ATTACK => Rng.Pick(slams).Name,
            CrabBoss.AI_STATE.ATTACK1 => jets.Name,
            _ => dash.Name,
        }));

    /// <summary>Heaves both claws overhead and brings them down.</summary>
    public Clip Slam() => Heave("slam").At(SlamAt, crab.myBoss.Attack1);

    /// <summary>A slam with full tanks, which fire as it lands.</summary>
    public Clip Surge() => Heave("surge")
        .Charge(rig.TankGlow, SlamAt)
        .Sound(SlamAt, rig.Sound("jets"))
        .Event(SlamAt, Cue.Attack);

    /// <summary>Opens its pincers, pumps up their tanks and fires on the move.</summary>
    public Clip Jets() => Scuttle(new Clip("jets", seconds: 1.4f), strides: 3)
        .Swing(rig.Arms, at: 0.7f, back: 8, through: 20)
        .Swing(rig.Claws, at: 0.7f, back: -34, through: -48)
        .Swing(rig.Fingers, at: 0.7f, back: -36, through: -48)
        .Swell(rig.Claws, at: 0.7f, back: 1.15f, through: 0.92f)
        .Thrust(rig.Root, at: 0.75f, back: (0, -0.05f), through: (0, 0.22f))
        .Charge(rig.TankGlow, at: 0.6f)
        .Charge(rig.MuzzleGlow, at: 0.7f)
        .Sound(at: 0, rig.Sound("pump"))
        .Sound(at: 0.7f, rig.Sound("jets"))
        .Emit(at: 0.7f, rig.MuzzleSparks)
        .At(0.7f, crab.myBoss.Attack2);

    /// <summary>Tucks in its legs, charges down the field with open pincers, and snaps them shut.</summary>
    public Clip Dash()
    {
        const float SnapAt = DashAt + CrabBoss.DashSeconds;
        var clip = Planted(new Clip("dash", SnapAt + CrabBoss.DashBackSeconds), until: SnapAt + 0.8f)
            .Move(rig.Root, (0, 0, 0), (DashAt, 0, 0.45f), (DashAt + 0.2f, 0, 0))
            .Tremble(rig.Shell, from: 0.1f, to: DashAt, degrees: 2.5f)
            .Swing(rig.Arms, SnapAt, back: -6, through: -20)
            .Swing(rig.Claws, SnapAt, back: 14, through: -8)
            .Rotate(rig.Fingers, (0, 0), (0.3f, -50), (SnapAt - 0.16f, -55), (SnapAt - 0.1f, 4), (SnapAt + 0.5f, 0))
            .Swing(rig.Mandibles, SnapAt, back: 45, through: -10)
            .Charge(rig.EyeGlow, DashAt, linger: 0.8f)
            .Sound(at: 0, rig.Sound("rattle"))
            .Sound(DashAt, rig.Sound("rush"))
            .Sound(SnapAt - 0.1f, rig.Sound("snap"))
            .Emit(SnapAt - 0.1f, rig.TipSparks)
            .At(0, () => warnings.OfDash(crab.Node.Position.X, SnapAt))
            .At(DashAt, crab.Dash)
            .At(SnapAt, crab.DashBack);
        foreach (var (thigh, shin) in rig.Thighs.Zip(rig.Shins))
        {
            clip.Rotate(thigh, (0, 0), (DashAt, 32), (SnapAt, 36), (clip.Seconds, 0))
                .Rotate(shin, (0, 0), (DashAt, -55), (SnapAt, -60), (clip.Seconds, 0));
        }

        return clip;
    }

    /// <summary>Sheds its legs and its reef; the pearl floats free before the shell bursts.</summary>
    public Clip Death()
    {
        var clip = new Clip("death", seconds: 1.7f)
            .Tremble(rig.Root, from: 0, to: 1.7f, degrees: 4)
            .Rotate(rig.Stalks, (0, 0), (0.2f, 14), (0.9f, -65))
            .Rotate(rig.Mandibles, (0, 0), (0.15f, 50))
            .Rotate(rig.Arms, (0, 0), (0.25f, 35), (1, 10))
            .BreakOff(rig.Fingers, at: 0.4f, by: (-0.6f, -1.2f), spin: -160)
            .BreakOff(rig.Corals, at: 0.2f, by: (0.8f, 1), spin: -140)
            .BreakOff(rig.Scallop, at: 0.5f, by: (0.1f, 1.3f), spin: 120)
            .BreakOff(rig.Pearl, at: 0.8f, by: (0, 1.6f), spin: 0, seconds: 0.9f)
            .Charge(rig.PearlGlow, at: 0.9f, linger: 0.7f)
            .Charge(rig.DeathGlow, at: 1.45f, linger: 0.2f)
            .Fade(rig.Haze, (0.8f, 1), (1.6f, 0))
            .Sound(at: 0, rig.Sound("death"));
        foreach (var (row, thigh) in rig.Thighs.Index())
        {
            clip.BreakOff(thigh, at: 0.1f + 0.25f * row, by: (1.1f, 0.5f - 0.7f * row), spin: -110);
        }

        return clip;
    }

    private Clip Heave(string name) => Planted(new Clip(name, seconds: 1.9f), until: SlamAt + 0.2f)
        .Swing(rig.Arms, SlamAt, back: 62, through: 0)
        .Swing(rig.Claws, SlamAt, back: 85, through: 0)
        .Swell(rig.Claws, SlamAt, back: 1.25f, through: 1)
        .Swing(rig.Hips, SlamAt, back: RearDegrees, through: 6)
        .Swing(rig.Stalks, SlamAt, back: 14, through: -16)
        .Swing(rig.Corals, SlamAt + 0.05f, back: 10, through: -25)
        .Thrust(rig.Root, SlamAt, back: (0, 0.4f), through: (0, -0.08f))
        .Sound(at: 0, rig.Sound("heave"))
        .Sound(SlamAt, rig.Sound("slam"))
        .At(0, crab.TurnOnPincerParticle)
        .At(0, () => warnings.OfSlam(crab.leftImpactPos.Position, crab.rightImpactPos.Position, SlamAt));

    /// <summary>Keeps it from roaming off the lanes that it has marked, even if the clip is cut short.</summary>
    private Clip Planted(Clip clip, float until) => clip.At(0, () =>
    {
        crab.moveSpeed = 0;
        crab.Cancel(RoamOn);
        crab.After(until, RoamOn);
    });

    private void RoamOn() => crab.moveSpeed = pace;

    /// <summary>Each leg steps against its neighbours and against its twin.</summary>
    private Clip Scuttle(Clip clip, int strides)
    {
        foreach (var (row, (thigh, shin)) in rig.Thighs.Zip(rig.Shins).Index())
        {
            var lag = row / 3f;
            clip.Sway(thigh.Right, degrees: 7, strides, lag)
                .Sway(thigh.Left, degrees: -7, strides, lag)
                .Sway(shin.Right, degrees: 12, strides, lag + 0.25f)
                .Sway(shin.Left, degrees: -12, strides, lag + 0.25f);
        }

        return clip;
    }
}
