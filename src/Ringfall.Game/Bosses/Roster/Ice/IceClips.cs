/*
 * Builds the golem's clips over the bones of IceRig and times its attacks. Volley fires through a
 * cue that IceBoss.Attack answers, whereas Slam and Hail take the boss and call its methods at set
 * seconds. In Slam the marks appear at 0.1 and the lances start at 1.1; that order must hold,
 * because LaunchLances reads length, side and place from the marks, which stay 1.7 s, until 1.8.
 * In Hail the spires are shrunk to nothing from 1.2 to 1.4, which hides their jump home from the
 * sky between 1.25 and 1.3, and the hail starts at 1.2.
 */
namespace Ringfall.Game.Bosses.Roster.Ice;

/// <summary>What Rimeheart does, on top of its breathing.</summary>
public sealed class IceClips(IceRig rig)
{
    /// <summary>Drifts in as loose blocks, which slam together; then its spikes shoot out and it roars.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Move(rig.Shoulders, (0, 0.9f, 0.3f), (1.3f, 0.7f, 0.2f), (1.5f, 0, 0))
        .Move(rig.Forearms, (0, 0.2f, -0.7f), (1.35f, 0.1f, -0.5f), (1.55f, 0, 0))
        .Move(rig.Head, (0, 0, 0.8f), (1.3f, 0, 0.6f), (1.5f, 0, 0))
        .Move(rig.Keel, (0, 0, -0.7f), (1.3f, 0, -0.5f), (1.5f, 0, 0))
        .Scale(rig.Spikes, (1.55f, 0.1f), (1.75f, 1.2f), (2.1f, 1))
        .Scale(rig.Spires, (1.65f, 0.1f), (1.85f, 1.2f), (2.2f, 1))
        .Fade(rig.Eyes, (1.5f, 0), (1.7f, 1))
        .Move(rig.Jaw, (1.7f, 0, 0), (1.85f, 0, -0.14f), (2.6f, 0, -0.12f), (3, 0, 0))
        .Rotate(rig.Arms, (1.6f, 0), (1.9f, 30), (2.6f, 26), (3.1f, 0))
        .Tremble(rig.Head, from: 1.85f, to: 2.6f, degrees: 3)
        .Charge(rig.HeartGlow, at: 1.5f, linger: 0.6f)
        .Charge(rig.EyeGlow, at: 1.85f, linger: 0.8f)
        .Emit(at: 1.5f, rig.Splinters)
        .Sound(at: 1.48f, rig.Sound("slam"))
        .Sound(at: 1.75f, rig.Sound("roar"))
        .Quake(at: 1.5f, strength: 0.14f);

    /// <summary>
    /// Adds only slight sways of the keel and the two arm ends to the breathing. Cannon and fist
    /// have opposite signs, so they swing against each other. IceBoss glides to a new place with a
    /// plain move and not in hops, so there is no footfall to keep time with; the clip's one second
    /// merely equals the length of such a move.
    /// </summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Sway(rig.Keel, degrees: 5)
        .Sway(rig.Cannon, degrees: 4)
        .Sway(rig.Fist, degrees: -4);

    /// <summary>Knocks its forearms together: whatever it does next begins so.</summary>
    public Clip Clash() => new Clip("clash", seconds: 0.5f)
        .Swing(rig.Arms, at: 0.28f, back: 12, through: -30)
        .Swing(rig.Forearms, at: 0.28f, back: 10, through: -38)
        .Swell(rig.Spikes, at: 0.28f, back: 0.9f, through: 1.2f)
        .Charge(rig.EyeGlow, at: 0.28f, linger: 0.2f)
        .Sound(at: 0.27f, rig.Sound("clash"));

    /// <summary>Levels its cannon across its body while its heart spins up, and rocks with the recoil.</summary>
    public Clip Volley() => new Clip("volley", seconds: 1.5f)
        .Swing(rig.Arms.Right, at: 0.9f, back: 8, through: 30)
        .Swing(rig.Cannon, at: 0.9f, back: -46, through: -66)
        .Swing(rig.Arms.Left, at: 0.9f, back: 16, through: -6)
        .Swing(rig.Chest, at: 0.92f, back: -5, through: 6)
        .Swell(rig.Heart, at: 0.9f, back: 1.5f, through: 0.7f)
        .Thrust(rig.Jaw, at: 0.9f, back: (0, 0.03f), through: (0, -0.1f))
        .Charge(rig.CannonGlow, at: 0.9f)
        .Charge(rig.HeartGlow, at: 0.9f, linger: 0.5f)
        .Emit(at: 0.15f, rig.HeartSparks)
        .Emit(at: 0.9f, rig.CannonSparks)
        .Sound(at: 0.1f, rig.Sound("freeze"))
        .Sound(at: 0.88f, rig.Sound("cannon"))
        .Event(0.9f, Cue.Attack);

    /// <summary>Raises its fist while the lances' places are marked, and brings it down to drive them in.</summary>
    public Clip Slam(IceBoss golem) => new Clip("slam", seconds: 2)
        .Swing(rig.Arms.Left, at: 1.1f, back: 75, through: -18)
        .Swing(rig.Fist, at: 1.1f, back: 80, through: -8)
        .Swell(rig.Fist, at: 1.1f, back: 1.1f, through: 1.25f)
        .Swing(rig.Arms.Right, at: 1.15f, back: -8, through: 22)
        .Swing(rig.Chest, at: 1.1f, back: -9, through: 10)
        .Thrust(rig.Root, at: 1.1f, back: (0, 0.1f), through: (0, -0.2f))
        .Thrust(rig.Jaw, at: 1.1f, back: (0, 0), through: (0, -0.13f))
        .Charge(rig.FistGlow, at: 1.1f)
        .Emit(at: 1.1f, rig.FistSparks)
        .Sound(at: 0.1f, rig.Sound("crack"))
        .Sound(at: 1.08f, rig.Sound("slam"))
        .Sound(at: 1.15f, rig.Sound("lances"))
        .Quake(at: 1.1f, strength: 0.12f)
        .At(0.1f, golem.MarkLances)
        .At(1.1f, golem.LaunchLances);

    /// <summary>Hunches, and fires the spires on its back into the sky, whence they return as hail.</summary>
    public Clip Hail(IceBoss golem) => new Clip("hail", seconds: 2)
        .Move(rig.Spires, (0, 0, 0), (0.75f, -0.04f, -0.2f), (1.15f, 0.8f, 6), (1.25f, 0.8f, 6), (1.3f, 0, 0))
        .Scale(rig.Spires, (0, 1), (0.75f, 1.2f), (1.15f, 1.2f), (1.2f, 0), (1.4f, 0), (1.95f, 1))
        .Thrust(rig.Shoulders, at: 0.85f, back: (-0.08f, -0.12f), through: (0.1f, 0.14f))
        .Thrust(rig.Head, at: 0.85f, back: (0, -0.14f), through: (0, 0.08f))
        .Thrust(rig.Jaw, at: 0.85f, back: (0, 0.03f), through: (0, -0.14f))
        .Swing(rig.Arms, at: 0.85f, back: -18, through: 34)
        .Swing(rig.Forearms, at: 0.9f, back: -35, through: 30)
        .Charge(rig.SpireGlow, at: 0.8f, linger: 0.2f)
        .Emit(at: 0.8f, rig.SpireSparks)
        .Sound(at: 0, rig.Sound("freeze"))
        .Sound(at: 0.8f, rig.Sound("hail"))
        .At(1.2f, golem.Hail);

    /// <summary>Falls back into the blocks that it was made of; its heart goes last.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 2.5f)
        .Fade(rig.Eyes, (0.4f, 1), (0.8f, 0))
        .BreakOff(rig.Floes, at: 0, by: (0.6f, -1.4f), spin: 240)
        .BreakOff(rig.Spikes, at: 0.1f, by: (0.9f, 0.8f), spin: -90)
        .BreakOff(rig.Spires, at: 0.3f, by: (0.5f, 1.1f), spin: -70)
        .BreakOff(rig.Keel, at: 0.45f, by: (0.1f, -1.6f), spin: 25)
        .BreakOff(rig.Shoulders, at: 0.65f, by: (1, -0.7f), spin: -60)
        .BreakOff(rig.Head, at: 0.85f, by: (-0.4f, 0.9f), spin: 80, seconds: 0.6f)
        .Scale(rig.Heart, (0, 1), (1.25f, 2.6f))
        .Fade(rig.Chest, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Emit(at: 0, rig.Splinters)
        .Emit(at: 0.45f, rig.Splinters)
        .Emit(at: 0.85f, rig.Splinters)
        .Sound(at: 0, rig.Sound("death"));
}
