using System.Globalization;

namespace Ringfall.Playtest;

/// <summary>What follows the verb: at most one plain word, and options that each take a value.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];
    private readonly string? subject;

    /// <param name="usage">The verb's usage line, so that a misspelt option is refused before a long run.</param>
    public Arguments(IEnumerable<string> words, string usage)
    {
        string[] known = ["--seed", .. usage.Split(' ', '[', ']')];
        var rest = new Queue<string>(words);
        while (rest.TryDequeue(out var word))
        {
            if (!word.StartsWith("--", StringComparison.Ordinal) && subject is null)
            {
                subject = word;
            }
            else if (!known.Contains(word))
            {
                throw new UsageException($"unknown argument '{word}'");
            }
            else
            {
                options[word] = rest.TryDequeue(out var value) ? value : throw Missing($"the value of {word}");
            }
        }
    }

    public int Seed => Int("--seed", fallback: 1);

    /// <summary>The plain word, such as the folder of <c>shots DIR</c>.</summary>
    public string Subject => subject ?? throw Missing("an argument");

    /// <summary>The plain word as a number, such as the ID of <c>mission ID</c>.</summary>
    public int SubjectNumber => Number(Subject);

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <param name="fallback">With none, the option must be given.</param>
    public int Int(string option, int? fallback = null) =>
        Text(option) is { } text ? Number(text) : fallback ?? throw Missing(option);

    /// <summary>The member of an enumeration that an option names, in any case; null if it is not given.</summary>
    public T? Choice<T>(string option)
        where T : struct, Enum =>
        Text(option) is not { } text ? null
        : Enum.TryParse(text, ignoreCase: true, out T choice) && Enum.IsDefined(choice) ? choice
        : throw new UsageException($"{option} is one of {string.Join(", ", Enum.GetNames<T>())}");

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new UsageException($"'{text}' is not a whole number");

    private static UsageException Missing(string what) => new($"{what} is missing");
}
