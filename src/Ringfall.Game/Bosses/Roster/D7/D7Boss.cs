using static Ringfall.Game.Bosses.Frame.AutoBoss;

namespace Ringfall.Game.Bosses.Roster.D7;

/// <summary>
/// Argus drifts from wall to wall. It stops to fill the field with slow circles, or to drop its eyes among them.
/// </summary>
public sealed class D7Boss : DecisionLoopBoss
{
    private const float DegreesApart = 15;
    private const float SecondsBetweenWaves = 0.4f;

    public required AlertManager alert;

    /// <summary>Drops the eyes.</summary>
    public required PatternGunManager pgm;

    /// <summary>The speed of its patrol, and of its circles.</summary>
    public float moveSpeed = 1;

    public bool toRight = true;

    /// <summary>The drop to come: 0 one eye on the ship, 1 three waves of them.</summary>
    public int pgmType;

    /// <summary>Starts the drop that was decided on; for clips to call.</summary>
    public void D7Attack1() => Run(D7Attack1Task(pgmType));

    protected override void OnCreate()
    {
        auto.OnBossAction += OnD7Action;
        auto.OnBossAction1 += OnD7Action1;
        auto.OnBossAttack += OnD7Attack;
        auto.OnBossAttack1 += OnD7Attack1;
        auto.OnBossAttack2 += OnD7Attack2;
        EOnAttack += D7Attack;
        EOnAttack1 += D7Attack;
        EOnAttack2 += D7Attack;
    }

    protected override void OnFrame()
    {
        if (auto.currState is AI_STATE.ACTION or AI_STATE.ACTION1)
        {
            var goal = toRight ? auto.rightBound : auto.leftBound;
            auto.trans.Position = auto.trans.Position.Toward(goal, moveSpeed * Clock.Delta);
            var x = auto.trans.Position.X;
            toRight = x <= auto.leftBound.X || (toRight && x < auto.rightBound.X);
        }
    }

    // The patrol lasts for as long as the next decision takes.
    private void OnD7Action() => auto.HandBackAfterMove();

    private void OnD7Action1() => auto.HandBackAfterMove();

    private void OnD7Attack() => auto.boss.AniAttack();

    private void OnD7Attack1()
    {
        pgmType = 0;
        auto.boss.AniAttack1();
    }

    private void OnD7Attack2()
    {
        pgmType = 1;
        auto.boss.AniAttack2();
    }

    private void D7Attack() => Run(NWaveShot(wave: 2, number1wave: 5));

    /// <summary>Fans of circles, every other one shifted to cover the gaps of its neighbours.</summary>
    private IEnumerable<Wait> NWaveShot(int wave, int number1wave)
    {
        while (wave-- > 0)
        {
            var shift = wave % 2 == 1 ? -DegreesApart / 2 : 0;
            for (var i = 0; i < number1wave; i++)
            {
                Spit(shift + DegreesApart * (i - number1wave / 2));
            }

            yield return Wait.Seconds(SecondsBetweenWaves);
        }

        auto.HandBackAfterAttack();
    }

    private void Spit(float degrees)
    {
        var waves = CircleSpawner.Instance;
        var mouth = auto.boss.firePos!.Position;
        var circle = BossCircle.Throw(mouth, size: 0.8f, waves.GetRandomHP(), CircleOrbit.NONE, speed: 4);
        circle.myBody.Velocity = Geometry.Down.Turned(degrees) * moveSpeed;
    }

    private IEnumerable<Wait> D7Attack1Task(int type)
    {
        var drops = type switch
        {
            0 => LaneDrops.OnTheShip(pgm, alert),
            1 => LaneDrops.ThreeWaves(pgm, alert),
            _ => [],
        };
        foreach (var wait in drops)
        {
            yield return wait;
        }

        auto.HandBackAfterAttack();
    }
}
