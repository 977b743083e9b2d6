/*
 * The fields fill from Prefs as the singleton is built, and later changes stay in memory until
 * Save writes them back. SoundManager reads the music and sound flags only when it is created, so
 * a later change must also go through its on and off methods to be heard.
 */
namespace Ringfall.Game.Framework.Profile;

/// <summary>
/// Saved by number, so reordering the members would change what an existing save means.
/// </summary>
public enum CONTROL_STYLE
{
    FOLLOW,
    FIXED,
    NONE,
}

/// <summary>HIGH adds the optional hit and explosion particles.</summary>
public enum GRAPHIC_QUALITY
{
    LOW,
    HIGH,
}

/// <summary>The player's settings, loaded on first use.</summary>
public sealed class PlayerSettingData : Singleton<PlayerSettingData>
{
    private const string MusicKey = "music";
    private const string SoundKey = "sound";
    private const string VibrateKey = "vibrate";
    private const string ControlKey = "control";
    private const string GraphicKey = "graphic";

    public bool isMusic = LoadFlag(MusicKey);
    public bool isSound = LoadFlag(SoundKey);

    /// <summary>Kept, but a desktop has nothing to shake.</summary>
    public bool isVibrate = LoadFlag(VibrateKey);

    public CONTROL_STYLE controlStyle =
        (CONTROL_STYLE)Prefs.GetInt(ControlKey, (int)CONTROL_STYLE.FIXED, min: 0, max: (int)CONTROL_STYLE.NONE);

    public GRAPHIC_QUALITY graphic =
        (GRAPHIC_QUALITY)Prefs.GetInt(GraphicKey, (int)GRAPHIC_QUALITY.HIGH, min: 0, max: (int)GRAPHIC_QUALITY.HIGH);

    public void Save()
    {
        Prefs.SetInt(MusicKey, isMusic ? 1 : 0);
        Prefs.SetInt(SoundKey, isSound ? 1 : 0);
        Prefs.SetInt(VibrateKey, isVibrate ? 1 : 0);
        Prefs.SetInt(ControlKey, (int)controlStyle);
        Prefs.SetInt(GraphicKey, (int)graphic);
    }

    /// <summary>
    /// A missing key counts as on; a stored number other than 1 counts as off.
    /// </summary>
    private static bool LoadFlag(string key) => Prefs.GetInt(key, fallback: 1) == 1;
}
