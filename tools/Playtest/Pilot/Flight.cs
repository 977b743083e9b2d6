namespace Ringfall.Playtest.Pilot;

internal enum PilotKind
{
    /// <summary>Flies, and takes every revive.</summary>
    Auto,

    /// <summary>Never moves, and declines revives.</summary>
    Idle,
}

/// <summary>One game, played from its first second to its result.</summary>
/// <param name="Seconds">Game time until the boss fell or the game was lost.</param>
/// <param name="BossSeconds">The part of that in the boss phase.</param>
internal sealed record Flight(bool Won, double Seconds, double BossSeconds, int Score, int Revives)
{
    private const double LongestGame = 20 * 60;

    /// <summary>Plays the game that has just begun, until the result is on the screen.</summary>
    public static Flight Play(GameDriver game, PilotKind kind = PilotKind.Auto)
    {
        var mission = GameManager.Instance;
        var (start, end, bossStart, revives) = (Clock.Now, Clock.Now, default(double?), 0);
        using var pilot = kind == PilotKind.Auto ? new Autopilot(game) : null;
        while (mission.phase != GAME_PHASE.NONE)
        {
            game.WaitUntil(NeedsAttention, "the end of the game", LongestGame);
            if (mission.phase != GAME_PHASE.NONE)
            {
                revives += kind == PilotKind.Auto ? 1 : 0;
                AnswerOffer(game, accept: kind == PilotKind.Auto);
            }
        }

        var won = mission.gameResult == GAME_RESULT.VICTORY;
        return new Flight(won, end - start, end - (bossStart ?? end), mission.score, revives);

        bool NeedsAttention()
        {
            end = mission.gameResult == GAME_RESULT.NONE ? Clock.Now : end;
            bossStart ??= mission.phase == GAME_PHASE.BOSS ? Clock.Now : null;
            return mission.phase == GAME_PHASE.NONE || mission.state == GAME_STATE.REVIVE;
        }
    }

    private static void AnswerOffer(GameDriver game, bool accept)
    {
        if (accept)
        {
            game.Press(Prefs.GetInt(Const.TUT_REVIVE, 0) == 1 ? "Revive" : "FreeRevive");
        }
        else
        {
            game.Back();
        }

        game.WaitUntil(() => GameManager.Instance.state != GAME_STATE.REVIVE, "the end of the revive offer");
    }
}
