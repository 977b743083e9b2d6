namespace Ringfall.Game.Bosses.Roster.D5;

/// <summary>What Vesper does, on top of its breathing.</summary>
public sealed class D5Clips(D5Rig rig)
{
    /// <summary>Drops in wrapped in its wings, throws them open and shrieks.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Rotate(rig.Forewings, (1.2f, -85), (1.6f, 22), (2.4f, 14), (3, 0))
        .Squash(rig.Forewings, (1.2f, 0.7f, 0.7f), (1.6f, 1.08f, 1.08f), (3, 1, 1))
        .Rotate(rig.Hindwings, (1.3f, -45), (1.7f, 16), (3, 0))
        .Rotate(rig.Antennae, (1.3f, 25), (1.7f, -16), (3, 0))
        .Rotate(rig.Arms, (1.3f, -30), (1.7f, 45), (2.4f, 40), (3, 0))
        .Rotate(rig.Fangs, (1.4f, 0), (1.6f, 35), (2.4f, 30), (2.7f, 0))
        .Scale(rig.Crown, (1.4f, 0), (1.7f, 1.4f), (2.2f, 1))
        .Tremble(rig.Head, from: 1.6f, to: 2.4f, degrees: 4)
        .Charge(rig.EyespotGlow, at: 1.6f, linger: 0.8f)
        .Sound(at: 1.45f, rig.Sound("shriek"))
        .Emit(at: 1.6f, rig.WingSparks)
        .Quake(at: 1.6f, strength: 0.08f);

    /// <summary>The quick wingbeats that carry it from place to place.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Sway(rig.Forewings, degrees: -11, beats: 2)
        .Sway(rig.Hindwings, degrees: -8, beats: 2, lag: 0.15f)
        .Sway(rig.Streamers, degrees: -10, beats: 2, lag: 0.4f);

    /// <summary>Lifts its wings high while their eyes kindle, and claps them down.</summary>
    public Clip Clap() => new Clip("clap", seconds: 1.7f)
        .Swing(rig.Forewings, at: 0.85f, back: 34, through: -42)
        .Swing(rig.Pinions, at: 0.92f, back: -18, through: 28)
        .Swing(rig.Hindwings, at: 0.9f, back: 26, through: -20)
        .Swing(rig.Streamers, at: 1, back: -20, through: 35)
        .Swell(rig.Eyespots, at: 0.85f, back: 1.3f, through: 0.9f)
        .Thrust(rig.Root, at: 0.9f, back: (0, -0.12f), through: (0, 0.25f))
        .Charge(rig.EyespotGlow, at: 0.85f)
        .Sound(at: 0.1f, rig.Sound("kindle"))
        .Sound(at: 0.78f, rig.Sound("clap"))
        .Emit(at: 0.85f, rig.WingSparks)
        .Event(0.85f, Cue.Attack);

    /// <summary>Rears back with its fangs apart, then spits at the ship.</summary>
    public Clip Spit() => new Clip("spit", seconds: 1.8f)
        .Thrust(rig.Head, at: 0.8f, back: (0, 0.18f), through: (0, -0.16f))
        .Swell(rig.Head, at: 0.8f, back: 0.92f, through: 1.22f)
        .Swing(rig.Fangs, at: 0.8f, back: 25, through: 48)
        .Swing(rig.Antennae, at: 0.85f, back: 14, through: -30)
        .Swing(rig.Arms, at: 0.8f, back: 60, through: 15)
        .Swing(rig.Sickles, at: 0.85f, back: 45, through: -30)
        .Swing(rig.Forewings, at: 0.8f, back: -12, through: 14)
        .Charge(rig.MouthGlow, at: 0.8f, linger: 0.8f)
        .Emit(at: 0.1f, rig.MouthSparks)
        .Sound(at: 0.1f, rig.Sound("hiss"))
        .Sound(at: 0.8f, rig.Sound("spit"))
        .Event(0.8f, Cue.Attack1);

    /// <summary>Feeds the sun on its brow and hurls it off the top of the screen; a new one kindles.</summary>
    public Clip Hurl() => new Clip("hurl", seconds: 3.4f)
        .Scale(rig.Crown, (0, 1), (0.9f, 2.1f), (1.4f, 2.1f), (1.45f, 0), (1.7f, 0), (2.3f, 1))
        .Move(rig.Crown, (0, 0, 0), (0.9f, 0, 0.1f), (1.4f, 0, 7), (1.5f, 0, 7), (1.6f, 0, 0))
        .Swing(rig.Antennae, at: 1, back: -32, through: 24)
        .Swing(rig.Forewings, at: 1, back: -26, through: 32)
        .Swing(rig.Hindwings, at: 1.05f, back: -14, through: 22)
        .Swing(rig.Arms, at: 1, back: -20, through: 75)
        .Thrust(rig.Thorax, at: 1, back: (0, -0.25f), through: (0, 0.2f))
        .Charge(rig.CrownGlow, at: 1)
        .Emit(at: 0.1f, rig.CrownSparks)
        .Emit(at: 0.5f, rig.CrownSparks)
        .Sound(at: 0, rig.Sound("sunrise"))
        .Event(1.3f, Cue.Attack2);

    /// <summary>Swings its lantern like a censer, and shakes burning scales out of it.</summary>
    public Clip Dust() => new Clip("dust", seconds: 2.3f)
        .Rotate(rig.Abdomen, (0, 0), (0.7f, 30), (1, -28), (1.3f, 24), (1.6f, -18), (1.9f, 8), (2.3f, 0))
        .Rotate(rig.Lantern, (0, 0), (0.8f, 26), (1.1f, -30), (1.4f, 26), (1.7f, -20), (2.3f, 0))
        .Swell(rig.Lantern, at: 0.8f, back: 1.35f, through: 1.1f)
        .Swing(rig.Hindwings, at: 0.8f, back: 22, through: 30)
        .Swing(rig.Arms, at: 0.8f, back: 35, through: 45)
        .Tremble(rig.Forewings, from: 0.8f, to: 1.8f, degrees: 4)
        .Charge(rig.LanternGlow, at: 0.8f, linger: 1.2f)
        .Sound(at: 0.1f, rig.Sound("kindle"))
        .Sound(at: 0.8f, rig.Sound("dust"))
        .Emit(at: 0.8f, rig.LanternSparks)
        .Emit(at: 1.3f, rig.LanternSparks)
        .Event(0.8f, Cue.Attack3);

    /// <summary>Loses its limbs one by one, while the light that it stole breaks out.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 4)
        .Rotate(rig.Fangs, (0, 0), (0.15f, 45))
        .Scale(rig.Eyes, (0, 1), (0.15f, 1.3f))
        .BreakOff(rig.Crown, at: 0, by: (0, 2), spin: 200, seconds: 1)
        .BreakOff(rig.Antennae, at: 0.3f, by: (0.9f, 0.9f), spin: -130)
        .BreakOff(rig.Arms, at: 0.5f, by: (0.9f, -1.2f), spin: 160)
        .BreakOff(rig.Forewings, at: 0.7f, by: (1.2f, -0.5f), spin: -55, seconds: 0.8f)
        .BreakOff(rig.Abdomen, at: 0.9f, by: (0.2f, -1.3f), spin: 50, seconds: 0.6f)
        .Fade(rig.Thorax, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
