namespace Ringfall.Engine.Graphics;

/// <summary>
/// Where on the screen a run of quads may have drawn, kept as a coarse grid of cells so that a test costs a few
/// operations however many quads there are. It errs only on the side of saying that two things meet.
/// </summary>
internal sealed class Footprint
{
    /// <summary>In screen units; an enemy's number takes one or two.</summary>
    private const float CellSide = 12;

    private const int Columns = 64;
    private const int Rows = 128;

    /// <summary>Bit c of row r marks cell (c, r). Whatever lies beyond the grid falls into its edge cells.</summary>
    private readonly ulong[] rows = new ulong[Rows];

    private int top = Rows, bottom = -1;

    public void Clear()
    {
        if (bottom >= top)
        {
            Array.Clear(rows, top, bottom - top + 1);
        }

        (top, bottom) = (Rows, -1);
    }

    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var (first, last, columns) = Cells(a, b, c, d);
        for (var row = first; row <= last; row++)
        {
            rows[row] |= columns;
        }

        (top, bottom) = (Math.Min(top, first), Math.Max(bottom, last));
    }

    /// <summary>Whether the quad may cover a pixel that anything added since the last clear covers.</summary>
    public bool Meets(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var (first, last, columns) = Cells(a, b, c, d);
        for (var row = Math.Max(first, top); row <= Math.Min(last, bottom); row++)
        {
            if ((rows[row] & columns) != 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The rows, and the mask of columns, of every cell that the quad's bounding box touches.</summary>
    private static (int First, int Last, ulong Columns) Cells(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var low = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var high = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        var (left, right) = (Column(low.X), Column(high.X));
        var columns = (ulong.MaxValue >> (Columns - 1 - (right - left))) << left;
        return (Row(low.Y), Row(high.Y), columns);
    }

    // A box that only touches a cell's border counts as in it, so that quads which share an edge always meet.
    private static int Column(float x) => Math.Clamp((int)MathF.Floor(x / CellSide) + Columns / 2, 0, Columns - 1);

    private static int Row(float y) => Math.Clamp((int)MathF.Floor(y / CellSide) + Rows / 2, 0, Rows - 1);
}
