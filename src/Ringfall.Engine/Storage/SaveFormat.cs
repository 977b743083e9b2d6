using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Ringfall.Engine.Storage;

/// <summary>What could be read of a save file.</summary>
/// <param name="IsWhole">
/// Whether the file is one object from its first byte to its last, however bad its entries or what lies between them.
/// </param>
/// <param name="BadKeys">
/// The keys whose values are neither numbers nor texts, or not even JSON, and a "?" for each key that is no text and
/// each run of stray bytes where a key should be.
/// </param>
internal sealed record SaveContents(Dictionary<string, Preference> Values, bool IsWhole, List<string> BadKeys);

/// <summary>The bytes of a save file: one flat JSON object of numbers and strings, sorted by key.</summary>
internal static class SaveFormat
{
    /// <summary>Stands in the bad keys for a key that is no text, and for stray bytes where a key should be.</summary>
    public const string NoKey = "?";

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The bytes of the values, in an array of their own; see <see cref="SaveEncoder"/>.</summary>
    public static byte[] Encode(IEnumerable<KeyValuePair<string, Preference>> values) =>
        new SaveEncoder().Encode([.. values]).ToArray();

    /// <summary>
    /// Reads as far as the bytes make sense, so a file that is cut short still gives its first values. A value that is
    /// not even JSON, such as NaN, costs that value only, and bytes that begin no entry where one should begin, such as
    /// a NUL between two, cost only themselves. Such a file still counts as whole. Each byte is looked at a bounded
    /// number of times, so that no file the size limit admits holds up the start.
    /// </summary>
    public static SaveContents Decode(ReadOnlySpan<byte> bytes)
    {
        var contents = new SaveContents([], IsWhole: false, []);
        var text = bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;
        var at = SkipSpace(text, 0);
        if (at == text.Length || text[at] != '{')
        {
            return contents;
        }

        do
        {
            var colon = NextColon(text, at + 1, out var key, out var isStray);
            if (isStray)
            {
                contents.BadKeys.Add(NoKey);
            }

            // A string or a value that runs to the end leaves nothing after it to trust.
            at = colon < 0 || text[colon] == '}' ? colon : ReadEntry(text, key, colon, contents);
            if (at < 0)
            {
                return contents;
            }
        }
        while (text[at] != '}');

        return contents with { IsWhole = EndsAt(text, at) };
    }

    /// <summary>
    /// The colon after the next key from <paramref name="at"/> on, or else the brace that ends the object; -1 when the
    /// bytes run out first. Whatever comes before it is stray: strings with no colon after them, and any byte but a
    /// space, commas too.
    /// </summary>
    // This and ReadEntry are inlined in the loop of Decode, which the runtime optimises while it runs: called on their
    // own, they would run unoptimised through the first tenth of a second of a large file.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int NextColon(ReadOnlySpan<byte> text, int at, out Range key, out bool isStray)
    {
        key = default;
        isStray = false;
        while (true)
        {
            at = SkipSpace(text, at);
            if (at == text.Length || text[at] == '}')
            {
                return at == text.Length ? -1 : at;
            }

            if (text[at] == '"')
            {
                var end = EndOfString(text, at);
                if (end < 0)
                {
                    return -1;
                }

                var colon = SkipSpace(text, end);
                if (colon < text.Length && text[colon] == ':')
                {
                    key = at..end;
                    return colon;
                }

                at = end;
            }
            else
            {
                at++;
            }

            isStray = true;
        }
    }

    /// <summary>Reads the value after a key's colon into the contents: where the value ends, or -1 for nowhere.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int ReadEntry(ReadOnlySpan<byte> text, Range key, int colon, SaveContents contents)
    {
        var end = EndOfValue(text, colon + 1);
        if (end < 0)
        {
            return -1;
        }

        var name = TextOf(text[key]);
        if (name is null)
        {
            // A key that cannot be read names none of ours, so it takes no value away, not even that of "".
            contents.BadKeys.Add(NoKey);
        }
        else if (ValueOf(text[(colon + 1)..end].Trim(" \t\r\n"u8)) is { } value)
        {
            contents.Values[name] = value;
        }
        else
        {
            // Given twice, a key has its last value, even one that makes it take its default.
            contents.Values.Remove(name);
            contents.BadKeys.Add(name);
        }

        return end;
    }

    /// <summary>Whether nothing but spaces follows the object's closing brace, which makes the object whole.</summary>
    private static bool EndsAt(ReadOnlySpan<byte> text, int brace) => SkipSpace(text, brace + 1) == text.Length;

    private static int SkipSpace(ReadOnlySpan<byte> text, int at)
    {
        while (at < text.Length && text[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
        {
            at++;
        }

        return at;
    }

    /// <summary>Just past the string that begins at <paramref name="at"/>; -1 when none begins there or it never ends.</summary>
    private static int EndOfString(ReadOnlySpan<byte> text, int at)
    {
        if (at == text.Length || text[at] != '"')
        {
            return -1;
        }

        for (var i = at + 1; i < text.Length; i++)
        {
            if (text[i] == '\\')
            {
                i++;
            }
            else if (text[i] == '"')
            {
                return i + 1;
            }
        }

        return -1;
    }

    /// <summary>Where the comma or brace that ends a value lies, past strings and brackets; -1 for nowhere.</summary>
    private static int EndOfValue(ReadOnlySpan<byte> text, int at)
    {
        var depth = 0;
        for (var i = at; i < text.Length; i++)
        {
            var letter = text[i];
            if (letter == '"')
            {
                i = EndOfString(text, i) - 1;
                if (i < 0)
                {
                    return -1;
                }
            }
            else if (letter is (byte)'[' or (byte)'{')
            {
                depth++;
            }
            else if (depth > 0 && letter is (byte)']' or (byte)'}')
            {
                depth--;
            }
            else if (depth == 0 && letter is (byte)',' or (byte)'}')
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A number or a text; anything else, even what is not JSON, is null.</summary>
    private static Preference? ValueOf(ReadOnlySpan<byte> value) => value switch
    {
        [(byte)'"', ..] when TextOf(value) is { } text => Preference.Of(text),
        [(byte)'-' or (>= (byte)'0' and <= (byte)'9'), ..] when IsNumber(value)
            && double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) => Preference.Of(number),
        _ => null,
    };

    /// <summary>Whether the bytes are a number as JSON writes one, which a lenient parser would not check.</summary>
    private static bool IsNumber(ReadOnlySpan<byte> value)
    {
        var at = value[0] == '-' ? 1 : 0;
        var whole = Digits(value, ref at);
        if (whole == 0 || (whole > 1 && value[at - whole] == '0'))
        {
            return false;
        }

        if (at < value.Length && value[at] == '.')
        {
            at++;
            if (Digits(value, ref at) == 0)
            {
                return false;
            }
        }

        if (at < value.Length && value[at] is (byte)'e' or (byte)'E')
        {
            at++;
            if (at < value.Length && value[at] is (byte)'+' or (byte)'-')
            {
                at++;
            }

            if (Digits(value, ref at) == 0)
            {
                return false;
            }
        }

        return at == value.Length;
    }

    private static int Digits(ReadOnlySpan<byte> value, ref int at)
    {
        var start = at;
        while (at < value.Length && value[at] is >= (byte)'0' and <= (byte)'9')
        {
            at++;
        }

        return at - start;
    }

    /// <summary>
    /// The text of a whole JSON string; null when it is anything else or its bytes or escapes are not Unicode. Only a
    /// string already known to be well formed reaches the JSON reader, which therefore has nothing to throw about.
    /// </summary>
    private static string? TextOf(ReadOnlySpan<byte> quoted)
    {
        if (quoted.Length < 2 || quoted[0] != '"' || EndOfString(quoted, 0) != quoted.Length
            || !Utf8.IsValid(quoted) || !HasSoundEscapes(quoted[1..^1]))
        {
            return null;
        }

        var json = new Utf8JsonReader(quoted);
        json.Read();
        return json.GetString();
    }

    /// <summary>Whether every escape is one that JSON has, pairs its surrogates, and no control letter is bare.</summary>
    private static bool HasSoundEscapes(ReadOnlySpan<byte> inner)
    {
        var expectLow = false;
        for (var i = 0; i < inner.Length; i++)
        {
            if (inner[i] < 0x20)
            {
                return false;
            }

            if (inner[i] != '\\')
            {
                if (expectLow)
                {
                    return false;
                }

                continue;
            }

            i++;
            if (inner[i] != 'u')
            {
                if (expectLow || inner[i] is not ((byte)'"' or (byte)'\\' or (byte)'/' or (byte)'b' or (byte)'f'
                    or (byte)'n' or (byte)'r' or (byte)'t'))
                {
                    return false;
                }

                continue;
            }

            if (i + 4 >= inner.Length || !ushort.TryParse(inner.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture, out var unit))
            {
                return false;
            }

            i += 4;
            if (expectLow != char.IsLowSurrogate((char)unit))
            {
                return false;
            }

            expectLow = char.IsHighSurrogate((char)unit);
        }

        return !expectLow;
    }
}
