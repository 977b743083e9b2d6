/*
 * Supplies a circle that stays round under uneven scaling by taking the larger axis.
 */
namespace Ringfall.Engine.Physics;

public sealed class CircleCollider : Collider
{
    public required float Radius { get; set; }

    public override Shape Shape => Shape.Circle(Offset, Radius, Node.ToWorld);
}
