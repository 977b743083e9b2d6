namespace Ringfall.Game.Bosses.Roster.D4;

/// <summary>What Gloam does, on top of its breathing. It faces left, so a positive turn dips its nose.</summary>
public sealed class D4Clips(D4Rig rig)
{
    /// <summary>At first there is only a pretty light. Then it flares, and shows what is holding it.</summary>
    public Clip Entrance()
    {
        var clip = new Clip("entrance", seconds: 3.2f)
            .Swing(rig.Jaw, at: 1.6f, back: -16, through: 20)
            .Swell(rig.Body, at: 1.6f, back: 0.85f, through: 1.1f)
            .Swell(rig.Dorsal, at: 1.65f, back: 0.7f, through: 1.2f)
            .Tremble(rig.Root, from: 1.6f, to: 2.4f, degrees: 2)
            .Fade(rig.Haze, (1.4f, 0), (1.7f, 1))
            .Charge(rig.LureGlow, at: 1.5f, linger: 0.9f)
            .Emit(at: 1.5f, rig.LureSparks)
            .Sound(at: 0.3f, rig.Sound("glimmer"))
            .Sound(at: 1.5f, rig.Sound("bellow"))
            .Quake(at: 1.6f, strength: 0.1f);
        var unlit = rig.Figure.Where(picture => picture.Node != rig.Lure).ToList();
        return clip.Drive(Light, Ease.InOutSine, (1.35f, 0.08f), (1.6f, 1));

        void Light(float level)
        {
            foreach (var picture in unlit)
            {
                picture.Color = Color.Lerp(Color.Black, Color.White, level);
            }
        }
    }

    /// <summary>The hard strokes of its tail as it prowls.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Flex(rig.Tail, width: 0.25f, beats: 2)
        .Sway(rig.Body, degrees: -4, beats: 2)
        .Sway(rig.Fin, degrees: 14, beats: 2, lag: 0.3f)
        .Undulate(rig.Rod, degrees: 4, beats: 2, lag: 0.2f);

    /// <summary>Shuts its mouth, draws the rod back while the lure brightens, and casts.</summary>
    public Clip Cast() => new Clip("cast", seconds: 2.1f)
        .Swing(rig.Rod[0], at: 0.85f, back: -6, through: 34)
        .Swing(rig.Rod[1], at: 0.9f, back: -12, through: 14)
        .Swing(rig.Lure, at: 1, back: 40, through: -50)
        .Swell(rig.Lure, at: 0.9f, back: 1.5f, through: 1.1f)
        .Swing(rig.Body, at: 0.9f, back: 5, through: 12)
        .Swing(rig.Jaw, at: 0.9f, back: -14, through: -10)
        .Thrust(rig.Brow, at: 0.9f, back: (0, 0.05f), through: (0, -0.05f))
        .Charge(rig.LureGlow, at: 0.9f, linger: 0.8f)
        .Emit(at: 0.2f, rig.LureGathering)
        .Emit(at: 0.9f, rig.LureSparks)
        .Sound(at: 0.1f, rig.Sound("glimmer"))
        .Sound(at: 0.85f, rig.Sound("cast"))
        .Event(0.9f, Cue.Attack);

    /// <summary>Noses down, gapes and gulps, then snaps so hard that its teeth fly.</summary>
    public Clip Bite() => new Clip("bite", seconds: 1.9f)
        .Swing(rig.Jaw, at: 1, back: 24, through: -20)
        .Swing(rig.Body, at: 1, back: 16, through: 36)
        .Swell(rig.Body, at: 1, back: 1.1f, through: 0.95f)
        .Thrust(rig.Root, at: 1, back: (0.2f, 0.15f), through: (-0.15f, -0.15f))
        .Swell(rig.Dorsal, at: 1, back: 1.2f, through: 0.9f)
        .Swell(rig.Eye, at: 1, back: 1.2f, through: 0.8f)
        .Swing(rig.Fin, at: 1, back: -45, through: 25)
        .Swing(rig.Tail, at: 1.05f, back: 20, through: -24)
        .Lash(rig.Rod, at: 1.05f, back: -18, through: -6)
        .Charge(rig.ThroatGlow, at: 0.95f, linger: 0.15f)
        .Emit(at: 0.2f, rig.Gulp)
        .Emit(at: 1, rig.BiteSparks)
        .Sound(at: 0.1f, rig.Sound("gulp"))
        .Sound(at: 0.97f, rig.Sound("snap"))
        .Quake(at: 1, strength: 0.05f)
        .Event(1, Cue.Attack1);

    /// <summary>Its light goes out first; it rolls belly up and falls to pieces.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Tremble(rig.Root, from: 0, to: 1.5f, degrees: 3)
        .Rotate(rig.Body, (0, 0), (0.2f, 10), (1.5f, -130))
        .Scale(rig.Eye, (0, 1), (0.15f, 1.35f))
        .BreakOff(rig.Rod[0], at: 0.1f, by: (-0.5f, 1), spin: 120)
        .BreakOff(rig.Dorsal, at: 0.3f, by: (0.5f, 1.1f), spin: -80)
        .BreakOff(rig.Fin, at: 0.45f, by: (0.5f, -1.2f), spin: 200)
        .BreakOff(rig.Keel, at: 0.55f, by: (0.3f, -1), spin: -120)
        .BreakOff(rig.Tail, at: 0.65f, by: (1.2f, 0), spin: 90)
        .BreakOff(rig.Jaw, at: 0.75f, by: (-0.4f, -1), spin: 70)
        .Fade(rig.Body, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));
}
