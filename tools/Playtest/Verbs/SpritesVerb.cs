/*
 * Builds a bare scene of still targets and one Gun, then times batches of frames. Gun owns the
 * pool: it launches every idle shot on each of its frames, and a Shot hands itself back when it
 * touches something or leaves the view. This cycle keeps the load steady while Run reads the
 * clock, the hit counter and the allocation counter around the measured rounds.
 */
using System.Diagnostics;

namespace Ringfall.Playtest.Verbs;

/// <summary>
/// Measures the engine alone: a thousand pooled, moving trigger sprites against sixty targets, without drawing.
/// The time is that of the best round, which is the one that other programs disturbed least.
/// </summary>
internal static class SpritesVerb
{
    private const int Sprites = 1000;
    private const int Targets = 60;
    private const int ShotLayer = 1;
    private const int TargetLayer = 2;
    private const int WarmUpFrames = 6000;
    private const int Rounds = 20;
    private const int FramesPerRound = 300;

    public static object Run(Arguments arguments)
    {
        var options = new LaunchOptions
        {
            Assets = BakedAssets.Installed,
            Store = PreferenceStore.InMemory(),
            Seed = arguments.Seed,
            Strict = true,
        };
        // The layer table has to allow this pair, as hits are what send shots back before they
        // leave the view.
        using var app =
            new App(new AppSettings(options, new Catalogue(), new LayerTable().Allow(ShotLayer, TargetLayer)));
        var gun = Stage.Scene.Child("Gun").Add(new Gun());
        for (var i = 0; i < Targets; i++)
        {
            var target = Stage.Scene.Adopt(Disc(TargetLayer, radius: 0.25f, velocity: Vector2.Zero));
            // Targets lie at heights 0 to 5 and shots start between -5 and -4, so each shot flies
            // up into them.
            target.Position = new Vector2(Rng.Real(-2.5f, 2.5f), Rng.Real(0, 5));
        }

        // The time is thrown away. This must come before the counters are read, or the cost of
        // starting up would count as cost per frame.
        Time(app, WarmUpFrames);
        var (hitsBefore, bytesBefore) = (gun.Hits, GC.GetAllocatedBytesForCurrentThread());
        var best = double.MaxValue;
        for (var round = 0; round < Rounds; round++)
        {
            best = Math.Min(best, Time(app, FramesPerRound));
        }

        // Bytes and hits are averaged over all 20 × 300 = 6000 measured frames, while the time
        // comes from the best round alone.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new
        {
            sprites = Sprites,
            targets = Targets,
            frameMs = Math.Round(best, 3),
            bytesPerFrame = Math.Round((double)bytes / (Rounds * FramesPerRound), 2),
            hitsPerFrame = Math.Round((double)(gun.Hits - hitsBefore) / (Rounds * FramesPerRound), 1),
        };
    }

    /// <summary>The milliseconds that a frame takes on average.</summary>
    private static double Time(App app, int frames)
    {
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < frames; frame++)
        {
            app.RunFrame();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
    }

    private static Node Disc(int layer, float radius, Vector2 velocity)
    {
        var node = new Node("Disc") { Layer = layer };
        // The picture spans the collider's diameter: a radius of 0.25 gives a size of 0.5.
        node.Add(Picture.Of("effects/particles/glow")).Size = new Vector2(2 * radius);
        node.Add(new Body { Velocity = velocity });
        node.Add(new CircleCollider { Radius = radius });
        return node;
    }

    /// <summary>Fires again as soon as a shot is spent, so that all of them are always in flight.</summary>
    private sealed class Gun : Script
    {
        /// <summary>
        /// The speed is drawn when the pool makes a shot, not when the shot is fired; only the
        /// starting position is drawn at each launch.
        /// </summary>
        public Gun() => Shots = new Pool<Shot>(Stage.Scene, () =>
            Disc(ShotLayer, radius: 0.05f, velocity: new Vector2(0, Rng.Real(6, 12))).Add(new Shot { Gun = this }));

        public Pool<Shot> Shots { get; }

        public int Hits { get; set; }

        protected override void OnCreate() => Shots.Fill(Sprites);

        protected override void OnFrame()
        {
            while (Shots.Idle > 0)
            {
                Shots.Take(new Vector2(Rng.Real(-2.8f, 2.8f), Rng.Real(-5, -4)));
            }
        }
    }

    private sealed class Shot : Script
    {
        public required Gun Gun { get; init; }

        protected override void OnContactBegin(Collider other)
        {
            Gun.Hits++;
            Gun.Shots.Return(this);
        }

        protected override void OnLeaveView() => Gun.Shots.Return(this);
    }
}
