using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Frame.Modules.Effects;

namespace Ringfall.Game.Bosses.Roster.Module;

/// <summary>What Prototype Zero does. It has no script: its clips call its modules.</summary>
public sealed partial class ModuleBossClips(ModuleBossRig rig, AnimEventModule events, ParticalModule particles)
{
    /// <summary>It comes in clenched, like a meteor.</summary>
    public Clip Dormant() => Clench(new Clip("dormant", seconds: 1), (0, 1)).Scale(rig.Eye, (0, 0.3f));

    /// <summary>Its blocks spring out pair by pair, and the eye opens.</summary>
    public Clip Hello() => Clench(new Clip("hello", seconds: 1.7f), lag: 0.15f, (0, 1), (0.15f, -0.2f), (0.5f, 0))
        .Scale(rig.Eye, (0.6f, 0.3f), (0.8f, 1.25f), (1.4f, 1))
        .Rotate(rig.Brows, (0.6f, 0), (0.8f, -22), (1.2f, -22), (1.4f, 0))
        .Charge(rig.EyeGlow, at: 0.8f, linger: 0.7f)
        .At(0, Sound("assemble"))
        .At(0.8f, Shockwave)
        .Quake(at: 0.8f, strength: 0.1f);

    public Clip Idle() => new Clip("idle", seconds: 2.4f)
        .Sway(rig.Pods, degrees: 4)
        .Sway(rig.Tusks, degrees: 3, lag: 0.3f)
        .Sway(rig.Brows, degrees: 3, lag: 0.5f);

    public Clip Overdrive() => ChangeOfPhase("overdrive", blades: true)
        .Charge(rig.EyeGlow, at: 2.5f, linger: 0.65f)
        .Emit(at: 1.2f, rig.EyeSparks)
        .Emit(at: 1.8f, rig.EyeSparks)
        .Quake(at: 2.5f, strength: 0.2f);

    public Clip Vent() => ChangeOfPhase("vent", blades: false);

    /// <summary>The field that holds it together fails; the blocks drift off, and the core implodes.</summary>
    public Clip Death() => new Clip("death", seconds: 2.6f)
        .Tremble(rig.Housing, from: 0, to: 1.5f, degrees: 6)
        .BreakOff(rig.Pods, at: 0.1f, by: (0.9f, -1.1f), spin: 130, seconds: 1)
        .BreakOff(rig.Horns, at: 0.3f, by: (0.9f, 1.1f), spin: -170, seconds: 0.9f)
        .BreakOff(rig.Turret, at: 0.45f, by: (-0.3f, -1.5f), spin: -100, seconds: 0.9f)
        .BreakOff(rig.Tusks, at: 0.6f, by: (0.8f, -1.2f), spin: 110, seconds: 0.9f)
        .BreakOff(rig.Spire, at: 0.7f, by: (0.2f, 1.4f), spin: 80, seconds: 0.8f)
        .BreakOff(rig.Shoulders, at: 0.85f, by: (1.3f, 0.2f), spin: -70, seconds: 0.9f)
        .BreakOff(rig.Brows, at: 1, by: (0.7f, 0.7f), spin: -200, seconds: 0.5f)
        .Scale(rig.Housing, (1, 1), (1.3f, 1.25f), (1.5f, 0))
        .Scale(rig.Rings, (0.9f, 1), (1.2f, 1.2f), (1.5f, 0))
        .Fade(rig.Haze, (1.5f, 1), (2.3f, 0))
        .Charge(rig.DeathGlow, at: 1.5f, linger: 0.7f)
        .At(0, Sound("death"))
        .At(1.5f, Shockwave)
        .At(1.5f, () => BaseBoss.Blast(rig.Root.Position, size: 10, rig.Accent))
        .Quake(at: 1.5f, strength: 0.25f);

    /// <summary>It stays clenched while a dash that it cut into runs out, so the warning still holds.</summary>
    private Clip ChangeOfPhase(string name, bool blades) =>
        Clench(new Clip(name, seconds: 3.2f), (0, 1), (2.4f, 1), (2.55f, -0.3f), (2.85f, -0.2f), (3.2f, 0))
            .Tremble(rig.Root, from: 0.4f, to: 2.45f, degrees: 3)
            .At(0, events.Trigger_StopBossMoving)
            .At(0, events.Trigger_ResetArmingTarget)
            .At(0, rig.LineOfFire.Hide)
            .At(0.55f, Sound(name))
            .At(2.5f, Shockwave)
            .At(2.5f, () => rig.ShowBlades(blades))
            .At(3.1f, events.Trigger_ResumeBossMoving);

    private Clip Clench(Clip clip, params (float Time, float Amount)[] keys) => Clench(clip, lag: 0, keys);

    /// <summary>
    /// Draws the blocks in around the core: at 1 they are a ram, and below 0 flung wide. Each kind of block follows
    /// the one before by <paramref name="lag"/> seconds.
    /// </summary>
    private Clip Clench(Clip clip, float lag, params (float Time, float Amount)[] keys)
    {
        Pull(rig.Pods, x: -0.95f, y: -0.05f, turn: -12, beat: 0);
        Pull(rig.Shoulders, x: -0.5f, y: 0.1f, turn: 32, beat: 1);
        Pull(rig.Tusks, x: -0.38f, y: 0.1f, turn: -8, beat: 2);
        Pull(rig.Horns, x: -0.24f, y: -0.2f, turn: 24, beat: 3);
        Pull(rig.Spire, x: 0, y: -0.25f, turn: 0, beat: 3);
        return clip
            .Move(rig.Turret, [.. keys.Select(key => (key.Time + 2 * lag, 0f, 0.5f * key.Amount))])
            .Scale(rig.Rings, [.. keys.Select(key => (key.Time, 1 - 0.25f * key.Amount))]);

        void Pull(Limbs block, float x, float y, float turn, int beat) => clip
            .Move(block, [.. keys.Select(key => (key.Time + beat * lag, x * key.Amount, y * key.Amount))])
            .Rotate(block, [.. keys.Select(key => (key.Time + beat * lag, turn * key.Amount))]);
    }

    private Action Sound(string effect)
    {
        var name = rig.Sound(effect).Name;
        return () => events.Trigger_PlaySound(name);
    }

    private void Shockwave() => particles.SpawnPartical(ModuleBossEffects.Shockwave, Vector2.Zero);
}
