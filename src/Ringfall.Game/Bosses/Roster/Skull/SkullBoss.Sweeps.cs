namespace Ringfall.Game.Bosses.Roster.Skull;

// The two attacks that it makes on the move: the spray along the top, and the tour of the field.
public sealed partial class SkullBoss
{
    private const float SpraySize = 0.75f;
    private const float LookingDown = 90;

    /// <summary>How long before it turns a corner the next leg of the tour is marked.</summary>
    private const float WarningSeconds = 0.9f;

    /// <summary>Down, across and up; the way back along the top needs no warning.</summary>
    private const int LegsBelowTheTop = 3;

    public required Node sprayPos;

    /// <summary>The eyes look to their left.</summary>
    public required Node leftEyeTrans, rightEyeTrans;

    public required DangerStripe route;

    /// <summary>Seconds between sprayed circles.</summary>
    public required float sprayRate;

    /// <summary>How long the spray and the tour last.</summary>
    public required float sprayTime, shootTime;

    public double lastFireTime;

    private int cornersTurned, legsMarked;

    private static Node player => GameManager.Instance.player1.Node;

    public void StopAttacking()
    {
        state = AI_STATE.IDLE;
        leftEyeTrans.LocalRotation = rightEyeTrans.LocalRotation = LookingDown;
        leftEyeAnim.Play("idle");
        rightEyeAnim.Play("idle");
        OnStateChanged();
    }

    private void StartSpraying()
    {
        destination = new Vector2(movingArea.Left, TopRow);
        myBoss.Play(myBoss.NameAttack[1], loop: true);
        After(sprayTime, StopAttacking);
    }

    private void Spray(bool hasArrived)
    {
        if (hasArrived)
        {
            destination.X = destination.X == movingArea.Left ? movingArea.Right : movingArea.Left;
        }

        if (Clock.Now - lastFireTime > sprayRate)
        {
            lastFireTime = Clock.Now;
            var hp = Rng.Percent() >= 50 ? CircleSpawner.Instance.maxHP : CircleSpawner.Instance.h1;
            var velocity = Geometry.Down.Turned(Rng.Real(-20, 20)) * Rng.Real(3, 5);
            Spittle.Spit(sprayPos.Position, SpraySize, hp, velocity, order: DrawOrder.Boss - 2);
        }
    }

    private void StartTouring()
    {
        (destination, cornersTurned, legsMarked) = (movingArea.Max, 0, 0);
        myBoss.AniAttack2();
        TriggerEyes(AnimConst.attack);
        After(shootTime, StopAttacking);
    }

    private void Tour(bool hasArrived)
    {
        var isNearCorner = Vector2.Distance(Node.LocalPosition, destination) < moveSpeed * WarningSeconds;
        if (isNearCorner && legsMarked == cornersTurned && legsMarked < LegsBelowTheTop)
        {
            // The jaw hangs low, and the stripe must cover it too.
            var middle = new Vector2(0, -0.4f);
            route.Mark(destination + middle, CornerAfter(destination) + middle);
            legsMarked++;
        }

        if (hasArrived)
        {
            destination = CornerAfter(destination);
            cornersTurned++;
        }

        leftEyeTrans.LocalRotation = rightEyeTrans.LocalRotation = (Node.Position - player.Position).Angle();
    }

    /// <summary>The tour runs clockwise.</summary>
    private Vector2 CornerAfter(Vector2 corner) => (corner.X == movingArea.Left, corner.Y == TopRow) switch
    {
        (false, true) => corner with { Y = BottomRow },
        (false, false) => corner with { X = movingArea.Left },
        (true, false) => corner with { Y = TopRow },
        (true, true) => corner with { X = movingArea.Right },
    };
}
