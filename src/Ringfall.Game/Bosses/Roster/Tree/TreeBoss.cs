/*
 * Runs the tree boss's attacks in two stages. A handler for one of auto's events, or a draw from
 * Choices, starts a hop or an attack animation; the attack itself happens when EOnAttack or
 * EOnAttack1 is raised. EOnAttack raises the gale, a timed routine that ends by drawing the next
 * move, and EOnAttack1 throws fruit or fires the gun. isWindAttack is set for the whole life of
 * the gale, which keeps a second one from starting and marks the boss as busy.
 */
namespace Ringfall.Game.Bosses.Roster.Tree;

/// <summary>
/// Oldroot hops from side to side, flings its fruit, sheds its blossom and splits the field with a gale. The decision
/// loop picks its first attack; no attack hands back, so from then on only the draws drive it.
/// </summary>
public sealed class TreeBoss : ArmedSwitchBoss
{
    private const int FruitsInAFan = 3;
    private const float WarningSeconds = 1;

    public required Node right_fire, left_fire;

    /// <summary>The gale's deadly lane, hidden at rest.</summary>
    public required Node dead_zone;

    public required Particles sign_warning, wind_attack;

    /// <summary>Marks the gale's lane before it blows.</summary>
    public required AlertManager alerts;

    public bool isWindAttack;

    /// <summary>
    /// Kept so that Die can stop a gale halfway; null until the first one blows.
    /// </summary>
    private Routine? blowing;

    /// <summary>A hop is under way.</summary>
    public bool isMOve => isMove;

    protected override bool IsBusy => isMOve || isWindAttack;

    public void PlaySfx(SoundClip clip) => boss.PlaySfx(clip);

    /// <summary>Raises the gale, unless it is blowing already.</summary>
    public void TreeAttackCenter()
    {
        // A second howl during a gale does nothing here, so two routines never show and hide the
        // same lane.
        if (!isWindAttack)
        {
            sign_warning.Play();
            wind_attack.Play();
            isWindAttack = true;
            blowing = Run(WindAttack());
        }
    }

    /// <summary>
    /// One even draw among three: the gun, the left fruit or the right. Both the fling and the
    /// shake end here, since their clips carry the same cue.
    /// </summary>
    public void TreeAttack2()
    {
        switch (Rng.Below(0, 3))
        {
            case 0: Fire(gunnum); break;
            case 1: TreeAttackLeft(); break;
            default: TreeAttackRight(); break;
        }
    }

    public void TreeAttackLeft() =>
        RicochetFan.Throw(left_fire, CircleOrbit.ZL, FruitsInAFan, CircleSpawner.Instance.GetRandomHP);

    public void TreeAttackRight() =>
        RicochetFan.Throw(right_fire, CircleOrbit.ZR, FruitsInAFan, CircleSpawner.Instance.GetRandomHP);

    protected override void OnCreate()
    {
        auto.OnBossAttack += OnTreeAttack;
        auto.OnBossAttack1 += OnTreeAttack1;
        auto.OnBossAttack2 += OnTreeAttack2;
    }

    protected override void StartUp()
    {
        base.StartUp();
        EOnAttack1 += TreeAttack2;
        EOnAttack += TreeAttackCenter;
        EOnDie += Die;
    }

    /// <summary>
    /// Of a total weight of 4, a hop has 2, the gale 1 and the fruit or blossom 1.
    /// </summary>
    protected override Choice[] Choices() =>
    [
        new(Weight: 2, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
    ];

    private void OnMove() => Move(HopTo(Rng.Between(-3, 3), Level));

    /// <summary>
    /// From the lower half of the field it first hops back up, and howls only on landing; from
    /// above it howls where it stands.
    /// </summary>
    private void OnTreeAttack()
    {
        if (Node.Position.Y < 0)
        {
            boss.Travel(HopBelowHome(Node.Position.X), then: boss.AniAttack);
        }
        else
        {
            boss.AniAttack();
        }
    }

    private void OnTreeAttack1() =>
        boss.Travel(HopBelowHome(GameManager.Instance.player1.Node.Position.X), then: boss.AniAttack1);

    /// <summary>
    /// Picks the first gun before the animation starts, because TreeAttack2 reads gunnum only when
    /// the cue comes.
    /// </summary>
    private void OnTreeAttack2()
    {
        gunnum = 0;
        boss.AniAttack2();
    }

    /// <summary>
    /// Lands 0.5 to 0.8 below the appearance height: for 2.35, between 1.55 and 1.85.
    /// </summary>
    private Glide HopBelowHome(float x) => HopTo(x, auto.posAppear.Y + Rng.Real(-0.8f, -0.5f));

    private Glide HopTo(float x, float y) => Node.JumpTo(new Vector2(x, y), power: 0.5f, jumps: 2, seconds: 1);

    /// <summary>
    /// Lasts 3.5 seconds: 1 of warning, then 2.5 with the lane up. The howl raises its cue at 0.2,
    /// so the lane appears at 1.2 in that clip, as the mouth opens, and goes at 3.7, as the pose
    /// returns to rest.
    /// </summary>
    private IEnumerable<Wait> WindAttack()
    {
        alerts.Warn(dead_zone.Position.X, Gale.Width, WarningSeconds + 0.15f);
        yield return Wait.Seconds(WarningSeconds);
        // The last gale left the lane faded to 0.2, so it must be made opaque again before it is
        // shown.
        dead_zone.Opacity = 1;
        dead_zone.Show();
        yield return Wait.Seconds(1.5f);
        wind_attack.Stop();
        // Starts 0.88 into the last second and takes 0.1, so it is done just before Calm hides the
        // lane.
        dead_zone.FadeTo(0.2f, seconds: 0.1f).Delayed(0.88f);
        yield return Wait.Seconds(1);
        Calm();
        boss.AniIdle();
        Switch();
    }

    private void Calm()
    {
        wind_attack.Stop();
        dead_zone.Hide();
        sign_warning.Stop();
        isWindAttack = false;
    }

    /// <summary>
    /// The routine is stopped first; left running, it could show the lane again after Calm, or draw
    /// a new move for a dead boss.
    /// </summary>
    private void Die()
    {
        blowing?.Stop();
        Calm();
        auto.Die();
    }
}
