namespace Ringfall.Game.Bosses.Roster.Skull;

// The hunt: the eyes withdraw, and the centipedes crawl out, chase the ship, leave by the sides and come home.
public sealed partial class SkullBoss
{
    private const int InsideTheSkull = 0;
    private const int InTheSockets = 10;

    private static readonly Vector2 Lair = new(0, 3);
    private static readonly Vector2 RightExit = new(5, 0);

    public required CentipedeBoss greenCentipede, redCentipede;

    /// <summary>The draw order of each eye within the skull.</summary>
    public required DrawGroup leftCentipedeGroup, rightCentipedeGroup;

    /// <summary>The eyes' hit zones, which are off while the centipedes are out.</summary>
    public required Collider leftCol, rightCol;

    /// <summary>The dark over each empty socket.</summary>
    public required Picture leftMask, rightMask;

    /// <summary>The ways out of the red and of the green centipede.</summary>
    public required Vector2[] leftPath, rightPath;

    /// <summary>Their ways back, in the same order.</summary>
    public required Vector2[] returnPath, returnPath2;

    public required float chaseTime;

    /// <summary>Whether each has left the field after its chase, and is on its way home.</summary>
    public bool redFinish, greenFinish;

    public void StopChasing()
    {
        greenCentipede.SetReturnState(RightExit);
        redCentipede.SetReturnState(-RightExit);
    }

    private void Keep(CentipedeBoss centipede)
    {
        Stage.Scene.Adopt(centipede);
        centipede.FinishPath += HandleFinishPath;
        centipede.ReachDestination += HandleReachDestination;
    }

    private IEnumerable<Wait> ReleaseCentipede()
    {
        redFinish = greenFinish = false;
        TriggerEyes(AnimConst.move);
        yield return Wait.Seconds(1);
        FadeMasks(opacity: 1);
        yield return Wait.Seconds(1);
        leftCentipedeGroup.Order = rightCentipedeGroup.Order = InsideTheSkull;
        myAnim.Trigger(AnimConst.attack);
        yield return Wait.Seconds(0.5f);
        Release(greenCentipede, rightPath);
        Release(redCentipede, leftPath);
    }

    private static void Release(CentipedeBoss centipede, Vector2[] way)
    {
        (centipede.Head.LocalPosition, centipede.Head.LocalRotation) = (Lair, LookingDown);
        centipede.Node.Show();
        centipede.SetPathState(way);
    }

    // Each goes by its own progress: one that gets back before the other has left the field must not hunt again.
    private bool IsHomeward(CentipedeBoss centipede) => centipede == redCentipede ? redFinish : greenFinish;

    private void HandleFinishPath(CentipedeBoss centipede)
    {
        if (IsHomeward(centipede))
        {
            centipede.SetReturnState(Home);
        }
        else if (centipede == redCentipede)
        {
            centipede.SetChaseState(moveSpeed: 4, rotateSpeed: 3);
        }
        else
        {
            centipede.SetChaseState(moveSpeed: 4, rotateSpeed: 2);
            After(chaseTime, StopChasing);
        }
    }

    private void HandleReachDestination(CentipedeBoss centipede)
    {
        if (IsHomeward(centipede))
        {
            centipede.Node.Hide();
            if (!redCentipede.Node.IsShown && !greenCentipede.Node.IsShown)
            {
                Run(CentipedeReturn());
            }

            return;
        }

        var isRed = centipede == redCentipede;
        centipede.SetPathState(isRed ? returnPath : returnPath2);
        (redFinish, greenFinish) = (redFinish || isRed, greenFinish || !isRed);
        if (redFinish && greenFinish)
        {
            state = AI_STATE.IDLE;
        }
    }

    private IEnumerable<Wait> CentipedeReturn()
    {
        yield return Wait.Seconds(0.5f);
        leftCentipedeGroup.Order = rightCentipedeGroup.Order = InTheSockets;
        OpenEyes();
        yield return Wait.Seconds(2);
        leftCol.Enabled = rightCol.Enabled = !myBoss.isDead;
        myAnim.Trigger(AnimConst.idle);
        OnStateChanged();
    }

    private Tween OpenEyes() => FadeMasks(opacity: 0).Then(() => TriggerEyes(AnimConst.appear));

    private Glide FadeMasks(float opacity)
    {
        leftMask.Node.FadeTo(opacity, seconds: 1).Eased(Ease.Linear);
        return rightMask.Node.FadeTo(opacity, seconds: 1).Eased(Ease.Linear);
    }

    private void TriggerEyes(int trigger)
    {
        leftEyeAnim.Trigger(trigger);
        rightEyeAnim.Trigger(trigger);
    }
}
