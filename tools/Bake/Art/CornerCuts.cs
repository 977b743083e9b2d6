namespace Ringfall.Bake.Art;

/// <summary>
/// How far in from each corner of a picture a diagonal may cut without losing anything that any mipmap shows, so that
/// a round thing need not be drawn as its whole square.
/// </summary>
internal static class CornerCuts
{
    /// <summary>One pixel of the smallest mipmap, which is the most that filtering reaches from its ink.</summary>
    private const int Texel = SheetLayout.Gutter;

    /// <summary>
    /// The legs of the clear right triangles at the top left, top right, bottom right and bottom left, in pixels.
    /// </summary>
    public static int[] Find(Pixels pixels)
    {
        var (columns, rows) = ((pixels.Width + Texel - 1) / Texel, (pixels.Height + Texel - 1) / Texel);
        var inked = new bool[columns, rows];
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = pixels.Row(y);
            for (var x = row.IndexOfAnyExcept(0u); x >= 0 && x < row.Length; x++)
            {
                inked[x / Texel, y / Texel] |= row[x] != 0;
            }
        }

        var most = Math.Min(pixels.Width, pixels.Height) / 2;
        int[] cuts = [most, most, most, most];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                if (IsNearInk(inked, column, row))
                {
                    var (left, top) = (column * Texel, row * Texel);
                    var right = pixels.Width - Math.Min(left + Texel, pixels.Width);
                    var bottom = pixels.Height - Math.Min(top + Texel, pixels.Height);
                    cuts[0] = Math.Min(cuts[0], left + top);
                    cuts[1] = Math.Min(cuts[1], right + top);
                    cuts[2] = Math.Min(cuts[2], right + bottom);
                    cuts[3] = Math.Min(cuts[3], left + bottom);
                }
            }
        }

        return cuts;
    }

    /// <summary>Whether a pixel of the smallest mipmap holds ink, or a neighbour that filtering blends in does.</summary>
    private static bool IsNearInk(bool[,] inked, int column, int row)
    {
        for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, inked.GetLength(0) - 1); x++)
        {
            for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, inked.GetLength(1) - 1); y++)
            {
                if (inked[x, y])
                {
                    return true;
                }
            }
        }

        return false;
    }
}
