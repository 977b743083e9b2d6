using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringfall.Engine.Storage;

/// <summary>
/// Turns snapshots of the store into the bytes of save.json, one after another, in the same room each time: a save is
/// made every few seconds of play, and should leave nothing behind for the collector. A text is escaped once, and again
/// only when its key holds another: from one save to the next most are the same, and the snapshot of the tables alone
/// is most of a save.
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

    /// <summary>Each key's text as it was last written, and that text quoted and escaped.</summary>
    private readonly Dictionary<string, (string Text, byte[] Quoted)> texts = new(StringComparer.Ordinal);

    private readonly ArrayBufferWriter<byte> quoting = new();
    private readonly Utf8JsonWriter quoter;

    public SaveEncoder()
    {
        json = new Utf8JsonWriter(bytes, Readable);
        quoter = new Utf8JsonWriter(quoting, Readable);
    }

    /// <summary>
    /// The snapshot as one JSON object sorted by key, which it is put in order for; the bytes hold until the next call.
    /// </summary>
    public ReadOnlySpan<byte> Encode(KeyValuePair<string, Preference>[] snapshot)
    {
        Array.Sort(snapshot, ByKey);
        bytes.ResetWrittenCount();
        json.Reset();
        json.WriteStartObject();
        var textCount = 0;
        foreach (var (key, value) in snapshot)
        {
            if (value.Text is null)
            {
                json.WriteNumber(key, value.Number);
            }
            else
            {
                json.WritePropertyName(key);
                json.WriteRawValue(Quoted(key, value.Text), skipInputValidation: true);
                textCount++;
            }
        }

        json.WriteEndObject();
        json.Flush();
        if (texts.Count > textCount)
        {
            Forget(snapshot);
        }

        return bytes.WrittenSpan;
    }

    /// <summary>The text as JSON writes it; the same text, the store's own, gives the same bytes without a second look.</summary>
    private byte[] Quoted(string key, string text)
    {
        if (texts.TryGetValue(key, out var known) && ReferenceEquals(known.Text, text))
        {
            return known.Quoted;
        }

        quoting.ResetWrittenCount();
        quoter.Reset();
        quoter.WriteStringValue(text);
        quoter.Flush();
        var quoted = quoting.WrittenSpan.ToArray();
        texts[key] = (text, quoted);
        return quoted;
    }

    /// <summary>Lets go of the texts of keys that the store no longer holds.</summary>
    private void Forget(KeyValuePair<string, Preference>[] snapshot)
    {
        var kept = snapshot.Where(pair => pair.Value.Text is not null).Select(pair => pair.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var key in texts.Keys.Where(key => !kept.Contains(key)).ToList())
        {
            texts.Remove(key);
        }
    }
}
