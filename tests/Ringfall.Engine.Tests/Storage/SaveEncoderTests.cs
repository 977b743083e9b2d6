/*
 * Checks that a SaveEncoder used again and again carries nothing over wrongly from one save to the
 * next. Each step alters one shared dictionary, encodes it with the same encoder and compares the
 * bytes with those of AsWrittenPlainly, which starts afresh each time.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ringfall.Engine.Tests.Storage;

public sealed class SaveEncoderTests
{
    [Fact]
    public void A_save_encoded_after_others_is_the_same_as_the_first_save_of_a_run_would_be()
    {
        // Each save changes what the one before held: a text, a text that turns to a number, a key gone, one new.
        Dictionary<string, Preference> values = new()
        {
            ["gold"] = Preference.Of(4605),
            ["quest"] = Preference.Of("""{"id": 3, "note": "a \"quoted\" line\nand ünïcode 🚀"}"""),
            ["tempdata"] = Preference.Of(new string('t', 100_000)),
            ["rank"] = Preference.Of("13"),
        };
        // The steps build on each other, so their order matters: tempdata must be gone before it
        // can come back as a new key. The empty step comes first to test a fresh encoder.
        Action<Dictionary<string, Preference>>[] changes =
        [
            _ => { },
            save => save["quest"] = Preference.Of("""{"id": 4}"""),
            save => save["rank"] = Preference.Of(13),
            save => save.Remove("tempdata"),
            save => save["tempdata"] = Preference.Of("back"),
            save => save["rank"] = Preference.Of("13 again"),
        ];
        var encoder = new SaveEncoder();
        foreach (var change in changes)
        {
            change(values);
            Assert.Equal(AsWrittenPlainly(values), encoder.Encode([.. values]).ToArray());
        }
    }

    /// <summary>The save as one plain pass of the JSON writer gives it, sorted by key.</summary>
    private static byte[] AsWrittenPlainly(Dictionary<string, Preference> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(
            bytes, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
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
        // The JSON writer holds bytes back until it is flushed, so WrittenSpan would lack them
        // before this.
        json.Flush();
        return bytes.WrittenSpan.ToArray();
    }
}
