/*
 * Measures each shipped WAV file through Recording: its peak, average, length and loudness. Find
 * lists the files under the assets folder beside the test program, and each test checks every one
 * it gets.
 */
namespace Ringfall.Bake.Tests.Sound;

public class ShippedSoundTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "audio");

    [Fact]
    public void No_sound_is_silent_clips_or_clicks()
    {
        Assert.All(Find("", "*.wav"), file =>
        {
            var sound = Recording.Read(file);
            Assert.InRange(sound.Peak, 0.01, 0.75);
            Assert.InRange(sound.Samples.Average(), -0.002, 0.002);
            // A one-shot begins and ends in silence and a loop joins up: either way, its end leads into its start.
            double usualStep = new Recording(sound.Samples[^200..]).SteepestStep;
            // The seam may be one and a half times the steepest step of the last 200 samples, plus
            // 0.002 for endings that are nearly flat: a usual step of 0.01 allows 0.017.
            Assert.InRange(Math.Abs(sound.Samples[0] - sound.Samples[^1]), 0, (1.5 * usualStep) + 0.002);
        });
    }

    [Fact]
    public void Every_gun_is_heard_at_each_volley_of_its_fastest_fire()
    {
        const double FastestInterval = 0.08;
        Assert.All(Find("guns", "*-0.wav"), file => Assert.InRange(Recording.Read(file).Seconds, 0, FastestInterval));
    }

    [Fact]
    public void Music_is_long_and_never_falls_silent()
    {
        Assert.All(Find("music", "*.wav"), file =>
        {
            var track = Recording.Read(file);
            Assert.InRange(track.Seconds, 45, 120);
            // Only whole seconds are measured, so 60.7 seconds gives 60 windows.
            Assert.All(
                Enumerable.Range(0, (int)track.Seconds),
                second => Assert.InRange(track.Between(second, second + 1).Decibels, -40, -18));
        });
    }

    private static string[] Find(string subfolder, string pattern)
    {
        string[] files = Directory.GetFiles(Path.Combine(Folder, subfolder), pattern, SearchOption.AllDirectories);
        // Assert.All passes on an empty list, so finding nothing must fail here.
        Assert.NotEmpty(files);
        return files;
    }
}
