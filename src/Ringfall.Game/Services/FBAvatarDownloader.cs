using System.Globalization;

namespace Ringfall.Game.Services;

/// <summary>A cache of players' pictures. With no social network to ask, nothing is ever downloaded into it.</summary>
public sealed class FBAvatarDownloader : Singleton<FBAvatarDownloader>
{
    private const int MostCached = 50;

    public readonly Dictionary<string, Sprite> cachedTexture = [];

    /// <summary>For a flush that takes time; this one never does.</summary>
    public bool isFlushing;

    /// <summary>The path and query of a player's picture.</summary>
    public static string Getpicture(
        string id, int? width = null, int? height = null, string? type = null, bool onlyURL = false)
    {
        var query = Option("width", width) + Option("height", height) + Option("type", type)
            + Option("redirect", onlyURL ? "false" : null);
        return $"/{id}/picture" + (query == "" ? "" : "?g" + query);
    }

    public void LoadOrDownloadAvatar(Image image, string id)
    {
        FlushCache();
        if (cachedTexture.TryGetValue(id, out var picture))
        {
            image.Sprite = picture;
        }
    }

    /// <summary>Empties a cache that has grown too large.</summary>
    public void FlushCache()
    {
        if (cachedTexture.Count > MostCached)
        {
            cachedTexture.Clear();
        }
    }

    public void DownloadAvatar(Image image, string userId) { }

    private static string Option(string name, object? value) =>
        value is null ? "" : string.Create(CultureInfo.InvariantCulture, $"&{name}={value}");
}
