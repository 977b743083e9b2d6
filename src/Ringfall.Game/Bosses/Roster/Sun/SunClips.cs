/*
 * Builds the timed clips for a boss's entrance, move, two attacks and death, each a fresh Clip
 * over the nodes of one shared rig. SunBoss acts on a fixed beat without waiting for a clip, so
 * the keys of Idle, Flare and Unmask must all fall within SunBoss.Beat, 1.5 seconds. Flare and
 * Unmask raise a cue at the moment of release, while Idle calls the action it is given at 1.1,
 * just after the one-second jump in SunBoss lands. They also bring the parts back to rest by their
 * end; Unmask does so for its wheel and furnace with whole turns of 360 and 720 degrees.
 */
namespace Ringfall.Game.Bosses.Roster.Sun;

/// <summary>What Meridian does, on top of its breathing. Each action fills one beat.</summary>
public sealed class SunClips(SunRig rig)
{
    /// <summary>Comes down as a sleeping disc; then its eyes open and its rays spring out.</summary>
    public Clip Entrance() => new Clip("entrance", SunBoss.FirstBeat)
        .Scale(rig.LanceWheel, (1.15f, 0.55f), (1.35f, 1.2f), (2, 1))
        .Scale(rig.FlameWheel, (1.25f, 0.55f), (1.5f, 1.25f), (2, 1))
        .Rotate(rig.Dial, (0, 270), (1.3f, 0))
        .Squash(rig.Eyes, (1.1f, 1, 0), (1.3f, 1.3f, 1.3f), (2, 1, 1))
        .Rotate(rig.Brows, (1.1f, -16), (1.3f, 10), (2, 0))
        .Move(rig.Jaw, (1.15f, 0, 0), (1.35f, 0, -0.2f), (1.7f, 0, -0.17f), (2, 0, 0))
        .Fade(rig.Haze, (1.1f, 0.2f), (1.4f, 1))
        .Charge(rig.EyeGlow, at: 1.3f, linger: 0.6f)
        .Sound(at: 0.5f, rig.Sound("dawn"))
        .Emit(at: 1.3f, rig.CoreSparks)
        .Quake(at: 1.3f, strength: 0.08f);

    /// <summary>Rolls along on its rays, and on landing glares at the ship.</summary>
    public Clip Idle(Action glare) => new Clip("idle", SunBoss.Beat)
        .Rotate(rig.LanceWheel, (0, 0), (0.5f, 24), (1.1f, 0))
        .Rotate(rig.FlameWheel, (0, 0), (0.5f, -24), (1.1f, 0))
        .Swing(rig.Brows, at: 1.1f, back: -8, through: 12)
        .Swell(rig.Diadem, at: 1.1f, back: 1.25f, through: 0.9f)
        .Charge(rig.JewelGlow, at: 1.1f)
        .Sound(at: 1.1f, rig.Sound("glare"))
        .At(1.1f, glare);

    /// <summary>Draws its rays in, and flings them out with a shout.</summary>
    public Clip Flare() => new Clip("flare", SunBoss.Beat)
        .Swell(rig.LanceWheel, at: 0.8f, back: 0.66f, through: 1.2f)
        .Swell(rig.FlameWheel, at: 0.86f, back: 0.7f, through: 1.28f)
        .Swell(rig.Face, at: 0.8f, back: 0.9f, through: 1.14f)
        .Swing(rig.Dial, at: 0.8f, back: -40, through: 15)
        .Swing(rig.Brows, at: 0.8f, back: -12, through: 12)
        .Thrust(rig.Jaw, at: 0.8f, back: (0, 0.03f), through: (0, -0.24f))
        .Charge(rig.EyeGlow, at: 0.8f)
        .Emit(at: 0.1f, rig.GatheringSparks)
        .Emit(at: 0.8f, rig.CoreSparks)
        .Sound(at: 0.1f, rig.Sound("flare"))
        .Event(0.8f, Cue.Attack);

    /// <summary>Parts its mask, and lets the furnace whirl.</summary>
    public Clip Unmask() => new Clip("unmask", SunBoss.Beat)
        .Move(rig.Mask, (0, 0, 0), (0.15f, 0.05f, 0), (0.45f, 0.56f, 0), (1.25f, 0.6f, 0), (1.5f, 0, 0))
        .Rotate(rig.Mask, (0.15f, 0), (0.45f, -9), (1.25f, -12), (1.5f, 0))
        .Move(rig.Jaw, (0.15f, 0, 0), (0.45f, 0, -0.32f), (1.25f, 0, -0.35f), (1.5f, 0, 0))
        .Move(rig.Diadem, (0.15f, 0, 0), (0.45f, 0, 0.34f), (1.25f, 0, 0.38f), (1.5f, 0, 0))
        .Rotate(rig.LanceWheel, (0.2f, 0), (1.5f, -360))
        .Rotate(rig.Furnace, (0.2f, 0), (1.5f, -720))
        .Swell(rig.FlameWheel, at: 0.6f, back: 0.9f, through: 1.2f)
        .Charge(rig.CoreGlow, at: 0.6f, linger: 0.4f)
        .Sound(at: 0.05f, rig.Sound("unmask"))
        .Event(0.6f, Cue.Attack1);

    /// <summary>Sheds its rays all round and drops its mask; the bare furnace swells and goes out.</summary>
    public Clip Death()
    {
        // The times hang together. The furnace starts to swell at 0.7, as the mask breaks off, and
        // is largest at 1.25, when the death glow peaks. It reaches nothing at 1.45, which is also
        // when the haze is gone and the mask's 0.75-second flight ends, just inside the clip's
        // 1.5.
        var clip = new Clip("death", seconds: 1.5f)
            .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 4)
            .Rotate(rig.Brows, (0, 0), (0.15f, -22))
            .BreakOff(rig.Diadem, at: 0.3f, by: (0.3f, 1.6f), spin: 150)
            .BreakOff(rig.Jaw, at: 0.45f, by: (-0.2f, -1.6f), spin: -70)
            .BreakOff(rig.Mask, at: 0.7f, by: (1.4f, -0.7f), spin: -50, seconds: 0.75f)
            .Scale(rig.Dial, (0.9f, 1), (1.35f, 1.9f))
            .Fade(rig.Dial, (0.9f, 1), (1.35f, 0))
            .Scale(rig.Furnace, (0.7f, 1), (1.25f, 1.6f), (1.45f, 0))
            .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
            .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
            .Sound(at: 0, rig.Sound("death"));
        // One index runs on through both sets, so the flames begin to fall only after the last
        // lance has started.
        foreach (var (index, ray) in rig.Lances.Concat(rig.Flames).Index())
        {
            // A ray flies the way it points: at rotation 0 it moves by (0, 1.4), at 180 by (0,
            // -1.4). The rotation is read while the clip is being built, not when it plays.
            var outward = Geometry.Up.Turned(ray.LocalRotation) * 1.4f;
            // Starts are 0.05 apart and each flight takes 0.6, so index 18 would start at 0.9 and
            // finish exactly with the clip; more rays than that would run past its end.
            clip.BreakOff(ray, at: 0.05f * index, by: (outward.X, outward.Y), spin: 20, seconds: 0.6f);
        }

        return clip;
    }
}
