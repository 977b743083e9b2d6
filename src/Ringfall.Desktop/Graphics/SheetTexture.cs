using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Ringfall.Desktop.Graphics;

/// <summary>
/// A sheet on the graphics card: its full size and mipmaps side by side on one texture, which is sampled plainly. Each
/// quad is drawn from the level that a card would choose for it, chosen once for the whole quad; a renderer without a
/// graphics card would choose again for every pixel, and fills the heaviest frame a tenth slower. Art is baked for
/// large windows, and a small one shows only the mipmaps of most of it; such a sheet is loaded without its full size,
/// in a quarter of the time and memory, and a quad that a card would draw from the full size is then drawn from the
/// first mipmap (see <see cref="FullSizeBelow"/>).
/// </summary>
internal sealed class SheetTexture : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>Around every level, a copy of its edge pixels: what a card samples beyond the edge of a texture.</summary>
    private const int Border = 1;

    /// <summary>Leans the choice of a mipmap to the sharper.</summary>
    private const float DetailBias = -0.25f;

    /// <summary>
    /// With fewer texels than this to a pixel along either of its sides, a quad makes its sheet load at full size. A card
    /// draws from the full size a little further, up to about 1.73 texels to a pixel as <see cref="LevelFor"/> measures,
    /// so a quad between the two is drawn from the full size where its sheet has it, and from the first mipmap where it
    /// has not. It was so when the card chose, and loading at this measure keeps every picture as it looked then.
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
        var areas = LayOut(sheet, firstLevel);
        var size = new Vector2(
            areas.Max(each => each.Area.Right) + Border, areas.Max(each => each.Area.Bottom) + Border);
        Texture = new Texture2D(device, (int)size.X, (int)size.Y, mipmap: false, SurfaceFormat.Color);
        foreach (var (level, area) in areas)
        {
            places[level] = (new Vector2(area.Width, area.Height) / size, new Vector2(area.X, area.Y) / size);
        }

        try
        {
            if (fullSize)
            {
                using var pixels = assets.OpenPixels(sheet);
                Upload(Texture, pixels, areas[0].Area);
            }

            using var mipmaps = assets.OpenMipmaps(sheet);
            foreach (var (_, area) in areas.Skip(fullSize ? 1 : 0))
            {
                Upload(Texture, mipmaps, area);
            }
        }
        catch
        {
            Texture.Dispose();
            throw;
        }
    }

    public Texture2D Texture { get; }

    public bool IsFullSize { get; }

    /// <summary>How many texels its largest level has: the sheet's own, or a quarter of them.</summary>
    public int Texels => (sheet.Width >> firstLevel) * (sheet.Height >> firstLevel);

    /// <summary>The frame in which it was last wanted.</summary>
    public long LastDrawn { get; set; }

    /// <summary>Whether any quad of a batch is drawn large enough to show more than the first mipmap holds.</summary>
    public static bool NeedsFullSize(DrawList list, Batch batch, Vector2 pixelsPerUnit)
    {
        var texels = new Vector2(batch.Sheet.Width, batch.Sheet.Height);
        var corners = list.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4);
        for (var i = 0; i < corners.Length; i += 4)
        {
            if (MostTexelsPerPixel(corners.Slice(i, 4), texels, pixelsPerUnit) < FullSizeBelow)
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
    /// How many texels fall to a pixel along the side of a quad that is shrunk most. Along its sides is where a
    /// picture has its extremes, however it is turned. A quad flattened to a line gives infinity, or NaN, which no
    /// bound admits.
    /// </summary>
    private static float MostTexelsPerPixel(ReadOnlySpan<Vertex> quad, Vector2 texels, Vector2 pixelsPerUnit)
    {
        return MathF.Max(Along(quad[0], quad[1]), Along(quad[0], quad[3]));

        float Along(in Vertex from, in Vertex to) =>
            ((to.Texel - from.Texel) * texels).Length() / ((to.Position - from.Position) * pixelsPerUnit).Length();
    }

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
    private static (int Level, Rectangle Area)[] LayOut(Sheet sheet, int first)
    {
        var areas = new List<(int, Rectangle)>();
        var inRow = sheet.Width >= sheet.Height;
        var at = new Point(Border, Border);
        for (var level = first; level < BakedAssets.SheetLevels; level++)
        {
            var area = new Rectangle(at.X, at.Y, sheet.Width >> level, sheet.Height >> level);
            areas.Add((level, area));
            at = (level == first, inRow) switch
            {
                (true, true) => new Point(Border, area.Bottom + 2 * Border),
                (true, false) => new Point(area.Right + 2 * Border, Border),
                (false, true) => new Point(area.Right + 2 * Border, area.Y),
                (false, false) => new Point(area.X, area.Bottom + 2 * Border),
            };
        }

        return [.. areas];
    }

    /// <summary>
    /// Puts a level in its area, and a copy of each edge pixel just outside it. Each band of rows is read in one go and
    /// then spread out, the last row first, so that every row has room for its edge pixels beside it.
    /// </summary>
    private static void Upload(Texture2D texture, Stream pixels, Rectangle area)
    {
        var (left, width) = (area.X - Border, area.Width + 2 * Border);
        var (inside, row) = (area.Width * BytesPerPixel, width * BytesPerPixel);
        var rowsInBand = Band.Length / row;
        for (var top = 0; top < area.Height; top += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, area.Height - top);
            pixels.ReadExactly(Band.AsSpan(0, rows * inside));
            for (var at = (rows - 1) * row; at >= 0; at -= row)
            {
                Band.AsSpan(at / row * inside, inside).CopyTo(Band.AsSpan(at + BytesPerPixel));
                Band.AsSpan(at + BytesPerPixel, BytesPerPixel).CopyTo(Band.AsSpan(at));
                Band.AsSpan(at + row - 2 * BytesPerPixel, BytesPerPixel).CopyTo(Band.AsSpan(at + row - BytesPerPixel));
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
