/*
 * Bakes short recipes written in the tests and measures the WAV files that come out. Bake writes a
 * recipe into a temporary folder, runs the baker on it, and reads back the one sound it made,
 * checking its name and length on the way. The tests then compare pitch, loudness or samples with
 * values worked out from the recipe. xUnit makes a new instance for each test, so no test meets
 * another's files.
 */
using Ringfall.Bake.Sound;
using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Tests.Sound;

public sealed class SoundBakerTests : IDisposable
{
    private const string Band = """
        track tempo=120 loudness=-20
        instrument tone level=0 lowest=A3
          sine sustain=1 release=0.01

        """;

    private readonly string folder = Directory.CreateTempSubdirectory("ringfall-sound").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void An_effect_plays_its_notes_in_turn_at_the_loudness_it_asks_for()
    {
        var sound = Bake("bosses/crab.sfx", "bosses/crab/call", """
            effect call loudness=-20   # a comment
              sine notes=A4,C#5 step=0.5 fade=-6
                hold=0.4 decay=0.05
            """);

        // The second note starts at 0.5, and both windows lie within the 0.4 seconds that a note
        // holds. Counting cycles over 0.3 seconds is only good to about 3 Hz, hence the tolerance.
        Assert.Equal(440, sound.Between(0.1, 0.4).Hertz, tolerance: 5);
        Assert.Equal(554, sound.Between(0.6, 0.9).Hertz, tolerance: 5);
        Assert.Equal(-20, sound.Between(0.1, 0.4).Decibels, tolerance: 1);
        Assert.Equal(-26, sound.Between(0.6, 0.9).Decibels, tolerance: 1);
    }

    [Fact]
    public void A_drone_keeps_its_level_through_the_seam_even_if_its_pitch_does_not_fit_the_loop()
    {
        var hum = Bake("a.sfx", "a/hum", "effect hum loudness=-20 loop=1\n sine pitch=400.5");
        // At 400.5 Hz a loop of one second ends half a cycle out. Laid end to end, the two copies
        // meet at 1.0, and the ten windows below cover 0.95 to 1.05.
        var twice = new Recording([.. hum.Samples, .. hum.Samples]);

        Assert.Equal(1, hum.Seconds);
        Assert.Equal(0, hum.Samples[0], tolerance: 0.005);
        Assert.All(
            Enumerable.Range(95, 10),
            step => Assert.Equal(hum.Decibels, twice.Between(step * 0.01, (step + 1) * 0.01).Decibels, tolerance: 0.3));
    }

    [Fact]
    public void The_same_recipe_always_gives_the_same_sound()
    {
        const string Recipe = "effect a loudness=-20\n noise\n saw pitch=A2 voices=3";
        Assert.Equal(Bake("a.sfx", "a/a", Recipe).Samples, Bake("a.sfx", "a/a", Recipe).Samples);
    }

    [Fact]
    public void A_pattern_follows_the_chords_of_each_section()
    {
        var track = Bake("music/a.score", "music/a", Band + """
            pattern figure r:4 2 r+7 E4
            section first
              chords Am
              tone figure
            section second like=first
              chords D,G
            arrangement first second
            """);

        // A beat lasts 0.5 seconds at tempo 120. Counted up from A3, the second note of Am is C4
        // (262) and that of D is D4 (294). In the second section the chord changes to G halfway,
        // so r+7 gives D5 (587), while E4 stays 330 under either chord.
        double[] beats = [220, 262, 330, 330, 294, 294, 587, 330];
        Assert.Equal(4, track.Seconds);
        Assert.All(beats.Index(), beat => Assert.Equal(
            beat.Item, track.Between((beat.Index * 0.5) + 0.05, (beat.Index * 0.5) + 0.45).Hertz, tolerance: 4));
    }

    [Fact]
    public void What_rings_past_the_end_of_a_track_is_heard_at_its_start()
    {
        var track = Bake("a.score", "a", Band + """
            instrument bell level=0
              sine decay=1
            pattern late -:15 A4:1
            section only
              chords Am
              bell late
            arrangement only
            """);

        // The bell's only note takes the last of 16 steps, 0.125 seconds, but decays for longer.
        // Nothing else plays, so a 440 Hz tone at the start can only be its tail.
        Assert.Equal(440, track.Between(0, 0.4).Hertz, tolerance: 4);
    }

    [Theory]
    [InlineData("a.sfx", "sine pitch=440", 1, "expected 'effect'")]
    [InlineData("a.sfx", "effect a\n noise", 1, "needs loudness")]
    [InlineData("a.sfx", "effect a loudness=-20\n sine", 2, "pitch")]
    [InlineData("a.sfx", "effect a loudness=-20\n noise\n   decy=1", 3, "no label 'decy'")]
    [InlineData("a.sfx", "effect a loudness=-20\n noise attack=0", 2, "not between")]
    [InlineData("a.sfx", "effect a loudness=-20\n saw pitch=A4>H2", 2, "'H2' is not a note")]
    [InlineData("a.sfx", "effect a loudness=-20\n noise\neffect a loudness=-20\n noise", 3, "already")]
    [InlineData("a.score", Band + "pattern p\n A4:8 B4:7 | C5:17", 5, "15 steps")]
    [InlineData("a.score", Band + "section s\n chords Am Cx", 5, "'Cx' is not a chord")]
    [InlineData("a.score", Band + "section s\n chords Am\n tone tune", 6, "no pattern 'tune'")]
    [InlineData("a.score", Band, 1, "arrangement")]
    public void A_mistake_is_reported_with_its_file_and_line(string file, string text, int line, string problem)
    {
        // Baking throws before Bake compares names, so the empty expected name is not looked at.
        var error = Assert.Throws<SoundSourceException>(() => Bake(file, "", text));

        Assert.Contains($"{file}({line})", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private Recording Bake(string file, string expectedName, string text)
    {
        string source = Path.Combine(folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(source)!);
        File.WriteAllText(source, text);
        var (name, seconds) = Assert.Single(SoundBaker.Bake(source, folder, folder));
        var sound = Recording.Read(Path.Combine(folder, name + ".wav"));
        Assert.Equal((expectedName, sound.Seconds), (name, seconds));
        return sound;
    }
}
