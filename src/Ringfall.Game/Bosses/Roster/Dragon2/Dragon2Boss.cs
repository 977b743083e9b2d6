namespace Ringfall.Game.Bosses.Roster.Dragon2;

/// <summary>Raiun darts from wall to wall, and stops to spit lightning or to brew a storm in its pearl.</summary>
public sealed class Dragon2Boss : ArmedSwitchBoss
{
    protected override float? FirstSwitch => 2;

    /// <summary>Goes on to brew a storm; for clips to call.</summary>
    public void OnDragon2Attack1() => boss.AniAttack1();

    /// <summary>Goes on to break the storm with its tail; for clips to call.</summary>
    public void OnDragon2Attack2() => boss.AniAttack2();

    protected override void OnCreate()
    {
        EOnAttack += Dragon2Attack;
        EOnAttack1 += OnDragon2Attack;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 2, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, OnDragon2Attack1),
    ];

    private void OnMove() =>
        Move(Node.JumpTo(new Vector2(Rng.Between(-3, 3), Level), power: 0.5f, jumps: 2, seconds: 1));

    private void Dragon2Attack() => Fire(0);

    private void OnDragon2Attack() => Fire(1);
}
