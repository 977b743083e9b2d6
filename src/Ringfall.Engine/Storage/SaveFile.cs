using System.Security.Cryptography;

namespace Ringfall.Engine.Storage;

/// <summary>
/// save.json and its companions on disk. A save is written beside the last one and takes its place by renames, so a
/// save that fits on the disk beside the last one is written, and is never copied. The process may die or the disk fill
/// up at any moment, as every step leaves the newest whole save, or the one before it, to be found as save.json or,
/// failing that, save.json.bak. Where save.json is a link to a file, all of this happens beside that file. A damaged
/// file is kept aside, once a run: linked there as the mended save takes its place (which a disk without links turns
/// into a copy), written there from memory when the damage comes to light only after a save, and moved there when it
/// holds nothing to read.
/// </summary>
/// <param name="atEachStep">Told before each change to the disk, so that a test can see every state it passes.</param>
/// <param name="flushFolder">Makes the renames in a folder durable, where the host can.</param>
/// <param name="replace">The platform's replace with a backup: source, destination, backup.</param>
internal sealed class SaveFile(
    string folder,
    Action? atEachStep = null,
    Action<string>? flushFolder = null,
    Action<string, string, string>? replace = null)
{
    /// <summary>Far more than any real save, which the snapshot of the tables makes about 120 KB at most.</summary>
    public const long MostBytes = 8 * 1024 * 1024;

    /// <summary>How many values that make no sense are named in the log; a file of nothing else is told of in brief.</summary>
    private const int BadKeysLogged = 20;

    /// <summary>How many files that were found damaged are kept, the newest.</summary>
    public const int DamagedCopiesKept = 3;

    /// <summary>What save.json is, as far as this run knows; only the writer's thread changes it after loading.</summary>
    private Holding holding;

    /// <summary>The file as it was found, while damage in it may yet come to light and it has not been set aside.</summary>
    private byte[]? asFound;

    /// <summary>Why nothing may be written this run, when what was found could not be read.</summary>
    private string? unreadable;

    /// <summary>Set from the main loop when a reader meets damage, for the writer to act on.</summary>
    private volatile bool damageReported;

    private readonly Action<string, string, string> replace = replace ?? File.Replace;

    private bool hasWritten;

    private enum Holding
    {
        /// <summary>There is no save.json.</summary>
        Nothing,

        /// <summary>The file found at launch, whole and sound: it becomes the backup when it is replaced.</summary>
        SoundAsFound,

        /// <summary>The file found at launch, with damage in it: it is set aside as it is replaced, never backed up.</summary>
        DamagedAsFound,

        /// <summary>A save that this run wrote.</summary>
        Written,
    }

    /// <summary>Whether save.json is fit to become the backup.</summary>
    private bool IsBackedUp => holding is Holding.SoundAsFound or Holding.Written;

    /// <summary>Whether the file found must be mended by the first save.</summary>
    public bool IsDamaged => holding == Holding.DamagedAsFound;

    /// <summary>
    /// Where the file found is kept, once a save has set it aside, when nothing in it could be used and the profile
    /// started afresh.
    /// </summary>
    public string? LostSaveCopy => null;

    /// <summary>The data folder, which save.json is in.</summary>
    public string Folder => folder;

    /// <summary>Where the save is kept: save.json, or the file that it is a link to.</summary>
    private string SavePath { get; set; } = Path.Combine(folder, "save.json");

    private string SaveFolder => Path.GetDirectoryName(SavePath)!;

    private string BackupPath => SavePath + ".bak";

    private string DraftPath => SavePath + ".tmp";

    /// <summary>Has the next write set the file as it was found aside before anything is written over it.</summary>
    public void MarkDamaged() => damageReported = true;

    /// <summary>The file's values; if it is unreadable the backup's; failing that, whatever can be salvaged.</summary>
    public Dictionary<string, Preference> Load()
    {
        SavePath = FollowLink(SavePath);
        var exists = Path.Exists(SavePath);
        asFound = ReadOrRefuse(SavePath);
        var main = SaveFormat.Decode(asFound);
        foreach (var key in main.BadKeys.Take(BadKeysLogged))
        {
            Log.Warning($"Saved \"{key}\": it is neither a number nor a text; using the default.");
        }

        if (main.BadKeys.Count > BadKeysLogged)
        {
            Log.Warning($"So are {main.BadKeys.Count - BadKeysLogged} more saved values; they take their defaults.");
        }

        var isSound = main.IsWhole && main.BadKeys.Count == 0;
        holding = !exists ? Holding.Nothing : isSound ? Holding.SoundAsFound : Holding.DamagedAsFound;
        if (main.IsWhole)
        {
            return main.Values;
        }

        var problem = unreadable is not null ? "could not be read" : exists ? "is damaged" : "is missing";
        var backup = SaveFormat.Decode(ReadOrRefuse(BackupPath));
        if (backup.IsWhole)
        {
            Log.Warning($"{SavePath} {problem}; using its backup.");
            return backup.Values;
        }

        if (exists && unreadable is null)
        {
            Log.Warning($"{SavePath} {problem} and has no good backup; {main.Values.Count} values were salvaged.");
        }

        return main.Values.Count > 0 ? main.Values : backup.Values;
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
            Directory.CreateDirectory(SaveFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the game cannot make the folder {SaveFolder}", error);
        }

        foreach (var path in (string[])[SavePath, BackupPath, DraftPath])
        {
            if (Directory.Exists(path))
            {
                throw new IOException($"a folder stands where the game keeps the file {path}");
            }
        }

        try
        {
            WriteAndRename(bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"the game cannot write to {SaveFolder}", error);
        }

        if (!hasWritten)
        {
            hasWritten = true;
            PruneDamagedCopies();
        }
    }

    /// <summary>
    /// Once, after the last save of a run: makes its renames durable, where the host can, so that a power cut does not
    /// bring back the save before it.
    /// </summary>
    public void Settle()
    {
        if (hasWritten)
        {
            flushFolder?.Invoke(SaveFolder);
        }
    }

    private void WriteAndRename(byte[] bytes)
    {
        if (damageReported && holding == Holding.SoundAsFound)
        {
            holding = Holding.DamagedAsFound;
        }

        if (IsBackedUp && File.Exists(BackupPath))
        {
            // Room for the new save wherever there was room for the old one; the file itself is untouched meanwhile.
            Step(() => File.Delete(BackupPath));
        }

        try
        {
            Step(() => WriteDraft(bytes));
            if (holding == Holding.DamagedAsFound && Path.Exists(SavePath))
            {
                SetDamagedFileAside();
            }
            else
            {
                if (IsBackedUp && File.Exists(SavePath))
                {
                    // For the moment between the renames the backup is the newest whole save.
                    Step(() => File.Move(SavePath, BackupPath, overwrite: true));
                }

                Step(() => File.Move(DraftPath, SavePath, overwrite: true));
            }
        }
        catch
        {
            // A disk that is full keeps failing; the draft would only take up the room that the next try needs.
            TryDelete(DraftPath);
            throw;
        }

        var copyAside = damageReported && holding == Holding.Written ? asFound : null;
        holding = Holding.Written;
        if (copyAside is not null)
        {
            KeepCopyOf(copyAside);
        }
    }

    /// <summary>A reader found the damage only after a save: the file found has become a backup, so a copy is kept.</summary>
    private void KeepCopyOf(byte[] found)
    {
        try
        {
            KeepDamaged(aside => File.WriteAllBytes(aside, found), found);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The save itself is made.
            GiveUpCopy(found, error);
            (damageReported, asFound) = (false, null);
        }
    }

    /// <summary>
    /// The mended draft takes the damaged file's place while a link keeps that file under another name, so save.json
    /// is at every moment either the file as found or the mended one.
    /// </summary>
    private void SetDamagedFileAside()
    {
        if (asFound is not { Length: > 0 } found)
        {
            // What reads as no bytes is no save: empty, past any size this game writes, or a pipe or a device, which is
            // not to be linked, as a disk without links would copy it. The values in play are the backup's, so what
            // stands here may go aside before the draft takes its place.
            KeepDamaged(aside => File.Move(SavePath, aside, overwrite: true), asFound);
            Step(() => File.Move(DraftPath, SavePath, overwrite: true));
            return;
        }

        try
        {
            // Links the file found under the name aside, then renames the draft over it. Where the disk refuses
            // links the platform copies instead, which a full disk may cut short.
            KeepDamaged(aside => replace(DraftPath, SavePath, aside), found);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // save.json is still the file as found, and the player's progress matters more than a copy of the damage.
            // Until the draft has taken its place, the next try sets the file aside as before.
            GiveUpCopy(found, error);
            Step(() => File.Move(DraftPath, SavePath, overwrite: true));
            (damageReported, asFound) = (false, null);
        }
    }

    /// <summary>What stands aside is at most a second of the file found, maybe cut short, which would only mislead.</summary>
    private void GiveUpCopy(byte[] found, Exception error)
    {
        TryDelete(AsidePath(found));
        Log.Warning($"Could not keep a copy of the damaged {SavePath}: {error.Message}");
    }

    /// <summary>Puts the damaged file aside, once a run, and forgets it.</summary>
    private void KeepDamaged(Action<string> put, byte[]? content)
    {
        var aside = AsidePath(content);
        Step(() => put(aside));
        (damageReported, asFound) = (false, null);
        if (new FileInfo(aside).LinkTarget is not null)
        {
            return;
        }

        try
        {
            // Its age is that of its last save; it is the time that it was set aside which makes it the newest.
            File.SetLastWriteTimeUtc(aside, TimeProvider.System.GetUtcNow().UtcDateTime);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not date {aside}, which may then be the first to go: {error.Message}");
        }
    }

    /// <summary>Named by its content, so that meeting the same damage twice leaves one copy.</summary>
    private string AsidePath(byte[]? content) => $"{SavePath}.damaged-" + (content is null
        ? Guid.NewGuid().ToString("N")
        : Convert.ToHexStringLower(SHA256.HashData(content), 0, 4));

    /// <summary>Once a run, after a save: only the newest copies of damaged files are kept, however many a kill left.</summary>
    private void PruneDamagedCopies()
    {
        try
        {
            var copies = new DirectoryInfo(SaveFolder)
                .GetFiles(Path.GetFileName(SavePath) + ".damaged-*");
            foreach (var old in copies.OrderByDescending(copy => copy.LastWriteTimeUtc).Skip(DamagedCopiesKept))
            {
                old.Delete();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"Could not prune the damaged saves: {error.Message}");
        }
    }

    /// <summary>
    /// The file's bytes, as <see cref="SmallFile.Read"/> gives them. One that cannot be read may hold the player's
    /// progress, so nothing is written this run: not over it, and not over its backup.
    /// </summary>
    private byte[]? ReadOrRefuse(string path)
    {
        try
        {
            return SmallFile.Read(path, MostBytes);
        }
        catch (IOException error)
        {
            Log.Warning($"Could not read {path}, so it is left as it is and nothing is saved: {error.Message}");
            unreadable ??= $"the game cannot read {path}";
            return null;
        }
    }

    /// <summary>
    /// The file that save.json is a link to, when it is an ordinary one, or none yet in a folder that is there, as in a
    /// synced folder that has not received it; otherwise save.json itself, since a pipe or a device is no save. A link
    /// into a folder that is missing, as on a disk that is not mounted, may lead to the player's progress once it is
    /// back: nothing is written over it, and the player is told.
    /// </summary>
    private string FollowLink(string path)
    {
        try
        {
            if (new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true) is not FileInfo target)
            {
                return path;
            }

            if (Path.Exists(target.FullName))
            {
                return target.Length > 0 ? target.FullName : path;
            }

            if (!Directory.Exists(target.DirectoryName))
            {
                Log.Warning($"{path} leads to {target.FullName}, whose folder is missing; nothing is saved.");
                unreadable = $"the game cannot find {target.FullName}";
                return path;
            }

            Log.Info($"{path} leads to {target.FullName}, which is not there yet; the game saves there.");
            return target.FullName;
        }
        catch (IOException)
        {
            return path;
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
