namespace Ringfall.Game.Services.Ads;

/// <summary>What the game needs of an advertising network.</summary>
public interface IAdNetwork
{
    /// <summary>The one rewarded video, loaded anew for each showing.</summary>
    IRewardedVideo RewardedVideo { get; }

    void Initialize(string applicationId);

    IAdvertisement NewInterstitial();
}

public interface IAdvertisement
{
    /// <summary>Raised with the reason.</summary>
    event Action<string>? OnAdFailedToLoad;

    /// <summary>Raised at the end of every showing.</summary>
    event Action? OnAdClosed;

    void Load(string unitId);

    bool IsLoaded();

    /// <summary>Covers the game, and uses up what was loaded.</summary>
    void Show();
}

public interface IRewardedVideo : IAdvertisement
{
    /// <summary>Raised just before the closing, if the player watched to the end.</summary>
    event Action? OnAdRewarded;
}
