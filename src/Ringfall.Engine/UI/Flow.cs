namespace Ringfall.Engine.UI;

/// <summary>
/// Lines up the shown boxes under its node, left to right or top to bottom. Across the line each goes by its own
/// anchor.
/// </summary>
public sealed class Flow : Component
{
    public bool IsColumn { get; init; }

    public float Gap { get; set; }

    /// <summary>Where the line sits when its box has room to spare.</summary>
    public Vector2 Align { get; set; }

    private Vector2 Along => IsColumn ? Vector2.UnitY : Vector2.UnitX;

    public static Flow Row(float gap) => new() { Gap = gap };

    public static Flow Column(float gap) => new() { Gap = gap, IsColumn = true };

    internal Vector2 Measure()
    {
        var (length, largest) = (-Gap, Vector2.Zero);
        foreach (var child in Node.ChildList)
        {
            if (child.IsActive && child.Get<Box>() is { } box)
            {
                length += Vector2.Dot(box.Wanted, Along) + Gap;
                largest = Vector2.Max(largest, box.Wanted);
            }
        }

        return Along * Math.Max(length, 0) + (Vector2.One - Along) * largest;
    }

    internal void Arrange(Vector2 room)
    {
        var forward = IsColumn ? Geometry.Down : Geometry.Right;
        var extent = Measure();
        var edge = Along * Align * (room - extent) - forward * extent / 2;
        foreach (var child in Node.ChildList)
        {
            if (child.IsActive && child.Get<Box>() is { } box)
            {
                child.LayoutOffset =
                    edge + forward * box.ActualSize / 2 + (Vector2.One - Along) * box.Anchor * (room - box.ActualSize);
                edge += forward * (box.ActualSize + new Vector2(Gap));
            }
        }
    }
}
