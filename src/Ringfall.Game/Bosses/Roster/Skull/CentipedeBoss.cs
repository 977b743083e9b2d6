namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>
/// A centipede. Only its head is steered; every segment follows the way that the head has really gone, and faces back
/// along it. Its own node stays at the middle of the field.
/// </summary>
public sealed partial class CentipedeBoss : Script
{
    private const float CrawlSpeed = 6;
    private const float CrawlTurnDegrees = 6;
    private const int BehindTheSkull = DrawOrder.Boss - 2;

    /// <summary>The waypoints still to visit, the next on top.</summary>
    public readonly Stack<Vector2> myPath = [];

    public required DrawGroup myGroup;

    /// <summary>In units a second.</summary>
    public float moveSpeed;

    /// <summary>How far it can turn in one frame of a chase, in radians.</summary>
    public float rotateSpeed;

    /// <summary>The heading of a chase.</summary>
    public Vector2 currentDirection;

    public Vector2 destination;
    public AI_STATE state;

    public delegate void CentipedeEvent(CentipedeBoss centipede);

    /// <summary>The head has used up its waypoints.</summary>
    public event CentipedeEvent? FinishPath;

    /// <summary>Raised in every frame in which the tail is on the destination.</summary>
    public event CentipedeEvent? ReachDestination;

    public enum AI_STATE
    {
        NONE,
        PATH,
        CHASE,
        RETURN,
    }

    public Node Head => nodes[0];

    private static Node player => GameManager.Instance.player1.Node;

    /// <summary>Gathers the body on the head, from where it unrolls along the waypoints.</summary>
    public void SetPathState(IReadOnlyList<Vector2> waypoints)
    {
        Enter(AI_STATE.PATH, BehindTheSkull, CrawlSpeed, CrawlTurnDegrees);
        myPath.Clear();
        foreach (var waypoint in waypoints.Reverse())
        {
            myPath.Push(waypoint);
        }

        currentDirection = (waypoints[0] - Head.LocalPosition).Unit();
        path.Clear();
        path.Add(new NodeData(Head.LocalPosition, 0));
        UpdateAllBodyParts();
    }

    /// <summary>Hunts the ship; <paramref name="rotateSpeed"/> is in degrees a frame.</summary>
    public void SetChaseState(float moveSpeed, float rotateSpeed) =>
        Enter(AI_STATE.CHASE, DrawOrder.Boss, moveSpeed, rotateSpeed);

    /// <summary>Goes straight to a point, and draws its whole body into it.</summary>
    public void SetReturnState(Vector2 destination)
    {
        Enter(AI_STATE.RETURN, BehindTheSkull, CrawlSpeed, CrawlTurnDegrees);
        this.destination = destination;
    }

    protected override void OnFrame()
    {
        var step = moveSpeed * Clock.Delta;
        switch (state)
        {
            case AI_STATE.PATH when step > 0 && myPath.Count > 0:
                FollowPath(step);
                break;
            case AI_STATE.CHASE when step > 0:
                Chase(step);
                break;
            case AI_STATE.RETURN when step > 0:
                Return(step);
                break;
        }
    }

    private void Enter(AI_STATE next, int order, float speed, float turnDegrees) =>
        (state, myGroup.Order, moveSpeed, rotateSpeed) = (next, order, speed, float.DegreesToRadians(turnDegrees));

    private void FollowPath(float step)
    {
        Advance(Head.LocalPosition.Toward(myPath.Peek(), step), step);
        if (Head.LocalPosition == myPath.Peek())
        {
            myPath.Pop();
            if (myPath.Count == 0)
            {
                FinishPath?.Invoke(this);
            }
        }
    }

    private void Chase(float step)
    {
        var wanted = Geometry.Turn(currentDirection.Angle(), (player.Position - Head.LocalPosition).Angle());
        var most = float.RadiansToDegrees(rotateSpeed);
        currentDirection = currentDirection.Turned(Math.Clamp(wanted, -most, most));
        Advance(Head.LocalPosition + currentDirection.Unit() * step, step);
    }

    private void Return(float step)
    {
        Advance(Head.LocalPosition.Toward(destination, step), step);
        if (nodes[^1].LocalPosition == destination)
        {
            ReachDestination?.Invoke(this);
        }
    }
}
