using System.Buffers;

namespace Ringfall.Engine.Storage;

/// <summary>
/// save.json and its backup, save.json.bak. A save is written as a draft beside them, over the old backup's bytes where
/// that file has no other name, and takes the save's place by renames, the save it replaces becoming the backup, so
/// that a save is never copied and needs room for one more file; a damaged file's copy, where the disk refuses to link
/// it, is written from memory and needs room for another. Each save decides from what the folder holds as it begins,
/// not from what the run believes, and every step leaves the newest whole save, or the one before it, as save.json or,
/// failing that, save.json.bak: when the process dies, when a step fails and the save is tried again, or when something
/// else removes or damages a file meanwhile. Only a whole save becomes the backup, and a save is reported made only once
/// its folder is flushed. Nothing is written that run where what was found could not be looked at or read, since it may
/// hold the player's progress (see <see cref="SaveReader"/>); nor once another copy of the game holds the folder's lock;
/// nor into any folder but the one found or made at first. Where save.json is a link to a file, all of this happens
/// beside that file, and the link stays.
/// </summary>
internal sealed class SaveFile
{
    /// <summary>Far more than any real save, which the snapshot of the tables makes about 120 KB at most.</summary>
    public const long MostBytes = 8 * 1024 * 1024;

    /// <summary>Room for reading the save back that is kept from one save to the next, unless the save needs more.</summary>
    private const int KeptRoom = 1024 * 1024;

    private readonly IDisk disk;
    private readonly IFolderLock? padlock;
    private readonly string linkPath;
    private readonly DamagedCopies damaged;

    /// <summary>What this run last put in save.json, which is known to be whole without decoding it again.</summary>
    private readonly ArrayBufferWriter<byte> written = new();

    /// <summary>What save.json holds as a save begins.</summary>
    private ArrayBufferWriter<byte> current = new();

    /// <summary>The file as it was found, while it may have damage to set aside; null when it held nothing.</summary>
    private byte[]? found;

    /// <summary>Whether damage was seen in the file found, and it has not been set aside yet.</summary>
    private bool isFoundDamaged;

    /// <summary>Set from the main loop when a reader meets damage, for the writer to act on.</summary>
    private volatile bool damageReported;

    /// <summary>Whether nothing in the file found could be used, so that the player started afresh.</summary>
    private bool wasLost;

    private volatile string? lostSaveCopy;

    /// <summary>The backup as it was found, while it is not sound and no copy of it has been kept.</summary>
    private byte[]? damagedBackup;

    /// <summary>Which folder the save was found in, or made in; null until there is one.</summary>
    private DiskIdentity? folder;

    /// <summary>
    /// Why nothing may be written this run: what was found could not be looked at or read, or another copy of the game
    /// saves into the folder.
    /// </summary>
    private string? refusal;

    private bool isLocked;

    public SaveFile(string folder, IDisk? disk = null, IFolderLock? padlock = null)
    {
        this.disk = disk ?? SystemDisk.Instance;
        this.padlock = padlock;
        linkPath = Path.Combine(folder, "save.json");
        Locate(linkPath);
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
    private string SavePath { get; set; } = "";

    private string SaveFolder { get; set; } = "";

    private string BackupPath { get; set; } = "";

    private string DraftPath { get; set; } = "";

    /// <summary>Has the next write set the file as it was found aside before anything is written over it.</summary>
    public void MarkDamaged() => damageReported = true;

    /// <summary>The file's values; if it is unusable the backup's; failing that, whatever can be salvaged.</summary>
    public Dictionary<string, Preference> Load()
    {
        var found = SaveReader.Read(disk, linkPath);
        Locate(found.SavePath);
        (this.found, isFoundDamaged, wasLost, refusal, damagedBackup, folder) =
            (found.Bytes, found.IsDamaged, found.WasLost, found.Unreadable, found.DamagedBackup, found.Folder);
        return found.Values;
    }

    /// <summary>
    /// Replaces the file, or throws and leaves the last whole save where the next launch finds it. What is thrown says
    /// what is wrong, in words for the player that end with the path they are about.
    /// </summary>
    public void Write(ReadOnlySpan<byte> bytes)
    {
        if (refusal is not null)
        {
            throw new IOException(refusal);
        }

        HoldLock();
        try
        {
            FindFolder();
            var save = LookFor(SavePath);
            LookFor(DraftPath);
            if (damagedBackup is not null)
            {
                // A later save deletes it, maybe in a later run, which will not know it for damaged.
                damaged.KeepLinked(BackupPath, damagedBackup, out _);
                damagedBackup = null;
            }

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

            // Room for the bytes at once: writing them in without it grows the buffer to twice their size.
            written.ResetWrittenCount();
            bytes.CopyTo(written.GetSpan(bytes.Length));
            written.Advance(bytes.Length);

            // Until the folder is flushed, a power cut may undo the renames and bring back the save before.
            disk.FlushFolder(SaveFolder);
        }
        catch (DiskException error)
        {
            // A disk that is full keeps failing; a draft would only take up the room that the next try needs.
            Delete(DraftPath, quietly: true);
            throw new IOException($"the game cannot write to {SaveFolder}", error);
        }
        finally
        {
            if (current.Capacity > Math.Max(KeptRoom, 2 * bytes.Length))
            {
                // A mend of a huge file needed it once.
                current = new ArrayBufferWriter<byte>();
            }
        }

        damaged.Prune();
    }

    private void Locate(string savePath)
    {
        SavePath = savePath;
        SaveFolder = Path.GetDirectoryName(savePath)!;
        BackupPath = savePath + ".bak";
        DraftPath = savePath + ".tmp";
    }

    /// <summary>
    /// Takes the folder's lock before the first save that could be made, if the launch could not: until this copy
    /// holds it, another that began as this one did may save into the same folder.
    /// </summary>
    private void HoldLock()
    {
        if (isLocked || padlock is null)
        {
            return;
        }

        try
        {
            isLocked = padlock.TryHold();
        }
        catch (FolderTakenException taken)
        {
            refusal = taken.Message;
            throw;
        }

        if (!isLocked)
        {
            throw new IOException($"the game cannot write to {padlock.Folder}");
        }
    }

    /// <summary>save.json is there: a whole save becomes the backup, and anything else is set aside.</summary>
    private void WriteOver(DiskEntry save, ReadOnlySpan<byte> bytes)
    {
        current.ResetWrittenCount();
        var isRead = save is { Kind: EntryKind.File, Size: > 0 and <= MostBytes }
            && disk.Read(SavePath, MostBytes, current) && current.WrittenCount > 0;
        if (!isRead)
        {
            // What holds nothing to read is no save: empty, past any size this game writes, or a pipe or a device,
            // which is not to be read or copied. The values in play are the backup's, so it may go aside first.
            WriteDraft(bytes);
            var moved = damaged.MoveAside();
            disk.Rename(DraftPath, SavePath);
            Forget(moved);
            return;
        }

        // What this run wrote, or found whole, needs no decoding to be known whole; what else put there must be.
        var now = current.WrittenSpan;
        var isFound = found is not null && now.SequenceEqual(found);
        var isSound = isFound ? !isFoundDamaged
            : written.WrittenCount > 0 && now.SequenceEqual(written.WrittenSpan) || IsSound(now);
        if (isFound && (isFoundDamaged || damageReported) || !isSound)
        {
            Mend(now, bytes, isFound);
            return;
        }

        if (damageReported && found is not null)
        {
            // A reader found the damage only after a save had made the file found the backup, which this save
            // deletes: a copy of it is kept first.
            damaged.KeepWritten(SavePath, found, out var aside);
            Forget(aside);
        }

        // The whole save makes room for the new one wherever there was room for it; it is untouched meanwhile. The
        // backup's own room takes the draft, where it is a file of that name alone, which spares the disk freeing it
        // and finding more; another name, such as a damaged copy's, would change with it.
        var isOver = LookFor(BackupPath) is { Kind: EntryKind.File, Names: 1 };
        if (isOver)
        {
            disk.Rename(BackupPath, DraftPath);
        }
        else
        {
            Delete(BackupPath);
        }

        WriteDraft(bytes, isOver);
        disk.Rename(SavePath, BackupPath);

        // For the moment between the renames the backup is the newest whole save.
        disk.Rename(DraftPath, SavePath);
    }

    /// <summary>
    /// The mended draft takes the damaged file's place while a second name keeps that file, so that save.json is at
    /// every moment either the file as it was or the mended one.
    /// </summary>
    private void Mend(ReadOnlySpan<byte> damage, ReadOnlySpan<byte> bytes, bool isFound)
    {
        WriteDraft(bytes);
        var kept = damaged.KeepLinked(SavePath, damage, out var aside);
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

    private static bool IsSound(ReadOnlySpan<byte> bytes) =>
        SaveFormat.Decode(bytes) is { IsWhole: true, BadKeys.Count: 0 };

    /// <param name="isOver">Whether the draft there is to be written over, as it is when it was the backup.</param>
    private void WriteDraft(ReadOnlySpan<byte> bytes, bool isOver = false)
    {
        var over = isOver ? disk.Rewrite(DraftPath) : null;
        if (isOver && over is null)
        {
            // It was given another name meanwhile, which is not to change with it: only this name goes.
            disk.Delete(DraftPath);
        }

        using var draft = over ?? disk.Create(DraftPath);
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

    /// <summary>
    /// The folder that the save was found in, or else the one that the first save makes: never another that has taken
    /// its place, as the folder beneath a disk that is no longer mounted does, where a save would be hidden once the
    /// disk is back. Nor is the folder that a link leads into made.
    /// </summary>
    private void FindFolder()
    {
        var there = LookFor(SaveFolder);
        if (folder is { } known)
        {
            if (there.Kind != EntryKind.Folder || there.Identity != known)
            {
                throw new IOException($"the game cannot find the folder {SaveFolder}");
            }

            return;
        }

        if (there.Kind == EntryKind.Nothing)
        {
            if (SavePath != linkPath)
            {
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

            there = LookFor(SaveFolder);
        }

        if (there.Kind == EntryKind.Folder)
        {
            folder = there.Identity;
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
