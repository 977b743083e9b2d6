namespace Ringfall.Engine.Tweens;

/// <summary>The usual tweens. Moves are in the world unless <c>local</c> is set.</summary>
public static class NodeTweens
{
    public static Glide MoveTo(this Node node, Vector2 end, float seconds, bool local = false) =>
        Travel(node, seconds, local, start => (Vector2.Distance(start, end), (t, _) => Vector2.Lerp(start, end, t)));

    /// <summary>Leaves the height to whatever else moves the node.</summary>
    public static Glide MoveXTo(this Node node, float x, float seconds, bool local = false) =>
        Travel(node, seconds, local, start =>
            (MathF.Abs(x - start.X), (t, now) => now with { X = float.Lerp(start.X, x, t) }));

    public static Glide MoveYTo(this Node node, float y, float seconds, bool local = false) =>
        Travel(node, seconds, local, start =>
            (MathF.Abs(y - start.Y), (t, now) => now with { Y = float.Lerp(start.Y, y, t) }));

    /// <summary>
    /// Hops to a point in <paramref name="jumps"/> arcs, each <paramref name="power"/> high, at an even pace.
    /// </summary>
    public static Glide JumpTo(this Node node, Vector2 end, float power, int jumps, float seconds, bool local = false)
    {
        return Travel(node, seconds, local, start =>
            (Vector2.Distance(start, end), (t, _) => Vector2.Lerp(start, end, t) + Lift(t)))
            .Eased(Ease.Linear);

        Vector2 Lift(float t)
        {
            var phase = t * jumps % 1;
            return new Vector2(0, 4 * power * phase * (1 - phase));
        }
    }

    /// <summary>Goes from where the node is through every point, in straight legs.</summary>
    public static Glide MoveAlong(this Node node, IReadOnlyList<Vector2> points, float seconds, bool local = false) =>
        Travel(node, seconds, local, start =>
        {
            var length = points.Prepend(start).Zip(points, Vector2.Distance).Sum();
            return (length, (t, _) => t >= 1 && points.Count > 0 ? points[^1] : Walk(start, points, t * length));
        });

    /// <summary>Turns the local rotation to an angle, by the plain difference: from 0 to 720 is two turns.</summary>
    public static Glide TurnTo(this Node node, float degrees, float seconds) =>
        Number(node, () => node.LocalRotation, value => node.LocalRotation = value, degrees, seconds);

    public static Glide FadeTo(this Node node, float opacity, float seconds) =>
        Number(node, () => node.Opacity, value => node.Opacity = value, opacity, seconds);

    public static Glide FillTo(this Image image, float fill, float seconds) =>
        Number(image.Node, () => image.Fill, value => image.Fill = value, fill, seconds);

    public static Glide ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    public static Glide ScaleTo(this Node node, Vector2 scale, float seconds) => new(node, seconds, () =>
    {
        var start = node.Scale;
        return (Vector2.Distance(start, scale), t => node.Scale = Vector2.Lerp(start, scale, t));
    });

    public static Glide TintTo(this Graphic graphic, Color color, float seconds) => new(graphic.Node, seconds, () =>
    {
        var start = graphic.Color;
        return (1, t => graphic.Color = Color.Lerp(start, color, t));
    });

    /// <summary>Swells by <paramref name="amount"/> and springs back. Complete one before starting the next.</summary>
    public static Glide Punch(this Node node, float amount, float seconds, int swings = 1) => new(node, seconds, () =>
    {
        var rest = node.Scale;
        return (amount, t =>
            node.Scale = rest + new Vector2(amount * float.SinPi(t * swings) * (1 - t * (swings - 1) / swings)));
    });

    /// <summary>
    /// Jolts the node about, ever more weakly. It adds to other motion and leaves the node where it would have been.
    /// </summary>
    public static Glide Shake(this Node node, float seconds, float strength, int jolts)
    {
        var stops = Enumerable.Range(0, jolts + 1)
            .Select(i =>
                i == 0 ? Vector2.Zero : Geometry.Direction(Rng.Cosmetic.Real(0, 360)) * strength * (jolts - i) / jolts)
            .ToArray();
        var applied = Vector2.Zero;
        return Tween.Value(node, 0, jolts, seconds, at =>
        {
            var stop = Math.Min((int)at, jolts - 1);
            var offset = Vector2.Lerp(stops[stop], stops[stop + 1], at - stop);
            node.LocalPosition += offset - applied;
            applied = offset;
        }).Eased(Ease.Linear);
    }

    private static Glide Number(Node node, Func<float> get, Action<float> set, float end, float seconds) =>
        new(node, seconds, () =>
        {
            var start = get();
            return (MathF.Abs(end - start), t => set(float.Lerp(start, end, t)));
        });

    /// <summary>
    /// <paramref name="plan"/> turns the start into a distance and a place for each progress and present position.
    /// </summary>
    private static Glide Travel(
        Node node, float seconds, bool local,
        Func<Vector2, (float Distance, Func<float, Vector2, Vector2> Place)> plan) =>
        new(node, seconds, () =>
        {
            var (distance, place) = plan(local ? node.LocalPosition : node.Position);
            return (distance, local
                ? t => node.LocalPosition = place(t, node.LocalPosition)
                : t => node.Position = place(t, node.Position));
        });

    private static Vector2 Walk(Vector2 from, IReadOnlyList<Vector2> points, float distance)
    {
        for (var i = 0; i < points.Count && distance > 0; i++)
        {
            (from, distance) = (from.Toward(points[i], distance), distance - Vector2.Distance(from, points[i]));
        }

        return from;
    }
}
