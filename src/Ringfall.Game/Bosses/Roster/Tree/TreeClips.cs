namespace Ringfall.Game.Bosses.Roster.Tree;

/// <summary>What Oldroot does, on top of its breathing.</summary>
public sealed class TreeClips(TreeRig rig)
{
    /// <summary>Sinks in bare and asleep, bursts into leaf and wakes with a groan.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Scale(rig.Canopy, (1.1f, 0.2f), (1.5f, 1.15f), (1.9f, 1))
        .Scale(rig.Boughs, (1.2f, 0.3f), (1.65f, 1.12f), (2.1f, 1))
        .Scale(rig.Fruits, (1.9f, 0), (2.3f, 1.4f), (2.6f, 1))
        .Rotate(rig.Arms, (1.3f, -45), (1.8f, 28), (2.5f, 22), (3.1f, 0))
        .Rotate(rig.Hands, (1.3f, -40), (1.9f, 45), (2.5f, 35), (3.1f, 0))
        .Rotate(rig.Roots, (1.2f, -45), (1.8f, 20), (3, 0))
        .Squash(rig.Eyes, (1.5f, 1, 0.05f), (1.7f, 1.15f, 1.3f), (2.8f, 1, 1))
        .Squash(rig.Mouth, (1.5f, 1, 0.3f), (1.75f, 1.1f, 1.6f), (2.5f, 1.1f, 1.5f), (3, 1, 1))
        .Tremble(rig.Trunk, from: 1.7f, to: 2.5f, degrees: 1.2f)
        .Charge(rig.EyeGlow, at: 1.7f, linger: 0.8f)
        .Sound(at: 1.1f, rig.Sound("rustle"))
        .Sound(at: 1.55f, rig.Sound("groan"))
        .Emit(at: 1.6f, rig.Petals)
        .Quake(at: 1.7f, strength: 0.1f);

    /// <summary>Its roots walk on nothing.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Sway(rig.Roots.Right, degrees: 14, beats: 2)
        .Sway(rig.Roots.Left, degrees: -14, beats: 2)
        .Sway(rig.Rootlets, degrees: 12, beats: 2, lag: 0.25f)
        .Sway(rig.Boughs, degrees: 3, beats: 2, lag: 0.2f);

    /// <summary>Draws breath for as long as the gale is only announced, and howls for as long as it blows.</summary>
    public Clip Howl() => new Clip("howl", seconds: 3.8f)
        .Squash(rig.Trunk, (0, 1, 1), (1.05f, 1.14f, 1.05f), (1.25f, 0.95f, 0.98f), (3.3f, 0.93f, 1), (3.7f, 1, 1))
        .Squash(rig.Mouth, (0, 1, 1), (1.05f, 0.6f, 0.6f), (1.2f, 1.25f, 1.75f), (3.3f, 1.2f, 1.6f), (3.7f, 1, 1))
        .Move(rig.Beard, (1.05f, 0, 0), (1.2f, 0, -0.14f), (3.3f, 0, -0.12f), (3.7f, 0, 0))
        .Rotate(rig.Whiskers, (0, 0), (1.05f, -12), (1.25f, 40), (2.2f, 25), (3.2f, 38), (3.7f, 0))
        .Rotate(rig.Brows, (0, 0), (1.05f, -12), (1.2f, 12), (3.3f, 12), (3.7f, 0))
        .Rotate(rig.Arms, (0, 0), (1.05f, 32), (1.25f, -22), (3.2f, -16), (3.7f, 0))
        .Rotate(rig.Hands, (0, 0), (1.05f, 50), (1.3f, -28), (3.2f, -20), (3.7f, 0))
        .Tremble(rig.Boughs, from: 1.2f, to: 3.3f, degrees: 2)
        .Charge(rig.MouthGlow, at: 1.2f, linger: 2.3f)
        .Emit(at: 0.1f, rig.Breath)
        .Emit(at: 0.5f, rig.Breath)
        .Emit(at: 1.2f, rig.Petals)
        .Emit(at: 2.2f, rig.Petals)
        .Sound(at: 0.2f, rig.Sound("inhale"))
        .Sound(at: 1.15f, rig.Sound("gust"))
        .Sound(at: 2, rig.Sound("gust"))
        .Sound(at: 2.8f, rig.Sound("gust"))
        .Quake(at: 1.2f, strength: 0.07f)
        .Event(0.2f, Cue.Attack);

    /// <summary>Heaves both arms up and flings them in; either fruit may fly, or the blossom may fall.</summary>
    public Clip Fling() => new Clip("fling", seconds: 1.9f)
        .Swing(rig.Arms, at: 0.85f, back: 38, through: -24)
        .Swing(rig.Hands, at: 0.88f, back: 60, through: -35)
        .Swell(rig.Fruits, at: 0.85f, back: 1.6f, through: 0.3f)
        .Swing(rig.Boughs, at: 0.92f, back: 10, through: -11)
        .Swing(rig.Vines, at: 1, back: -20, through: 35)
        .Swing(rig.Brows, at: 0.85f, back: -10, through: 14)
        .Thrust(rig.Trunk, at: 0.85f, back: (0, 0.14f), through: (0, -0.14f))
        .Charge(rig.FruitGlow, at: 0.85f)
        .Emit(at: 0.85f, rig.FruitSparks)
        .Emit(at: 0.9f, rig.Petals)
        .Sound(at: 0.05f, rig.Sound("creak"))
        .Sound(at: 0.78f, rig.Sound("fling"))
        .Event(0.85f, Cue.Attack1);

    /// <summary>Shakes its whole crown, to the same ends.</summary>
    public Clip Shake() => new Clip("shake", seconds: 2)
        .Rotate(rig.Trunk, (0, 0), (0.7f, 9), (0.9f, -9), (1.1f, 7), (1.3f, -5), (1.5f, 3), (2, 0))
        .Rotate(rig.Canopy, (0, 0), (0.8f, 8), (1, -10), (1.2f, 8), (1.4f, -5), (2, 0))
        .Tremble(rig.Boughs, from: 0.8f, to: 1.6f, degrees: 4)
        .Swing(rig.Arms, at: 0.85f, back: 20, through: -14)
        .Charge(rig.CrownGlow, at: 0.85f, linger: 0.7f)
        .Emit(at: 0.85f, rig.Petals)
        .Sound(at: 0.05f, rig.Sound("creak"))
        .Sound(at: 0.8f, rig.Sound("rustle"))
        .Event(0.85f, Cue.Attack1);

    /// <summary>Sheds all its blossom, drops its limbs and topples.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Event(0, Cue.Die)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 2.5f)
        .Rotate(rig.Trunk, (0.6f, 0), (1.5f, -24))
        .Rotate(rig.Brows, (0, 0), (0.2f, -24))
        .Squash(rig.Mouth, (0, 1, 1), (0.2f, 1.1f, 1.8f))
        .Fade(rig.Eyes, (0.7f, 1), (1.1f, 0))
        .BreakOff(rig.Arms, at: 0.35f, by: (0.8f, -1.2f), spin: -70)
        .BreakOff(rig.Boughs, at: 0.55f, by: (1, -0.5f), spin: -50)
        .BreakOff(rig.Roots, at: 0.7f, by: (0.7f, -1), spin: -90)
        .BreakOff(rig.Canopy, at: 0.8f, by: (-0.3f, 0.9f), spin: 30, seconds: 0.6f)
        .Fade(rig.Trunk, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Emit(at: 0, rig.Petals)
        .Emit(at: 0.3f, rig.Petals)
        .Emit(at: 0.6f, rig.Petals)
        .Sound(at: 0, rig.Sound("death"));
}
