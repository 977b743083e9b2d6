using System.Globalization;

namespace Ringfall.Engine.Storage;

/// <summary>
/// Reads the game's own small files, such as the settings, safely whatever stands at their path. Only an ordinary file
/// is read: a pipe could keep the game waiting for ever and a device could be read until memory ran out.
/// </summary>
public static class SmallFile
{
    /// <summary>
    /// The bytes of the file, or null when there is none. One that is too large, or no ordinary file, gives null and a
    /// line in the log.
    /// </summary>
    /// <exception cref="IOException">Something is there but could not be read, which says nothing of what it holds.</exception>
    public static byte[]? Read(string path, long mostBytes)
    {
        var disk = SystemDisk.Instance;
        if (disk.Look(path).Kind == EntryKind.Nothing)
        {
            return null;
        }

        if (disk.ReadAll(path, mostBytes) is not { } bytes)
        {
            Log.Warning(Invariant($"{path} is no ordinary file of at most {mostBytes:N0} bytes; it is not read."));
            return null;
        }

        return bytes;
    }

    /// <summary>As <see cref="Read"/>, but a file that cannot be read gives null and a line in the log.</summary>
    public static byte[]? TryRead(string path, long mostBytes)
    {
        try
        {
            return Read(path, mostBytes);
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not read {path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>The file as UTF-8 text, with or without a byte order mark; see <see cref="TryRead"/>.</summary>
    public static string? TryReadText(string path, long mostBytes)
    {
        if (TryRead(path, mostBytes) is not { } bytes)
        {
            return null;
        }

        var unicode = System.Text.Encoding.UTF8;
        var start = bytes.AsSpan().StartsWith(unicode.Preamble) ? unicode.Preamble.Length : 0;
        return unicode.GetString(bytes.AsSpan(start));
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
