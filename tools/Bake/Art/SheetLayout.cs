using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>Where each picture lies on a sheet.</summary>
/// <param name="Cells">For each picture, its place with a gutter all round.</param>
internal sealed record SheetLayout(int Width, int Height, SKRectI[] Cells)
{
    public const int LargestSide = 4096;

    /// <summary>The full-size image and its mipmaps.</summary>
    public const int Levels = 4;

    /// <summary>
    /// One pixel of the smallest mipmap. Cells lie on a grid of this size and have a gutter of it, so at no level
    /// does a picture take colour from its neighbour.
    /// </summary>
    public const int Gutter = 1 << (Levels - 1);

    /// <summary>Tries a range of widths and keeps the smallest sheet.</summary>
    public static SheetLayout Of(IReadOnlyList<Picture> pictures)
    {
        SKSizeI[] sizes = [.. pictures.Select(each => new SKSizeI(Cell(each.Pixels.Width), Cell(each.Pixels.Height)))];
        return Enumerable.Sequence(sizes.Max(size => size.Width), LargestSide + 2 * Gutter, step: 8 * Gutter)
            .Select(width => Pack(sizes, width))
            .Where(layout => Math.Max(layout.Width, layout.Height) <= LargestSide)
            .MinBy(layout => layout.Width * layout.Height)
            ?? throw new InvalidDataException("a picture is too large for a sheet; lower its data-scale");

        static int Cell(int length) => (length + Gutter - 1) / Gutter * Gutter + 2 * Gutter;
    }

    /// <summary>Lets each cell, tallest first, settle wherever those before it reach least far down.</summary>
    private static SheetLayout Pack(SKSizeI[] sizes, int width)
    {
        var cells = new SKRectI[sizes.Length];
        var depths = new int[width / Gutter];
        foreach (var (index, size) in sizes.Index().OrderByDescending(each => each.Item.Height))
        {
            var columns = size.Width / Gutter;
            var best = (Column: 0, Top: int.MaxValue);
            for (var column = 0; column + columns <= depths.Length; column++)
            {
                if (column == 0 || depths[column] != depths[column - 1])
                {
                    var top = depths[column..(column + columns)].Max();
                    best = top < best.Top ? (column, top) : best;
                }
            }

            cells[index] = SKRectI.Create(best.Column * Gutter, best.Top, size.Width, size.Height);
            Array.Fill(depths, cells[index].Bottom, best.Column, columns);
        }

        return new SheetLayout(cells.Max(cell => cell.Right), depths.Max(), cells);
    }
}
