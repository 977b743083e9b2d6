using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Ringfall.Desktop.Graphics;

/// <summary>
/// A sheet on the graphics card. Art is baked for large windows, and a small one samples only the mipmaps of most of
/// it. Such a sheet is loaded without its full-size image, in a quarter of the time and memory.
/// </summary>
internal sealed class SheetTexture : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>Leans the choice of a mipmap to the sharper.</summary>
    private const float DetailBias = -0.25f;

    /// <summary>With fewer texels than this to a pixel, the sampler turns to the full-size image.</summary>
    private static readonly float FullSizeBelow = MathF.Pow(2, 0.5f - DetailBias);

    /// <summary>Sheets go up a band at a time, so that none needs an array of its own size.</summary>
    private static readonly byte[] Band = new byte[1 << 20];

    public SheetTexture(GraphicsDevice device, BakedAssets assets, Sheet sheet, bool fullSize)
    {
        IsFullSize = fullSize;
        var skipped = fullSize ? 0 : 1;
        Texture = new Texture2D(
            device, sheet.Width >> skipped, sheet.Height >> skipped, mipmap: true, SurfaceFormat.Color);

        // One mipmap at a time: blending two is slower under software GL, and blurs.
        Sampler = new SamplerState
        {
            Filter = TextureFilter.LinearMipPoint,
            AddressU = TextureAddressMode.Clamp,
            AddressV = TextureAddressMode.Clamp,
            MipMapLevelOfDetailBias = DetailBias,
            MaxMipLevel = BakedAssets.SheetLevels - 1 - skipped,
        };

        if (fullSize)
        {
            using var pixels = assets.OpenPixels(sheet);
            Upload(pixels, level: 0);
        }

        using var mipmaps = assets.OpenMipmaps(sheet);
        for (var level = 1; level < BakedAssets.SheetLevels; level++)
        {
            Upload(mipmaps, level - skipped);
        }
    }

    public Texture2D Texture { get; }

    public SamplerState Sampler { get; }

    public bool IsFullSize { get; }

    public int Pixels => Texture.Width * Texture.Height;

    /// <summary>The frame in which it was last wanted.</summary>
    public long LastDrawn { get; set; }

    /// <summary>Whether any quad of a batch is drawn large enough to show more than the first mipmap holds.</summary>
    public static bool NeedsFullSize(DrawList list, Batch batch, float pixelsPerUnit)
    {
        var texels = new Vector2(batch.Sheet.Width, batch.Sheet.Height) / (FullSizeBelow * pixelsPerUnit);
        var corners = list.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4);
        for (var i = 0; i < corners.Length; i += 4)
        {
            if (IsStretched(corners[i], corners[i + 1]) && IsStretched(corners[i], corners[i + 3]))
            {
                return true;
            }
        }

        return false;

        bool IsStretched(in Vertex from, in Vertex to) =>
            ((to.Texel - from.Texel) * texels).LengthSquared() < (to.Position - from.Position).LengthSquared();
    }

    public void Dispose()
    {
        Texture.Dispose();
        Sampler.Dispose();
    }

    private void Upload(Stream pixels, int level)
    {
        var (width, height) = (Texture.Width >> level, Texture.Height >> level);
        var rowsInBand = Band.Length / (width * BytesPerPixel);
        for (var top = 0; top < height; top += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, height - top);
            var bytes = rows * width * BytesPerPixel;
            pixels.ReadExactly(Band, 0, bytes);
            Texture.SetData(level, new Rectangle(0, top, width, rows), Band, 0, bytes);
        }
    }
}
