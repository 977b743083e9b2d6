using System.Diagnostics;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Scenes;

namespace Ringfall.Desktop.Windowing;

/// <summary>Logs how long each scene took to reach the screen, and any other frame that was slow.</summary>
internal sealed class FrameWatch
{
    /// <summary>Three frames: a hitch that a player can feel.</summary>
    private const double SlowMs = 50;

    private readonly long launched = Stopwatch.GetTimestamp() - Stopwatch.Frequency * AgeOfProcessMs() / 1000;
    private readonly Stopwatch frame = new();
    private long runningMs;
    private int sceneId;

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
            Log.Info($"First frame of {Stage.Scene}: {Cost(ms)}; {sinceLaunch} ms from launch.");
        }
        else if (ms > SlowMs)
        {
            Log.Info($"Slow frame in {Stage.Scene}: {Cost(ms)}.");
        }
    }

    private string Cost(long ms) => $"{ms} ms, {ms - runningMs} of them drawing";

    private static long AgeOfProcessMs()
    {
        using var process = Process.GetCurrentProcess();
        return (long)(TimeProvider.System.GetUtcNow() - process.StartTime).TotalMilliseconds;
    }
}
