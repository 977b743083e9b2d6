namespace Ringfall.Engine.UI;

/// <summary>
/// The rectangle of an interface node, centred on the node. The layout lays the box's own <see cref="Anchor"/> point
/// on the same point of its parent's box; the node's local position is an offset from there.
/// </summary>
public sealed class Box : Component
{
    private Vector2? actualSize;

    /// <summary>
    /// Where it stretches, this is added to the parent's size (so -40 leaves 20 on each side). Elsewhere 0 means as
    /// large as the node's <see cref="Text"/> or <see cref="Flow"/> needs.
    /// </summary>
    public Vector2 Size { get; set; }

    public Vector2 Anchor { get; set; }

    public bool StretchX { get; set; }

    public bool StretchY { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath. A <see cref="Button"/> always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The size after the last layout.</summary>
    public Vector2 ActualSize => actualSize ?? Size;

    /// <summary>The upright rectangle around it on the screen.</summary>
    public Rect ScreenRect => Rect.Around(Vector2.Zero, ActualSize).Transformed(Node.ToWorld);

    /// <summary>The size it asks for; 0 where it stretches.</summary>
    internal Vector2 Wanted { get; private set; }

    /// <summary>A box as large as its parent, less a margin all round.</summary>
    public static Box Filling(float margin = 0) =>
        new() { StretchX = true, StretchY = true, Size = new Vector2(-2 * margin) };

    internal void Measure()
    {
        var content = Size.X != 0 && Size.Y != 0 ? Size : Node.Get<Flow>()?.Measure() ?? MeasureText();
        Wanted = new Vector2(
            StretchX ? 0 : Size.X == 0 ? content.X : Size.X,
            StretchY ? 0 : Size.Y == 0 ? content.Y : Size.Y);
    }

    internal void Place(Vector2 room)
    {
        actualSize = new Vector2(StretchX ? room.X + Size.X : Wanted.X, StretchY ? room.Y + Size.Y : Wanted.Y);
        Node.Get<Text>()?.Area = ActualSize;
        if (Node.Parent?.Get<Flow>() is null)
        {
            Node.LayoutOffset = Anchor * (room - ActualSize);
        }
    }

    private Vector2 MeasureText()
    {
        if (Node.Get<Text>() is not { } text)
        {
            return Vector2.Zero;
        }

        text.Area = text.Area with { X = StretchX ? text.Area.X : Size.X };
        return text.NaturalSize;
    }
}
