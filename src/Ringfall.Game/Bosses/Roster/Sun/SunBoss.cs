namespace Ringfall.Game.Bosses.Roster.Sun;

/// <summary>Meridian keeps time like a clock: it acts on every beat, whatever its clips are doing.</summary>
public sealed class SunBoss : ArmedSwitchBoss
{
    /// <summary>Seconds from one action to the next. A longer clip would be cut short.</summary>
    public const float Beat = 1.5f;

    /// <summary>Seconds from the first frame to the first beat.</summary>
    public const float FirstBeat = 2;

    private const float Height = 2.3f;

    /// <summary>Fires the gun in its brow; for clips to call.</summary>
    public void OnSunAttack2() => Fire(2);

    protected override void OnCreate()
    {
        EOnAttack += OnSunAttack;
        EOnAttack1 += OnSunAttack1;
    }

    protected override void StartUp()
    {
        base.StartUp();
        Every(Beat, AnimationState_End, FirstBeat);
    }

    protected override void StateEnd(TrackEntry entry)
    {
        // Only the beat draws.
    }

    protected override Choice[] Choices() =>
    [
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
        new(Weight: 1, OnMove),
    ];

    /// <summary>One beat.</summary>
    private void AnimationState_End() => Switch();

    private void OnMove()
    {
        boss.AniIdle();
        var end = new Vector2(Rng.Real(auto.leftBound.X, auto.rightBound.X), Height);
        boss.Travel(Node.JumpTo(end, power: 0.5f, jumps: 2, seconds: 1));
    }

    private void OnSunAttack() => Fire(0);

    private void OnSunAttack1() => Fire(1);
}
