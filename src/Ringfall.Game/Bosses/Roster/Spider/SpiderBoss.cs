namespace Ringfall.Game.Bosses.Roster.Spider;

/// <summary>
/// Morrow scuttles across her web, throws fans of eggs down and to the left, and drops on her line to the foot of the
/// field.
/// </summary>
public sealed class SpiderBoss : UnarmedSwitchBoss
{
    /// <summary>Gestures for the mix track: the two halves of the dive, the end of a throw, and a sidestep.</summary>
    public const string Crouch = "crouch", Pounce = "pounce", Recoil = "recoil", Scuttle = "scuttle";

    public const float WarningSeconds = 1;

    /// <summary>Degrees clockwise from straight down.</summary>
    private static readonly float[] FanAngles = [40, 20, 0];

    /// <summary>The speed of the eggs.</summary>
    public required float moveSpeed;

    /// <summary>Marks her lane, from the wind-up of a dive until she is back.</summary>
    public required Node warning;

    /// <summary>The entrance is over.</summary>
    public bool isSwitch;

    protected override bool IsBusy => !isSwitch || base.IsBusy;

    protected override Choice[] Choices() =>
    [
        new(Weight: 4, Slide),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
        new(Weight: 1, () => Run(Strike())),

        // She waits for the idle clip to come round.
        new(Weight: 1, boss.AniIdle),
    ];

    protected override void StartUp()
    {
        EOnAttack += NormalAttack;
        EOnAttack1 += MultiAttack;
        base.StartUp();
    }

    protected override void ShowUp() => boss.Travel(Node.MoveTo(new Vector2(0, 2), seconds: 3), then: () =>
    {
        isSwitch = true;
        boss.FinishAppear();
        Switch();
    });

    protected override void HandleBossFinishAppear() => boss.AniIdle();

    protected override void HandleBossDefeated()
    {
        base.HandleBossDefeated();
        warning.Hide();
        Gesture(Recoil);
    }

    private void Slide()
    {
        Move(Node.MoveXTo(Rng.Between(-3, 3), seconds: 0.5f));
        Gesture(Scuttle);
    }

    private IEnumerable<Wait> Strike()
    {
        isMove = true;
        warning.Show();
        boss.AniIdle();
        Gesture(Crouch);
        yield return Wait.Seconds(WarningSeconds);

        Gesture(Pounce);
        boss.Travel(Node.MoveYTo(Camera189.gameView.Bottom + 2, seconds: 0.33f).Eased(Ease.OutQuart), then: Climb);
    }

    private void Climb() => boss.Travel(Node.MoveYTo(2.5f, seconds: 0.5f).Eased(Ease.Linear), then: () =>
    {
        isMove = false;
        warning.Hide();
        Switch();
    });

    private void NormalAttack()
    {
        foreach (var angle in FanAngles)
        {
            Throw(Geometry.Down.Turned(-angle) * moveSpeed);
        }

        // The next draw replaces the attack's clip at once, so the follow-through plays beside it.
        Gesture(Recoil);
        Switch();
    }

    private void MultiAttack() => NormalAttack();

    private void Gesture(string clip) => Skeleton.Play(BaseBoss.MixTrack, clip, loop: false);
}
