namespace Ringfall.Game.Bosses.Roster.Frog;

/// <summary>Gorm lumbers about in three hops at a time, and in between spits its brood or belches.</summary>
public sealed class FrogBoss : ArmedSwitchBoss
{
    public const int HopsInAMove = 3;
    public const float MoveSeconds = 2;

    private const float Reach = 1.6f;

    protected override float? FirstSwitch => 3;

    protected override void OnCreate()
    {
        EOnAttack += Atk1;
        EOnAttack1 += Atk2;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 1, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
    ];

    private void OnMove()
    {
        var end = new Vector2(Rng.Real(-Reach, Reach), Rng.Real(0.5f, 1.5f));
        Move(Node.JumpTo(end, power: 0.7f, HopsInAMove, MoveSeconds, local: true));
    }

    private void Atk1() => Fire(0);

    private void Atk2() => Fire(2);
}
