using System.Security.Cryptography;

namespace Ringfall.Engine.Storage;

/// <summary>
/// save.json and its companions on disk. Nothing is copied: a save that fits on the disk beside the last one is
/// written. The process may die or the disk fill up at any moment, as every step leaves the newest whole save, or the
/// one before it, to be found as save.json or, failing that, save.json.bak.
/// </summary>
/// <param name="atEachStep">Told before each change to the disk, so that a test can see every state it passes.</param>
internal sealed class SaveFile(string folder, Action? atEachStep = null)
{
    /// <summary>Far more than any real save, which the snapshot of the tables makes about 120 KB at most.</summary>
    public const long MostBytes = 8 * 1024 * 1024;

    /// <summary>How many files that were found damaged are kept, the newest.</summary>
    public const int DamagedCopiesKept = 3;

    private readonly string path = Path.Combine(folder, "save.json");

    /// <summary>The file as it was at launch, until it has been set aside.</summary>
    private byte[]? asFound;

    /// <summary>Whether save.json is still the file as it was at launch, which this run has not yet replaced.</summary>
    private bool isAsFound;

    /// <summary>Whether the file on disk is a whole and sound save, fit to become the backup.</summary>
    private bool isWhole;

    private volatile bool isDamaged;

    public bool IsDamaged => isDamaged;

    public string Folder => folder;

    private string BackupPath => path + ".bak";

    private string DraftPath => path + ".tmp";

    /// <summary>Has the next write begin by setting the file as it was found aside.</summary>
    public void MarkDamaged() => isDamaged = true;

    /// <summary>The file's values; if it is unreadable the backup's; failing that, whatever can be salvaged.</summary>
    public Dictionary<string, Preference> Load()
    {
        asFound = SmallFile.TryRead(path, MostBytes);
        isAsFound = File.Exists(path);
        var main = SaveFormat.Decode(asFound);
        isWhole = main.IsWhole && main.BadKeys.Count == 0;
        isDamaged = isAsFound && !isWhole;
        foreach (var key in main.BadKeys)
        {
            Log.Warning($"Saved \"{key}\": it is neither a number nor a text; using the default.");
        }

        if (main.IsWhole)
        {
            return main.Values;
        }

        var backup = SaveFormat.Decode(SmallFile.TryRead(BackupPath, MostBytes));
        var problem = File.Exists(path) ? "is unreadable" : "is missing";
        if (backup.IsWhole)
        {
            Log.Warning($"{path} {problem}; using its backup.");
            return backup.Values;
        }

        if (isDamaged)
        {
            Log.Warning($"{path} {problem} and has no good backup; {main.Values.Count} values were salvaged.");
        }

        return main.Values.Count > 0 ? main.Values : backup.Values;
    }

    /// <summary>Replaces the file, or throws and leaves the last whole save where the next launch finds it.</summary>
    public void Write(byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        SetDamagedFileAside();
        var becomesBackup = isWhole && File.Exists(path);
        if (becomesBackup && File.Exists(BackupPath))
        {
            // Room for the new save wherever there was room for the old one; the file itself is untouched meanwhile.
            Step(() => File.Delete(BackupPath));
        }

        try
        {
            Step(() => WriteDraft(bytes));

            // Replacing links the old file under the backup's name, so it is kept without a copy, then renames.
            Step(() =>
            {
                if (becomesBackup)
                {
                    File.Replace(DraftPath, path, BackupPath);
                }
                else
                {
                    File.Move(DraftPath, path, overwrite: true);
                }
            });
        }
        catch
        {
            // A disk that is full keeps failing; the draft would only take up the room that the next try needs.
            TryDelete(DraftPath);
            throw;
        }

        (isWhole, isAsFound) = (true, false);
    }

    /// <summary>Once a run at most: the file found goes aside, or if it is replaced already, a copy.</summary>
    private void SetDamagedFileAside()
    {
        if (!isDamaged)
        {
            return;
        }

        isDamaged = false;
        if (!isAsFound && asFound is null)
        {
            return;
        }

        // Named by its content, so that meeting the same damage twice leaves one copy.
        var aside = $"{path}.damaged-" + (asFound is null
            ? Guid.NewGuid().ToString("N")
            : Convert.ToHexStringLower(SHA256.HashData(asFound), 0, 4));
        if (isAsFound)
        {
            Step(() => File.Move(path, aside, overwrite: true));
            (isAsFound, isWhole) = (false, false);
        }
        else
        {
            // A reader found the damage only after a save: the file found is the backup now, and this its copy.
            File.WriteAllBytes(aside, asFound!);
        }

        asFound = null;

        // Its age is that of its last save; it is the time that it was set aside which makes it the newest.
        if (new FileInfo(aside).LinkTarget is null)
        {
            File.SetLastWriteTimeUtc(aside, TimeProvider.System.GetUtcNow().UtcDateTime);
        }

        foreach (var old in new DirectoryInfo(folder).GetFiles("save.json.damaged-*")
            .OrderByDescending(copy => copy.LastWriteTimeUtc)
            .Skip(DamagedCopiesKept))
        {
            old.Delete();
        }
    }

    private void WriteDraft(byte[] bytes)
    {
        using var stream = new FileStream(DraftPath, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to report.
        }
    }

    private void Step(Action change)
    {
        atEachStep?.Invoke();
        change();
    }
}
