/*
 * Picks among a plain slide, a clench and a dance, with equal weights. The clench fires its stings
 * through EOnAttack when its clip gives the cue, then slides off; the dance fires at once and
 * travels in two legs. Each strike ends in Switch, which its last glide calls on arrival.
 */
namespace Ringfall.Game.Bosses.Roster.D1;

/// <summary>Nacre slides from lane to lane, and never stays where it has just stung.</summary>
public sealed class D1Boss : ArmedSwitchBoss
{
    private const int StingGun = 3;
    private const float DanceHeight = 2;

    /// <summary>Its long dance is under way.</summary>
    public bool isAttack2;

    protected override bool IsBusy => isMove || isAttack2;

    protected override void OnCreate()
    {
        EOnAttack += Attack1;
        EOnAttack1 += Attack2;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 1, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, Attack2),
    ];

    private static int AnyLane() => Rng.Between(-2, 1);

    private Glide Slide(float seconds) => Node.MoveXTo(AnyLane(), seconds, local: true);

    private void OnMove() => Move(Slide(seconds: 0.5f), thenSwitch: false);

    private void Attack1()
    {
        Fire(StingGun);
        EndAttack1();
    }

    private void EndAttack1() => boss.Travel(Slide(seconds: 0.5f), then: Switch);

    private void Attack2()
    {
        // Set before the gun fires, since D1Template reads this flag to tell a dance's stings from
        // a clench's.
        isAttack2 = true;
        boss.AniAttack2();
        Fire(StingGun);
        boss.Travel(Slide(seconds: 1.5f), then: EndAttack2);
    }

    /// <summary>
    /// The second leg also sets the height, and only its end clears the flag, so the boss stays
    /// busy for 1.5 + 2 = 3.5 s.
    /// </summary>
    private void EndAttack2() => boss.Travel(Node.MoveTo(new Vector2(AnyLane(), DanceHeight), seconds: 2), then: () =>
    {
        isAttack2 = false;
        Switch();
    });
}
