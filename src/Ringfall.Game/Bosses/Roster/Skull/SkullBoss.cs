/*
 * Runs the skull's fight as a state machine. OnStateChanged enters whatever state holds, so
 * callers set state first; idling starts MakeDecision, which draws the next attack or, once
 * myBoss.isDead is set, death. OnFrame moves the node towards destination while isMoving holds and
 * tells the state's own step whether it has arrived. SPRAY and SHOOT end on a timer through
 * StopAttacking, which leads back to idling.
 */
namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>
/// Ossuar's eyes are the heads of two centipedes. It lets them out to hunt, sprays circles from its jaw, or tours the
/// field while they spit; and never does the same twice running.
/// </summary>
public sealed partial class SkullBoss : Script
{
    /// <summary>
    /// CornerAfter tests a corner's Y for equality with TopRow, so the top edge of movingArea must
    /// be this very value.
    /// </summary>
    private const float TopRow = 2.42f;
    private const float BottomRow = -3.7f;

    private static readonly Vector2 Home = new(0, TopRow);
    private static readonly AI_STATE[] Attacks = [AI_STATE.CHASE, AI_STATE.SPRAY, AI_STATE.SHOOT];

    public required BaseBoss myBoss;
    public required Animator myAnim, leftEyeAnim, rightEyeAnim;
    public required SoundClip laughSfx;

    /// <summary>In units a second.</summary>
    public required float moveSpeed;

    /// <summary>The rectangle whose edges it travels.</summary>
    public Rect movingArea;

    /// <summary>
    /// prevState keeps the last attack drawn, since StopAttacking resets only state; IDLE there
    /// leaves all three attacks open.
    /// </summary>
    public AI_STATE state, prevState;

    /// <summary>It is heading for <see cref="destination"/>.</summary>
    public bool isMoving;

    public Vector2 destination;

    private Routine? decision;

    public enum AI_STATE
    {
        IDLE,
        CHASE,
        SPRAY,
        SHOOT,
        DIE,
    }

    /// <summary>Enters <see cref="state"/>.</summary>
    public void OnStateChanged()
    {
        (isMoving, destination) = (state != AI_STATE.IDLE, Home);
        // Home is set before the switch because StartSpraying and StartTouring replace it; CHASE
        // and DIE keep it.
        switch (state)
        {
            case AI_STATE.IDLE:
                SoundManager.Instance.PlaySfxRewind(laughSfx);
                myBoss.AniAttack();
                decision = Run(MakeDecision());
                break;
            case AI_STATE.CHASE:
                leftCol.Enabled = rightCol.Enabled = false;
                break;
            case AI_STATE.SPRAY:
                StartSpraying();
                break;
            case AI_STATE.SHOOT:
                StartTouring();
                break;
        }
    }

    public void FinishAppear()
    {
        myBoss.FinishAppear();
        myAnim.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        var view = Camera189.gameView;
        movingArea = new Rect(new Vector2(view.Left + 1, BottomRow), new Vector2(view.Right - 1, TopRow));
        // Stagger waits this long between the glare and the spit loop: 1.2 of 2.4 seconds is half
        // a lap.
        leftEyeAnim.SetNumber(AnimConst.delay, 1.2f);
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        Keep(greenCentipede);
        Keep(redCentipede);
        myBoss.Travel(
            Node.MoveYTo(TopRow, seconds: 2, local: true),
            then: () => OpenEyes().Then(() => After(1, FinishAppear)));
    }

    protected override void OnFrame()
    {
        if (!isMoving)
        {
            return;
        }

        Node.LocalPosition = Node.LocalPosition.Toward(destination, moveSpeed * Clock.Delta);
        var hasArrived = Node.LocalPosition == destination;
        switch (state)
        {
            case AI_STATE.SPRAY:
                Spray(hasArrived);
                break;
            case AI_STATE.SHOOT:
                Tour(hasArrived);
                break;
            case AI_STATE.CHASE or AI_STATE.DIE when hasArrived:
                // Cleared so that the routine starts once: later frames return before they reach
                // the switch.
                isMoving = false;
                Run(state == AI_STATE.CHASE ? ReleaseCentipede() : Dying());
                break;
        }
    }

    private void HandleBossFinishAppear()
    {
        state = prevState = AI_STATE.IDLE;
        OnStateChanged();
    }

    // It is also idle while its centipedes crawl home, with no decision to cut short: their return leads to one.
    private void HandleBossDefeated()
    {
        if (state is AI_STATE.SPRAY or AI_STATE.SHOOT)
        {
            // The pending timer must go, or it would call StopAttacking again in the middle of
            // dying.
            Cancel(StopAttacking);
            StopAttacking();
        }
        else if (decision is { IsRunning: true })
        {
            // MakeDecision looks at isDead only before its wait, so one already waiting would
            // still pick an attack; entering IDLE again starts a fresh one.
            decision.Stop();
            OnStateChanged();
        }
    }

    private IEnumerable<Wait> MakeDecision()
    {
        if (myBoss.isDead)
        {
            state = AI_STATE.DIE;
            // Puts the next OnStateChanged off to a later frame, outside the call that started
            // this routine.
            yield return Wait.NextFrame;
        }
        else
        {
            yield return Wait.Seconds(2);
            state = prevState = Rng.Pick(Array.FindAll(Attacks, attack => attack != prevState));
        }

        OnStateChanged();
    }

    private IEnumerable<Wait> Dying()
    {
        myBoss.AniDie();
        myAnim.Trigger(AnimConst.die);
        TriggerEyes(AnimConst.die);
        // The hinge breaks off 2.5 seconds into the "die" clip of SkullClips.Bones, just as the
        // blasts begin.
        yield return Wait.Seconds(2.5f);
        for (var blast = 0; blast < 5; blast++)
        {
            BaseBoss.Blast(Node.Position + new Vector2(Rng.Real(-1, 1), Rng.Real(-1, 1)), size: 4);
            yield return Wait.Seconds(BaseBoss.SecondsBetweenBlasts);
        }

        BaseBoss.Blast(Node.Position, size: 8, myBoss.burstColor);
        myBoss.Vanish();
    }
}
