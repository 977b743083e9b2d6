using Ringfall.Game.Services.Net;

namespace Ringfall.Game.UI.Popups;

// The three ways out, of which the first that is taken holds, and the rating prompt on the way.
public sealed partial class GameOverPopup
{
    private const int RatePromptsAtMost = 2;

    /// <summary>Retries in a row since a result was last left for a menu.</summary>
    public static int retryTime
    {
        get => Streak.Instance.Retries;
        set => Streak.Instance.Retries = value;
    }

    /// <summary>
    /// Whether to ask for a rating: after winning the fourth or the eighth mission, until the player has had enough.
    /// </summary>
    public static bool AskRatePopup() =>
        Prefs.GetInt(Const.RATE_ASK, 0) < RatePromptsAtMost && CampaignManager.campaign.id is 3 or 7 && IsVictory;

    public override void Hide() => Home();

    public void Home() => LeaveForMenu("home", Const.SCENE_HOME);

    public void Upgrade() => LeaveForMenu("upgrade", Const.SCENE_UPGRADE);

    public void Retry()
    {
        if (IsShowed)
        {
            retryTime++;
            PopupManager.Instance.isRetry = true;
            Leave("retry", () => Stage.LoadInBackground(Const.SCENE_GAME));
        }
    }

    private static void AskForRatingOnTheWayTo(string scene)
    {
        if (!AskRatePopup())
        {
            Stage.LoadInBackground(scene);
            return;
        }

        var prompt = NotifyPopup.Instance;
        prompt.Show("RATE US", "Do you like our game? Please rate it now!", "YES", Rate, "NO", Decline);
        prompt.BackMeansNo = true;

        void Rate()
        {
            Answer(RatePromptsAtMost);
            if (ServiceSettings.Current.StorePage is { } page)
            {
                Browser.Open(page);
            }
        }

        void Decline() => Answer(Prefs.GetInt(Const.RATE_ASK, 0) + 1);

        void Answer(int promptsUsed)
        {
            prompt.Hide();
            Prefs.SetInt(Const.RATE_ASK, promptsUsed);
            Stage.LoadInBackground(scene);
        }
    }

    private void LeaveForMenu(string buttonName, string scene)
    {
        if (IsShowed)
        {
            retryTime = 0;
            Leave(buttonName, () => AskForRatingOnTheWayTo(scene));
        }
    }

    private void Leave(string buttonName, Action then)
    {
        FinishCounting();
        if (!watchVideo && CampaignManager.campaign.id > 0)
        {
            AdsManager.Instance.ShowInterAd();
        }

        Feedback.Press(buttonName);
        GameUIManager.Instance.DropCurtain();
        Hide(then);
    }

    /// <summary>Outlives each popup, but not the run.</summary>
    private sealed class Streak : Singleton<Streak>
    {
        public int Retries { get; set; }
    }
}
