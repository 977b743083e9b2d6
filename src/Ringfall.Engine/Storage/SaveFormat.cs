using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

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

    private static readonly JsonReaderOptions Lenient = new() { AllowTrailingCommas = true };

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
    /// that is not even JSON, such as NaN, costs that value only. Such a file still counts as whole.
    /// </summary>
    public static SaveContents Decode(ReadOnlySpan<byte> bytes)
    {
        var contents = new SaveContents([], IsWhole: false, []);
        var members = bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;
        while (true)
        {
            if (ReadObject(members, contents, out var rest) is { } isWhole)
            {
                return contents with { IsWhole = isWhole };
            }

            // The members after the bad value, behind a brace of their own, so that the reader can take them up.
            byte[] behindABrace = [(byte)'{', .. members[rest..]];
            members = behindABrace;
        }
    }

    /// <summary>
    /// Whether the object is whole; or null when a value that is not JSON was skipped, and the members go on at
    /// <paramref name="rest"/>.
    /// </summary>
    private static bool? ReadObject(ReadOnlySpan<byte> text, SaveContents contents, out int rest)
    {
        rest = 0;
        var json = new Utf8JsonReader(text, Lenient);
        string? key = null;
        var valueStart = 0;
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                return false;
            }

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var name = TextAt(ref json);
                key = name ?? "?";
                valueStart = (int)json.BytesConsumed;
                json.Read();
                if (ValueAt(ref json) is { } value && name is not null)
                {
                    contents.Values[key] = value;
                }
                else
                {
                    contents.BadKeys.Add(key);
                    json.Skip();
                }

                key = null;
            }

            return !json.Read();
        }
        catch (JsonException)
        {
            // Damage outside a value, or a value that runs to the end, leaves nothing after it to trust.
            var end = key is null ? -1 : EndOfValue(text[valueStart..]);
            if (end < 0)
            {
                return false;
            }

            contents.BadKeys.Add(key!);
            rest = valueStart + end + 1;
            return text[valueStart + end] == '}' ? text[rest..].Trim(" \t\r\n"u8).IsEmpty : null;
        }
    }

    /// <summary>Where the comma or brace that ends a value lies, past strings and brackets; -1 for nowhere.</summary>
    private static int EndOfValue(ReadOnlySpan<byte> text)
    {
        var (depth, inString, escaped) = (0, false, false);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (inString)
            {
                (escaped, inString) = (!escaped && letter == '\\', escaped || letter != '"');
            }
            else if (letter == '"')
            {
                inString = true;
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

    private static Preference? ValueAt(ref Utf8JsonReader json) => json.TokenType switch
    {
        JsonTokenType.String when TextAt(ref json) is { } text => Preference.Of(text),
        JsonTokenType.Number when json.TryGetDouble(out var number) && double.IsFinite(number) => Preference.Of(number),
        _ => null,
    };

    private static string? TextAt(ref Utf8JsonReader json)
    {
        try
        {
            return json.GetString();
        }
        catch (InvalidOperationException)
        {
            // The bytes between the quotes are not Unicode.
            return null;
        }
    }
}
