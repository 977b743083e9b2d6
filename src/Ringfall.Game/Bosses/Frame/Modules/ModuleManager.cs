using Ringfall.Game.Bosses.Frame.Modules.Dashes;
using Ringfall.Game.Bosses.Frame.Modules.Effects;
using Ringfall.Game.Bosses.Frame.Modules.Extensions;
using Ringfall.Game.Bosses.Frame.Modules.Movement;
using Ringfall.Game.Bosses.Frame.Modules.Phases;
using Ringfall.Game.Bosses.Frame.Modules.Triggers;

namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>
/// The hub of a boss that is assembled from modules instead of being scripted. Its owner calls <see cref="Init"/>,
/// asks for the entrance, starts the fight when that is over, and tells it of the defeat.
/// </summary>
public sealed partial class ModuleManager : Script
{
    private const float EntranceSeconds = 2;
    private const float EntranceHeight = 1;

    public required BossBody bossBody;
    public required ShotModule shotModule;
    public required BodyAttackModule attackModule;
    public required MoveBodyModule moveModule;
    public required LaserModule laserModule;
    public required SoundModule soundModule;
    public required TriggerModule triggerModule;
    public required ArmTargetModule armTargetModule;
    public required CustomAtkModule customAtkModule;
    public required ParticalModule particalModule;
    public required PhaseController phaseController;

    /// <summary>Played when the body has come in.</summary>
    public Clip? helloAnim;

    /// <summary>Played on a change of phase: one for each phase that is left.</summary>
    public Clip[] changePhaseAnim = [];

    public Node targetPlayer = null!;
    public Animator animator = null!;

    private Node parentTrans = null!;
    private OnBossStateEvent? OnBossStateEvent;

    /// <summary>The one that was created last.</summary>
    public static ModuleManager Instance { get; private set; } = null!;

    /// <summary>From the defeat on, nothing can start an attack.</summary>
    public bool isBossDie { get; set; }

    public void Init(OnBossStateEvent callback) => OnBossStateEvent = callback;

    public void StartTriggerBossEvent(TriggerBossEvent e)
    {
        switch (e)
        {
            case TriggerBossEvent.StartMoveOut: ShowBoss(EntranceSeconds); break;
            case TriggerBossEvent.StopMoving: moveModule.StopMovingLoop(); break;
            case TriggerBossEvent.ResumeMoving: moveModule.ResumeMovingLoop(); break;
            case TriggerBossEvent.StartPhase: StartFight(); break;
            case TriggerBossEvent.ChangePhase: ChangePhase(); break;
        }
    }

    public void FireBossEvent(BossEvent e) => OnBossStateEvent?.Invoke(e);

    public void DumpOnPhaseBreakEvent() => StartTriggerBossEvent(TriggerBossEvent.ChangePhase);

    public void CheckToStartTriggerMonitorIfNeeded(AttackConfig atk) =>
        triggerModule.StartMonitor(atk, targetPlayer, OnStartAttackByTriggerModuleEvent);

    public void OnStartAttackByTriggerModuleEvent(AttackConfig atk)
    {
        if (!isBossDie)
        {
            phaseController.ITriggerAtkAnim(atk);
        }
    }

    /// <summary>The arm points at the ship for as long as the body is heading for it.</summary>
    public void OnTargetArmingEvent(bool arm)
    {
        if (arm)
        {
            armTargetModule.StartArmingTarget(targetPlayer);
        }
        else
        {
            armTargetModule.ResetArmingTarget();
        }
    }

    public void StartFastAttack(string attackType, float speed, float delay)
    {
        if (!isBossDie)
        {
            attackModule.StartAttack(targetPlayer, attackType, speed, delay);
        }
    }

    public void PlayAnimation(string animName)
    {
        if (!isBossDie)
        {
            animator.Play(animName);
        }
    }

    public void OnTriggerArmingTarget()
    {
        if (!isBossDie)
        {
            armTargetModule.StartArmingTarget(targetPlayer);
        }
    }

    protected override void OnCreate()
    {
        animator = bossBody.Node.Find<Animator>()!;
        targetPlayer = GameManager.Instance.player1.Node;
        Instance = this;
    }

    private void ShowBoss(float seconds)
    {
        parentTrans = bossBody.Node;
        parentTrans.MoveYTo(EntranceHeight, seconds).Then(Greet);
    }

    private void Greet()
    {
        if (helloAnim is null)
        {
            FireBossEvent(BossEvent.MoveOutComplete);
            return;
        }

        animator.Play(helloAnim.Name);
        After(PhaseController.GetAnimDuration(animator, helloAnim), () => FireBossEvent(BossEvent.MoveOutComplete));
    }

    private void StartFight()
    {
        var config = phaseController.FistPhaseConfig();
        moveModule.StartMovingBody(config.moveType, config.speed, targetPlayer, OnTargetArmingEvent);
        phaseController.StartFirstPhase(animator);
    }

    private void ChangePhase()
    {
        // Every phase starts a decision loop. Were the last one left running, their attacks would cut into each other.
        StopRoutines();
        triggerModule.Disarm();
        phaseController.ChangePhaseAfterAnimationFinish(changePhaseAnim);
    }
}
