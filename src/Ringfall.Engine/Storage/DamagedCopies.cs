using System.Security.Cryptography;

namespace Ringfall.Engine.Storage;

/// <summary>
/// The files that were found damaged, kept beside the save as save.json.damaged-* (named after the file that a link
/// leads to, where save.json is one), so that the player can still get at what they held. Keeping one is worth trying,
/// never worth the save itself: where a copy cannot be made it is given up, with one line in the log.
/// </summary>
internal sealed class DamagedCopies(IDisk disk, Func<string> savePath)
{
    /// <summary>How many are kept, the newest.</summary>
    public const int Kept = 3;

    private readonly HashSet<string> madeThisRun = [];
    private bool hasGivenUp;
    private bool hasPruned;

    /// <summary>Where a file with this content is kept: named by it, so that meeting the same damage twice keeps one.</summary>
    public string PathFor(ReadOnlySpan<byte> content) =>
        $"{savePath()}.damaged-{Convert.ToHexStringLower(SHA256.HashData(content), 0, 4)}";

    /// <summary>
    /// Gives the damaged file at the path, the save's or its backup's, a second name, or, where the disk refuses links,
    /// writes its content there from memory. True once it is kept; false when it was given up.
    /// </summary>
    public bool KeepLinked(string path, ReadOnlySpan<byte> content, out string aside)
    {
        aside = PathFor(content);
        if (IsKept(aside))
        {
            return true;
        }

        try
        {
            disk.Link(path, aside);
            return Made(path, aside);
        }
        catch (DiskException)
        {
            return KeepWritten(path, content, out aside);
        }
    }

    /// <summary>
    /// Writes the content of the damaged file that stood at the path as a copy, as when the file itself has already
    /// taken the backup's place.
    /// </summary>
    public bool KeepWritten(string path, ReadOnlySpan<byte> content, out string aside)
    {
        aside = PathFor(content);
        if (IsKept(aside))
        {
            return true;
        }

        var draft = aside + ".tmp";
        try
        {
            using (var file = disk.Create(draft))
            {
                file.Write(content);
                file.Flush();
            }

            disk.Rename(draft, aside);
            return Made(path, aside);
        }
        catch (DiskException error)
        {
            TryDelete(draft);
            return GiveUp(error);
        }
    }

    /// <summary>
    /// Moves what stands at the save's path aside, under a name of its own: what holds nothing to read is no save, nor
    /// worth a copy.
    /// </summary>
    public string MoveAside()
    {
        var aside = $"{savePath()}.damaged-{Guid.NewGuid().ToString("N")[..8]}";
        disk.Rename(savePath(), aside);
        Made(savePath(), aside);
        return aside;
    }

    /// <summary>
    /// Once a run, after a save: only the newest are kept, however many a kill left, and never one made now; and no
    /// draft of a copy, which a kill may have left as well.
    /// </summary>
    public void Prune()
    {
        if (hasPruned)
        {
            return;
        }

        hasPruned = true;
        try
        {
            var folder = Path.GetDirectoryName(savePath())!;
            var names = disk.List(folder, Path.GetFileName(savePath()) + ".damaged-")
                .Select(name => Path.Combine(folder, name))
                .ToLookup(name => name.EndsWith(".tmp", StringComparison.Ordinal));
            foreach (var draft in names[true])
            {
                disk.Delete(draft);
            }

            var copies = names[false]
                .Select(copy => (Path: copy, disk.Look(copy).Modified))
                .OrderByDescending(copy => madeThisRun.Contains(copy.Path))
                .ThenByDescending(copy => copy.Modified);
            foreach (var (old, _) in copies.Skip(Kept))
            {
                disk.Delete(old);
            }
        }
        catch (DiskException error)
        {
            Log.Debug($"Could not prune the damaged saves: {error.Message}");
        }
    }

    private bool IsKept(string aside)
    {
        try
        {
            return disk.Look(aside).Kind == EntryKind.File;
        }
        catch (DiskException)
        {
            return false;
        }
    }

    /// <summary>Its age is that of its last save; it is the time that it was set aside which makes it the newest.</summary>
    private bool Made(string damaged, string aside)
    {
        madeThisRun.Add(aside);
        Log.Info($"The damaged {damaged} is kept as {aside}.");
        try
        {
            disk.Touch(aside, TimeProvider.System.GetUtcNow().UtcDateTime);
        }
        catch (DiskException error)
        {
            Log.Debug($"Could not date {aside}, which is kept over older copies all the same: {error.Message}");
        }

        return true;
    }

    private bool GiveUp(DiskException error)
    {
        if (!hasGivenUp)
        {
            hasGivenUp = true;
            Log.Warning($"Could not keep a copy of the damaged {savePath()}: {error.Reason}");
        }

        return false;
    }

    private void TryDelete(string path)
    {
        try
        {
            disk.Delete(path);
        }
        catch (DiskException)
        {
            // What was left is a draft of a copy, which the next prune passes over.
        }
    }
}
