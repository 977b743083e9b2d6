namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>Levels by ear rather than by peak, so that the numbers in different recipes can be compared.</summary>
internal static class Loudness
{
    /// <summary>No sound peaks above this, whatever loudness it asks for: many play at once.</summary>
    private const double Ceiling = 0.7;

    private const int BlockSamples = Units.SampleRate / 100;

    /// <summary>The gain that brings the loudest <paramref name="window"/> seconds to a level, in decibels.</summary>
    public static double GainFor(double decibels, double window, params float[][] channels)
    {
        var blocks = new double[(channels[0].Length / BlockSamples) + 1];
        foreach (var channel in channels)
        {
            AddWeightedEnergy(channel, blocks);
        }

        var span = Units.Samples(window) / BlockSamples;
        double energy = 0, loudest = 0;
        for (var i = 0; i < blocks.Length; i++)
        {
            energy += blocks[i] - (i >= span ? blocks[i - span] : 0);
            loudest = Math.Max(loudest, energy);
        }

        var level = Math.Sqrt(loudest / (span * BlockSamples * channels.Length));
        return level > 1e-9 ? Units.Amplitude(decibels) / level : 0;
    }

    /// <summary>Applies <see cref="GainFor"/>, or as much of it as the ceiling allows.</summary>
    public static void Set(double decibels, double window, params float[][] channels)
    {
        var gain = Math.Min(GainFor(decibels, window, channels), Ceiling / channels.Max(Signal.Peak));
        foreach (var channel in channels)
        {
            channel.Scale(gain);
        }
    }

    /// <summary>The ear makes little of deep bass, and about 4 dB more of everything above 2 kHz.</summary>
    private static void AddWeightedEnergy(float[] channel, double[] blocks)
    {
        const float BassCorner = MathF.Tau * 65 / Units.SampleRate;
        const float TrebleCorner = MathF.Tau * 1800 / Units.SampleRate;
        const float TrebleLift = 0.7f;
        float bass = 0, body = 0;
        for (var block = 0; block < blocks.Length; block++)
        {
            var first = block * BlockSamples;
            double energy = 0;
            foreach (var sample in channel.AsSpan(first, Math.Min(BlockSamples, channel.Length - first)))
            {
                bass += (sample + Signal.Whisper - bass) * BassCorner;
                body += (sample + Signal.Whisper - body) * TrebleCorner;
                double weighted = sample - bass + (TrebleLift * (sample - body));
                energy += weighted * weighted;
            }

            blocks[block] += energy;
        }
    }
}
