namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>
/// Akagane leaps about, and opens with a cut or with daggers. It follows a cut with its phantom sword or its bow, and
/// the daggers with a fireball or with three marked throws.
/// </summary>
public sealed partial class D3Boss : ArmedSwitchBoss
{
    private const int Spares = 5;

    public required D3SwordController sword;
    public required Func<FireBallBullet> ballPref;

    /// <summary>The hand in which a fireball is held.</summary>
    public required Node ballPos;

    /// <summary>The parent of what does not move with the boss.</summary>
    public required Node ground;

    /// <summary>A leap is under way.</summary>
    public bool isMOve => isMove;

    public Pool<FireBallBullet> balls => field ??= new(ground, ballPref);

    protected override bool IsBusy => isMOve || isSpecial;

    protected override float? FirstSwitch => 3;

    /// <summary>Kindles a fireball and throws it; for clips to call.</summary>
    public void D3Attack3() => Run(HoldAndThrow(balls.TakeHidden()));

    protected override void OnCreate()
    {
        var view = Camera189.gameView;
        ground.Adopt(warningSign).LocalPosition = new Vector2(0, view.Bottom + 0.4f);
        ground.Adopt(sword);
        arrows.Fill(Spares);
        balls.Fill(Spares);
        step = Math.Max(1, (view.Size.X - 1) / ArrowsInAVolley);
    }

    protected override void StartUp()
    {
        base.StartUp();
        EOnAttack += Attack1;
        EOnAttack1 += Attack2;
        EOnAttack2 += Attack3;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 2, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack2),
    ];

    protected override void HandleBossDefeated()
    {
        base.HandleBossDefeated();
        warningSign.Hide();
        sword.Dispel();
        foreach (var ball in balls.Out.ToArray())
        {
            BaseBoss.Blast(ball.Node.Position, size: 2);
            ball.Node.Hide();
        }
    }

    private void OnMove()
    {
        // A leap that would carry its body out of sight and out of reach ends at the wall.
        var x = Math.Min(Rng.Real(-3, 4), 3);
        Move(Node.JumpTo(new Vector2(x, Rng.Real(1.5f, 2.5f)), power: 0.5f, jumps: 2, seconds: 1));
    }

    private void Attack1() => Fire(2, 3);

    private void Attack3()
    {
        boss.PlaySfx(throwing);
        Fire(0, 1);
    }

    private IEnumerable<Wait> HoldAndThrow(FireBallBullet ball)
    {
        ball.tail.Clear();
        ballPos.Adopt(ball).Node.LocalPosition = Vector2.Zero;
        ball.Node.Show();
        yield return Wait.Seconds(0.5f);
        ball.Node.Reparent(ground);
        ball.ThrowBall();
        ball.SeTimeDeactive(balls, time: 10);
        auto.HandBackAfterMove();
    }
}
