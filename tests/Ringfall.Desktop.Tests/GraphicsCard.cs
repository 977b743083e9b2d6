using System.Collections.Concurrent;
using System.IO.Compression;
using System.Reflection;
using Microsoft.Xna.Framework.Graphics;
using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Tests;

/// <summary>
/// The game's offscreen renderer, over sheets of made-up pixels in which each level is unlike the others, so that
/// drawing from a wrong one shows. OpenGL answers only on the thread that made its context, so all work is done on one
/// thread of its own. With no display, the software renderer draws without a window.
/// </summary>
public sealed class GraphicsCard : IDisposable
{
    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;
    private readonly ScratchFolder folder = new();
    private readonly Dictionary<string, uint[][]> levels = [];
    private readonly Random random = new(7);
    private readonly OffscreenRenderer offscreen;

    public GraphicsCard()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullPath, "sheets"));
        File.WriteAllText(Path.Combine(folder.FullPath, "index.tsv"), "");
        Assets = new BakedAssets(folder.FullPath);
        thread = new Thread(() =>
        {
            foreach (var job in work.GetConsumingEnumerable())
            {
                job();
            }
        })
        { IsBackground = true, Name = "OpenGL" };
        thread.Start();
        offscreen = Run(_ => new OffscreenRenderer(Assets), ready: false);
    }

    public BakedAssets Assets { get; }

    /// <summary>
    /// Bakes a sheet of pixels that no other has, so that a texture which happens to get the memory of an earlier one
    /// cannot show the right pixels by chance.
    /// </summary>
    /// <param name="cutShort">Its full size ends halfway, and so it throws when it is loaded.</param>
    public Sheet NewSheet(int width, int height, bool cutShort = false)
    {
        var sheet = new Sheet($"sheet{levels.Count}", width, height);
        levels[sheet.Name] = [.. Enumerable.Range(0, BakedAssets.SheetLevels)
            .Select(level => Pixels(random, (width >> level) * (height >> level)))];
        Write(sheet.Name + ".sheet", levels[sheet.Name][..1], cutShort);
        Write(sheet.Name + ".mipmaps", levels[sheet.Name][1..], cutShort: false);
        return sheet;
    }

    /// <summary>The premultiplied RGBA texels of a level of a sheet, a row at a time from the top.</summary>
    public uint[] Level(Sheet sheet, int level) => levels[sheet.Name][level];

    /// <summary>The textures that have been made and not disposed.</summary>
    /// <remarks>The device keeps a list of them for itself, which a test has no other way to see.</remarks>
    public List<Texture2D> LiveTextures()
    {
        var resources = (HashSet<WeakReference>)typeof(GraphicsDevice)
            .GetField("_resources", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(offscreen.Device)!;
        return [.. resources.Select(resource => resource.Target).OfType<Texture2D>().Where(each => !each.IsDisposed)];
    }

    /// <summary>Runs the job on the context's thread, and hands back what it gives or throws.</summary>
    public T Run<T>(Func<GraphicsDevice, T> job) => Run(job, ready: true);

    /// <summary>
    /// Draws a frame, at one pixel to a screen unit, with a renderer that has loaded no sheet yet and has prepared its
    /// states as the window does.
    /// </summary>
    public uint[] Draw(DrawList list, PixelSize size) => Run(device =>
    {
        using var renderer = new Renderer(device, Assets, loadingAllowance: TimeSpan.MaxValue);
        using var target = new RenderTarget2D(device, size.Width, size.Height);
        device.SetRenderTarget(target);
        renderer.PrepareStates();
        renderer.Draw(list, new Letterbox(new Vector2(size.Width, size.Height), 0, 0, size.Width, size.Height));
        var pixels = new uint[size.Width * size.Height];
        target.GetData(pixels);
        device.SetRenderTarget(null);
        return pixels;
    });

    public void Dispose()
    {
        Run(_ =>
        {
            offscreen.Dispose();
            return 0;
        });
        work.CompleteAdding();
        thread.Join();
        folder.Dispose();
    }

    private T Run<T>(Func<GraphicsDevice, T> job, bool ready)
    {
        var done = new TaskCompletionSource<T>();
        work.Add(() =>
        {
            try
            {
                done.SetResult(job(ready ? offscreen.Device : null!));
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Premultiplied: no colour is brighter than its alpha.</summary>
    private static uint[] Pixels(Random random, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var alpha = random.Next(64, 256);
        return (uint)(random.Next(alpha + 1) | random.Next(alpha + 1) << 8 | random.Next(alpha + 1) << 16 | alpha << 24);
    })];

    private void Write(string file, uint[][] images, bool cutShort)
    {
        var bytes = images.SelectMany(image => image).SelectMany(BitConverter.GetBytes).ToArray();
        var path = Path.Combine(folder.FullPath, "sheets", file);
        using var stream = new DeflateStream(File.Create(path), CompressionLevel.Fastest);
        stream.Write(bytes, 0, cutShort ? bytes.Length / 2 : bytes.Length);
    }
}
