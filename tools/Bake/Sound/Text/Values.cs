using System.Globalization;
using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound.Text;

/// <summary>The kinds of value a label can have. Each reader throws a <see cref="FormatException"/>.</summary>
internal static class Values
{
    private const string Octave = "C D EF G A B";

    public static double Number(string text, double min, double max)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
        {
            throw new FormatException($"'{text}' is not a number");
        }

        return value >= min && value <= max
            ? value
            : throw new FormatException(FormattableString.Invariant($"{text} is not between {min} and {max}"));
    }

    /// <summary>A frequency, written in hertz or as a note.</summary>
    public static double Hertz(string text) =>
        text is [>= 'A' and <= 'Z', ..] ? Units.Hertz(Key(text)) : Number(text, 10, 18000);

    /// <summary>A note such as "F#3", as a key number: one to a semitone, with A4 at 69.</summary>
    public static int Key(string text) =>
        PitchClass(text) is (int semitone, [>= '0' and <= '8' and char octave])
            ? semitone + (12 * (octave - '0' + 1))
            : throw new FormatException($"'{text}' is not a note");

    /// <summary>The semitone above C that a text opens with, and the rest of the text.</summary>
    public static (int Semitone, string Suffix)? PitchClass(string text) => text switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Octave.IndexOf(text[0]) + 1, text[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (Octave.IndexOf(text[0]) - 1, text[2..]),
        [>= 'A' and <= 'G', ..] => (Octave.IndexOf(text[0]), text[1..]),
        _ => null,
    };

    /// <summary>A value that may travel: "440", "900>200>400" or "160>48@0.08s".</summary>
    public static Sweep Sweep(string text, Func<string, double> point)
    {
        var parts = text.Split('@', 2);
        double? seconds = parts.Length > 1 ? Number(parts[1].TrimEnd('s'), 0.001, 60) : null;
        return new Sweep([.. parts[0].Split('>').Select(point)], seconds);
    }
}
