namespace Ringfall.Game.Enemies.Formations;

/// <summary>A closed path of points. Those who ask it for the next point take turns along it.</summary>
public sealed class PathManager : Component
{
    public required Node[] paths;

    /// <summary>The point that is handed out next.</summary>
    public int index;

    /// <summary>How many laps have been begun.</summary>
    public int Turn { get; set; }

    public Vector2 nextPoint() => Next().Position;

    public Vector2 nextLocalPoint() => Next().LocalPosition;

    public Vector2 nextLocalPoint(int index) => paths[index].LocalPosition;

    private Node Next()
    {
        if (paths.Length < 2)
        {
            return Node;
        }

        Turn += index == 0 ? 1 : 0;
        var point = paths[index];
        index = (index + 1) % paths.Length;
        return point;
    }
}
