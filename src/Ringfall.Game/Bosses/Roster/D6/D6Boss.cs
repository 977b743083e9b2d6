namespace Ringfall.Game.Bosses.Roster.D6;

/// <summary>Kerf scuttles about and fires two guns, or throws its saw and waits for it to come back.</summary>
public sealed class D6Boss : ArmedSwitchBoss
{
    private const float LowestThrow = 1.5f;

    /// <summary>The saw that it arrives with, whose place is where every throw begins and ends.</summary>
    public required Node saworigin;

    /// <summary>The template of the thrown saw.</summary>
    public required Func<Saw1> saw1;

    /// <summary>The thrown saw's parent, which stands still.</summary>
    public required Node sawField;

    /// <summary>Made at the first throw, and used for all.</summary>
    public Saw1? saw;

    /// <summary>The saw is out.</summary>
    public bool isAttackSpecial;

    protected override bool IsBusy => isMove || isAttackSpecial;

    /// <summary>
    /// Backs up before a throw, so that the saw never starts among the ship's lanes; for clips to call.
    /// </summary>
    public void Rear(float seconds)
    {
        // A stroll that the decision loop has pending would bring it down again.
        auto.StopRoutines();
        boss.Travel(Node.MoveYTo(Math.Max(Level, LowestThrow), seconds));
    }

    protected override void OnCreate()
    {
        EOnAttack += AttackApecial;
        EOnAttack1 += D6Attack1;
        EOnAttack2 += D6Attack;
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 1, OnMove),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
        new(Weight: 1, boss.AniAttack2),
    ];

    protected override void HandleBossDefeated()
    {
        base.HandleBossDefeated();
        saw?.Shatter();
    }

    private void OnMove()
    {
        var end = new Vector2(Rng.Real(auto.leftBound.X, auto.rightBound.X), Rng.Real(1.5f, 2.5f));
        Move(Node.JumpTo(end, power: 0.5f, jumps: 2, seconds: 0.5f), thenSwitch: false);
    }

    private void D6Attack() => Fire(2);

    private void D6Attack1() => Fire(4);

    /// <summary>
    /// Throws the saw. The one that the beetle arrived with is gone from its mouth for the rest of the fight: between
    /// throws the mouth is empty, for the thrown saw vanishes once it has flown back, and a later throw shows a saw
    /// there only while the clip runs one out.
    /// </summary>
    private void AttackApecial()
    {
        isAttackSpecial = true;
        saw ??= sawField.Adopt(saw1());
        saw.Node.Position = saworigin.Position;
        saw.Node.Show();
        saworigin.Hide();
        saw.Init(EndAttackSpecial);
    }

    private void EndAttackSpecial() => saw!.FlyBack(saworigin, seconds: 0.5f).Then(() =>
    {
        isAttackSpecial = false;
        saw.Node.Hide();
        Switch();
    });
}
