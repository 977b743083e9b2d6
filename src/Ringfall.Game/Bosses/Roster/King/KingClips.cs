namespace Ringfall.Game.Bosses.Roster.King;

/// <summary>What Horologus does. Every attack leads back to the hop, and the hop to itself.</summary>
public sealed class KingClips(KingRig rig, KingBoss king, DangerDisc landing)
{
    /// <summary>From his place to the middle of his figure, which is what the landing mark must cover.</summary>
    private static readonly Vector2 Middle = new(0, -0.95f);

    /// <summary>Rolls in on his saw, waving his key to his subjects.</summary>
    public Clip Parade() => new Clip("parade", seconds: 1)
        .Sway(rig.KeyArm, degrees: 12)
        .Sway(rig.Key, degrees: 14, lag: 0.15f)
        .Sway(rig.Cape, degrees: 6, beats: 2)
        .Bob(rig.Root, y: 0.04f, beats: 2)
        .At(0, king.SawRotate)
        .Sound(at: 0, rig.Sound("tick-tock"))
        .Emit(at: 0, rig.SawSparks)
        .Emit(at: 0.5f, rig.SawSparks);

    /// <summary>Marks a spot, winds down on his spring, and leaps there; the saw throws a circle as it bites.</summary>
    public Clip Hop()
    {
        const float LeapAt = 0.85f, LandAt = LeapAt + KingBoss.JumpSeconds;
        return Bounce(new Clip("hop", seconds: 2.3f), LeapAt, LandAt)
            .Swing(rig.KeyArm, LeapAt, back: 14, through: -28)
            .Swing(rig.GunArm, LeapAt, back: -10, through: 20)
            .Charge(rig.SawGlow, LandAt)
            .Sound(at: 0.05f, rig.Sound("wind"))
            .Sound(LandAt, rig.Sound("land"))
            .At(0, Announce)
            .At(0, king.CrownBlink)
            .At(0, () => landing.Warn(king.PlanJump() + Middle, LandAt, from: king.Node.Position + Middle))
            .Sound(LeapAt, rig.Sound("spring"))
            .At(LeapAt, king.GetJumpTarget)
            .At(LandAt, () => king.boss.Attack())
            .At(2.3f, () => king.boss.AniAttack());
    }

    /// <summary>Levels his cannon and fires a salute of three fans across the field.</summary>
    public Clip Salute()
    {
        float[] shots = [0.9f, 1.5f, 2.1f];
        var clip = new Clip("salute", seconds: 2.8f)
            .Rotate(rig.Gun, (0, 0), (0.6f, -42), (1, -42), (1.35f, -12), (1.6f, -12),
                (1.95f, 18), (2.3f, 18), (2.8f, 0))
            .Swing(rig.KeyArm, at: 0.6f, back: -10, through: -45)
            .Swing(rig.Key, at: 0.6f, back: 10, through: 55)
            .Swing(rig.Moustache, at: 0.9f, back: -8, through: 24)
            .Thrust(rig.Beard, at: 0.9f, back: (0, 0), through: (0, -0.14f))
            .Rotate(rig.Torso, [(0, 0), .. shots.SelectMany(Recoil)])
            .Charge(rig.BreechGlow, at: 0.9f, linger: 1.5f)
            .Emit(at: 0.3f, rig.MuzzleSparks)
            .Sound(at: 0, rig.Sound("fanfare"))
            .At(0, landing.Dismiss);
        foreach (var at in shots)
        {
            clip.At(at, king.GunShot).Event(at, Cue.Attack);
        }

        return BackToHopping(clip);

        static (float, float)[] Recoil(float at) => [(at, 0), (at + 0.06f, 6), (at + 0.45f, 0)];
    }

    /// <summary>Takes over from a hop: he comes down hard, and grinds out circles as his clock strikes.</summary>
    public Clip Stomp()
    {
        const float LandAt = KingBoss.JumpSeconds;
        var clip = Bounce(new Clip("stomp", seconds: 2.6f), leapAt: 0.02f, LandAt)
            .Swell(rig.Root, LandAt, back: 1.06f, through: 1)
            .Swing(rig.KeyArm, LandAt, back: -50, through: -25)
            .Swing(rig.GunArm, LandAt, back: 14, through: 8)
            .Swing(rig.Gun, LandAt, back: -22, through: -12)
            .Thrust(rig.Beard, LandAt, back: (0, 0), through: (0, -0.16f))
            .Tremble(rig.Torso, from: 0.7f, to: 2.1f, degrees: 2)
            .Charge(rig.SawGlow, at: 1.2f, linger: 1.2f)
            .Charge(rig.DialGlow, LandAt, linger: 0.6f)
            .Sound(LandAt, rig.Sound("stomp"));
        foreach (var at in (float[])[1.2f, 2.1f])
        {
            clip.Event(at, Cue.Attack1).Emit(at, rig.SawSparks).Sound(at, rig.Sound("chime"));
        }

        return BackToHopping(clip);
    }

    /// <summary>His crown blows off, his works fly out, and what is left of him wobbles away.</summary>
    public Clip Death() => new Clip("death", seconds: 8)
        .Tremble(rig.Torso, from: 0, to: 1.7f, degrees: 5)
        .BreakOff(rig.Crown, at: 0.2f, by: (-0.9f, 2), spin: 260, seconds: 1.2f)
        .BreakOff(rig.Cogs, at: 0.5f, by: (1.3f, 0.8f), spin: -300, seconds: 0.9f)
        .BreakOff(rig.Gun, at: 0.8f, by: (0.8f, -1.8f), spin: 140)
        .BreakOff(rig.Key, at: 1, by: (-0.9f, -1.4f), spin: 130)
        .BreakOff(rig.Cape, at: 1.2f, by: (0.9f, -1.1f), spin: 40, seconds: 0.9f)
        .BreakOff(rig.MinuteHand, at: 1.4f, by: (0.8f, -1), spin: 500)
        .Move(rig.Beard, (0, 0, 0), (0.2f, 0, -0.18f))
        .Rotate(rig.Moustache, (0, 0), (0.2f, 30), (1.4f, 25), (1.9f, -40))
        .Squash(rig.Eyes, (0, 1, 1), (0.2f, 1.2f, 1.6f), (1.4f, 1.2f, 1.6f), (1.9f, 1, 0.4f))
        .Rotate(rig.Head, (1.4f, 0), (1.9f, -18))
        .Rotate(rig.GunArm, (0, 0), (0.3f, 40), (1.4f, 30), (1.9f, -35))
        .Rotate(rig.KeyArm, (0, 0), (0.3f, -40), (1.4f, -30), (1.9f, 45))
        .Sway(rig.Root, degrees: 7, beats: 9)
        .Charge(rig.DialGlow, at: 1.4f)
        .Fade(rig.Haze, (0.8f, 1), (2, 0))
        .Emit(at: 0.5f, rig.DialSparks)
        .Emit(at: 1, rig.DialSparks)
        .Emit(at: 1.4f, rig.DialSparks)
        .Sound(at: 0, rig.Sound("death"))
        .Sound(at: 2, rig.Sound("limp"))
        .At(0, () => king.Run(king.FinishDead()))
        .At(0.2f, king.CrownExplode);

    /// <summary>His first hop ends the entrance.</summary>
    private void Announce()
    {
        if (!king.boss.HasAppeared)
        {
            king.boss.PlaySfx(rig.Sound("fanfare"));
            king.boss.FinishAppear();
        }
    }

    /// <summary>The spring gives before the leap and again at the landing; crown and cape follow late.</summary>
    private Clip Bounce(Clip clip, float leapAt, float landAt)
    {
        (float Time, float Give)[] spring =
        [
            (0, 0), (leapAt, 1), (leapAt + 0.12f, -0.7f), (landAt - 0.05f, -0.4f),
            (landAt + 0.1f, 1), (landAt + 0.35f, -0.3f), (landAt + 0.6f, 0),
        ];
        return clip
            .Move(rig.Torso, [.. spring.Select(key => (key.Time, 0f, -0.26f * key.Give))])
            .Squash(rig.Spring, [.. spring.Select(key => (key.Time, 1f, 1 - 0.58f * key.Give))])
            .Rotate(rig.Cape, (leapAt, 0), (leapAt + 0.2f, -12), (landAt + 0.1f, 26), (landAt + 0.7f, 0))
            .Move(rig.Crown, (leapAt + 0.15f, 0, 0), (landAt + 0.05f, 0, 0.3f), (landAt + 0.25f, 0, 0))
            .Emit(landAt, rig.SawSparks)
            .At(landAt, king.ShakeCamera);
    }

    private Clip BackToHopping(Clip attack) => attack.At(attack.Seconds, () =>
    {
        king.Run(king.MakeDecision());
        king.boss.AniAttack();
    });
}
