using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Music;

/// <summary>A chord such as "Am7" or "G/B": semitones above C, in no particular octave.</summary>
internal sealed record Chord(int Bass, int[] Tones)
{
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["add9"] = [0, 2, 4, 7],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord Parse(string text)
    {
        var parts = text.Split('/', 2);
        if (Values.PitchClass(parts[0]) is not (int root, string kind) || !Kinds.TryGetValue(kind, out int[]? tones)
            || Values.PitchClass(parts[^1]) is not (int bass, _))
        {
            throw new FormatException($"'{text}' is not a chord");
        }

        return new Chord(bass, [.. tones.Select(tone => root + tone)]);
    }

    public int BassFrom(int lowest) => Above(lowest, Bass);

    /// <summary>
    /// The chord's tones, counted upward from a key. As every chord is stacked from the same key, the voices move
    /// by small steps from one to the next.
    /// </summary>
    public int Tone(int index, int lowest) =>
        Tones.Select(tone => Above(lowest, tone)).Order().ElementAt(index % Tones.Length)
        + (12 * (index / Tones.Length));

    private static int Above(int lowest, int semitone) => lowest + ((((semitone - lowest) % 12) + 12) % 12);
}
