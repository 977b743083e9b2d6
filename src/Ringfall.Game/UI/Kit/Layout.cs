namespace Ringfall.Game.UI.Kit;

/// <summary>
/// Empty boxes, rows and columns, and where things go in them. Like the rest of the kit, each <c>Add</c> makes a
/// child in the middle of its parent; a width or height of 0 means as much as the content needs.
/// </summary>
public static class Layout
{
    /// <summary>The tag of the canvas that the tutorial pointers attach themselves to.</summary>
    public const string MainCanvasTag = "MainCanvas";

    /// <summary>The canvas's height at 2:3, which every screen must fit.</summary>
    private const float ShortestScreen = 810;

    /// <summary>What this screen has to spare over the shortest one.</summary>
    public static float SpareHeight => Math.Max(Screen.Size.Y - ShortestScreen, 0);

    /// <summary>The detached canvas of a scene.</summary>
    public static Node NewScreen(string name)
    {
        var screen = new Node(name) { Tag = MainCanvasTag };
        screen.Add(new Canvas { Order = DrawOrder.ScreenCanvas });
        return screen;
    }

    public static Node AddBox(this Node parent, string name, float width, float height) =>
        parent.Child(name).Add(new Box { Size = new Vector2(width, height) }).Node;

    /// <summary>A box as large as its parent, less a margin all round.</summary>
    public static Node AddLayer(this Node parent, string name, float margin = 0) =>
        parent.Child(name).Add(Box.Filling(margin)).Node;

    public static Node AddRow(
        this Node parent, string name, float gap = Theme.Gap, float width = 0, float height = 0) =>
        parent.AddBox(name, width, height).Add(Flow.Row(gap)).Node;

    public static Node AddColumn(
        this Node parent, string name, float gap = Theme.Gap, float width = 0, float height = 0) =>
        parent.AddBox(name, width, height).Add(Flow.Column(gap)).Node;

    /// <summary>Extra room in a row or a column, on top of the gaps on both its sides.</summary>
    public static void AddSpace(this Node flow, float length) => flow.AddBox("Space", length, length);

    /// <summary>Lays the node's own <paramref name="anchor"/> point on its parent's, then moves it (y is up).</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Get<Box>()!.Anchor = anchor;
        return node.At(x, y);
    }

    /// <summary>Moves the node from where the layout puts it.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    /// <inheritdoc cref="At(Node, Vector2, float, float)"/>
    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : Component
    {
        part.Node.At(anchor, x, y);
        return part;
    }

    /// <inheritdoc cref="At(Node, float, float)"/>
    public static T At<T>(this T part, float x, float y)
        where T : Component
    {
        part.Node.At(x, y);
        return part;
    }

    /// <summary>For what waits until the game shows it.</summary>
    public static Node Hidden(this Node node)
    {
        node.Hide();
        return node;
    }

    /// <inheritdoc cref="Hidden(Node)"/>
    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Node.Hide();
        return part;
    }
}
