/*
 * Reads GameManager's score, coins and time into the labels and then animates them. Show fills in
 * what is fixed and hands StartCounting to the popup's opening as a callback; the tweens kept in
 * temp and flight mark the count as begun. Both a press of the pointer and DoubleReward go through
 * FinishCounting, which jumps to the final figures. DoubleReward then subscribes to the video's
 * reward event, and HandleOnAdRewarded pays goldValue a second time, so Show must have set
 * goldValue before.
 */
using Ringfall.Game.Services.Ads;

namespace Ringfall.Game.UI.Popups;

/// <summary>
/// The result of a game, whose rewards are already booked: it counts them up and offers to double the gold.
/// </summary>
public sealed partial class GameOverPopup : QELPlugins.SingletonPopup<GameOverPopup>
{
    private const int DefeatsBeforeAdvice = 5;

    public required Text heading;
    public required Text score;
    public required Image highScoreIcon;
    public required Text gold;
    public required Text time;
    public required Text collectedGold;
    public required Text bonusGold;
    public required Node vicGroup;
    public required Node loseGroup;

    /// <summary>The video button of a victory, and that of a defeat.</summary>
    public required Button rewardBtn1, rewardBtn2;

    /// <summary>The marks on the two video buttons.</summary>
    public required Image notice1, notice2;

    /// <summary>The marks on the two upgrade buttons.</summary>
    public required Image notice3, notice4;

    public required MissionTrack progress;
    public required Particles coins;
    public required Text recommendShip;
    public required Image upgradeSprite;
    public required Image defaultSprite;
    public required SoundClip vitorySfx;
    public required SoundClip defeatedSfx;
    public required SoundClip scoreSfx;

    private int goldCollect;
    private int goldBonus;
    private int goldValue;

    /// <summary>The count-up; null until it has begun.</summary>
    private Tween? temp;
    private Tween? flight;
    private bool watchVideo;
    /// <summary>
    /// The video whose reward event holds this popup's handler; null until DoubleReward has run.
    /// </summary>
    private IRewardedVideo? runningVideo;

    private static GameManager Game => GameManager.Instance;

    private static bool IsVictory => Game.gameResult == GAME_RESULT.VICTORY;

    public void Show()
    {
        (goldCollect, goldBonus) = (Game.coin, Game.bonusCoin);
        // Adds as long and clamps, so 2,147,483,000 + 1,000 gives 2,147,483,647 instead of
        // wrapping to a negative amount.
        goldValue = int.CreateSaturating((long)goldCollect + goldBonus);
        heading.Content = $"MISSION {CampaignManager.campaign.id + 1}";
        time.Content = Figures.Duration(Game.timePlay);
        progress.ShowPlayersShip();
        (IsVictory ? vicGroup : loseGroup).Show();
        SoundManager.Instance.PlaySfx(IsVictory ? vitorySfx : defeatedSfx);
        // AdviseOnShip reads the entry after selectedShip, so the last ship has to be kept out
        // here.
        if (!IsVictory && PlayerData.Instance.selectedShip != Const.LAST_SHIP)
        {
            AdviseOnShip();
        }

        OfferVideo();
        Show(overlay: true, StartCounting);
    }

    public void DoubleReward()
    {
        rewardBtn1.IsInteractable = rewardBtn2.IsInteractable = false;
        notice1.Node.IsShown = notice2.Node.IsShown = false;
        // The count-up must be over before the reward arrives, since both write to the same gold
        // label.
        FinishCounting();
        StopWaitingForVideo();
        runningVideo = AdsManager.Instance.rewardBasedVideo;
        // Subscribed before the video is shown, so that its reward cannot be raised unheard.
        runningVideo.OnAdRewarded += HandleOnAdRewarded;
        AdsManager.Instance.ShowVideoAd();
        Feedback.Press("reward");
    }

    protected override void OnFrame()
    {
        // While temp is null a press does nothing, so it cannot start the count ahead of the
        // opening's callback.
        if (Pointer.WasPressed && temp is not null)
        {
            FinishCounting();
        }
    }

    protected override void OnDestroyed() => StopWaitingForVideo();

    /// <summary>Counts the defeats at this mission and, after several, points to the next ship if it is due.</summary>
    private void AdviseOnShip()
    {
        var profile = PlayerData.Instance;
        var record = RecommendShipData.Load() ?? RecommendShipData.After(profile.selectedShip);
        // Defeats add up only while they fall on the same mission: with 4 stored for mission 7,
        // another one there makes 5 and meets DefeatsBeforeAdvice, while one at mission 8 starts
        // again at 1.
        record.times = record.level == profile.currentMission ? record.times + 1 : 1;
        record.level = profile.currentMission;
        record.Save();
        if (profile.currentMission >= record.recommend && record.times >= DefeatsBeforeAdvice)
        {
            var next = ShipDataManager.Instance.shipData[profile.selectedShip + 1];
            recommendShip.Content =
                $"Tips: Try to use new ship '{next.shipName}' with stronger power and get high score.";
            recommendShip.Node.Show();
            defaultSprite.Node.Hide();
            upgradeSprite.ShowShip(next.sprite);
            upgradeSprite.Node.Show();
        }
    }

    /// <summary>A player who keeps retrying is pointed to the upgrades rather than to the video.</summary>
    private void OfferVideo()
    {
        var hasVideo = AdsManager.Instance.rewardBasedVideo.IsLoaded();
        // Without a loaded video, a possible upgrade is enough; with one, retryTime must also
        // exceed 1. The two kinds of mark exclude each other, but a loaded video keeps its buttons
        // usable either way.
        var pointsToUpgrade = HomeManager.CheckUpgrade() && (!hasVideo || retryTime > 1);
        rewardBtn1.IsInteractable = rewardBtn2.IsInteractable = hasVideo;
        notice1.Node.IsShown = notice2.Node.IsShown = hasVideo && !pointsToUpgrade;
        notice3.Node.IsShown = notice4.Node.IsShown = pointsToUpgrade;
    }

    private void StartCounting()
    {
        // Both the opening's callback and FinishCounting come here, and ??= keeps the second call
        // from restarting anything. The counts run one after another, 1 + 3 × 0.5 = 2.5 seconds,
        // and the ship flies during the first second, along with the score.
        flight ??= progress.FlyToScore();
        temp ??= Tween.Sequence(Node)
            .Append(Node.Count(0, Game.score, seconds: 1, ShowScore))
            .Append(CountGold(collectedGold, 0, goldCollect))
            .Append(CountGold(bonusGold, 0, goldBonus))
            .Append(CountGold(gold, 0, goldValue))
            .Call(Celebrate)
            .InRealTime();
    }

    private void Celebrate()
    {
        // A score that only ties the best one shows the icon too.
        highScoreIcon.Node.IsShown = Game.score == PlayerData.Instance.bestScore;
        if (IsVictory)
        {
            coins.Play();
        }
    }

    private void FinishCounting()
    {
        // Begins the count if it has not begun, so that there is something to complete; a later
        // callback then finds temp set and leaves it alone.
        StartCounting();
        temp?.Complete();
        flight?.Complete();
    }

    private void ShowScore(long value)
    {
        score.Content = Figures.Grouped(value);
        var percent = value * 100 / CampaignManager.campaign.objective;
        // A defeat stops at 99 even if the objective was reached: 1,200 of 1,000 makes 120, shown
        // as 100 after a victory and 99 after a defeat. The limit is applied before the cast, so a
        // huge ratio cannot overflow the int.
        progress.proText.Content = Figures.Percent((int)Math.Min(percent, IsVictory ? 100 : 99));
        SoundManager.Instance.PlaySfxNoRewind(scoreSfx);
    }

    private Glide CountGold(Text figure, long from, long to, float seconds = 0.5f) =>
        Node.Count(from, to, seconds, value => figure.Content = Figures.Grouped(value));

    private void HandleOnAdRewarded()
    {
        // Unsubscribing first keeps a repeated event from paying twice.
        StopWaitingForVideo();
        watchVideo = true;
        // Only the second half is paid here, as the first is already booked: with 300 collected
        // and 50 bonus, 350 is earned and the label climbs from 350 to 700.
        Purse.Earn(goldValue, "Ads Reward");
        PlayerData.Instance.SaveAllData();
        CountGold(gold, goldValue, 2L * goldValue, seconds: 1).InRealTime();
        coins.Play();
        SoundManager.Instance.PlaySfx(Assets.Sound("ui/reward"));
        notice3.Node.IsShown = notice4.Node.IsShown = HomeManager.CheckUpgrade();
    }

    private void StopWaitingForVideo() => runningVideo?.OnAdRewarded -= HandleOnAdRewarded;
}
