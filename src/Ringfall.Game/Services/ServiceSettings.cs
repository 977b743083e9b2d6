using Ringfall.Game.Services.Net;

namespace Ringfall.Game.Services;

/// <summary>
/// The hosts and identifiers of the online services, from the optional settings.json beside the save file. Every host
/// is empty by default, so the game makes no request unless it is told to.
/// </summary>
public sealed class ServiceSettings : Singleton<ServiceSettings>
{
    public const string FileName = "settings.json";

    /// <summary>A hundred times what all of its settings with long hosts take.</summary>
    private const long MostBytes = 256 * 1024;

    public ServiceSettings()
    {
        var file = JsonRecord.Parse(ReadFile(App.Current.Settings.DataFolder), FileName);
        TimeHost = file.Text("timeHost");
        ScoreServerHost = file.Text("scoreServerHost");
        StoreHost = file.Text("storeHost");
        AvatarHost = file.Text("avatarHost");
        ApplicationId = file.Text("applicationId", "ringfall");
        LeaderboardId = file.Text("leaderboardId", "missions");
        BackendTitleId = file.Text("backendTitleId", "ringfall");
        ScoreReaderId = file.Text("scoreReaderId", "guest");
        AdsAppId = file.Text("adsAppId", "ringfall");
        RewardedUnitId = file.Text("rewardedUnitId", "stand-in");
        InterstitialUnitId = file.Text("interstitialUnitId");
    }

    public static ServiceSettings Current => Instance;

    /// <summary>Any web server: the device's clock is compared with the date that it sends.</summary>
    public string TimeHost { get; set; }

    public string ScoreServerHost { get; set; }

    public string StoreHost { get; set; }

    public string AvatarHost { get; set; }

    /// <summary>What the store and the notification plug-in know the game by.</summary>
    public string ApplicationId { get; set; }

    /// <summary>The games service's board of missions passed.</summary>
    public string LeaderboardId { get; set; }

    public string BackendTitleId { get; set; }

    /// <summary>Who the score server is told is reading.</summary>
    public string ScoreReaderId { get; set; }

    public string AdsAppId { get; set; }

    /// <summary>When empty, no rewarded video loads.</summary>
    public string RewardedUnitId { get; set; }

    /// <summary>When empty, no interstitial loads.</summary>
    public string InterstitialUnitId { get; set; }

    /// <summary>The game's page in the store; null while there is no store.</summary>
    public Uri? StorePage =>
        WebAddress.Https(StoreHost, Service.GlobalServices.url + Uri.EscapeDataString(ApplicationId));

    private static string? ReadFile(string? folder)
    {
        if (folder is null || SmallFile.TryReadText(Path.Combine(folder, FileName), MostBytes) is not { } text)
        {
            return null;
        }

        if (text.Length == 0)
        {
            Log.Warning($"{FileName} is empty; it is ignored.");
        }

        return text;
    }
}
