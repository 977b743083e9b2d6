using System.Diagnostics;

namespace Ringfall.Playtest.Bench;

/// <summary>
/// What a save costs the writer, from the snapshot handed over until the file is in place: the game's own save of a
/// player far into the campaign, with its snapshot of the tables three times today's, as large as the store is made
/// for (about 120 KB in all), written a hundred times with one value changed each time, as play changes it. A save
/// that left garbage behind would soon stop every thread for a full collection, since collections here are not
/// concurrent.
/// </summary>
internal static class SaveCost
{
    private const int Saves = 100;

    /// <summary>.NET optimises a method only after it has run for a while.</summary>
    private const int WarmUp = 20;

    private const int FarMission = 200;

    private const string TablesKey = "tempdata";

    /// <summary>How many times today's tables the snapshot is made.</summary>
    private const int TablesGrown = 3;

    public static (double Ms, double Bytes, int FullCollections, long SaveBytes) Measure(GameSetup setup)
    {
        var folder = Directory.CreateTempSubdirectory("ringfall-bench-save-").FullName;
        try
        {
            using (GameDriver.Launch(setup with { SaveFolder = folder, Save = () => TypicalSave.Write(FarMission) }))
            {
            }

            var save = File.ReadAllBytes(Path.Combine(folder, "save.json"));
            var found = SaveFormat.Decode(save).Values;
            found.TryAdd(Const.GOLD, Preference.Of(0));
            found[TablesKey] = Preference.Of(string.Concat(Enumerable.Repeat(found[TablesKey].Text, TablesGrown)));
            KeyValuePair<string, Preference>[] values = [.. found];
            var gold = Array.FindIndex(values, pair => pair.Key == Const.GOLD);
            var file = new SaveFile(folder);
            file.Load();
            using var writer = SaveWriter.TurnedByHand(file);
            var (times, bytes) = (new List<double>(), 0L);
            var collections = 0;
            for (var i = 0; i < WarmUp + Saves; i++)
            {
                var snapshot = (KeyValuePair<string, Preference>[])values.Clone();
                snapshot[gold] = new(Const.GOLD, Preference.Of(1000 + i));
                if (i == WarmUp)
                {
                    collections = GC.CollectionCount(GC.MaxGeneration);
                }

                var (allocated, watch) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.StartNew());
                writer.Submit(snapshot);
                writer.Turn();
                watch.Stop();
                if (writer.Failure is { } failure)
                {
                    throw new InvalidOperationException($"A save failed: {failure}");
                }

                if (i >= WarmUp)
                {
                    times.Add(watch.Elapsed.TotalMilliseconds);
                    bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                }
            }

            times.Sort();
            return (
                Math.Round(times[times.Count / 2], 3),
                Math.Round((double)bytes / Saves),
                GC.CollectionCount(GC.MaxGeneration) - collections,
                new FileInfo(Path.Combine(folder, "save.json")).Length);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
