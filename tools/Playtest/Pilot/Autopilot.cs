namespace Ringfall.Playtest.Pilot;

/// <summary>
/// Stands in for a decent player. It sees the screen late, acts only through the pointer, and its hand has a top
/// speed. It flies whenever play is on, until it is disposed of.
/// </summary>
internal sealed class Autopilot : IDisposable
{
    private const float TopSpeed = 12;

    /// <summary>With the other control style the ship rides this far above the finger.</summary>
    private static readonly Vector2 FollowOffset = new(0, 0.5f);

    private readonly GameDriver game;
    private readonly Navigator navigator = new();
    private Eyes eyes = new(seed: 0);
    private Vector2? hand;
    private Vector2 goal;
    private int frame;

    public Autopilot(GameDriver game)
    {
        this.game = game;
        game.BeforeFrame += Fly;
    }

    private static Vector2 Grip =>
        PlayerSettingData.Instance.controlStyle == CONTROL_STYLE.FOLLOW ? FollowOffset : Vector2.Zero;

    public void Dispose()
    {
        game.BeforeFrame -= Fly;
        LetGo();
    }

    /// <summary>While a quest asks for collisions, it gives up to a quarter of its health for one.</summary>
    private static float Rammable(Player ship)
    {
        const float DamageOfToughest = 50;
        const int HealthToKeep = 20;
        var isAsked = QuestManager.currentQuests.Exists(quest =>
            quest is { IsComplete: false, questType: QUEST_TYPE.COLLIDE or QUEST_TYPE.COLLIDE_1_GAME });
        return isAsked && ship.health > HealthToKeep ? ship.health / 4f / DamageOfToughest : 0;
    }

    private void Fly()
    {
        if (GameManager.Instance is not { IsAlive: true, state: GAME_STATE.PLAY, player1.Node.IsActive: true } mission)
        {
            LetGo();
            return;
        }

        if (hand is not { } at || !Pointer.IsDown)
        {
            hand = goal = mission.player1.Node.Position;
            eyes = new Eyes(game.App.Settings.Seed + (int)Clock.Frame);
            game.App.Input.Press(Camera.ToScreen(goal - Grip));
            return;
        }

        if (frame++ % Eyes.FramesPerGlance == 0)
        {
            goal = navigator.Choose(at, TopSpeed, eyes.Glance(Rammable(mission.player1)));
        }

        hand = at.Toward(goal, TopSpeed * Clock.RealDelta);
        game.App.Input.Move(Camera.ToScreen(hand.Value - Grip));
    }

    private void LetGo()
    {
        if (hand is not null)
        {
            hand = null;
            game.App.Input.Release(Pointer.Position);
        }
    }
}
