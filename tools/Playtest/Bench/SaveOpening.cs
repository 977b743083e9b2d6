using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Ringfall.Playtest.Bench;

/// <summary>
/// How long the store takes to open the worst save that it reads at all: one as large as it admits, of nothing but
/// values that are not JSON, a few good ones among them. Reading must take one pass, or such a file holds up the start.
/// </summary>
internal static class SaveOpening
{
    private const int GoodKeys = 3;

    public static double Milliseconds()
    {
        var folder = Directory.CreateTempSubdirectory("ringfall-bench-save-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "save.json"), WorstSave());
            var watch = Stopwatch.StartNew();
            using var store = PreferenceStore.Open(folder);
            watch.Stop();
            if (store.GetInt("gold") != 4605 || store.GetInt("rank") != 13 || store.GetInt("mission") != 7)
            {
                throw new InvalidOperationException("The good values among the bad were lost.");
            }

            return Math.Round(watch.Elapsed.TotalMilliseconds, 1);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Just under the size limit, in the kinds of bad value that each take another road through the reader.</summary>
    private static byte[] WorstSave()
    {
        string[] bad = ["NaN", "-Infinity", "\"\\ud800\"", "[1, NaN]", "0x10", "\"\\x\""];
        var text = new StringBuilder("{\"gold\": 4605, ");
        for (var i = 0; text.Length < (8 << 20) - 100; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"\"k{i}\": {bad[i % bad.Length]}, ");
            if (i == 1000)
            {
                text.Append("\"rank\": 13, ");
            }
        }

        return Encoding.UTF8.GetBytes(text.Append("\"mission\": 7}").ToString());
    }
}
