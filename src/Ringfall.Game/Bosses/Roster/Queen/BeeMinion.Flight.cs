namespace Ringfall.Game.Bosses.Roster.Queen;

// Wandering and diving, of its own accord or on the queen's orders.
public sealed partial class BeeMinion
{
    /// <summary>From below this height a dive would start too close to the ship.</summary>
    private const float LowestDive = -1;

    private const float RearingHeight = 0.65f;

    /// <summary>In units a second.</summary>
    public required float speed;

    /// <summary>Seconds that it hovers before each decision.</summary>
    public required float reactTime;

    /// <summary>The queen has taken it over, and it decides nothing by itself.</summary>
    public bool isInFormation;

    public Rect movingArea;
    public Vector2 destination;

    private Routine? decision;
    private Tween? dive;

    public bool IsDiving => dive is { IsRunning: true };

    public void MoveToPosition(Vector2 position)
    {
        if (isDead)
        {
            return;
        }

        decision?.Stop();
        dive?.Kill();
        (state, destination) = (AI_STATE.MOVE, position);
        if (myAnim.State != "move")
        {
            myAnim.Trigger(AnimConst.move);
        }
    }

    public void Attack()
    {
        if (!isDead)
        {
            myAnim.Trigger(AnimConst.attack);
        }
    }

    /// <summary>Rears, drops half the screen's height and climbs back; for the dive's clip to call.</summary>
    public void TweenForAttack()
    {
        var y = Node.LocalPosition.Y;
        dive = Tween.Sequence(Node)
            .Append(Node.MoveYTo(y + RearingHeight, seconds: 0.33f, local: true))
            .Append(Node.MoveYTo(y - Camera189.gameView.Top, seconds: 0.17f, local: true))
            .Append(Node.MoveYTo(y, seconds: 0.33f, local: true));
    }

    protected override void OnFrame()
    {
        if (state == AI_STATE.MOVE && myAnim.State == "move")
        {
            Node.LocalPosition = Node.LocalPosition.Toward(destination, speed * Clock.Delta);
            if (Node.LocalPosition == destination)
            {
                myAnim.Trigger(AnimConst.idle);
                Hover();
            }
        }
        else if (state == AI_STATE.ATTACK && myAnim.State == "idle")
        {
            Hover();
        }
    }

    private void Hover()
    {
        state = AI_STATE.IDLE;
        if (!isInFormation)
        {
            OnStateChanged();
        }
    }

    private void Wander() => MoveToPosition(new Vector2(
        Rng.Real(movingArea.Left, movingArea.Right),
        Rng.Real(movingArea.Bottom, movingArea.Top)));

    private IEnumerable<Wait> MakeDecision()
    {
        yield return Wait.Seconds(reactTime);
        var mayDive = prevState != AI_STATE.ATTACK && Node.LocalPosition.Y >= LowestDive;
        state = prevState = mayDive && Rng.Percent() >= 50 ? AI_STATE.ATTACK : AI_STATE.MOVE;
        decision = null;
        OnStateChanged();
    }
}
