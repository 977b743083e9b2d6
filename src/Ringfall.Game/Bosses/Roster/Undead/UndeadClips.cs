namespace Ringfall.Game.Bosses.Roster.Undead;

/// <summary>What Sepulch does, on top of its breathing.</summary>
public sealed class UndeadClips(UndeadRig rig)
{
    /// <summary>Condenses out of the dark as it falls, with its cloak streaming above it.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 1)
        .Fade(rig.Root, (0, 0), (0.25f, 1))
        .Rotate(rig.Cloak, (0.4f, 55), (0.8f, 0))
        .Squash(rig.Root, (0.3f, 0.8f, 1.2f), (0.65f, 1, 1));

    /// <summary>Its howl on landing. It goes on the mix track, since the fight begins before it is over.</summary>
    public Clip Warcry() => new Clip("warcry", seconds: 2.1f)
        .Move(rig.Jaw, (0.5f, 0, 0), (0.65f, 0, -0.14f), (1.6f, 0, -0.12f), (2, 0, 0))
        .Scale(rig.Hood, (0.5f, 1), (0.7f, 1.16f), (1.6f, 1.1f), (2.1f, 1))
        .Scale(rig.Seal, (0.55f, 0), (0.85f, 1.35f), (1.6f, 1))
        .Tremble(rig.Hood, from: 0.65f, to: 1.6f, degrees: 3)
        .Charge(rig.HeartGlow, at: 0.65f, linger: 1)
        .Emit(at: 0.65f, rig.HeartSparks)
        .Quake(at: 0.65f, strength: 0.12f);

    /// <summary>Its clothes billow with each bound of its drifting.</summary>
    public Clip Idle() => new Clip("idle", seconds: 2)
        .Sway(rig.Cloak, degrees: 7, beats: 3)
        .Sway(rig.Lantern, degrees: 6, beats: 3, lag: 0.2f);

    /// <summary>
    /// Lifts scythe and lantern to the sky, and holds them there while the bell tolls. It lasts as long as the rain,
    /// so that one rain is over before another begins.
    /// </summary>
    public Clip Summon() => new Clip("summon", seconds: 3.6f)
        .Rotate(rig.Sleeves, Raised(36))
        .Rotate(rig.Forearms, Raised(22))
        .Rotate(rig.Lantern, Raised(-58))
        .Rotate(rig.Scythe, Raised(-62))
        .Rotate(rig.Pauldrons, Raised(12))
        .Rotate(rig.Cloak, Raised(30))
        .Move(rig.Face, (0, 0, 0), (0.4f, 0, -0.04f), (1, 0, 0.06f), (3, 0, 0.06f), (3.6f, 0, 0))
        .Move(rig.Jaw, (0.8f, 0, 0), (1, 0, -0.14f), (3, 0, -0.1f), (3.4f, 0, 0))
        .Scale(rig.Seal, (0, 1), (0.5f, 0.85f), (1, 1.45f), (3, 1.35f), (3.6f, 1))
        .Rotate(rig.Seal, (0, 0), (3.6f, 360))
        .Charge(rig.ScytheGlow, at: 1, linger: 2.4f)
        .Charge(rig.EyeGlow, at: 1, linger: 2.4f)
        .Sound(at: 0.05f, rig.Sound("chant"))
        .Sound(at: 1, rig.Sound("knell"))
        .Emit(at: 1, rig.ScytheSparks)
        .Emit(at: 1.85f, rig.ScytheSparks)
        .Emit(at: 2.7f, rig.ScytheSparks)
        .Quake(at: 1, strength: 0.06f)
        .Event(1, Cue.Attack);

    /// <summary>Swings the lantern out while a soul kindles in it, and slings the soul underarm.</summary>
    public Clip Cast() => new Clip("cast", seconds: 1.3f)
        .Swing(rig.Sleeves.Right, at: 0.7f, back: 38, through: -38)
        .Swing(rig.Forearms.Right, at: 0.72f, back: 25, through: -30)
        .Swing(rig.Lantern, at: 0.76f, back: -50, through: 40)
        .Swing(rig.Torso, at: 0.7f, back: 5, through: -6)
        .Swing(rig.Hood, at: 0.72f, back: -7, through: 5)
        .Swing(rig.Robe, at: 0.8f, back: -8, through: 12)
        .Swell(rig.Soul, at: 0.7f, back: 1.6f, through: 0.3f)
        .Thrust(rig.Jaw, at: 0.7f, back: (0, 0), through: (0, -0.1f))
        .Charge(rig.LanternGlow, at: 0.7f)
        .Emit(at: 0.05f, rig.GatheringSparks)
        .Sound(at: 0.05f, rig.Sound("moan"))
        .Sound(at: 0.68f, rig.Sound("cast"))
        .Emit(at: 0.7f, rig.LanternSparks)
        .Event(0.7f, Cue.Attack1);

    /// <summary>The lantern bursts, and the bones that it held together fall away from the skull.</summary>
    public Clip Death() => new Clip("death", seconds: 1.8f)
        .Tremble(rig.Root, from: 0, to: 1.8f, degrees: 3)
        .Move(rig.Jaw, (0, 0, 0), (0.15f, 0, -0.16f))
        .Move(rig.Hood, (0.9f, 0, 0), (1.8f, 0, 0.35f))
        .BreakOff(rig.Seal, at: 0, by: (0, 0.3f), spin: 240, seconds: 0.9f)
        .BreakOff(rig.Forearms, at: 0.35f, by: (0.7f, -1), spin: -200)
        .BreakOff(rig.Sleeves, at: 0.7f, by: (0.7f, -0.9f), spin: -60)
        .BreakOff(rig.Cloak, at: 0.8f, by: (1.1f, 0.3f), spin: 50)
        .BreakOff(rig.Crown, at: 1.1f, by: (0.7f, 1), spin: -150)
        .Fade(rig.Haze, (0.9f, 1), (1.7f, 0))
        .Charge(rig.HeartGlow, at: 1.4f)
        .Charge(rig.DeathGlow, at: 1.65f, linger: 0.15f)
        .Emit(at: 0.6f, rig.HeartSparks)
        .Emit(at: 1.1f, rig.HeartSparks)
        .Sound(at: 0, rig.Sound("death"));

    /// <summary>A joint's part in the summoning: a dip, the lift, and a long hold.</summary>
    private static (float Time, float Degrees)[] Raised(float degrees) =>
        [(0, 0), (0.45f, -0.3f * degrees), (1, 1.1f * degrees), (1.3f, degrees), (3, degrees), (3.6f, 0)];
}
