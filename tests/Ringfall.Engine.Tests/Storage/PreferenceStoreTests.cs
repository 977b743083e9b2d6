/*
 * Exercises PreferenceStore on real files and, in one test, on a MemoryDisk. Opening reads
 * save.json or, if that is unreadable, its backup; setters change values in memory; Commit ends a
 * frame and hands its values to a background writer; disposing saves what is left. A save turns
 * the former file into the backup unless that file was damaged, in which case it is kept as a
 * damaged copy. A test that needs a given save on disk disposes the store first or spins until the
 * save appears.
 */
using System.Text;
using System.Text.Json;

namespace Ringfall.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : SaveFolderTest
{
    [Fact]
    public void Values_come_back_after_a_restart_and_the_previous_file_is_the_backup()
    {
        const string awkward = "{\"name\":\"Çağrı \\ 🚀\"}\n";
        SaveGold(5);
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", int.MaxValue);
            store.SetFloat("drift", 0.1f);
            store.SetString("STING", awkward);
        }

        using var again = PreferenceStore.Open(Folder);
        Assert.Equal(int.MaxValue, again.GetInt("gold"));
        Assert.Equal(0.1f, again.GetFloat("drift"));
        Assert.Equal(awkward, again.GetString("STING"));
        Assert.Equal(5, GoldIn(SavePath + ".bak"));
        Assert.Empty(DamagedCopies());
    }

    [Fact]
    public void A_frame_that_changes_nothing_writes_and_allocates_nothing()
    {
        SaveGold(5);
        using (var store = PreferenceStore.Open(Folder))
        {
            // This first round absorbs one-time allocations, so that the second measures only the
            // steady cost of a frame.
            store.SetInt("gold", 5);
            store.Commit();
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.SetInt("gold", 5);
            store.Commit();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        }

        // SaveGold left a file, so a second save would have turned it into a backup; no backup
        // means that neither Commit nor disposal wrote.
        Assert.False(File.Exists(SavePath + ".bak"));
    }

    [Fact]
    public void A_save_over_one_that_this_run_made_neither_decodes_it_nor_allocates_for_its_size()
    {
        // As large as the store is made for, most of it one long text, as the snapshot of the tables is.
        var values = new Dictionary<string, Preference>
        {
            ["gold"] = Preference.Of(1),
            ["tables"] = Preference.Of(new string('t', 120_000)),
        };
        File.WriteAllBytes(SavePath, SaveFormat.Encode([.. values]));
        var file = new SaveFile(Folder);
        file.Load();
        // Overwritten on each pass, so only the third write counts: by then both the save and its
        // backup come from this run, not from before Load.
        var allocated = 0L;
        for (var gold = 2; gold <= 4; gold++)
        {
            values["gold"] = Preference.Of(gold);
            var bytes = SaveFormat.Encode([.. values]);
            var before = GC.GetAllocatedBytesForCurrentThread();
            file.Write(bytes);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The 120,000 characters would take about 240 KB as a string and 120 KB as bytes, so the
        // limit leaves room for neither.
        Assert.True(allocated < 16 * 1024, $"A save of 120 KB over the last one allocated {allocated} bytes.");
        Assert.Equal(4, GoldIn(SavePath));
    }

    [Fact]
    public void Whenever_the_process_might_die_the_disk_holds_one_whole_frame()
    {
        using var store = PreferenceStore.Open(Folder);
        var newestSeen = 0;
        var filesSeen = 0;
        for (var frame = 1; filesSeen < 20; frame++)
        {
            store.SetInt("gold", frame);
            // Read between the two setters: a store that saved before Commit could show a new gold
            // beside an old rank, and the comparison below would fail.
            var found = TryReadSave();
            store.SetInt("rank", frame);
            store.Commit();
            if (found is not null)
            {
                using var json = JsonDocument.Parse(found);
                var gold = json.RootElement.GetProperty("gold").GetInt32();
                Assert.Equal(gold, json.RootElement.GetProperty("rank").GetInt32());
                Assert.True(gold >= newestSeen);
                filesSeen += gold > newestSeen ? 1 : 0;
                newestSeen = gold;
            }

            // The loop has no limit on frames, so without this check a save that keeps failing
            // would leave it waiting for a newer file forever.
            Assert.DoesNotContain("Could not save", LastLogLine);
        }
    }

    /// <summary>
    /// Text after a closed object counts as damage to the whole file: the case with "and more"
    /// gives the backup's 100, not its own 3.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 12")]
    [InlineData("[1, 2]")]
    [InlineData("{\"gold\": 3} and more")]
    [InlineData("\0\u00ff\u0013junk")]
    public void An_unreadable_file_is_set_aside_and_never_becomes_the_backup(string damage)
    {
        SaveGold(100);
        SaveGold(200);
        // After two sessions the save holds 200 and the backup 100. Latin1 maps each character up
        // to 255 to one byte, so the damage can be compared byte for byte.
        File.WriteAllText(SavePath, damage, Encoding.Latin1);
        File.WriteAllText(SavePath + ".tmp", "{\"gold\": 9");

        using (var store = PreferenceStore.Open(Folder))
        {
            Assert.Equal(100, store.GetInt("gold"));
            store.SetInt("gold", 101);
        }

        Assert.Equal(101, GoldIn(SavePath));
        Assert.Equal(100, GoldIn(SavePath + ".bak"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(DamagedCopies()), Encoding.Latin1));
    }

    /// <summary>
    /// A number that touches the cut does not count as whole. In the first case the save has one
    /// whole value and the backup three, without retry, so the backup wins. In the second it is
    /// three against one for the save. In the third it is one against one, and the tie goes to the
    /// save.
    /// </summary>
    [Theory]
    [InlineData("{\"selected_ship\": 0, ", "{\"gold\": 4605, \"mission\": 7, \"rank\": 13, \"retry\": 0", 4605, "3 values were salvaged from the backup")]
    [InlineData("{\"gold\": 4606, \"mission\": 7, \"rank\": 13, \"ret", "{\"gold\": 4605, \"mis", 4606, "3 values were salvaged from it")]
    [InlineData("{\"gold\": 4606, \"sele", "{\"gold\": 4605, \"mis", 4606, "1 values were salvaged from it")]
    public void Of_two_damaged_files_the_richer_is_played_and_each_is_kept_byte_for_byte(
        string save, string backup, int gold, string salvaged)
    {
        File.WriteAllText(SavePath, save);
        File.WriteAllText(SavePath + ".bak", backup);
        for (var rank = 14; rank <= 16; rank++)
        {
            using var store = PreferenceStore.Open(Folder);
            Assert.Equal(gold, store.GetInt("gold"));
            store.SetInt("rank", rank);
        }

        // Three saves: the first mends save.json, the second makes a whole backup in place of the damaged one.
        Assert.Equal((gold, 16, 15), (GoldIn(SavePath), RankIn(SavePath), RankIn(SavePath + ".bak")));
        Assert.Equal(new[] { save, backup }.Order(), DamagedCopies().Select(File.ReadAllText).Order());
        Assert.Contains(Logged, entry => entry.Line == $"{SavePath} is damaged, and its backup is damaged too; {salvaged}.");
    }

    [Fact]
    public void Without_a_backup_a_cut_file_gives_its_whole_values_and_no_half_of_one()
    {
        File.WriteAllText(SavePath, "{\"gold\": 1200, \"mission\": 14");
        using var store = PreferenceStore.Open(Folder);
        Assert.Equal(1200, store.GetInt("gold"));
        // The 14 touches the cut and may be the start of a longer number, so it is dropped rather
        // than guessed.
        Assert.False(store.Has("mission"));
    }

    /// <summary>
    /// Some cases are valid JSON but no int, others are no JSON at all. In the last the key comes
    /// twice, and the later NaN wins over the good 5, so the fallback is read.
    /// </summary>
    [Theory]
    [InlineData("\"lots\"")]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("1e999")]
    [InlineData("null")]
    [InlineData("{\"rank\": [9]}")]
    [InlineData("\"\\ud800\"")]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("0x10")]
    [InlineData("+5")]
    [InlineData("yes")]
    [InlineData("[1, NaN, {\"a\": \"}]\"}]")]
    [InlineData("5, \"gold\": NaN")]
    public void A_bad_value_costs_that_value_only(string gold)
    {
        // The quest holds a comma and a brace inside its quotes: skipping a bad value by hunting
        // for these without minding strings would garble what follows.
        var text = $"{{\"mission\": 7, \"gold\": {gold}, \"quest\": \"a,b}}\", \"rank\": 3}}";
        File.WriteAllText(SavePath, text);
        // The first launch repairs the file though nothing is set; the second finds it mended,
        // hence one log line and one copy.
        for (var launch = 0; launch < 2; launch++)
        {
            using var store = PreferenceStore.Open(Folder);
            Assert.Equal(
                (7, -1, "a,b}", 3),
                (store.GetInt("mission"), store.GetInt("gold", -1), store.GetString("quest"), store.GetInt("rank")));
        }

        Assert.Single(Logged, entry => entry.Line.Contains("\"gold\""));
        Assert.Equal(text, File.ReadAllText(Assert.Single(DamagedCopies())));
        Assert.False(File.Exists(SavePath + ".bak"));
    }

    [Theory]
    [InlineData("\0 ")]
    [InlineData("\0\0\u00ff\u0013junk ")]
    [InlineData(", ")]
    [InlineData("\"note\" ")]
    [InlineData("[{: ")]
    [InlineData("\"\\ud800\": 9, ")]
    [InlineData("\"a\0b\": 9, ")]
    public void Bytes_where_a_key_should_be_cost_only_themselves_and_the_file_is_set_aside(string stray)
    {
        SaveGold(100);
        SaveGold(200);
        var text = $"{{\"\": 4, \"mission\": 7, {stray}\"gold\": 5, \"rank\": 2}}";
        File.WriteAllText(SavePath, text, Encoding.Latin1);
        using (var store = PreferenceStore.Open(Folder))
        {
            // Gold is 5 from the damaged file, not 100 from the backup: whatever stands around the
            // stray bytes is still used.
            Assert.Equal(
                (4, 7, 5, 2), (store.GetInt(""), store.GetInt("mission"), store.GetInt("gold"), store.GetInt("rank")));
            store.SetInt("gold", 6);
        }

        Assert.Equal(6, GoldIn(SavePath));
        Assert.Equal(100, GoldIn(SavePath + ".bak"));
        Assert.Equal(text, File.ReadAllText(Assert.Single(DamagedCopies()), Encoding.Latin1));
    }

    [Theory]
    [InlineData("""{"\ud800": 1, "damageLv": 2, "unlocked": true}""")]
    [InlineData("""{"damageLv": 2, "rows": [{"\udc00x": 1}], "unlocked": true}""")]
    public void A_record_field_whose_name_is_no_text_costs_that_field_and_is_repaired_once(string ship)
    {
        using (var first = PreferenceStore.Open(Folder))
        {
            first.SetInt("gold", 40);
            first.SetString("SWALLOW", ship);
        }

        ForgetLog();
        for (var launch = 0; launch < 3; launch++)
        {
            using var store = PreferenceStore.Open(Folder);
            var record = store.GetRecord("SWALLOW");
            Assert.Equal(
                (40, 2, true), (store.GetInt("gold"), record.Int("damageLv", min: 0, max: 1000), record.Bool("unlocked")));
        }

        // The first launch saves the repaired record on disposal, so the other two meet no damage.
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Single(DamagedCopies());
    }

    [Fact]
    public void A_damaged_record_is_repaired_so_that_it_is_set_aside_and_reported_only_once()
    {
        const string Record = """{"server": "far", "version": "1.0", "tables": ["a", 2, "c"], "rows": [{"n": 1}, 5]}""";
        using (var first = PreferenceStore.Open(Folder))
        {
            first.SetString("tempdata", Record);
        }

        ForgetLog();
        for (var launch = 0; launch < 3; launch++)
        {
            using var store = PreferenceStore.Open(Folder);
            var record = store.GetRecord("tempdata");
            Assert.Equal((0, "1.0"), (record.Int("server"), record.Text("version")));
            // A bad item keeps its place as an empty text or record, so the items after it keep
            // their indexes.
            Assert.Equal(["a", "", "c"], record.Texts("tables"));
            Assert.Equal([1, 0], record.Records("rows").Select(row => row.Int("n")));
            store.SetInt("gold", launch);
        }

        // One warning each for server, the 2 in tables and the 5 in rows, all from the first
        // launch; the three share one copy.
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Warning));
        Assert.Single(DamagedCopies());
    }

    [Fact]
    public void Damage_met_after_a_save_sets_aside_the_file_as_it_was_found_once_and_nothing_newer()
    {
        const string Found = """{"gold": 1, "rec": "[1]", "word": 5}""";
        File.WriteAllText(SavePath, Found);
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 2);
            store.Commit();
            // From here on save.json is no longer the file that was found, so a copy taken from
            // that path would hold the wrong bytes.
            Assert.True(SpinWait.SpinUntil(() => TryReadSave()?.Contains("\"gold\": 2") == true, Patience));

            // The text [1] is no object, which comes to light only on this read. The number under
            // "word" is a second damage, met later, and must add no second copy.
            store.GetRecord("rec");
            store.SetInt("gold", 3);
            store.Commit();
            _ = store.GetString("word");
            store.SetInt("gold", 4);
        }

        Assert.Equal(Found, File.ReadAllText(Assert.Single(DamagedCopies())));
        Assert.Equal(4, GoldIn(SavePath));

        // The writer may skip a frame's snapshot when a newer one is waiting.
        Assert.InRange(GoldIn(SavePath + ".bak"), 2, 3);
    }

    [Fact]
    public void Only_the_newest_damaged_files_are_kept()
    {
        for (var damage = 0; damage < 6; damage++)
        {
            File.WriteAllText(SavePath, $"{{\"gold\": {damage}");
            using var store = PreferenceStore.Open(Folder);
            store.SetInt("gold", damage);
        }

        var kept = DamagedCopies().Select(File.ReadAllText).Order();
        Assert.Equal(["{\"gold\": 3", "{\"gold\": 4", "{\"gold\": 5"], kept);

        // A run killed between setting one aside and pruning leaves one too many, which the next save prunes.
        File.WriteAllText(SavePath + ".damaged-killed", "{\"gold\": 6");
        // A time far ahead makes this the newest copy. With 3, 4 and 5 there are now four, so the
        // next save drops 3.
        File.SetLastWriteTimeUtc(SavePath + ".damaged-killed", DateTime.UnixEpoch.AddYears(100));
        File.WriteAllText(SavePath + ".damaged-cut.tmp", "{\"gold\"");
        SaveGold(7);
        Assert.False(File.Exists(SavePath + ".damaged-cut.tmp"));
        Assert.DoesNotContain("{\"gold\": 3", DamagedCopies().Select(File.ReadAllText));
        Assert.Equal(3, DamagedCopies().Length);
    }

    [Fact]
    public void A_failed_write_is_reported_harms_nothing_and_is_tried_again()
    {
        SaveGold(100);
        // A folder under the draft's name keeps the draft from being written, so the save of 150
        // fails and the 100 stays.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        SaveGold(150);
        Assert.Equal(100, GoldIn(SavePath));

        ForgetLog();
        var told = new List<string>();
        using var store = PreferenceStore.Open(Folder);
        store.SavingFailed += reason => told.Add(reason);
        store.SetInt("gold", 200);
        store.Commit();
        Assert.True(SpinWait.SpinUntil(() => LastLogLine.StartsWith("Could not save"), Patience));
        // The write fails on the writer's side; a Commit after that is what raises SavingFailed,
        // so this one must follow the wait.
        store.Commit();
        Assert.Equal([$"a folder stands where the game keeps the file {obstacle.FullName}"], told);

        obstacle.Delete();
        // No setter or Commit runs once the obstacle is gone, so the writer has to retry the 200
        // by itself.
        Assert.True(SpinWait.SpinUntil(() => LastLogLine == "Saving works again.", Patience));
        Assert.Equal(200, GoldIn(SavePath));
    }

    [Fact]
    public void The_folder_is_flushed_as_each_save_ends_and_never_when_nothing_is_saved()
    {
        var disk = new MemoryDisk();
        disk.AddFolder("/data");
        using (var store = PreferenceStore.Open("/data", disk))
        {
            _ = store.GetInt("gold");
        }

        Assert.DoesNotContain(nameof(IDisk.FlushFolder), disk.Log);
        using (var store = PreferenceStore.Open("/data", disk))
        {
            store.SetInt("gold", 1);
            store.Commit();
            // Without this wait the writer could skip the first snapshot for the newer one, and
            // there would be one flush, not two.
            Assert.True(SpinWait.SpinUntil(() => disk.Log.Contains(nameof(IDisk.FlushFolder)), Patience));
            store.SetInt("rank", 1);
        }

        // On many file systems a rename is sure to survive a power cut only once its folder is
        // flushed, so the flush has to come last.
        Assert.Equal(nameof(IDisk.FlushFolder), disk.Log[^1]);
        Assert.Equal(2, disk.Log.Count(call => call == nameof(IDisk.FlushFolder)));
        Assert.Contains("\"rank\": 1", disk.TextAt("/data/save.json"));
    }

    private static int RankIn(string path)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.GetProperty("rank").GetInt32();
    }

    /// <summary>
    /// One whole session: disposal saves, so two calls with different amounts leave the first in
    /// the backup. A failed save does not throw here.
    /// </summary>
    private void SaveGold(int gold)
    {
        using var store = PreferenceStore.Open(Folder);
        store.SetInt("gold", gold);
    }

    private string? TryReadSave()
    {
        try
        {
            // Sharing writes and deletion lets the writer replace the file on Windows while it is
            // open here.
            const FileShare Unobtrusively = FileShare.ReadWrite | FileShare.Delete;
            using var stream = File.Open(SavePath, FileMode.Open, FileAccess.Read, Unobtrusively);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            // No file yet, or one that cannot be opened just now, counts as nothing seen; callers
            // simply look again.
            return null;
        }
    }
}
