using Ringfall.Engine.Storage;

namespace Ringfall.Engine.Tests.Storage;

/// <summary>
/// The save on a disk that fails any one call, in every way it can, once or for good, and on which the process then
/// stops dead at any call after it: every fresh start finds the newest save or the one before it, and no failure passes
/// for a save.
/// </summary>
public sealed class FailingDiskTests
{
    private const string Data = "/data", Elsewhere = "/synced";
    private const string SavePath = Data + "/save.json", Target = Elsewhere + "/ringfall.json";

    /// <summary>Saves in a run, each tried again after it fails, as the writer does a second later.</summary>
    private const int Saves = 3, Tries = 4;

    private static readonly DiskError[] Errors =
    [
        DiskError.NotFound, DiskError.Denied, DiskError.Broken, DiskError.Full, DiskError.OtherDevice, DiskError.Busy,
    ];

    /// <summary>A folder to start from, the gold that a start must find in it, and the gold that was saved before.</summary>
    private sealed record Start(string Name, Action<MemoryDisk> Make, int Newest, int Before, string Kept = SavePath);

    public static TheoryData<string> Starts => [.. Folders.Select(start => start.Name)];

    private static readonly Start[] Folders =
    [
        new("a sound save and a backup", disk =>
        {
            disk.AddFile(SavePath, Save(2));
            disk.AddFile(SavePath + ".bak", Save(1));
        }, 2, 1),
        new("a sound save alone", disk => disk.AddFile(SavePath, Save(2)), 2, 2),
        new("a damaged save alone", disk => disk.AddFile(SavePath, Save(2, """, "rate_ask": NaN""")), 2, 2),
        new("a damaged save and a damaged backup", disk =>
        {
            disk.AddFile(SavePath, Save(2, """, "quest": "a""").TrimEnd('}'));
            disk.AddFile(SavePath + ".bak", """{"gold": 1""");
        }, 2, 2),
        new("an unreadable save", disk =>
        {
            disk.AddFile(SavePath, Save(2), isUnreadable: true);
            disk.AddFile(SavePath + ".bak", Save(1));
        }, 1, 1),
        new("a link to a file", disk =>
        {
            disk.AddFile(Target, Save(2));
            disk.AddLink(SavePath, Target);
        }, 2, 2, Target),
        new("a link to an empty file", disk =>
        {
            disk.AddFile(Target, "");
            disk.AddLink(SavePath, Target);
        }, 0, 0, Target),
        new("a dangling link with a backup beside it", disk =>
        {
            disk.AddFolder(Elsewhere);
            disk.AddLink(SavePath, Target);
            disk.AddFile(SavePath + ".bak", Save(1));
        }, 1, 1, Target),
        new("nothing", disk => disk.AddFolder(Data), 0, 0),
    ];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Failing_any_call_and_stopping_dead_after_it_leaves_the_newest_save_or_the_one_before(string kind)
    {
        var start = Folders.Single(folder => folder.Name == kind);
        var whole = Run(start, failing: null, stopAt: null);
        Assert.True(whole.Saved == Saves || start.Name == "an unreadable save", $"Only {whole.Saved} saves were made.");
        var stops = 0;
        foreach (var failing in Failures(whole.Calls, lasting: [false, true]).Prepend(null))
        {
            var run = Run(start, failing, stopAt: null);
            for (var stop = (failing?.Call ?? 0) + 1; stop <= run.Calls; stop++, stops++)
            {
                var stopped = Run(start, failing, stop);
                var found = GoldAfterStart(stopped.Disk.AfterStop());
                Assert.True(
                    stopped.Allowed.Contains(found),
                    $"Failed {failing}, stopped at {stop} ({Describe(stopped.Disk)}): found {found}, "
                    + $"where {string.Join(" or ", stopped.Allowed)} was saved.");
            }
        }

        // Every call of a run can fail in each way, and a stop can follow at each call after it.
        Assert.True(stops > whole.Calls * whole.Calls, $"Only {stops} stops were tried, for {whole.Calls} calls.");
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_link_stays_a_link_and_an_unreadable_save_stays_as_it_was_whatever_fails(string kind)
    {
        var start = Folders.Single(folder => folder.Name == kind);
        var whole = Run(start, failing: null, stopAt: null);
        foreach (var failing in Failures(whole.Calls, lasting: [false, true]))
        {
            var (call, error, lasting) = failing!.Value;
            var run = Run(start, failing, stopAt: null);
            var disk = run.Disk;
            if (start.Kept == Target)
            {
                Assert.True(disk.IsLink(SavePath), $"Failed call {call} ({error}): {Describe(disk)}");
            }

            if (start.Name == "an unreadable save" || call <= run.LoadCalls)
            {
                // What could not be looked at or read may be the player's progress: nothing is written that run.
                var before = new MemoryDisk();
                start.Make(before);
                Assert.Equal(0, run.Saved);
                Assert.Equal(before.Names.Select(before.TextAt), disk.Names.Select(disk.TextAt));
            }
            else if (!lasting)
            {
                // A failure once costs one try: the save is made a second later.
                Assert.True(run.Saved == Saves, $"Failed call {call} ({error}): only {run.Saved} saves were made.");
                Assert.Equal(100 + Saves, GoldAfterStart(disk.AfterStop()));
            }

            if (start.Name == "an unreadable save")
            {
                Assert.Equal(0, run.Saved);
                Assert.Equal(Save(2), disk.TextAt(SavePath));
                Assert.Equal(Save(1), disk.TextAt(SavePath + ".bak"));
            }
        }
    }

    [Fact]
    public void Damage_met_after_a_save_is_kept_whenever_the_saves_after_it_stop()
    {
        const string Found = """{"gold": 2, "record": "[1]"}""";
        for (var stop = 1; ; stop++)
        {
            var disk = new MemoryDisk();
            disk.AddFile(SavePath, Found);
            try
            {
                var file = new SaveFile(Data, disk);
                var values = file.Load();
                disk.StopAt = disk.Calls + stop;
                for (var save = 1; save <= Saves; save++)
                {
                    values["gold"] = Preference.Of(100 + save);
                    file.Write(SaveFormat.Encode(values));

                    // A reader meets the damage only once the file found has become the backup.
                    file.MarkDamaged();
                }

                break;
            }
            catch (MemoryDisk.StoppedDead)
            {
                var after = disk.AfterStop();
                Assert.True(
                    after.Names.Any(name => after.TextAt(name) == Found),
                    $"Stopped at {stop}, the damaged file is lost: {Describe(after)}");
            }
        }
    }

    [Fact]
    public void A_folder_that_a_link_leads_into_and_that_goes_away_is_not_made_again()
    {
        var disk = new MemoryDisk();
        disk.AddFile(Target, Save(2));
        disk.AddLink(SavePath, Target);
        var file = new SaveFile(Data, disk);
        var values = file.Load();
        disk.Unmount(Elsewhere);

        var refusal = Assert.Throws<IOException>(() => file.Write(SaveFormat.Encode(values)));
        Assert.Equal($"the game cannot find the folder {Elsewhere}", refusal.Message);
        Assert.Equal([SavePath], disk.Names);
    }

    [Fact]
    public void A_damaged_copy_made_now_is_kept_over_older_ones_even_when_it_cannot_be_dated()
    {
        var disk = new MemoryDisk();
        var later = DateTime.UnixEpoch.AddYears(100);
        string[] older = [.. "abc".Select(name => $"{SavePath}.damaged-{name}")];
        foreach (var copy in older)
        {
            disk.AddFile(copy, "{", modified: later);
        }

        disk.AddFile(SavePath, """{"gold": 2, "rate_ask": NaN}""");
        disk.Refusing = (call, _) => call == nameof(IDisk.Touch) ? DiskError.Denied : null;
        var file = new SaveFile(Data, disk);
        file.Write(SaveFormat.Encode(file.Load()));

        var copies = disk.Names.Where(name => name.Contains(".damaged-")).ToArray();
        Assert.Equal(3, copies.Length);
        Assert.Contains("NaN", copies.Except(older).Select(disk.TextAt).Single());
    }

    /// <param name="LoadCalls">How many calls the launch made, all of them looks and reads.</param>
    private sealed record Outcome(MemoryDisk Disk, int Calls, int LoadCalls, int Saved, HashSet<int> Allowed);

    /// <summary>Each call of a run, failing in each way.</summary>
    private static IEnumerable<(int Call, DiskError Error, bool Lasting)?> Failures(int calls, bool[] lasting) =>
        from call in Enumerable.Range(1, calls)
        from error in Errors
        from isLasting in lasting
        select ((int, DiskError, bool)?)(call, error, isLasting);

    /// <summary>
    /// A launch, three saves each tried until it is made, and the quit, on a fresh folder of the kind: until the
    /// process stops dead, if it does. Each save that is reported made must hold after a stop.
    /// </summary>
    private static Outcome Run(Start start, (int, DiskError, bool)? failing, int? stopAt)
    {
        var disk = new MemoryDisk();
        start.Make(disk);
        disk.Failing = failing;
        disk.StopAt = stopAt;
        var (saved, loadCalls, made) = (0, 0, start.Newest);
        HashSet<int> allowed = [start.Newest, start.Before];
        try
        {
            var file = new SaveFile(Data, disk);
            var values = file.Load();
            loadCalls = disk.Calls;
            var loaded = values.TryGetValue("gold", out var gold) ? (int)gold.Number : 0;
            for (var save = 1; save <= Saves; save++)
            {
                values["gold"] = Preference.Of(100 + save);
                values["rank"] = Preference.Of(13);
                allowed.Add(100 + save);
                for (var attempt = 1; attempt <= Tries; attempt++)
                {
                    try
                    {
                        file.Write(SaveFormat.Encode(values));
                    }
                    catch (IOException)
                    {
                        continue;
                    }

                    saved++;

                    // Once made, a save is the newest; the one before it stays allowed only until the next is made.
                    allowed = [100 + save, made];
                    made = 100 + save;
                    Assert.True(
                        loaded == start.Newest,
                        $"Failed {failing}: saved over {start.Newest} from {loaded}, which the start did not find.");
                    Assert.True(
                        GoldAfterStart(disk.AfterStop()) == 100 + save,
                        $"Failed {failing}: save {save} was reported made, and a stop loses it ({Describe(disk)}).");
                    break;
                }
            }

            file.Settle();
        }
        catch (MemoryDisk.StoppedDead)
        {
            // What the test is for.
        }

        return new Outcome(disk, disk.Calls, loadCalls, saved, allowed);
    }

    private static int GoldAfterStart(MemoryDisk disk)
    {
        var values = new SaveFile(Data, disk).Load();
        return values.TryGetValue("gold", out var gold) ? (int)gold.Number : 0;
    }

    private static string Save(int gold, string more = "") =>
        $$"""{"gold": {{gold}}, "mission": 7, "rank": 13{{more}}}""";

    private static string Describe(MemoryDisk disk) =>
        string.Join(", ", disk.Names.Select(name => $"{name}: {disk.TextAt(name)?.Length.ToString() ?? "-"}"));
}
