namespace Ringfall.Game.Services.Service;

/// <summary>
/// Where a social login would go. The game has none: a login never happens, and its callback never runs.
/// </summary>
public sealed class CustomFacebook : Script
{
    /// <summary>Null: no scene holds a login.</summary>
    public static CustomFacebook? Instance { get; set; }

    /// <summary>The address of a player's picture, with their id for {0}.</summary>
    public static string urlAvatar => $"https://{ServiceSettings.Current.AvatarHost}/{GlobalServices.urlAvatarFB}";

    public void Init() { }

    public void LoginFacebook(Action callback) { }

    public void LogOut() { }
}
