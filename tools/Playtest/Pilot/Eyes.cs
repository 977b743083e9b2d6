namespace Ringfall.Playtest.Pilot;

internal enum SightKind
{
    /// <summary>Hurts, and shooting it does no good.</summary>
    Obstacle,
    Enemy,

    /// <summary>A part of the boss that can be hurt.</summary>
    WeakSpot,
    Warning,
    Coin,
    Prize,
}

/// <summary>One thing on the screen, as a player would take it in.</summary>
/// <param name="Toughness">What its colour tells: from 0 for the weakest to 1 for the mission's strongest.</param>
internal readonly record struct Sight(SightKind Kind, Shape Shape, Vector2 Velocity, float Toughness);

/// <summary>What the autopilot knows: the screen as it was a moment ago. Speeds come from watching, not from asking.</summary>
internal sealed class Eyes
{
    public const float ReactionSeconds = 0.2f;

    /// <summary>It glances fifteen times a second.</summary>
    public const int FramesPerGlance = 4;

    private const int GlancesOfDelay = (int)(ReactionSeconds * Clock.FramesPerSecond) / FramesPerGlance;
    private const int Mask = 1 << Layer.Enemy | 1 << Layer.Hazard | 1 << Layer.PickUp | 1 << Layer.Warning;

    /// <summary>Anything faster than this has been put somewhere else, and has not flown there.</summary>
    private const float FastestFlight = 30;

    private readonly Queue<List<Sight>> glances = new(Enumerable.Range(0, GlancesOfDelay + 1).Select(_ => new List<Sight>()));
    private readonly List<Collider> colliders = [];
    private Dictionary<int, (Vector2 Centre, Vector2? Velocity)> tracks = [];
    private Dictionary<int, (Vector2 Centre, Vector2? Velocity)> lastTracks = [];

    /// <summary>Takes in the screen, and returns what it showed <see cref="ReactionSeconds"/> ago.</summary>
    public List<Sight> Glance()
    {
        var sights = glances.Dequeue();
        sights.Clear();
        (tracks, lastTracks) = (lastTracks, tracks);
        tracks.Clear();
        Colliders.Collect(Mask, colliders);
        foreach (var collider in colliders)
        {
            var shape = collider.Shape;
            if (shape.Bounds.Overlaps(Camera189.gameView))
            {
                var victim = ColliderRef.Instance.GetDamageable(collider.Id);
                var toughness = (float)Math.Min((victim?.hp ?? 0) / CircleSpawner.Instance.maxHP, 1);
                sights.Add(new Sight(KindOf(collider, victim), shape, Track(collider.Id, shape.Centre), toughness));
            }
        }

        glances.Enqueue(sights);
        return glances.Peek();
    }

    private static SightKind KindOf(Collider collider, Damageable? victim) => collider.Node.Layer switch
    {
        Layer.Warning => SightKind.Warning,
        Layer.PickUp => collider.Node.Get<Coin>() is null ? SightKind.Prize : SightKind.Coin,
        Layer.Hazard => SightKind.Obstacle,
        _ => victim switch
        {
            null or DummyObject { attackable: false } or SpecialObject { attackable: false } => SightKind.Obstacle,
            Circle or DummyObject or SpecialObject => SightKind.Enemy,
            _ => SightKind.WeakSpot,
        },
    };

    private Vector2 Track(int id, Vector2 centre)
    {
        Vector2? velocity = null;
        if (lastTracks.TryGetValue(id, out var last))
        {
            var seen = (centre - last.Centre) * Clock.FramesPerSecond / FramesPerGlance;
            velocity = seen.Length() > FastestFlight ? null : Vector2.Lerp(last.Velocity ?? seen, seen, 0.6f);
        }

        tracks[id] = (centre, velocity);
        return velocity ?? Vector2.Zero;
    }
}
