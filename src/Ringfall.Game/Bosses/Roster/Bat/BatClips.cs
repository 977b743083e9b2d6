/*
 * Builds the bat's timed motions, with their sounds, sparks and cues, on the bones of one BatRig,
 * and keeps no other state. BatTemplate gives the entrance, idle, shudder and death to the kit,
 * and adds the heartbeat, scatter and cry to the skeleton, where BatBoss plays them by name once a
 * cue of the shudder is taken. Clips that the bat lives through bring what they turn or stretch
 * back to rest, except the shudder, which ends with its wings still raised. The death sheds outer
 * parts before those that carry them: hands before wings, ears before head.
 */
namespace Ringfall.Game.Bosses.Roster.Bat;

/// <summary>What Noctule does, on top of its breathing.</summary>
public sealed class BatClips(BatRig rig)
{
    /// <summary>Comes down asleep, hanging head first in its wings, then rolls upright and screams.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 2.6f)
        .Rotate(rig.Root, (1, 180), (1.45f, -12), (1.8f, 0))
        .Rotate(rig.Wings, (1.15f, -70), (1.55f, 20), (2.1f, 12), (2.6f, 0))
        .Squash(rig.Wings, (1.15f, 0.6f, 0.6f), (1.55f, 1.1f, 1.1f), (2.6f, 1, 1))
        .Rotate(rig.Hands, (1.2f, -40), (1.6f, 8), (2.6f, 0))
        .Squash(rig.Eyes, (0.9f, 1, 0.1f), (1.05f, 1.2f, 1.3f), (2.4f, 1, 1))
        .Squash(rig.Jaw, (1.4f, 1, 0.7f), (1.55f, 1.05f, 1.4f), (2.2f, 1, 1.35f), (2.5f, 1, 1))
        .Tremble(rig.Head, from: 1.55f, to: 2.2f, degrees: 4)
        .Charge(rig.EyeGlow, at: 1.1f, linger: 1)
        .Sound(at: 1.1f, rig.Sound("flap"))
        .Sound(at: 1.45f, rig.Sound("scream"))
        .Emit(at: 1.5f, rig.Echo)
        .Quake(at: 1.55f, strength: 0.08f);

    /// <summary>Listens, one ear after the other.</summary>
    public Clip Idle() => new Clip("idle", seconds: 2.4f)
        .Rotate(rig.Head, (0, 0), (0.4f, 9), (0.9f, 9), (1.3f, -9), (1.9f, -9), (2.4f, 0))
        .Rotate(rig.Ears.Right, (0.4f, 0), (0.5f, -20), (0.8f, 0))
        .Rotate(rig.Ears.Left, (1.3f, 0), (1.4f, -20), (1.7f, 0));

    /// <summary>
    /// Hunches under its raised wings and shakes, cueing the attack over and over. Most cues are ignored; should
    /// all be, <paramref name="tryAgain"/> is called.
    /// </summary>
    public Clip Shudder(Action tryAgain)
    {
        // The moment the hunched pose is complete, and also that of the first cue, so no attack
        // can break out of a half-raised pose.
        const float Poised = 0.6f;
        // The step in which the length of the wait varies: an attack can start at 0.6, 0.68, 0.76
        // seconds and so on.
        const float SecondsBetweenCues = 0.08f;
        // More cues make a longer shudder at most, and a smaller chance that all of them are
        // ignored.
        const int Cues = 10;
        // This comes to 0.6 + 10 * 0.08 = 1.4 seconds. The last cue is at 1.32, which leaves it
        // one full step to be taken before the clip runs out.
        const float End = Poised + Cues * SecondsBetweenCues;

        // The pose keys stop at Poised while the head trembles on to End, so nothing in the motion
        // shows which cue will be taken. The call at End is reached only if no cue has been taken,
        // because BatBoss plays another clip over this one when it takes one. BatTemplate passes
        // the body's AniAttack, which starts the shudder again with the chosen attack unchanged.
        var shudder = new Clip("shudder", seconds: End)
            .Rotate(rig.Wings, (0, 0), (Poised, 22))
            .Squash(rig.Wings, (0, 1, 1), (Poised, 0.8f, 0.9f))
            .Rotate(rig.Hands, (0, 0), (Poised, -22))
            .Rotate(rig.Ears, (0, 0), (Poised, -28))
            .Rotate(rig.Legs, (0, 0), (Poised, 40))
            .Move(rig.Head, (0, 0, 0), (Poised, 0, -0.08f))
            .Scale(rig.Heart, (0, 1), (Poised, 1.4f))
            .Tremble(rig.Head, from: 0.3f, to: End, degrees: 3)
            .Fade(rig.EyeGlow, (0, 0), (Poised, 0.8f))
            .Fade(rig.HeartGlow, (0, 0), (Poised, 0.6f))
            .Emit(at: 0.1f, rig.Thirst)
            .Sound(at: 0, rig.Sound("chitter"))
            .At(End, tryAgain);
        // BatBoss ignores 70 in 100 cues, each by its own draw. The first is taken 30 times in
        // 100, one of the first three about 66 times, and all ten are ignored about 3 times in
        // 100.
        for (var cue = 0; cue < Cues; cue++)
        {
            // Counting from zero puts the cues at 0.6 to 1.32 seconds, so none falls on the same
            // moment as tryAgain.
            shudder.Event(Poised + cue * SecondsBetweenCues, Cue.Attack);
        }

        return shudder;
    }

    /// <summary>Throws out its chest, and its heart gives one great beat.</summary>
    public Clip Heartbeat() => new Clip("heartbeat", seconds: 1)
        .Scale(rig.Heart, (0.1f, 2.2f), (0.3f, 1.1f), (0.4f, 1.6f), (1, 1))
        .Scale(rig.Chest, (0.1f, 1.12f), (0.8f, 1))
        .Rotate(rig.Wings, (0.15f, -14), (1, 0))
        .Rotate(rig.Legs, (0.15f, 60), (1, 0))
        .Move(rig.Head, (0.15f, 0, 0.14f), (1, 0, 0))
        .Fade(rig.HeartGlow, (0.15f, 1), (0.7f, 0))
        .Emit(at: 0, rig.HeartSparks)
        .Quake(at: 0, strength: 0.05f)
        .Sound(at: 0, rig.Sound("heartbeat"));

    /// <summary>Beats its brood out of its wings.</summary>
    public Clip Scatter() => new Clip("scatter", seconds: 1.8f)
        .Rotate(rig.Wings, (0.15f, -32), (0.4f, 14), (0.6f, -28), (0.85f, 12), (1.05f, -24), (1.8f, 0))
        .Rotate(rig.Hands, (0.2f, 8), (0.45f, -16), (0.65f, 8), (0.9f, -14), (1.1f, 6), (1.8f, 0))
        .Move(rig.Root, (0.2f, 0, 0.18f), (0.45f, 0, 0), (0.65f, 0, 0.15f), (1, 0, 0))
        .Fade(rig.WingGlow, (0.15f, 0.8f), (1.3f, 0))
        .Emit(at: 0.1f, rig.WingSparks)
        .Emit(at: 0.6f, rig.WingSparks)
        .Sound(at: 0, rig.Sound("flap"))
        .Sound(at: 0.1f, rig.Sound("brood"));

    /// <summary>Thrusts its face at the ship with its jaws wide.</summary>
    public Clip Cry() => new Clip("cry", seconds: 1.5f)
        .Scale(rig.Head, (0.15f, 1.25f), (0.9f, 1.2f), (1.5f, 1))
        .Squash(rig.Jaw, (0.1f, 1.05f, 1.45f), (0.9f, 1, 1.4f), (1.3f, 1, 1))
        .Rotate(rig.Ears, (0.15f, 10), (0.9f, 10), (1.5f, 0))
        .Rotate(rig.Wings, (0.15f, -16), (0.9f, -12), (1.5f, 0))
        .Tremble(rig.Head, from: 0, to: 0.9f, degrees: 3)
        .Fade(rig.MouthGlow, (0.1f, 0.7f), (1.1f, 0))
        .Emit(at: 0, rig.Echo)
        .Sound(at: 0, rig.Sound("cry"));

    /// <summary>Its wings tear away joint by joint, and its heart is the last of it.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 5)
        .Squash(rig.Jaw, (0, 1, 1), (0.15f, 1.05f, 1.5f))
        .Scale(rig.Heart, (0, 1), (0.3f, 1.7f), (0.45f, 1.2f), (0.75f, 2), (0.9f, 1.4f), (1.25f, 2.8f))
        .BreakOff(rig.Hands, at: 0.15f, by: (1.1f, 0.3f), spin: 80)
        .BreakOff(rig.Tail, at: 0.3f, by: (-0.3f, -1.2f), spin: -140)
        .BreakOff(rig.Legs, at: 0.45f, by: (0.8f, -1), spin: 170)
        .BreakOff(rig.Wings, at: 0.6f, by: (1.1f, -0.9f), spin: -70, seconds: 0.8f)
        .BreakOff(rig.Ears, at: 0.75f, by: (0.7f, 0.7f), spin: -120)
        .BreakOff(rig.Head, at: 1, by: (0, 0.7f), spin: 25, seconds: 0.45f)
        .Fade(rig.Chest, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
