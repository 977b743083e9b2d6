using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>A slow, regular swing of pitch or level.</summary>
internal readonly record struct Wobble(double Depth, double Rate);

/// <summary>
/// One line of an effect or an instrument: a waveform and all that shapes it. The labels are explained in
/// docs/sound.md.
/// </summary>
internal sealed record Layer
{
    private static readonly Dictionary<string, Waveform> Waveforms =
        Enum.GetValues<Waveform>().ToDictionary(waveform => waveform.ToString().ToLowerInvariant());

    public required Waveform Waveform { get; init; }

    /// <summary>Without one, the layer sounds at the note it is asked to play.</summary>
    public required Sweep? Pitch { get; init; }

    public required Sweep? Bend { get; init; }

    public required int Voices { get; init; }

    /// <summary>Cents between the middle and the outermost of several voices.</summary>
    public required double Detune { get; init; }

    public required double Duty { get; init; }

    public required Sweep? FmDepth { get; init; }

    public required double FmRatio { get; init; }

    public required Wobble Vibrato { get; init; }

    public required double VibratoOnset { get; init; }

    public required Wobble Tremolo { get; init; }

    public required IReadOnlyList<Filter> Filters { get; init; }

    public required double Drive { get; init; }

    public required Envelope Envelope { get; init; }

    public required double Gain { get; init; }

    public required double Start { get; init; }

    public static bool Opens(Statement line) => Waveforms.ContainsKey(line.Keyword);

    public static Layer Read(Statement line)
    {
        line.RejectWords();
        return new Layer
        {
            Waveform = Waveforms[line.Keyword],
            Pitch = line.Frequency("pitch"),
            Bend = line.Sweep("bend", -48, 48),
            Voices = (int)line.Number("voices", 1, 1, 9),
            Detune = line.Number("detune", 12, 0, 1200),
            Duty = line.Number("duty", 0.5, 0.05, 0.95),
            FmDepth = line.Sweep("fm", 0, 30),
            FmRatio = line.Number("ratio", 1, 0.01, 30),
            Vibrato = new Wobble(line.Number("vibrato", 0, 0, 11), line.Number("vibrato-rate", 5.5, 0.1, 200)),
            VibratoOnset = line.Number("vibrato-onset", 0, 0, 10),
            Tremolo = new Wobble(line.Number("tremolo", 0, 0, 1), line.Number("tremolo-rate", 8, 0.1, 200)),
            Filters = [.. ReadFilters(line)],
            Drive = line.Number("drive", 0, 0, 20),
            Envelope = new Envelope(
                Attack: line.Number("attack", 0.003, 0.001, 10),
                Hold: line.Number("hold", 0, 0, 10),
                Decay: line.Number("decay", 0.2, 0.005, 10)),
            Gain = Units.Amplitude(line.Number("gain", 0, -60, 24)),
            Start = line.Number("at", 0, 0, 10),
        };
    }

    private static IEnumerable<Filter> ReadFilters(Statement line)
    {
        if (line.Frequency("highpass") is { } high)
        {
            yield return new Filter(Pass.High, high);
        }

        if (line.Frequency("bandpass") is { } band)
        {
            yield return new Filter(Pass.Band, band, line.Number("resonance", 2, 0.5, 30));
        }

        if (line.Frequency("lowpass") is { } low)
        {
            var resonance = line.Has("bandpass") ? Filter.Flat : line.Number("resonance", Filter.Flat, 0.5, 30);
            yield return new Filter(Pass.Low, low, resonance);
            // A second stage makes it 24 dB an octave: with less, noise stays hissy and saws stay harsh.
            yield return new Filter(Pass.Low, low);
        }
    }
}
