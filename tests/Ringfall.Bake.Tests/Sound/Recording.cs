using System.Runtime.InteropServices;

namespace Ringfall.Bake.Tests.Sound;

/// <summary>The first channel of a baked WAV file, from -1 to 1.</summary>
internal sealed record Recording(float[] Samples)
{
    private const int Rate = 44100;
    private const int ChannelCountOffset = 22;
    private const int HeaderBytes = 44;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public double Decibels => 10 * Math.Log10(Samples.Average(sample => (double)sample * sample) + 1e-12);

    /// <summary>The pitch of a pure tone.</summary>
    public double Hertz => Samples.Zip(Samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)) / Seconds;

    /// <summary>The greatest change from one sample to the next.</summary>
    public double SteepestStep => Samples.Zip(Samples.Skip(1)).Max(pair => Math.Abs(pair.First - pair.Second));

    public static Recording Read(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        int channels = bytes[ChannelCountOffset];
        short[] frames = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        return new Recording([.. frames.Where((_, i) => i % channels == 0).Select(sample => sample / 32767f)]);
    }

    public Recording Between(double from, double to) => new(Samples[(int)(from * Rate)..(int)(to * Rate)]);
}
