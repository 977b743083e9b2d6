using System.Diagnostics.CodeAnalysis;

namespace Ringfall.Game.Bosses.Roster.Frog2;

/// <summary>
/// Curare throws its fists: both straight down, or one after the other at a mark laid under the ship. It never waits:
/// every clip, hop and return of the fists ends in a new draw, and only a blow that it has announced is seen through.
/// </summary>
public sealed class Frog2Boss : ArmedSwitchBoss
{
    /// <summary>From <see cref="AnnounceSlam"/> to the slam.</summary>
    public const float SlamNotice = 0.8f;

    private const float SlamDepth = -5.4f;
    private const float LaneWidth = 1.3f;

    /// <summary>The fist on the left of the screen.</summary>
    public required Fist taytrai;

    /// <summary>The fist on the right of the screen.</summary>
    public required Fist tayphai;

    public required AlertManager alertManager;

    /// <summary>Makes the marker, in a place that stands still.</summary>
    public required Func<Node> warningTemplate;

    /// <summary>The marker, from its first use on. Hidden, it keeps its place.</summary>
    public Node? warning;

    private bool isCommitted;

    /// <summary>The marker has been made.</summary>
    [MemberNotNullWhen(true, nameof(warning))]
    public bool isWarning => warning is not null;

    protected override bool IsBusy => isCommitted;

    private static Node player => GameManager.Instance.player1.Node;

    /// <summary>Marks the lanes under the fists, and stands still over them; for clips to call.</summary>
    public void AnnounceSlam()
    {
        const float Seconds = SlamNotice + Fist.FlightSeconds;
        isCommitted = true;

        // A stroll that the decision loop has pending would carry the fists out of their lanes.
        auto.StopRoutines();
        boss.Travel(Node.MoveYTo(Level, Seconds));
        alertManager.Warn(taytrai.Node.Position.X, LaneWidth, Seconds);
        alertManager.Warn(tayphai.Node.Position.X, LaneWidth, Seconds);
    }

    protected override void OnCreate()
    {
        EOnAttack += Attack;
        EOnAttack1 += DamtraiAttack2;
        EOnAttack3 += DamphaiAttack4;
        EOnAttack3 += EndWarning;
        EOnAttack2 += Attack2;
        EWarning += Warning;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 1, Hop),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
        new(Weight: 1, boss.AniAttack2),
    ];

    protected override void StateEnd(TrackEntry entry) => OnComplete();

    protected override void HandleBossDefeated()
    {
        base.HandleBossDefeated();
        warning?.Hide();
        taytrai.GoLimp();
        tayphai.GoLimp();
    }

    private void OnComplete() => SwitchAction();

    private void SwitchAction() => Switch();

    private void Hop()
    {
        var end = new Vector2(Rng.Real(auto.leftBound.X, auto.rightBound.X), Level);
        boss.Travel(Node.JumpTo(end, power: 0.5f, jumps: 2, seconds: 1), then: SwitchAction);
    }

    /// <summary>The slam.</summary>
    private void Attack()
    {
        taytrai.Slam(SlamDepth);
        tayphai.Slam(SlamDepth);
        After(0.3f, Reset);
    }

    private void Attack2() => Fire(Rng.Between(0, 1));

    private void Warning()
    {
        isCommitted = true;
        if (!isWarning)
        {
            warning = warningTemplate();
        }

        warning.Position = player.Position;
        warning.Show();
    }

    /// <summary>The left punch.</summary>
    private void DamtraiAttack2() => taytrai.Punch(warning!.Position);

    /// <summary>The right punch.</summary>
    private void DamphaiAttack4() => tayphai.Punch(warning!.Position);

    private void EndWarning()
    {
        warning?.Hide();
        After(0.8f, Reset);
    }

    private void Reset()
    {
        isCommitted = false;
        warning?.Hide();
        taytrai.Return();
        tayphai.Return();
        SwitchAction();
    }
}
