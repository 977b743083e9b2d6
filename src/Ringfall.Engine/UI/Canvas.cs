namespace Ringfall.Engine.UI;

/// <summary>
/// The top of a tree of interface nodes, as large as the screen and drawn over the world, in screen units with the
/// origin in the middle. Within it, what is later in the tree lies on top, for the eye and for the pointer.
/// </summary>
public sealed class Canvas : DrawGroup
{
    internal static void LayOutAll(LiveList<Canvas> canvases)
    {
        canvases.Sweep();
        foreach (var canvas in canvases)
        {
            canvas.LayOut();
        }
    }

    /// <summary>Happens by itself at the end of every frame; call it to read positions sooner.</summary>
    public void LayOut()
    {
        Measure(Node);
        Arrange(Node, Screen.Size);
    }

    internal bool LiesOver(Canvas other) => Order == other.Order ? Node.ComesAfter(other.Node) : Order > other.Order;

    internal override void Enlist() => App.Current.Canvases.Add(this);

    /// <summary>From the leaves up, so that a row knows how wide its texts are.</summary>
    private static void Measure(Node node)
    {
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Measure(child);
            }
        }

        node.Get<Box>()?.Measure();
    }

    private static void Arrange(Node node, Vector2 room)
    {
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                child.Get<Box>()?.Place(room);
            }
        }

        node.Get<Flow>()?.Arrange(room);
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
            {
                Arrange(child, child.Get<Box>()?.ActualSize ?? room);
            }
        }
    }
}
