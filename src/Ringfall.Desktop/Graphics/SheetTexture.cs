using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Ringfall.Desktop.Graphics;

/// <summary>
/// A sheet on the graphics card: its full size and mipmaps side by side on one texture, which is sampled plainly. Each
/// quad is drawn from the level that a card would choose for it, chosen once for the whole quad; a renderer without a
/// graphics card would choose again for every pixel, and fills the heaviest frame a tenth slower. Art is baked for
/// large windows, and a small one shows only the mipmaps of most of it; such a sheet is loaded without its full size,
/// in a quarter of the time and memory.
/// </summary>
internal sealed class SheetTexture : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>Around every level, a copy of its edge pixels: what a card samples beyond the edge of a texture.</summary>
    private const int Border = 1;

    /// <summary>Leans the choice of a mipmap to the sharper.</summary>
    private const float DetailBias = -0.25f;

    /// <summary>
    /// With fewer texels than this to a pixel, a quad is sharper drawn from the full size, which is then loaded.
    /// </summary>
    private static readonly float FullSizeBelow = MathF.Pow(2, 0.5f - DetailBias);

    /// <summary>Sheets go up a band at a time, so that none needs an array of its own size.</summary>
    private static readonly byte[] Band = new byte[1 << 20];

    /// <summary>Where each level lies on the texture, as a scale and an offset of the sheet's own texels.</summary>
    private readonly (Vector2 Scale, Vector2 Offset)[] places = new (Vector2, Vector2)[BakedAssets.SheetLevels];

    private readonly Sheet sheet;
    private readonly int firstLevel;

    public SheetTexture(GraphicsDevice device, BakedAssets assets, Sheet sheet, bool fullSize)
    {
        this.sheet = sheet;
        IsFullSize = fullSize;
        firstLevel = fullSize ? 0 : 1;
        var corners = LayOut(sheet, firstLevel);
        var size = (X: corners.Max(corner => corner.X + (sheet.Width >> corner.Level) + Border),
            Y: corners.Max(corner => corner.Y + (sheet.Height >> corner.Level) + Border));
        Texture = new Texture2D(device, size.X, size.Y, mipmap: false, SurfaceFormat.Color);
        foreach (var (level, x, y) in corners)
        {
            var area = new Rectangle(x, y, sheet.Width >> level, sheet.Height >> level);
            places[level] = (
                new Vector2(area.Width, area.Height) / new Vector2(size.X, size.Y),
                new Vector2(x, y) / new Vector2(size.X, size.Y));
        }

        if (fullSize)
        {
            using var pixels = assets.OpenPixels(sheet);
            Upload(Texture, pixels, AreaOf(corners[0]));
        }

        using var mipmaps = assets.OpenMipmaps(sheet);
        foreach (var corner in corners.Skip(fullSize ? 1 : 0))
        {
            Upload(Texture, mipmaps, AreaOf(corner));
        }

        Rectangle AreaOf((int Level, int X, int Y) corner) =>
            new(corner.X, corner.Y, sheet.Width >> corner.Level, sheet.Height >> corner.Level);
    }

    public Texture2D Texture { get; }

    public bool IsFullSize { get; }

    public int Pixels => Texture.Width * Texture.Height;

    /// <summary>The frame in which it was last wanted.</summary>
    public long LastDrawn { get; set; }

    /// <summary>Whether any quad of a batch is drawn large enough to show more than the first mipmap holds.</summary>
    public static bool NeedsFullSize(DrawList list, Batch batch, Vector2 pixelsPerUnit)
    {
        var texels = new Vector2(batch.Sheet.Width, batch.Sheet.Height);
        var corners = list.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4);
        for (var i = 0; i < corners.Length; i += 4)
        {
            if (SquaredTexelsPerPixel(corners.Slice(i, 4), texels, pixelsPerUnit) < FullSizeBelow * FullSizeBelow)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The level of a sheet that a card samples for a quad: the nearest to the log of its texels to a pixel, leaning
    /// to the sharper. The log is taken as a renderer without a graphics card takes it, of the square and halved, and
    /// straight between powers of two, so that every picture looks as it did when that renderer chose.
    /// </summary>
    public static int LevelFor(ReadOnlySpan<Vertex> quad, Vector2 texels, Vector2 pixelsPerUnit)
    {
        var square = SquaredTexelsPerPixel(quad, texels, pixelsPerUnit);
        if (!float.IsFinite(square) || square == 0)
        {
            return square == 0 ? 0 : BakedAssets.SheetLevels - 1;
        }

        var power = MathF.ILogB(square);
        var detail = (power + MathF.ScaleB(square, -power) - 1) / 2 + DetailBias;
        return Math.Clamp((int)MathF.Floor(detail + 0.5f), 0, BakedAssets.SheetLevels - 1);
    }

    /// <summary>Copies a batch's corners, each quad's texels moved to the level that it is drawn from.</summary>
    public void Place(ReadOnlySpan<Vertex> corners, Span<Vertex> placed, Vector2 pixelsPerUnit)
    {
        var texels = new Vector2(sheet.Width, sheet.Height);
        for (var i = 0; i < corners.Length; i += 4)
        {
            var quad = corners.Slice(i, 4);
            var (scale, offset) = places[Math.Max(firstLevel, LevelFor(quad, texels, pixelsPerUnit))];
            for (var corner = 0; corner < 4; corner++)
            {
                placed[i + corner] = quad[corner] with { Texel = offset + quad[corner].Texel * scale };
            }
        }
    }

    public void Dispose() => Texture.Dispose();

    /// <summary>
    /// The square of how many texels fall to a pixel, as a card measures it for a quad: along whichever of the
    /// screen's two axes crosses more. A quad flattened to a line, which draws nothing, gives infinity or NaN.
    /// </summary>
    private static float SquaredTexelsPerPixel(ReadOnlySpan<Vertex> quad, Vector2 texels, Vector2 pixelsPerUnit)
    {
        // Of the quad's two triangles the larger: a fan of a picture leaves only one.
        var (a, b, c) = (quad[0], quad[1], quad[2]);
        if (MathF.Abs(Cross(b.Position - a.Position, c.Position - a.Position))
            < MathF.Abs(Cross(c.Position - a.Position, quad[3].Position - a.Position)))
        {
            (b, c) = (c, quad[3]);
        }

        var (across, along) = ((b.Position - a.Position) * pixelsPerUnit, (c.Position - a.Position) * pixelsPerUnit);
        var (texelsAcross, texelsAlong) = ((b.Texel - a.Texel) * texels, (c.Texel - a.Texel) * texels);
        var area = Cross(across, along);

        // How the texels move as a pixel steps right, and as it steps down.
        var perX = (texelsAcross * along.Y - texelsAlong * across.Y) / area;
        var perY = (texelsAlong * across.X - texelsAcross * along.X) / area;
        return MathF.Max(perX.LengthSquared(), perY.LengthSquared());
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Where each level from the first goes: the first in the corner, and the smaller ones in a line along its
    /// longer side, each in its border.
    /// </summary>
    private static (int Level, int X, int Y)[] LayOut(Sheet sheet, int first)
    {
        var corners = new List<(int, int, int)> { (first, Border, Border) };
        var inRow = sheet.Width >= sheet.Height;
        (int X, int Y) next = inRow ? (Border, (sheet.Height >> first) + 3 * Border)
            : ((sheet.Width >> first) + 3 * Border, Border);
        for (var level = first + 1; level < BakedAssets.SheetLevels; level++)
        {
            corners.Add((level, next.X, next.Y));
            next = inRow ? next with { X = next.X + (sheet.Width >> level) + 2 * Border }
                : next with { Y = next.Y + (sheet.Height >> level) + 2 * Border };
        }

        return [.. corners];
    }

    /// <summary>Puts a level in its area, and a copy of each edge pixel just outside it.</summary>
    private static void Upload(Texture2D texture, Stream pixels, Rectangle area)
    {
        var (left, width) = (area.X - Border, area.Width + 2 * Border);
        var row = width * BytesPerPixel;
        var rowsInBand = Band.Length / row;
        for (var top = 0; top < area.Height; top += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, area.Height - top);
            for (var at = 0; at < rows * row; at += row)
            {
                var inside = Band.AsSpan(at + BytesPerPixel, area.Width * BytesPerPixel);
                pixels.ReadExactly(inside);
                inside[..BytesPerPixel].CopyTo(Band.AsSpan(at));
                inside[^BytesPerPixel..].CopyTo(Band.AsSpan(at + row - BytesPerPixel));
            }

            texture.SetData(0, new Rectangle(left, area.Y + top, width, rows), Band, 0, rows * row);
            if (top == 0)
            {
                texture.SetData(0, new Rectangle(left, area.Y - Border, width, 1), Band, 0, row);
            }

            if (top + rows == area.Height)
            {
                texture.SetData(0, new Rectangle(left, area.Bottom, width, 1), Band, (rows - 1) * row, row);
            }
        }
    }
}
