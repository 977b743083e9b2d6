namespace Ringfall.Game.Bosses.Roster.Spider2;

/// <summary>
/// Arachnode patrols with its gun firing, then creeps over the ship and pounces. Where it first pounces, it stays.
/// </summary>
public sealed class SpiderBoss2 : Script
{
    public const float PatrolHeight = 2.28f;
    public const float CreepSpeed = 0.5f;
    public const float DropSeconds = 0.33f;

    private const float ClimbSeconds = 0.5f;
    private const float HeightAfterStrike = 2.5f;
    private const float StrikeAboveBottom = 1.5f;
    private const float EntranceHeight = 9.5f;

    public required BaseBoss boss;
    public required SpiderGun myGun;

    /// <summary>Of the patrol, in units a second.</summary>
    public required float moveSpeed;

    /// <summary>The ship.</summary>
    public Player p = null!;

    public AI_STATE AIState = AI_STATE.NONE;
    public bool toLeft;

    /// <summary>The ends of the patrol.</summary>
    public Vector2 leftBound, rightBound;

    /// <summary>It has pounced, and follows the ship no more.</summary>
    public bool strike;

    /// <summary>MOVE is the patrol, ATTACK2 the hunt.</summary>
    public enum AI_STATE
    {
        MOVE,
        ATTACK2,
        NONE,
    }

    /// <summary>Comes down from above the screen to where it stands; for the entrance clip to call.</summary>
    public void ShowUp() => boss.Travel(Node.MoveYTo(EntranceHeight, seconds: 2).Eased(Ease.OutBack).Reversed());

    public void OnStateChanged()
    {
        if (AIState == AI_STATE.MOVE)
        {
            myGun.myAnim.Trigger(AnimConst.start);
            Run(Decide());
        }
        else if (AIState == AI_STATE.ATTACK2)
        {
            myGun.myAnim.Trigger(AnimConst.move);
            strike = false;
        }
    }

    protected override void OnFirstFrame()
    {
        p = GameManager.Instance.player1;
        leftBound = new Vector2(Camera189.gameView.Left + 1, PatrolHeight);
        rightBound = new Vector2(Camera189.gameView.Right - 1, PatrolHeight);
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        boss.BossAttack2 += Strike;
    }

    protected override void OnFrame()
    {
        if (AIState == AI_STATE.MOVE)
        {
            var end = toLeft ? leftBound : rightBound;
            var next = Node.Position.Toward(end, moveSpeed * Clock.Delta);
            Node.Position = next;
            toLeft ^= next == end;
        }
        else if (AIState == AI_STATE.ATTACK2 && !strike)
        {
            var overShip = new Vector2(Math.Clamp(p.Node.Position.X, leftBound.X, rightBound.X), PatrolHeight);
            Node.Position = Node.Position.Toward(overShip, CreepSpeed * Clock.Delta);
        }
    }

    private void HandleBossFinishAppear()
    {
        AIState = AI_STATE.MOVE;
        OnStateChanged();
    }

    private void HandleBossDefeated()
    {
        AIState = AI_STATE.NONE;
        StopRoutines();
        myGun.myAnim.Trigger(AnimConst.move);
    }

    private IEnumerable<Wait> Decide()
    {
        yield return Wait.Seconds(Rng.Between(3, 4));
        AIState = AI_STATE.ATTACK2;
        OnStateChanged();
    }

    private void Strike()
    {
        strike = true;
        boss.Travel(Tween.Sequence(Node)
            .Append(Node.MoveYTo(Camera189.gameView.Bottom + StrikeAboveBottom, DropSeconds).Eased(Ease.OutQuart))
            .Append(Node.MoveYTo(HeightAfterStrike, ClimbSeconds).Eased(Ease.Linear)));
    }
}
