/*
 * Holds fixed points of a box, the corners being sums of two sides.
 */
namespace Ringfall.Engine.UI;

/// <summary>Places on a box, from -0.5 to 0.5 across and up.</summary>
public static class Anchor
{
    public static readonly Vector2 Centre = new(0, 0);
    public static readonly Vector2 Top = new(0, 0.5f);
    public static readonly Vector2 Bottom = new(0, -0.5f);
    public static readonly Vector2 Left = new(-0.5f, 0);
    public static readonly Vector2 Right = new(0.5f, 0);
    /// <summary>
    /// Static fields are set in textual order, so the sides must stay above: (0, 0.5) + (-0.5, 0) =
    /// (-0.5, 0.5).
    /// </summary>
    public static readonly Vector2 TopLeft = Top + Left;
    public static readonly Vector2 TopRight = Top + Right;
    public static readonly Vector2 BottomLeft = Bottom + Left;
    public static readonly Vector2 BottomRight = Bottom + Right;
}
