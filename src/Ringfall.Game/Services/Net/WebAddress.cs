namespace Ringfall.Game.Services.Net;

/// <summary>
/// Makes an address from a host in the settings: a name, perhaps with a port. An empty host gives null, and so does
/// one that tries to bring its own scheme, path or user.
/// </summary>
public static class WebAddress
{
    public static Uri? Https(string host, string path) => Make(Uri.UriSchemeHttps, host, path);

    public static Uri? Http(string host, string path) => Make(Uri.UriSchemeHttp, host, path);

    private static Uri? Make(string scheme, string host, string path)
    {
        if (host == "")
        {
            return null;
        }

        var isBare = !host.AsSpan().ContainsAny("/\\@?# ");
        if (isBare && Uri.TryCreate($"{scheme}://{host}{path}", UriKind.Absolute, out var uri))
        {
            return uri;
        }

        Log.Warning($"{ServiceSettings.FileName}: \"{host}\" is not a host name.");
        return null;
    }
}
