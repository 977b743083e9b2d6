/*
 * Checks the arithmetic behind the window: how many game frames a monitor's tick is owed, what is
 * logged of slow frames, which level of a sheet a quad is drawn from, and where a window's pixel
 * lies on the game's screen. Time is passed in as a span or moved by hand on a fake clock, so
 * nothing waits.
 */
using Microsoft.Extensions.Time.Testing;
using Ringfall.Desktop.Graphics;
using Ringfall.Desktop.Windowing;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_runs_at_sixty_frames_a_second_on_any_monitor(int hertz)
    {
        var pacer = new FramePacer();
        var frames = Enumerable.Range(0, 10 * hertz).Sum(_ => pacer.FramesDue(TimeSpan.FromSeconds(1.0 / hertz)));

        Assert.InRange(frames, 599, 600);
    }

    [Fact]
    public void A_stall_is_caught_up_by_five_frames_and_an_unsteady_monitor_still_gets_one_a_tick()
    {
        var pacer = new FramePacer();
        // Two seconds would owe 120 frames, but five are given and the rest forgotten, since the
        // next tick gets one. The later ticks stray to both sides of 16.67 ms and must neither
        // skip nor double a frame.
        double[] milliseconds = [2000, 16.1, 17.2, 17.4, 15.9, 16.0, 17.5];

        Assert.Equal([5, 1, 1, 1, 1, 1, 1], milliseconds.Select(ms => pacer.FramesDue(TimeSpan.FromMilliseconds(ms))));
    }

    [Fact]
    public void Slow_frames_are_told_of_once_a_minute_with_the_worst_of_them()
    {
        var clock = new FakeTimeProvider();
        var watch = new FrameWatch(clock);
        var logged = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => logged.Add(line);
        try
        {
            // Thirty seconds of frames, every tenth a slow one, and one much slower than the rest.
            for (var frame = 0; frame < 3600; frame++)
            {
                var (running, drawing) = frame % 10 == 9 ? (20, frame == 1009 ? 100 : 40) : (4, 12);
                watch.Begin();
                clock.Advance(TimeSpan.FromMilliseconds(running));
                watch.BeginDrawing();
                clock.Advance(TimeSpan.FromMilliseconds(drawing));
                watch.End(id: frame < 3000 ? 1 : 2, scene: frame < 3000 ? "Game" : "Home");
            }

            watch.Summarise();
            watch.Summarise();
        }
        finally
        {
            Log.Sink = sink;
        }

        Assert.Equal(4, logged.Count);
        Assert.StartsWith("First frame of Game: 16 ms, 12 of them drawing", logged[0]);
        // Ten frames take 9 * 16 + 60 = 204 ms, so with the 60 ms extra of frame 1009 the minute
        // is full at 60.036 s, after 2940 frames, 294 of them slow. The other 66 wait for
        // Summarise, whose second call has nothing left to log.
        Assert.Equal("294 slow frames in 60 s; the worst took 120 ms, 100 of them drawing, in Game.", logged[1]);
        Assert.StartsWith("First frame of Home", logged[2]);
        Assert.StartsWith("66 slow frames in 13 s; the worst took 60 ms, 40 of them drawing, in Game.", logged[3]);
    }

    [Theory]
    [InlineData(100, 100, 1, false)]
    [InlineData(100, 100, 2, true)]
    [InlineData(150, 150, 1, true)]
    [InlineData(900, 20, 1, false)]
    public void A_sheet_is_loaded_at_full_size_only_when_that_would_show(
        float width, float height, float pixelsPerUnit, bool expected)
    {
        var list = TurnedQuad(width, height);

        Assert.Equal(expected, SheetTexture.NeedsFullSize(list, list.Batches[0], new Vector2(pixelsPerUnit)));
    }

    /// <remarks>
    /// A 200 by 200 sheet drawn over 58 units has 3.45 texels to a pixel, and over 57, 3.51: the software renderer
    /// turns from the first mipmap to the second at 3.46, and so must we.
    /// </remarks>
    [Theory]
    [InlineData(400, 400, 0)]
    [InlineData(116, 116, 0)]
    [InlineData(114, 114, 1)]
    [InlineData(58, 58, 1)]
    [InlineData(57, 57, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(900, 20, 3)]
    [InlineData(0, 50, 3)]
    public void A_quad_is_drawn_from_the_mipmap_that_the_renderer_would_choose(float width, float height, int level)
    {
        var quad = TurnedQuad(width, height).Vertices.AsSpan(0, 4);

        // Each level halves the texels, so full size gives way at half of 3.46: 116 units have
        // 1.72 texels to a pixel and 114 have 1.75. A side of 0 still gets a level, 3.
        Assert.Equal(level, SheetTexture.LevelFor(quad, texels: new Vector2(200), pixelsPerUnit: Vector2.One));
    }

    [Theory]
    [InlineData(1920, 480, 825, 0, -270, 480)]
    [InlineData(1080, 2400, 1080, 2160, 270, -480)]
    public void The_pointer_finds_the_corners_of_the_screen_between_bars(
        int windowWidth, int windowHeight, int pixelX, int pixelY, float x, float y)
    {
        // The first window fits the screen at half a pixel to a unit, 270 wide, with bars of (1920
        // - 270) / 2 = 825; the second at 2, with bars of 240 above and below.
        var box = Letterbox.Fit(new Vector2(540, 960), windowWidth, windowHeight);

        Assert.Equal(new Vector2(x, y), box.ToScreen(pixelX, pixelY));
    }

    /// <summary>A list of one quad that covers a 200 by 200 sheet, laid turned over the given area.</summary>
    private static DrawList TurnedQuad(float width, float height)
    {
        var list = new DrawList();
        var area = Rect.Around(Vector2.Zero, new Vector2(width, height));
        var texels = new Rect(Vector2.Zero, Vector2.One);
        // Turned by one radian, a 100 by 100 quad has a bounding box 138 wide, so a size taken
        // from the box and not from the edges would give the wrong answer.
        list.AddRect(new Sheet("sheet", 200, 200), area, texels, Matrix3x2.CreateRotation(1), color: 0);
        return list;
    }
}
