/*
 * Hands out its points in list order, wrapping from the last to the first, and reports a lap on
 * arrival.
 */
namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

/// <summary>Goes round its points, lap after lap.</summary>
public sealed class MoveBodyByPath : MoveBodyBase
{
    public required PointPath positions;
    public int startIndex;

    public override Vector2 GetNextPosition()
    {
        var next = positions.Points[startIndex];
        startIndex = (startIndex + 1) % positions.Points.Count;
        return next;
    }

    protected override void InitType() => moveType = MoveBodyType.MoveByPath;

    protected override void OnReachPos(Vector2 pos)
    {
        // startIndex has already moved on by now, so the lap's end is told by position.
        if (pos == positions.Points[^1])
        {
            MoveRoundCompleteCallback?.Invoke();
        }
    }
}
