/*
 * Steps an index up and down a list, keeping its place and direction from call to call.
 */
namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

/// <summary>Goes up its points and down again. Of three or more, the first comes twice in a row.</summary>
public sealed class MoveBodyRepeat : MoveBodyBase
{
    public required PointPath randomPoints;
    public int startIndex;
    public bool downIndex;

    public override Vector2 GetNextPosition()
    {
        var points = randomPoints.Points;
        if (points.Count < 2)
        {
            return points.Count == 0 ? Vector2.Zero : points[0];
        }

        // Two points alternate on the flag alone: from false, points[1] comes first.
        if (points.Count == 2)
        {
            downIndex = !downIndex;
            return points[downIndex ? 1 : 0];
        }

        var next = points[startIndex];
        // startIndex holds the point for the next call: three points from 0 go 0, 1, 2, 1, 0, 0,
        // 1.
        startIndex += downIndex ? -1 : 1;
        if (startIndex == points.Count)
        {
            (downIndex, startIndex) = (true, points.Count - 2);
        }
        else if (startIndex < 0)
        {
            (downIndex, startIndex) = (false, 0);
        }

        return next;
    }

    protected override void InitType() => moveType = MoveBodyType.RepeatMove;
}
