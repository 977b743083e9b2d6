namespace Ringfall.Game.Bosses.Roster.Queen;

// Breeding minions, and taking back the dead.
public sealed partial class QueenBoss
{
    private const float HighestEgg = -0.68f;
    private const float BellyTurnSeconds = 0.3f;

    /// <summary>Every minion, by its id.</summary>
    public readonly List<BeeMinion> myMinions = [];

    /// <summary>Those that wait to be bred.</summary>
    public readonly Stack<BeeMinion> inactiveMinion = [];

    public required Func<BeeMinion> sampleMinion;

    /// <summary>Its right side points along her abdomen.</summary>
    public required Node belly;

    public int maxMinion = 5;

    /// <summary>Minions that have been bred and not yet taken back.</summary>
    public int activeMinion;

    /// <summary>Where eggs may land, and where the next one will.</summary>
    public Rect breedArea;

    public Vector2 breedPos;

    /// <summary>Takes aim for the next egg; for the breeding clip to call.</summary>
    public void SelectPositionToBreed()
    {
        breedPos = new Vector2(Rng.Real(breedArea.Left, breedArea.Right), Rng.Real(breedArea.Bottom, breedArea.Top));
        belly.TurnTo((breedPos - belly.Position).Angle(), BellyTurnSeconds);
    }

    /// <summary>Lays an egg; for the breeding clip to call. The one that fills her guard ends the breeding.</summary>
    public void Breed()
    {
        if (!inactiveMinion.TryPop(out var minion))
        {
            return;
        }

        minion.Node.Position = myBoss.firePos!.Position;
        minion.Node.Show();
        minion.Init(breedPos);
        if (++activeMinion == maxMinion)
        {
            belly.TurnTo(Geometry.Down.Angle(), BellyTurnSeconds).Delayed(BellyTurnSeconds);
            state = AI_State.IDLE;
            myBoss.AniIdle();
            OnStateChanged();
        }
    }

    private void StockHive()
    {
        var view = Camera189.gameView;
        breedArea = new Rect(view.Min + new Vector2(0.4f, 2.5f), new Vector2(view.Right - 0.4f, HighestEgg));
        for (var id = 0; id < maxMinion; id++)
        {
            var minion = Stage.Scene.Adopt(sampleMinion());
            (minion.id, minion.maxHp) = (id, myBoss.maxHp / 5);
            minion.MinionDie += HandleMinionDie;
            myMinions.Add(minion);
            inactiveMinion.Push(minion);
        }
    }

    private void HandleMinionDie(BaseMinion minion)
    {
        activeMinion--;
        minion.Node.Hide();
        inactiveMinion.Push(myMinions[minion.id]);
        if (state == AI_State.ASSEMBLE)
        {
            TakeCover();
        }
        else if (state == AI_State.SLEEP && activeMinion == 0)
        {
            Cancel(WakeUp);
            myBoss.AniIdle();
        }
    }
}
