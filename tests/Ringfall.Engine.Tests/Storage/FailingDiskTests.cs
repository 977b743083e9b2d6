using Ringfall.Engine.Storage;

namespace Ringfall.Engine.Tests.Storage;

/// <summary>
/// The save, through its writer and up to the quit, on a disk that fails any one call, in every way it can, once or for
/// good, while the game goes on and hands over a newer save; and on which the process then stops dead at any call after
/// it, killed or by a power cut. Every fresh start finds the newest save made or the one before it, a save reported made
/// is found whole, only a whole save becomes the backup, and no damaged file is lost.
/// </summary>
public sealed class FailingDiskTests
{
    private const string Data = "/data", Elsewhere = "/synced";
    private const string SavePath = Data + "/save.json", Target = Elsewhere + "/ringfall.json";

    /// <summary>Saves in a run before the quit's, each tried four times, as the writer tries one each second.</summary>
    private const int Saves = 3, Tries = 4;

    /// <summary>The gold of the last save, which the quit hands over and gives one try.</summary>
    private const int Last = 100 + Saves + 1;

    private static readonly DiskError[] Errors =
    [
        DiskError.NotFound, DiskError.Denied, DiskError.Broken, DiskError.Full, DiskError.OtherDevice, DiskError.Busy,
    ];

    /// <summary>A folder to start from, the gold that a start must find in it, and the gold that was saved before.</summary>
    private sealed record Start(string Name, Action<MemoryDisk> Make, int Newest, int Before, string Kept = SavePath)
    {
        /// <summary>The damaged files of the folder, whose bytes must outlast every save.</summary>
        public string[] Damage { get; init; } = [];

        /// <summary>What something else does to save.json once the first save is made, and the damage it leaves.</summary>
        public Func<MemoryDisk, string>? Meddle { get; init; }
    }

    public static TheoryData<string> Starts => [.. Folders.Select(start => start.Name)];

    private static readonly Start[] Folders =
    [
        new("a sound save and a backup", disk =>
        {
            disk.AddFile(SavePath, Save(2));
            disk.AddFile(SavePath + ".bak", Save(1));
        }, 2, 1),
        new("a sound save alone", disk => disk.AddFile(SavePath, Save(2)), 2, 2),
        new("a damaged save alone", disk => disk.AddFile(SavePath, Save(2, """, "rate_ask": NaN""")), 2, 2)
        {
            Damage = [Save(2, """, "rate_ask": NaN""")],
        },
        new("a damaged save and a damaged backup", disk =>
        {
            disk.AddFile(SavePath, Save(2, """, "quest": "a""").TrimEnd('}'));
            disk.AddFile(SavePath + ".bak", """{"gold": 1""");
        }, 2, 2)
        {
            Damage = [Save(2, """, "quest": "a""").TrimEnd('}'), """{"gold": 1"""],
        },
        new("a sound save that something else cuts short once it is saved", disk =>
        {
            disk.AddFile(SavePath, Save(2));
            disk.AddFile(SavePath + ".bak", Save(1));
        }, 2, 1)
        {
            // Cut just after the gold, which a start still finds.
            Meddle = disk =>
            {
                disk.Cut(SavePath, disk.TextAt(SavePath)!.IndexOf("\"mission\"", StringComparison.Ordinal));
                return disk.TextAt(SavePath)!;
            },
        },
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
        Assert.True(whole.Saved == Saves + 1 || start.Name == "an unreadable save", $"Only {whole.Saved} saves were made.");
        var stops = 0;
        foreach (var failing in Failures(whole.Calls, lasting: [false, true]).Prepend(null))
        {
            var run = Run(start, failing, stopAt: null);
            for (var stop = (failing?.Call ?? 0) + 1; stop <= run.Calls; stop++, stops++)
            {
                var stopped = Run(start, failing, stop);
                foreach (var (how, after) in AfterStops(stopped.Disk))
                {
                    var found = GoldAfterStart(after).Gold;
                    var what = $"{(failing is null ? "With no call failed" : $"Failed {failing}")}, {how} at {stop} ({Describe(after)})";
                    Assert.True(
                        stopped.Allowed.Contains(found),
                        $"{what}: found {found}, where {string.Join(" or ", stopped.Allowed)} was saved.");
                    foreach (var damage in stopped.Damage)
                    {
                        Assert.True(after.Names.Any(name => after.TextAt(name) == damage), $"{what}: lost the damaged {damage}");
                    }
                }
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
                // A failure once costs a try, and the writer's next makes the save; only the quit's has no other.
                var found = GoldAfterStart(disk.AfterPowerCut()).Gold;
                Assert.True(
                    found == Last || (call > run.QuitCalls && found == Last - 1),
                    $"Failed call {call} ({error}): found {found}, where {Last} was handed over last.");
            }

            if (start.Name == "an unreadable save")
            {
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
    /// <param name="QuitCalls">How many calls were made before the quit's try.</param>
    /// <param name="Damage">The damaged files' bytes, which must outlast every save.</param>
    private sealed record Outcome(
        MemoryDisk Disk, int Calls, int LoadCalls, int QuitCalls, int Saved, HashSet<int> Allowed, List<string> Damage);

    /// <summary>Each call of a run, failing in each way.</summary>
    private static IEnumerable<(int Call, DiskError Error, bool Lasting)?> Failures(int calls, bool[] lasting) =>
        from call in Enumerable.Range(1, calls)
        from error in Errors
        from isLasting in lasting
        select ((int, DiskError, bool)?)(call, error, isLasting);

    private static (string How, MemoryDisk After)[] AfterStops(MemoryDisk disk) =>
        [("stopped", disk.AfterStop()), ("cut off by a power cut", disk.AfterPowerCut())];

    /// <summary>
    /// A launch, three saves handed to the writer, each tried until it is made, and the quit with one save more, on a
    /// fresh folder of the kind: until the process stops dead, if it does. Where a call fails, the game hands over its
    /// next save meanwhile, as it goes on while the writer writes. Each save that is reported made must hold, whole,
    /// whatever stops the process after it.
    /// </summary>
    private static Outcome Run(Start start, (int, DiskError, bool)? failing, int? stopAt)
    {
        var disk = new MemoryDisk();
        start.Make(disk);
        var backupFound = disk.TextAt(start.Kept + ".bak");
        disk.Failing = failing;
        disk.StopAt = stopAt;
        var (saved, made, handedOver, quitCalls) = (0, start.Newest, 0, int.MaxValue);
        HashSet<int> allowed = [start.Newest, start.Before];
        List<string> damage = [.. start.Damage];
        var file = new SaveFile(Data, disk);
        Dictionary<string, Preference> values;
        try
        {
            values = file.Load();
        }
        catch (MemoryDisk.StoppedDead)
        {
            return new Outcome(disk, disk.Calls, 0, quitCalls, saved, allowed, damage);
        }

        var loadCalls = disk.Calls;
        var loaded = values.TryGetValue("gold", out var gold) ? (int)gold.Number : 0;
        var writer = SaveWriter.TurnedByHand(file);
        disk.Meanwhile = () =>
        {
            if (handedOver < Saves)
            {
                HandOver();
            }
        };
        while (handedOver < Saves && !disk.HasStopped)
        {
            HandOver();
            for (var attempt = 1; attempt <= Tries && !disk.HasStopped; attempt++)
            {
                // What comes while a pass writes waits for the next.
                var newest = 100 + handedOver;
                writer.Turn();
                if (writer.Failure is null && !disk.HasStopped)
                {
                    Made(newest);
                    break;
                }
            }
        }

        if (!disk.HasStopped)
        {
            quitCalls = disk.Calls;
            HandOver();
            writer.Dispose();
            if (writer.Failure is null && !disk.HasStopped)
            {
                Made(Last);
            }
        }

        return new Outcome(disk, disk.Calls, loadCalls, quitCalls, saved, allowed, damage);

        void HandOver()
        {
            handedOver++;
            values["gold"] = Preference.Of(100 + handedOver);
            values["rank"] = Preference.Of(13);
            allowed.Add(100 + handedOver);
            writer.Submit([.. values]);
        }

        void Made(int newest)
        {
            saved++;

            // Once made, a save is the newest; the one before it stays allowed only until the next is made.
            allowed = [newest, made];
            made = newest;
            Assert.True(
                loaded == start.Newest,
                $"Failed {failing}: saved over {start.Newest} from {loaded}, which the start did not find.");
            foreach (var (how, after) in AfterStops(disk))
            {
                var found = GoldAfterStart(after);
                Assert.True(
                    found == (newest, true),
                    $"Failed {failing}: the save of {newest}, the newest handed over, was reported made, and a start after "
                    + $"the process is {how} finds {found.Gold}{(found.IsWhole ? "" : ", damaged")} ({Describe(disk)}).");
            }

            var backup = disk.TextAt(start.Kept + ".bak");
            Assert.True(
                backup is null || backup == backupFound || IsSound(backup),
                $"Failed {failing}: the save of {newest} left a backup that is not whole: {backup}");
            if (saved == 1 && start.Meddle is { } meddle)
            {
                // What a start finds once the save is cut short is where the store goes on from.
                damage.Add(meddle(disk));
                allowed.Add(GoldAfterStart(disk.AfterStop()).Gold);
            }
        }
    }

    /// <summary>The gold that a start finds, and whether it found it in a whole save.</summary>
    private static (int Gold, bool IsWhole) GoldAfterStart(MemoryDisk disk)
    {
        var file = new SaveFile(Data, disk);
        var values = file.Load();
        return (values.TryGetValue("gold", out var gold) ? (int)gold.Number : 0, !file.IsDamaged);
    }

    private static bool IsSound(string text) =>
        SaveFormat.Decode(System.Text.Encoding.UTF8.GetBytes(text)) is { IsWhole: true, BadKeys.Count: 0 };

    private static string Save(int gold, string more = "") =>
        $$"""{"gold": {{gold}}, "mission": 7, "rank": 13{{more}}}""";

    private static string Describe(MemoryDisk disk) =>
        string.Join(", ", disk.Names.Select(name => $"{name}: {disk.TextAt(name)?.Length.ToString() ?? "-"}"));
}
