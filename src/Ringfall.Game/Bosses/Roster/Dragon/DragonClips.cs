namespace Ringfall.Game.Bosses.Roster.Dragon;

/// <summary>What Pyrrhax does, on top of its breathing.</summary>
public sealed class DragonClips(DragonRig rig)
{
    /// <summary>Stoops with its wings furled, brakes with a crack of leather, and roars.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 2.2f)
        .Squash(rig.Wings, (1.1f, 0.45f, 1), (1.35f, 1.08f, 1.05f), (2, 1, 1))
        .Rotate(rig.Wingtips, (1.1f, -30), (1.4f, 22), (2, 0))
        .Swing(rig.Arms, at: 1.35f, back: -25, through: 60)
        .Swing(rig.Legs, at: 1.4f, back: -15, through: 28)
        .Swing(rig.Frills, at: 1.35f, back: -25, through: 24)
        .Lash(rig.Tail, at: 1.35f, back: -22, through: 20)
        .Swell(rig.Head, at: 1.35f, back: 0.9f, through: 1.25f)
        .Thrust(rig.Jaw, at: 1.35f, back: (0, 0.08f), through: (0, -0.24f))
        .Tremble(rig.Head, from: 1.35f, to: 1.9f, degrees: 4)
        .Charge(rig.HeartGlow, at: 1.35f, linger: 0.8f)
        .Emit(at: 1.35f, rig.WingSparks)
        .Sound(at: 1.25f, rig.Sound("roar"))
        .Quake(at: 1.35f, strength: 0.14f);

    /// <summary>One wingbeat for each of the three bounds of a flight.</summary>
    public Clip Idle() => new Clip("idle", seconds: 2 / 3f)
        .Sway(rig.Wings, degrees: 15, lag: 0.85f)
        .Sway(rig.Wingtips, degrees: 15)
        .Sway(rig.Legs, degrees: 7, lag: 0.3f)
        .Sound(at: 0, rig.Sound("wingbeat"));

    /// <summary>Stokes its heart with a long breath, then pours out the fire, swinging its head.</summary>
    public Clip Breath() => new Clip("breath", seconds: 3)
        .Move(rig.Head, (0, 0, 0), (0.8f, 0, 0.2f), (0.95f, 0, -0.12f), (2.4f, 0, -0.1f), (3, 0, 0))
        .Scale(rig.Head, (0, 1), (0.8f, 0.9f), (0.95f, 1.22f), (2.4f, 1.18f), (3, 1))
        .Rotate(rig.Head, (0.9f, 0), (1.25f, 11), (1.75f, -11), (2.25f, 9), (2.8f, 0))
        .Move(rig.Jaw, (0, 0, 0), (0.8f, 0, 0.08f), (0.95f, 0, -0.24f), (2.4f, 0, -0.22f), (2.7f, 0, 0))
        .Swell(rig.Torso, at: 0.9f, back: 1.07f, through: 0.98f)
        .Swing(rig.Frills, at: 0.9f, back: -20, through: 25)
        .Swing(rig.Wings, at: 0.9f, back: 14, through: -10)
        .Swing(rig.Arms, at: 0.9f, back: 20, through: 55)
        .Lash(rig.Tail, at: 0.9f, back: 18, through: -16)
        .Charge(rig.HeartGlow, at: 0.75f)
        .Charge(rig.MouthGlow, at: 0.9f, linger: 1.8f)
        .Emit(at: 0.15f, rig.Inhale)
        .Emit(at: 0.9f, rig.Blaze)
        .Sound(at: 0.05f, rig.Sound("inhale"))
        .Sound(at: 0.88f, rig.Sound("blaze"))
        .Event(0.9f, Cue.Attack);

    /// <summary>Holds its wings aloft until they smoulder, and beats a gale of scales out of them.</summary>
    public Clip Gale() => new Clip("gale", seconds: 2.2f)
        .Swing(rig.Wings, at: 1, back: 24, through: -38)
        .Swing(rig.Wingtips, at: 1.08f, back: 22, through: -24)
        .Thrust(rig.Root, at: 1.05f, back: (0, -0.2f), through: (0, 0.3f))
        .Swing(rig.Arms, at: 1, back: 70, through: -15)
        .Swing(rig.Legs, at: 1.05f, back: 30, through: -14)
        .Thrust(rig.Jaw, at: 1, back: (0, 0.06f), through: (0, -0.14f))
        .Lash(rig.Tail, at: 1.05f, back: 24, through: -26)
        .Charge(rig.WingGlow, at: 1, linger: 0.5f)
        .Emit(at: 1, rig.WingSparks)
        .Sound(at: 0.15f, rig.Sound("growl"))
        .Sound(at: 0.92f, rig.Sound("gale"))
        .Quake(at: 1, strength: 0.06f)
        .Event(1, Cue.Attack1);

    /// <summary>Its heart runs wild and burns it apart from within.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 3)
        .Move(rig.Jaw, (0, 0, 0), (0.15f, 0, -0.26f))
        .Scale(rig.Heart, (0, 1), (1.3f, 2.4f))
        .BreakOff(rig.Horns, at: 0.2f, by: (0.8f, 0.8f), spin: -150)
        .BreakOff(rig.Wingtips, at: 0.3f, by: (0.9f, -0.5f), spin: -70)
        .BreakOff(rig.Tail[0], at: 0.5f, by: (0.3f, -1.2f), spin: 80)
        .BreakOff(rig.Arms, at: 0.6f, by: (1, -0.8f), spin: 150)
        .BreakOff(rig.Wings, at: 0.7f, by: (1.1f, -0.3f), spin: -50)
        .BreakOff(rig.Head, at: 0.95f, by: (-0.3f, 0.8f), spin: 40, seconds: 0.55f)
        .Fade(rig.Torso, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
