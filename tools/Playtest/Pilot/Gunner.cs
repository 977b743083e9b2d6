namespace Ringfall.Playtest.Pilot;

/// <summary>The part of the autopilot that wants something in front of the gun.</summary>
internal sealed class Gunner
{
    private const float BulletSpeed = 8;

    /// <summary>
    /// From farther off, much of a fan of bullets goes past a boss; from nearer, its attacks come too soon.
    /// </summary>
    private const float BossRange = 4.5f;

    /// <summary>Nearer to a boss than this, there is no time to answer a lunge or a shot.</summary>
    private const float PointBlank = 2.6f;

    private readonly List<(Sight Sight, Vector2 Centre, float HalfWidth)> targets = [];
    private readonly List<Rect> shields = [];

    public void PickTargets(List<Sight> sights)
    {
        targets.Clear();
        shields.Clear();
        foreach (var sight in sights)
        {
            if (sight.Kind is SightKind.Enemy or SightKind.WeakSpot)
            {
                targets.Add((sight, sight.After(0).Centre, sight.Shape.Bounds.Size.X / 2));
            }
            else if (sight.Kind == SightKind.Armour)
            {
                shields.Add(sight.After(0).Bounds.Grown(0.1f));
            }
        }
    }

    /// <summary>
    /// The worth of the best target that shots fired from a place, once there, would meet, less the risk of
    /// being close to a boss there.
    /// </summary>
    public float Aim(Vector2 from, float arrival)
    {
        var (best, room) = (0f, PointBlank);
        foreach (var (sight, centre, halfWidth) in targets)
        {
            var isBoss = sight.Kind == SightKind.WeakSpot;
            room = isBoss ? MathF.Min(room, sight.Shape.DistanceTo(from)) : room;
            if (centre.Y + sight.Velocity.Y * arrival - from.Y is > 0.8f and var height)
            {
                var flight = height / MathF.Max(BulletSpeed - sight.Velocity.Y, 2);

                // A boss seldom keeps its course for long.
                var lead = (arrival + flight) * (isBoss ? 0.4f : 1);
                var miss = (centre.X + sight.Velocity.X * lead - from.X) / (halfWidth + 0.25f);
                var value = isBoss ? 6.5f - 0.5f * MathF.Max(height - BossRange, 0) : 3.2f - 1.2f * sight.Toughness;
                value *= isBoss && IsShielded(from, centre.Y) ? 0.5f : 1;
                best = MathF.Max(best, value / (1 + 0.6f * miss * miss));
            }
        }

        return best - 6 * (PointBlank - room);
    }

    private bool IsShielded(Vector2 from, float targetY)
    {
        foreach (var shield in shields)
        {
            if (from.X > shield.Left && from.X < shield.Right && shield.Top > from.Y && shield.Centre.Y < targetY)
            {
                return true;
            }
        }

        return false;
    }
}
