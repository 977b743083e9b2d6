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
    /// sorting the quads that it is sent takes the game's own. Handed over in parts, a frame is filled while the rest
    /// is still being sent: the heaviest takes half a millisecond less.
    /// </summary>
    private const int QuadsPerHandOver = 1000;

    /// <summary>glFlush, which sends what has been drawn so far on its way.</summary>
    private readonly unsafe delegate* unmanaged<void> handOver = (delegate* unmanaged<void>)Sdl.GlFunction("glFlush");

    private readonly SheetCache sheets = new(device, assets, loadingAllowance);
    private readonly SpriteEffect effect = new(device);

    private DynamicVertexBuffer? vertices;
    private Vertex[] placed = [];
    private IndexBuffer? indices;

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
        device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        effect.TransformMatrix = Xna.Matrix.CreateScale(box.PixelsPerUnit.X, -box.PixelsPerUnit.Y, 1)
            * Xna.Matrix.CreateTranslation(box.Width / 2f, box.Height / 2f, 0);
        effect.CurrentTechnique.Passes[0].Apply();

        BlendState? blending = null;
        var sent = 0;
        var batches = list.Batches;
        var sources = sheets.Sources;
        for (var i = 0; i < batches.Length; i++)
        {
            if (sent >= QuadsPerHandOver)
            {
                HandOver();
                sent = 0;
            }

            if (sources[i] is { } source)
            {
                var batch = batches[i];

                // Without a graphics card, an opaque quad is filled without reading what lies beneath it.
                var wanted = batch.IsOpaque ? BlendState.Opaque : BlendState.AlphaBlend;
                if (wanted != blending)
                {
                    device.BlendState = blending = wanted;
                }

                (device.Textures[0], device.SamplerStates[0]) = (source.Texture, SamplerState.LinearClamp);
                device.DrawIndexedPrimitives(
                    PrimitiveType.TriangleList,
                    baseVertex: 0,
                    startIndex: batch.FirstQuad * IndicesPerQuad,
                    primitiveCount: batch.QuadCount * TrianglesPerQuad);
                sent += batch.QuadCount;
            }
        }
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

    /// <summary>Sends the list's corners with their texels moved to where each quad's level lies.</summary>
    private void Upload(DrawList list, Letterbox box)
    {
        var corners = list.Vertices;
        if (vertices is null || vertices.VertexCount < corners.Length)
        {
            vertices?.Dispose();
            indices?.Dispose();
            vertices = new DynamicVertexBuffer(device, Layout, corners.Length, BufferUsage.WriteOnly);
            indices = IndicesFor(quads: corners.Length / CornersPerQuad);
            placed = new Vertex[corners.Length];
        }

        var batches = list.Batches;
        var sources = sheets.Sources;
        for (var i = 0; i < batches.Length; i++)
        {
            var (first, count) = (batches[i].FirstQuad * CornersPerQuad, batches[i].QuadCount * CornersPerQuad);
            sources[i]?.Place(corners.AsSpan(first, count), placed.AsSpan(first, count), box.PixelsPerUnit);
        }

        vertices.SetData(placed, 0, list.QuadCount * CornersPerQuad, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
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
