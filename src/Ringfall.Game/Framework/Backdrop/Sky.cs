namespace Ringfall.Game.Framework.Backdrop;

/// <summary>What lies behind play and the menus. The speeds of its two animators are the layers' scroll rates.</summary>
public sealed record Sky(Node Node, Animator FarLayer, Animator NearLayer)
{
    /// <summary>A tile is taller than the tallest screen, so two always cover it.</summary>
    private static readonly Vector2 TileSize = new(7.2f, 15);

    public static Node BuildForMenu() => Build().Node;

    public static Sky BuildForMission() => Build();

    private static Sky Build()
    {
        var node = new Node("Sky");
        node.Add(new DrawGroup { Order = DrawOrder.Sky });
        return new Sky(node, Scroller(node, "sky/deep/nebula", seconds: 60), Scroller(node, "sky/deep/stars", seconds: 36));
    }

    private static Animator Scroller(Node sky, string sprite, float seconds)
    {
        var layer = sky.Child(sprite);
        layer.Child("Lower").Add(Picture.Of(sprite)).Size = TileSize;
        layer.Child("Upper", 0, TileSize.Y).Add(Picture.Of(sprite)).Size = TileSize;
        var scroll = new Clip("scroll", seconds).Move(layer, Ease.Linear, (0, 0, 0), (seconds, 0, -TileSize.Y));
        return layer.Add(new Animator()).StartWith(scroll, loop: true);
    }
}
