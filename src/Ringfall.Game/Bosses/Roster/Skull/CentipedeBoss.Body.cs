namespace Ringfall.Game.Bosses.Roster.Skull;

// Laying the segments along the head's trail.
public sealed partial class CentipedeBoss
{
    private const float NeckLength = 0.1f;
    private const float SegmentLength = 0.3f;

    /// <summary>The trail, newest first, and no longer than the tail needs.</summary>
    public readonly List<NodeData> path = [];

    /// <summary>The segments, from head to tail.</summary>
    public required Node[] nodes;

    public required Animator[] myAnims;

    /// <summary>How far along the trail each segment lies.</summary>
    public float[] distanceToHead = [];

    protected override void OnCreate() =>
        distanceToHead = [.. nodes.Select((_, i) => i == 0 ? 0 : NeckLength + SegmentLength * (i - 1))];

    protected override void OnActivated()
    {
        for (var i = 0; i < myAnims.Length; i++)
        {
            myAnims[i].SetNumber(AnimConst.delay, 1 - 0.1f * i);
        }
    }

    /// <summary>A step counts in full even if the head stands still, which draws the body in after it.</summary>
    private void Advance(Vector2 to, float step)
    {
        Lay(Head, to, backward: Head.LocalPosition - to);
        path.Insert(0, new NodeData(to, step));
        UpdateAllBodyParts();
    }

    private void UpdateAllBodyParts()
    {
        var (entry, walked, last) = (0, 0f, path.Count - 1);
        for (var i = 1; i < nodes.Length; i++)
        {
            while (entry < last && distanceToHead[i] > walked + path[entry].distanceToNextNode)
            {
                walked += path[entry++].distanceToNextNode;
            }

            var (from, length) = path[entry];
            var backward = entry < last ? path[entry + 1].position - from : Vector2.Zero;
            var fraction = entry < last ? (distanceToHead[i] - walked) / length : 0;
            Lay(nodes[i], from + backward * fraction, backward);
        }

        if (entry + 1 < last)
        {
            path.RemoveRange(entry + 2, last - entry - 1);
        }
    }

    private static void Lay(Node segment, Vector2 position, Vector2 backward)
    {
        segment.LocalPosition = position;
        if (backward != Vector2.Zero)
        {
            segment.LocalRotation = backward.Angle();
        }
    }
}
