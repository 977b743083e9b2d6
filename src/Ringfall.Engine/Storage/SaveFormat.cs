using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringfall.Engine.Storage;

/// <summary>What could be read of a save file.</summary>
/// <param name="IsWhole">Whether the file is one JSON object from its first byte to its last.</param>
/// <param name="BadKeys">The keys whose values are neither numbers nor texts.</param>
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
    /// Reads as far as the bytes make sense, so a file that is cut short still gives its first values.
    /// </summary>
    public static SaveContents Decode(ReadOnlySpan<byte> bytes)
    {
        var contents = new SaveContents([], IsWhole: false, []);
        var json = new Utf8JsonReader(bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes, Lenient);
        try
        {
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
            {
                return contents;
            }

            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = TextAt(ref json);
                json.Read();
                if (ValueAt(ref json) is { } value && key is not null)
                {
                    contents.Values[key] = value;
                }
                else
                {
                    contents.BadKeys.Add(key ?? "?");
                    json.Skip();
                }
            }

            return contents with { IsWhole = !json.Read() };
        }
        catch (JsonException)
        {
            return contents;
        }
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
