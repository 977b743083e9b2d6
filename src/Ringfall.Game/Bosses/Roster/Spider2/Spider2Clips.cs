namespace Ringfall.Game.Bosses.Roster.Spider2;

/// <summary>What Arachnode does. Once the hunt is on, pounces and gunnery follow one another.</summary>
public sealed class Spider2Clips(Spider2Rig rig, SpiderBoss2 spider, AlertManager alerts)
{
    private const string PounceName = "pounce";
    private const float PounceAt = 1;
    private const float PounceLane = 2.2f;

    /// <summary>Drops in folded on its line, snaps its legs out pair by pair, and powers up.</summary>
    public Clip Entrance()
    {
        var clip = new Clip("entrance", seconds: 3)
            .Fade(rig.Cable, (2, 1), (2.5f, 0))
            .Fade(rig.Optics, (1.9f, 0.1f), (1.95f, 1), (2.05f, 0.2f), (2.15f, 1))
            .Scale(rig.Lens, (2, 0.3f), (2.2f, 1.4f), (2.6f, 1))
            .Rotate(rig.Forelegs, (1.8f, -25), (2.1f, 35), (3, 0))
            .Rotate(rig.Lances, (1.8f, -35), (2.15f, 25), (3, 0))
            .Charge(rig.ReactorGlow, at: 2.1f, linger: 0.8f)
            .Sound(at: 1.1f, rig.Sound("boot"))
            .Quake(at: 2.1f, strength: 0.08f)
            .At(0, spider.ShowUp)
            .At(2.1f, spider.boss.FinishAppear);
        foreach (var (row, (femur, tibia)) in rig.Femurs.Zip(rig.Tibias).Index())
        {
            var at = 1.1f + 0.25f * row;
            clip.Rotate(femur, (at, 25 + 14 * row), (at + 0.15f, -8), (at + 0.4f, 0))
                .Rotate(tibia, (at, -75), (at + 0.18f, 14), (at + 0.45f, 0));
        }

        return clip;
    }

    /// <summary>The patrol, which gives way to <paramref name="stalk"/> when the hunt begins.</summary>
    public Clip March(Clip stalk) => Walk(new Clip("march", seconds: 0.5f), strides: 1).At(0.5f, () =>
    {
        if (spider.AIState == SpiderBoss2.AI_STATE.ATTACK2)
        {
            spider.boss.Play(stalk.Name);
        }
    });

    /// <summary>Creeps after the ship with its lances raised.</summary>
    public Clip Stalk() => ThenPounce(Walk(new Clip("stalk", seconds: 3), strides: 3)
        .Rotate(rig.Forelegs, (0, 0), (0.6f, 30))
        .Fade(rig.LensGlow, (0, 0), (0.3f, 0.8f), (1, 0.1f), (1.3f, 0.8f), (2, 0.1f), (2.3f, 0.8f), (3, 0))
        .Sound(at: 0.2f, rig.Sound("scan")));

    /// <summary>Folds its legs and drops on its line, lances first; then one of <paramref name="next"/>.</summary>
    public Clip Pounce(params Clip[] next)
    {
        const float BiteAt = PounceAt + 0.25f;
        var clip = new Clip(PounceName, seconds: 2.3f)
            .Fade(rig.Cable, (0, 0), (0.3f, 1), (1.85f, 1), (2.2f, 0))
            .Move(rig.Root, (0, 0, 0), (PounceAt, 0, 0.5f), (PounceAt + 0.1f, 0, 0))
            .Rotate(rig.Forelegs, (0, 0), (0.7f, 45), (PounceAt - 0.05f, 45), (PounceAt + 0.08f, -14), (2.3f, 0))
            .Swing(rig.Lances, BiteAt, back: 12, through: -14)
            .Swing(rig.Fangs, BiteAt, back: 40, through: -12)
            .Charge(rig.LensGlow, PounceAt, linger: 0.5f)
            .Sound(at: 0, rig.Sound("lock"))
            .Sound(PounceAt, rig.Sound("pounce"))
            .Emit(BiteAt, rig.LanceSparks)
            .Quake(BiteAt, strength: 0.14f)
            .At(0, MarkLane)
            .At(PounceAt, spider.boss.Attack2)
            .At(2.3f, () => spider.boss.Play(Rng.Pick(next).Name));
        foreach (var (row, (femur, tibia)) in rig.Femurs.Zip(rig.Tibias).Index())
        {
            var folded = 24 + 20 * row;
            clip.Rotate(femur, (0, 0), (0.5f, -10), (PounceAt, folded), (1.7f, folded), (2.1f, 0))
                .Rotate(tibia, (0, 0), (0.5f, 16), (PounceAt, -88), (1.7f, -88), (2.15f, 0));
        }

        return clip;
    }

    /// <summary>Rakes the field from wall to wall and back, in slow shots that rebound.</summary>
    public Clip Rake() => Gunnery(new Clip("rake", seconds: 5.4f), shots: [0.8f, 1.5f, 2.2f, 2.9f, 3.6f, 4.3f])
        .Rotate(rig.Turret, (0, 0), (0.8f, -36), (2.9f, 36), (4.3f, -24), (5.4f, 0))
        .Rotate(rig.Hull, (0, 0), (0.8f, -5), (2.9f, 5), (4.3f, -3), (5.4f, 0))
        .Charge(rig.LensGlow, at: 0.8f, linger: 0.6f);

    /// <summary>Overloads its reactor, and fires two quick bursts that each send one stream straight down.</summary>
    public Clip Overload() => Gunnery(new Clip("overload", seconds: 4.6f), shots: [1.3f, 1.65f, 2.9f, 3.25f])
        .Rotate(rig.Turret, (0, 0), (0.9f, 24), (1.9f, 24), (2.5f, -24), (3.6f, -24), (4.6f, 0))
        .Swell(rig.Reactor, at: 1.3f, back: 1.16f, through: 1.04f)
        .Tremble(rig.Masts, from: 0.3f, to: 3.4f, degrees: 8)
        .Charge(rig.ReactorGlow, at: 1.3f, linger: 2.4f)
        .Emit(at: 0.2f, rig.ReactorSparks)
        .Emit(at: 0.6f, rig.ReactorSparks)
        .Sound(at: 0.2f, rig.Sound("overload"));

    /// <summary>Its eyes go out, its legs drop off, and the turbine tears loose.</summary>
    public Clip Death()
    {
        var clip = new Clip("death", seconds: 1.7f)
            .Tremble(rig.Root, from: 0, to: 1.7f, degrees: 4)
            .Fade(rig.Optics, (0, 1), (0.1f, 0.1f), (0.2f, 1), (0.35f, 0.1f), (0.45f, 0.8f), (0.6f, 0.1f))
            .BreakOff(rig.Masts, at: 0, by: (0.7f, 1), spin: -200)
            .BreakOff(rig.Turret, at: 0.5f, by: (0.2f, -1.5f), spin: 130)
            .BreakOff(rig.Turbine, at: 0.7f, by: (-1.2f, 1.6f), spin: -700, seconds: 0.9f)
            .Rotate(rig.Forelegs, (0, 0), (0.2f, 50), (0.8f, 20))
            .Charge(rig.DeathGlow, at: 1.45f, linger: 0.2f)
            .Fade(rig.Haze, (0.8f, 1), (1.6f, 0))
            .Sound(at: 0, rig.Sound("death"));
        foreach (var (row, femur) in rig.Femurs.Index())
        {
            var at = 0.1f + 0.3f * row;
            clip.BreakOff(femur, at, by: (1.1f, 0.4f - 0.8f * row), spin: -100).Emit(at, rig.HullSparks);
        }

        return clip;
    }

    /// <summary>Before its first pounce it is still creeping, so that lane is wider by as far as it can get.</summary>
    private void MarkLane()
    {
        var drift = spider.strike ? 0 : SpiderBoss2.CreepSpeed * PounceAt;
        alerts.Warn(spider.Node.Position.X, PounceLane + 2 * drift, PounceAt + SpiderBoss2.DropSeconds);
    }

    private Clip Gunnery(Clip clip, float[] shots)
    {
        foreach (var at in shots)
        {
            clip.At(at - SpiderGun.ChargeSeconds, () => spider.myGun.myAnim.Trigger(AnimConst.attack));
        }

        // The lances stand clear of the barrels.
        return ThenPounce(clip.Rotate(rig.Forelegs, (0, 0), (0.5f, 32), (clip.Seconds - 0.6f, 32), (clip.Seconds, 0)));
    }

    private Clip ThenPounce(Clip clip) => clip.At(clip.Seconds, () => spider.boss.Play(PounceName));

    /// <summary>Two tripods that step in turn.</summary>
    private Clip Walk(Clip clip, int strides)
    {
        foreach (var (row, (femur, tibia)) in rig.Femurs.Zip(rig.Tibias).Index())
        {
            var lag = row / 2f;
            clip.Sway(femur.Right, degrees: 8, strides, lag)
                .Sway(femur.Left, degrees: -8, strides, lag)
                .Sway(tibia.Right, degrees: 11, strides, lag + 0.25f)
                .Sway(tibia.Left, degrees: -11, strides, lag + 0.25f);
        }

        return clip;
    }
}
