using System.Numerics;

namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>Arithmetic on one channel of samples.</summary>
internal static class Signal
{
    /// <summary>Added in feedback paths: a tail that fades into denormal numbers is very slow to compute.</summary>
    public const float Whisper = 1e-18f;

    /// <summary>Mixes <paramref name="source"/> in from sample <paramref name="start"/>, as far as it fits.</summary>
    public static void Add(this float[] target, float[] source, double gain = 1, int start = 0)
    {
        var count = Math.Min(source.Length, target.Length - start);
        var factor = (float)gain;
        var i = 0;
        for (; i <= count - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target, start + i) + (new Vector<float>(source, i) * factor)).CopyTo(target, start + i);
        }

        for (; i < count; i++)
        {
            target[start + i] += source[i] * factor;
        }
    }

    public static void Scale(this float[] samples, double gain)
    {
        var factor = (float)gain;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= factor;
        }
    }

    public static double Peak(this float[] samples)
    {
        float peak = 0;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static double Energy(this float[] samples)
    {
        double energy = 0;
        foreach (var sample in samples)
        {
            energy += (double)sample * sample;
        }

        return energy;
    }

    /// <summary>Folds whatever rings on past <paramref name="length"/> back over the start: a seamless loop.</summary>
    public static float[] Wrapped(this float[] samples, int length)
    {
        var loop = new float[length];
        for (var lap = 0; lap < samples.Length; lap += length)
        {
            loop.Add(lap == 0 ? samples : samples[lap..]);
        }

        return loop;
    }
}
