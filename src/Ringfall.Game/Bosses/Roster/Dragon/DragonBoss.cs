namespace Ringfall.Game.Bosses.Roster.Dragon;

/// <summary>Pyrrhax beats its way to and fro below its perch, and attacks with its breath or with its wings.</summary>
public sealed class DragonBoss : ArmedSwitchBoss
{
    private const float EntranceSeconds = 2;

    /// <summary>Begins the fight, whether or not it has quite reached its perch.</summary>
    public void FinishAppear()
    {
        boss.FinishAppear();
        Switch();
    }

    protected override void OnCreate()
    {
        EOnAttack += DragonAttack;
        EOnAttack1 += DragonAttack1;
        After(EntranceSeconds, FinishAppear);
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 2, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
    ];

    private void OnMove()
    {
        var end = auto.posAppear + new Vector2(Rng.Real(-1.6f, 1.6f), Rng.Real(-1.5f, -0.5f));
        Move(Node.JumpTo(end, power: 0.5f, jumps: 3, seconds: 2, local: true));
    }

    private void DragonAttack() => Fire(0, 1);

    private void DragonAttack1() => Fire(2, 3);
}
