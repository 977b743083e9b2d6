namespace Ringfall.Engine.Tests.Storage;

/// <summary>
/// What keeps a save from landing where it would do harm, or from going unsaid when it fails: the folder's lock, the
/// folder found at launch, and each outage told.
/// </summary>
public sealed class SaveGuardTests
{
    private const string Data = "/data", SavePath = Data + "/save.json";

    [Theory]
    [InlineData("none can be made yet, then it is taken", "the game cannot write to /data", true)]
    [InlineData("another copy holds it", "another copy of the game is saving in /data", false)]
    public void A_copy_that_began_without_the_folders_lock_saves_only_once_it_holds_it(
        string lockIs, string told, bool isSaved)
    {
        var disk = new MemoryDisk();
        disk.AddFile(SavePath, """{"gold": 1}""");
        var padlock = new PadlockStandIn(lockIs.StartsWith("another", StringComparison.Ordinal) ? [null] : [false, true]);
        var file = new SaveFile(Data, disk, padlock);
        file.Load();
        var calls = disk.Calls;

        var refusal = Assert.ThrowsAny<IOException>(() => file.Write(SaveFormat.Encode([Gold(2)])));
        Assert.Equal(told, refusal.Message);
        Assert.Equal(calls, disk.Calls);
        for (var gold = 3; gold <= 4; gold++)
        {
            try
            {
                file.Write(SaveFormat.Encode([Gold(gold)]));
            }
            catch (IOException again)
            {
                // Once another copy holds the lock, this one never asks again, nor touches the disk.
                Assert.Equal(told, again.Message);
            }
        }

        Assert.Equal(isSaved ? 2 : 1, padlock.Asked);
        Assert.Equal(isSaved, disk.Calls > calls);
        Assert.Contains(isSaved ? "\"gold\": 4" : "\"gold\": 1", disk.TextAt(SavePath));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_save_never_goes_into_a_folder_that_is_not_the_one_found(bool isLinked, bool isReplaced)
    {
        // A disk that is no longer mounted takes the folder away, or leaves the empty one beneath it in its place.
        var folder = isLinked ? "/synced" : Data;
        var disk = new MemoryDisk();
        disk.AddFile(folder + "/save.json", """{"gold": 2}""");
        if (isLinked)
        {
            disk.AddLink(SavePath, "/synced/save.json");
        }

        var file = new SaveFile(Data, disk);
        file.Write(SaveFormat.Encode(file.Load()));
        disk.Unmount(folder);
        if (isReplaced)
        {
            disk.AddFolder(folder);
        }

        var refusal = Assert.Throws<IOException>(() => file.Write(SaveFormat.Encode([Gold(3)])));
        Assert.Equal($"the game cannot find the folder {folder}", refusal.Message);
        Assert.Equal(isLinked ? [SavePath] : [], disk.Names);
        Assert.Equal(isReplaced, disk.Look(folder).Kind == EntryKind.Folder);
    }

    [Fact]
    public void Each_outage_is_told_once_and_one_over_before_the_game_looks_cost_nothing_to_tell()
    {
        var isFull = false;
        var disk = new MemoryDisk { Refusing = (call, _) => isFull && call == nameof(IDraft.Write) ? DiskError.Full : null };
        disk.AddFolder(Data);
        SaveWriter? writer = null;
        var told = new List<string>();
        using var store = PreferenceStore.Open(Data, disk, writing: file => writer = SaveWriter.TurnedByHand(file));
        store.SavingFailed += told.Add;

        // The disk fills up, and is cleared again, three times; the second outage is over before the game looks.
        foreach (var (gold, isLookedAtMeanwhile) in new[] { (1, true), (2, false), (3, true) })
        {
            isFull = true;
            store.SetInt("gold", gold);
            store.Commit();
            writer!.Turn();
            if (isLookedAtMeanwhile)
            {
                store.Commit();
            }

            isFull = false;
            writer.Turn();
            store.Commit();
            Assert.Contains($"\"gold\": {gold}", disk.TextAt(SavePath));
        }

        Assert.Equal(3, writer!.Outages);
        Assert.Equal(["the game cannot write to /data", "the game cannot write to /data"], told);
    }

    [Fact]
    public void A_copy_that_finds_the_folder_taken_once_it_can_be_written_is_told_so_though_saving_failed_already()
    {
        // A read-only disk made writable, where another copy was quicker to take the lock.
        var disk = new MemoryDisk();
        disk.AddFolder(Data);
        SaveWriter? writer = null;
        var told = new List<string>();
        var padlock = new PadlockStandIn([false, null]);
        using var store = PreferenceStore.Open(
            Data, disk, padlock, file => writer = SaveWriter.TurnedByHand(file));
        store.SavingFailed += told.Add;
        for (var gold = 1; gold <= 3; gold++)
        {
            store.SetInt("gold", gold);
            store.Commit();
            writer!.Turn();
            store.Commit();
        }

        Assert.Equal(["the game cannot write to /data", "another copy of the game is saving in /data"], told);
        Assert.Empty(disk.Names);
    }

    private static KeyValuePair<string, Preference> Gold(int gold) => new("gold", Preference.Of(gold));

    /// <summary>A lock that answers as it is told to, each time in turn: null where another copy holds it.</summary>
    private sealed class PadlockStandIn(bool?[] answers) : IFolderLock
    {
        public int Asked { get; private set; }

        public string Folder => Data;

        public bool TryHold() => answers[Math.Min(Asked++, answers.Length - 1)]
            ?? throw new FolderTakenException($"another copy of the game is saving in {Data}");
    }
}
