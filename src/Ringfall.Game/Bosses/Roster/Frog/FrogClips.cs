/*
 * Builds the clips for the toad's entrance, idling, two attacks and death out of timed keys on the
 * bones of FrogRig. FrogTemplate makes one instance and hands its clips to the kit, beside the
 * breathing that the rig brings itself. Both attacks pass a new clip through Gape, which opens the
 * mouth, and then add their own motion. Their cues fall at second 1, when the mouth is widest, and
 * FrogBoss fires from its attack handlers; its guns sit on the maw, so a cue that is moved needs
 * its gape, sounds and swings moved with it.
 */
namespace Ringfall.Game.Bosses.Roster.Frog;

/// <summary>What Gorm does, on top of its breathing.</summary>
public sealed class FrogClips(FrogRig rig)
{
    /// <summary>Falls in and lands flat; its crown comes down after it, and it croaks.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Squash(rig.Root, (1.2f, 0.88f, 1.12f), (1.4f, 1.18f, 0.78f), (1.65f, 0.96f, 1.05f), (1.9f, 1, 1))
        .Rotate(rig.Haunches, (1.2f, -55), (1.4f, 10), (1.9f, 0))
        .Rotate(rig.Arms, (1.2f, 60), (1.45f, -10), (2, 0), (2.3f, 30), (3.1f, 0))
        .Rotate(rig.Collar, (2, 35), (2.3f, -14), (3.1f, 0))
        .Scale(rig.Collar, (2, 0.6f), (2.3f, 1.15f), (3.1f, 1))
        .Move(rig.Crown, (1.3f, 0, 1.3f), (1.65f, 0, 0), (1.8f, 0, 0.2f), (1.95f, 0, 0))
        .Rotate(rig.Crown, (0, 200), (1.65f, -14), (2.1f, 0))
        .Scale(rig.Throat, (1.8f, 1), (2.25f, 1.9f), (2.7f, 1.7f), (3.1f, 1))
        .Tremble(rig.Head, from: 2.2f, to: 2.8f, degrees: 2)
        .Charge(rig.SceptreGlow, at: 2.3f, linger: 0.7f)
        .Sound(at: 1.35f, rig.Sound("flop"))
        .Sound(at: 2.15f, rig.Sound("croak"))
        .Quake(at: 1.4f, strength: 0.12f);

    /// <summary>One hop, so that its legs keep time with a move.</summary>
    public Clip Idle()
    {
        // Two seconds shared by three hops make about 0.667 s, so three rounds of the clip fill
        // one FrogBoss move. The inner keys are fixed seconds, the latest at 0.5, and have to stay
        // below this. Four hops in the same time would give 0.5 and put the landing on top of that
        // key.
        const float Lands = FrogBoss.MoveSeconds / FrogBoss.HopsInAMove;
        // The squash, haunches, feet and arms end on the values they start from, so the loop shows
        // no jump where one hop meets the next. The crown lags behind the body, being highest at
        // 0.48 s, and is down again by the landing. The sound leads the landing by 0.04 s.
        return new Clip("idle", Lands)
            .Squash(rig.Root, (0, 1.08f, 0.9f), (0.18f, 0.94f, 1.07f), (0.5f, 1, 1), (Lands, 1.08f, 0.9f))
            .Rotate(rig.Haunches, (0, 6), (0.22f, -42), (Lands, 6))
            .Rotate(rig.Feet, (0, 0), (0.26f, -22), (Lands, 0))
            .Rotate(rig.Arms, (0, -5), (0.4f, 18), (Lands, -5))
            .Move(rig.Crown, (0.15f, 0, 0), (0.48f, 0, 0.18f), (Lands, 0, 0))
            .Sound(at: Lands - 0.04f, rig.Sound("hop"));
    }

    /// <summary>Fills its throat until the brood shows through, then gapes and lets it swim out.</summary>
    public Clip Spawn() => Gape(new Clip("spawn", seconds: 2.4f), at: 1, until: 1.8f)
        .Swell(rig.Throat, at: 1, back: 2, through: 0.8f)
        .Swell(rig.Eyes, at: 1, back: 1.2f, through: 0.95f)
        .Swing(rig.Lids, at: 1, back: -16, through: 10)
        .Swing(rig.Collar, at: 1.05f, back: 14, through: -16)
        .Swing(rig.Arms, at: 1, back: 24, through: -8)
        .Charge(rig.ThroatGlow, at: 0.95f, linger: 0.2f)
        .Sound(at: 0.1f, rig.Sound("swell"))
        .Sound(at: 1, rig.Sound("brood"))
        .Event(1, Cue.Attack);

    /// <summary>Throws its arms wide and slaps its belly, which brings up marsh gas and lifts its crown.</summary>
    public Clip Belch() => Gape(new Clip("belch", seconds: 2.5f), at: 1, until: 1.75f)
        .Swing(rig.Arms, at: 0.9f, back: 75, through: -24)
        .Swing(rig.Sceptre, at: 0.9f, back: -60, through: 10)
        .Swing(rig.Hands, at: 0.92f, back: 50, through: -20)
        .Swing(rig.Haunches, at: 0.95f, back: -8, through: 14)
        .Swell(rig.Belly, at: 0.9f, back: 1.3f, through: 0.85f)
        .Tremble(rig.Body, from: 1, to: 1.7f, degrees: 1.5f)
        .Move(rig.Crown, (0.95f, 0, 0), (1.3f, 0, 0.5f), (1.75f, 0, 0))
        .Rotate(rig.Crown, (0.95f, 0), (1.3f, 28), (1.8f, -10), (2.2f, 0))
        .Charge(rig.BellyGlow, at: 0.9f)
        .Charge(rig.SceptreGlow, at: 0.9f)
        .Sound(at: 0.1f, rig.Sound("gurgle"))
        .Sound(at: 0.88f, rig.Sound("belch"))
        .Event(1, Cue.Attack1);

    /// <summary>Loses its regalia, blows up like a bladder, and bursts.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 3)
        .Scale(rig.Eyes, (0, 1), (0.2f, 1.35f))
        .Scale(rig.Throat, (0, 1), (1.2f, 2.2f))
        .Scale(rig.Body, (0.3f, 1), (1.25f, 1.25f))
        .BreakOff(rig.Lids, at: 0.1f, by: (0.5f, 0.7f), spin: -90)
        .BreakOff(rig.Crown, at: 0, by: (-0.7f, 1.6f), spin: 400, seconds: 1.2f)
        .BreakOff(rig.Sceptre, at: 0.2f, by: (1, -0.6f), spin: -160)
        .BreakOff(rig.Collar, at: 0.5f, by: (1, 0.6f), spin: -70)
        .BreakOff(rig.Arms, at: 0.75f, by: (1.1f, -0.7f), spin: 140)
        .BreakOff(rig.Head, at: 1.05f, by: (0.2f, 1.1f), spin: -25, seconds: 0.45f)
        .Fade(rig.Body, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));

    /// <summary>Holds the mouth wide open for a while.</summary>
    private Clip Gape(Clip clip, float at, float until)
    {
        // The mouth takes 0.12 s to open and 0.3 s to close. For Spawn, with 1 and 1.8, that means
        // keys at 0.88, 1, 1.8 and 2.1, inside its 2.4 s.
        var (opens, shut) = (at - 0.12f, until + 0.3f);
        // Head and jaw both hang from the body, so each needs its own move: one goes up 0.22 and
        // the other down 0.26, which parts them by 0.48. The maw is stretched to about twice its
        // height to fill that gap. The clip is returned so that callers can go on chaining.
        return clip
            .Move(rig.Head, (opens, 0, 0), (at, 0, 0.22f), (until, 0, 0.18f), (shut, 0, 0))
            .Move(rig.Jaw, (opens, 0, 0), (at, 0, -0.26f), (until, 0, -0.22f), (shut, 0, 0))
            .Squash(rig.Maw, (opens, 1, 1), (at, 1.02f, 2.1f), (until, 1.02f, 2), (shut, 1, 1))
            .Emit(at, rig.Spittle);
    }
}
