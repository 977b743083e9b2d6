namespace Ringfall.Game.Bosses.Roster.Queen;

// The guard in line, and the queen behind one of them.
public sealed partial class QueenBoss
{
    /// <summary>The ids of the minions that dive together, volley by volley.</summary>
    private static readonly int[][] Volleys =
        [[1, 3], [0, 2, 4], [1, 3], [0, 2, 4], [1, 3], [0, 1, 2], [2, 3, 4], [0, 1, 2], [2, 3, 4]];

    /// <summary>Each minion's place in the line, by its id.</summary>
    public required Vector2[] formationPos;

    /// <summary>The minion that she hides behind.</summary>
    public BeeMinion? currentProtector;

    public Vector2 currentHidePoint;

    /// <summary>She is on her way to <see cref="currentHidePoint"/>.</summary>
    public bool isMoving;

    /// <summary>Calls the guard into line, if that is why the commanding clip plays.</summary>
    public void Assemble()
    {
        if (state != AI_State.ASSEMBLE)
        {
            return;
        }

        foreach (var minion in myMinions)
        {
            minion.isInFormation = true;
            minion.MoveToPosition(formationPos[minion.id]);
        }

        Run(AttackAsFormation());
    }

    /// <summary>Lets the guard roam again. Its state lasts one frame, so the clip calls this as it begins.</summary>
    public void Dissemble()
    {
        if (state != AI_State.DISSEMBLE)
        {
            return;
        }

        foreach (var minion in myMinions)
        {
            (minion.isInFormation, minion.state) = (false, BeeMinion.AI_STATE.MOVE);
            minion.OnStateChanged();
        }
    }

    /// <summary>A living minion from inside the line, and of several never the last; null if there is none.</summary>
    public BeeMinion? SelectRandomActiveMinion()
    {
        var candidates = myMinions[1..^1].FindAll(static minion => !minion.isDead);
        return candidates.Count == 0 ? null : candidates[Rng.Below(0, Math.Max(candidates.Count - 1, 1))];
    }

    private void TakeCover()
    {
        currentProtector = SelectRandomActiveMinion();
        if (currentProtector is not null)
        {
            currentHidePoint = Node.LocalPosition with { X = currentProtector.Node.LocalPosition.X };
            isMoving = true;
        }
    }

    private IEnumerable<Wait> AttackAsFormation()
    {
        yield return Wait.Seconds(2);
        foreach (var minion in myMinions)
        {
            minion.Attack();
            yield return Wait.Seconds(0.75f);
        }

        foreach (var volley in Volleys)
        {
            Array.ForEach(volley, id => myMinions[id].Attack());
            yield return Wait.Seconds(0.9f);
        }

        myMinions.ForEach(static minion => minion.Attack());
        yield return Wait.Seconds(0.75f);
        DecideAfter(seconds: 1);
    }
}
