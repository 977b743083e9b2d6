using System.Text.Json;

namespace Ringfall.Engine.Tests.Fixture;

/// <summary>A real folder for a save, which lasts for one test, and the log that the test's saves wrote.</summary>
public abstract class SaveFolderTest : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Action<LogLevel, string>? sink = Log.Sink;
    private readonly List<(LogLevel Level, string Line)> logged = [];

    protected SaveFolderTest() => Log.Sink = (level, line) =>
    {
        lock (logged)
        {
            logged.Add((level, line));
        }
    };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ringfall-save-").FullName;

    protected string SavePath => Path.Combine(Folder, "save.json");

    /// <summary>What has been logged since the test began, or since it last forgot.</summary>
    protected (LogLevel Level, string Line)[] Logged
    {
        get
        {
            lock (logged)
            {
                return [.. logged];
            }
        }
    }

    protected string LastLogLine => Logged.LastOrDefault().Line ?? "";

    public void Dispose()
    {
        Log.Sink = sink;
        CleanUp();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static int GoldIn(string path)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.GetProperty("gold").GetInt32();
    }

    protected void ForgetLog()
    {
        lock (logged)
        {
            logged.Clear();
        }
    }

    protected string[] DamagedCopies() => Directory.GetFiles(Folder, "save.json.damaged-*");

    /// <summary>For what a test leaves beside its folder, or over it.</summary>
    protected virtual void CleanUp()
    {
    }
}
