namespace Ringfall.Engine.Storage;

/// <summary>
/// save.json and its backup, save.json.bak. A save is written as a draft beside them and takes the save's place by
/// renames, the save it replaces becoming the backup, so that nothing is ever copied and a save needs room for one
/// more file only. Each save decides from what the folder holds as it begins, not from what the run believes, and every
/// step leaves the newest whole save, or the one before it, as save.json or, failing that, save.json.bak: when the
/// process dies, when a step fails and the save is tried again, or when something else removes a file meanwhile. What
/// cannot be looked at or read may hold the player's progress, so nothing is written that run (see
/// <see cref="SaveReader"/>). Where save.json is a link to a file, all of this happens beside that file, and the link
/// stays.
/// </summary>
internal sealed class SaveFile
{
    /// <summary>Far more than any real save, which the snapshot of the tables makes about 120 KB at most.</summary>
    public const long MostBytes = 8 * 1024 * 1024;

    private readonly IDisk disk;
    private readonly string linkPath;
    private readonly DamagedCopies damaged;

    /// <summary>The file as it was found, while it may have damage to set aside; null when it held nothing.</summary>
    private byte[]? found;

    /// <summary>Whether damage was seen in the file found, and it has not been set aside yet.</summary>
    private bool isFoundDamaged;

    /// <summary>Set from the main loop when a reader meets damage, for the writer to act on.</summary>
    private volatile bool damageReported;

    /// <summary>Whether nothing in the file found could be used, so that the player started afresh.</summary>
    private bool wasLost;

    private volatile string? lostSaveCopy;

    /// <summary>Why nothing may be written this run, when what was found could not be looked at or read.</summary>
    private string? unreadable;

    private bool hasWritten;

    public SaveFile(string folder, IDisk? disk = null)
    {
        this.disk = disk ?? SystemDisk.Instance;
        linkPath = SavePath = Path.Combine(folder, "save.json");
        damaged = new DamagedCopies(this.disk, () => SavePath);
    }

    /// <summary>Whether the file found must be mended by the first save.</summary>
    public bool IsDamaged => isFoundDamaged;

    /// <summary>
    /// Where the file found is kept, once a save has set it aside, when nothing in it could be used and the profile
    /// started afresh.
    /// </summary>
    public string? LostSaveCopy => lostSaveCopy;

    /// <summary>Where the save is kept: save.json, or the file that it is a link to.</summary>
    private string SavePath { get; set; }

    private string SaveFolder => Path.GetDirectoryName(SavePath)!;

    private string BackupPath => SavePath + ".bak";

    private string DraftPath => SavePath + ".tmp";

    /// <summary>Has the next write set the file as it was found aside before anything is written over it.</summary>
    public void MarkDamaged() => damageReported = true;

    /// <summary>The file's values; if it is unusable the backup's; failing that, whatever can be salvaged.</summary>
    public Dictionary<string, Preference> Load()
    {
        var found = SaveReader.Read(disk, linkPath);
        (SavePath, this.found, isFoundDamaged, wasLost, unreadable) =
            (found.SavePath, found.Bytes, found.IsDamaged, found.WasLost, found.Unreadable);
        return found.Values;
    }

    /// <summary>
    /// Replaces the file, or throws and leaves the last whole save where the next launch finds it. What is thrown says
    /// what is wrong, in words for the player that end with the path they are about.
    /// </summary>
    public void Write(byte[] bytes)
    {
        if (unreadable is not null)
        {
            throw new IOException(unreadable);
        }

        try
        {
            MakeFolder();
            var save = LookFor(SavePath);
            LookFor(DraftPath);
            if (save.Kind == EntryKind.Nothing)
            {
                // Whatever took the save away, the backup is all that is left of it, and stays as it is.
                WriteDraft(bytes);
                disk.Rename(DraftPath, SavePath);
            }
            else
            {
                WriteOver(save, bytes);
            }
        }
        catch (DiskException error)
        {
            // A disk that is full keeps failing; a draft would only take up the room that the next try needs.
            Delete(DraftPath, quietly: true);
            throw new IOException($"the game cannot write to {SaveFolder}", error);
        }

        hasWritten = true;
        damaged.Prune();
    }

    /// <summary>
    /// Once, after the last save of a run: makes its renames durable, where the system can, so that a power cut does
    /// not bring back the save before it.
    /// </summary>
    public void Settle()
    {
        try
        {
            if (hasWritten)
            {
                disk.FlushFolder(SaveFolder);
            }
        }
        catch (DiskException error)
        {
            Log.Warning($"Could not make the last save durable: {error.Message}");
        }
    }

    /// <summary>save.json is there: a whole save becomes the backup, and anything else is set aside.</summary>
    private void WriteOver(DiskEntry save, byte[] bytes)
    {
        var current = save.Kind == EntryKind.File && save.Size is > 0 and <= MostBytes
            ? disk.Read(SavePath, MostBytes)
            : null;
        if (current is not { Length: > 0 })
        {
            // What holds nothing to read is no save: empty, past any size this game writes, or a pipe or a device,
            // which is not to be read or copied. The values in play are the backup's, so it may go aside first.
            WriteDraft(bytes);
            var moved = damaged.MoveAside(current);
            disk.Rename(DraftPath, SavePath);
            Forget(moved);
            return;
        }

        var isFound = found is not null && current.AsSpan().SequenceEqual(found);
        if (isFound && (isFoundDamaged || damageReported) || !IsSound(current))
        {
            Mend(current, bytes, isFound);
            return;
        }

        if (damageReported && found is not null)
        {
            // A reader found the damage only after a save had made the file found the backup, which this save
            // deletes: a copy of it is kept first.
            damaged.KeepWritten(found, out var aside);
            Forget(aside);
        }

        // The whole save makes room for the new one wherever there was room for it; it is untouched meanwhile.
        Delete(BackupPath);
        WriteDraft(bytes);
        disk.Rename(SavePath, BackupPath);

        // For the moment between the renames the backup is the newest whole save.
        disk.Rename(DraftPath, SavePath);
    }

    /// <summary>
    /// The mended draft takes the damaged file's place while a second name keeps that file, so that save.json is at
    /// every moment either the file as it was or the mended one.
    /// </summary>
    private void Mend(byte[] current, byte[] bytes, bool isFound)
    {
        WriteDraft(bytes);
        var kept = damaged.KeepLinked(current, out var aside);
        disk.Rename(DraftPath, SavePath);
        if (isFound)
        {
            Forget(kept ? aside : null);
        }
    }

    /// <summary>The file found is set aside, or given up: from now on save.json holds what this run wrote.</summary>
    private void Forget(string? aside)
    {
        if (wasLost && aside is not null)
        {
            lostSaveCopy = aside;
        }

        (found, isFoundDamaged, damageReported, wasLost) = (null, false, false, false);
    }

    private static bool IsSound(byte[] bytes) => SaveFormat.Decode(bytes) is { IsWhole: true, BadKeys.Count: 0 };

    private void WriteDraft(byte[] bytes)
    {
        using var draft = disk.Create(DraftPath);
        draft.Write(bytes);
        draft.Flush();
    }

    private void Delete(string path, bool quietly = false)
    {
        try
        {
            disk.Delete(path);
        }
        catch (DiskException error) when (error.Error == DiskError.NotFound || quietly)
        {
            // Nothing there is what was wanted; and a draft that stays is written over by the next try.
        }
    }

    private void MakeFolder()
    {
        if (LookFor(SaveFolder) is { Kind: EntryKind.Nothing })
        {
            if (SavePath != linkPath)
            {
                // The folder that a link leads into has gone, as a disk does that is no longer mounted: a save made
                // in its place would be hidden by it once it is back.
                throw new IOException($"the game cannot find the folder {SaveFolder}");
            }

            try
            {
                disk.MakeFolder(SaveFolder);
            }
            catch (DiskException error)
            {
                throw new IOException($"the game cannot make the folder {SaveFolder}", error);
            }
        }
    }

    /// <summary>What stands at one of the save's paths, where it can be written over, or why not, for the player.</summary>
    private DiskEntry LookFor(string path)
    {
        DiskEntry entry;
        try
        {
            entry = disk.Look(path);
        }
        catch (DiskException error)
        {
            throw new IOException($"the game cannot look at {path}", error);
        }

        return entry.Kind switch
        {
            EntryKind.Folder when path != SaveFolder =>
                throw new IOException($"a folder stands where the game keeps the file {path}"),
            EntryKind.Other or EntryKind.Link when path == DraftPath =>
                throw new IOException($"something that is not a file stands where the game keeps the file {path}"),
            _ => entry,
        };
    }
}
