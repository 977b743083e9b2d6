namespace Ringfall.Game.Services.Service;

/// <summary>
/// The player's account details, and the paths of the store and the social network. Their hosts are settings.
/// </summary>
public sealed class GlobalServices : Script
{
    /// <summary>The path of a store page, up to the application's identifier.</summary>
    public const string url = "/store/apps/details?id=";

    /// <summary>The path of a player's picture, with their id for {0}.</summary>
    public const string urlAvatarFB = "{0}/picture?type=large";

    public string nameDisplay = "";
    public string email = "";

    public static GlobalServices Instance { get; private set; } = null!;

    /// <summary>Does nothing: there is no account to ask.</summary>
    public void SetEmail() { }

    protected override void OnCreate() => Instance = this;
}
