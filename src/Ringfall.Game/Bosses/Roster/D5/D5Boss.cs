namespace Ringfall.Game.Bosses.Roster.D5;

/// <summary>
/// Vesper flits from side to side, and between flights fires one of three guns or brings down its suns.
/// </summary>
public sealed class D5Boss : ArmedSwitchBoss
{
    /// <summary>Throws the suns.</summary>
    public required PatternGunManager pgm;

    public required AlertManager alertManager;

    protected override float? FirstSwitch => 3;

    /// <summary>Brings down the suns; for clips to call.</summary>
    public void D5Attack() => Run(SunSet());

    /// <summary>Lets the decision loop take a turn; for clips to call.</summary>
    public void OnD5Action1() => auto.HandBackAfterMove();

    protected override void OnCreate()
    {
        EOnAttack += OnD5Attack;
        EOnAttack1 += OnD5Attack1;
        EOnAttack2 += OnD5Attack2;
        EOnAttack3 += OnD5Attack3;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
        new(Weight: 1, boss.AniAttack2),
        new(Weight: 1, boss.AniAttack3),
        new(Weight: 5, OnMove),
    ];

    private void OnMove() =>
        Move(Node.JumpTo(new Vector2(Rng.Between(-3, 3), Level), power: 0.5f, jumps: 2, seconds: 1));

    private void OnD5Attack() => Fire(0);

    private void OnD5Attack1() => Fire(1);

    private void OnD5Attack2() => D5Attack();

    private void OnD5Attack3() => Fire(2);

    private IEnumerable<Wait> SunSet()
    {
        var drops = Rng.Below(0, 9) < 6
            ? LaneDrops.ThreeWaves(pgm, alertManager)
            : LaneDrops.OnTheShip(pgm, alertManager);
        foreach (var wait in drops)
        {
            yield return wait;
        }

        auto.HandBackAfterAttack();
    }
}
