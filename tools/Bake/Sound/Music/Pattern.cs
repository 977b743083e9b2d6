/*
 * Reads a pattern's words into notes placed on a grid of steps. AddLine takes the words in turn,
 * and AddHits or AddNote adds notes at the current Steps and returns how far to move on. A note
 * holds a Voicing rather than keys, so one pattern can be played under different chords and by
 * different instruments.
 */
using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Music;

/// <summary>The keys a note stands for, given the chord of the moment and its instrument's lowest key.</summary>
internal delegate IEnumerable<int> Voicing(Chord chord, int lowest);

/// <summary>A note of a pattern. Times are in steps: sixteenth notes.</summary>
internal sealed record PatternNote(int Start, int Steps, double Strength, Voicing Keys);

/// <summary>Whole bars of a rhythm, a tune, or a figure that follows the chords.</summary>
internal sealed class Pattern
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;

    private const double Accented = 1;
    private const double Plain = 0.75;
    private const double Soft = 0.4;

    /// <summary>
    /// The length given last, which later notes and rests keep until another is given, even on
    /// following lines: in "C4:4 E4" both last 4 steps.
    /// </summary>
    private int noteSteps = 1;

    public List<PatternNote> Notes { get; } = [];

    public int Steps { get; private set; }

    public static Pattern Read(Block block)
    {
        var pattern = new Pattern();
        // The head's first word is the pattern's name. A body line has no name, and its first word
        // arrives as the keyword, so it is put back.
        pattern.AddLine(block.Head, block.Head.Words.Skip(1));
        foreach (var line in block.Body)
        {
            pattern.AddLine(line, line.Words.Prepend(line.Keyword));
        }

        return pattern.Steps > 0 ? pattern : throw block.Head.Error("the pattern is empty");
    }

    private static Voicing ParseVoicing(string text)
    {
        switch (text)
        {
            case "*":
                return (chord, lowest) => chord.Tones.Select((_, index) => chord.Tone(index, lowest));
            case [>= '1' and <= '9']:
                // Digits count chord tones from 1 and go on into higher octaves: on a chord of
                // three tones, "4" is the first tone 12 semitones up.
                return (chord, lowest) => [chord.Tone(text[0] - '1', lowest)];
            case ['r', .. string offset]:
                // The offset is parsed here rather than in the lambda, so a bad one is reported
                // while its line is being read.
                var semitones = offset == "" ? 0 : (int)Values.Number(offset, -24, 24);
                return (chord, lowest) => [chord.BassFrom(lowest) + semitones];
            default:
                var key = Values.Key(text);
                return (_, _) => [key];
        }
    }

    /// <summary>Bar lines, and the ends of lines, must fall between bars: that catches a miscounted note.</summary>
    private void AddLine(Statement line, IEnumerable<string> words)
    {
        // The added bar line makes the end of each line subject to the same check.
        foreach (var word in words.Append("|"))
        {
            if (word != "|")
            {
                Steps += line.ReadWord(word, text => text.All("Xxo.".Contains) ? AddHits(text) : AddNote(text));
            }
            else if (Steps % StepsPerBar != 0)
            {
                throw line.Error($"a bar ends {Steps % StepsPerBar} steps in; it must have {StepsPerBar}");
            }
        }
    }

    private int AddHits(string grid)
    {
        for (var i = 0; i < grid.Length; i++)
        {
            if (grid[i] != '.')
            {
                var strength = grid[i] switch { 'X' => Accented, 'x' => Plain, _ => Soft };
                Notes.Add(new PatternNote(Steps + i, 1, strength, (_, lowest) => [lowest]));
            }
        }

        return grid.Length;
    }

    private int AddNote(string word)
    {
        // "r:2!" is an accented bass note of 2 steps: the mark is read from the end and trimmed
        // before the length is parsed.
        var strength = word[^1] switch { '!' => Accented, '?' => Soft, _ => Plain };
        var parts = word.TrimEnd('!', '?').Split(':', 2);
        if (parts.Length > 1)
        {
            noteSteps = (int)Values.Number(parts[1], 1, 8 * StepsPerBar);
        }

        // A rest adds no note but still takes up its steps.
        if (parts[0] != "-")
        {
            Notes.Add(new PatternNote(Steps, noteSteps, strength, ParseVoicing(parts[0])));
        }

        return noteSteps;
    }
}
