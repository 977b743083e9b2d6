namespace Ringfall.Game.Bosses.Roster.Module;

// Every attack for which the body stops sets it moving again, or a trigger might wait for ever for it to come by.
public sealed partial class ModuleBossClips
{
    /// <summary>From the marking of a dash to the dash; the delay that its calls name.</summary>
    private const float WarningSeconds = 1;

    /// <summary>The arm follows the ship with a line of light, holds for a moment, and fires down that line.</summary>
    public Clip Lance() => new Clip("lance", seconds: 2.6f)
        .Fade(rig.Sight, (0, 0), (0.3f, 0.6f), (0.6f, 0.6f), (0.65f, 1), (1.3f, 1), (1.5f, 0))
        .Thrust(rig.Barrel, at: 1.3f, back: (0, -0.12f), through: (0, 0.22f))
        .Swing(rig.Tusks, at: 1.3f, back: 38, through: 52)
        .Swing(rig.Brows, at: 1.3f, back: 12, through: -8)
        .Swell(rig.Eye, at: 1.3f, back: 0.75f, through: 1.15f)
        .Thrust(rig.Root, at: 1.3f, back: (0, -0.05f), through: (0, 0.16f))
        .Charge(rig.MuzzleGlow, at: 1.3f, linger: 0.7f)
        .Emit(at: 0.5f, rig.MuzzleSparks)
        .At(0, events.Trigger_ArmingTarget)
        .At(0, Sound("lock-on"))
        .At(0.65f, events.Trigger_PauseArmingTarget)
        .At(0.65f, rig.LineOfFire.Show)
        .At(1.3f, () => events.Trigger_Shot(ModuleBossGuns.Lance))
        .At(1.3f, Sound("lance"))
        .At(2.1f, rig.LineOfFire.Hide)
        .At(2.1f, () => rig.Turret.TurnTo(0, seconds: 0.35f))
        .At(2.5f, events.Trigger_ResetArmingTarget)
        .At(2.5f, events.Trigger_ResumeBossMoving);

    /// <summary>The pods swing forward and fire.</summary>
    public Clip Salvo() => FirePods(new Clip("salvo", seconds: 2.7f), at: 0.7f)
        .Rotate(rig.Pods, (0, 0), (0.5f, -14), (2.2f, -14), (2.7f, 0))
        .Rotate(rig.Shoulders, (0, 0), (0.5f, 16), (2.2f, 16), (2.7f, 0))
        .At(2.6f, events.Trigger_ResumeBossMoving);

    /// <summary>Clenches, and drops on whatever is below it.</summary>
    public Clip Piledriver(DangerDisc warning, Node floor) => Dash(
        "piledriver",
        "FastAttackToBottom_8_1",
        warning,
        () => rig.Skeleton.Node.Position with { Y = floor.Position.Y });

    /// <summary>Clenches, and hurls itself at the place where the ship was.</summary>
    public Clip Ram(DangerDisc warning) =>
        Dash("ram", "FastAttackToTarget_11_1", warning, () => GameManager.Instance.player1.Node.Position);

    /// <summary>Sweeps from wall to wall with its pods spread, sowing mines.</summary>
    public Clip Strafe() => new Clip("strafe", seconds: 3.1f)
        .Rotate(rig.Shoulders, (0, 0), (0.6f, -20), (2.5f, -20), (3.1f, 0))
        .Rotate(rig.Tusks, (0, 0), (0.6f, 35), (2.5f, 35), (3.1f, 0))
        .Move(rig.Pods, (0, 0, 0), (0.6f, -0.15f, -0.45f), (2.5f, -0.15f, -0.45f), (3.1f, 0, 0))
        .Charge(rig.PodGlow, at: 0.7f, linger: 1.9f)
        .At(0, () => events.Trigger_FastAttack("FastAttackByPath_5_0.7"))
        .At(0, Sound("servo"))
        .At(0.7f, Sound("dash"))
        .At(0.7f, () => events.Trigger_ShotCtrl(ModuleBossGuns.Mines))
        .At(3, events.Trigger_ResumeBossMoving);

    /// <summary>Loses its grip on itself: it jinks about at random, and its pods fire from wherever it is.</summary>
    public Clip Frenzy() => FirePods(new Clip("frenzy", seconds: 3.1f), at: 0.7f)
        .Tremble(rig.Housing, from: 0, to: 2.4f, degrees: 5)
        .Tremble(rig.Shoulders, from: 0.2f, to: 2.4f, degrees: 8)
        .Swing(rig.Horns, at: 0.7f, back: -15, through: 20)
        .Swell(rig.Eye, at: 0.7f, back: 0.6f, through: 1.3f)
        .Emit(at: 0.1f, rig.EyeSparks)
        .At(0, () => events.Trigger_FastAttack("FastAttackRandom_7_0.7"))
        .At(0.7f, Sound("dash"))
        .At(3, events.Trigger_ResumeBossMoving);

    /// <summary>Opens wide and sprays from the eye without stopping, then goes straight into another attack.</summary>
    public Clip Pinwheel() => Clench(new Clip("pinwheel", seconds: 3.2f), (0, 0), (0.7f, -0.3f), (2.8f, 0))
        .Rotate(rig.Rings, (0, 0), (2.8f, 720))
        .Swing(rig.Brows, at: 0.7f, back: -20, through: -28)
        .Swell(rig.Eye, at: 0.7f, back: 0.7f, through: 1.25f)
        .Charge(rig.EyeGlow, at: 0.7f, linger: 1.6f)
        .Emit(at: 0.1f, rig.EyeSparks)
        .At(0, events.Trigger_ResumeBossMoving)
        .At(0, Sound("pinwheel"))
        .At(0.7f, () => events.Trigger_Shot(ModuleBossGuns.Pinwheel))
        .At(3.15f, events.Trigger_NextAttack);

    /// <summary>The pods fire in turn, each kicked back by its own shot.</summary>
    private Clip FirePods(Clip clip, float at)
    {
        const float Beat = ModuleBossGuns.SalvoBeat;
        Recoil(rig.Pods.Right, at, at + 2 * Beat);
        Recoil(rig.Pods.Left, at + Beat, at + 3 * Beat);
        return clip
            .Charge(rig.PodGlow, at, linger: 1.7f)
            .At(0, Sound("servo"))
            .At(at, () => events.Trigger_ShotCtrl(ModuleBossGuns.Salvo));

        void Recoil(Node pod, float first, float second) => clip
            .Move(pod, (0, 0, 0), (first, 0, -0.25f), (first + 0.07f, 0.05f, 0.1f), (second, 0, -0.25f),
                (second + 0.07f, 0.05f, 0.1f), (clip.Seconds, 0, 0))
            .At(first, Sound("pod"))
            .At(second, Sound("pod"));
    }

    private Clip Dash(string name, string order, DangerDisc warning, Func<Vector2> goal) =>
        Clench(new Clip(name, seconds: 3.1f), (0, 0), (0.25f, -0.2f), (0.6f, 1), (2.4f, 1), (3, 0))
            .Move(rig.Root, (0.4f, 0, 0), (WarningSeconds, 0, 0.4f), (WarningSeconds + 0.15f, 0, 0))
            .Tremble(rig.Root, from: 0.6f, to: WarningSeconds, degrees: 2)
            .Charge(rig.EyeGlow, at: WarningSeconds, linger: 0.8f)
            .At(0, () => events.Trigger_FastAttack(order))
            .At(0, () => warning.Warn(goal(), WarningSeconds + 0.6f, from: rig.Skeleton.Node.Position))
            .At(0, Sound("alarm"))
            .At(WarningSeconds, Sound("dash"))
            .At(WarningSeconds, Shockwave)
            .Quake(at: WarningSeconds + 0.35f, strength: 0.12f)
            .At(3.05f, events.Trigger_ResumeBossMoving);
}
