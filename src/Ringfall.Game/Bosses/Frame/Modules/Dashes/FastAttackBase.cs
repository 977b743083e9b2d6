namespace Ringfall.Game.Bosses.Frame.Modules.Dashes;

public enum AttackType
{
    None,
    FastAttackToTarget,
    FastAttackToBottom,
    FastAttackRandom,
    FastAttackByPath,
}

/// <summary>A dash through some points and back to where it began. The body's movement must be paused for it.</summary>
public abstract class FastAttackBase : ModuleElementBase
{
    public AttackType attackType;

    /// <summary>In units a second.</summary>
    public float speed;

    protected Node bossBodyTrans = null!;
    protected Node targetPlayer = null!;

    private Tween? dash;

    public bool IsDashing => dash is { IsRunning: true };

    public override string ElementTypeString() => attackType.ToString();

    /// <summary>The way is settled now, so the delay is the player's time to get out of it.</summary>
    public virtual void StartFastAttack(Node target, float speed, float delay, Action? onComplete)
    {
        (targetPlayer, this.speed) = (target, speed);
        var points = GetMovingPoints();
        var length = points.Prepend(bossBodyTrans.Position).Zip(points, Vector2.Distance).Sum();
        Run(Dash(points, length / speed, delay, onComplete));
    }

    /// <summary>The last of them is where the body is now.</summary>
    protected abstract Vector2[] GetMovingPoints();

    protected override void OnCreate()
    {
        bossBodyTrans = FindBody();
        base.OnCreate();
    }

    private IEnumerable<Wait> Dash(Vector2[] points, float seconds, float delay, Action? onComplete)
    {
        yield return Wait.Seconds(delay);
        dash = bossBodyTrans.MoveAlong(points, seconds).Then(() => onComplete?.Invoke());
    }
}
