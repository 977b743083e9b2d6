namespace Ringfall.Game.Framework.Field;

/// <summary>
/// The camera and the walls. A wall's node stands at the edge of the view, and its collider lies just outside.
/// </summary>
public static class PlayField
{
    private const float WallThickness = 1;

    /// <summary>Long enough to turn back what enters far above the view.</summary>
    private const float WallLength = 40;

    private static readonly Color DeepSpace = Color.Hex(0x070a1e);

    public static Node BuildCamera()
    {
        // The shaker has a node of its own, so that a tween's shake of the camera adds to it.
        var mount = new Node("Camera");
        var camera = mount.Child("Lens").Add(new Camera { Background = DeepSpace });
        mount.Add(new Camera189 { cameraGameplay = camera });
        mount.Add(new CameraShake { camTransform = mount });
        return mount;
    }

    public static (Node Left, Node Right, Node Top, Node Bottom) AddWalls(Node root)
    {
        var walls = root.Child("Walls");
        return (
            Wall(Const.WALL_LEFT, Geometry.Left),
            Wall(Const.WALL_RIGHT, Geometry.Right),
            Wall("wall top", Geometry.Up),
            Wall(Const.WALL_BOTTOM, Geometry.Down));

        Node Wall(string tag, Vector2 side)
        {
            var wall = walls.Child(tag, side * Camera189.ViewForScreen.Max);
            (wall.Tag, wall.Layer) = (tag, Layer.Wall);
            wall.Add(new BoxCollider
            {
                Size = side.X == 0 ? new Vector2(WallLength, WallThickness) : new Vector2(WallThickness, WallLength),
                Offset = side * WallThickness / 2,
            });
            return wall;
        }
    }
}
