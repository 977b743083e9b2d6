using System.Diagnostics;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Scenes;

namespace Ringfall.Desktop.Windowing;

/// <summary>
/// Logs how long each scene took to reach the screen. Other slow frames are counted and told of once a minute, so that
/// a machine which is slow at every frame cannot crowd what matters out of the log.
/// </summary>
internal sealed class FrameWatch
{
    /// <summary>Three frames: a hitch that a player can feel.</summary>
    private const double SlowMs = 50;

    private static readonly TimeSpan ReportEvery = TimeSpan.FromMinutes(1);

    private readonly long launched = Stopwatch.GetTimestamp() - Stopwatch.Frequency * AgeOfProcessMs() / 1000;
    private readonly Stopwatch frame = new();
    private long runningMs;
    private int sceneId;
    private long lastReport = Stopwatch.GetTimestamp();
    private SlowFrames slow;

    public void Begin() => frame.Restart();

    /// <summary>The game has had its turn; the rest of the frame is drawing.</summary>
    public void BeginDrawing() => runningMs = frame.ElapsedMilliseconds;

    public void End()
    {
        var ms = frame.ElapsedMilliseconds;
        if (sceneId != Stage.Scene.Id)
        {
            sceneId = Stage.Scene.Id;
            var sinceLaunch = (long)Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            Log.Info($"First frame of {Stage.Scene}: {ms} ms, {ms - runningMs} of them drawing; "
                + $"{sinceLaunch} ms from launch.");
        }
        else if (ms > SlowMs)
        {
            slow = slow.With(ms, ms - runningMs, Stage.Scene.Name);
        }

        if (Stopwatch.GetElapsedTime(lastReport) >= ReportEvery)
        {
            Summarise();
        }
    }

    /// <summary>Logs the slow frames that have not been told of yet, if there were any.</summary>
    public void Summarise()
    {
        var seconds = Stopwatch.GetElapsedTime(lastReport).TotalSeconds;
        if (slow.Count > 0)
        {
            Log.Info($"{slow.Count} slow frames in {seconds:0} s; the worst took {slow.WorstMs} ms, "
                + $"{slow.WorstDrawingMs} of them drawing, in {slow.WorstScene}.");
        }

        (slow, lastReport) = (default, Stopwatch.GetTimestamp());
    }

    private static long AgeOfProcessMs()
    {
        using var process = Process.GetCurrentProcess();
        return (long)(TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds;
    }

    private readonly record struct SlowFrames(int Count, long WorstMs, long WorstDrawingMs, string? WorstScene)
    {
        public SlowFrames With(long ms, long drawingMs, string scene) => ms > WorstMs
            ? new(Count + 1, ms, drawingMs, scene)
            : this with { Count = Count + 1 };
    }
}
