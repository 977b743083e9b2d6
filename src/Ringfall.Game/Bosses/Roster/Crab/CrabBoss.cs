namespace Ringfall.Game.Bosses.Roster.Crab;

/// <summary>
/// Tidebreaker sidles in, roams the field, and every few seconds strikes: where it stands, or after walking home.
/// </summary>
public sealed partial class CrabBoss : EventBoss
{
    public const float HomeAboveBottom = 7.65f;

    private const float EntranceSeconds = 4;

    private static readonly AI_STATE[] Strikes = [AI_STATE.ATTACK, AI_STATE.ATTACK1, AI_STATE.ATTACK2];

    public required BaseBoss myBoss;

    /// <summary>In units a second.</summary>
    public required float moveSpeed;

    public AI_STATE state;

    /// <summary>The strike that was decided last.</summary>
    public AI_STATE prevState;

    /// <summary>Home. Its height depends on the screen, and is set on the first frame.</summary>
    public Vector2 mainPos;

    /// <summary>Where it is roaming to.</summary>
    public Vector2 tempPos;

    public Rect movingArea;

    /// <summary>It is walking home to strike.</summary>
    public bool isMoving;

    /// <summary>ATTACK1 is made on the spot, the other two from home.</summary>
    public enum AI_STATE
    {
        IDLE,
        ATTACK,
        ATTACK1,
        ATTACK2,
        NONE,
    }

    protected override void OnCreate() => EOnAttack += Attack;

    protected override void StartUp()
    {
        var view = Camera189.gameView;
        mainPos.Y = view.Bottom + HomeAboveBottom;
        movingArea = new Rect(view.Min + new Vector2(0.7f, 3.5f), view.Max - new Vector2(0.7f, 1.34f));
        state = prevState = AI_STATE.NONE;
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        GameEventManager.Instance.BossDefeated += HandleBossDeafeated;
        myBoss.BossAttack1 += GroundSlam;
        myBoss.BossAttack2 += WaterGun;
        myBoss.Travel(Node.MoveXTo(mainPos.X, EntranceSeconds).Eased(Ease.Linear), then: myBoss.FinishAppear);
        base.StartUp();
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case AI_STATE.IDLE:
                if (StepToward(tempPos))
                {
                    ChooseWhereToRoam();
                }

                break;
            case AI_STATE.ATTACK or AI_STATE.ATTACK2 when isMoving:
                if (StepToward(mainPos))
                {
                    isMoving = false;
                    myBoss.AniAttack();
                }

                break;
            case not AI_STATE.NONE:
                state = AI_STATE.IDLE;
                OnStateChanged();
                break;
        }
    }

    private void HandleBossFinishAppear()
    {
        state = AI_STATE.IDLE;
        myBoss.AniIdle();
        OnStateChanged();
    }

    private void HandleBossDeafeated()
    {
        state = AI_STATE.NONE;
        StopRoutines();
        ClearWaves();
        DousePincers();
    }

    private void OnStateChanged()
    {
        switch (state)
        {
            case AI_STATE.IDLE:
                ChooseWhereToRoam();
                Run(Decide());
                break;
            case AI_STATE.ATTACK or AI_STATE.ATTACK2:
                isMoving = true;
                break;
            case AI_STATE.ATTACK1:
                myBoss.AniAttack();
                break;
        }
    }

    private IEnumerable<Wait> Decide()
    {
        yield return Wait.Seconds(Rng.Real(1.5f, 3));
        state = prevState = Rng.Pick(Array.FindAll(Strikes, strike => strike != prevState));
        OnStateChanged();
    }

    private void ChooseWhereToRoam() =>
        tempPos = new Vector2(Rng.Real(movingArea.Left, movingArea.Right), Rng.Real(movingArea.Bottom, movingArea.Top));

    /// <summary>True once it is there.</summary>
    private bool StepToward(Vector2 goal)
    {
        var next = Node.Position.Toward(goal, moveSpeed * Clock.Delta);
        Node.Position = next;
        return next == goal;
    }
}
