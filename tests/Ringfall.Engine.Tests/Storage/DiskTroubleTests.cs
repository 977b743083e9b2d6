/*
 * Opens a PreferenceStore on a disk in trouble, changes a value, and checks what is left on the
 * disk and what the player was told. The disk is either a MemoryDisk that refuses chosen calls or
 * a real folder altered with links, pipes, devices and mounts. Closing the store writes what is
 * pending, so the end of each using block is a save, and checks of the files come after it.
 * Messages from the store's events are gathered in a list, and CommitUntilTold keeps committing
 * until one arrives. CleanUp takes off the mounts and deletes the folders made outside the test's
 * own.
 */
using System.Diagnostics;
using static Ringfall.Tests.Common.Programs;

namespace Ringfall.Engine.Tests.Storage;

/// <summary>The save on disks that fill up, refuse writes or links, or hold what is not a file.</summary>
public sealed class DiskTroubleTests : SaveFolderTest
{
    /// <summary>
    /// Folders made outside the test's own folder, which CleanUp has to delete.
    /// </summary>
    private readonly List<string> elsewhere = [];

    protected override void CleanUp()
    {
        Unmount(Folder);
        elsewhere.ForEach(copy => Directory.Delete(copy, recursive: true));
    }

    [Theory]
    [InlineData("Link", "Create")]
    [InlineData("Link", "Touch")]
    public void Where_a_copy_of_a_damaged_save_cannot_be_kept_or_dated_the_progress_is_saved_all_the_same(
        string refused, string alsoRefused)
    {
        // A disk that refuses links and is full, or a copy that the game may not date, as one of another user.
        var disk = new MemoryDisk();
        disk.AddFile("/data/save.json", """{"gold": 4605, "rate_ask": NaN}""");
        // The first refusal holds for every path, the second only for the damaged copy, so that
        // the save's own draft can still be created.
        disk.Refusing = (call, path) =>
            call == refused ? DiskError.Denied
            : call == alsoRefused && path.Contains(".damaged-") ? DiskError.Full
            : null;
        using (var store = PreferenceStore.Open("/data", disk))
        {
            store.SetInt("gold", 4606);
        }

        Assert.Contains("\"gold\": 4606", disk.TextAt("/data/save.json"));
        // With Touch refused the copy exists, only undated, and lies beside the save; with Create
        // refused there is no copy and the save stands alone.
        Assert.Equal(alsoRefused == "Touch" ? 2 : 1, disk.Names.Count());
        Assert.DoesNotContain(Logged, entry => entry.Line.StartsWith("Could not save"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_left_as_it_is_with_its_backup_and_the_player_is_told()
    {
        // As for files of another user, every read of them fails.
        var disk = new MemoryDisk();
        disk.AddFile("/data/save.json", """{"gold": 4606}""", isUnreadable: true);
        disk.AddFile("/data/save.json.bak", """{"gold": 4605}""", isUnreadable: true);
        var told = new List<string>();
        using (var store = PreferenceStore.Open("/data", disk))
        {
            store.SavingFailed += told.Add;
            Assert.Equal(0, store.GetInt("gold"));
            store.SetInt("gold", 1);
            store.Commit();
            CommitUntilTold(store, told);
        }

        // Nothing but looks and reads reached the disk, although a value was set and committed
        // several times.
        Assert.Equal(["Look", "Look", "Read", "Look", "Read"], disk.Log);
        Assert.Equal("the game cannot read /data/save.json", Assert.Single(told));
    }

    [Theory]
    [InlineData("""{"gold": 1}""")]
    [InlineData("")]
    [InlineData(null)]
    public void A_save_kept_through_a_link_is_saved_beside_its_target_and_the_link_stays(string? found)
    {
        // A synced folder may hold an empty placeholder, or nothing yet.
        var elsewhere = Directory.CreateTempSubdirectory("ringfall-synced-").FullName;
        // Noted before anything is put in it, so that CleanUp deletes it even if the test fails
        // midway.
        this.elsewhere.Add(elsewhere);
        var target = Path.Combine(elsewhere, "ringfall.json");
        if (found is not null)
        {
            File.WriteAllText(target, found);
        }

        File.CreateSymbolicLink(SavePath, target);
        // Each pass opens and closes its own store: the first leaves 2 in the target, the second
        // 3, with 2 moved to the backup, whatever was found at the start.
        for (var gold = 2; gold <= 3; gold++)
        {
            using var store = PreferenceStore.Open(Folder);
            store.SetInt("gold", gold);
        }

        Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
        Assert.Equal((3, 2), (GoldIn(target), GoldIn(target + ".bak")));
        // Only the link is left here; a draft or backup beside it instead of beside the target
        // would show up in this list.
        Assert.Equal(["save.json"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_save_linked_into_a_folder_that_is_missing_is_left_as_it_is_and_the_player_is_told()
    {
        File.WriteAllText(SavePath + ".bak", """{"gold": 4605}""");
        // The folder "unmounted" is never made, so the link dangles and the store has to start
        // from the backup.
        var target = Path.Combine(Folder, "unmounted", "ringfall.json");
        File.CreateSymbolicLink(SavePath, target);
        var told = new List<string>();
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SavingFailed += reason => told.Add(reason);
            Assert.Equal(4605, store.GetInt("gold"));
            store.SetInt("gold", 4606);
            CommitUntilTold(store, told);
        }

        Assert.Equal($"the game cannot find {target}", Assert.Single(told));
        Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
        Assert.False(Directory.Exists(Path.GetDirectoryName(target)));
        Assert.Equal(4605, GoldIn(SavePath + ".bak"));
    }

    [Fact]
    public void A_save_that_fits_beside_the_last_one_is_written_on_a_small_disk()
    {
        SkipUnlessRoot();
        Mount($"-t tmpfs -o size=256k tmpfs {Folder}");
        // A save and its backup take about 220 of the 256 KiB, which leaves no room for a third
        // file of 110. The third pass can thus succeed only if the old backup makes way before the
        // new save is written.
        var padding = new string('x', 110 * 1024);
        for (var gold = 1; gold <= 3; gold++)
        {
            using var store = PreferenceStore.Open(Folder);
            store.SetString("padding", padding);
            store.SetInt("gold", gold);
        }

        using var again = PreferenceStore.Open(Folder);
        Assert.Equal(3, again.GetInt("gold"));
        Assert.Equal(2, GoldIn(SavePath + ".bak"));
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.DoesNotContain(Logged, entry => entry.Line.StartsWith("Could not save"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_of_once_and_the_last_save_survives()
    {
        SkipUnlessRoot();
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 100);
        }

        // Binding the folder onto itself makes it a mount of its own, so that the next line turns
        // only this folder read-only and not the whole disk under it. A read-only mount refuses
        // even root, whom file permissions would not stop.
        Mount($"--bind {Folder} {Folder}");
        Mount($"-o remount,ro,bind {Folder}");
        var told = new List<string>();
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SavingFailed += told.Add;
            store.SetInt("gold", 200);
            store.Commit();
            CommitUntilTold(store, told);
            // A second change that cannot be saved either must not bring a second message, as
            // Assert.Single checks below.
            store.SetInt("gold", 300);
            store.Commit();
        }

        Assert.EndsWith(Folder, Assert.Single(told));
        Assert.Equal(100, GoldIn(SavePath));
    }

    [Fact]
    public void A_folder_that_cannot_even_be_made_is_told_of_when_the_game_ends()
    {
        // The path leads through a regular file, so no folder can be created there.
        var blocked = Path.Combine(SavePath, "inside a file");
        File.WriteAllText(SavePath, "{}");
        var told = new List<string>();
        using (var store = PreferenceStore.Open(blocked))
        {
            store.SavingFailed += told.Add;
            // There is no commit here: the failure is met, and told of, only while the store
            // closes.
            store.SetInt("gold", 1);
        }

        Assert.EndsWith(blocked, Assert.Single(told));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("huge")]
    public async Task What_is_no_ordinary_save_is_set_aside_at_once_and_the_backup_is_used(string thing)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are tried on Linux.");
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 100);
        }

        // This second save turns the first into the backup, so finding 100 later proves that the
        // backup was read.
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 200);
        }

        File.Delete(SavePath);
        switch (thing)
        {
            case "pipe":
                // Opening a pipe for reading waits until someone opens it for writing, which
                // nobody does here.
                Run("mkfifo", SavePath);
                break;
            case "huge":
                // This is valid JSON with gold of its own, but 9 << 20 spaces make it more than 9
                // MiB, and it is set aside for its size.
                File.WriteAllText(SavePath, $"{{\"gold\": 300, \"padding\": \"{new string(' ', 9 << 20)}\"}}");
                break;
            default:
                // The devices can be read without end, so reading to the end of the file would
                // never finish.
                File.CreateSymbolicLink(SavePath, thing);
                break;
        }

        // Run apart, so that a read that never ends fails the test instead of holding up the rest.
        var opening = Task.Run(
            () =>
            {
                using var store = PreferenceStore.Open(Folder);
                Assert.Equal(100, store.GetInt("gold"));
                store.SetInt("gold", 101);
            },
            TestContext.Current.CancellationToken);

        // Throws when Patience runs out, and passes on a failed assertion from inside the task.
        await opening.WaitAsync(Patience, TestContext.Current.CancellationToken);

        // A pipe still in its place would hold up the reading below for ever; the save has a size.
        Assert.NotEqual(0, new FileInfo(SavePath).Length);
        Assert.Equal(101, GoldIn(SavePath));
        Assert.Single(DamagedCopies());
    }

    [Fact]
    public async Task A_pipe_where_the_draft_is_written_is_told_of_and_holds_up_neither_the_save_nor_the_quit()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes are tried on Linux.");
        SaveGold(100);
        // The draft goes to this path, and opening a pipe for writing waits for a reader that
        // never comes.
        Run("mkfifo", SavePath + ".tmp");
        var told = new List<string>();
        var quitting = Task.Run(
            () =>
            {
                // The store is also closed inside the task, so the time limit covers the quit as
                // well as the commits.
                using var store = PreferenceStore.Open(Folder);
                store.SavingFailed += told.Add;
                store.SetInt("gold", 200);
                CommitUntilTold(store, told);
            },
            TestContext.Current.CancellationToken);

        await quitting.WaitAsync(Patience, TestContext.Current.CancellationToken);
        Assert.Equal($"something that is not a file stands where the game keeps the file {SavePath}.tmp", Assert.Single(told));
        Assert.Equal(100, GoldIn(SavePath));
    }

    [Fact]
    public void A_disk_that_stops_answering_holds_up_the_quit_for_a_few_seconds_only()
    {
        var disk = new MemoryDisk();
        disk.AddFolder("/data");
        // The hook is used for its delay alone: it returns null, which refuses nothing, and only
        // Create sleeps for ever.
        disk.Refusing = (call, _) =>
        {
            // The writer waits for ever, as on a network disk that has gone away.
            Thread.Sleep(call == nameof(IDisk.Create) ? Timeout.Infinite : 0);
            return null;
        };
        var told = new List<string>();
        var quit = Stopwatch.StartNew();
        using (var store = PreferenceStore.Open("/data", disk))
        {
            store.SavingFailed += told.Add;
            store.SetInt("gold", 1);
        }

        // The lower bound shows that the quit gives a slow disk some time, the upper one that it
        // gives up.
        Assert.InRange(quit.Elapsed.TotalSeconds, 4, 10);
        Assert.Equal("the disk did not answer in time", Assert.Single(told));
    }

    /// <summary>
    /// Without a backup nothing is left of the progress, so the player is told; a backup cut short
    /// still yields its gold of 7, and no message comes.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{\"gold\": 7, \"ra", false)]
    public void A_save_that_nothing_could_be_used_of_is_kept_aside_and_the_player_told_where(string? backup, bool isTold)
    {
        // A thousand zero bytes are no JSON at all, so no value can be taken from them.
        var found = new byte[1000];
        File.WriteAllBytes(SavePath, found);
        if (backup is not null)
        {
            // What the backup still holds is the player's: the profile is no new one.
            File.WriteAllText(SavePath + ".bak", backup);
        }

        var told = new List<string>();
        using (var store = PreferenceStore.Open(Folder))
        {
            store.DamagedSaveKept += told.Add;
            Assert.Equal(isTold ? 0 : 7, store.GetInt("gold"));
            store.SetInt("rank", 1);
        }

        // Told as the store closes, once the save has put the copy aside; a damaged backup is kept as well.
        var copies = DamagedCopies().ToLookup(copy => File.ReadAllBytes(copy).SequenceEqual(found));
        // Copies are sorted by whether they hold the bytes of the save; a lookup gives an empty
        // group for a missing key, so the checks also work when no backup was kept.
        var copy = Assert.Single(copies[true]);
        Assert.Equal(backup is null ? [] : [backup], copies[false].Select(File.ReadAllText));
        Assert.Equal(isTold ? [copy] : [], told);
        Assert.Contains("\"rank\": 1", File.ReadAllText(SavePath));
    }

    /// <summary>The store tells of a failure on the thread that commits, once the writer has met it.</summary>
    private static void CommitUntilTold(PreferenceStore store, List<string> told) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The condition runs on the calling thread, and so does the handler that fills the
            // list, which therefore needs no lock.
            store.Commit();
            return told.Count > 0;
        },
        Patience));

    private void SaveGold(int gold)
    {
        using var store = PreferenceStore.Open(Folder);
        store.SetInt("gold", gold);
    }

    private static void SkipUnlessRoot() =>
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a disk needs root.");

    /// <summary>
    /// The arguments are split at every space, so a folder whose path contains one cannot be
    /// mounted this way.
    /// </summary>
    private static void Mount(string arguments) => Run("mount", arguments.Split(' '));

    private static void Unmount(string where)
    {
        if (OperatingSystem.IsLinux() && Environment.UserName == "root")
        {
            // Mounts can lie on top of each other and umount takes off one at a time, hence the
            // loop; it runs zero times where nothing is mounted. The spaces around the path keep a
            // longer path that begins or ends alike from matching.
            while (File.ReadAllText("/proc/self/mounts").Contains($" {where} "))
            {
                Run("umount", where);
            }
        }
    }

}
