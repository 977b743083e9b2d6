using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ringfall.Engine.Storage;

/// <summary>
/// A plain record as a JSON object, read and written field by field. Reading never throws: a missing field gives its
/// default, and so does a bad one, which is also reported and then dropped, so that the record as it now stands reads
/// the same without a word. A field whose name is no text is dropped too, and reported when the record is first used.
/// Fields are written in the order in which they were set.
/// </summary>
public sealed class JsonRecord
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly JsonObject fields;
    private readonly Action<string>? report;
    private List<string>? untold;

    public JsonRecord()
        : this([], null)
    {
    }

    private JsonRecord(JsonObject fields, Action<string>? report, List<string>? untold = null)
    {
        this.fields = fields;
        this.report = report;
        this.untold = untold;
    }

    /// <summary>True when there was nothing to read, or nothing readable.</summary>
    public bool IsEmpty => Fields.Count == 0;

    /// <summary>
    /// The fields, once the faults met in parsing have been reported. They wait for the record's first use, so that a
    /// reader that repairs the text it was parsed from on hearing of a fault has the record to repair it with.
    /// </summary>
    private JsonObject Fields
    {
        get
        {
            if (untold is { } faults)
            {
                untold = null;
                faults.ForEach(fault => report?.Invoke(fault));
            }

            return fields;
        }
    }

    /// <summary>Reads a text, logging its faults under <paramref name="name"/>.</summary>
    public static JsonRecord Parse(string? text, string name) =>
        Parse(text, fault => Log.Warning($"{name}: {fault}; using the default."));

    /// <summary>Reads a text. One that is blank gives an empty record; so does a broken one, with a report.</summary>
    public static JsonRecord Parse(string? text, Action<string> report)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return new JsonRecord([], report);
        }

        var faults = new List<string>();
        if (TryParseObject(text, faults) is { } parsed)
        {
            return new JsonRecord(parsed, report, faults);
        }

        report("it is not a JSON object");
        return new JsonRecord([], report);
    }

    public bool Has(string field) => Fields.ContainsKey(field);

    /// <summary>A whole number within the bounds, both included.</summary>
    public int Int(string field, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        (int)Long(field, fallback, min, max);

    /// <inheritdoc cref="Int"/>
    public long Long(string field, long fallback = 0, long min = long.MinValue, long max = long.MaxValue) =>
        Holds(Fields[field], out long value) && value >= min && value <= max ? value : Reject(field, fallback);

    public float Float(string field, float fallback = 0) =>
        Holds(Fields[field], out float value) && float.IsFinite(value) ? value : Reject(field, fallback);

    public bool Bool(string field, bool fallback = false) =>
        Holds(Fields[field], out bool value) ? value : Reject(field, fallback);

    public string Text(string field, string fallback = "") =>
        Holds(Fields[field], out string value) ? value : Reject(field, fallback);

    /// <summary>A list of texts; an item of another kind reads as empty, so that the rest keep their places.</summary>
    public string[] Texts(string field)
    {
        var items = Items(field);
        var texts = new string[items.Count];
        for (var i = 0; i < texts.Length; i++)
        {
            if (!Holds(items[i], out texts[i]))
            {
                texts[i] = "";
                RejectItem(items, i, field, JsonValue.Create(texts[i]));
            }
        }

        return texts;
    }

    /// <summary>A list of records; an item of another kind reads as an empty record.</summary>
    public JsonRecord[] Records(string field)
    {
        var items = Items(field);
        var records = new JsonRecord[items.Count];
        for (var i = 0; i < records.Length; i++)
        {
            if (items[i] is not JsonObject item)
            {
                item = [];
                RejectItem(items, i, field, item);
            }

            // A record shares its fields with the list, so that what it drops is dropped here too.
            records[i] = new JsonRecord(item, report);
        }

        return records;
    }

    public JsonRecord Set(string field, long value) => Put(field, value);

    public JsonRecord Set(string field, float value) => Put(field, value);

    public JsonRecord Set(string field, bool value) => Put(field, value);

    public JsonRecord Set(string field, string value) => Put(field, value);

    public JsonRecord Set(string field, JsonRecord value) => Put(field, value.Fields.DeepClone());

    public JsonRecord Set(string field, IEnumerable<string> values) =>
        Put(field, new JsonArray([.. values.Select(text => JsonValue.Create(text))]));

    public JsonRecord Set(string field, IEnumerable<JsonRecord> values) =>
        Put(field, new JsonArray([.. values.Select(record => record.Fields.DeepClone())]));

    /// <summary>The record as JSON text without spaces.</summary>
    public override string ToString() => Fields.ToJsonString(Compact);

    /// <summary>
    /// The object that the text holds, or null. A field given twice keeps its last value, as readers of JSON expect, and
    /// a text that is not Unicode reads as null, so that it costs its own field or item only. A field whose name is not
    /// Unicode is left out, and told of in <paramref name="faults"/>.
    /// </summary>
    private static JsonObject? TryParseObject(string text, List<string> faults)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return Copy(document.RootElement, faults) as JsonObject;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static JsonNode? Copy(JsonElement element, List<string> faults)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var fields = new JsonObject();
                foreach (var field in element.EnumerateObject())
                {
                    if (Decoded(() => field.Name) is { } name)
                    {
                        fields[name] = Copy(field.Value, faults);
                    }
                    else
                    {
                        faults.Add("one of its fields has a name that is not text");
                    }
                }

                return fields;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(item => Copy(item, faults))]);
            case JsonValueKind.String:
                return Decoded(element.GetString) is { } text ? JsonValue.Create(text) : null;
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element.Clone());
        }
    }

    /// <summary>The text that <paramref name="read"/> decodes, or null when there is none.</summary>
    private static string? Decoded(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            // Its escapes are not Unicode, such as half of a surrogate pair.
            return null;
        }
    }

    private static bool Holds<T>(JsonNode? node, out T value)
    {
        value = default!;
        return node is JsonValue leaf && leaf.TryGetValue(out value!);
    }

    private JsonArray Items(string field) => Fields[field] as JsonArray ?? Reject<JsonArray>(field, []);

    private T Reject<T>(string field, T fallback)
    {
        if (fields.Remove(field))
        {
            report?.Invoke($"its \"{field}\" makes no sense");
        }

        return fallback;
    }

    /// <summary>Puts the fallback in the item's place, so that the items after it keep theirs.</summary>
    private void RejectItem(JsonArray items, int index, string field, JsonNode fallback)
    {
        items[index] = fallback;
        report?.Invoke($"its \"{field}\" makes no sense");
    }

    private JsonRecord Put(string field, JsonNode? value)
    {
        Fields[field] = value;
        return this;
    }
}
