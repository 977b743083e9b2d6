using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Graphics;

namespace Ringfall.Desktop.Tests;

public sealed class SheetDrawingTests(GraphicsCard card) : IClassFixture<GraphicsCard>
{
    private static readonly PixelSize Frame = new(144, 96);

    /// <summary>Premultiplied blue, beneath everything.</summary>
    private static readonly uint Background = 0xFFFF0000;

    /// <summary>
    /// Each row draws a level of a sheet three times: opaque a quarter pixel down and right of the pixels, so that each
    /// pixel mixes four texels and those along the top and left reach past the level's edge; blended a quarter pixel up
    /// and left, which reaches past the other edges; and blended on the pixels, which shows every texel as it is. Then,
    /// where asked, the sheet's full size too, so that the level comes from a texture that holds it beside the full size.
    /// </summary>
    [Theory]
    [InlineData("wide", 0, false)]
    [InlineData("wide", 1, false)]
    [InlineData("wide", 2, false)]
    [InlineData("wide", 3, false)]
    [InlineData("wide", 1, true)]
    [InlineData("wide", 3, true)]
    [InlineData("tall", 0, false)]
    [InlineData("tall", 1, false)]
    [InlineData("tall", 3, false)]
    [InlineData("tall", 2, true)]
    public void Each_level_of_a_sheet_is_drawn_as_baked_and_clamped_at_its_edges(
        string name, int level, bool alsoFullSize)
    {
        var sheet = name == "wide" ? card.NewSheet(40, 24) : card.NewSheet(24, 40);
        var width = sheet.Width >> level;
        var list = new DrawList { Background = new Color(0, 0, 1) };
        var expected = Enumerable.Repeat(Background, Frame.Width * Frame.Height).ToArray();
        Put(new Vector2(4, 4), shift: 0.25f, isOpaque: true, level);
        Put(new Vector2(12 + width, 4), shift: -0.25f, isOpaque: false, level);
        Put(new Vector2(20 + 2 * width, 4), shift: 0, isOpaque: false, level);
        if (alsoFullSize)
        {
            Put(new Vector2(4, 52), shift: 0, isOpaque: false, from: 0);
        }

        var drawn = card.Draw(list, Frame);

        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(
                Near(expected[i], drawn[i]),
                $"At ({i % Frame.Width}, {i / Frame.Width}) {drawn[i]:X8} was drawn where {expected[i]:X8} belongs.");
        }

        // Adds the whole sheet at so many texels to a pixel that it is drawn from the level, and what it should show.
        void Put(Vector2 topLeft, float shift, bool isOpaque, int from)
        {
            var texels = card.Level(sheet, from);
            var (across, down) = (sheet.Width >> from, sheet.Height >> from);
            var corner = topLeft + new Vector2(shift);
            var area = new Rect(
                new Vector2(corner.X - Frame.Width / 2f, Frame.Height / 2f - corner.Y - down),
                new Vector2(corner.X - Frame.Width / 2f + across, Frame.Height / 2f - corner.Y));
            list.AddRect(sheet, area, new Rect(Vector2.Zero, Vector2.One), Matrix3x2.Identity, uint.MaxValue, isOpaque);
            for (var y = 0; y < down; y++)
            {
                for (var x = 0; x < across; x++)
                {
                    var sample = Sample(texels, across, down, new Vector2(x + 0.5f, y + 0.5f) - new Vector2(shift));
                    var at = ((int)topLeft.Y + y) * Frame.Width + (int)topLeft.X + x;
                    expected[at] = isOpaque ? Pack(sample) : Pack(sample + Unpack(Background) * (1 - sample.W));
                }
            }
        }
    }

    [Fact]
    public void A_sheet_that_fails_to_load_leaves_no_texture_behind_and_the_copy_loaded_before_in_place()
    {
        var broken = card.NewSheet(40, 24, cutShort: true);
        var (before, after, isDisposed, left) = card.Run(device =>
        {
            var earlier = card.LiveTextures();
            using var cache = new SheetCache(device, card.Assets, TimeSpan.MaxValue);
            var box = new Letterbox(new Vector2(100), 0, 0, 100, 100);
            cache.Prepare(Whole(broken, size: 10), box);
            var before = cache[broken];
            Assert.Throws<EndOfStreamException>(() => cache.Prepare(Whole(broken, size: 80), box));
            var after = cache[broken];
            return (before, after, after?.Texture.IsDisposed, card.LiveTextures().Except(earlier).ToList());
        });

        Assert.NotNull(before);
        Assert.Same(before, after);
        Assert.False(isDisposed, "The cache holds a disposed texture.");
        Assert.Equal([before.Texture], left);
    }

    /// <summary>A list that shows the whole sheet over a square of so many screen units.</summary>
    private static DrawList Whole(Sheet sheet, float size)
    {
        var list = new DrawList();
        list.AddRect(
            sheet, Rect.Around(Vector2.Zero, new Vector2(size)), new Rect(Vector2.Zero, Vector2.One), Matrix3x2.Identity,
            uint.MaxValue);
        return list;
    }

    /// <summary>What a card samples at a point, in texels from a level's corner, where it clamps to the edge.</summary>
    private static Vector4 Sample(uint[] texels, int width, int height, Vector2 point)
    {
        var from = point - new Vector2(0.5f);
        var (left, top) = ((int)MathF.Floor(from.X), (int)MathF.Floor(from.Y));
        var (right, down) = (from.X - left, from.Y - top);
        return (At(left, top) * (1 - right) + At(left + 1, top) * right) * (1 - down)
            + (At(left, top + 1) * (1 - right) + At(left + 1, top + 1) * right) * down;

        Vector4 At(int x, int y) => Unpack(texels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)]);
    }

    /// <summary>Within two steps in each channel, for the card's rounding as it mixes texels and blends.</summary>
    private static bool Near(uint expected, uint drawn)
    {
        var gap = Vector4.Abs(Unpack(expected) - Unpack(drawn)) * 255;
        return MathF.Max(MathF.Max(gap.X, gap.Y), MathF.Max(gap.Z, gap.W)) <= 2.01f;
    }

    private static Vector4 Unpack(uint pixel) =>
        new Vector4(pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF, pixel >> 24) / 255;

    private static uint Pack(Vector4 colour)
    {
        var bytes = Vector4.Round(Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
