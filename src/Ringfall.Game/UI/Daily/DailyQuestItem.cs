/*
 * Shows the state of DailyQuestManager in the menu and triggers the claim of a full quest. Init is
 * the one entry for drawing: it stops whatever the last drawing left running, then picks the card,
 * the countdown or the closing message by the chain's status. It runs on the first frame and again
 * whenever the chain activates a quest. A completed quest is claimed by a routine that waits for
 * the bar to fill, so the claim depends on this card being drawn.
 */
namespace Ringfall.Game.UI.Daily;

/// <summary>The daily quest's card. It claims a full quest, and between quests counts down to the next.</summary>
public sealed class DailyQuestItem : Script
{
    private const float FillSeconds = 1;

    public required Node questCard;

    /// <summary>The badge of the rank reward, which not every quest has.</summary>
    public required Node trophy;

    /// <summary>Shown in place of the card.</summary>
    public required Text hiddenText;
    public required Text title;
    public required Image dailyIcon;
    public required Text rankReward;
    public required Text goldReward;
    public required Text progressTxt;
    public required Image progressImg;
    public required Particles coins;

    private readonly DailyQuestManager chain = DailyQuestManager.Instance;

    public static DailyQuestItem AddTo(Node parent)
    {
        var slot = parent.AddWell("DailyQuest", Theme.ContentWidth, QuestCard.Height);
        var hiddenText = slot.AddLabel("", Theme.Value.In(Theme.Muted));
        var card = new QuestCard(slot, Theme.Gold);
        card.Picture.Color = Theme.Bright;
        card.Picture.Node.Get<Box>()!.Size = new Vector2(54);
        card.Task.Size = Theme.Value.Size;
        // The card starts with no height, and DrawQuest unfolds it.
        card.Root.Scale = new Vector2(1, 0);
        return slot.Add(new DailyQuestItem
        {
            questCard = card.Root,
            trophy = card.Rank.Node.Parent!,
            hiddenText = hiddenText,
            title = card.Task,
            dailyIcon = card.Picture,
            rankReward = card.Rank,
            goldReward = card.Gold,
            progressTxt = card.Count,
            progressImg = card.Bar,
            coins = card.Coins,
        });
    }

    /// <summary>Draws the card as the chain stands.</summary>
    public void Init()
    {
        // Init can run again at any time, so the old countdown and a pending claim are stopped
        // first; otherwise a second timer or claim would run beside the new one.
        Cancel(UpdateTime);
        StopRoutines();
        questCard.IsShown = chain.status is DAILY_QUEST_STATUS.ACTIVE or DAILY_QUEST_STATUS.COMPLETED;
        if (questCard.IsShown)
        {
            DrawQuest();
        }
        else if (chain.status == DAILY_QUEST_STATUS.WAIT)
        {
            UpdateTime();
            // UpdateTime has just been called directly, so the timer starts a second later.
            Every(seconds: 1, UpdateTime, first: 1);
        }
        else
        {
            hiddenText.Content = "No more quests!";
        }
    }

    protected override void OnFirstFrame()
    {
        Init();
        chain.questActivated += HandleQuestActivated;
    }

    /// <summary>
    /// The chain outlives this card, and would go on calling a destroyed one if the handler stayed.
    /// </summary>
    protected override void OnDestroyed() => chain.questActivated -= HandleQuestActivated;

    private void HandleQuestActivated() => Init();

    private void DrawQuest()
    {
        hiddenText.Content = "";
        // Rows count from 0, but the player sees the first quest as 1.
        title.Content = $"{chain.currentId + 1}. Collect {chain.objective}";
        dailyIcon.Sprite = chain.todaySprite;
        rankReward.Content = $"+{chain.rankReward}";
        trophy.IsShown = chain.rankReward != 0;
        goldReward.Content = Figures.Compact(chain.reward);
        questCard.ScaleTo(1, seconds: 0.2f);
        // A fill still running from an earlier drawing would fight with the new one.
        progressImg.Node.KillTweens();
        progressImg.Fill = 0;
        // The cast keeps the fraction: 3 of 12 items gives 0.25, where whole-number division would
        // give 0.
        progressImg.FillTo((float)chain.collected / chain.objective, FillSeconds);

        var isFull = chain.status == DAILY_QUEST_STATUS.COMPLETED;
        progressTxt.Content = isFull ? "COMPLETED" : $"{chain.collected}/{chain.objective}";
        progressTxt.Color = isFull ? Theme.Good : Theme.Muted;
        if (isFull)
        {
            Run(CompleteQuest());
        }
    }

    private IEnumerable<Wait> CompleteQuest()
    {
        // The wait is as long as the fill, so the coins burst when the bar is full.
        yield return Wait.Seconds(FillSeconds);
        coins.Play();
        SoundManager.Instance.PlaySfxRewind(Assets.Sound("ui/reward"));
        // If the next quest is already due, this activates it at once, and questActivated leads
        // back into Init, which stops this routine. Keep it as the last step.
        chain.CompleteQuest();
    }

    private void UpdateTime()
    {
        // The chain is checked only once a second, so the time may run out a moment before the quest arrives.
        var left = new TimeSpan(Math.Max(0, (chain.nextQuestUnlockTime - DailyQuestManager.Now).Ticks));
        hiddenText.Content = $"Next quest in {left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
