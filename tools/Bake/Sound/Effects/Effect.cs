using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound.Effects;

/// <summary>One sound effect: the voices its layers come to, the space around them and its loudness.</summary>
/// <param name="loop">Seconds after which it repeats, or 0 if it plays once.</param>
internal sealed class Effect(string name, double loudness, double loop)
{
    /// <summary>About the time over which the ear sums a short sound.</summary>
    private const double LoudnessWindow = 0.1;

    private const double Inaudible = -54;
    private const double EndFade = 0.004;
    private const double LongestCycle = 0.03;
    private static readonly Filter Offset = Filter.Fixed(Pass.High, 22);

    public string Name => name;

    public double Loop => loop;

    public List<(Voice Voice, double Start, double Gain)> Voices { get; } = [];

    public Echo? Echo { get; set; }

    public (Reverb Hall, double Mix)? Reverb { get; set; }

    public float[] Render()
    {
        var sounds = Voices.Select((entry, index) => (Samples: entry.Voice.Render(index), entry.Start, entry.Gain))
            .ToList();
        var dryLength = sounds.Max(sound => Units.Samples(sound.Start) + sound.Samples.Length);
        var tail = (Echo?.Tail ?? 0) + (Reverb?.Hall.Seconds ?? 0);
        // A one-shot with no space around it ends with its layers: a gun is not fired again until it is silent.
        var mix = new float[dryLength + Units.Samples(tail + loop)];
        foreach (var (samples, start, gain) in sounds)
        {
            mix.Add(samples, gain, Units.Samples(start));
        }

        Offset.Apply(mix);
        Echo?.Apply(mix);
        if (Reverb is var (hall, share))
        {
            mix.Add(hall.Reflect(mix)[0], share);
        }

        mix = loop > 0 ? FromSilence(mix.Wrapped(Units.Samples(loop))) : Trimmed(mix);
        Loudness.Set(loudness, LoudnessWindow, mix);
        return mix;
    }

    /// <summary>Turns a loop so that it begins where its wave crosses zero, and so starts without a click.</summary>
    private static float[] FromSilence(float[] lap)
    {
        var first = Enumerable.Range(0, Units.Samples(LongestCycle)).MinBy(i => Math.Abs(lap[i]));
        return [.. lap[first..], .. lap[..first]];
    }

    private static float[] Trimmed(float[] samples)
    {
        var floor = samples.Peak() * Units.Amplitude(Inaudible);
        var kept = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) >= floor) + 1)];
        var fade = Math.Min(Units.Samples(EndFade), kept.Length);
        for (var i = 0; i < fade; i++)
        {
            kept[^(i + 1)] *= (float)i / fade;
        }

        return kept;
    }
}
