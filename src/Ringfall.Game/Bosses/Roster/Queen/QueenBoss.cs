namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>
/// Aurelia fights through her guard: she breeds it, lets it roam, sends it down in formation, and then naps or fills
/// its gaps. Dismissing the guard, sleep and anger last one frame as states; their clips and timers go on.
/// </summary>
public sealed partial class QueenBoss : EventBoss
{
    private const float HomeHeight = 2.42f;

    public required BaseBoss myBoss;
    public required Animator wingAnim;
    public required SoundSource wingSound, angrySfx;

    /// <summary>How fast she slides behind her shield.</summary>
    public required float moveSpeed;

    /// <summary>A clip that plays over the others for as long as she is angry.</summary>
    public required string rageClip;

    public AI_State state, prevState;

    /// <summary>The wait before the next decision.</summary>
    public float determineTime;

    public float sleepTime = 10, angryTime = 5;

    public enum AI_State
    {
        IDLE,
        BREED,
        ASSEMBLE,
        DISSEMBLE,
        SLEEP,
        ANGRY,
        DIE,
    }

    /// <summary>Enters <see cref="state"/>.</summary>
    public void OnStateChanged()
    {
        switch (state)
        {
            case AI_State.IDLE:
                DecideAfter(Rng.Real(2, 3));
                break;
            case AI_State.BREED:
                myBoss.AniAttack();
                break;
            case AI_State.ASSEMBLE:
                myBoss.AniAttack1();
                TakeCover();
                break;
            case AI_State.DISSEMBLE:
                myBoss.AniAttack1();
                break;
            case AI_State.SLEEP:
                myBoss.AniAttack2();
                After(sleepTime, WakeUp);
                break;
            case AI_State.ANGRY:
                myBoss.AniIdle();
                Skeleton.Play(BaseBoss.MixTrack, rageClip, loop: false);
                After(angryTime, StopAngry);
                angrySfx.Play();
                break;
        }
    }

    public void WakeUp() => Relax();

    public void StopAngry() => Relax();

    protected override void StartUp()
    {
        (state, prevState) = (AI_State.IDLE, AI_State.DIE);
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        StockHive();
        wingSound.Play();
        myBoss.Travel(Node.MoveYTo(HomeHeight, seconds: 2, local: true), then: () =>
        {
            myBoss.FinishAppear();
            myBoss.AniIdle();
        });
        base.StartUp();
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case AI_State.ASSEMBLE when isMoving && currentProtector is not null:
                Node.LocalPosition = Node.LocalPosition.Toward(currentHidePoint, moveSpeed * Clock.Delta);
                isMoving = Node.LocalPosition != currentHidePoint;
                break;
            case AI_State.DISSEMBLE or AI_State.SLEEP or AI_State.ANGRY:
                angrySfx.Stop();
                state = AI_State.IDLE;
                OnStateChanged();
                break;
        }
    }

    private void HandleBossFinishAppear() => DecideAfter(seconds: 1);

    // The timers outlive their moods, and must not cut short a clip whose cues she is waiting for.
    private void Relax()
    {
        if (state == AI_State.IDLE)
        {
            myBoss.AniIdle();
        }
    }

    private void DecideAfter(float seconds)
    {
        determineTime = seconds;
        Run(MakeDecision());
    }

    private IEnumerable<Wait> MakeDecision()
    {
        yield return Wait.Seconds(determineTime);
        state = prevState = state switch
        {
            AI_State.IDLE when activeMinion == 0 && prevState == AI_State.SLEEP => AI_State.ANGRY,
            AI_State.IDLE when prevState == AI_State.DISSEMBLE =>
                activeMinion * 100f / maxMinion > Rng.Percent() ? AI_State.SLEEP : AI_State.BREED,
            AI_State.IDLE => activeMinion < maxMinion ? AI_State.BREED : AI_State.ASSEMBLE,
            AI_State.ASSEMBLE => AI_State.DISSEMBLE,
            _ => state,
        };
        OnStateChanged();
    }
}
