/*
 * Builds one node tree that holds the services. Managers with their own Build are adopted as
 * ready-made nodes, while the rest go through the local Add, which gives each a child node named
 * after its type.
 */
using Ringfall.Game.Services.Ads;
using Ringfall.Game.Services.Games;
using Ringfall.Game.Services.OrvelClient;
using Ringfall.Game.Services.Service;

namespace Ringfall.Game.Services;

/// <summary>The services, and the ships' descriptions: all that is made at boot and lasts for the whole run.</summary>
public static class ServiceSystems
{
    public static Node Build()
    {
        var root = new Node("Services");
        root.Add(new Lasting());
        root.Adopt(ShipDataManager.Build());
        root.Adopt(RemoteConfigManager.Build());
        Add(new AttributionManager());
        Add(new AdsManager { network = new StandInAdNetwork(root) });
        Add(new GooglePlayServiceManager { service = new LocalGamesService() });
        // The initializer runs first, so GlobalServices is already in the tree when BackendManager
        // is added.
        Add(new BackendManager
        {
            backend = new LocalBackend(ServiceSettings.Current.BackendTitleId),
            _service = Add(new GlobalServices()),
        });
        Add(new RequestBehaviourManager());
        return root;

        // Returns the service itself, so that a call can stand inside another service's
        // initializer.
        T Add<T>(T service)
            where T : Component => root.Child(typeof(T).Name).Add(service);
    }
}
