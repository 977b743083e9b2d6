/*
 * Builds the queen's timed clips by keying nodes of her QueenRig: turns, scales, fades, sparks,
 * sounds and quakes at given seconds. The class holds no state but the rig, and a call returns a
 * newly built clip. Lay and Command also take the QueenBoss and bind her methods to moments in the
 * clip, so their timing is part of the fight: Breed runs at 0.58 s, with the sting's swell, and
 * Assemble at 0.8 s, with the fall of the arms. QueenTemplate registers the clips once the queen
 * exists, while Wingbeat returns a separate animator made of two Beat clips.
 */
namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>What Aurelia does, on top of her breathing.</summary>
public sealed class QueenClips(QueenRig rig)
{
    /// <summary>Descends with her wings for a cloak, flings them open and takes her crown.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 2)
        .Rotate(rig.Forewings, (0.9f, -92), (1.2f, 16), (2, 0))
        .Rotate(rig.Hindwings, (0.95f, -62), (1.25f, 14), (2, 0))
        .Rotate(rig.Trains, (1, -30), (1.3f, 14), (2, 0))
        .Rotate(rig.Arms, (0.9f, -45), (1.2f, 50), (1.7f, 40), (2, 0))
        .Rotate(rig.Scythes, (0.9f, -35), (1.25f, 50), (2, 0))
        .Rotate(rig.Mandibles, (1, 0), (1.2f, 40), (1.7f, 35), (2, 0))
        .Scale(rig.Collar, (0.9f, 0.5f), (1.25f, 1.2f), (2, 1))
        .Scale(rig.Crown, (1, 0), (1.3f, 1.4f), (1.8f, 1))
        .Fade(rig.Nimbus, (1.1f, 0), (1.25f, 1), (2, 0))
        .Scale(rig.Nimbus, (1.1f, 0.6f), (2, 2.4f))
        .Charge(rig.CrownGlow, at: 1.25f, linger: 0.6f)
        .Emit(at: 1.2f, rig.WingSparks)
        .Sound(at: 1.05f, rig.Sound("fanfare"))
        .Quake(at: 1.2f, strength: 0.12f);

    /// <summary>
    /// Sways only the thorax, a node that QueenRig.Breathing leaves alone, so the two motions do
    /// not compete for one rotation. The wings, limbs, head and belly are children of the thorax
    /// and lean with it, which is why 1.5 degrees is enough to move the whole figure.
    /// </summary>
    public Clip Idle() => new Clip("idle", seconds: 2)
        .Sway(rig.Thorax, degrees: 1.5f);

    /// <summary>One egg: her belly swells with it, and shoots it from the sting.</summary>
    public Clip Lay(QueenBoss queen) => new Clip("lay", seconds: 0.9f)
        .Squash(rig.Abdomen, (0, 1, 1), (0.48f, 1.25f, 0.88f), (0.58f, 0.85f, 1.14f), (0.9f, 1, 1))
        .Swell(rig.Sting, at: 0.58f, back: 0.7f, through: 1.25f)
        .Swing(rig.Legs, at: 0.58f, back: 30, through: 8)
        .Swing(rig.Arms, at: 0.58f, back: 28, through: 10)
        .Swing(rig.Trains, at: 0.58f, back: 14, through: -4)
        .Thrust(rig.Thorax, at: 0.6f, back: (0, -0.06f), through: (0, 0.14f))
        .Charge(rig.BroodGlow, at: 0.4f, linger: 0.2f)
        .Charge(rig.StingGlow, at: 0.58f)
        .Sound(at: 0.2f, rig.Sound("lay"))
        .Emit(at: 0.58f, rig.StingSparks)
        .At(0, queen.SelectPositionToBreed)
        .At(0.58f, queen.Breed)

        // The last egg replaces this clip, so it only gets this far while her guard has gaps.
        .At(0.9f, queen.myBoss.AniAttack);

    /// <summary>Raises her scythes under the sign of the hive, and brings them down.</summary>
    public Clip Command(QueenBoss queen) => new Clip("command", seconds: 1.7f)
        .Swing(rig.Arms, at: 0.8f, back: 75, through: -18)
        .Swing(rig.Scythes, at: 0.84f, back: 95, through: -22)
        .Swing(rig.Pauldrons, at: 0.8f, back: 18, through: -6)
        .Swing(rig.Forewings, at: 0.8f, back: 18, through: -14)
        .Swing(rig.Antennae, at: 0.8f, back: 14, through: -24)
        .Swing(rig.Mandibles, at: 0.8f, back: 15, through: 45)
        .Swell(rig.Collar, at: 0.8f, back: 1.22f, through: 1.05f)
        .Fade(rig.Nimbus, (0, 0), (0.6f, 1), (0.9f, 1), (1.5f, 0))
        .Scale(rig.Nimbus, (0, 0.8f), (0.7f, 1.35f), (1.5f, 3))
        .Rotate(rig.Nimbus, (0, 0), (1.5f, 120))
        .Charge(rig.CrownGlow, at: 0.8f)
        .Emit(at: 0.8f, rig.CrownSparks)
        .Sound(at: 0.2f, rig.Sound("command"))
        .At(0, queen.Dissemble)
        .At(0.8f, queen.Assemble);

    /// <summary>Nods off with her crown askew.</summary>
    public Clip Sleep() => new Clip("sleep", seconds: 3.2f)
        .Squash(rig.Eyes, (0, 1, 1), (0.5f, 1, 0.15f))
        .Rotate(rig.Head, (0, 0), (0.7f, -13), (1.5f, -7), (2.4f, -14))
        .Rotate(rig.Crown, (0.4f, 0), (0.9f, -16))
        .Rotate(rig.Antennae, (0, 0), (0.8f, -38))
        .Rotate(rig.Forewings, (0, 0), (0.9f, -38))
        .Rotate(rig.Hindwings, (0, 0), (1, -26))
        .Rotate(rig.Arms, (0, 0), (0.7f, -30))
        .Rotate(rig.Scythes, (0, 0), (0.8f, -45))
        .Scale(rig.Collar, (0, 1), (0.8f, 0.8f))
        .Sound(at: 0.3f, rig.Sound("snore"))
        .Emit(at: 0.4f, rig.Snores)
        .Emit(at: 0.9f, rig.Snores)
        .Emit(at: 1.4f, rig.Snores);

    /// <summary>She has woken to find her whole guard dead.</summary>
    public Clip Rage(float seconds) => new Clip("rage", seconds)
        .Fade(rig.EyeGlow, (0, 0), (0.2f, 1), (seconds - 1, 0.7f), (seconds, 0))
        .Tremble(rig.Head, from: 0, to: 1.5f, degrees: 6)
        .Rotate(rig.Mandibles, (0, 0), (0.2f, 45), (1.4f, 40), (1.8f, 0))
        .Rotate(rig.Arms, (0, 0), (0.2f, 60), (1.4f, 50), (1.8f, 0))
        .Scale(rig.Collar, (0, 1), (0.2f, 1.3f), (seconds, 1))
        .Sound(at: 0, rig.Sound("rage"))
        .Quake(at: 0.1f, strength: 0.12f);

    /// <summary>Her wings are torn off pair by pair, she slumps, and at last the crown slides from her head.</summary>
    public Clip Death() => new Clip("death", seconds: 3)
        .Tremble(rig.Root, from: 0, to: 1.4f, degrees: 4)
        .BreakOff(rig.Trains, at: 0.1f, by: (0.9f, -1.4f), spin: -70, seconds: 1)
        .BreakOff(rig.Scythes, at: 0.4f, by: (0.8f, -1.2f), spin: 220)
        .BreakOff(rig.Hindwings, at: 0.7f, by: (1, -1), spin: -60, seconds: 1)
        .BreakOff(rig.Forewings, at: 1.2f, by: (1.1f, -0.9f), spin: -75, seconds: 1.2f)
        .Move(rig.Crown, Ease.InQuad, (1.9f, 0, 0), (2.2f, 0.45f, 0), (3, 1.6f, -3))
        .Rotate(rig.Crown, Ease.InQuad, (1.9f, 0), (3, -260))
        .Fade(rig.Crown, (2.7f, 1), (3, 0))
        .Rotate(rig.Arms, (0, 0), (0.2f, 60), (1.3f, 50), (1.9f, -35))
        .Rotate(rig.Legs, (1.3f, 0), (1.9f, -18))
        .Rotate(rig.Head, (1.3f, 0), (2, -20))
        .Rotate(rig.Antennae, (1.3f, 0), (2.1f, -55))
        .Rotate(rig.Mandibles, (0, 0), (0.15f, 45), (1.4f, 40), (2, 10))
        .Squash(rig.Eyes, (0, 1, 1), (0.15f, 1.25f, 1.25f), (1.4f, 1.2f, 1.2f), (2, 1, 0.12f))
        .Scale(rig.Collar, (1.3f, 1), (2.1f, 0.7f))
        .Fade(rig.Brood, (1.3f, 1), (2.2f, 0.15f))
        .Fade(rig.Haze, (1.3f, 1), (2.5f, 0))
        .Charge(rig.HeartGlow, at: 1.2f, linger: 0.5f)
        .At(0.1f, () => Burst(rig.Brood))
        .At(0.4f, () => Burst(rig.Scythes.Left))
        .At(0.7f, () => Burst(rig.Scythes.Right))
        .At(1.2f, () => Burst(rig.Thorax))
        .Quake(at: 1.2f, strength: 0.2f)
        .Sound(at: 0, rig.Sound("death"))
        .Sound(at: 2.9f, rig.Sound("lament"));

    /// <summary>The beating of her wings has an animator of its own, so that it can stop before she does.</summary>
    public Animator Wingbeat() => new Animator()
        .StartWith(Beat("idle", seconds: 0.2f, beats: 2), loop: true)
        .Add(Beat("die", seconds: 1, beats: 3));

    /// <summary>
    /// Shared by both clips of Wingbeat, so the flight and the dying flutter have the same shape
    /// and differ only in pace: "idle" puts 2 beats into 0.2 s, or 10 a second, and "die" 3 beats
    /// into 1 s. Keep the number of beats whole, or the looped clip will jump where its end meets
    /// its start. The lags of 0.3 and 0.6 make the hindwings and then the trains follow the
    /// forewings, so the six wings ripple instead of moving as one plate.
    /// </summary>
    private Clip Beat(string name, float seconds, int beats) => new Clip(name, seconds)
        .Flex(rig.Forewings, height: 0.09f, beats: beats)
        .Flex(rig.Hindwings, height: 0.2f, beats: beats, lag: 0.3f)
        .Flex(rig.Trains, height: 0.04f, beats: beats, lag: 0.6f);

    /// <summary>
    /// Reads the node's position when it is called, which is why Death wraps each call in a lambda:
    /// the blast then goes off where the part is at that moment of the clip, not where it was when
    /// the clip was built. The right scythe shows the difference, since both scythes start to break
    /// off at 0.4 s but its blast comes at 0.7 s. The colour is the rig's accent, so the blasts
    /// follow any change made to it in QueenRig.
    /// </summary>
    private void Burst(Node at) => BaseBoss.Blast(at.Position, size: 3, rig.Accent);
}
