namespace Ringfall.Game.Bosses.Roster.D2;

/// <summary>What Strix does, on top of its breathing. Each attack ends about when its guns do.</summary>
public sealed class D2Clips(D2Rig rig, D2Boss owl)
{
    /// <summary>Rides the moon down asleep, turns its head the right way up, wakes and unfolds.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 2.6f)
        .Rotate(rig.Wings, (1.3f, -95), (1.7f, 16), (2.6f, 0))
        .Scale(rig.Wings, (1.3f, 0.55f), (1.7f, 1.08f), (2.6f, 1))
        .Rotate(rig.Primaries, (1.35f, -50), (1.8f, 14), (2.6f, 0))
        .Rotate(rig.Head, (0.8f, 180), (1.3f, -12), (1.5f, 0))
        .Squash(rig.Eyes, (1.3f, 1, 0.08f), (1.5f, 1.2f, 1.2f), (2.2f, 1, 1))
        .Squash(rig.Tail, (1.3f, 0.4f, 0.8f), (1.7f, 1.3f, 1), (2.6f, 1, 1))
        .Fade(rig.MoonGlow, (0, 1), (1.2f, 0.7f), (1.8f, 0))
        .Fade(rig.EyeGlow, (1.35f, 0), (1.55f, 1), (2.4f, 0))
        .Emit(at: 1.65f, rig.WingSparks)
        .Sound(at: 0.5f, rig.Sound("hoot"))
        .Sound(at: 1.5f, rig.Sound("screech"))
        .Quake(at: 1.65f, strength: 0.07f);

    /// <summary>Cocks its head in jerks, as owls do.</summary>
    public Clip Idle() => new Clip("idle", seconds: 2.4f)
        .Rotate(rig.Head, (0.3f, 0), (0.45f, 18), (1, 18), (1.2f, -14), (1.9f, -14), (2.1f, 0));

    /// <summary>Puffs itself up, and lets it all go in a hoot.</summary>
    public Clip Hoot() => new Clip("hoot", seconds: 1.4f)
        .Swell(rig.Body, at: 0.85f, back: 1.12f, through: 0.95f)
        .Thrust(rig.Head, at: 0.85f, back: (0, 0.14f), through: (0, -0.14f))
        .Thrust(rig.Beak, at: 0.85f, back: (0, 0), through: (0, 0.09f))
        .Swing(rig.Horns, at: 0.85f, back: 12, through: -12)
        .Swing(rig.Wings, at: 0.85f, back: -26, through: 10)
        .Charge(rig.BeakGlow, at: 0.85f)
        .Sound(at: 0.1f, rig.Sound("breath"))
        .Sound(at: 0.8f, rig.Sound("hoot"))
        .At(0.85f, owl.D2Action1);

    /// <summary>Hauls the moon up until it blazes, and stamps a crescent of slivers out of it.</summary>
    public Clip Moonfall() => new Clip("moonfall", seconds: 1.9f)
        .Thrust(rig.Moon, at: 0.9f, back: (0, 0.22f), through: (0, -0.2f))
        .Thrust(rig.Talons, at: 0.9f, back: (0, 0.22f), through: (0, -0.14f))
        .Swell(rig.Moon, at: 0.9f, back: 1.2f, through: 1.05f)
        .Swing(rig.Wings, at: 0.9f, back: -30, through: 24)
        .Swing(rig.Primaries, at: 0.97f, back: -14, through: 16)
        .Thrust(rig.Pupils, at: 0.9f, back: (0, -0.07f), through: (0, -0.07f))
        .Charge(rig.MoonGlow, at: 0.9f, linger: 0.6f)
        .Emit(at: 0.2f, rig.Moonbeams)
        .Emit(at: 0.9f, rig.MoonSparks)
        .Sound(at: 0.1f, rig.Sound("moonfall"))
        .Event(0.9f, Cue.Attack);

    /// <summary>Raises its wings over its head and glares; unless its eyes then take over, it fans them down.</summary>
    public Clip Mantle() => new Clip("mantle", seconds: 2.4f)
        .Rotate(rig.Wings, (0, 0), (0.8f, 30), (0.95f, -24), (1.3f, 8), (1.5f, -22), (1.8f, 4), (2, -14), (2.4f, 0))
        .Rotate(rig.Primaries, (0, 0), (0.85f, 16), (1.05f, -22), (1.35f, 12), (1.6f, -18), (2.4f, 0))
        .Swell(rig.Primaries, at: 0.9f, back: 1.12f, through: 1.05f)
        .Swell(rig.Tail, at: 0.9f, back: 1.2f, through: 1.1f)
        .Charge(rig.EyeGlow, at: 0.7f, linger: 0.2f)
        .Charge(rig.WingGlow, at: 0.9f, linger: 1)
        .Sound(at: 0.1f, rig.Sound("breath"))
        .Event(0.7f, Cue.Attack2)
        .Emit(at: 0.9f, rig.WingSparks)
        .Sound(at: 0.85f, rig.Sound("quills"))
        .Event(0.9f, Cue.Attack1);

    /// <summary>Turns its head right round, with its eyes wide.</summary>
    public Clip Stare() => new Clip(D2Boss.StareClip, seconds: 2.5f)
        .Rotate(rig.Head, (0, 0), (2.2f, 360))
        .Scale(rig.Head, (0.2f, 1.15f), (2, 1.15f), (2.5f, 1))
        .Scale(rig.Eyes, (0.2f, 1.25f), (2, 1.25f), (2.5f, 1))
        .Pulse(rig.Pupils, amount: 0.5f, beats: 7)
        .Rotate(rig.Wings, (0, 28), (2, 20), (2.5f, 0))
        .Fade(rig.EyeGlow, (0, 0.8f), (0.5f, 0.3f), (2, 0.3f), (2.4f, 0))
        .Sound(at: 0, rig.Sound("stare"));

    /// <summary>Lets the moon fall, and bursts into feathers.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 4)
        .Scale(rig.Pupils, (0, 1), (0.15f, 0.35f))
        .Rotate(rig.Talons, (0, 0), (0.15f, 40))
        .BreakOff(rig.Moon, at: 0.05f, by: (0.3f, -2), spin: 70, seconds: 1.1f)
        .BreakOff(rig.Primaries, at: 0.25f, by: (1, 0.5f), spin: 60)
        .BreakOff(rig.Secondaries, at: 0.45f, by: (0.7f, -1), spin: -50)
        .BreakOff(rig.Tail, at: 0.6f, by: (-0.2f, -1.1f), spin: -60)
        .BreakOff(rig.Wings, at: 0.75f, by: (1, -0.3f), spin: -80)
        .BreakOff(rig.Head, at: 0.9f, by: (0, 0.9f), spin: 200, seconds: 0.55f)
        .Emit(at: 0.25f, rig.Moult)
        .Emit(at: 0.7f, rig.Moult)
        .Fade(rig.Body, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
