using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Roster.Module;

namespace Ringfall.Game.Scenes.Aids;

/// <summary>Drives a module boss on its own, with no waves and no hit points, so that it can be studied.</summary>
public sealed class GameManagerDemo : Script
{
    private const float ButtonWidth = 240;

    public required ModuleManager boss;

    private string MovementName => boss.moveModule.bodyMove!.ElementTypeString();

    public static void BuildScene(Node root)
    {
        DeveloperScene.BuildMission(root, PlayerData.Instance.currentMission);
        var boss = root.Adopt(ModuleBossTemplate.Assemble(new ModuleBossRig()));
        root.Child(nameof(GameManagerDemo)).Add(new GameManagerDemo { boss = boss });
    }

    protected override void OnFirstFrame()
    {
        GameEventManager.Instance.GameStart += CallOffWaves;

        // The ship is spared, but keeps the hit circle that the boss's trigger looks for.
        GameManager.Instance.player1.body.Node.Get<ShipBody>()!.Enabled = false;
        boss.Init(OnBossStateEvent);
        After(1, () => boss.StartTriggerBossEvent(TriggerBossEvent.StartMoveOut));
    }

    private static void CallOffWaves()
    {
        GameManager.Instance.phase = GAME_PHASE.NONE;
        CircleSpawner.Instance.rdSpecObjs.Clear();
        ColliderRef.Instance.DestroyAllCircle();
    }

    private void OnBossStateEvent(BossEvent e)
    {
        Log.Info("OnBossStateEvent: " + e);
        if (e == BossEvent.MoveOutComplete)
        {
            boss.StartTriggerBossEvent(TriggerBossEvent.StartPhase);
            AddButtons();
        }
    }

    // Left to itself it would keep to one movement and, with no hit points to lose, to one phase.
    private void AddButtons()
    {
        var panel = Node.Child("Panel").Add(new Canvas { Order = DrawOrder.ScreenCanvas + 1 }).Node;
        panel.AddButton("NextPhase", "NEXT PHASE", Theme.Secondary, ButtonWidth, Theme.PillHeight)
            .OnClick(() => boss.StartTriggerBossEvent(TriggerBossEvent.ChangePhase))
            .Node.At(Anchor.Bottom, -(ButtonWidth + Theme.Gap) / 2, Theme.Gap);
        var move = panel.AddButton("NextMove", MovementName, Theme.Secondary, ButtonWidth, Theme.PillHeight);
        move.OnClick(TakeNextMovement)
            .OnClick(() => move.Caption().Content = MovementName)
            .Node.At(Anchor.Bottom, (ButtonWidth + Theme.Gap) / 2, Theme.Gap);
    }

    private void TakeNextMovement()
    {
        var moves = boss.moveModule;
        var (last, wasMoving) = (moves.bodyMove!, moves.isMoving);
        var next = moves.elements[(Array.IndexOf(moves.elements, last) + 1) % moves.elements.Length];
        boss.OnTargetArmingEvent(arm: false);
        moves.StartMovingBody(next.moveType, last.speed, boss.targetPlayer, boss.OnTargetArmingEvent);
        if (!wasMoving)
        {
            moves.StopMovingLoop();
        }
    }
}
