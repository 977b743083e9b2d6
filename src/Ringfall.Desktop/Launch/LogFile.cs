using System.Globalization;
using System.Text;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Launch;

/// <summary>
/// ringfall.log. When it is full it becomes ringfall.log.old and a new one begins, so the latest lines are always
/// there and a fault that repeats every frame cannot fill the disk. Any thread may write.
/// </summary>
internal sealed class LogFile(string folder, TimeProvider clock)
{
    public const int MostBytes = 512 * 1024;

    private readonly Lock turn = new();

    public string FullPath { get; } = Path.Combine(folder, "ringfall.log");

    public void Write(LogLevel level, string message)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n");
        lock (turn)
        {
            try
            {
                if (new FileInfo(FullPath) is { Exists: true } file && file.Length + line.Length > MostBytes)
                {
                    file.MoveTo(FullPath + ".old", overwrite: true);
                }

                Append(line);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and it must not stop the game.
            }
        }
    }

    private void Append(string line)
    {
        if (OperatingSystem.IsWindows())
        {
            File.AppendAllText(FullPath, line);
            return;
        }

        // A pipe in the log's place, that no one reads, would hold up the game for ever: it is passed over instead.
        using var file = OrdinaryFile.Open(FullPath, toWrite: true, out _, out _);
        if (file is not null)
        {
            RandomAccess.Write(file, Encoding.UTF8.GetBytes(line), RandomAccess.GetLength(file));
        }
    }
}
