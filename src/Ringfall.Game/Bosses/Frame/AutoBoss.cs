namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// Flies a boss in, decides at random what it does next, and blows it up. A boss script replaces a step by subscribing
/// to its hook when it is created, and must then hand control back, or the loop waits for good.
/// </summary>
public sealed partial class AutoBoss : Script
{
    private const float EntranceSeconds = 2;
    private const int FewestBlasts = 5;
    private const float BlastScatter = 0.3f;
    private const int BurstColorRange = 50;

    /// <summary>Home: where the entrance ends, and what the default moves stay near.</summary>
    public required Vector2 posAppear;

    public required BaseBoss boss;

    /// <summary>The guns. A place that the boss's script does not fire may be empty.</summary>
    public BaseBullet?[] bullets = [];

    /// <summary>One unit inside each wall, at the height of home.</summary>
    public Vector2 leftBound, rightBound;

    /// <summary>True from the first frame until the defeat.</summary>
    public bool isLive;

    private Routine? dying;

    public delegate void NoParamEvent();

    public delegate void moveAppear(Vector2 position);

    /// <summary>Replaces the entrance; it must call <see cref="BaseBoss.FinishAppear"/> and start the loop.</summary>
    public event moveAppear? OnMoveAppear;

    public event NoParamEvent? OnHandleUpdate;

    /// <summary>The entrance is over; the boss bar has yet to fill.</summary>
    public event NoParamEvent? OnBossFinishAppear;

    /// <summary>Replaces the death clip and the blasts.</summary>
    public event NoParamEvent? OnBossDefeated;

    /// <summary>The node that moves.</summary>
    public Node trans => Node;

    public bool IsShooting(int gun) => bullets[gun] is { Shooting: true };

    /// <summary>Fires a gun, unless its place is empty or the boss has fallen.</summary>
    public void Fire(int gun)
    {
        if (!boss.isDead)
        {
            bullets[gun]?.Shot();
        }
    }

    /// <summary>Starts the death sequence of a defeated boss, once.</summary>
    public void Die()
    {
        if (!isLive)
        {
            dying ??= Run(BlowUp());
        }
    }

    public void StopAllGun()
    {
        foreach (var gun in bullets)
        {
            gun?.StopAllShot();
        }
    }

    protected override void OnCreate()
    {
        GameEventManager.Instance.BossAppear += HandleBossFinishAppear;
        GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        leftBound = posAppear with { X = GameManager.Instance.wallLeft.Position.X + 1 };
        rightBound = posAppear with { X = GameManager.Instance.wallRight.Position.X - 1 };
    }

    protected override void OnFirstFrame()
    {
        isLive = true;
        if (OnMoveAppear is { } entrance)
        {
            entrance(posAppear);
            return;
        }

        boss.Travel(trans.MoveTo(posAppear, EntranceSeconds, local: true), then: () =>
        {
            boss.FinishAppear();
            OnChangeState();
        });
    }

    protected override void OnFrame() => OnHandleUpdate?.Invoke();

    private void HandleBossFinishAppear() => OnBossFinishAppear?.Invoke();

    private void HandleBossDefeated()
    {
        isLive = false;
        if (OnBossDefeated is { } defeated)
        {
            defeated();
            return;
        }

        currState = AI_STATE.DIE;
        boss.AniDie();
        Die();
    }

    private IEnumerable<Wait> BlowUp()
    {
        StopAllGun();
        foreach (var part in boss.invulnerableParts)
        {
            part.Node.Hide();
            yield return Blast(part.Shape.Centre);
        }

        for (var blasts = boss.invulnerableParts.Length; blasts < FewestBlasts; blasts++)
        {
            var scatter = new Vector2(Rng.Real(-BlastScatter, BlastScatter), Rng.Real(-BlastScatter, BlastScatter));
            yield return Blast(boss.vulnerableParts[0].Shape.Centre + scatter);
        }

        boss.Vanish();
    }

    private static Wait Blast(Vector2 position)
    {
        var shards = GameManager.GetColorByHP(Rng.Below(1, BurstColorRange), BurstColorRange);
        BaseBoss.Blast(position, BaseBoss.BlastSize, shards);
        return Wait.Seconds(BaseBoss.SecondsBetweenBlasts);
    }
}
