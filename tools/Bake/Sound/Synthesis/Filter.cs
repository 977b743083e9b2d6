namespace Ringfall.Bake.Sound.Synthesis;

internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff sweeps.</summary>
/// <param name="Resonance">Its Q: 0.7 is flat, and more rings at the cutoff.</param>
internal sealed record Filter(Pass Pass, Sweep Cutoff, double Resonance = Filter.Flat)
{
    public const double Flat = 0.707;

    private const int SamplesPerTuning = 32;

    public static Filter Fixed(Pass pass, double hertz) => new(pass, Sweep.Constant(hertz));

    /// <summary>Filters in place. The cutoff's sweep is spread over <paramref name="seconds"/>.</summary>
    public void Apply(float[] samples, double seconds = 1)
    {
        var damping = 1 / Resonance;
        double tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                tuning = Math.Tan(Math.PI * Cutoff.Geometric(Units.Seconds(i), seconds) / Units.SampleRate);
                scale = 1 / (1 + (tuning * (tuning + damping)));
            }

            var high = (samples[i] + Signal.Whisper - ((damping + tuning) * bandState) - lowState) * scale;
            var band = (tuning * high) + bandState;
            var low = (tuning * band) + lowState;
            bandState = band + (tuning * high) + Signal.Whisper;
            lowState = low + (tuning * band);
            samples[i] = (float)(Pass switch { Pass.Low => low, Pass.Band => band, _ => high });
        }
    }
}
