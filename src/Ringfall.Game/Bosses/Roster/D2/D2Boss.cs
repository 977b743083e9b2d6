namespace Ringfall.Game.Bosses.Roster.D2;

/// <summary>Strix seldom leaves its place: four of its five steps are attacks, two of them with paired guns.</summary>
public sealed class D2Boss : DecisionLoopBoss
{
    /// <summary>The clip that takes over from the third attack clip when the eyes are fired.</summary>
    public const string StareClip = "stare";

    private const float SecondsBetweenChecks = 0.5f;

    /// <summary>The gun that the attack cue fires, and whose end is waited for.</summary>
    public int gunnum;

    /// <summary>The third attack clip is to fire the eyes, rather than the wings.</summary>
    public bool isAttack2;

    /// <summary>Fires the chosen gun, as the attack cue does; for clips to call.</summary>
    public void D2Action1() => D2Attack();

    protected override void OnCreate()
    {
        auto.OnBossAction += OnD2Action;
        auto.OnBossAction1 += OnD2Action1;
        auto.OnBossAttack += OnD2Attack;
        auto.OnBossAttack1 += OnD2Attack1;
        auto.OnBossAttack2 += OnD2Attack2;
        EOnAttack += D2Attack;
        EOnAttack1 += D2Attack1;
        EOnAttack2 += D2Attack2;
    }

    private void OnD2Action()
    {
        var perch = auto.posAppear + new Vector2(Rng.Real(-1.5f, 1.5f), Rng.Real(-1.5f, -0.5f));
        auto.boss.Travel(auto.trans.JumpTo(perch, power: 0.5f, jumps: 3, seconds: 1.5f), auto.HandBackAfterMove);
    }

    private void OnD2Action1()
    {
        gunnum = 0;
        auto.boss.AniAttack();
    }

    private void OnD2Attack()
    {
        gunnum = 1;
        auto.boss.AniAttack1();
    }

    private void OnD2Attack1() => auto.boss.AniAttack2();

    private void OnD2Attack2()
    {
        isAttack2 = true;
        auto.boss.AniAttack2();
    }

    private void D2Attack() => FireAndWait(gunnum);

    private void D2Attack1() => FireAndWait(2, 3);

    private void D2Attack2()
    {
        if (isAttack2)
        {
            isAttack2 = false;

            // Replacing the clip keeps its cue for the wings from coming, and from handing back a second time.
            auto.boss.Play(StareClip);
            FireAndWait(4, 5);
        }
    }

    private void FireAndWait(params ReadOnlySpan<int> guns)
    {
        foreach (var gun in guns)
        {
            gunnum = gun;
            auto.Fire(gun);
        }

        Run(WaitFinishGun());
    }

    private IEnumerable<Wait> WaitFinishGun()
    {
        do
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
        while (auto.IsShooting(gunnum));

        auto.boss.AniIdle();
        auto.HandBackAfterAttack();
    }
}
