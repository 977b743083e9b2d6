using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Roster.Module;

namespace Ringfall.Game.Scenes.Aids;

/// <summary>Drives a module boss on its own, with no waves and no hit points, so that it can be studied.</summary>
public sealed class GameManagerDemo : Script
{
    public required ModuleManager boss;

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
            AddPhaseButton();
        }
    }

    // With no hit points to lose, it would never leave its first phase.
    private void AddPhaseButton() => Node.Child("Panel").Add(new Canvas { Order = DrawOrder.ScreenCanvas + 1 }).Node
        .AddButton("NextPhase", "NEXT PHASE", Theme.Secondary, width: 180, Theme.PillHeight)
        .OnClick(() => boss.StartTriggerBossEvent(TriggerBossEvent.ChangePhase))
        .Node.At(Anchor.Bottom, 0, Theme.Gap);
}
