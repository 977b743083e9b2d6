namespace Ringfall.Game.UI;

/// <summary>Whether a menu has a popup up, which decides what the back key does there.</summary>
public enum HOME_STATE
{
    POPUP = 0,
    NO_POPUP = 1,
}
