using Ringfall.Game.Services.Ads;

namespace Ringfall.Game.Services;

/// <summary>
/// Loads and shows advertisements. What a finished video grants is up to whoever listens to its events.
/// </summary>
public sealed class AdsManager : SceneSingleton<AdsManager>
{
    public required IAdNetwork network;

    /// <summary>The latest interstitial; null before the first load.</summary>
    public IAdvertisement? ad;

    public IRewardedVideo rewardBasedVideo => network.RewardedVideo;

    public void LoadVideoAd() => rewardBasedVideo.Load(ServiceSettings.Current.RewardedUnitId);

    public void ShowVideoAd() => ShowIfLoaded(rewardBasedVideo);

    public void LoadInterAd()
    {
        ad = network.NewInterstitial();
        ad.Load(ServiceSettings.Current.InterstitialUnitId);
    }

    public void ShowInterAd() => ShowIfLoaded(ad);

    protected override void OnFirstFrame()
    {
        network.Initialize(ServiceSettings.Current.AdsAppId);
        rewardBasedVideo.OnAdFailedToLoad +=
            message => Log.Info("HandleFailedToReceiveAd event received with message: " + message);
    }

    private static void ShowIfLoaded(IAdvertisement? advertisement)
    {
        if (advertisement is not null && advertisement.IsLoaded())
        {
            advertisement.Show();
        }
    }
}
