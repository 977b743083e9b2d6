/*
 * Runs a frame repeatedly and sums up its time and garbage; at least one frame is needed.
 */
using System.Diagnostics;

namespace Ringfall.Playtest.Bench;

/// <summary>What a run of frames cost.</summary>
internal sealed record FrameCost(double MedianMs, double P99Ms, double BytesPerFrame, int FullCollections)
{
    /// <summary>Makes a frame so many times, timing each by the wall clock.</summary>
    public static FrameCost Measure(int frames, Action frame)
    {
        var times = new double[frames];
        // Read after the array of times is allocated, so that it is not counted. Only this
        // thread's allocations are.
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        Array.Sort(times);
        // Indexes into the sorted times: of 200 frames, entries 100 and 198.
        return new FrameCost(times[frames / 2], times[frames * 99 / 100], (double)bytes / frames, collections);
    }
}
