/*
 * Runs an offer from Show to one of three ends: a free revive, a video, or a refusal, which the
 * time-out shares. While runningVideo is set, Hide and the back key do nothing, and the video's
 * close event moves things on. Both revives go through HandleOnAdClosed, which hides the popup and
 * has Settle read isReward once it is gone; a refusal goes from Hide to GameOver. Play is frozen
 * meanwhile, so the waits, the count and the ring run in real time.
 */
using Ringfall.Game.Services.Ads;

namespace Ringfall.Game.UI.Popups;

/// <summary>
/// Freezes play and offers to go on: free and at leisure the first time ever, afterwards for a video and against the
/// clock. Its first outcome holds.
/// </summary>
public sealed partial class RevivePopup : QELPlugins.SingletonPopup<RevivePopup>
{
    private const int OfferSeconds = 10;

    public required MissionTrack progress;
    public required Image ship;
    public required Node reviveNow;
    public required Button reviveBtn;
    public required Button freeReviveBtn;
    public required Image countDown;

    private bool isReward;
    private Routine? offerRoutine;
    private IRewardedVideo? runningVideo;

    public override bool IgnoresBackKey => runningVideo is not null;

    private static GameManager Game => GameManager.Instance;

    public void Show()
    {
        Show(overlay: true);
        isReward = false;
        Clock.Scale = 0;
        progress.ShowPlayersShip();
        ship.ShowShip(Game.player1.myRender.Sprite);
        offerRoutine = Run(Offer());
    }

    public void Revive()
    {
        Feedback.OverlappingClick();
        Feedback.Report("revive");
        reviveBtn.IsInteractable = false;
        Log.Debug("Show quang cao video: Xem ham duoi");
        runningVideo = AdsManager.Instance.rewardBasedVideo;
        // Subscribed before the video is shown, so that no event is missed.
        runningVideo.OnAdClosed += HandleOnAdClosed;
        runningVideo.OnAdRewarded += HandleOnAdRewarded;
        AdsManager.Instance.ShowVideoAd();
        StopOffer();
    }

    public void FreeRevive()
    {
        Feedback.OverlappingClick();
        isReward = true;
        // No video ran, so the close handler is called by hand; it finds nothing to unsubscribe
        // and goes on to Settle with the reward set.
        HandleOnAdClosed();
        // Taking the free revive uses it up; declining does not touch the flag.
        Prefs.SetInt(Const.TUT_REVIVE, 1);
    }

    /// <summary>Declines the offer.</summary>
    public override void Hide()
    {
        if (IsShowed && runningVideo is null)
        {
            StopOffer();
            Feedback.Click();
            Concede();
            Hide(Game.GameOver);
        }
    }

    /// <summary>
    /// The video belongs to AdsManager and can outlive the popup, so the handlers must not stay on
    /// it.
    /// </summary>
    protected override void OnDestroyed() => StopWaitingForVideo();

    /// <summary>The result is set before time runs again, so that a shot still in the air cannot change it.</summary>
    private static void Concede()
    {
        Game.gameResult = GAME_RESULT.GREAT;
        Clock.Scale = 1;
    }

    private IEnumerable<Wait> Offer()
    {
        yield return Wait.RealSeconds(0.5f);
        progress.FlyToScore();
        Node.Count(0, Game.score, seconds: 1, ShowPercent).InRealTime();
        if (Prefs.GetInt(Const.TUT_REVIVE, 0) == 0)
        {
            freeReviveBtn.Node.Show();
            yield break;
        }

        // Asked once: with no video loaded the button shows but cannot be pressed, and the clock
        // still runs out into a refusal, 10.5 seconds after Show.
        reviveBtn.IsInteractable = AdsManager.Instance.rewardBasedVideo.IsLoaded();
        reviveBtn.Node.Show();
        countDown.FillTo(0, OfferSeconds).Eased(Ease.Linear).InRealTime();
        yield return Wait.RealSeconds(OfferSeconds);
        Hide();
    }

    private void StopOffer()
    {
        offerRoutine?.Stop();
        countDown.Node.KillTweens();
    }

    /// <summary>
    /// The share is capped at 0.99, so the figure stops at 99. Math.Round takes halves to the even
    /// number: 12.5 gives 12.
    /// </summary>
    private void ShowPercent(long score) => progress.proText.Content =
        Figures.Percent((int)Math.Round(100 * MissionTrack.Share(score, atMost: 0.99)));

    /// <summary>
    /// Takes note and no more. The close event settles the outcome and drops both handlers, so a
    /// reward must arrive before it to count.
    /// </summary>
    private void HandleOnAdRewarded()
    {
        Log.Debug("Player get reward");
        isReward = true;
    }

    private void HandleOnAdClosed()
    {
        Log.Debug("Quang cao video isReward: " + isReward);
        StopWaitingForVideo();
        Hide(Settle);
    }

    private void Settle()
    {
        if (isReward)
        {
            GameEventManager.Instance.OnPlayerRevive();
        }
        else
        {
            Concede();
            Game.GameOverDelay(0.5f);
        }

        GlobalEventManager.Instance.OnWatchAds(
            "revive", PopupManager.Instance.scene.ToString(), isReward ? "finish" : "cancel");
    }

    private void StopWaitingForVideo()
    {
        runningVideo?.OnAdClosed -= HandleOnAdClosed;
        runningVideo?.OnAdRewarded -= HandleOnAdRewarded;
        runningVideo = null;
    }
}
