namespace Ringfall.Playtest.Pilot;

/// <summary>
/// Chooses where to fly. It imagines going straight to each of some places while everything else keeps its course, and
/// weighs what it would run into against what it would collect and what it would then be shooting at.
/// </summary>
internal sealed class Navigator
{
    /// <summary>The ship's hit circle, and a little respect.</summary>
    private const float ShipRadius = 0.3f;
    private const float ComfortGap = 0.55f;
    private const float PickUpReach = 0.6f;
    private const float HeightAboveBottom = 2.4f;

    private static readonly float[] Moments = [0.05f, 0.11f, 0.18f, 0.26f, 0.35f, 0.45f, 0.57f, 0.7f, 0.85f, 1.05f];
    private static readonly float[] Sideways =
        [0, -0.3f, 0.3f, -0.7f, 0.7f, -1.2f, 1.2f, -1.9f, 1.9f, -2.8f, 2.8f, -4, 4];
    private static readonly float[] Upward = [0, -0.8f, 0.8f, -1.8f, 1.8f];

    private readonly Gunner gunner = new();
    private readonly Vector2[] path = new Vector2[Moments.Length];

    /// <summary>Each thing in sight, and the area within which it could matter before the last moment.</summary>
    private readonly List<(Sight Sight, Rect Sway)> things = [];

    public Vector2 Choose(Vector2 ship, float speed, List<Sight> sights)
    {
        var field = Camera189.gameView.Grown(-0.5f);
        gunner.PickTargets(sights);
        things.Clear();
        foreach (var sight in sights)
        {
            things.Add((sight, sight.Kind == SightKind.Prize ? field : SwayOf(sight)));
            if (Rebound(sight) is { } rebound)
            {
                things.Add((rebound, SwayOf(rebound)));
            }
        }

        var (best, bestWorth) = (ship, float.MinValue);
        foreach (var y in Upward)
        {
            foreach (var x in Sideways)
            {
                var goal = field.Clamp(ship + new Vector2(x, y));
                var aim = gunner.Aim(goal, arrival: Vector2.Distance(ship, goal) / speed);
                var worth = Position(ship, goal, field) + aim + Journey(ship, goal, speed);
                if (worth > bestWorth)
                {
                    (best, bestWorth) = (goal, worth);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// What is about to meet a side wall may bounce: this is its mirror image, coming out of the wall.
    /// </summary>
    private static Sight? Rebound(in Sight sight)
    {
        var (centre, velocity) = (sight.Shape.Centre, sight.Velocity);
        var turn = Camera189.gameView.Right - sight.Shape.Radius;
        if (sight.Kind is not (SightKind.Enemy or SightKind.Obstacle)
            || MathF.Abs(centre.X) > turn
            || MathF.Abs(sight.After(Moments[^1]).Centre.X) < turn)
        {
            return null;
        }

        return sight with
        {
            Shape = sight.Shape with { Centre = centre with { X = MathF.CopySign(2 * turn, velocity.X) - centre.X } },
            Velocity = velocity with { X = -velocity.X },
        };
    }

    private static Rect SwayOf(in Sight sight)
    {
        var bounds = sight.After(Moments[^1] / 2).Bounds;
        var travel = Vector2.Abs(sight.Velocity) * Moments[^1];
        return Rect.Around(bounds.Centre, bounds.Size + travel).Grown(ShipRadius + ComfortGap);
    }

    /// <summary>Low and toward the middle leaves the most time and room; needless travel is not worth it.</summary>
    private static float Position(Vector2 ship, Vector2 goal, Rect field) =>
        -0.35f * MathF.Abs(goal.Y - (field.Bottom + HeightAboveBottom - 0.5f))
        - 0.05f * goal.X * goal.X
        - 1.5f * MathF.Max(field.Bottom + 0.6f - goal.Y, 0)
        - 0.08f * Vector2.Distance(ship, goal);

    /// <summary>
    /// How much it matters to be some way from something, some seconds from now. What is far off can still be dodged.
    /// </summary>
    private static float Weight(SightKind kind, float distance, float seconds)
    {
        var gap = distance - ShipRadius;
        return kind switch
        {
            SightKind.Coin => distance < PickUpReach ? 0.5f - 0.2f * seconds : 0,
            SightKind.Prize => (5 - seconds) / (1 + MathF.Max(distance - PickUpReach / 2, 0)),
            SightKind.Warning => gap < 0.15f ? 4 + 24 * MathF.Min(seconds, 0.6f) : 0,
            _ when gap < ComfortGap =>
                (gap < 0 ? 60 - 60 * gap : 12 * (1 - gap / ComfortGap)) / (1 + 60 * seconds * seconds * seconds),
            _ => 0,
        };
    }

    private float Journey(Vector2 ship, Vector2 goal, float speed)
    {
        for (var i = 0; i < Moments.Length; i++)
        {
            path[i] = ship.Toward(goal, speed * Moments[i]);
        }

        var way = Rect.Around((ship + goal) / 2, Vector2.Abs(goal - ship));
        var worth = 0f;
        foreach (var (sight, sway) in things)
        {
            if (sway.Overlaps(way))
            {
                var most = 0f;
                for (var i = 0; i < Moments.Length; i++)
                {
                    most = MathF.Max(most, Weight(sight.Kind, sight.After(Moments[i]).DistanceTo(path[i]), Moments[i]));
                }

                worth += sight.Kind is SightKind.Coin or SightKind.Prize ? most : -most;
            }
        }

        return worth;
    }
}
