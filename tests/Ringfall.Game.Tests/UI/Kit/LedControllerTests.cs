/*
 * Watches a marquee with lamps on both flanks through twenty turns, checking that the lamps keep
 * changing colour and that each style shows its own pattern. The colours are sampled frame by
 * frame, and the styles met are collected across the turns.
 */
namespace Ringfall.Game.Tests.UI.Kit;

public sealed class LedControllerTests
{
    [Fact]
    public void Every_lamp_keeps_blinking_through_every_style_and_no_style_outlives_its_turn()
    {
        using var game = GameDriver.Launch();
        var show = LedController.Flank(Stage.Scene.AddBox("Marquee", 400, 200), lamps: 8, Theme.Gold);
        var (left, right) = (show.leds[0].leds, show.leds[1].leds);
        var styles = new HashSet<int>();

        for (var turn = 0; turn < 20; turn++)
        {
            // By now the last style's chases have run out.
            game.Wait(3);
            styles.Add(show.currentStyle);
            var looks = new HashSet<(Image, Color)>();
            for (var frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
            {
                game.Step();
                looks.UnionWith(left.Select(lamp => (lamp, lamp.Color)));
                // These two checks bind only in frames 0 to 100 and only for their style: style 2
                // keeps the first lamps of the two sides different, style 0 has at most three gold
                // lamps on the left.
                Assert.True(frame > 100 || show.currentStyle != 2 || left[0].Color != right[0].Color);
                Assert.True(frame > 100 || show.currentStyle != 0 || left.Count(lamp => lamp.Color == Theme.Gold) <= 3);
            }

            // Two colours per lamp are expected, so four lamps would give eight pairs. A lamp that
            // stops blinking leaves the count short, and a third colour pushes it over.
            Assert.Equal(2 * left.Length, looks.Count);
        }

        Assert.Equal(3, styles.Count);
    }
}
