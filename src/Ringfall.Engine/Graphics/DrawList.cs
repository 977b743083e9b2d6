using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>A corner of a quad: its place on the screen, its texture coordinates and its packed colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Color);

/// <summary>A run of quads that share a sheet.</summary>
/// <param name="IsOpaque">Its quads replace what lies beneath them, and need no blending.</param>
public readonly record struct Batch(Sheet Sheet, int FirstQuad, int QuadCount, bool IsOpaque = false);

/// <summary>
/// What one frame looks like: textured quads, back to front, for a host to blend as premultiplied colour.
/// Positions are in screen units: 540 across, the origin in the middle, y upward.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// In square screen units. A quad more costs a renderer without a graphics card about as much as filling this
    /// many pixels, so a picture is drawn in more pieces only where they leave out more than that for each.
    /// </summary>
    public const float PixelsPerQuad = 200;

    private const uint OpaqueAlpha = 0xFF000000;

    private readonly List<Batch> batches = [];
    private Vertex[] vertices = new Vertex[16384];

    /// <summary>
    /// The last batch stays apart until another begins, so that a quad for the batch before it can still join that
    /// one wherever it covers nothing of this one's. An enemy and its number then take two batches for a whole
    /// field, not two each: a renderer without a graphics card pays as much for a batch as for filling thousands of
    /// pixels.
    /// </summary>
    private readonly List<Vertex> open = [];

    private readonly Footprint openArea = new();
    private Sheet? openSheet;
    private bool openIsOpaque;
    private int committedQuads;

    public int QuadCount => committedQuads + open.Count / 4;

    /// <summary>
    /// Four to a quad, going round it either way; only the first <see cref="QuadCount"/> quads count.
    /// </summary>
    public Vertex[] Vertices
    {
        get
        {
            Commit();
            return vertices;
        }
    }

    public ReadOnlySpan<Batch> Batches
    {
        get
        {
            Commit();
            return CollectionsMarshal.AsSpan(batches);
        }
    }

    /// <summary>The colour beneath everything.</summary>
    public Color Background { get; set; } = Color.Black;

    public void Clear()
    {
        committedQuads = 0;
        batches.Clear();
        open.Clear();
        openArea.Clear();
        openSheet = null;
    }

    /// <param name="isOpaque">Whether the quad's texels and colour are all fully opaque.</param>
    public void AddQuad(Sheet sheet, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool isOpaque = false)
    {
        if (openSheet is null || !Continues(openSheet, openIsOpaque))
        {
            if (batches.Count > 0 && Continues(batches[^1].Sheet, batches[^1].IsOpaque)
                && (openSheet is null || !openArea.Meets(a, b, c, d)))
            {
                // Drawn before the open batch, the quad looks the same, as the two have no pixel in common.
                Append(a, b, c, d);
                batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
                return;
            }

            Commit();
            (openSheet, openIsOpaque) = (sheet, isOpaque);
        }

        open.Add(a);
        open.Add(b);
        open.Add(c);
        open.Add(d);
        openArea.Add(a, b, c, d);

        bool Continues(Sheet batchSheet, bool batchIsOpaque) =>
            ReferenceEquals(batchSheet, sheet) && batchIsOpaque == isOpaque;
    }

    /// <summary>Adds the part <paramref name="texels"/> of a sheet, laid over <paramref name="area"/>.</summary>
    public void AddRect(
        Sheet sheet, Rect area, Rect texels, in Matrix3x2 toScreen, uint color, bool isOpaque = false) => AddQuad(
        sheet,
        new Vertex(Vector2.Transform(new Vector2(area.Left, area.Top), toScreen), texels.Min, color),
        new Vertex(Vector2.Transform(area.Max, toScreen), new Vector2(texels.Max.X, texels.Min.Y), color),
        new Vertex(Vector2.Transform(new Vector2(area.Right, area.Bottom), toScreen), texels.Max, color),
        new Vertex(Vector2.Transform(area.Min, toScreen), new Vector2(texels.Min.X, texels.Max.Y), color),
        isOpaque);

    /// <summary>
    /// Adds a whole picture; <paramref name="toScreen"/> starts from its art units. Only its ink is drawn: a sparse
    /// picture's patches where they spare enough, or an octagon where cutting the corners off does. Nothing is added
    /// for a picture that would leave every pixel as it was, being fully transparent or flattened to a line.
    /// </summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 toScreen, uint color)
    {
        var area = MathF.Abs(toScreen.GetDeterminant());
        if (color == 0 || area == 0)
        {
            return;
        }

        if (sprite.Patches.Length > 0 && sprite.SparedByPatches * area >= (sprite.Patches.Length - 1) * PixelsPerQuad)
        {
            foreach (var patch in sprite.Patches)
            {
                AddRect(sprite.Sheet, patch.Ink, patch.Texels, toScreen, color);
            }
        }
        else if (sprite.Cuts.Area * area >= 2 * PixelsPerQuad)
        {
            AddOctagon(sprite, toScreen, color);
        }
        else
        {
            var isOpaque = sprite.IsOpaque && (color & OpaqueAlpha) == OpaqueAlpha;
            AddRect(sprite.Sheet, sprite.Ink, sprite.Texels, toScreen, color, isOpaque);
        }
    }

    /// <summary>Three quads, a cap, a middle and a cap, that make the ink less its four corners.</summary>
    private void AddOctagon(Sprite sprite, Matrix3x2 toScreen, uint color)
    {
        var (ink, cuts) = (sprite.Ink, sprite.Cuts);
        var (upperLeft, upperRight) =
            (Corner(ink.Left, ink.Top - cuts.TopLeft), Corner(ink.Right, ink.Top - cuts.TopRight));
        var (lowerRight, lowerLeft) =
            (Corner(ink.Right, ink.Bottom + cuts.BottomRight), Corner(ink.Left, ink.Bottom + cuts.BottomLeft));
        AddQuad(
            sprite.Sheet, Corner(ink.Left + cuts.TopLeft, ink.Top), Corner(ink.Right - cuts.TopRight, ink.Top),
            upperRight, upperLeft);
        AddQuad(sprite.Sheet, upperLeft, upperRight, lowerRight, lowerLeft);
        AddQuad(
            sprite.Sheet, lowerLeft, lowerRight, Corner(ink.Right - cuts.BottomRight, ink.Bottom),
            Corner(ink.Left + cuts.BottomLeft, ink.Bottom));

        Vertex Corner(float x, float y)
        {
            var across = (new Vector2(x, y) - ink.Min) / ink.Size;
            var texel = sprite.Texels.Min + sprite.Texels.Size * new Vector2(across.X, 1 - across.Y);
            return new Vertex(Vector2.Transform(new Vector2(x, y), toScreen), texel, color);
        }
    }

    /// <summary>Makes the open batch the last of <see cref="Batches"/>.</summary>
    private void Commit()
    {
        if (openSheet is null)
        {
            return;
        }

        var corners = CollectionsMarshal.AsSpan(open);
        batches.Add(new Batch(openSheet, committedQuads, corners.Length / 4, openIsOpaque));
        for (var i = 0; i < corners.Length; i += 4)
        {
            Append(corners[i], corners[i + 1], corners[i + 2], corners[i + 3]);
        }

        open.Clear();
        openArea.Clear();
        openSheet = null;
    }

    private void Append(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = committedQuads * 4;
        if (first == vertices.Length)
        {
            Array.Resize(ref vertices, first * 2);
        }

        vertices[first] = a;
        vertices[first + 1] = b;
        vertices[first + 2] = c;
        vertices[first + 3] = d;
        committedQuads++;
    }
}
