using Ringfall.Desktop.Graphics;

namespace Ringfall.Playtest.Bench;

/// <summary>
/// How many times a frame covers each pixel of the screen, on average. A renderer without a graphics card spends its
/// time filling pixels, so this is what its frame costs.
/// </summary>
/// <param name="Quads">Counting every pixel under a quad.</param>
/// <param name="Inked">Counting only those where the art is not fully transparent.</param>
internal readonly record struct Coverage(double Quads, double Inked);

/// <summary>
/// Finds the <see cref="Coverage"/> of a draw list by laying its quads on the pixels of a 540 by 960 screen, and
/// looking up the full-size art under each pixel's centre.
/// </summary>
internal sealed class CoverageMeter(BakedAssets assets)
{
    private static readonly PixelSize Size = PixelSize.Reference;

    private readonly Dictionary<Sheet, byte[]> alphas = new(ReferenceEqualityComparer.Instance);
    private long covered, inked;

    public Coverage Measure(DrawList list)
    {
        (covered, inked) = (0, 0);
        var toPixels = Matrix3x2.CreateScale(Size.Width / Screen.Size.X, -Size.Height / Screen.Size.Y)
            * Matrix3x2.CreateTranslation(Size.Width / 2f, Size.Height / 2f);
        foreach (var batch in list.Batches)
        {
            var alpha = AlphaOf(batch.Sheet);
            var corners = list.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4);
            for (var i = 0; i < corners.Length; i += 4)
            {
                // The renderer's two triangles.
                Fill(batch.Sheet, alpha, toPixels, corners[i], corners[i + 1], corners[i + 2]);
                Fill(batch.Sheet, alpha, toPixels, corners[i], corners[i + 2], corners[i + 3]);
            }
        }

        double pixels = Size.Width * Size.Height;
        return new Coverage(Math.Round(covered / pixels, 2), Math.Round(inked / pixels, 2));
    }

    /// <summary>Counts the pixels whose centres a triangle covers, as a rasteriser decides.</summary>
    private void Fill(Sheet sheet, byte[] alpha, in Matrix3x2 toPixels, in Vertex a, in Vertex b, in Vertex c)
    {
        var (p, q, r) = (Vector2.Transform(a.Position, toPixels), Vector2.Transform(b.Position, toPixels),
            Vector2.Transform(c.Position, toPixels));
        var area = Cross(q - p, r - p);
        if (area == 0)
        {
            return;
        }

        var (low, high) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
        var (left, right) = (Clamp(low.X, Size.Width), Clamp(high.X, Size.Width));
        var (top, bottom) = (Clamp(low.Y, Size.Height), Clamp(high.Y, Size.Height));
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                var (u, v) = (Cross(r - q, centre - q) / area, Cross(p - r, centre - r) / area);
                if (u >= 0 && v >= 0 && u + v <= 1)
                {
                    var texel = a.Texel * u + b.Texel * v + c.Texel * (1 - u - v);
                    var column = Clamp(texel.X * sheet.Width, sheet.Width - 1);
                    var row = Clamp(texel.Y * sheet.Height, sheet.Height - 1);
                    covered++;
                    inked += alpha[row * sheet.Width + column] > 0 ? 1 : 0;
                }
            }
        }

        static int Clamp(float at, int limit) => Math.Clamp((int)MathF.Round(at), 0, limit);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private byte[] AlphaOf(Sheet sheet)
    {
        if (!alphas.TryGetValue(sheet, out var alpha))
        {
            using var pixels = assets.OpenPixels(sheet);
            var rgba = new byte[sheet.Width * sheet.Height * 4];
            pixels.ReadExactly(rgba);
            alphas[sheet] = alpha = [.. rgba.Where((_, i) => i % 4 == 3)];
        }

        return alpha;
    }
}
