/*
 * Finds the topmost box that blocks the pointer at a point, and from it derives the hovered
 * button, the held one and any click.
 */
namespace Ringfall.Engine.UI;

/// <summary>Gives the pointer to the topmost box that wants it.</summary>
internal sealed class PointerRouter
{
    public Button? Hovered { get; private set; }

    /// <summary>The button on which the current press began.</summary>
    public Button? Held { get; private set; }

    public static Box? TopmostAt(Vector2 point)
    {
        var (topmost, top) = (default(Box), default(Canvas));
        foreach (var canvas in App.Current.Canvases)
        {
            // A canvas without a hit never becomes top, so those beneath it still get their turn.
            if ((top is null || canvas.LiesOver(top)) && TopmostUnder(canvas.Node, point) is { } box)
            {
                (topmost, top) = (box, canvas);
            }
        }

        return topmost;
    }

    public void Route()
    {
        // A button that is not interactable yields null here, not the button beneath it.
        Hovered = TopmostAt(Pointer.Position)?.Node.Get<Button>() is { IsLive: true, IsInteractable: true } button
            ? button
            : null;
        // Read before the next line, which forgets Held once the pointer is up.
        var released = Pointer.WasReleased ? Held : null;
        Held = Pointer.WasPressed ? Hovered : Pointer.IsDown ? Held : null;
        if (released is not null && released == Hovered)
        {
            Failures.Guard(released, static clicked => clicked.Click());
        }
    }

    private static Box? TopmostUnder(Node node, Vector2 point)
    {
        var children = node.ChildList;
        // Last child first, and children before their own node, since later nodes lie on top; a
        // child counts even outside its parent's box.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsActive && TopmostUnder(children[i], point) is { } found)
            {
                return found;
            }
        }

        return node.Get<Box>() is { } box && (box.BlocksPointer || node.Get<Button>() is not null)
            && box.ScreenRect.Contains(point)
            ? box
            : null;
    }
}
