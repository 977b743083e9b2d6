namespace Ringfall.Game.UI.Kit;

/// <summary>
/// How a kind of button looks: its surface in the kit's art, and the colour of what is written on it.
/// </summary>
public sealed record ButtonStyle(string Surface, Color Ink);
