namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>The shape of a hit zone, measured from its bone's joint. Keep it inside the bone's picture.</summary>
public readonly record struct Zone(Vector2 Centre, float Radius, Vector2 Size)
{
    public static Zone Circle(float radius, float x = 0, float y = 0) => new(new Vector2(x, y), radius, default);

    public static Zone Box(float width, float height, float x = 0, float y = 0) =>
        new(new Vector2(x, y), 0, new Vector2(width, height));

    /// <summary>
    /// Makes a node deadly to the ship. On <see cref="Layer.Hazard"/>, beams and shots pass through it.
    /// </summary>
    public Collider AddTo(Node node, int layer = Layer.Enemy)
    {
        (node.Tag, node.Layer) = (Const.TAG_BOSS, layer);
        return Radius > 0
            ? node.Add(new CircleCollider { Radius = Radius, Offset = Centre })
            : node.Add(new BoxCollider { Size = Size, Offset = Centre });
    }
}
