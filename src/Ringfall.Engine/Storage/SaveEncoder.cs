using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringfall.Engine.Storage;

/// <summary>
/// Turns snapshots of the store into the bytes of save.json, one after another, in the same room each time: a save is
/// made every few seconds of play, and should leave nothing behind for the collector.
/// </summary>
internal sealed class SaveEncoder
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly IComparer<KeyValuePair<string, Preference>> ByKey =
        Comparer<KeyValuePair<string, Preference>>.Create(static (one, other) => string.CompareOrdinal(one.Key, other.Key));

    private readonly ArrayBufferWriter<byte> bytes = new();
    private readonly Utf8JsonWriter json;

    public SaveEncoder() => json = new Utf8JsonWriter(bytes, Readable);

    /// <summary>
    /// The snapshot as one JSON object sorted by key, which it is put in order for; the bytes hold until the next call.
    /// </summary>
    public ReadOnlySpan<byte> Encode(KeyValuePair<string, Preference>[] snapshot)
    {
        Array.Sort(snapshot, ByKey);
        bytes.ResetWrittenCount();
        json.Reset();
        json.WriteStartObject();
        foreach (var (key, value) in snapshot)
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
        return bytes.WrittenSpan;
    }
}
