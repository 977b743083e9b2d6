namespace Ringfall.Playtest.Bosses;

/// <summary>
/// Sees whether a boss gives notice. Every spot of the ship's part of the field that kills outright must have been
/// marked by a warning half a second before, unless the killer was already close by, where anyone could see it coming.
/// </summary>
internal sealed class WarningWatch
{
    /// <summary>Half a second, less the frame by which a timer and a clip may differ.</summary>
    private const int NoticeFrames = Clock.FramesPerSecond / 2 - 1;

    /// <summary>A warning that went out longer ago than this is forgotten.</summary>
    private const int MemoryFrames = 3 * Clock.FramesPerSecond / 2;

    /// <summary>Above this height the bosses roam, and a ship flies at its own risk.</summary>
    private const float Ceiling = -1.5f;

    /// <summary>What covers more ground than this in half a second is lunging.</summary>
    private const float CloseBy = 2;

    /// <summary>How far apart the spots that are looked at lie, and how far one may be outside its warning.</summary>
    private const float Grain = 0.15f;

    /// <summary>The last frames, newest first.</summary>
    private readonly List<Moment> past = [];
    private readonly List<Collider> colliders = [];
    private double lastLook;

    /// <summary>What killed without notice, and where, the first time that it happened.</summary>
    public string? Ambush { get; private set; }

    /// <summary>Takes in the frame just run.</summary>
    public void Look()
    {
        // A pause must not make it forget a warning.
        if (Clock.Now == lastLook)
        {
            return;
        }

        lastLook = Clock.Now;
        var now = BeginMoment();
        Colliders.Collect(1 << Layer.Enemy | 1 << Layer.Hazard | 1 << Layer.Warning, colliders);
        foreach (var collider in colliders)
        {
            if (collider.Node.Layer == Layer.Warning)
            {
                now.Warnings.Add(collider.Shape);
            }
            else if (collider.Tag == Const.TAG_BOSS)
            {
                now.Killers[collider] = collider.Shape;
                Ambush ??= UnannouncedSpot(collider) is { } spot
                    ? FormattableString.Invariant($"'{collider.Node.Name}' at ({spot.X:0.0}, {spot.Y:0.0})")
                    : null;
            }
        }
    }

    private Moment BeginMoment()
    {
        var moment = past.Count > MemoryFrames ? past[^1] : new Moment([], []);
        past.Remove(moment);
        past.Insert(0, moment);
        moment.Warnings.Clear();
        moment.Killers.Clear();
        return moment;
    }

    private Vector2? UnannouncedSpot(Collider killer)
    {
        var (shape, view) = (killer.Shape, Camera189.gameView);
        var from = Vector2.Max(shape.Bounds.Min, view.Min);
        var to = Vector2.Min(shape.Bounds.Max, view.Max with { Y = Ceiling });
        for (var spot = from; spot.Y <= to.Y; spot.Y += Grain)
        {
            for (spot.X = from.X; spot.X <= to.X; spot.X += Grain)
            {
                if (shape.DistanceTo(spot) <= 0 && !WasCloseBy(killer, spot) && !WasMarked(spot))
                {
                    return spot;
                }
            }
        }

        return null;
    }

    private bool WasCloseBy(Collider killer, Vector2 spot) =>
        past.Count > NoticeFrames
        && past[NoticeFrames].Killers.TryGetValue(killer, out var then)
        && then.DistanceTo(spot) <= CloseBy;

    private bool WasMarked(Vector2 spot) =>
        past.Skip(NoticeFrames).Any(moment => moment.Warnings.Exists(warning => warning.DistanceTo(spot) <= Grain));

    private sealed record Moment(List<Shape> Warnings, Dictionary<Collider, Shape> Killers);
}
