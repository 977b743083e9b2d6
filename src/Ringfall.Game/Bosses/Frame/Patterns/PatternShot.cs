namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>
/// A gun that fires one pattern from its node. Angles are degrees from straight up, counter-clockwise: 90 is left and
/// 180 down.
/// </summary>
public abstract class PatternShot : Script
{
    public const float Down = 180;

    public int BulletNum = 10;

    /// <summary>In units a second.</summary>
    public float BulletSpeed = 2;

    /// <summary>What a bullet gains each second, in speed and in degrees of heading.</summary>
    public float AccelerationSpeed, AccelerationTurn;

    /// <summary>Between these two ages, in seconds, a bullet hangs still.</summary>
    public float PauseTime, ResumeTime;

    /// <summary>The age at which a bullet is taken out of play; null to let it fly until it leaves.</summary>
    public float? AutoReleaseTime;

    /// <summary>Set while a shot is in progress. Clearing it ends the shot.</summary>
    public bool Shooting;

    private long lastShotFrame = -1;

    /// <summary>A shot has run to its end.</summary>
    public event Action? ShotFinished;

    /// <summary>Whether a bullet has left it in this very frame.</summary>
    public bool HasJustFired => lastShotFrame == Clock.Frame;

    /// <summary>Brings an angle into 0 to 360.</summary>
    public static float Get360Angle(float angle) =>
        angle is >= 0 and <= 360 ? angle : angle - 360 * MathF.Floor(angle / 360);

    /// <summary>Fires the pattern once, unless it is still being fired.</summary>
    public abstract void Shot();

    /// <summary>Ends the shot in progress; its bullets fly on.</summary>
    public void StopAllShot()
    {
        Shooting = false;
        StopRoutines();
    }

    /// <summary>Takes a bullet of this gun out of play.</summary>
    public abstract void Release(BulletMover bullet);

    /// <summary>A new bullet, at rest at <paramref name="position"/>.</summary>
    protected abstract BulletMover GetBullet(Vector2 position);

    /// <summary>Runs <paramref name="volley"/> as the shot, unless one is in progress.</summary>
    protected void Begin(IEnumerable<Wait> volley)
    {
        if (!Shooting && Node.IsActive)
        {
            Shooting = true;
            Run(UntilStopped(volley));
        }
    }

    protected void ShotBullet(float speed, float angle, Swing swing = default)
    {
        GetBullet(Node.Position).Launch(this, speed, angle, swing);
        lastShotFrame = Clock.Frame;
    }

    /// <summary>Passes on whether a pattern has what it needs, with a warning when it has not.</summary>
    protected static bool Requires(bool isSet, string settings)
    {
        if (!isSet)
        {
            Log.Warning($"Cannot shot because {settings} is not set.");
        }

        return isSet;
    }

    // Hiding the node has ended the shot's routine.
    protected override void OnDeactivated() => Shooting = false;

    private IEnumerable<Wait> UntilStopped(IEnumerable<Wait> volley)
    {
        foreach (var wait in volley)
        {
            yield return wait;
            if (!Shooting)
            {
                yield break;
            }
        }

        FinishedShot();
    }

    private void FinishedShot()
    {
        Shooting = false;
        ShotFinished?.Invoke();
    }
}
