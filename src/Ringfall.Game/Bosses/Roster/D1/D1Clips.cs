namespace Ringfall.Game.Bosses.Roster.D1;

/// <summary>What Nacre does, on top of its breathing.</summary>
public sealed class D1Clips(D1Rig rig)
{
    /// <summary>Sinks in furled and asleep, then blooms, opens its eyes and sings.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Squash(rig.Root, (1.3f, 0.62f, 1.1f), (1.7f, 1.14f, 0.92f), (2.2f, 0.97f, 1.02f), (2.7f, 1, 1))
        .Lash(rig.OuterTendrils, at: 1.6f, back: -16, through: 42)
        .Lash(rig.MiddleTendrils, at: 1.65f, back: -8, through: 30)
        .Lash(rig.InnerTendrils, at: 1.7f, back: -4, through: 18)
        .Squash(rig.Eyes, (1.5f, 1, 0.1f), (1.7f, 1.15f, 1.3f), (3, 1, 1))
        .Squash(rig.Lips, (1.5f, 1, 1), (1.7f, 0.8f, 1.9f), (2.6f, 0.8f, 1.7f), (2.9f, 1, 1))
        .Charge(rig.PearlGlow, at: 1.65f, linger: 0.9f)
        .Emit(at: 1.65f, rig.PearlSparks)
        .Sound(at: 1.4f, rig.Sound("song"));

    /// <summary>One stroke of its bell.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1.3f)
        .Squash(rig.Bell, (0, 1, 1), (0.25f, 0.9f, 1.07f), (0.8f, 1.04f, 0.97f), (1.3f, 1, 1))
        .Squash(rig.Skirt, (0, 1, 1), (0.35f, 0.84f, 1.2f), (0.9f, 1.06f, 0.95f), (1.3f, 1, 1))
        .Undulate(rig.OuterTendrils, degrees: 8)
        .Undulate(rig.MiddleTendrils, degrees: 6, lag: 0.1f);

    /// <summary>Spreads wide with its tendrils curled up, then clenches, and the stings shoot out.</summary>
    public Clip Clench() => new Clip("clench", seconds: 1.8f)
        .Squash(rig.Bell, (0, 1, 1), (1.1f, 1.15f, 0.85f), (1.2f, 0.82f, 1.14f), (1.8f, 1, 1))
        .Squash(rig.Skirt, (0, 1, 1), (1.1f, 1.18f, 0.8f), (1.25f, 0.75f, 1.3f), (1.8f, 1, 1))
        .Lash(rig.OuterTendrils, at: 1.2f, back: 46, through: -20)
        .Lash(rig.MiddleTendrils, at: 1.2f, back: 34, through: -12)
        .Lash(rig.InnerTendrils, at: 1.2f, back: 22, through: -7)
        .Lash(rig.Ribbons, at: 1.2f, back: 16, through: -5)
        .Thrust(rig.Root, at: 1.25f, back: (0, -0.12f), through: (0, 0.22f))
        .Charge(rig.PearlGlow, at: 1.2f)
        .Charge(rig.EyeGlow, at: 1.2f)
        .Emit(at: 1.2f, rig.PearlSparks)
        .Sound(at: 0.3f, rig.Sound("swell"))
        .Sound(at: 1.2f, rig.Sound("sting"))
        .Event(1.2f, Cue.Attack);

    /// <summary>Waltzes off after a flick of stings, swells its pearl, and lets a string of small ones fall.</summary>
    public Clip Dance(Action dropPearls) => new Clip("dance", seconds: 3.4f)
        .Rotate(rig.Root, (0, 0), (0.5f, 15), (1.2f, -15), (1.9f, 9), (2.4f, 0))
        .Squash(rig.Skirt, (0, 0.8f, 1.2f), (0.6f, 1.1f, 0.9f), (2.3f, 1.2f, 0.9f), (2.5f, 0.9f, 1.2f), (3.4f, 1, 1))
        .Undulate(rig.OuterTendrils, degrees: 24, beats: 3)
        .Undulate(rig.MiddleTendrils, degrees: 16, beats: 3, lag: 0.12f)
        .Lash(rig.InnerTendrils, at: 2.4f, back: 12, through: 26)
        .Lash(rig.Ribbons, at: 2.4f, back: -6, through: 30)
        .Swell(rig.Pearl, at: 2.4f, back: 1.6f, through: 0.8f)
        .Squash(rig.Lips, (1.4f, 1, 1), (1.7f, 0.8f, 1.9f), (2.7f, 0.8f, 1.9f), (3, 1, 1))
        .Charge(rig.PearlGlow, at: 2.4f, linger: 0.5f)
        .Sound(at: 0, rig.Sound("sting"))
        .Emit(at: 0, rig.PearlSparks)
        .Emit(at: 1.6f, rig.Gathering)
        .Sound(at: 1.5f, rig.Sound("swell"))
        .Sound(at: 2.4f, rig.Sound("pearls"))
        .At(2.4f, dropPearls);

    /// <summary>Sheds its tendrils; the bell swells and bursts, and the mask is the last thing to sink.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 3)
        .Squash(rig.Lips, (0, 1, 1), (0.15f, 0.8f, 2.2f))
        .BreakOff(rig.Tiara, at: 0.1f, by: (0.9f, 1), spin: -140)
        .BreakOff(rig.OuterTendrils[0], at: 0.1f, by: (1.1f, -0.3f), spin: 110)
        .BreakOff(rig.MiddleTendrils[0], at: 0.35f, by: (0.9f, -0.8f), spin: 70)
        .BreakOff(rig.InnerTendrils[0], at: 0.6f, by: (0.5f, -1.1f), spin: 40)
        .BreakOff(rig.Ribbons[0], at: 0.75f, by: (0.3f, -1.2f), spin: -30)
        .BreakOff(rig.Skirt, at: 0.85f, by: (0, -0.8f), spin: 14, seconds: 0.6f)
        .BreakOff(rig.Mask, at: 0.8f, by: (0.1f, -1.2f), spin: 35)
        .Scale(rig.Bell, (0.7f, 1), (1.45f, 1.3f))
        .Fade(rig.Bell, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
