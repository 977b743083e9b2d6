namespace Ringfall.Game.Bosses.Roster.Dragon2;

/// <summary>A row of nodes along a winding line, each pointing at the next, with a wave that runs down them.</summary>
public sealed class Coil
{
    private const int SamplesPerCurve = 100;
    private const float WaveHeight = 0.075f;
    private const float JointsPerWave = 13;

    private readonly Vector2[] rest;

    /// <param name="parent">Carries the joints.</param>
    /// <param name="spacing">The distance from each joint to the next.</param>
    /// <param name="path">A start, and then two handles and an end for each cubic Bézier curve.</param>
    public Coil(Node parent, float spacing, Vector2[] path)
    {
        List<Vector2> places = [path[0]];
        foreach (var point in Trace(path))
        {
            if (Vector2.Distance(point, places[^1]) >= spacing)
            {
                places.Add(point);
            }
        }

        rest = [.. places];
        Joints = [.. places.Skip(2).Select(_ => parent.Child("Joint"))];
        Lay(waves: 0);
    }

    public Node[] Joints { get; }

    /// <summary>Places the joints as they are after so many waves have passed.</summary>
    public void Lay(float waves)
    {
        for (var i = 0; i < Joints.Length; i++)
        {
            Joints[i].LocalPosition = Place(i, waves);
            Joints[i].LocalRotation = (Place(i + 1, waves) - Joints[i].LocalPosition).Angle();
        }
    }

    private static IEnumerable<Vector2> Trace(Vector2[] path)
    {
        for (var start = 0; start + 3 < path.Length; start += 3)
        {
            for (var sample = 1; sample <= SamplesPerCurve; sample++)
            {
                var t = (float)sample / SamplesPerCurve;
                var u = 1 - t;
                yield return u * u * u * path[start] + 3 * u * u * t * path[start + 1]
                    + 3 * u * t * t * path[start + 2] + t * t * t * path[start + 3];
            }
        }
    }

    private Vector2 Place(int joint, float waves)
    {
        var across = (rest[joint + 1] - rest[joint]).Unit().Turned(90);
        return rest[joint] + across * WaveHeight * float.SinPi(2 * (waves - joint / JointsPerWave));
    }
}
