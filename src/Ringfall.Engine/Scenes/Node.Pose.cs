namespace Ringfall.Engine.Scenes;

// Where a node is. Local values are relative to the parent; the others are in the world (or on the canvas).
public sealed partial class Node
{
    private Vector2 localPosition;
    private Vector2 layoutOffset;
    private float localRotation;
    private Vector2 localFacing = Vector2.UnitX;
    private Vector2 scale = Vector2.One;
    private Matrix3x2 toWorld;
    private bool moved = true;

    /// <summary>
    /// On a canvas this counts from where the layout puts the node, so tweens and clips work there too.
    /// </summary>
    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localFacing = Geometry.Direction(value);
            MarkMoved();
        }
    }

    /// <summary>Relative to the parent. A negative x mirrors the node and all under it.</summary>
    public Vector2 Scale
    {
        get => scale;
        set
        {
            scale = value;
            MarkMoved();
        }
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - layoutOffset;
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    public Vector2 WorldScale => Parent is null ? scale : Parent.WorldScale * scale;

    /// <summary>The direction in which a rotation of 0 points right and one of 90 up.</summary>
    public Vector2 Right => Geometry.Direction(Rotation);

    public Vector2 Up => Geometry.Direction(Rotation + 90);

    public ref readonly Matrix3x2 ToWorld
    {
        get
        {
            if (moved)
            {
                var position = localPosition + layoutOffset;
                var local = new Matrix3x2(
                    localFacing.X * scale.X, localFacing.Y * scale.X,
                    -localFacing.Y * scale.Y, localFacing.X * scale.Y,
                    position.X, position.Y);
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                moved = false;
            }

            return ref toWorld;
        }
    }

    internal Vector2 LayoutOffset
    {
        set
        {
            if (value != layoutOffset)
            {
                layoutOffset = value;
                MarkMoved();
            }
        }
    }

    private float Handedness => ToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>A point of the world as this node's children see it; under a scale of 0, the origin.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        ToWorld.IsIdentity ? point
        : Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(point, inverse)
        : Vector2.Zero;

    private void MarkMoved()
    {
        // A node that is marked has only marked nodes under it.
        if (moved)
        {
            return;
        }

        moved = true;
        foreach (var child in children)
        {
            child.MarkMoved();
        }
    }
}
