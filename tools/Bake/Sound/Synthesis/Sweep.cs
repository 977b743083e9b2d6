namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>A value that passes through evenly spaced points and then stays at the last.</summary>
/// <param name="seconds">How long the journey takes; without it, as long as the sound it belongs to.</param>
internal sealed class Sweep(double[] points, double? seconds = null)
{
    public static Sweep Constant(double value) => new([value]);

    public double Linear(double time, double length)
    {
        var (from, to, share) = Leg(time, length);
        return from + ((to - from) * share);
    }

    /// <summary>For frequencies, which the ear follows by ratio.</summary>
    public double Geometric(double time, double length)
    {
        var (from, to, share) = Leg(time, length);
        return from == to ? from : from * Math.Pow(to / from, share);
    }

    private (double From, double To, double Share) Leg(double time, double length)
    {
        var place = Math.Min(time / (seconds ?? length), 1) * (points.Length - 1);
        var index = (int)place;
        return (points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    }
}
