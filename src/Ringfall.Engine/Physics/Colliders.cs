namespace Ringfall.Engine.Physics;

/// <summary>Where a line first meets a collider, and how far along the line that is, from 0 to 1.</summary>
public readonly record struct LineHit(Collider Collider, Vector2 Point, float Fraction);

/// <summary>
/// Questions about the colliders that are switched on. A mask has the bit <c>1 &lt;&lt; layer</c> set for each layer
/// wanted.
/// </summary>
public static class Colliders
{
    /// <summary>The nearest collider on a line.</summary>
    public static LineHit? LineCast(Vector2 from, Vector2 to, int mask)
    {
        LineHit? nearest = null;
        foreach (var collider in App.Current.Contacts.Colliders)
        {
            if (IsIn(mask, collider) && collider.Shape.Entry(from, to) is { } fraction
                && (nearest is null || fraction < nearest.Value.Fraction))
            {
                nearest = new LineHit(collider, Vector2.Lerp(from, to, fraction), fraction);
            }
        }

        return nearest;
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with all colliders on some layers.</summary>
    public static void Collect(int mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in App.Current.Contacts.Colliders)
        {
            if (IsIn(mask, collider))
            {
                found.Add(collider);
            }
        }
    }

    private static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.Node.Layer) != 0;
}
