/*
 * Gives the program one shared store through static calls, which go to whatever Store holds at
 * that moment; only the bounds check in the longer GetInt and the conversion in SetRecord are
 * added here.
 */
namespace Ringfall.Engine.Storage;

/// <summary>The running game's <see cref="PreferenceStore"/>. The engine commits it after every frame.</summary>
public static class Prefs
{
    /// <summary>
    /// Values set before another store is assigned stay in the old one and are not carried over.
    /// </summary>
    public static PreferenceStore Store { get; set; } = PreferenceStore.InMemory();

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>A number that has a meaning only within the bounds, both included; any other is damage.</summary>
    public static int GetInt(string key, int fallback, int min, int max = int.MaxValue)
    {
        var value = Store.GetInt(key, fallback);
        // The fallback may lie outside the bounds: with fallback -1 and bounds 0 to 9, a missing
        // key gives -1 without being reported, while a saved 12 is discarded.
        if (value == fallback || (value >= min && value <= max))
        {
            return value;
        }

        Store.Discard(key, $"{value} is out of range");
        return fallback;
    }

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <inheritdoc cref="PreferenceStore.GetRecord"/>
    public static JsonRecord GetRecord(string key) => Store.GetRecord(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>
    /// The record is saved as its text at this moment, so later changes to it need another call.
    /// </summary>
    public static void SetRecord(string key, JsonRecord record) => Store.SetString(key, record.ToString());

    public static void Delete(string key) => Store.Delete(key);

    /// <inheritdoc cref="PreferenceStore.Discard"/>
    public static void Discard(string key, string fault) => Store.Discard(key, fault);

    /// <inheritdoc cref="PreferenceStore.ReportDamage"/>
    public static void ReportDamage(string key, string fault) => Store.ReportDamage(key, fault);
}
