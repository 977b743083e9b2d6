namespace Ringfall.Game.Framework;

/// <summary>The screens. Their names are what analytics events call them.</summary>
public enum SCENE
{
    HOME = 0,
    UPGRADE = 1,
    GAME = 2,
    LEADERBOARD = 4,
    NONE = 5,
}

public enum GAME_STYLE
{
    /// <summary>A mission of the campaign.</summary>
    MAIN,

    /// <summary>A test flight.</summary>
    TRY_SHIP,
    BONUS,
    NONE,
}

/// <summary>
/// What one scene needs to know of the last. The stack of popups is the other class of this name, in QELPlugins.
/// </summary>
public sealed class PopupManager : Script
{
    private const float TallScreen = 2.16f;

    public SCENE scene;
    public GAME_STYLE game_style;

    /// <summary>The next game starts at once, without the mission's intro.</summary>
    public bool isRetry;

    /// <summary>The screen is tall enough for the layouts that keep clear of its ends.</summary>
    public bool isIphoneX;

    public static PopupManager Instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Node.Destroy();
        }
        else
        {
            Instance = this;
            Node.KeepAcrossScenes();
        }

        isIphoneX = Screen.Tallness >= TallScreen;
    }
}
