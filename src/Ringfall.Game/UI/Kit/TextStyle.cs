namespace Ringfall.Game.UI.Kit;

/// <summary>How a kind of text looks.</summary>
/// <param name="Size">The font size in canvas units.</param>
/// <param name="Color">Its colour until the game gives it another.</param>
/// <param name="Weight">Normal only for running text.</param>
/// <param name="Spacing">Extra room between letters, in ems.</param>
/// <param name="Outline">For text that lies over play.</param>
public sealed record TextStyle(
    float Size, Color Color, FontStyle Weight = FontStyle.Bold, float Spacing = 0, Color? Outline = null)
{
    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Outlined => this with { Outline = Theme.Night };

    /// <summary>How wide a line of text is in this style, at its full size.</summary>
    public float WidthOf(string line) =>
        new Text { Content = line, Size = Size, Style = Weight, Spacing = Spacing }.NaturalSize.X;
}
