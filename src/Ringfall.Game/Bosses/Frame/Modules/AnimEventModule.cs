/*
 * Receives the calls that animation clips make by method name and hands each to the module that
 * carries it out. All of them but Trigger_PlaySound go through Living, which gives null once the
 * boss is dying, so the null-conditional call after it is skipped. Dashes and custom attacks check
 * their text first, and log a bad one instead of acting on it.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>What a module boss's clips may call. A dying boss still makes its sounds, and does nothing else.</summary>
public sealed class AnimEventModule : Script
{
    private ModuleManager moduleManager = null!;

    /// <summary>Dashes. "FastAttackToTarget_8_0.5" goes for the ship at 8 units a second, in half a second.</summary>
    public void Trigger_FastAttack(string data)
    {
        if (Living() is not { } boss)
        {
            return;
        }

        // The text must split into exactly three parts: "FastAttackToTarget_8_0.5" gives the key,
        // 8 and 0.5. A key with an underscore of its own would make four parts and be refused.
        if (data.Split('_') is not [var key, var speedText, var delayText])
        {
            Log.Error("Trigger_FastAttack Định dạng sai: " + data);
            Log.Info("Trigger_FastAttack Ví dụ định dạng đúng: MoveToTarget_10_5 (10 là speed, 5 là delay)");
        }
        else if (!TryRead(speedText, out var speed) || !TryRead(delayText, out var delay) || speed <= 0)
        {
            // The dash's duration is its path length divided by speed, so a speed of zero must not
            // get through.
            Log.Error("Trigger_FastAttack Định dạng sai: " + data);
        }
        else if (!boss.attackModule.CheckAndPrintElementKey(key))
        {
            Log.Error("Trigger_FastAttack KEY sai: " + key);
        }
        else
        {
            boss.StartFastAttack(key, speed, delay);
        }
    }

    public void Trigger_CustomAttack(string name)
    {
        if (Living()?.customAtkModule is not { } module)
        {
            return;
        }

        if (module.CheckAndPrintElementKey(name))
        {
            module.Attack(name);
        }
        else
        {
            Log.Error("Trigger_CustomAttack KEY sai: " + name);
        }
    }

    public void Trigger_LaserAttack(string name) => Living()?.laserModule.Fire(name);

    public void Trigger_PlayAnimation(string name) => Living()?.PlayAnimation(name);

    public void Trigger_PlaySound(string name) => moduleManager.soundModule.PlaySound(name);

    public void Trigger_StopBossMoving() => Living()?.moveModule.StopMovingLoop();

    public void Trigger_ResumeBossMoving() => Living()?.moveModule.ResumeMovingLoop();

    public void Trigger_ArmingTarget() => Living()?.OnTriggerArmingTarget();

    public void Trigger_ResetArmingTarget() => Living()?.armTargetModule.ResetArmingTarget();

    public void Trigger_PauseArmingTarget() => Living()?.armTargetModule.PauseArmingTarget();

    /// <summary>Fires one pattern.</summary>
    public void Trigger_Shot(string name) => Living()?.shotModule.Fire(name);

    /// <summary>Starts a sequence of patterns.</summary>
    public void Trigger_ShotCtrl(string name) => Living()?.shotModule.FireGroup(name);

    public void Trigger_NextAttack() => Living()?.phaseController.NextAttack();

    /// <summary>Takes an object from a clip, and does nothing with it.</summary>
    public void Trigger_ObjectData(object data) => Living();

    /// <summary>
    /// Living and Trigger_PlaySound use the manager without a null check, so it has to be on the
    /// stage before this runs.
    /// </summary>
    protected override void OnCreate() => moduleManager = Stage.Find<ModuleManager>()!;

    /// <summary>
    /// The invariant culture reads "0.5" alike under every system language. TryParse also accepts
    /// "NaN" and "Infinity", and NaN would pass the speed &lt;= 0 test, hence IsFinite.
    /// </summary>
    private static bool TryRead(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    /// <summary>The manager, unless the boss is dying.</summary>
    private ModuleManager? Living([CallerMemberName] string trigger = "")
    {
        // The compiler fills trigger with the name of the calling method, so the log tells which
        // clip event was dropped.
        if (moduleManager.isBossDie)
        {
            Log.Error($"Bỏ qua sự kiện {trigger} boss đang chết");
            return null;
        }

        return moduleManager;
    }
}
