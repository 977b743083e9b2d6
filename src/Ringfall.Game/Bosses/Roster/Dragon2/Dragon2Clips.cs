namespace Ringfall.Game.Bosses.Roster.Dragon2;

/// <summary>What Raiun does, on top of its breathing.</summary>
public sealed class Dragon2Clips(Dragon2Rig rig)
{
    /// <summary>Whirls down wound into a ball, and uncoils with a clap of thunder.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 2.2f)
        .Rotate(rig.Body, Ease.OutQuad, (0, 540), (1.5f, 0))
        .Scale(rig.Body, (0.95f, 0.55f), (1.4f, 1.08f), (2, 1))
        .Scale(rig.Pearl, (1.35f, 0), (1.6f, 1.4f), (1.9f, 1))
        .Swell(rig.Head, at: 1.4f, back: 0.85f, through: 1.25f)
        .Swell(rig.Mane, at: 1.45f, back: 0.7f, through: 1.2f)
        .Thrust(rig.Jaw, at: 1.4f, back: (0, 0.1f), through: (0, -0.2f))
        .Lash(rig.Whiskers, at: 1.4f, back: -30, through: 38)
        .Tremble(rig.Head, from: 1.4f, to: 1.9f, degrees: 4)
        .Charge(rig.AntlerGlow, at: 1.4f, linger: 0.7f)
        .Emit(at: 1.4f, rig.MouthSparks)
        .Sound(at: 1.3f, rig.Sound("roar"))
        .Quake(at: 1.4f, strength: 0.14f);

    /// <summary>Its coils rock and its whiskers stream as it darts.</summary>
    public Clip Idle() => new Clip("idle", seconds: 1)
        .Sway(rig.Body, degrees: 5, lag: 0.25f)
        .Bob(rig.Body, y: -0.07f, beats: 2, lag: 0.35f)
        .Undulate(rig.Whiskers, degrees: -12, beats: 2, lag: 0.3f);

    /// <summary>A charge runs up its body from the tail, leaps to the antlers, and is spat out.</summary>
    public Clip Lightning() => Surge(new Clip("lightning", seconds: 2.1f), towardHead: true, seconds: 0.8f)
        .Thrust(rig.Head, at: 0.95f, back: (0, 0.3f), through: (0, -0.2f))
        .Swell(rig.Head, at: 0.95f, back: 0.9f, through: 1.22f)
        .Thrust(rig.Pearl, at: 0.95f, back: (0, 0.1f), through: (0, -0.45f))
        .Swell(rig.Mane, at: 0.95f, back: 0.88f, through: 1.18f)
        .Thrust(rig.Jaw, at: 0.95f, back: (0, 0.1f), through: (0, -0.22f))
        .Swing(rig.Brows, at: 0.95f, back: -8, through: 10)
        .Lash(rig.Whiskers, at: 0.95f, back: 40, through: -22)
        .Charge(rig.AntlerGlow, at: 0.8f)
        .Charge(rig.MouthGlow, at: 0.95f, linger: 0.8f)
        .Emit(at: 0.95f, rig.MouthSparks)
        .Sound(at: 0.1f, rig.Sound("crackle"))
        .Sound(at: 0.95f, rig.Sound("bolt"))
        .Event(0.95f, Cue.Attack);

    /// <summary>Blows on its pearl until it spins out a cyclone; <paramref name="next"/> follows.</summary>
    public Clip Cyclone(Action next) => new Clip("cyclone", seconds: 2.7f)
        .Swell(rig.Pearl, at: 0.8f, back: 1.7f, through: 1.4f)
        .Spin(rig.Pearl, degrees: -1440)
        .Swell(rig.Body, at: 0.8f, back: 0.88f, through: 1.06f)
        .Thrust(rig.Head, at: 0.8f, back: (0, 0.25f), through: (0, 0.15f))
        .Thrust(rig.Jaw, at: 0.8f, back: (0, -0.05f), through: (0, -0.16f))
        .Undulate(rig.Whiskers, degrees: 16, beats: 5)
        .Charge(rig.PearlGlow, at: 0.8f, linger: 1.8f)
        .Emit(at: 0.1f, rig.Gathering)
        .Sound(at: 0, rig.Sound("cyclone"))
        .Event(0.8f, Cue.Attack1)
        .At(2.65f, next);

    /// <summary>Sends the charge back down its body, and cracks its tail like a whip.</summary>
    public Clip Hail(Action fling) => Surge(new Clip("hail", seconds: 1.8f), towardHead: false, seconds: 0.75f)
        .Swing(rig.Body, at: 0.9f, back: -16, through: 26)
        .Swing(rig.Tuft, at: 0.95f, back: 45, through: -60)
        .Swing(rig.Head, at: 0.9f, back: -14, through: 8)
        .Thrust(rig.Jaw, at: 0.9f, back: (0, 0.08f), through: (0, -0.12f))
        .Charge(rig.TuftGlow, at: 0.9f, linger: 0.5f)
        .Emit(at: 0.9f, rig.TuftSparks)
        .Sound(at: 0.05f, rig.Sound("crackle"))
        .Sound(at: 0.88f, rig.Sound("thunder"))
        .Quake(at: 0.9f, strength: 0.07f)
        .At(0.9f, fling);

    /// <summary>Unravels link by link from the tail, like a burning fuse, until only the head is left.</summary>
    public Clip Death()
    {
        var clip = new Clip("death", seconds: 1.5f)
            .Tremble(rig.Head, from: 0, to: 1.5f, degrees: 6)
            .Move(rig.Jaw, (0, 0, 0), (0.15f, 0, -0.24f))
            .BreakOff(rig.Pearl, at: 0.3f, by: (0.3f, -1.4f), spin: 300)
            .BreakOff(rig.Whiskers[0], at: 0.6f, by: (0.8f, -0.6f), spin: 70)
            .BreakOff(rig.Antlers, at: 0.8f, by: (0.7f, 0.8f), spin: -110)
            .BreakOff(rig.Mane, at: 0.95f, by: (0.7f, 0), spin: -25, seconds: 0.5f)
            .Fade(rig.Head, (1.25f, 1), (1.45f, 0))
            .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
            .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
            .Sound(at: 0, rig.Sound("death"));
        foreach (var (index, link) in rig.Links.Index())
        {
            var side = index % 2 == 0 ? 1 : -1;
            clip.BreakOff(link, at: 1 - Along(index), by: (0.2f, 0.6f * side), spin: 160 * side, seconds: 0.45f);
        }

        return clip;
    }

    /// <summary>A bulge that runs the whole length of the body.</summary>
    private Clip Surge(Clip clip, bool towardHead, float seconds)
    {
        foreach (var (index, link) in rig.Links.Index())
        {
            var at = 0.1f + seconds * (towardHead ? 1 - Along(index) : Along(index));
            clip.Scale(link, (at - 0.1f, 1), (at, 1.4f), (at + 0.12f, 1));
        }

        return clip;
    }

    private float Along(int link) => (float)link / rig.Links.Length;
}
