namespace Ringfall.Game.Bosses.Roster.Bat;

/// <summary>
/// Noctule flits about the top of the field. Every attack begins with the same shudder, of no fixed length, so the
/// player can tell that one is coming but neither which nor just when.
/// </summary>
public sealed class BatBoss : DecisionLoopBoss
{
    private const int PercentIgnored = 70;
    private const float SecondsBetweenChecks = 3;

    private static readonly Vector2 Roost = new(0, 3);

    /// <summary>Where the armoured circles leave from. They take their angles from it, so keep it upright.</summary>
    public required Node firePos;

    /// <summary>The clips that take over from the shudder, one for each <see cref="type"/>.</summary>
    public required string[] followThroughs;

    /// <summary>The gun whose end is waited for.</summary>
    public int gunnum;

    /// <summary>The attack to come: 0 armoured circles, 1 both wing guns, 2 the cry.</summary>
    public int type;

    private static float FlyingHeight => Rng.Real(1.5f, 3);

    protected override void OnCreate()
    {
        auto.OnBossAction += OnBatAction;
        auto.OnBossAction1 += OnBatAction1;
        auto.OnBossAttack += OnBatAttack;
        auto.OnBossAttack1 += OnBatAttack1;
        auto.OnBossAttack2 += OnBatAttack2;
        EOnAttack += BatAttack;
    }

    private void OnBatAction() => FlitTo(Rng.Real(auto.leftBound.X, auto.rightBound.X));

    private void OnBatAction1() => FlitTo(-auto.trans.Position.X);

    private void FlitTo(float x) =>
        auto.boss.Travel(auto.trans.MoveTo(new Vector2(x, FlyingHeight), seconds: 1), auto.HandBackAfterMove);

    private void OnBatAttack()
    {
        type = 0;
        auto.boss.Travel(auto.trans.MoveTo(Roost, seconds: 0.5f), auto.boss.AniAttack);
    }

    private void OnBatAttack1()
    {
        type = 1;
        auto.boss.AniAttack();
    }

    private void OnBatAttack2()
    {
        type = 2;
        auto.boss.AniAttack();
    }

    private void BatAttack()
    {
        if (Rng.Below(0, 100) < PercentIgnored)
        {
            return;
        }

        // This also ends the shudder, whose remaining cues would each attack and hand back again.
        auto.boss.Play(followThroughs[type]);
        switch (type)
        {
            case 0:
                ThrowPairs();
                auto.HandBackAfterAttack();
                break;
            case 1:
                auto.Fire(0);
                FireAndWait(gun: 1);
                break;
            default:
                FireAndWait(gun: 2);
                break;
        }
    }

    private void ThrowPairs()
    {
        foreach (var degrees in (ReadOnlySpan<float>)[75, 70, 65])
        {
            var hp = CircleSpawner.Instance.GetRandomHP();
            Throw(hp, CircleOrbit.ZR, -degrees);
            Throw(hp, CircleOrbit.ZL, degrees);
        }
    }

    private void Throw(int hp, CircleOrbit orbit, float degrees)
    {
        const float Speed = 3;
        var circle = BossCircle.Throw(firePos.Position, size: 0.7f, hp, orbit, speed: 4, CircleType.HARDEN);
        circle.myBody.Velocity = -firePos.Up.Turned(degrees) * Speed;
    }

    private void FireAndWait(int gun)
    {
        gunnum = gun;
        auto.Fire(gun);
        Run(WaitFinishShoot());
    }

    private IEnumerable<Wait> WaitFinishShoot()
    {
        do
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
        while (auto.IsShooting(gunnum));

        auto.HandBackAfterAttack();
    }
}
