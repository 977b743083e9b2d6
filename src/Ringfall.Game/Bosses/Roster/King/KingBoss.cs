namespace Ringfall.Game.Bosses.Roster.King;

/// <summary>
/// Horologus hops about the field, and now and then fires his cannon or stomps on the lowest row. His clips keep the
/// time: they call for every jump, shot and decision, and for his exit.
/// </summary>
public sealed partial class KingBoss : EventBoss
{
    public const float JumpSeconds = 0.5f;

    private const float WalkingSpeed = 2;
    private const float Reach = 2;
    private const float ExitX = 8;

    private static readonly Vector2 LastStand = new(0, 2.1f);

    public BaseBoss boss = null!;
    public AI_STATE AIState = AI_STATE.NONE;
    public Rect movingArea;

    /// <summary>Where the present jump ends.</summary>
    public Vector2 des;

    private (Vector2 Target, bool IsStomp)? planned;

    /// <summary>ATTACK1 is the cannon, ATTACK2 the stomp.</summary>
    public enum AI_STATE
    {
        IDLE,
        ATTACK1,
        ATTACK2,
        NONE,
    }

    /// <summary>Settles the next jump ahead of time, so that it can be announced; returns where it ends.</summary>
    public Vector2 PlanJump() => (planned = DrawJump()).Value.Target;

    /// <summary>Jumps: as planned, if there is a plan.</summary>
    public void GetJumpTarget()
    {
        if (boss.isDead)
        {
            des = LastStand;
            boss.AniDie();
            Node.MoveTo(des, JumpSeconds).Eased(Ease.Linear);
            return;
        }

        (des, var isStomp) = planned ?? DrawJump();
        planned = null;
        if (isStomp)
        {
            boss.AniAttack2();
        }

        boss.Travel(Node.MoveTo(des, JumpSeconds).Eased(Ease.Linear));
    }

    /// <summary>Decides on one attack, whose clip asks for the next decision.</summary>
    public IEnumerable<Wait> MakeDecision()
    {
        AIState = AI_STATE.IDLE;
        yield return Wait.Seconds(Rng.Real(2.5f, 4.5f));
        AIState = Rng.Between(0, 1) == 1 ? AI_STATE.ATTACK2 : AI_STATE.ATTACK1;
        OnStateChanged();
    }

    /// <summary>The stomp plays nothing here: it waits for the next jump.</summary>
    public void OnStateChanged()
    {
        if (AIState == AI_STATE.ATTACK1)
        {
            boss.AniAttack1();
        }
    }

    /// <summary>A king does not blow up: he leaves.</summary>
    public IEnumerable<Wait> FinishDead()
    {
        yield return Wait.Seconds(2);
        WalkTo(ExitX).Then(boss.Vanish);
    }

    protected override void StartUp()
    {
        boss = Node.Get<BaseBoss>()!;
        var top = CircleSpawner.Instance.wallTop.Position.Y;
        movingArea = new Rect(new Vector2(-Reach, 5 - top), new Vector2(Reach, top - 2));
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        boss.AniIdle();
        boss.Travel(WalkTo(0), then: boss.AniAttack);
        base.StartUp();
        EOnAttack += Attack;
        EOnAttack1 += JumpAttack;
    }

    private void HandleBossFinishAppear()
    {
        AIState = AI_STATE.IDLE;
        boss.BossAttack += JumpAttack;
        boss.AniAttack();
        Run(MakeDecision());
    }

    private void HandleBossDefeated()
    {
        AIState = AI_STATE.NONE;
        boss.BossAttack -= JumpAttack;
        StopRoutines();
        boss.AniDie();
    }

    private (Vector2 Target, bool IsStomp) DrawJump()
    {
        var isStomp = AIState == AI_STATE.ATTACK2;
        var x = Rng.Real(movingArea.Left, movingArea.Right);
        return (new Vector2(x, isStomp ? movingArea.Bottom : Rng.Real(movingArea.Bottom, movingArea.Top)), isStomp);
    }

    private Glide WalkTo(float x) => Node.MoveXTo(x, WalkingSpeed).BySpeed().Eased(Ease.Linear);
}
