namespace Ringfall.Game.Services;

/// <summary>Where an install-attribution service would hear of the game. None is connected.</summary>
public sealed class AttributionManager : SceneSingleton<AttributionManager>
{
    public static void AttributionTrackEvent(string name) => Log.Debug($"Attribution event, not sent: {name}");
}
