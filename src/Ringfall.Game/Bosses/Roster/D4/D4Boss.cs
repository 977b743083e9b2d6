namespace Ringfall.Game.Bosses.Roster.D4;

/// <summary>Gloam prowls more than it fights; when it stops, it either fishes with its lure or bites.</summary>
public sealed class D4Boss : ArmedSwitchBoss
{
    protected override float? FirstSwitch => 3;

    protected override void OnCreate()
    {
        EOnAttack += Atk1;
        EOnAttack1 += Atk2;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 3, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
    ];

    private void OnMove()
    {
        var end = new Vector2(Rng.Real(-1.8f, 1.8f), Rng.Real(1.5f, 2.6f));
        Move(Node.JumpTo(end, power: 0.5f, jumps: 2, seconds: 1));
    }

    private void Atk1() => Fire(4);

    private void Atk2() => Fire(1, 2, 3);
}
