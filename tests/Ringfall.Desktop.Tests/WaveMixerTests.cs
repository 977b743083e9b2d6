/*
 * Plays tones through a WaveMixer and checks the samples it mixes. Tone writes a wave file into
 * the scratch folder and returns the clip that names it; the mixer reaches that file through
 * FileOf; and Listen pulls the mix out buffer by buffer, each call going on where the last one
 * ended. xUnit makes a new instance for each test case, so no case hears another's voices.
 */
using System.Runtime.InteropServices;
using Ringfall.Desktop.Audio;
using Ringfall.Engine.Audio;

namespace Ringfall.Desktop.Tests;

public sealed class WaveMixerTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly WaveMixer mixer;

    public WaveMixerTests() => mixer = new WaveMixer(FileOf);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_pile_of_loud_sounds_does_not_clip_and_the_level_comes_back_after_it()
    {
        var (bang, hum) = (Tone("bang", seconds: 0.5, peak: 0.9), Tone("hum", seconds: 1, peak: 0.2));
        mixer.Play(0, hum, volume: 1, rate: 1, loop: true);
        for (var voice = 1; voice <= 30; voice++)
        {
            mixer.Play(voice, bang, volume: 1, rate: 1 + voice / 100f, loop: false);
        }

        // Thirty bangs of peak 0.9 over a hum of 0.2 could add up to 27.2. The lower bound of 0.8
        // fails a mixer that keeps under the ceiling by turning everything down too far.
        Assert.InRange(Listen(seconds: 2).Max(Math.Abs), 0.8, WaveMixer.Ceiling + 0.001);
        Assert.Equal(0.2, Listen(seconds: 0.1).Max(), tolerance: 0.01);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.7f)]
    public void Streamed_music_loops_and_stops_without_a_click(float rate)
    {
        mixer.Play(1, Tone("music", seconds: 7, peak: 0.5), volume: 1, rate, loop: true);
        // Three rounds of 7 seconds leave 1.0025 seconds, which is 100.25 cycles of the tone, so
        // at rate 1 the stop comes at the crest, where a sudden cut would jump by 0.5.
        var playing = Listen(seconds: 22.0025);
        mixer.Stop(1);
        float[] all = [.. playing, .. Listen(seconds: 0.1)];

        Assert.Equal(0.5, playing[^1000..].Max(), tolerance: 0.01);
        Assert.All(all[^1000..], sample => Assert.Equal(0, sample));
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01);
    }

    [Fact]
    public void A_missing_file_costs_only_its_own_sound()
    {
        mixer.Play(1, new SoundClip("gone", Seconds: 1), volume: 1, rate: 1, loop: false);
        mixer.Play(2, Tone("click", seconds: 1, peak: 0.5), volume: 0.5f, rate: 1, loop: false);

        Assert.Equal(0.25, Listen(seconds: 0.1).Max(), tolerance: 0.01);
    }

    private string FileOf(SoundClip clip) => Path.Combine(folder.FullPath, clip.Name);

    /// <summary>A sine of 100 Hz, whose samples are never more than 0.015 of its peak apart.</summary>
    private SoundClip Tone(string name, double seconds, double peak)
    {
        short[] samples = [.. Enumerable.Range(0, (int)(seconds * WaveMixer.Rate))
            .Select(i => (short)(short.MaxValue * peak * Math.Sin(Math.Tau * 100 * i / WaveMixer.Rate)))];
        var header = new byte[44];
        header[22] = 1;
        BitConverter.TryWriteBytes(header.AsSpan(24), WaveMixer.Rate);
        BitConverter.TryWriteBytes(header.AsSpan(40), samples.Length * sizeof(short));

        var clip = new SoundClip(name, seconds);
        File.WriteAllBytes(FileOf(clip), [.. header, .. MemoryMarshal.AsBytes(samples.AsSpan())]);
        return clip;
    }

    private float[] Listen(double seconds)
    {
        // The list keeps the arrays that Mix fills; left lazy, Chunk would hand out fresh, silent
        // ones to the second pass.
        var buffers = new Vector2[(int)(seconds * WaveMixer.Rate)].Chunk(1024).ToList();
        buffers.ForEach(buffer => mixer.Mix(buffer));
        return [.. buffers.SelectMany(buffer => buffer).Select(frame => frame.X)];
    }
}
