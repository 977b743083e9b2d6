namespace Ringfall.Bake.Sound.Synthesis;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One running waveform. Its edges are rounded over two samples, so high notes do not alias.</summary>
internal sealed class Oscillator(Waveform waveform, double duty, double startPhase, Random noise)
{
    private double phase = startPhase;

    /// <param name="step">Cycles a sample.</param>
    /// <param name="shift">A push to the phase, in cycles: frequency modulation.</param>
    public double Next(double step, double shift)
    {
        var place = Wrap(phase + shift);
        phase = Wrap(phase + step);
        return waveform switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * place),
            Waveform.Triangle => Triangle(Wrap(place + 0.25), step),
            Waveform.Saw => Saw(place, step),
            // The difference of two saws is a pulse that has no offset, whatever its duty.
            Waveform.Square => Saw(place, step) - Saw(Wrap(place + duty), step),
            _ => (2 * noise.NextDouble()) - 1,
        };
    }

    private static double Wrap(double cycles) => cycles - Math.Floor(cycles);

    private static double Saw(double place, double step)
    {
        var near = Nearness(place, step);
        return (2 * place) - 1 + (place < 0.5 ? near * near : -near * near);
    }

    private static double Triangle(double place, double step)
    {
        var trough = Nearness(place, step);
        var crest = Nearness(Wrap(place + 0.5), step);
        var rounding = 4 * step / 3 * ((trough * trough * trough) - (crest * crest * crest));
        return 1 - (4 * Math.Abs(place - 0.5)) + rounding;
    }

    /// <summary>1 at the start of a cycle, falling to 0 one sample to either side.</summary>
    private static double Nearness(double place, double step) => Math.Max(0, 1 - (Math.Min(place, 1 - place) / step));
}
