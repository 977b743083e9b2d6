namespace Ringfall.Engine.Storage;

/// <summary>What a launch found of the save, and what may be done with it.</summary>
/// <param name="SavePath">Where the save is kept: save.json, or the file that it is a link to.</param>
/// <param name="Bytes">The file as it was found; null when it held nothing to read.</param>
/// <param name="IsDamaged">Whether the file found must be set aside as the first save mends it.</param>
/// <param name="WasLost">Whether nothing in it could be used, so that the player starts afresh.</param>
/// <param name="Unreadable">Why nothing may be written this run, in words for the player.</param>
/// <param name="DamagedBackup">The backup beside the save as it was found, when it was read and is not sound.</param>
/// <param name="Folder">Which folder the save was found in; null when there was none.</param>
internal sealed record FoundSave(
    string SavePath,
    Dictionary<string, Preference> Values,
    byte[]? Bytes,
    bool IsDamaged,
    bool WasLost,
    string? Unreadable,
    byte[]? DamagedBackup,
    DiskIdentity? Folder);

/// <summary>
/// Reads save.json at launch: the file's values; if it is unusable, its backup's; failing that, whatever can be
/// salvaged. A look or a read that fails is no answer, since what is there may be the player's progress: it is left as
/// it is, and nothing is written that run.
/// </summary>
internal sealed class SaveReader
{
    /// <summary>How many values that make no sense are named in the log; a file of nothing else is told of in brief.</summary>
    private const int BadKeysLogged = 20;

    /// <summary>How many links may lead to the file, one to the next, before it is taken for a loop.</summary>
    private const int MostLinks = 8;

    private readonly IDisk disk;
    private readonly string linkPath;
    private string savePath;
    private string? unreadable;

    private SaveReader(IDisk disk, string linkPath) => (this.disk, this.linkPath, savePath) = (disk, linkPath, linkPath);

    public static FoundSave Read(IDisk disk, string linkPath) => new SaveReader(disk, linkPath).Read();

    private FoundSave Read()
    {
        var entry = Refusing(linkPath, () => Follow(disk.Look(linkPath)), DiskEntry.None);
        var folder = LookAtFolder();
        var found = entry.Kind is EntryKind.Nothing or EntryKind.Folder || unreadable is not null
            ? null
            : ReadOrRefuse(savePath, entry);
        var main = SaveFormat.Decode(found);
        LogBadKeys(main);

        // Where nothing is written this run, there is nothing to mend.
        var isDamaged = entry.Kind != EntryKind.Nothing && unreadable is null && !IsSound(main);
        if (main.IsWhole)
        {
            return Found(main.Values, found, isDamaged, wasLost: false, damagedBackup: null, folder);
        }

        var problem = unreadable is not null ? "could not be read"
            : entry.Kind switch
            {
                EntryKind.Nothing => "is missing",
                EntryKind.Folder => "is a folder",
                _ when found is not { Length: > 0 } => "holds nothing to read",
                _ => "is damaged",
            };
        var backupBytes = ReadBackup(savePath + ".bak");
        var backup = SaveFormat.Decode(backupBytes);

        // The saves delete this backup in time, so a copy is kept first of one that is not sound: what it holds may be
        // all that the player has.
        var damagedBackup = backupBytes is { Length: > 0 } && !IsSound(backup) ? backupBytes : null;
        if (!backup.IsWhole && found is not { Length: > 0 } && savePath != linkPath)
        {
            // A link to a file that holds nothing yet, with the player's own backup beside the link.
            backupBytes = ReadBackup(linkPath + ".bak");
            backup = SaveFormat.Decode(backupBytes);
        }

        if (backup.IsWhole)
        {
            Log.Warning($"{savePath} {problem}; using its backup.");
            return Found(backup.Values, found, isDamaged, wasLost: false, damagedBackup, folder);
        }

        // Of two damaged files, the one that kept more is the more of the player's progress.
        var richer = backup.Values.Count > main.Values.Count ? backup : main;
        var wasLost = false;
        if (entry.Kind != EntryKind.Nothing && unreadable is null)
        {
            var (besides, from) = backupBytes is null
                ? ("there is no backup", "it")
                : ("its backup is damaged too", ReferenceEquals(richer, main) ? "it" : "the backup");
            Log.Warning($"{savePath} {problem}, and {besides}; {richer.Values.Count} values were salvaged from {from}.");
            wasLost = richer.Values.Count == 0 && (found is { Length: > 0 } || entry.Size > SaveFile.MostBytes);
        }

        return Found(richer.Values, found, isDamaged, wasLost, damagedBackup, folder);
    }

    private static bool IsSound(SaveContents contents) => contents is { IsWhole: true, BadKeys.Count: 0 };

    private FoundSave Found(
        Dictionary<string, Preference> values,
        byte[]? bytes,
        bool isDamaged,
        bool wasLost,
        byte[]? damagedBackup,
        DiskIdentity? folder) =>
        new(savePath, values, bytes, isDamaged, wasLost, unreadable, damagedBackup, folder);

    /// <summary>Which folder the save is in, so that a save never goes into another that has taken its place.</summary>
    private DiskIdentity? LookAtFolder()
    {
        var folder = Path.GetDirectoryName(savePath)!;
        var entry = Refusing(folder, () => disk.Look(folder), DiskEntry.None);
        return entry.Kind == EntryKind.Folder ? entry.Identity : null;
    }

    /// <summary>
    /// Where save.json leads: to the file that it is a link to, even an empty one, and to one that is not there yet in
    /// a folder that is, as in a synced folder that has not received it. A link to a pipe, a device or a folder is no
    /// save, and is taken for save.json itself. One into a folder that is missing, as on a disk that is not mounted,
    /// may lead to the player's progress once it is back: nothing is written over it, and the player is told.
    /// </summary>
    private DiskEntry Follow(DiskEntry entry)
    {
        var path = linkPath;
        for (var hops = 0; entry is { Kind: EntryKind.Link, Target: { } target }; hops++)
        {
            var next = Path.GetFullPath(target, Path.GetDirectoryName(path)!);
            var there = disk.Look(next);
            if (hops == MostLinks || there.Kind is EntryKind.Folder or EntryKind.Other)
            {
                return entry;
            }

            if (there.Kind == EntryKind.Nothing)
            {
                if (disk.Look(Path.GetDirectoryName(next)!).Kind != EntryKind.Folder)
                {
                    Log.Warning($"{linkPath} leads to {next}, whose folder is missing; nothing is saved.");
                    unreadable = $"the game cannot find {next}";
                    return entry;
                }

                Log.Info($"{linkPath} leads to {next}, which is not there yet; the game saves there.");
            }

            (path, entry, savePath) = (next, there, next);
        }

        return entry;
    }

    /// <summary>The backup's bytes; null when there is no file there.</summary>
    private byte[]? ReadBackup(string path) =>
        Refusing(path, () => disk.Look(path), DiskEntry.None) is { Kind: EntryKind.File } entry
            ? ReadOrRefuse(path, entry) ?? []
            : null;

    /// <summary>The file's bytes; none for what is no ordinary file or is past any size this game writes.</summary>
    private byte[]? ReadOrRefuse(string path, DiskEntry entry)
    {
        if (entry.Size > SaveFile.MostBytes)
        {
            Log.Warning(FormattableString.Invariant(
                $"{path} is {entry.Size:N0} bytes, more than the {SaveFile.MostBytes:N0} it may be; it is not read."));
        }

        return Refusing(path, () => disk.ReadAll(path, SaveFile.MostBytes), null);
    }

    private T Refusing<T>(string path, Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (DiskException error)
        {
            Log.Warning($"Could not read {path}, so it is left as it is and nothing is saved: {error.Reason}");
            unreadable ??= $"the game cannot read {path}";
            return fallback;
        }
    }

    private static void LogBadKeys(SaveContents contents)
    {
        foreach (var key in contents.BadKeys.Take(BadKeysLogged))
        {
            // A key that is no text, or bytes where a key should be, cost only themselves.
            Log.Warning(key == SaveFormat.NoKey
                ? "Saved bytes where a key should be make no sense; they are passed over."
                : $"Saved \"{key}\": it is neither a number nor a text; using the default.");
        }

        if (contents.BadKeys.Count > BadKeysLogged)
        {
            Log.Warning($"So are {contents.BadKeys.Count - BadKeysLogged} more saved values; they take their defaults.");
        }
    }
}
