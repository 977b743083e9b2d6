/*
 * Builds a Score in one pass down the blocks of a file. Read files each instrument, pattern and
 * section under its name, and later blocks look those names up through Find, so a name works only
 * below its definition. The arrangement lists the sections in playing order. The track line comes
 * first, as its tempo is needed from the start, but its pump can be looked up only when the blocks
 * have been read.
 */
using Ringfall.Bake.Sound.Synthesis;
using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Music;

/// <summary>Reads a .score file. A thing is defined above the places that use it.</summary>
internal sealed class ScoreParser
{
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Pattern> patterns = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> arrangement = [];

    public static Score Parse(string file, string text)
    {
        var blocks =
            Block.Split(Statement.ReadAll(file, text), "track", "instrument", "pattern", "section", "arrangement");
        if (blocks is not [{ Head: { Keyword: "track" } track, Body: [] }, ..])
        {
            throw new SoundSourceException(file, 1, "a score opens with one 'track' line");
        }

        var parser = new ScoreParser();
        // Instruments give echo times in beats, so the tempo must be known before any is read: at
        // 120 a beat is 0.5 seconds.
        var tempo = track.Required("tempo", 40, 240);
        foreach (var block in blocks.Skip(1))
        {
            parser.Read(block, beatSeconds: 60 / tempo);
        }

        // The pump names an instrument that is defined below the track line, so it is resolved
        // only now.
        var score = new Score(
            tempo,
            track.Required("loudness", -60, -10),
            new Reverb(track.Number("hall", 2, 0.1, 4)),
            track.Read<Instrument?>("pump", null, name => Find(parser.instruments, name, track)),
            parser.arrangement);
        // This waits until the Score is built, because the track's loudness, hall and pump are not
        // asked for before then.
        blocks.ForEach(block => block.RejectUnknownLabels());
        // Sections that have chords but no lines give no entries, so an arrangement of those alone
        // is refused too.
        return score.Entries().Any() ? score : throw track.Error("the track needs an arrangement with something in it");
    }

    private static void Define<T>(Dictionary<string, T> known, Statement head, T value)
    {
        // TryAdd leaves the first definition in place, so a second use of a name is an error and
        // not a replacement.
        if (head.Words.Count == 0 || !known.TryAdd(head.Words[0], value))
        {
            throw head.Error($"each {head.Keyword} needs a name of its own");
        }
    }

    /// <summary>
    /// The message takes its noun from the type, as in "there is no pattern 'beat'".
    /// </summary>
    private static T Find<T>(Dictionary<string, T> known, string name, Statement line) =>
        known.TryGetValue(name, out var value)
            ? value
            : throw line.Error($"there is no {typeof(T).Name.ToLowerInvariant()} '{name}'");

    /// <summary>Spells out repeats: "beat*3" is "beat" three times.</summary>
    private static IEnumerable<string> Expand(IEnumerable<string> words, Statement line) => words.SelectMany(word =>
        word.Split('*') is [string name, string times]
            ? Enumerable.Repeat(name, (int)line.ReadWord(times, count => Values.Number(count, 1, 64)))
            : [word]);

    private void Read(Block block, double beatSeconds)
    {
        var head = block.Head;
        switch (head.Keyword)
        {
            case "instrument":
                Define(instruments, head, new Instrument(block, beatSeconds));
                break;
            case "pattern":
                Define(patterns, head, Pattern.Read(block));
                break;
            case "section":
                Define(sections, head, ReadSection(block));
                break;
            case "arrangement" when block.Body.Count == 0:
                // Several arrangement lines add up, in order, to one list.
                arrangement.AddRange(Expand(head.Words, head).Select(name => Find(sections, name, head)));
                break;
            default:
                // The blame goes to the first body line if there is one, as with an arrangement
                // that has a body, and otherwise to the head, as with a second track line.
                var stray = block.Body.FirstOrDefault(head);
                throw stray.Error($"'{stray.Keyword}' does not belong here");
        }
    }

    /// <summary>A section that is "like" another takes from it the chords and lines that it does not restate.</summary>
    private Section ReadSection(Block block)
    {
        // Without "like" the model is an empty section, so the merging below needs no special
        // case.
        var model = block.Head.Read("like", new Section([], []), name => Find(sections, name, block.Head));
        var section = new Section([], []);
        foreach (var line in block.Body)
        {
            if (line.Keyword == "chords")
            {
                // Each word is one bar, and commas divide it among chords. Repeats are spelled out
                // first, so "Am,G*2" is two bars of Am and G each.
                section.Bars.AddRange(Expand(line.Words, line)
                    .Select(bar => bar.Split(',').Select(chord => line.ReadWord(chord, Chord.Parse)).ToArray()));
            }
            else
            {
                section.Lines.Add(ReadLine(line));
            }
        }

        var bars = section.Bars.Count > 0 ? section.Bars : model.Bars;
        // A line here replaces the model's lines for the same instrument outright: patterns,
        // transpose, gain and lowpass are not merged.
        var kept = model.Lines.Where(line => section.Lines.All(own => own.Instrument != line.Instrument));
        return bars.Count > 0
            ? new Section(bars, [.. kept, .. section.Lines])
            : throw block.Head.Error("the section needs chords: they give it its length");
    }

    /// <summary>
    /// The keyword of the line is the instrument's name, and its words are the patterns to play.
    /// </summary>
    private Line ReadLine(Statement line) => new(
        Find(instruments, line.Keyword, line),
        line.Words.Count > 0
            ? [.. Expand(line.Words, line).Select(name => Find(patterns, name, line))]
            : throw line.Error($"'{line.Keyword}' needs a pattern to play"),
        (int)line.Number("transpose", 0, -24, 24),
        line.Sweep("gain", -60, 12),
        line.Frequency("lowpass"));
}
