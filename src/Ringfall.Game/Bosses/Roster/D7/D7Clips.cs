namespace Ringfall.Game.Bosses.Roster.D7;

/// <summary>What Argus does, on top of its breathing.</summary>
public sealed class D7Clips(D7Rig rig, D7Boss kraken)
{
    /// <summary>How long a motion takes to pass from one link of an arm to the next.</summary>
    private const float LinkDelay = 0.025f;

    /// <summary>Sinks in with its arms closed and its eyes shut; they open one by one, the great one last.</summary>
    public Clip Entrance()
    {
        var clip = new Clip("entrance", seconds: 2.7f)
            .Squash(rig.Mantle, (1.3f, 0.8f, 1.15f), (1.7f, 1.15f, 0.92f), (2.5f, 1, 1))
            .Rotate(rig.Fins, (1.3f, -30), (1.7f, 18), (2.5f, 0))
            .Squash(rig.Iris, (1.55f, 1, 0), (1.75f, 1.15f, 1.15f), (2.4f, 1, 1))
            .Move(rig.Brow, (1.55f, 0, -0.14f), (1.75f, 0, 0.06f), (2.4f, 0, 0))
            .Rotate(rig.Beak, (1.5f, 0), (1.7f, 35), (2.3f, 30), (2.7f, 0))
            .Fade(rig.IrisGlow, (1.6f, 0), (1.8f, 1), (2.6f, 0))
            .Sound(at: 0.7f, rig.Sound("wake"))
            .Sound(at: 1.55f, rig.Sound("bellow"))
            .Quake(at: 1.7f, strength: 0.14f);
        foreach (var (index, eye) in rig.Eyes.Reverse().Index())
        {
            clip.Squash(eye, (0.7f + 0.16f * index, 1, 0.08f), (0.82f + 0.16f * index, 1, 1));
        }

        return Curl(clip, rig.Arms, (1.3f, -9), (1.7f, 7), (2.45f, 0));
    }

    /// <summary>The great eye searches the field.</summary>
    public Clip Idle() => new Clip("idle", seconds: 3)
        .Move(rig.Iris, (0, 0, 0), (0.2f, 0.14f, 0), (1, 0.14f, 0), (1.2f, -0.14f, 0), (2, -0.14f, 0), (2.2f, 0, 0));

    /// <summary>Fills its mantle, parts its arms, and squeezes out two mouthfuls.</summary>
    public Clip Spew() => Curl(new Clip("spew", seconds: 2.1f), rig.Arms, (0, 0), (0.7f, 7), (1.3f, 9), (1.85f, 0))
        .Squash(rig.Mantle, (0, 1, 1), (0.75f, 1.3f, 1), (0.9f, 0.9f, 1), (1.15f, 1.15f, 1), (1.3f, 0.8f, 1), (2, 1, 1))
        .Swing(rig.Beak, at: 0.85f, back: -10, through: 50)
        .Swing(rig.Fins, at: 0.9f, back: 20, through: -25)
        .Thrust(rig.Root, at: 0.9f, back: (0, -0.1f), through: (0, 0.2f))
        .Charge(rig.MawGlow, at: 0.85f, linger: 0.8f)
        .Emit(at: 0.85f, rig.MawSparks)
        .Emit(at: 1.25f, rig.MawSparks)
        .Sound(at: 0.05f, rig.Sound("gulp"))
        .Sound(at: 0.85f, rig.Sound("spew"))
        .Event(0.85f, Cue.Attack);

    /// <summary>Fixes the ship with its great eye, and whips an outer arm down to call one drop on it.</summary>
    public Clip Glare() => Curl(
        new Clip("glare", seconds: 1.9f), rig.Arms[..1], (0, 0), (0.9f, 11), (1.1f, -15), (1.65f, 0))
        .Swell(rig.Iris, at: 0.6f, back: 0.7f, through: 1.2f)
        .Thrust(rig.Brow, at: 0.6f, back: (0, -0.08f), through: (0, 0.07f))
        .Thrust(rig.Head, at: 1.1f, back: (0, 0.1f), through: (0, -0.14f))
        .Charge(rig.IrisGlow, at: 0.6f, linger: 0.7f)
        .Emit(at: 0, rig.IrisSparks)
        .Sound(at: 0, rig.Sound("glare"))
        .Sound(at: 1, rig.Sound("lash"))
        .At(0.6f, kraken.D7Attack1);

    /// <summary>Lights all its eyes and flails three times, once as each wave of drops is let go.</summary>
    public Clip Deluge()
    {
        const float Warning = 0.6f;
        float[] waves = [Warning + 0.5f, Warning + 3, Warning + 5.5f];
        var clip = new Clip("deluge", seconds: 7).Sound(at: 0, rig.Sound("wake")).At(Warning, kraken.D7Attack1);
        foreach (var at in waves)
        {
            clip.Sound(at - 0.1f, rig.Sound("lash")).Quake(at, strength: 0.05f);
        }

        foreach (var glow in rig.EyeGlows)
        {
            clip.Fade(glow, EachWave(back: 0.9f, through: 1));
        }

        return Curl(clip, rig.Arms, EachWave(back: 11, through: -7))
            .Rotate(rig.Fins, EachWave(back: -18, through: 24))
            .Rotate(rig.Beak, EachWave(back: 10, through: 35));

        (float, float)[] EachWave(float back, float through) =>
            [.. waves.SelectMany(at => new[] { (at - 1, 0), (at - 0.2f, back), (at, through), (at + 0.65f, 0) })];
    }

    /// <summary>Its eyes burst from the top down while its arms knot and drop off.</summary>
    public Clip Death()
    {
        var clip = Curl(new Clip("death", seconds: 1.5f), rig.Arms, (0, 0), (0.2f, -8), (0.6f, 16))
            .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 4)
            .Rotate(rig.Beak, (0, 0), (0.15f, 50))
            .Scale(rig.Iris, (0, 1), (0.2f, 0.5f), (1.1f, 0.5f), (1.3f, 1.8f))
            .BreakOff(rig.Fins, at: 0.5f, by: (0.9f, 0.5f), spin: -90)
            .BreakOff(rig.Mantle, at: 0.95f, by: (0, 0.8f), spin: 18, seconds: 0.5f)
            .Fade(rig.Head, (1.25f, 1), (1.45f, 0))
            .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
            .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
            .Sound(at: 0, rig.Sound("death"));
        foreach (var (index, eye) in rig.Eyes.Reverse().Index())
        {
            clip.Scale(eye, (0.15f * index, 1), (0.15f * index + 0.15f, 1.7f), (0.15f * index + 0.2f, 0));
        }

        foreach (var (index, arm) in rig.Arms.Index())
        {
            clip.BreakOff(arm[0], at: 0.2f + 0.18f * index, by: (1.1f - 0.25f * index, -0.35f * index), spin: 25);
        }

        return clip;
    }

    /// <summary>Bends every link of some arms by the same keys, each a moment after the one that carries it.</summary>
    private static Clip Curl(Clip clip, Limbs[][] arms, params (float Time, float Degrees)[] keys)
    {
        foreach (var (depth, link) in arms.SelectMany(arm => arm.Index()))
        {
            clip.Rotate(link, [.. keys.Select(key => (key.Time + depth * LinkDelay, key.Degrees))]);
        }

        return clip;
    }
}
