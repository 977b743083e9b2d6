namespace Ringfall.Game.Framework.Backdrop;

/// <summary>The two scrolling pictures of an environment.</summary>
/// <param name="bg1">The far layer, which is opaque.</param>
/// <param name="bg2">The near layer, which keeps to the sides.</param>
public sealed record Background(Sprite bg1, Sprite bg2);

/// <summary>Puts the pictures of the mission's environment on the two layers.</summary>
public sealed class BackgroundManager : Script
{
    public required Background[] themes;

    /// <summary>The two tiles of the far layer.</summary>
    public required Picture bg1_1, bg1_2;

    /// <summary>The two tiles of the near layer.</summary>
    public required Picture bg2_1, bg2_2;

    protected override void OnFirstFrame()
    {
        var theme = themes[Environments.Current];
        bg1_1.Sprite = bg1_2.Sprite = theme.bg1;
        bg2_1.Sprite = bg2_2.Sprite = theme.bg2;
    }
}
