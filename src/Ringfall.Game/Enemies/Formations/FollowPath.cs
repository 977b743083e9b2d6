namespace Ringfall.Game.Enemies.Formations;

/// <summary>Flies a formation's member from point to point of a path, a second for each.</summary>
public sealed class FollowPath : Script
{
    private const float LegSeconds = 1;

    public required PathManager path;
    public required DummyObject dummy;

    /// <summary>It keeps a place of its own on the path, instead of taking turns with the other members.</summary>
    public bool followIndex;

    /// <summary>With <see cref="followIndex"/>, the point that it heads for next.</summary>
    public int index;

    private Vector2 from;
    private Vector2 to;
    private float progress;

    protected override void OnFirstFrame() => BeginLeg(Node.LocalPosition);

    protected override void OnFrame()
    {
        progress += Clock.Delta / LegSeconds;
        if (progress >= 1 && !dummy.isDead)
        {
            progress--;
            BeginLeg(to);
        }

        Node.LocalPosition = Vector2.Lerp(from, to, Ease.OutQuad.Apply(MathF.Min(progress, 1)));
    }

    private void BeginLeg(Vector2 start)
    {
        index = index < path.paths.Length ? index : 0;
        (from, to) = (start, followIndex ? path.nextLocalPoint(index++) : path.nextLocalPoint());
    }
}
