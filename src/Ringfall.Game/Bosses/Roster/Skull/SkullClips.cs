namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>
/// What Ossuar does, on top of its breathing. The skeleton and the animator must not key the same thing on one bone.
/// </summary>
public sealed class SkullClips(SkullRig rig)
{
    /// <summary>Sinks in cold and dark; then its mane catches fire, its eyes crawl forth, and it roars.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 4.4f)
        .Scale(rig.Mane, (2, 0.4f), (2.4f, 1.25f), (2.9f, 1), (3.2f, 1.25f), (4.4f, 1))
        .Fade(rig.Throat, (2, 0), (2.4f, 1))
        .Fade(rig.Haze, (2, 0), (2.4f, 1))
        .Move(rig.Jaw, (2.9f, 0, 0), (3.15f, 0, -0.45f), (3.9f, 0, -0.38f), (4.2f, 0, 0))
        .Rotate(rig.Brows, (2.9f, -10), (3.15f, 9), (4.4f, 0))
        .Tremble(rig.Root, from: 3.1f, to: 3.9f, degrees: 2.5f)
        .Charge(rig.BrandGlow, at: 2.2f, linger: 0.8f)
        .Emit(at: 2.2f, rig.HornSparks)
        .Emit(at: 3.15f, rig.MouthSparks)
        .Sound(at: 1.9f, rig.Sound("ignite"))
        .Sound(at: 3, rig.Sound("roar"))
        .Quake(at: 3.15f, strength: 0.16f);

    public Clip Idle() => new Clip("idle", seconds: 2)
        .Sway(rig.Brows, degrees: 2);

    /// <summary>The jaw drops with each "ha".</summary>
    public Clip Laugh() => new Clip("laugh", seconds: 1.4f)
        .Move(rig.Jaw, [.. Enumerable.Range(0, 11).Select(key => (0.11f * key, 0f, key % 2 * (0.02f * key - 0.34f)))])
        .Move(rig.Root, [.. Enumerable.Range(0, 11).Select(key => (0.11f * key, 0f, key % 2 * 0.07f))])
        .Rotate(rig.Root, (0, 0), (0.3f, 7), (1, 5), (1.4f, 0))
        .Rotate(rig.Brows, (0, 0), (0.2f, -9), (1, -7), (1.4f, 0));

    /// <summary>One retch of many.</summary>
    public Clip Spray(float seconds) => new Clip("spray", seconds)
        .Move(rig.Jaw, (0, 0, -0.34f), (0.1f, 0, -0.5f), (seconds, 0, -0.34f))
        .Move(rig.Root, (0, 0, 0), (0.1f, 0, 0.08f), (seconds, 0, 0))
        .Scale(rig.Throat, (0, 1.12f))
        .Rotate(rig.Brows, (0, 8))
        .Fade(rig.MouthGlow, (0, 0.4f), (0.1f, 0.9f), (seconds, 0.4f))
        .Emit(at: 0.05f, rig.MouthSparks)
        .Sound(at: 0, rig.Sound("retch"));

    /// <summary>Scowls and flares up as it sets out on its tour.</summary>
    public Clip Charge() => new Clip("charge", seconds: 1.6f)
        .Swell(rig.Mane, at: 0.5f, back: 0.85f, through: 1.35f)
        .Swing(rig.Brows, at: 0.5f, back: -8, through: 12)
        .Thrust(rig.Jaw, at: 0.5f, back: (0, 0.03f), through: (0, -0.35f))
        .Charge(rig.BrandGlow, at: 0.5f, linger: 1)
        .Emit(at: 0.5f, rig.HornSparks)
        .Sound(at: 0.35f, rig.Sound("roar"));

    /// <summary>One blast of those that rack it between its defeat and its death.</summary>
    public Clip Jolt() => new Clip("jolt", seconds: 0.9f)
        .Tremble(rig.Root, from: 0, to: 0.5f, degrees: 4)
        .Move(rig.Jaw, (0, 0, 0), (0.1f, 0, -0.25f), (0.9f, 0, 0))
        .Rotate(rig.Brows, (0, 0), (0.1f, -18), (0.7f, -14), (0.9f, 0))
        .Scale(rig.Mane, (0, 1), (0.1f, 0.6f), (0.6f, 0.7f), (0.9f, 1))
        .Sound(at: 0, rig.Sound("crack"));

    /// <summary>Howls, and its fire gutters out.</summary>
    public Clip Death() => new Clip("death", seconds: 4)
        .Tremble(rig.Root, from: 0, to: 4, degrees: 3)
        .Move(rig.Jaw, (0, 0, 0), (0.3f, 0, -0.5f))
        .Rotate(rig.Brows, (0, 0), (0.3f, -20))
        .Scale(rig.Mane, (0, 1), (0.4f, 1.4f), (1.4f, 1.2f), (2.6f, 0.4f))
        .Fade(rig.Mane, (2, 1), (2.6f, 0))
        .Fade(rig.Throat, (2.2f, 1), (2.6f, 0))
        .Emit(at: 1.8f, rig.HornSparks)
        .Sound(at: 0, rig.Sound("death"))
        .Sound(at: 1.25f, rig.Sound("crack"))
        .Sound(at: 1.8f, rig.Sound("crack"))
        .Quake(at: 2.5f, strength: 0.15f)
        .Quake(at: 3.6f, strength: 0.3f);

    /// <summary>The states of the bone itself: whole, gaping for the centipedes, and breaking up.</summary>
    public Animator Bones() => new Animator { Enabled = false, BlendSeconds = 0.3f }
        .StartWith(new Clip("idle", seconds: 3).Sway(rig.Tusks, degrees: 4), loop: true)
        .Add(new Clip("attack", seconds: 2)
            .Move(rig.Hinge, (0, 0, 0), (0.4f, 0, -0.5f), (1.3f, 0, -0.45f), (2, 0, -0.2f))
            .Rotate(rig.Tusks, (0, 0), (0.4f, 28), (2, 10))
            .Fade(rig.GemGlow, (0, 0), (0.5f, 1))
            .Tremble(rig.Cranium, from: 0, to: 1.2f, degrees: 3)
            .Sound(at: 0.1f, rig.Sound("release"))
            .Quake(at: 0.5f, strength: 0.08f))
        .Add(new Clip("die", seconds: 4)
            .BreakOff(rig.Tusks, at: 1.25f, by: (0.9f, -1.3f), spin: -120)
            .BreakOff(rig.Horns, at: 1.8f, by: (1.2f, -0.7f), spin: -100, seconds: 1)
            .BreakOff(rig.Hinge, at: 2.5f, by: (0.3f, -2.2f), spin: 25, seconds: 1)
            .Scale(rig.Cranium, (3, 1), (3.8f, 0.88f), (4, 1.2f))
            .Charge(rig.DeathGlow, at: 3.9f, linger: 0.1f));
}
