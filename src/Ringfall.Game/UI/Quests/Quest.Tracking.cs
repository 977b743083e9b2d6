/*
 * TrackQuest looks at the current scene and subscribes the handlers that suit questType; from then
 * on events alone move currentValue. Counting kinds go through Advance, which adds. Kinds about
 * the first seconds of a game go through ExtendStreak, which copies the clock into currentValue
 * until streakHolds turns false. The two health thresholds write currentValue directly once they
 * are met. Nothing here pays or saves: the handlers only change the fields that IsComplete and the
 * saved text are made from.
 */
namespace Ringfall.Game.UI.Quests;

// How each kind of quest advances. The bus and the play clock drop their listeners with their scene, so a quest
// subscribes anew in every scene and never hears a finished game.
public sealed partial class Quest
{
    private const int CoinsPerDiamond = 10;

    /// <summary>Whether this game can still count for a quest about its first seconds.</summary>
    private bool streakHolds;

    /// <summary>Listens to the current scene: gold is spent on the upgrade screen, all else is in a game.</summary>
    public void TrackQuest()
    {
        // Each += adds a handler, so a second call in the same scene would make one event count
        // twice.
        var bus = GameEventManager.Instance;
        if (PopupManager.Instance.scene == SCENE.GAME)
        {
            // Comes before the subscriptions, so a one-game quest left unfinished starts this game
            // from zero.
            ClearOneGameProgress();
            TrackGame(bus);
            bus.GameEnd += HandleGameEnd;
        }
        else if (PopupManager.Instance.scene == SCENE.UPGRADE && questType == QUEST_TYPE.USE_COIN)
        {
            bus.PlayerUseCoin += HandlePlayerSpendCoin;
        }
    }

    private void TrackGame(GameEventManager bus)
    {
        // Set for every kind, though only KILL_ALL, SURVIVE and NO_COLLIDE ever clear it. USE_COIN
        // and NONE match no case below and get no progress from a game.
        streakHolds = true;
        switch (questType)
        {
            case QUEST_TYPE.PLAY:
                bus.GameStart += HandleGameStart;
                break;
            case QUEST_TYPE.REVIVE:
                bus.PlayerRevive += HandlePlayerRevive;
                break;
            case QUEST_TYPE.COLLIDE or QUEST_TYPE.COLLIDE_1_GAME:
                bus.CircleCollide += HandlePlayerCollideWithCircle;
                break;
            case QUEST_TYPE.COLLIDE_RED:
                bus.CircleCollide += HandlePlayerCollideRedCircle;
                break;
            case QUEST_TYPE.KILL or QUEST_TYPE.KILL_1_GAME:
                bus.CircleExplode += HandlePlayerKillCircle;
                break;
            case QUEST_TYPE.KILL_RED:
                bus.CircleExplode += HandlePlayerKillRedCirle;
                break;
            case QUEST_TYPE.KILL_ALL:
                // The clock supplies the progress and an exiting circle ends it. With a target of
                // 30, an exit at second 12 leaves currentValue at 12 for the rest of the game, and
                // the next game clears it.
                GameManager.Instance.OnTimeChange += KillAllHandleOnTimeChange;
                bus.CircleExit += KillAllHandleCircleExit;
                break;
            case QUEST_TYPE.SCORE:
                bus.GameEnd += ScoreHandleGameEnd;
                break;
            case QUEST_TYPE.COIN or QUEST_TYPE.COIN_1_GAME:
                bus.PlayerGetCoin += HandlePlayerGetCoin;
                break;
            case QUEST_TYPE.BONUS or QUEST_TYPE.BONUS_1_GAME:
                bus.PlayerGetBonus += HandlePlayerGetBonus;
                break;
            case QUEST_TYPE.SURVIVE:
                GameManager.Instance.OnTimeChange += SurviveHandleTimeChange;
                bus.PlayerDead += PlayerCantSurvive;
                break;
            case QUEST_TYPE.MAX_HP:
                bus.PlayerGainHealth += CheckIfPlayerGetMaxHealth;
                break;
            case QUEST_TYPE.NO_COLLIDE:
                GameManager.Instance.OnTimeChange += NoCollideHandleTimeChange;
                bus.CircleCollide += PlayerFailNoCollideQuest;
                break;
            case QUEST_TYPE.START_HP:
                bus.GameStart += CheckPlayerHpOnGameStart;
                break;
            case QUEST_TYPE.GET_HP:
                bus.PlayerGainHealth += HandlePlayerGainHealth;
                break;
        }
    }

    private void HandleGameStart() => Advance(1);

    private void HandlePlayerRevive() => Advance(1);

    private void HandlePlayerCollideWithCircle(Circle circle) => Advance(1);

    private void HandlePlayerCollideRedCircle(Circle circle) => CountIfRed(circle);

    private void HandlePlayerKillCircle(Circle circle) => Advance(1);

    private void HandlePlayerKillRedCirle(Circle circle) => CountIfRed(circle);

    private void ScoreHandleGameEnd() => Advance(GameManager.Instance.score);

    /// <summary>
    /// A coin that is not gold counts as ten, so two of those and five gold ones complete a target
    /// of 25.
    /// </summary>
    private void HandlePlayerGetCoin(Player player, Coin coin) => Advance(coin.isGold ? 1 : CoinsPerDiamond);

    private void HandlePlayerGetBonus(Player player, NewBooster booster) => Advance(1);

    private void HandlePlayerSpendCoin(Player? player, int amount) => Advance(amount);

    private void KillAllHandleOnTimeChange(int time) => ExtendStreak(time);

    private void KillAllHandleCircleExit(Circle circle) => streakHolds = false;

    private void SurviveHandleTimeChange(int time) => ExtendStreak(time);

    private void PlayerCantSurvive() => streakHolds = false;

    private void NoCollideHandleTimeChange(int time) => ExtendStreak(time);

    private void PlayerFailNoCollideQuest(Circle circle) => streakHolds = false;

    /// <summary>
    /// Counts events, not separate climbs to the maximum: another gain that finds health still at
    /// or above maxHealth adds one more.
    /// </summary>
    private void CheckIfPlayerGetMaxHealth(Player player, float change)
    {
        referValue = player.maxHealth;
        if (player.health >= referValue)
        {
            Advance(1);
        }
    }

    /// <summary>
    /// All or nothing: with a target of 150, a ship starting with 180 stores 180, while one with
    /// 149, or no ship at all, leaves the progress as it was.
    /// </summary>
    private void CheckPlayerHpOnGameStart()
    {
        if (GameManager.Instance.player1 is { } ship && ship.health >= value)
        {
            currentValue = ship.health;
        }
    }

    /// <summary>
    /// Stores the target and not the health, so the progress reads exactly full, and a later loss
    /// of health does not undo it.
    /// </summary>
    private void HandlePlayerGainHealth(Player player, float change)
    {
        if (player.health >= value)
        {
            currentValue = value;
        }
    }

    /// <summary>
    /// Subscribed for every kind, finished or not, because duration and times describe the games
    /// played while the quest ran and not its progress.
    /// </summary>
    private void HandleGameEnd()
    {
        duration += GameManager.Instance.timePlay;
        times++;
    }

    private void CountIfRed(Circle circle)
    {
        // Read now: when tracking starts, the waves may not have worked out this mission's bands yet.
        referValue = CircleSpawner.Instance.h4;
        // Strictly greater: an enemy whose maxHp equals the limit does not count.
        if (circle.maxHp > referValue)
        {
            Advance(1);
        }
    }

    /// <summary>
    /// Assigns instead of adding, since the clock already gives the total. With a target of 30,
    /// second 30 completes the quest and second 31 is ignored.
    /// </summary>
    private void ExtendStreak(int seconds)
    {
        // A quest that is finished but not yet claimed must not follow the next game's clock back to zero.
        if (streakHolds && !IsComplete)
        {
            currentValue = seconds;
        }
    }

    /// <summary>
    /// Adds in long and then clamps, so 2,147,483,640 plus 10 stays at int.MaxValue; a sum wrapped
    /// to a negative number would make a complete quest look unfinished.
    /// </summary>
    private void Advance(int amount) => currentValue = int.CreateSaturating((long)currentValue + amount);
}
