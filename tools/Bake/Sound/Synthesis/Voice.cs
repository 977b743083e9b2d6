namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>One sounding of a layer: oscillators, then filters, drive and the envelope.</summary>
/// <param name="hertz">The note asked for.</param>
/// <param name="held">Seconds for which it is held, if the layer sustains.</param>
/// <param name="period">For a drone in a loop, the loop's length: every cycle is tuned to fit it. Otherwise 0.</param>
internal sealed class Voice(Layer layer, double hertz, double held = 0, double period = 0)
{
    private const int SamplesPerTuning = 8;
    private const double HighestStep = 0.45;
    private const double DroneOverlap = 0.02;

    private readonly double length = period > 0 ? period + DroneOverlap : layer.Envelope.Length(held);

    /// <summary>The seed picks the noise, and the phases of detuned voices.</summary>
    public float[] Render(int seed)
    {
        var samples = new float[Units.Samples(length)];
        var random = new Random(seed);
        for (var voice = 0; voice < layer.Voices; voice++)
        {
            var alone = layer.Voices == 1;
            var cents = alone ? 0 : layer.Detune * ((2.0 * voice / (layer.Voices - 1)) - 1);
            var oscillator = new Oscillator(layer.Waveform, layer.Duty, alone ? 0 : random.NextDouble(), random);
            Oscillate(samples, oscillator, Units.Interval(cents / 100));
        }

        foreach (var filter in layer.Filters)
        {
            filter.Apply(samples, period > 0 ? period : length);
        }

        Shape(samples);
        return samples;
    }

    private void Oscillate(float[] samples, Oscillator oscillator, double detune)
    {
        double step = 0, fmStep = 0, fmDepth = 0, fmPhase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerTuning == 0)
            {
                var time = Units.Seconds(i);
                var bend = layer.Bend is null ? 1 : Units.Interval(layer.Bend.Linear(time, length));
                var pitch = Fitted((layer.Pitch?.Geometric(time, length) ?? hertz) * bend * detune);
                var cyclesPerHertz = Vibrato(time) / Units.SampleRate;
                step = Math.Min(pitch * cyclesPerHertz, HighestStep);
                fmStep = Fitted(pitch * layer.FmRatio) * cyclesPerHertz;
                fmDepth = (layer.FmDepth?.Linear(time, length) ?? 0) / Math.Tau;
            }

            samples[i] += (float)oscillator.Next(step, fmDepth > 0 ? fmDepth * Math.Sin(Math.Tau * fmPhase) : 0);
            fmPhase += fmStep;
        }
    }

    private double Vibrato(double time)
    {
        if (layer.Vibrato.Depth == 0)
        {
            return 1;
        }

        var onset = time < layer.VibratoOnset ? Math.Pow(time / layer.VibratoOnset, 2) : 1;
        var swing = Math.Sin(Math.Tau * Fitted(layer.Vibrato.Rate) * time);
        return 1 + ((Units.Interval(layer.Vibrato.Depth) - 1) * onset * swing);
    }

    private double Tremolo(double time) => layer.Tremolo.Depth > 0
        ? 1 - (layer.Tremolo.Depth * Math.Pow(Math.Sin(Math.PI * Fitted(layer.Tremolo.Rate) * time), 2))
        : 1;

    /// <summary>A drone fades in exactly as its end, laid over its start, fades out.</summary>
    private double Level(double time) => period > 0
        ? Math.Min(1, Math.Min(time, length - time) / DroneOverlap)
        : layer.Envelope.Level(time, held);

    /// <summary>
    /// Brings the tone to a standard strength before enveloping it, so that a layer's gain alone says how loud it
    /// is, however much its filters have taken away.
    /// </summary>
    private void Shape(float[] samples)
    {
        var levels = new float[samples.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            var time = Units.Seconds(i);
            levels[i] = (float)(Level(time) * Tremolo(time));
        }

        var gain = StandardGain(samples, levels);
        if (layer.Drive > 0)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = (float)Math.Tanh(samples[i] * gain * layer.Drive);
            }

            gain = StandardGain(samples, levels);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)(levels[i] * gain * layer.Gain);
        }
    }

    private static double StandardGain(float[] samples, float[] levels)
    {
        const double Strength = 0.5;
        double energy = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            double heard = samples[i] * levels[i];
            energy += heard * heard;
        }

        return Strength * Math.Sqrt(levels.Energy() / energy);
    }

    private double Fitted(double rate) => period > 0 ? Math.Max(1, Math.Round(rate * period)) / period : rate;
}
