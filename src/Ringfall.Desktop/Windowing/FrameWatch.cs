using System.Diagnostics;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Scenes;

namespace Ringfall.Desktop.Windowing;

/// <summary>
/// Logs how long each scene took to reach the screen. Other slow frames are counted and told of once a minute, so that
/// a machine which is slow at every frame cannot crowd what matters out of the log.
/// </summary>
/// <param name="clock">Times the frames; the system's, but for a test.</param>
internal sealed class FrameWatch(TimeProvider clock)
{
    /// <summary>Three frames: a hitch that a player can feel.</summary>
    private const double SlowMs = 50;

    private static readonly TimeSpan ReportEvery = TimeSpan.FromMinutes(1);

    private readonly long launched = Stopwatch.GetTimestamp() - Stopwatch.Frequency * AgeOfProcessMs() / 1000;
    private long frameStart;
    private long runningMs;
    private int sceneId;
    private long lastReport = clock.GetTimestamp();
    private SlowFrames slow;

    private long FrameMs => (long)clock.GetElapsedTime(frameStart).TotalMilliseconds;

    public void Begin() => frameStart = clock.GetTimestamp();

    /// <summary>The game has had its turn; the rest of the frame is drawing.</summary>
    public void BeginDrawing() => runningMs = FrameMs;

    public void End() => End(Stage.Scene.Id, Stage.Scene.Name);

    /// <param name="id">Tells one opening of the scene from the next.</param>
    public void End(int id, string scene)
    {
        var ms = FrameMs;
        if (sceneId != id)
        {
            sceneId = id;
            var sinceLaunch = (long)Stopwatch.GetElapsedTime(launched).TotalMilliseconds;
            Log.Info($"First frame of {scene}: {ms} ms, {ms - runningMs} of them drawing; "
                + $"{sinceLaunch} ms from launch.");
        }
        else if (ms > SlowMs)
        {
            slow = slow.With(ms, ms - runningMs, scene);
        }

        if (clock.GetElapsedTime(lastReport) >= ReportEvery)
        {
            Summarise();
        }
    }

    /// <summary>Logs the slow frames that have not been told of yet, if there were any.</summary>
    public void Summarise()
    {
        var seconds = clock.GetElapsedTime(lastReport).TotalSeconds;
        if (slow.Count > 0)
        {
            Log.Info($"{slow.Count} slow frames in {seconds:0} s; the worst took {slow.WorstMs} ms, "
                + $"{slow.WorstDrawingMs} of them drawing, in {slow.WorstScene}.");
        }

        (slow, lastReport) = (default, clock.GetTimestamp());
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
