namespace Ringfall.Playtest.Pilot;

/// <summary>The part of the autopilot that wants something in front of the gun.</summary>
internal sealed class Gunner
{
    private const float BulletSpeed = 8;

    /// <summary>From farther off, much of a fan of bullets goes past a boss; from nearer, its attacks come too soon.</summary>
    private const float BossRange = 4.5f;

    private readonly List<(Sight Sight, Vector2 Centre, float HalfWidth)> targets = [];

    public void PickTargets(List<Sight> sights)
    {
        targets.Clear();
        foreach (var sight in sights)
        {
            if (sight.Kind is SightKind.Enemy or SightKind.WeakSpot)
            {
                targets.Add((sight, sight.After(0).Centre, sight.Shape.Bounds.Size.X / 2));
            }
        }
    }

    /// <summary>The worth of the best target that shots fired from a place, once there, would meet.</summary>
    public float Aim(Vector2 from, float arrival)
    {
        var best = 0f;
        foreach (var (sight, centre, halfWidth) in targets)
        {
            if (centre.Y + sight.Velocity.Y * arrival - from.Y is > 0.8f and var height)
            {
                var isBoss = sight.Kind == SightKind.WeakSpot;
                var flight = height / MathF.Max(BulletSpeed - sight.Velocity.Y, 2);

                // A boss seldom keeps its course for long.
                var lead = (arrival + flight) * (isBoss ? 0.4f : 1);
                var miss = (centre.X + sight.Velocity.X * lead - from.X) / (halfWidth + 0.25f);
                var value = isBoss ? 6.5f - 0.5f * MathF.Max(height - BossRange, 0) : 3.2f - 1.2f * sight.Toughness;
                best = MathF.Max(best, value / (1 + 0.6f * miss * miss));
            }
        }

        return best;
    }
}
