using System.Globalization;
using System.IO.Compression;

namespace Ringfall.Engine.Hosting;

/// <summary>
/// The folder that tools/Bake writes. Opening it reads only its index.
/// </summary>
/// <remarks>
/// The index has a line of tab-separated cells for each thing:
/// <code>
/// sheet   name  width  height
/// sprite  name  pixels(4)  ink(4)  frame(4)  origin(2)  slice      on the sheet above it
///         opaque (1 or 0)  corner cuts(4) in pixels, clockwise from the top left
///         and, for a sparse picture, pixels(4) of each patch      from the picture's own corner
/// font    style  cap-height                                       its glyphs' pictures are on the sheet above it
/// glyph   code  advance                                           of the font above it
/// sound   name  seconds
/// </code>
/// </remarks>
public sealed class BakedAssets : IAssetLibrary
{
    /// <summary>How many images a sheet has: the full size and its mipmaps.</summary>
    public const int SheetLevels = 4;

    // Where the things of a sprite's line begin, counted from the cell after its name.
    private const int InkCell = 4, FrameCell = 8, OriginCell = 12, SliceCell = 14, OpaqueCell = 15, CutsCell = 16;
    private const int FirstPatchCell = 20;
    private const int CellsPerRect = 4;

    private static readonly Lazy<BakedAssets> Beside = new(() => new(Path.Combine(AppContext.BaseDirectory, "assets")));

    private readonly string folder;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<FontStyle, Font> fonts = [];
    private readonly Dictionary<string, SoundClip> sounds = [];

    public BakedAssets(string folder)
    {
        this.folder = folder;
        var sheet = new Sheet("", 0, 0);
        Dictionary<char, Glyph> glyphs = [];
        foreach (var line in File.ReadLines(Path.Combine(folder, "index.tsv")))
        {
            var cells = line.Split('\t');
            var name = cells[1];
            switch (cells[0])
            {
                case "sheet":
                    sheet = new Sheet(name, (int)Number(cells[2]), (int)Number(cells[3]));
                    break;
                case "sprite":
                    sprites.Add(name, ReadSprite(name, sheet, cells.AsSpan(2)));
                    break;
                case "font":
                    fonts.Add(Enum.Parse<FontStyle>(name), new Font(Number(cells[2]), glyphs = []));
                    break;
                case "glyph":
                    glyphs.Add((char)Number(name), new Glyph(
                        Number(cells[2]),
                        sprites.GetValueOrDefault($"{sheet.Name}/{name}"),
                        sprites.GetValueOrDefault($"{sheet.Name}/{name}-outline")));
                    break;
                case "sound":
                    sounds.Add(name, new SoundClip(name, double.Parse(cells[2], CultureInfo.InvariantCulture)));
                    break;
            }
        }
    }

    /// <summary>The assets that the build put beside the running program.</summary>
    public static BakedAssets Installed => Beside.Value;

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public IEnumerable<SoundClip> Sounds => sounds.Values;

    public Sprite Sprite(string name) =>
        sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");

    public Font Font(FontStyle style) => fonts[style];

    public SoundClip Sound(string name) =>
        sounds.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");

    public string? Text(string path)
    {
        var file = Path.Combine(folder, "tables", path + ".csv");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    /// <summary>For a host: a sheet's premultiplied RGBA pixels, top row first.</summary>
    public Stream OpenPixels(Sheet sheet) => Inflate(sheet.Name + ".sheet");

    /// <summary>For a host: the sheet's other images, each half as wide and high as the one before.</summary>
    public Stream OpenMipmaps(Sheet sheet) => Inflate(sheet.Name + ".mipmaps");

    /// <summary>For a host: the path of a sound's WAV file.</summary>
    public string WaveFile(SoundClip clip) => Path.Combine(folder, "audio", clip.Name + ".wav");

    private DeflateStream Inflate(string file) =>
        new(File.OpenRead(Path.Combine(folder, "sheets", file)), CompressionMode.Decompress);

    private static Sprite ReadSprite(string name, Sheet sheet, ReadOnlySpan<string> cells)
    {
        var size = new Vector2(sheet.Width, sheet.Height);
        var pixels = Corners(cells);
        var ink = Corners(cells[InkCell..]);
        var artUnitsPerPixel = ink.Size.X / pixels.Size.X;
        var patches = new Patch[(cells.Length - FirstPatchCell) / CellsPerRect];
        for (var i = 0; i < patches.Length; i++)
        {
            var part = Corners(cells[(FirstPatchCell + CellsPerRect * i)..]);
            patches[i] = new Patch(
                new Rect(InArtUnits(part.Left, part.Max.Y), InArtUnits(part.Right, part.Min.Y)),
                new Rect((pixels.Min + part.Min) / size, (pixels.Min + part.Max) / size));
        }

        return new Sprite
        {
            Name = name,
            Sheet = sheet,
            Texels = new Rect(pixels.Min / size, pixels.Max / size),
            Ink = ink,
            Frame = Corners(cells[FrameCell..]),
            Origin = Point(cells[OriginCell..]),
            Slice = Number(cells[SliceCell]),
            Patches = patches,
            IsOpaque = Number(cells[OpaqueCell]) == 1,
            Cuts = new CornerCuts(
                Number(cells[CutsCell]) * artUnitsPerPixel,
                Number(cells[CutsCell + 1]) * artUnitsPerPixel,
                Number(cells[CutsCell + 2]) * artUnitsPerPixel,
                Number(cells[CutsCell + 3]) * artUnitsPerPixel),
        };

        // Pixels count downward from the top, and art units upward.
        Vector2 InArtUnits(float x, float y) => ink.Min + ink.Size * new Vector2(x, pixels.Size.Y - y) / pixels.Size;
    }

    private static Rect Corners(ReadOnlySpan<string> cells) => new(Point(cells), Point(cells[2..]));

    private static Vector2 Point(ReadOnlySpan<string> cells) => new(Number(cells[0]), Number(cells[1]));

    private static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);
}
