namespace Ringfall.Playtest.Pilot;

internal enum SightKind
{
    /// <summary>Hurts, and shooting it does no good.</summary>
    Obstacle,

    /// <summary>A part of the boss that stops shots.</summary>
    Armour,
    Enemy,

    /// <summary>A part of the boss that can be hurt.</summary>
    WeakSpot,
    Warning,
    Coin,
    Prize,
}

/// <summary>One thing on the screen, as a player would take it in.</summary>
/// <param name="Toughness">What its colour tells: from 0 for the weakest to 1 for the mission's strongest.</param>
internal readonly record struct Sight(SightKind Kind, Shape Shape, Vector2 Velocity, float Toughness)
{
    /// <summary>Where it will be some seconds from now, if it has kept its course since it was seen.</summary>
    public Shape After(float seconds) =>
        Shape with { Centre = Shape.Centre + Velocity * (seconds + Eyes.ReactionSeconds) };
}

/// <summary>
/// What the autopilot knows: the screen as it was a moment ago. Speeds come from watching, not from asking.
/// </summary>
internal sealed class Eyes(int seed)
{
    public const float ReactionSeconds = 0.2f;

    /// <summary>It glances fifteen times a second.</summary>
    public const int FramesPerGlance = 4;

    private const int GlancesOfDelay = (int)(ReactionSeconds * Clock.FramesPerSecond) / FramesPerGlance;
    private const int Mask = 1 << Layer.Enemy | 1 << Layer.Hazard | 1 << Layer.PickUp | 1 << Layer.Warning;

    /// <summary>Anything faster than this has been put somewhere else, and has not flown there.</summary>
    private const float FastestFlight = 30;

    /// <summary>
    /// Nobody reads a dozen courses exactly. Eyes that do are hardly ever hit, and a campaign tuned to trouble them
    /// would be beyond a person.
    /// </summary>
    private const float Misjudgement = 0.4f;

    /// <summary>Its own source, so that looking at a game does not change it.</summary>
    private readonly Random doubts = new(seed);
    private readonly Queue<List<Sight>> glances = new(Enumerable.Range(0, GlancesOfDelay + 1).Select(_ =>
        new List<Sight>()));
    private readonly List<Collider> colliders = [];
    private Dictionary<int, Track> tracks = [];
    private Dictionary<int, Track> lastTracks = [];

    /// <summary>Takes in the screen, and returns what it showed <see cref="ReactionSeconds"/> ago.</summary>
    /// <param name="rammable">Circles below this toughness look like prizes, for a pilot who wants to hit one.</param>
    public List<Sight> Glance(float rammable)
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
                var isMark = collider.Node.Layer == Layer.Warning;
                var velocity = isMark ? Vector2.Zero : JudgeVelocity(collider.Id, shape.Centre);
                var isPrey = toughness < rammable && victim is Circle { type: not CircleType.HARDEN };
                sights.Add(new Sight(isPrey ? SightKind.Prize : KindOf(collider, victim), shape, velocity, toughness));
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
            null => SightKind.Armour,
            DummyObject { attackable: false } or SpecialObject { attackable: false } => SightKind.Obstacle,
            Circle or DummyObject or SpecialObject => SightKind.Enemy,
            _ => SightKind.WeakSpot,
        },
    };

    private Vector2 JudgeVelocity(int id, Vector2 centre)
    {
        Vector2? velocity = null;
        if (lastTracks.TryGetValue(id, out var last))
        {
            var seen = (centre - last.Centre) * Clock.FramesPerSecond / FramesPerGlance;
            velocity = seen.Length() > FastestFlight ? null : Vector2.Lerp(last.Velocity ?? seen, seen, 0.6f);
        }

        var error = velocity is null ? Misjudgement * new Vector2(Doubt(), Doubt()) : last.Error;
        tracks[id] = new Track(centre, velocity, error);
        return velocity is { } known ? known + known.Length() * error : Vector2.Zero;
    }

    /// <summary>From -1 to 1, and mostly near 0.</summary>
    private float Doubt() => doubts.NextSingle() - doubts.NextSingle();

    /// <param name="Error">How its velocity is misjudged while it is in sight, as a share of its speed.</param>
    private readonly record struct Track(Vector2 Centre, Vector2? Velocity, Vector2 Error);
}
