namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>Arithmetic on one channel of samples.</summary>
internal static class Signal
{
    /// <summary>Added inside feedback paths: a tail left to fade into denormal numbers is very slow to compute.</summary>
    public const float Whisper = 1e-18f;

    /// <summary>Mixes <paramref name="source"/> in from sample <paramref name="start"/>, as far as it fits.</summary>
    public static void Add(this float[] target, float[] source, double gain = 1, int start = 0)
    {
        int count = Math.Min(source.Length, target.Length - start);
        float factor = (float)gain;
        for (int i = 0; i < count; i++)
        {
            target[start + i] += source[i] * factor;
        }
    }

    public static void Scale(this float[] samples, double gain)
    {
        float factor = (float)gain;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= factor;
        }
    }

    public static double Peak(this float[] samples)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static double Energy(this float[] samples)
    {
        double energy = 0;
        foreach (float sample in samples)
        {
            energy += (double)sample * sample;
        }

        return energy;
    }

    /// <summary>Folds whatever rings on past <paramref name="length"/> back over the start: a seamless loop.</summary>
    public static float[] Wrapped(this float[] samples, int length)
    {
        float[] loop = new float[length];
        foreach (float[] lap in samples.Chunk(length))
        {
            loop.Add(lap);
        }

        return loop;
    }
}
