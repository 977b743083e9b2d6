/*
 * Checks the bakery from end to end: each test writes small SVG drawings into a temporary
 * repository, bakes them and examines the sprites and sheet pixels that come out. WriteArt and
 * Bake do the shared work, and a test may call them again to see what a second bake does. Drawings
 * measure y downwards and sprites upwards, so expected heights have the opposite sign to those in
 * the art. The font test alone reads the installed assets instead.
 */
using System.Runtime.InteropServices;
using Ringfall.Bake.Build;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Bake.Tests.Art;

/// <summary>Bakes a tiny repository and reads it back as the game does.</summary>
public sealed class BakeryTests : IDisposable
{
    /// <summary>
    /// A circle of radius 5 gives a frame of 10 by 10. Written twice in one file, it makes a
    /// duplicate id.
    /// </summary>
    private const string Dot = """<g id="dot"><circle r="5"/></g>""";

    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's files or errors.
    /// </summary>
    private readonly string repository = Directory.CreateTempSubdirectory("ringfall-").FullName;
    private readonly StringWriter errors = new();

    private string Output => Path.Combine(repository, "artifacts", "assets");

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void A_picture_keeps_its_pivot_its_size_and_its_colour_at_every_mipmap()
    {
        // The bar spans y from -30 to 10 in the drawing, hence -10 to 30 in the sprite. The arm's
        // translation becomes its origin and leaves its ink alone, while the plate's frame comes
        // from data-size and not from the bar.
        WriteArt("boss", """
            <defs><rect id="bar" y="-30" width="21" height="40"/></defs>
            <g id="arm" transform="translate(300 50)"><use href="#bar" fill="#ff0000" fill-opacity="0.5"/></g>
            <g id="plate" data-size="16 8" data-slice="3" data-opaque="true"><use href="#bar" fill="#00ff00"/></g>
            """);
        var assets = Bake();

        var (arm, plate) = (assets.Sprite("boss/arm"), assets.Sprite("boss/plate"));
        Assert.Equal((false, true), (arm.IsOpaque, plate.IsOpaque));
        Assert.Equal(new Rect(new Vector2(0, -10), new Vector2(21, 30)), arm.Ink);
        Assert.Equal(new Vector2(300, -50), arm.Origin);
        Assert.Equal((Rect.Around(Vector2.Zero, new Vector2(16, 8)), 3f), (plate.Frame, plate.Slice));

        using Stream fullSize = assets.OpenPixels(arm.Sheet), mipmaps = assets.OpenMipmaps(arm.Sheet);
        // The mipmap stream holds the smaller levels one after another, so they must be read in
        // rising order and in full.
        for (var level = 0; level < BakedAssets.SheetLevels; level++)
        {
            var (width, height) = (arm.Sheet.Width >> level, arm.Sheet.Height >> level);
            var pixels = new uint[width * height];
            (level == 0 ? fullSize : mipmaps).ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));

            // A filter reads half a pixel beyond each corner.
            var size = new Vector2(width, height);
            // Texels are fractions of the sheet, so the same two corners can be scaled to any
            // level.
            Vector2[] reached = [arm.Texels.Min * size - new Vector2(0.5f), arm.Texels.Max * size + new Vector2(0.5f)];
            // Red at half opacity is stored premultiplied: 0x80 for alpha in the top byte and 0x80
            // for red in the lowest. If the picture covered pixels 8 to 19, the points would fall
            // in pixels 7 and 20, so its colour must continue one pixel outside it.
            Assert.All(reached, point => Assert.Equal(0x80000080, pixels[(int)point.Y * width + (int)point.X]));
        }
    }

    [Fact]
    public void A_sparse_picture_is_drawn_in_patches_that_cover_its_ink_once_and_leave_out_the_rest()
    {
        WriteArt("sky", """
            <g id="moons" data-sparse="true"><circle cx="-90" cy="-150" r="20"/><circle cx="120" cy="40" r="9"/></g>
            """);
        var moons = Bake().Sprite("sky/moons");

        // Each point lies 0.3 inside the edge of a moon: the first has its centre at (-90, 150)
        // and radius 20, so its left edge is at -110 and the point at -109.7.
        Vector2[] inked = [new(-109.7f, 150), new(-90, 130.3f), new(120, -31.3f), new(128.7f, -40)];
        // Exactly one patch may hold a point: none would leave a hole, and two would draw the ink
        // twice.
        Assert.All(inked, point => Assert.Single(moons.Patches, patch => patch.Ink.Contains(point)));
        Assert.DoesNotContain(moons.Patches, patch => patch.Ink.Contains(Vector2.Zero));
        Assert.All(moons.Patches, patch =>
        {
            // Finds the patch's top left corner as a fraction of the whole picture, then maps it
            // to the sheet, where y runs down. A patch in the picture's own top left corner gives
            // (0, 1), which leads to Texels.Min.
            var place = (new Vector2(patch.Ink.Left, patch.Ink.Top) - moons.Ink.Min) / moons.Ink.Size;
            var texel = moons.Texels.Min + moons.Texels.Size * new Vector2(place.X, 1 - place.Y);
            Assert.Equal(0, Vector2.Distance(texel, patch.Texels.Min), tolerance: 1e-5);
        });
    }

    [Fact]
    public void The_corners_cut_off_a_round_picture_are_clear_at_every_mipmap()
    {
        // The small circle bulges out at the upper right, so that corner has less to cut than the
        // others and a single size for all four would not do.
        WriteArt("orb", """
            <g id="orb"><circle r="50" fill="#fff"/><circle cx="30" cy="-30" r="25" fill="#888"/></g>
            """);
        var assets = Bake();
        var (orb, cuts) = (assets.Sprite("orb/orb"), assets.Sprite("orb/orb").Cuts);

        // Without a least area the loops below would prove little, as cuts of size zero leave only
        // the corner points to test. The picture is about 105 units each way, so some 441 square
        // units must go.
        Assert.True(cuts.Area > 0.04f * orb.Ink.Size.X * orb.Ink.Size.Y, $"Only {cuts} is cut off.");
        using Stream fullSize = assets.OpenPixels(orb.Sheet), mipmaps = assets.OpenMipmaps(orb.Sheet);
        for (var level = 0; level < BakedAssets.SheetLevels; level++)
        {
            var size = new Vector2(orb.Sheet.Width >> level, orb.Sheet.Height >> level);
            var pixels = new uint[(int)(size.X * size.Y)];
            (level == 0 ? fullSize : mipmaps).ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));

            // Filtering at any point in a corner that is cut off reads only clear pixels.
            for (var x = 0f; x < 1; x += 0.01f)
            {
                // Keeping x + y below 1 stays inside the triangle that is cut off, whose two legs
                // are equally long.
                for (var y = 0f; x + y < 1; y += 0.01f)
                {
                    Vector2[] inCorners =
                    [
                        new(orb.Ink.Left + x * cuts.TopLeft, orb.Ink.Top - y * cuts.TopLeft),
                        new(orb.Ink.Right - x * cuts.TopRight, orb.Ink.Top - y * cuts.TopRight),
                        new(orb.Ink.Right - x * cuts.BottomRight, orb.Ink.Bottom + y * cuts.BottomRight),
                        new(orb.Ink.Left + x * cuts.BottomLeft, orb.Ink.Bottom + y * cuts.BottomLeft),
                    ];
                    Assert.All(inCorners, point => Assert.Equal(0u, Filtered(point)));
                }
            }

            // Stands in for a bilinear filter: it joins the four pixels around the point with OR,
            // so the result is zero only if all four are clear, whatever their weights.
            uint Filtered(Vector2 point)
            {
                var across = (point - orb.Ink.Min) / orb.Ink.Size;
                var texel = (orb.Texels.Min + orb.Texels.Size * new Vector2(across.X, 1 - across.Y)) * size;
                // Pixel centres lie at halves, so a point at 10.2 falls between pixels 9 and 10.
                var (left, top) = ((int)MathF.Floor(texel.X - 0.5f), (int)MathF.Floor(texel.Y - 0.5f));
                return pixels[top * (int)size.X + left] | pixels[top * (int)size.X + left + 1]
                    | pixels[(top + 1) * (int)size.X + left] | pixels[(top + 1) * (int)size.X + left + 1];
            }
        }
    }

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_was_deleted_goes()
    {
        WriteArt("kept", Dot);
        WriteArt("edited", Dot);
        var deleted = WriteArt("deleted", Dot);
        Bake();
        var keptSheet = Path.Combine(Output, "sheets", "kept.1.sheet");
        // An impossible time serves as a mark: if the second bake wrote this sheet again, the time
        // would change.
        File.SetLastWriteTimeUtc(keptSheet, DateTime.UnixEpoch);

        WriteArt("edited", """<g id="dot"><circle r="9"/></g>""");
        File.Delete(deleted);
        var assets = Bake();

        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(keptSheet));
        Assert.Equal(new Vector2(10), assets.Sprite("kept/dot").Frame.Size);
        Assert.Equal(new Vector2(18), assets.Sprite("edited/dot").Frame.Size);
        Assert.Throws<KeyNotFoundException>(() => assets.Sprite("deleted/dot"));
        // The sheet itself must go too, not only the sprite's entry.
        Assert.False(File.Exists(Path.Combine(Output, "sheets", "deleted.1.sheet")));
    }

    /// <summary>
    /// The cases are a reference to nothing, a rotation, an empty group, a circle claimed to be
    /// opaque though it leaves its corners clear, and an id used twice.
    /// </summary>
    [Theory]
    [InlineData("""<g id="eye"><use href="#iris"/></g>""", "group \"eye\": it refers to #iris")]
    [InlineData("""<g id="eye" transform="rotate(9)"><circle r="5"/></g>""", "group \"eye\": its transform")]
    [InlineData("""<g id="eye"/>""", "group \"eye\": it draws nothing")]
    [InlineData("""<g id="eye" data-opaque="true"><circle r="5"/></g>""", "group \"eye\": it is marked data-opaque")]
    [InlineData(Dot + Dot, "\"dot\" is used twice")]
    public void A_fault_in_a_drawing_is_named_with_its_file(string art, string message)
    {
        var file = WriteArt("face", art);

        // Calls the bakery directly because Bake insists on success; a faulty drawing must make
        // BakeAll return false, not throw.
        Assert.False(new Bakery(repository, errors).BakeAll());
        Assert.StartsWith(file, errors.ToString());
        Assert.Contains(message, errors.ToString());
    }

    [Theory]
    [InlineData(FontStyle.Normal)]
    [InlineData(FontStyle.Bold)]
    public void Digits_are_equally_wide_and_numbers_of_other_cultures_can_be_written(FontStyle style)
    {
        var font = BakedAssets.Installed.Font(style);

        // DistinctBy keeps one digit for each width, so a single survivor means that all ten are
        // equally wide.
        Assert.Single("0123456789".DistinctBy(digit => font[digit].Advance));
        // The two no-break spaces separate groups of digits in some cultures; they need a glyph,
        // but one with nothing to fill.
        Assert.All("\u00A0\u202F", space => Assert.Null(font[space].Fill));
        // An apostrophe, the Arabic thousands separator and the true minus sign must have glyphs
        // of their own and not share the question mark's.
        Assert.All("’\u066C\u2212", sign => Assert.NotSame(font['?'], font[sign]));
    }

    /// <summary>
    /// Writing a name again replaces the drawing, which is how a test edits one. The full path is
    /// returned for deleting the file or finding it in an error.
    /// </summary>
    private string WriteArt(string name, string groups)
    {
        var folder = Directory.CreateDirectory(Path.Combine(repository, "assets", "art"));
        var file = Path.Combine(folder.FullName, $"{name}.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400">{groups}</svg>""");
        return file;
    }

    private BakedAssets Bake()
    {
        // Arguments are evaluated from left to right, so the message already contains what this
        // bake reported.
        Assert.True(new Bakery(repository, errors).BakeAll(), errors.ToString());
        return new BakedAssets(Output);
    }
}
