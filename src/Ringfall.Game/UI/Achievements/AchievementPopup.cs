/*
 * Shows the way from the last claimed milestone to the next and pays its reward. Build makes the
 * controls with empty texts; Show fills them through SetText and hands RunProgress to the base
 * popup. The one button leads to ClaimReward, which either closes the popup or pays and then
 * repeats SetText and RunProgress for the following milestone. The milestones live in
 * AchievementManager and the rank in PlayerData, so nothing here decides what is due.
 */
namespace Ringfall.Game.UI.Achievements;

/// <summary>The player's rank between the last milestone and the next, whose reward is claimed here.</summary>
public sealed class AchievementPopup : QELPlugins.SingletonPopup<AchievementPopup>
{
    private const float FillSeconds = 0.7f;

    public required Text prevMilestone;
    public required Text nextMileStone;
    public required Text reward;
    public required Text currentRank;
    public required Image progress;

    /// <summary>Claims a milestone that has been reached, and otherwise closes the popup.</summary>
    public required Button okBtn;
    public required Text btnText;
    public required Node medal;
    public required Particles coins;

    /// <summary>The gold claimed since the popup opened.</summary>
    public int totalReward;

    private static AchievementManager Milestones => AchievementManager.Instance;

    public static AchievementPopup Build()
    {
        var frame = new PopupFrame(nameof(AchievementPopup), "MEDALS");
        var stage = frame.Content.AddBox("Stage", Theme.ContentWidth, 220);
        stage.AddGlory(size: 270, Theme.Gold);
        var medal = stage.Child("Float", 0, 16).Bobbing(height: 3).Child("Medal");
        medal.Add(new Image { Sprite = Assets.Sprite("progress/rewards/medal") });
        var rank = medal.AddLabel("", Theme.Figure, width: 84).At(0, 4);
        medal.AddLabel("RANK", Theme.Caption.In(Theme.Rank)).At(0, -25);

        var road = frame.Content.AddRow("Road", gap: 6);
        var previous = AddMilestone(road, Theme.Muted);
        var bar = road.AddBar("Progress", width: 304, Theme.Gold, height: 18);
        var next = AddMilestone(road, Theme.Gold);

        var prize = frame.Content.AddWell("Prize", Theme.ContentWidth, 92).AddColumn("Amount", gap: 4);
        prize.AddLabel("NEXT MEDAL PAYS", Theme.Caption);
        var reward = prize.AddPrice("Reward", Theme.Figure.In(Theme.Gold));
        frame.Content.AddLabel("Complete quests to raise your rank", Theme.Small);
        var button = frame.Content.AddButton("Claim", "OK", Theme.Primary, width: 280);
        var popup = frame.Finish(new AchievementPopup
        {
            prevMilestone = previous,
            nextMileStone = next,
            reward = reward,
            currentRank = rank,
            progress = bar,
            okBtn = button,
            btnText = button.Caption(),
            medal = medal,
            coins = prize.AddCoinBurst(),
        });
        // Attached last because the handler is a method of the popup, which needs the button to be
        // built first.
        button.OnClick(popup.ClaimReward);
        return popup;
    }

    public void Show()
    {
        SetText();
        Show(overlay: true, RunProgress);
    }

    public override void Hide()
    {
        Feedback.Click();
        base.Hide();
    }

    /// <summary>
    /// Checks the milestone again at the click rather than trusting the caption. One click claims
    /// one milestone, so a player who has passed several claims them in turn.
    /// </summary>
    public void ClaimReward()
    {
        if (!Milestones.CheckAchievement())
        {
            Hide();
            return;
        }

        // Added as long, so the sum cannot wrap; past int.MaxValue it stays at int.MaxValue.
        totalReward = int.CreateSaturating((long)totalReward + Milestones.reward);
        // Must come before GetNewMilestone, which replaces the reward with that of the following
        // milestone.
        Purse.Earn(Milestones.reward, "achievment");
        Milestones.GetNewMilestone();
        SetText();
        RunProgress();
        PlayerData.Instance.SaveAllData();
        Milestones.Save();

        coins.Play();
        medal.Punch(amount: 0.2f, seconds: 0.4f);
        SoundManager.Instance.PlaySfxRewind(Assets.Sound("ui/rank-up"));
    }

    private static Text AddMilestone(Node road, Color color) =>
        road.AddPicture("Milestone", Assets.Sprite("progress/rewards/milestone"), size: 62, color).Node
            .AddLabel("", Theme.Value.In(color), width: 40);

    /// <summary>
    /// Locks the button when a reward is due, and only the end of RunProgress unlocks it, so a call
    /// to this must be followed by that one.
    /// </summary>
    private void SetText()
    {
        prevMilestone.Content = Figures.Plain(Milestones.lastMilestone);
        nextMileStone.Content = Figures.Plain(Milestones.nextMilestone);
        currentRank.Content = Figures.Plain(PlayerData.Instance.rank);
        reward.Content = Figures.Compact(Milestones.reward);

        var isReached = Milestones.CheckAchievement();
        btnText.Content = isReached ? "CLAIM" : "OK";
        okBtn.Restyle(isReached ? Theme.Reward : Theme.Primary);
        okBtn.IsInteractable = !isReached;
    }

    /// <summary>
    /// Refills the bar from empty, first stopping a fill that is still under way, and unlocks the
    /// button when the bar arrives.
    /// </summary>
    private void RunProgress()
    {
        var (last, next) = (Milestones.lastMilestone, Milestones.nextMilestone);
        // With last 20, next 40 and rank 25, the share is 5 / 20 = 0.25; rank 50 gives 1.5, which
        // is clamped to 1. The cast keeps the division from being a whole-number one. The next
        // milestone always differs from the last, so the divisor is not zero.
        var share = Math.Clamp((float)(PlayerData.Instance.rank - last) / (next - last), 0, 1);
        progress.Node.KillTweens();
        progress.Fill = 0;
        progress.FillTo(share, FillSeconds).Then(() => okBtn.IsInteractable = true);
    }
}
