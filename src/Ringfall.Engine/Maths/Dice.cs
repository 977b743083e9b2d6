namespace Ringfall.Engine.Maths;

/// <summary>A seeded stream of random draws. Bounds may come in either order.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>
    /// A whole number from <paramref name="from"/> toward <paramref name="excluded"/>, never reaching it unless they
    /// are equal.
    /// </summary>
    public int Below(int from, int excluded) => (int)(from + (long)(random.NextDouble() * ((long)excluded - from)));

    /// <summary>A whole number, both ends included.</summary>
    public int Between(int from, int to) => Below(Math.Min(from, to), Math.Max(from, to) + 1);

    public float Real(float from, float to) => float.Lerp(from, to, (float)random.NextDouble());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(0, choices.Count)];

    /// <summary>A point in the disc of radius 1.</summary>
    public Vector2 InDisc() => Geometry.Direction(Real(0, 360)) * MathF.Sqrt(Real(0, 1));
}
