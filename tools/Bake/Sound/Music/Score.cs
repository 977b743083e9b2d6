using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound.Music;

/// <summary>One track: its sections in playing order, and how it is mixed.</summary>
/// <param name="Pump">The drum that the other instruments duck under.</param>
internal sealed record Score(double Tempo, double Loudness, Reverb Hall, Instrument? Pump, List<Section> Arrangement)
{
    public double StepSeconds => 60 / Tempo / Pattern.StepsPerBeat;

    public int Steps => Arrangement.Sum(section => section.Steps);

    /// <summary>Every entry of an instrument, with the step of the track at which its section begins.</summary>
    public IEnumerable<(int Start, Section Section, Line Line)> Entries()
    {
        var start = 0;
        foreach (var section in Arrangement)
        {
            foreach (var line in section.Lines)
            {
                yield return (start, section, line);
            }

            start += section.Steps;
        }
    }
}
