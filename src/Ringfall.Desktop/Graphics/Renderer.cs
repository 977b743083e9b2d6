using Microsoft.Xna.Framework.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Xna = Microsoft.Xna.Framework;

namespace Ringfall.Desktop.Graphics;

/// <summary>Puts draw lists on the graphics card: one upload a frame, and one call for each batch.</summary>
/// <param name="loadingAllowance">For each frame; what lies on a sheet that must wait shows a little late.</param>
internal sealed class Renderer(GraphicsDevice device, BakedAssets assets, TimeSpan loadingAllowance) : IDisposable
{
    private const int CornersPerQuad = 4;
    private const int TrianglesPerQuad = 2;
    private const int IndicesPerQuad = 3 * TrianglesPerQuad;

    private static readonly VertexDeclaration Layout = new(
        new VertexElement(offset: 0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(offset: 8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(offset: 16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private static readonly int[] CornersOfTwoTriangles = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// A renderer without a graphics card fills no pixel until it is told to, and then with all its threads, while
    /// sorting the quads that it is sent takes the game's own. Handed over in parts of about this many screens of
    /// work, a frame is filled while the rest is still being sent; the first part is mostly the sky. The heaviest
    /// frame takes almost a millisecond less than it does in one part.
    /// </summary>
    private const float ScreensPerHandOver = 0.75f;

    /// <summary>glFlush, which sends what has been drawn so far on its way.</summary>
    private readonly unsafe delegate* unmanaged<void> handOver = (delegate* unmanaged<void>)Sdl.GlFunction("glFlush");

    private readonly SheetCache sheets = new(device, assets, loadingAllowance);
    private readonly SpriteEffect effect = new(device);

    private DynamicVertexBuffer? vertices;
    private IndexBuffer? indices;
    private Vertex[] placed = [];

    /// <summary>
    /// For each batch, in square screen units, the area that it covers on the screen and
    /// <see cref="DrawList.PixelsPerQuad"/> for each of its quads.
    /// </summary>
    private float[] work = [];

    static Renderer() => SoftwareGl.KeepScratchMemory();

    /// <summary>Draws a frame into the box's area of the current target, between black bars.</summary>
    public void Draw(DrawList list, Letterbox box)
    {
        sheets.Prepare(list, box);

        // A clear fills the whole target, so bars take the place of the background, which the sky covers anyway.
        var beneath = box.Left > 0 || box.Top > 0 ? Color.Black : list.Background;
        device.Clear(new Xna.Color(beneath.R, beneath.G, beneath.B));
        if (list.QuadCount == 0)
        {
            return;
        }

        Upload(list, box);
        SetUp(new Viewport(box.Left, box.Top, box.Width, box.Height), box.PixelsPerUnit);
        var (sent, handOverAt) = (0f, ScreensPerHandOver * box.Screen.X * box.Screen.Y);
        var batches = list.Batches;
        for (var i = 0; i < batches.Length; i++)
        {
            if (sent >= handOverAt)
            {
                HandOver();
                sent = 0;
            }

            var batch = batches[i];
            if (sheets[batch.Sheet] is { } source)
            {
                DrawQuads(source.Texture, batch.IsOpaque, batch.FirstQuad, batch.QuadCount);
                sent += work[i];
            }
        }
    }

    /// <summary>
    /// Draws a quad in the top left pixel of the current target with each blending that frames use, and waits for
    /// them. A renderer without a graphics card builds its code for each mix of shader, blending, sampling and target
    /// when it first draws with it, which takes tens of milliseconds for each; done while the boot is shown, that is
    /// not left to the first frame of a scene. The next frame clears the pixel.
    /// </summary>
    public void PrepareStates()
    {
        // Of a size that is not a power of two, as a sheet's texture almost never is.
        using var texture = new Texture2D(device, width: 3, height: 3, mipmap: false, SurfaceFormat.Color);
        texture.SetData(Enumerable.Repeat(uint.MaxValue, 9).ToArray());
        MakeRoomFor(quads: 1);
        var corners = new[] { Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY }
            .Select(corner => new Vertex((corner - new Vector2(0.5f)) * new Vector2(1, -1), corner, uint.MaxValue))
            .ToArray();
        vertices!.SetData(corners, 0, CornersPerQuad, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        SetUp(new Viewport(0, 0, 1, 1), pixelsPerUnit: Vector2.One);
        DrawQuads(texture, isOpaque: true, firstQuad: 0, quadCount: 1);
        DrawQuads(texture, isOpaque: false, firstQuad: 0, quadCount: 1);
        WaitForDrawing();
    }

    public void Dispose()
    {
        sheets.Dispose();
        effect.Dispose();
        vertices?.Dispose();
        indices?.Dispose();
    }

    private unsafe void HandOver()
    {
        if (handOver != null)
        {
            handOver();
        }
    }

    private unsafe void WaitForDrawing()
    {
        var finish = (delegate* unmanaged<void>)Sdl.GlFunction("glFinish");
        if (finish != null)
        {
            finish();
        }
    }

    /// <summary>Sets what every batch shares: the target's area, the transform from screen units, and the shader.</summary>
    private void SetUp(Viewport viewport, Vector2 pixelsPerUnit)
    {
        device.Viewport = viewport;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        effect.TransformMatrix = Xna.Matrix.CreateScale(pixelsPerUnit.X, -pixelsPerUnit.Y, 1)
            * Xna.Matrix.CreateTranslation(viewport.Width / 2f, viewport.Height / 2f, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    private void DrawQuads(Texture2D texture, bool isOpaque, int firstQuad, int quadCount)
    {
        // Without a graphics card, an opaque quad is filled without reading what lies beneath it.
        device.BlendState = isOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
        (device.Textures[0], device.SamplerStates[0]) = (texture, SamplerState.LinearClamp);
        device.DrawIndexedPrimitives(
            PrimitiveType.TriangleList,
            baseVertex: 0,
            startIndex: firstQuad * IndicesPerQuad,
            primitiveCount: quadCount * TrianglesPerQuad);
    }

    /// <summary>Makes the buffers large enough for so many quads.</summary>
    private void MakeRoomFor(int quads)
    {
        if (vertices is null || vertices.VertexCount < quads * CornersPerQuad)
        {
            vertices?.Dispose();
            indices?.Dispose();
            vertices = new DynamicVertexBuffer(device, Layout, quads * CornersPerQuad, BufferUsage.WriteOnly);
            indices = IndicesFor(quads);
            placed = new Vertex[quads * CornersPerQuad];
        }
    }

    /// <summary>
    /// Sends the list's corners with their texels moved to where each quad's level lies, and weighs each batch's work.
    /// </summary>
    private void Upload(DrawList list, Letterbox box)
    {
        var corners = list.Vertices;
        MakeRoomFor(quads: corners.Length / CornersPerQuad);

        var batches = list.Batches;
        if (work.Length < batches.Length)
        {
            work = new float[batches.Length * 2];
        }

        for (var i = 0; i < batches.Length; i++)
        {
            var (first, count) = (batches[i].FirstQuad * CornersPerQuad, batches[i].QuadCount * CornersPerQuad);
            sheets[batches[i].Sheet]?.Place(corners.AsSpan(first, count), placed.AsSpan(first, count), box.PixelsPerUnit);
            work[i] = batches[i].QuadCount * DrawList.PixelsPerQuad;
            for (var corner = first; corner < first + count; corner += CornersPerQuad)
            {
                work[i] += AreaOnScreen(corners.AsSpan(corner, CornersPerQuad), box.Screen);
            }
        }

        vertices!.SetData(placed, 0, list.QuadCount * CornersPerQuad, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    /// <summary>A quad's area, less the share of its bounding box that lies off the screen.</summary>
    private static float AreaOnScreen(ReadOnlySpan<Vertex> quad, Vector2 screen)
    {
        var (across, down) = (quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position);
        var (low, high) = (quad[0].Position, quad[0].Position);
        for (var corner = 1; corner < CornersPerQuad; corner++)
        {
            (low, high) = (Vector2.Min(low, quad[corner].Position), Vector2.Max(high, quad[corner].Position));
        }

        var (bounds, seen) = (high - low, Vector2.Min(high, screen / 2) - Vector2.Max(low, -screen / 2));
        var share = bounds.X * bounds.Y > 0 ? Math.Max(seen.X, 0) * Math.Max(seen.Y, 0) / (bounds.X * bounds.Y) : 0;
        return MathF.Abs(across.X * down.Y - across.Y * down.X) / 2 * share;
    }

    private IndexBuffer IndicesFor(int quads)
    {
        var corners = Enumerable.Range(0, quads)
            .SelectMany(quad => CornersOfTwoTriangles.Select(corner => quad * CornersPerQuad + corner))
            .ToArray();
        var buffer = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, corners.Length, BufferUsage.WriteOnly);
        buffer.SetData(corners);
        return buffer;
    }
}
