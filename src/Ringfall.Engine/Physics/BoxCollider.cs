/*
 * Supplies a turned box, recomputed from the node's transform at each read.
 */
namespace Ringfall.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public required Vector2 Size { get; set; }

    public override Shape Shape => Shape.Box(Offset, Size, Node.ToWorld);
}
