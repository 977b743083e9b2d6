using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound.Music;

/// <summary>What one instrument plays in a section: patterns, in turn and over again until the section ends.</summary>
/// <param name="Gain">Decibels, swept over the section.</param>
/// <param name="Lowpass">A filter swept over the section.</param>
internal sealed record Line(Instrument Instrument, List<Pattern> Patterns, int Transpose, Sweep? Gain, Sweep? Lowpass);

/// <summary>A note as it is played. Times are in steps from the start of its section.</summary>
internal readonly record struct Note(int Start, int Steps, int Key, double Strength);

/// <summary>A passage of a track: the chords of each bar, which share it equally, and who plays over them.</summary>
internal sealed record Section(List<Chord[]> Bars, List<Line> Lines)
{
    public int Steps => Bars.Count * Pattern.StepsPerBar;

    public IEnumerable<Note> Notes(Line line)
    {
        for (int start = 0, turn = 0; start < Steps; turn++)
        {
            var pattern = line.Patterns[turn % line.Patterns.Count];
            foreach (var note in pattern.Notes.Where(note => start + note.Start < Steps))
            {
                foreach (var key in note.Keys(ChordAt(start + note.Start), line.Instrument.Lowest))
                {
                    yield return new Note(start + note.Start, note.Steps, key + line.Transpose, note.Strength);
                }
            }

            start += pattern.Steps;
        }
    }

    private Chord ChordAt(int step)
    {
        var bar = Bars[step / Pattern.StepsPerBar];
        return bar[step % Pattern.StepsPerBar * bar.Length / Pattern.StepsPerBar];
    }
}
