using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Ringfall.Engine.Storage;

/// <summary>What could be read of a save file.</summary>
/// <param name="IsWhole">Whether the file is one JSON object from its first byte to its last.</param>
/// <param name="BadKeys">The keys whose values are neither numbers nor texts, or not even JSON.</param>
internal sealed record SaveContents(Dictionary<string, Preference> Values, bool IsWhole, List<string> BadKeys);

/// <summary>The bytes of a save file: one flat JSON object of numbers and strings, sorted by key.</summary>
internal static class SaveFormat
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    public static byte[] Encode(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (value.Text is null)
            {
                json.WriteNumber(key, value.Number);
            }
            else
            {
                json.WriteString(key, value.Text);
            }
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Reads as far as the bytes make sense, so a file that is cut short still gives its first values, and a value
    /// that is not even JSON, such as NaN, costs that value only. Such a file still counts as whole. Each byte is looked
    /// at a bounded number of times, so that no file the size limit admits holds up the start.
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

        while (true)
        {
            // Damage outside a value, or a value that runs to the end, leaves nothing after it to trust.
            at = SkipSpace(text, at + 1);
            if (at < text.Length && text[at] == '}')
            {
                return contents with { IsWhole = EndsAt(text, at) };
            }

            var keyEnd = EndOfString(text, at);
            var colon = keyEnd < 0 ? -1 : SkipSpace(text, keyEnd);
            if (colon < 0 || colon == text.Length || text[colon] != ':')
            {
                return contents;
            }

            var valueStart = colon + 1;
            var valueEnd = EndOfValue(text, valueStart);
            if (valueEnd < 0)
            {
                return contents;
            }

            var key = TextOf(text[at..keyEnd]);
            if (ValueOf(text[valueStart..valueEnd].Trim(" \t\r\n"u8)) is { } value && key is not null)
            {
                contents.Values[key] = value;
            }
            else
            {
                // Given twice, a key has its last value, even one that makes it take its default.
                contents.Values.Remove(key ?? "");
                contents.BadKeys.Add(key ?? "?");
            }

            at = valueEnd;
            if (text[at] == '}')
            {
                return contents with { IsWhole = EndsAt(text, at) };
            }
        }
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
