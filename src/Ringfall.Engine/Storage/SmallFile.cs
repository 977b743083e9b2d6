using System.Globalization;

namespace Ringfall.Engine.Storage;

/// <summary>
/// Reads the game's own small files, such as the save and the settings, safely whatever stands at their path. Only an
/// ordinary file is opened: a pipe could keep the game waiting for ever and a device could be read until memory ran
/// out. Both report no size, so what reports none is taken to be empty and is never opened.
/// </summary>
public static class SmallFile
{
    /// <summary>
    /// The bytes of the file, or null when there is none. One that is too large gives null and a line in the log; one
    /// that is empty, or no ordinary file, gives no bytes.
    /// </summary>
    /// <exception cref="IOException">The file is there but could not be read, which says nothing of what it holds.</exception>
    public static byte[]? Read(string path, long mostBytes)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return null;
            }

            // A link's own size is that of the name it holds, so look at what it leads to.
            var target = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
            if (!target.Exists || target.Length == 0)
            {
                return target.Exists ? [] : null;
            }

            if (target.Length > mostBytes)
            {
                Log.Warning(Invariant($"{path} is {target.Length:N0} bytes, more than the {mostBytes:N0} it may be; it is not read."));
                return null;
            }

            return ReadAtMost(target.FullName, mostBytes) ?? TooLarge(path);
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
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

    /// <summary>Null when the file has grown past the limit since its size was taken.</summary>
    private static byte[]? ReadAtMost(string path, long mostBytes)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > mostBytes)
            {
                return null;
            }
        }

        return bytes.ToArray();
    }

    private static byte[]? TooLarge(string path)
    {
        Log.Warning($"{path} grew past the size it may be while it was read; it is not read.");
        return null;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
