using System.Security.Cryptography;

namespace Ringfall.Engine.Storage;

/// <summary>
/// save.json and its companions on disk. No step of a write touches the last good file, so the process may die or
/// the disk fill up at any moment.
/// </summary>
internal sealed class SaveFile(string folder)
{
    private readonly string path = Path.Combine(folder, "save.json");

    /// <summary>The file as it was at launch, until it has been set aside.</summary>
    private byte[]? asFound;

    /// <summary>Whether the file on disk is fit to become the backup.</summary>
    private bool isWhole;

    private volatile bool isDamaged;

    public bool IsDamaged => isDamaged;

    private string BackupPath => path + ".bak";

    /// <summary>Has the next write begin by keeping a copy of the file as it was found.</summary>
    public void MarkDamaged() => isDamaged = true;

    /// <summary>The file's values; if it is unreadable the backup's; failing that, whatever can be salvaged.</summary>
    public Dictionary<string, Preference> Load()
    {
        asFound = TryRead(path);
        var main = SaveFormat.Decode(asFound);
        isWhole = main.IsWhole;
        isDamaged = File.Exists(path) && (!isWhole || main.BadKeys.Count > 0);
        foreach (var key in main.BadKeys)
        {
            Log.Warning($"Saved \"{key}\": it is neither a number nor a text; using the default.");
        }

        if (isWhole)
        {
            return main.Values;
        }

        var backup = SaveFormat.Decode(TryRead(BackupPath));
        if (backup.IsWhole)
        {
            Log.Warning($"{path} is unreadable; using its backup.");
            return backup.Values;
        }

        if (isDamaged)
        {
            Log.Warning($"{path} is unreadable and has no good backup; {main.Values.Count} values were salvaged.");
        }

        return main.Values.Count > 0 ? main.Values : backup.Values;
    }

    /// <summary>Replaces the file, or throws and leaves it as it was.</summary>
    public void Write(byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        SetDamagedFileAside();
        if (isWhole && File.Exists(path))
        {
            // File.Replace would do both steps, but it deletes the backup first, and a kill just then leaves none.
            Swap(BackupPath, File.ReadAllBytes(path));
        }

        Swap(path, bytes);
        isWhole = true;
    }

    private void SetDamagedFileAside()
    {
        if (!isDamaged)
        {
            return;
        }

        if (asFound is not null)
        {
            // Named by its content, so that meeting the same damage twice leaves one copy.
            Swap($"{path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(asFound), 0, 4)}", asFound);
            asFound = null;
        }
        else if (!isWhole && File.Exists(path))
        {
            // It could not even be opened, so it cannot be copied.
            File.Move(path, $"{path}.damaged-{Guid.NewGuid():N}");
        }
    }

    /// <summary>The target is its old self or its new one at every moment.</summary>
    private void Swap(string target, byte[] bytes)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, target, overwrite: true);
    }

    private static byte[]? TryRead(string source)
    {
        try
        {
            return File.Exists(source) ? File.ReadAllBytes(source) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {source}: {failure.Message}");
            return null;
        }
    }
}
