using System.Diagnostics;
using Ringfall.Playtest.Bench;

namespace Ringfall.Playtest.Verbs;

/// <summary>
/// Times the <see cref="Melee"/> with every ship, first with its own gun and then with the Halo of God, and reports
/// the worst of them. Times are the wall clock's, so they want a Release build and an otherwise idle machine. Beside
/// them stands how often the heaviest frame covers each pixel, which is what a renderer without a graphics card pays for,
/// how long the worst save that the game reads takes to open, and what an ordinary save costs.
/// </summary>
internal static class BenchVerb
{
    private const int OrdinaryMission = 12;

    /// <summary>Long enough for the pools to reach their size.</summary>
    private const double WarmUpSeconds = 20;

    private const int Frames = 60 * Clock.FramesPerSecond;
    private const int DrawnFrames = 15 * Clock.FramesPerSecond;

    private static readonly CoverageMeter Meter = new(BakedAssets.Installed);

    public static object Run(Arguments arguments)
    {
        var setup = new GameSetup { Seed = arguments.Seed };
        SHIP_TYPE[] ships = [.. ShipCatalogue.Designs.Keys];

        // A first round is thrown away: .NET optimises a method only after it has run for a while.
        Array.ForEach(ships, ship => Fight(ship, setup, viewer: null));
        var bouts = ships.SelectMany(ship => Fight(ship, setup, viewer: null)).ToList();
        var heaviest = bouts.MaxBy(bout => bout.Quads)!;
        var (timesRealTime, collections) = FlyMission(setup);
        var badSaveOpenMs = SaveOpening.Milliseconds();
        var save = SaveCost.Measure(setup);

        using var viewer = Viewer.TryOpen();
        var drawn = viewer is null ? null : Fight(heaviest.Ship, setup, viewer);
        return new
        {
            frameMsP99 = Worst(bouts, cost => cost.P99Ms),
            frameMsMedian = Worst(bouts, cost => cost.MedianMs),
            bytesPerFrame = Math.Round(bouts.Max(bout => bout.Cost.BytesPerFrame)),
            fullCollections = collections + bouts.Sum(bout => bout.Cost.FullCollections),
            timesRealTime = Math.Round(timesRealTime),
            drawnFrameMsP99 = Worst(drawn, cost => cost.P99Ms),
            drawnFrameMsMedian = Worst(drawn, cost => cost.MedianMs),
            drawnShip = heaviest.Ship.ToString(),
            quads = heaviest.Quads,
            batches = heaviest.Batches,
            coverage = heaviest.Coverage.Quads,
            inkedCoverage = heaviest.Coverage.Inked,
            circles = Melee.Circles,
            killsPerSecond = Math.Round(bouts.Min(bout => bout.KillsPerSecond)),
            badSaveOpenMs,
            saveMs = save.Ms,
            saveBytes = save.Bytes,
            saveFullCollections = save.FullCollections,
            saveSize = save.SaveBytes,
        };
    }

    private static double? Worst(IEnumerable<Bout>? bouts, Func<FrameCost, double> figure) =>
        bouts?.Max(bout => Math.Round(figure(bout.Cost), 3));

    private static Bout[] Fight(SHIP_TYPE ship, GameSetup setup, Viewer? viewer)
    {
        using var melee = new Melee(ship, setup);
        var withOwnGun = Measure();
        melee.TakeHalo();
        return [withOwnGun, Measure()];

        Bout Measure()
        {
            melee.Game.Wait(WarmUpSeconds);
            FrameCost.Measure(frames: 2 * Clock.FramesPerSecond, Frame);
            var (kills, start) = (melee.Kills, Clock.Now);
            var cost = FrameCost.Measure(viewer is null ? Frames : DrawnFrames, Frame);
            melee.Verify();
            var last = App.Current.Draw();
            var killsPerSecond = (melee.Kills - kills) / (Clock.Now - start);
            return new Bout(ship, cost, killsPerSecond, last.QuadCount, last.Batches.Length, Meter.Measure(last));
        }

        void Frame()
        {
            melee.Game.Step();
            viewer?.Draw();
        }
    }

    /// <summary>From the first second of play to the result, the autopilot's own thinking included.</summary>
    private static (double TimesRealTime, int FullCollections) FlyMission(GameSetup setup)
    {
        using var game = GameDriver.InMission(OrdinaryMission, setup: setup);
        var (start, collections, watch) = (Clock.RealNow, GC.CollectionCount(GC.MaxGeneration), Stopwatch.StartNew());
        Flight.Play(game);
        var timesRealTime = (Clock.RealNow - start) / watch.Elapsed.TotalSeconds;
        return (timesRealTime, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    private sealed record Bout(
        SHIP_TYPE Ship, FrameCost Cost, double KillsPerSecond, int Quads, int Batches, Coverage Coverage);
}
