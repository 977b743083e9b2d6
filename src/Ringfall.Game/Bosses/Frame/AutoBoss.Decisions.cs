namespace Ringfall.Game.Bosses.Frame;

// The decision loop: wait, draw a state, act on it, and be handed control back.
public sealed partial class AutoBoss
{
    private const float RoamingReach = 1.6f;

    private static readonly AI_STATE[] Steps =
        [AI_STATE.ACTION, AI_STATE.ACTION1, AI_STATE.ATTACK, AI_STATE.ATTACK1, AI_STATE.ATTACK2];

    private static readonly AI_STATE[] AttackSteps = Steps[2..];

    /// <summary>The pause after an attack, in seconds.</summary>
    public float minAtkTimeDelay = 1, maxAtkTimeDelay = 1.5f;

    /// <summary>The pause after a move and when idle, in seconds.</summary>
    public float minActTimeDelay = 0.5f, maxActTimeDelay = 1.5f;

    public AI_STATE preState, currState;

    /// <summary>The wait before the next decision.</summary>
    public float determineTime = 1;

    /// <summary>How often in a row a decision has repeated the one before.</summary>
    public int countState;

    public delegate AI_STATE makeDicision(AI_STATE current);

    /// <summary>Replaces the draw. Its answers, too, are never followed three times running.</summary>
    public event makeDicision? OnMakeDision;

    /// <summary>Replaces all of <see cref="OnChangeState"/>.</summary>
    public event NoParamEvent? ChangeState;

    /// <summary>Each replaces the step of its state.</summary>
    public event NoParamEvent? OnBossAction, OnBossAction1, OnBossAttack, OnBossAttack1, OnBossAttack2;

    /// <summary>The two actions are moves.</summary>
    public enum AI_STATE
    {
        IDLE,
        ACTION,
        ACTION1,
        ATTACK,
        ATTACK1,
        ATTACK2,
        DIE,
    }

    /// <summary>Hands control back: one more decision follows after a wait.</summary>
    public void OnCallMakeDicision(float determineTime)
    {
        if (isLive)
        {
            this.determineTime = determineTime;
            Run(MakeDicision());
        }
    }

    public void HandBackAfterAttack() => OnCallMakeDicision(Rng.Real(minAtkTimeDelay, maxAtkTimeDelay));

    public void HandBackAfterMove() => OnCallMakeDicision(Rng.Real(minActTimeDelay, maxActTimeDelay));

    /// <summary>Fires gun 0 and goes back to idle; for clips to call.</summary>
    public void Attack() => FireAndRest(gun: 0);

    public void Attack1() => FireAndRest(gun: 1);

    public void Attack2() => FireAndRest(gun: 2);

    /// <summary>Takes the step of <see cref="currState"/>.</summary>
    public void OnChangeState()
    {
        var step = ChangeState ?? currState switch
        {
            AI_STATE.IDLE => Rest,
            AI_STATE.ACTION => OnBossAction ?? Drift,
            AI_STATE.ACTION1 => OnBossAction1 ?? Hop,
            AI_STATE.ATTACK => OnBossAttack,
            AI_STATE.ATTACK1 => OnBossAttack1,
            AI_STATE.ATTACK2 => OnBossAttack2 ?? HopHome,
            _ => null,
        };
        step?.Invoke();
    }

    private IEnumerable<Wait> MakeDicision()
    {
        yield return Wait.Seconds(determineTime);
        if (!isLive)
        {
            yield break;
        }

        var hasJustMoved = currState is AI_STATE.ACTION or AI_STATE.ACTION1;
        currState = OnMakeDision?.Invoke(currState) ?? Rng.Pick(hasJustMoved ? AttackSteps : Steps);
        countState = currState == preState ? countState + 1 : 0;
        if (countState >= 2)
        {
            currState = Rng.Pick(Array.FindAll(Steps, step => step != preState));
            countState = 0;
        }

        preState = currState;
        OnChangeState();
    }

    private void FireAndRest(int gun)
    {
        if (isLive)
        {
            Fire(gun);
            currState = AI_STATE.IDLE;
            OnChangeState();
        }
    }

    private void Rest()
    {
        preState = AI_STATE.IDLE;
        HandBackAfterMove();
    }

    private void Drift() => boss.Travel(trans.MoveTo(PointNearHome(), seconds: 1, local: true), HandBackAfterMove);

    private void Hop() => boss.Travel(HopTo(PointNearHome()), HandBackAfterMove);

    private void HopHome()
    {
        if (trans.LocalPosition != posAppear)
        {
            boss.Travel(HopTo(posAppear));
        }
    }

    private Glide HopTo(Vector2 end) => trans.JumpTo(end, power: 0.5f, jumps: 3, seconds: 2, local: true);

    private Vector2 PointNearHome() => new(
        Math.Clamp(posAppear.X + Rng.Real(-RoamingReach, RoamingReach), -RoamingReach, RoamingReach),
        posAppear.Y + Rng.Real(-1.5f, -0.5f));
}
