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
    private const float BulletSpeed = 8;
    private const float HeightAboveBottom = 2.4f;

    private static readonly float[] Moments = [0.05f, 0.11f, 0.18f, 0.26f, 0.35f, 0.45f, 0.57f, 0.7f, 0.85f, 1.05f];
    private static readonly float[] Sideways = [0, -0.3f, 0.3f, -0.7f, 0.7f, -1.2f, 1.2f, -1.9f, 1.9f, -2.8f, 2.8f, -4, 4];
    private static readonly float[] Upward = [0, -0.8f, 0.8f, -1.8f, 1.8f];

    private readonly Vector2[] path = new Vector2[Moments.Length];
    private readonly List<Sight> near = [];

    public Vector2 Choose(Vector2 ship, float speed, List<Sight> sights)
    {
        var field = Camera189.gameView.Grown(-0.5f);
        near.Clear();
        foreach (var sight in sights)
        {
            if (At(sight, 0.5f).DistanceTo(ship) < 4.5f + sight.Velocity.Length() / 2)
            {
                near.Add(sight);
            }
        }

        var (best, bestWorth) = (ship, float.MinValue);
        foreach (var y in Upward)
        {
            foreach (var x in Sideways)
            {
                var goal = field.Clamp(ship + new Vector2(x, y));
                var worth = Position(ship, goal, field) + Aim(goal, Vector2.Distance(ship, goal) / speed, sights) + Journey(ship, goal, speed);
                if (worth > bestWorth)
                {
                    (best, bestWorth) = (goal, worth);
                }
            }
        }

        return best;
    }

    /// <summary>Where something will be, some seconds from now.</summary>
    private static Shape At(in Sight sight, float seconds) =>
        sight.Shape with { Centre = sight.Shape.Centre + sight.Velocity * (seconds + Eyes.ReactionSeconds) };

    /// <summary>Low and toward the middle leaves the most time and room; needless travel is not worth it.</summary>
    private static float Position(Vector2 ship, Vector2 goal, Rect field) =>
        -0.35f * MathF.Abs(goal.Y - (field.Bottom + HeightAboveBottom - 0.5f))
        - 0.05f * goal.X * goal.X
        - 0.08f * Vector2.Distance(ship, goal);

    /// <summary>The worth of the best target that shots fired from a place would meet.</summary>
    private static float Aim(Vector2 from, float arrival, List<Sight> sights)
    {
        var best = 0f;
        foreach (var sight in sights)
        {
            if (sight.Kind is SightKind.Enemy or SightKind.WeakSpot && At(sight, arrival).Centre.Y - from.Y is > 0.8f and var height)
            {
                var isBoss = sight.Kind == SightKind.WeakSpot;
                var flight = height / MathF.Max(BulletSpeed - sight.Velocity.Y, 2);

                // A boss seldom keeps its course for long.
                var target = At(sight, (arrival + flight) * (isBoss ? 0.3f : 1)).Bounds;
                var miss = MathF.Abs(target.Centre.X - from.X) / (target.Size.X / 2 + 0.25f);
                var value = isBoss ? 3.5f : 3.2f - 1.2f * sight.Toughness;
                best = MathF.Max(best, value / (1 + 0.6f * miss * miss));
            }
        }

        return best;
    }

    private float Journey(Vector2 ship, Vector2 goal, float speed)
    {
        for (var i = 0; i < Moments.Length; i++)
        {
            path[i] = ship.Toward(goal, speed * Moments[i]);
        }

        var worth = 0f;
        foreach (var sight in near)
        {
            var most = 0f;
            for (var i = 0; i < Moments.Length; i++)
            {
                most = MathF.Max(most, Weight(sight.Kind, At(sight, Moments[i]).DistanceTo(path[i]), Moments[i]));
            }

            worth += sight.Kind is SightKind.Coin or SightKind.Prize ? most : -most;
        }

        return worth;
    }

    /// <summary>How much it matters to be some way from something, some seconds from now. What is far off can still be dodged.</summary>
    private static float Weight(SightKind kind, float distance, float seconds)
    {
        var gap = distance - ShipRadius;
        return kind switch
        {
            SightKind.Coin => distance < PickUpReach ? 0.5f - 0.2f * seconds : 0,
            SightKind.Prize => (5 - seconds) / (1 + MathF.Max(distance - PickUpReach / 2, 0)),
            SightKind.Warning => gap < 0.15f ? 12 * MathF.Min(seconds, 0.6f) : 0,
            _ when gap < ComfortGap => (gap < 0 ? 60 - 60 * gap : 12 * (1 - gap / ComfortGap)) / (1 + 60 * seconds * seconds * seconds),
            _ => 0,
        };
    }
}
