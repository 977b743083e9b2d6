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

    /// <summary>
    /// With no more texels than this to a pixel, a quad is drawn from its texture's first level alone, whichever way
    /// the renderer estimates the ratio: it is well below <see cref="FullSizeBelow"/>.
    /// </summary>
    private const float FirstLevelUpTo = 1.3f;

    private static readonly SamplerState WithoutMipmaps = new()
    {
        Filter = TextureFilter.Linear,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    /// <summary>Sheets go up a band at a time, so that none needs an array of its own size.</summary>
    private static readonly byte[] Band = new byte[1 << 20];

    private readonly GraphicsDevice device;
    private readonly BakedAssets assets;
    private readonly Sheet sheet;

    /// <summary>
    /// A copy of the first level without mipmaps, for quads that are drawn at it: a renderer without a graphics
    /// card then skips choosing a mipmap for every pixel, and fills the sky a tenth faster.
    /// </summary>
    private Texture2D? firstLevel;

    public SheetTexture(GraphicsDevice device, BakedAssets assets, Sheet sheet, bool fullSize)
    {
        (this.device, this.assets, this.sheet) = (device, assets, sheet);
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
            Upload(Texture, pixels, level: 0);
        }

        using var mipmaps = assets.OpenMipmaps(sheet);
        for (var level = 1; level < BakedAssets.SheetLevels; level++)
        {
            Upload(Texture, mipmaps, level - skipped);
        }
    }

    public Texture2D Texture { get; }

    public SamplerState Sampler { get; }

    public bool IsFullSize { get; }

    public int Pixels => Texture.Width * Texture.Height * (HasFirstLevel ? 2 : 1);

    public bool HasFirstLevel => firstLevel is not null;

    /// <summary>The frame in which it was last wanted.</summary>
    public long LastDrawn { get; set; }

    /// <summary>Whether every quad of a batch is drawn so large that the renderer samples only the first level.</summary>
    public static bool IsDrawnAtFirstLevel(DrawList list, Batch batch, float pixelsPerUnit, bool fullSize)
    {
        var texels = new Vector2(batch.Sheet.Width, batch.Sheet.Height) / (fullSize ? 1 : 2);
        var corners = list.Vertices.AsSpan(batch.FirstQuad * 4, batch.QuadCount * 4);
        for (var i = 0; i < corners.Length; i += 4)
        {
            if (!(MostTexelsPerPixel(corners.Slice(i, 4), texels, pixelsPerUnit) <= FirstLevelUpTo))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The texture to draw a batch from, and how to sample it.</summary>
    public (Texture2D Texture, SamplerState Sampler) SourceFor(bool atFirstLevel) =>
        atFirstLevel && firstLevel is { } copy ? (copy, WithoutMipmaps) : (Texture, Sampler);

    public void LoadFirstLevel()
    {
        firstLevel = new Texture2D(device, Texture.Width, Texture.Height, mipmap: false, SurfaceFormat.Color);
        using var pixels = IsFullSize ? assets.OpenPixels(sheet) : assets.OpenMipmaps(sheet);
        Upload(firstLevel, pixels, level: 0);
    }

    /// <summary>Whether any quad of a batch is drawn large enough to show more than the first mipmap holds.</summary>
    public static bool NeedsFullSize(DrawList list, Batch batch, float pixelsPerUnit)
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

    public void Dispose()
    {
        Texture.Dispose();
        Sampler.Dispose();
        firstLevel?.Dispose();
    }

    /// <summary>
    /// How many texels of a texture of this size fall to a pixel along the side of the quad that is shrunk most.
    /// Along its sides is where a picture has its extremes, however it is turned. A quad flattened to a line gives
    /// infinity, or NaN, which no bound admits.
    /// </summary>
    private static float MostTexelsPerPixel(ReadOnlySpan<Vertex> quad, Vector2 texels, float pixelsPerUnit)
    {
        return MathF.Max(Along(quad[0], quad[1]), Along(quad[0], quad[3]));

        float Along(in Vertex from, in Vertex to) => ((to.Texel - from.Texel) * texels).Length()
            / (pixelsPerUnit * (to.Position - from.Position).Length());
    }

    private static void Upload(Texture2D texture, Stream pixels, int level)
    {
        var (width, height) = (texture.Width >> level, texture.Height >> level);
        var rowsInBand = Band.Length / (width * BytesPerPixel);
        for (var top = 0; top < height; top += rowsInBand)
        {
            var rows = Math.Min(rowsInBand, height - top);
            var bytes = rows * width * BytesPerPixel;
            pixels.ReadExactly(Band, 0, bytes);
            texture.SetData(level, new Rectangle(0, top, width, rows), Band, 0, bytes);
        }
    }
}
