/*
 * Builds the beetle's clips from the parts of a finished D6Rig; D6Template makes them once and
 * hands them to the kit. Each attack is timed around one moment, 1.2 seconds for Throw, 0.7 for
 * Spray and 0.9 for Vent, at which its cue is raised and its main glow peaks. Whoever shifts a cue
 * must shift the keys around it too. Throw also needs the boss script, for it calls Rear at its
 * start with 1.2 seconds, so that the climb is over when the saw leaves.
 */
namespace Ringfall.Game.Bosses.Roster.D6;

/// <summary>What Kerf does, on top of its breathing.</summary>
public sealed class D6Clips(D6Rig rig)
{
    /// <summary>Flies in on its foil wings, folds them away, and starts its saw.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 3.2f)
        .Rotate(rig.Cases, (1.5f, -48), (1.75f, 0), (1.85f, -6), (2, 0))
        .Rotate(rig.Wings, (1.3f, -62), (1.65f, 0))
        .Scale(rig.Wings, (1.3f, 1.9f), (1.65f, 1))
        .Rotate(rig.Horns, (1.9f, -10), (2.2f, 34), (2.8f, 28), (3.2f, 0))
        .Rotate(rig.Saw, (1.9f, 0), (3.2f, 1440))
        .Tremble(rig.Thorax, from: 2.1f, to: 2.9f, degrees: 1.5f)
        .Charge(rig.EyeGlow, at: 2.15f, linger: 0.8f)
        .Sound(at: 0.2f, rig.Sound("drone"))
        .Sound(at: 1.72f, rig.Sound("ignition"))
        .Emit(at: 2.15f, rig.StackSparks)
        .Emit(at: 2.4f, rig.SawSparks)
        .Quake(at: 1.75f, strength: 0.1f);

    /// <summary>Scuttles, three legs at a time.</summary>
    public Clip Idle()
    {
        // The horns sway here as they do in the rig's breathing, which goes on underneath, so the
        // two motions add up.
        var clip = new Clip("idle", seconds: 0.9f).Sway(rig.Horns, degrees: 5, beats: 2);
        foreach (var (row, thighs) in rig.Thighs.Index())
        {
            // The sides get opposite degrees, and the rows lag by 0, 0.5 and 1, which sets the
            // middle row against the front and rear ones. Dividing by 2f matters: in whole numbers
            // row 1 would give 0 and step with the front. The result is dropped because the calls
            // add to the clip itself.
            clip.Sway(thighs.Right, degrees: 10, beats: 3, lag: row / 2f)
                .Sway(thighs.Left, degrees: -10, beats: 3, lag: row / 2f);
        }

        return clip;
    }

    /// <summary>Runs the saw out between its horns, grinds it up to speed, and lets go.</summary>
    public Clip Throw(D6Boss beetle) => Brace(new Clip("throw", seconds: 1.9f), at: 1.2f)
        .Fade(rig.DrawnSaw, (0, 0), (0.2f, 1), (1.19f, 1), (1.2f, 0))
        .Scale(rig.DrawnSaw, (0, 0.2f), (0.5f, 1))
        .Move(rig.DrawnSaw, (0, 0, 0.5f), (0.5f, 0, 0))
        .Rotate(rig.DrawnSaw, Ease.InQuad, (0, 0), (1.2f, 1080))
        .Rotate(rig.Saw, Ease.InQuad, (0, 0), (1.2f, 1080))
        .Rotate(rig.Horns, (0, 0), (0.3f, 16), (0.55f, -8), (1.05f, -10), (1.2f, 48), (1.5f, 40), (1.9f, 0))
        .Thrust(rig.Root, at: 1.2f, back: (0, 0.22f), through: (0, -0.15f))
        .Charge(rig.EyeGlow, at: 1.2f)
        .Emit(at: 0.55f, rig.SawSparks)
        .Emit(at: 0.85f, rig.SawSparks)
        .Emit(at: 1.2f, rig.StackSparks)
        .Sound(at: 0.1f, rig.Sound("rev"))
        .At(0, () => beetle.Rear(seconds: 1.2f))
        .Event(1.2f, Cue.Attack);

    /// <summary>Spreads its horns and shakes its head, spraying rivets.</summary>
    public Clip Spray() => new Clip("spray", seconds: 2.5f)
        .Rotate(rig.Horns, (0, 0), (0.7f, 36), (2, 32), (2.5f, 0))
        .Rotate(rig.Head, (0, 0), (0.7f, -13), (1.1f, 13), (1.5f, -13), (1.9f, 10), (2.5f, 0))
        .Tremble(rig.Cases, from: 0.7f, to: 2, degrees: 2.5f)
        .Swing(rig.Feelers, at: 0.7f, back: 30, through: 20)
        .Rotate(rig.Flywheel, (0, 0), (2.5f, -1080))
        .Charge(rig.MouthGlow, at: 0.7f, linger: 1.3f)
        .Emit(at: 0.1f, rig.MouthSparks)
        .Sound(at: 0, rig.Sound("ratchet"))
        .Sound(at: 0.7f, rig.Sound("rivets"))
        .Event(0.7f, Cue.Attack1);

    /// <summary>Lifts its wing cases off the boiler, which blows out a load of cogs.</summary>
    public Clip Vent() => Brace(new Clip("vent", seconds: 2.3f), at: 0.9f)
        .Rotate(rig.Cases, (0, 0), (0.5f, -42), (0.8f, -38), (0.9f, -56), (1.8f, -46), (2.2f, 0))
        .Rotate(rig.Wings, (0.3f, 0), (0.9f, -72), (1.7f, -62), (2.1f, 0))
        .Scale(rig.Wings, (0.3f, 1), (0.9f, 1.8f), (1.7f, 1.7f), (2.1f, 1))
        .Swell(rig.Boiler, at: 0.9f, back: 1.2f, through: 0.92f)
        .Swing(rig.Horns, at: 0.9f, back: -8, through: 18)
        .Charge(rig.BoilerGlow, at: 0.9f, linger: 0.7f)
        .Emit(at: 0.9f, rig.StackSparks)
        .Sound(at: 0.1f, rig.Sound("vent"))
        .Event(0.9f, Cue.Attack2);

    /// <summary>Shakes itself to scrap, and its boiler bursts.</summary>
    public Clip Death()
    {
        // Small parts go first and the body last. The boiler swells until 1.25 seconds, when the
        // big glow peaks and the thorax begins to fade; the fades end at 1.45, just inside the
        // clip. The head leaves at 0.9 and takes 0.6 seconds, which uses up the clip exactly, so a
        // later start would need a longer clip.
        var clip = new Clip("death", seconds: 1.5f)
            .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 3)
            .BreakOff(rig.Stacks, at: 0.1f, by: (0.7f, 1.2f), spin: -200)
            .BreakOff(rig.Cases, at: 0.45f, by: (1.3f, 0.6f), spin: -110)
            .BreakOff(rig.Wings, at: 0.6f, by: (1, 0.9f), spin: -80)
            .BreakOff(rig.Flywheel, at: 0.7f, by: (-1.2f, -1), spin: 500)
            .BreakOff(rig.Head, at: 0.9f, by: (0.2f, -1.2f), spin: 40, seconds: 0.6f)
            .Scale(rig.Boiler, (0.5f, 1), (1.25f, 1.4f))
            .Fade(rig.Thorax, (1.25f, 1), (1.45f, 0))
            .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
            .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
            .Sound(at: 0, rig.Sound("death"));
        foreach (var (row, thighs) in rig.Thighs.Index())
        {
            // From front to back the legs leave at 0.2, 0.45 and 0.7 seconds, with a vertical
            // throw of -0.8, -0.3 and 0.2: the front pair drops and the rear pair flies up. The
            // shins hang from the thighs and go with them.
            clip.BreakOff(thighs, at: 0.2f + 0.25f * row, by: (1, 0.5f * row - 0.8f), spin: -120);
        }

        return clip;
    }

    /// <summary>Gathers its legs, and kicks them out with the recoil.</summary>
    private Clip Brace(Clip clip, float at)
    {
        // Adds to the clip that it is given and returns the same one, so that Throw and Vent can
        // wrap it around a new clip and chain on. The time passed in has to be that of the clip's
        // cue, or the kick comes apart from the shot.
        foreach (var shins in rig.Shins)
        {
            clip.Swing(shins, at, back: -24, through: 30);
        }

        return clip;
    }
}
