using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound.Text;

/// <summary>
/// One line of a recipe or score: a keyword, bare words, and <c>label=value</c> pairs. It remembers which labels
/// were asked for, so that a misspelt one is an error instead of a sound that is quietly wrong.
/// </summary>
internal sealed class Statement(string file, int line, string keyword)
{
    private readonly List<string> words = [];
    private readonly Dictionary<string, (string Value, int Line)> labels = [];
    private readonly HashSet<string> asked = [];

    public string Keyword => keyword;

    public IReadOnlyList<string> Words => words;

    /// <summary>The single word after the keyword.</summary>
    public string Name => words.Count == 1 ? words[0] : throw Error($"'{keyword}' takes one name");

    /// <summary>Splits a text into statements. A line that opens with a label continues the one above.</summary>
    public static List<Statement> ReadAll(string file, string text)
    {
        var statements = new List<Statement>();
        var line = 0;
        foreach (var row in text.Split('\n'))
        {
            line++;
            string[] tokens = [.. row.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries)
                .TakeWhile(token => !token.StartsWith('#'))];
            var opens = tokens.Length > 0 && (statements.Count == 0 || !tokens[0].Contains('='));
            if (opens)
            {
                statements.Add(new Statement(file, line, tokens[0]));
            }

            foreach (var token in tokens.Skip(opens ? 1 : 0))
            {
                statements[^1].Add(token, line);
            }
        }

        return statements;
    }

    public bool Has(string label) => labels.ContainsKey(label);

    /// <summary>Reads a label with <paramref name="parse"/>, whose <see cref="FormatException"/> is located.</summary>
    public T Read<T>(string label, T absent, Func<string, T> parse)
    {
        asked.Add(label);
        if (!labels.TryGetValue(label, out var entry))
        {
            return absent;
        }

        try
        {
            return parse(entry.Value);
        }
        catch (FormatException problem)
        {
            throw new SoundSourceException(file, entry.Line, $"{label}: {problem.Message}");
        }
    }

    /// <summary>Reads one of the line's words, likewise.</summary>
    public T ReadWord<T>(string word, Func<string, T> parse)
    {
        try
        {
            return parse(word);
        }
        catch (FormatException problem)
        {
            throw Error(problem.Message);
        }
    }

    public double Number(string label, double absent, double min, double max) =>
        Read(label, absent, text => Values.Number(text, min, max));

    public double Required(string label, double min, double max) =>
        Has(label) ? Number(label, 0, min, max) : throw Error($"'{keyword}' needs {label}=");

    public Sweep? Sweep(string label, double min, double max) =>
        Read<Sweep?>(label, null, text => Values.Sweep(text, point => Values.Number(point, min, max)));

    public Sweep? Frequency(string label) => Read<Sweep?>(label, null, text => Values.Sweep(text, Values.Hertz));

    public void RejectWords()
    {
        if (words.Count > 0)
        {
            throw Error($"'{words[0]}' should read label=value");
        }
    }

    public void RejectUnknownLabels()
    {
        foreach (var (label, entry) in labels.Where(pair => !asked.Contains(pair.Key)))
        {
            var known = asked.Count > 0 ? $"; it takes {string.Join(", ", asked.Order())}" : "";
            throw new SoundSourceException(file, entry.Line, $"'{keyword}' has no label '{label}'{known}");
        }
    }

    public SoundSourceException Error(string problem) => new(file, line, problem);

    private void Add(string token, int tokenLine)
    {
        if (token.Split('=', 2) is not [string label, string value])
        {
            words.Add(token);
        }
        else if (!labels.TryAdd(label, (value, tokenLine)))
        {
            throw new SoundSourceException(file, tokenLine, $"'{label}' is given twice");
        }
    }
}
