/*
 * Keeps the figures on screen in step with the game by listening to its events. OnFirstFrame
 * subscribes the handlers, and each one reads the current total from GameManager or
 * DailyQuestManager instead of adding up what the event brings. Score and quest changes also play
 * tweens, which are held in fields so that the next change can finish them first. The daily count
 * is followed only if the quest is active when the display starts.
 */
namespace Ringfall.Game.UI.HeadsUp;

/// <summary>The heads-up display's figures: score, gold, time and the daily quest's count.</summary>
public sealed partial class GameUIManager : SceneSingleton<GameUIManager>
{
    private const float ScoreSeconds = 0.3f;
    private const int ShortScoreFrom = 100_000;

    public required Text score;
    public required Text gold;
    public required Text time;

    /// <summary>Brings the display in. It is off until the count-down begins.</summary>
    public required Animator HudAnim;

    public required Animator curtain;
    public required Node dailyQuest;
    public required Image dailyImage;
    public required Text dailyText;

    private Tween? scoreTween;
    private Tween? scaleTween;
    private Tween? dailyTween;
    /// <summary>
    /// The number now on screen, which trails the real score while a count runs.
    /// </summary>
    private int scoreValue;
    /// <summary>
    /// The object subscribed to, or null if there was no active quest; OnDestroyed unsubscribes
    /// from this same one.
    /// </summary>
    private GlobalEventManager? dailyItemSource;

    public void ShowDailyQuestTracker()
    {
        var daily = DailyQuestManager.Instance;
        if (daily.status is DAILY_QUEST_STATUS.ACTIVE or DAILY_QUEST_STATUS.COMPLETED)
        {
            dailyQuest.Show();
            dailyImage.Sprite = daily.todaySprite;
            // Borrows the event handler to draw the first count, so the icon also gives its punch.
            HandlePlayerGetDailyItem();
        }
    }

    /// <summary>Darkens the field for good, so that it does not light up between a popup and the next scene.</summary>
    public void DropCurtain() => curtain.Trigger("drop");

    protected override void OnFirstFrame()
    {
        var bus = GameEventManager.Instance;
        bus.PlayerGetScore += HandlePlayerGetScore;
        bus.PlayerGetCoin += HandlePlayerGetCoin;
        bus.GamePhaseChanged += HandleGamePhaseChanged;
        bus.BossAppear += OnBossFinishAppear;
        GameManager.Instance.OnTimeChange += ShowTime;
        if (DailyQuestManager.Instance.status == DAILY_QUEST_STATUS.ACTIVE)
        {
            dailyItemSource = GlobalEventManager.Instance;
            dailyItemSource.playerGetDailyItem += HandlePlayerGetDailyItem;
        }
    }

    protected override void OnDestroyed() => dailyItemSource?.playerGetDailyItem -= HandlePlayerGetDailyItem;

    private void HandlePlayerGetScore(Player? player, int points)
    {
        // The new count starts from scoreValue, so the running one is finished first. Finishing
        // the punch keeps a second one from starting at a swollen scale.
        scoreTween?.Complete();
        scaleTween?.Complete();
        var target = GameManager.Instance.score;
        scoreTween = score.Node.Count(scoreValue, target, ScoreSeconds, value =>
        {
            // Steps that do not change the number are skipped, which saves rebuilding the text.
            if (value != scoreValue)
            {
                scoreValue = (int)value;
                // The target picks the format, not the running value, so it stays the same through
                // a count: going from 99,950 to 100,050 uses the short form from the first step.
                score.Content = target < ShortScoreFrom ? Figures.Plain(value) : GameManager.BigIntToString(value);
            }
        });
        scaleTween = score.Node.Punch(amount: 0.5f, ScoreSeconds);
    }

    private void HandlePlayerGetCoin(Player? player, Coin coin) =>
        gold.Content = Figures.Gold(GameManager.Instance.coin);

    private void ShowTime(int seconds) => time.Content = Figures.Duration(seconds);

    private void HandlePlayerGetDailyItem()
    {
        // DailyQuestManager subscribed at the boot, ahead of this display, so its count and status
        // are already up to date here.
        var daily = DailyQuestManager.Instance;
        if (daily.status == DAILY_QUEST_STATUS.COMPLETED)
        {
            dailyText.Color = Theme.Good;
        }

        dailyText.Content = $"{daily.collected}/{daily.objective}";
        dailyTween?.Complete();
        dailyTween = dailyImage.Node.Punch(amount: 0.5f, ScoreSeconds);
    }
}
