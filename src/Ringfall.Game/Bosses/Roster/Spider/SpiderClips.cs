namespace Ringfall.Game.Bosses.Roster.Spider;

/// <summary>What Morrow does, on top of her breathing.</summary>
public sealed class SpiderClips(SpiderRig rig)
{
    /// <summary>How far each pair of legs turns to lie along her body, out of the lanes beside her.</summary>
    private static readonly (float Femur, float Shin)[] Tucked = [(-22, 22), (-42, 22), (40, -85), (24, -95)];

    /// <summary>Lets herself down with her legs drawn in, then throws them wide and screeches.</summary>
    public Clip Entrance() => Tuck(new Clip("entrance", seconds: 3.2f), (1.8f, 1), (2.1f, -0.2f), (3, 0))
        .Rotate(rig.Fangs, (1.9f, -10), (2.1f, 38), (2.7f, 32), (3, 0))
        .Rotate(rig.Palps, (1.9f, -15), (2.1f, 45), (3, 0))
        .Squash(rig.Eyes, (1.5f, 1, 0.1f), (1.7f, 1, 1))
        .Tremble(rig.Head, from: 2.1f, to: 2.8f, degrees: 4)
        .Charge(rig.HourglassGlow, at: 2.1f, linger: 0.8f)
        .Sound(at: 0.3f, rig.Sound("descend"))
        .Sound(at: 2, rig.Sound("screech"))
        .Quake(at: 2.1f, strength: 0.08f);

    /// <summary>Feels the web with one foreleg, then the other.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Rotate(rig.Shins[0].Right, (0, 0), (0.25f, 12), (0.5f, 0))
        .Rotate(rig.Shins[0].Left, (0.5f, 0), (0.75f, 12), (1, 0));

    /// <summary>Pumps her abdomen, parts her fangs and spits.</summary>
    public Clip Spit() => new Clip("spit", seconds: 1.1f)
        .Swell(rig.Abdomen, at: 0.75f, back: 1.12f, through: 0.92f)
        .Thrust(rig.Head, at: 0.75f, back: (0, 0.14f), through: (-0.04f, -0.14f))
        .Swing(rig.Fangs, at: 0.75f, back: 28, through: 46)
        .Swing(rig.Palps, at: 0.75f, back: 30, through: 55)
        .Swing(rig.Shins[0], at: 0.75f, back: 30, through: 12)
        .Charge(rig.MuzzleGlow, at: 0.75f)
        .Emit(at: 0.1f, rig.GatheringSparks)
        .Sound(at: 0.1f, rig.Sound("hiss"))
        .Sound(at: 0.75f, rig.Sound("spit"))
        .Event(0.78f, Cue.Attack);

    /// <summary>Rolls a clutch out to one side, and bats it across the field with a foreleg.</summary>
    public Clip Rake() => new Clip("rake", seconds: 1.2f)
        .Swing(rig.Root, at: 0.85f, back: 10, through: -9)
        .Swing(rig.Head, at: 0.85f, back: 12, through: -12)
        .Swing(rig.Femurs[0].Right, at: 0.85f, back: 22, through: -12)
        .Swing(rig.Shins[0].Right, at: 0.85f, back: 55, through: -10)
        .Swing(rig.Femurs[1].Right, at: 0.85f, back: 16, through: -10)
        .Swing(rig.Shins[1].Right, at: 0.87f, back: 30, through: -10)
        .Move(rig.Muzzle, (0, 0, 0), (0.4f, 0.7f, -0.25f), (0.9f, 0.7f, -0.25f), (1.2f, 0, 0))
        .Charge(rig.MuzzleGlow, at: 0.85f)
        .Emit(at: 0.25f, rig.GatheringSparks)
        .Sound(at: 0.15f, rig.Sound("hiss"))
        .Sound(at: 0.78f, rig.Sound("rake"))
        .Emit(at: 0.86f, rig.MuzzleSparks)
        .Event(0.88f, Cue.Attack1);

    /// <summary>Bounces on her line.</summary>
    public Clip Recoil() => new Clip(SpiderBoss.Recoil, seconds: 0.6f)
        .Move(rig.Root, (0, 0, 0), (0.12f, 0.06f, 0.2f), (0.35f, 0, -0.06f), (0.6f, 0, 0))
        .Rotate(rig.Abdomen, (0, 0), (0.18f, -6), (0.4f, 3), (0.6f, 0));

    /// <summary>Runs sideways, each leg out of step with its neighbours.</summary>
    public Clip Scuttle()
    {
        var clip = new Clip(SpiderBoss.Scuttle, seconds: 0.55f).Sound(at: 0, rig.Sound("skitter"));
        for (var leg = 0; leg < rig.Femurs.Length; leg++)
        {
            var stride = leg % 2 == 0 ? 11 : -11;
            Step(rig.Femurs[leg].Right, stride);
            Step(rig.Femurs[leg].Left, -stride);
            Step(rig.Shins[leg].Right, -stride);
            Step(rig.Shins[leg].Left, stride);
        }

        return clip;

        void Step(Node joint, float degrees) => clip.Rotate(
            joint, (0, 0), (0.08f, degrees), (0.2f, -degrees), (0.32f, degrees), (0.44f, -degrees), (0.55f, 0));
    }

    /// <summary>Winds herself up her line and draws in her legs, while the hourglass flares.</summary>
    public Clip Crouch() =>
        Tuck(new Clip(SpiderBoss.Crouch, SpiderBoss.WarningSeconds), (0, 0), (0.25f, -0.2f), (0.85f, 1))
            .Move(rig.Root, (0, 0, 0), (0.9f, 0, 0.3f))
            .Rotate(rig.Fangs, (0, 0), (0.5f, 45))
            .Tremble(rig.Abdomen, from: 0.3f, to: 1, degrees: 3)
            .Charge(rig.HourglassGlow, at: 0.9f)
            .Charge(rig.EyeGlow, at: 0.5f, linger: 1)
            .Sound(at: 0, rig.Sound("tighten"));

    /// <summary>Falls like a stone, bites at the bottom, and spreads her legs again on the way up.</summary>
    public Clip Pounce() => Tuck(new Clip(SpiderBoss.Pounce, seconds: 0.83f), (0.4f, 1), (0.83f, 0))
        .Squash(rig.Root, (0, 0.92f, 1.12f), (0.25f, 1.05f, 0.92f), (0.5f, 1, 1))
        .Rotate(rig.Fangs, (0.15f, 45), (0.22f, -14), (0.83f, 0))
        .Sound(at: 0, rig.Sound("pounce"))
        .Emit(at: 0.2f, rig.MuzzleSparks)
        .Quake(at: 0.2f, strength: 0.12f);

    /// <summary>Her legs snap off pair by pair, and the hourglass runs out.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 4)
        .Rotate(rig.Fangs, (0, 0), (0.15f, 45))
        .BreakOff(rig.Femurs[1], at: 0.2f, by: (1, -1.1f), spin: -80)
        .BreakOff(rig.Femurs[2], at: 0.45f, by: (1.2f, -0.3f), spin: -70)
        .BreakOff(rig.Femurs[0], at: 0.7f, by: (0.5f, -1.2f), spin: -120)
        .BreakOff(rig.Shins[3], at: 0.3f, by: (0.9f, 0.5f), spin: 150, seconds: 0.35f)
        .BreakOff(rig.Palps, at: 0.9f, by: (0.6f, -0.8f), spin: 200, seconds: 0.5f)
        .Scale(rig.Abdomen, (0.5f, 1), (1.2f, 1.2f))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));

    /// <summary>Keys all the legs between spread (0) and drawn in (1).</summary>
    private Clip Tuck(Clip clip, params (float Time, float Amount)[] keys)
    {
        foreach (var (leg, (femur, shin)) in Tucked.Index())
        {
            clip.Rotate(rig.Femurs[leg], [.. keys.Select(key => (key.Time, key.Amount * femur))])
                .Rotate(rig.Shins[leg], [.. keys.Select(key => (key.Time, key.Amount * shin))]);
        }

        return clip;
    }
}
