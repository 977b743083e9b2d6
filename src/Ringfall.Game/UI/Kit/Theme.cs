namespace Ringfall.Game.UI.Kit;

/// <summary>Every colour, type size and measure of the screens. No screen spells out one of its own.</summary>
public static class Theme
{
    /// <summary>Between a screen's edge and what is on it, and between a panel's edge and its content.</summary>
    public const float Margin = 20;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 12;

    /// <summary>Between groups.</summary>
    public const float WideGap = 20;

    public const float PanelWidth = 480;
    public const float ContentWidth = PanelWidth - 2 * Margin;
    public const float ButtonHeight = 64;
    public const float PillHeight = 44;

    public static readonly Color Night = Color.Hex(0x060920);
    public static readonly Color Slate = Color.Hex(0x232e70);
    public static readonly Color Line = Color.Hex(0x3d4ea8);
    public static readonly Color Muted = Color.Hex(0x97a6e0);
    public static readonly Color Soft = Color.Hex(0xd3dcff);
    public static readonly Color Bright = Color.White;
    public static readonly Color Accent = Color.Hex(0x3fe0ff);
    public static readonly Color Gold = Color.Hex(0xffcf48);
    public static readonly Color Rank = Color.Hex(0xc3a2ff);
    public static readonly Color Good = Color.Hex(0x45f58f);
    public static readonly Color Danger = Color.Hex(0xff456f);
    public static readonly Color Dimmer = Night.WithAlpha(0.8f);

    public static readonly TextStyle Giant = new(96, Bright);
    public static readonly TextStyle Display = new(46, Bright, Spacing: 0.04f);
    public static readonly TextStyle Figure = new(38, Bright);
    public static readonly TextStyle Call = new(36, Bright, Spacing: 0.16f);
    public static readonly TextStyle Title = new(28, Bright, Spacing: 0.08f);
    public static readonly TextStyle Heading = new(26, Bright);
    public static readonly TextStyle Action = new(22, Bright, Spacing: 0.06f);
    public static readonly TextStyle Value = new(21, Bright);
    public static readonly TextStyle Body = new(20, Soft, FontStyle.Normal);
    public static readonly TextStyle Label = new(17, Bright);
    public static readonly TextStyle Small = new(16, Muted, FontStyle.Normal);
    public static readonly TextStyle Caption = new(13.5f, Muted, Spacing: 0.1f);

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new("primary", Color.Hex(0x04204a));

    /// <summary>An action that pays.</summary>
    public static readonly ButtonStyle Reward = new("reward", Color.Hex(0x4a2200));

    public static readonly ButtonStyle Secondary = new("secondary", Color.Hex(0xe6ecff));
}
