/*
 * Imitates an advertising network with cards built on demand. A StandIn keeps only a loaded flag,
 * and turns its card's Closed event into the reward and closing events that callers listen to.
 */
namespace Ringfall.Game.Services.Ads;

/// <summary>The game has no advertisements: each is a card of our own, put under <paramref name="home"/>.</summary>
public sealed class StandInAdNetwork(Node home) : IAdNetwork
{
    public IRewardedVideo RewardedVideo { get; } = new StandIn(home, AdCard.BuildVideo);

    public void Initialize(string applicationId) => Log.Debug($"Advertisements for {applicationId} are stand-ins.");

    public IAdvertisement NewInterstitial() => new StandIn(home, AdCard.BuildInterstitial);

    private sealed class StandIn(Node home, Func<AdCard> template) : IRewardedVideo
    {
        private bool isLoaded;

        public event Action<string>? OnAdFailedToLoad;

        public event Action? OnAdRewarded;

        public event Action? OnAdClosed;

        public bool IsLoaded() => isLoaded;

        public void Load(string unitId)
        {
            // Nothing is fetched, so the result is known at once: an empty identifier fails, and
            // any other succeeds.
            isLoaded = unitId != "";
            if (!isLoaded)
            {
                OnAdFailedToLoad?.Invoke("no unit identifier is set");
            }
        }

        public void Show()
        {
            // Cleared before the card opens, so a Load made from a closing handler is not undone.
            isLoaded = false;
            home.Adopt(template()).Closed += watchedToTheEnd =>
            {
                // A five-second video dismissed after three seconds raises only OnAdClosed.
                if (watchedToTheEnd)
                {
                    OnAdRewarded?.Invoke();
                }

                OnAdClosed?.Invoke();
            };
        }
    }
}
