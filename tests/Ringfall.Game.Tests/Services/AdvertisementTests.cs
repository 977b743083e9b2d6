/*
 * Plays rewarded videos and interstitials in a launched game and checks what is paid and which
 * buttons and popups respond. ShowVideo subscribes to the reward and close events before it shows
 * the video, and the tests compare the recorded order in heard.
 */
using Ringfall.Game.Services.Ads;

namespace Ringfall.Game.Tests.Services;

public sealed class AdvertisementTests : IDisposable
{
    private readonly Installation installed = new();
    private readonly List<string> heard = [];

    private static AdsManager Ads => AdsManager.Instance;

    public void Dispose() => installed.Dispose();

    [Fact]
    public void A_video_watched_to_its_end_pays_once_even_while_play_is_frozen()
    {
        var game = ShowVideo();
        // Freezes game time; the video has to run on regardless.
        Clock.Scale = 0;
        game.Wait(4.9);
        Assert.Empty(heard);
        Assert.Equal(["CloseAd"], GameDriver.ReachableButtons().Select(button => button.Node.Name));

        game.Wait(1);
        // No new video has been loaded, so this call must not add a second reward to the list.
        Ads.ShowVideoAd();
        game.Wait(6);
        Assert.Equal(["rewarded", "closed"], heard);
        Assert.Null(Stage.Find<AdCard>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_closed_early_pays_nothing_and_what_lies_beneath_hears_nothing(bool byBackKey)
    {
        var game = ShowVideo();
        NotifyPopup.Instance.Show("Beneath", "", "OK", () => { }, "", null);
        game.Wait(1);
        if (byBackKey)
        {
            game.Back();
        }
        else
        {
            game.Press("CloseAd");
        }

        // Waits past the video's full length, to show that no reward follows late.
        game.Wait(6);
        Assert.Equal(["closed"], heard);
        Assert.NotNull(GameDriver.Popup<NotifyPopup>());
        // The first back key closed only the video. The popup beneath is still open and takes this
        // one.
        game.Back();
        Assert.Null(GameDriver.Popup<NotifyPopup>());
    }

    /// <summary>
    /// Settings that name no unit still load a video but no interstitial, while an empty rewarded
    /// identifier turns the video off.
    /// </summary>
    [Theory]
    [InlineData("{}", true, false)]
    [InlineData("""{"rewardedUnitId": "", "interstitialUnitId": "unit"}""", false, true)]
    public void Only_a_unit_with_an_identifier_loads(string settings, bool video, bool interstitial)
    {
        var game = installed.WithSettings(settings).Launch();
        Ads.LoadVideoAd();
        Ads.LoadInterAd();
        Ads.ShowInterAd();

        Assert.Equal((video, interstitial), (Ads.rewardBasedVideo.IsLoaded(), Stage.Find<AdCard>() is not null));
        // An interstitial goes away by itself within this time.
        game.Wait(1.5);
        Assert.Null(Stage.Find<AdCard>());
    }

    private GameDriver ShowVideo()
    {
        var game = installed.Launch(TypicalSave.SkipTutorial);
        Ads.rewardBasedVideo.OnAdRewarded += () => heard.Add("rewarded");
        Ads.rewardBasedVideo.OnAdClosed += () => heard.Add("closed");
        Ads.LoadVideoAd();
        Ads.ShowVideoAd();
        return game;
    }
}
