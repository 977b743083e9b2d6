/*
 * Links the boss's hit points to its ModuleManager and to the game's events. The first frame hooks
 * up the callback and asks for the entrance; its end comes back through OnBossStateEvent and is
 * announced to the game. BossFinishAppear then registers the weak spots and starts the fight. From
 * there TakeDamage drives everything: it may change the phase, and it either flashes the pictures
 * or brings the boss down, after which the manager plays the death and reports DeathComplete.
 */
namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>
/// The body of a module boss: it has the hit points, says when the phase changes, and stands between the
/// <see cref="ModuleManager"/> and the game.
/// </summary>
public sealed class BossController : Damageable, INamesAttacks
{
    /// <summary>More than any ship has.</summary>
    private const float ContactDamage = 1000;

    private const float SecondsBetweenRolls = 15;
    private const float FlashSeconds = 0.02f;

    public required ModuleManager boss;

    /// <summary>The pictures that flash when it is hit.</summary>
    public BossBodyPart[] bodyParts = [];

    public Collider[] vulnerableParts = [];
    public Collider[] invulnerableParts = [];

    /// <summary>True: the phase changes once, at a share of its hit points. False: by chance, now and then.</summary>
    public bool HpChangePhase;

    /// <summary>That share, or that chance.</summary>
    public int percentBloodChange = 20;

    private bool isFlashing;
    private bool changed;
    private double lastTimeChangePhase;
    private Action? endFlash;

    public override bool CanBeHurt => !isDead;

    public override IReadOnlyList<Collider> WeakSpots => vulnerableParts;

    public List<NamedAttack> Attacks { get; } = [];

    public void FinishAppear() => GameEventManager.Instance.OnBossAppear();

    public void HandleBossFinishAppear()
    {
        foreach (var part in vulnerableParts)
        {
            ColliderRef.Instance.Register(part, this);
        }

        boss.StartTriggerBossEvent(TriggerBossEvent.StartPhase);
    }

    public void OnBossStateEvent(BossEvent e)
    {
        Log.Debug("OnBossStateEvent: " + e);
        if (e == BossEvent.MoveOutComplete)
        {
            FinishAppear();
        }
        else if (e == BossEvent.DeathComplete)
        {
            GameEventManager.Instance.OnBossFinishDie();
            Node.Hide();
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!isDead)
        {
            hp -= damage;
            // Both tests change state, one setting changed and the other restarting the roll's
            // clock, so call just one of them, and once per hit.
            if (HpChangePhase ? CrossesThreshold() : WinsRoll())
            {
                boss.StartTriggerBossEvent(TriggerBossEvent.ChangePhase);
            }

            if (hp <= 0)
            {
                Fall();
            }
            else if (!isFlashing)
            {
                SetFlashing(true);
                // While isFlashing is set, further hits start no new flash, so rapid fire can't
                // pile up timers. The delegate is built on the first flash and reused.
                After(FlashSeconds, endFlash ??= () => SetFlashing(false));
            }
        }

        // A killing hit can leave hp below zero; the clamp then shows an empty bar.
        GameUIManager.Instance.bossHealth.Fill = (float)Math.Clamp(hp / maxHp, 0, 1);
    }

    protected override void OnFirstFrame()
    {
        (damage, hp, isDead) = (ContactDamage, maxHp, false);
        // Init must precede StartMoveOut, because the end of the entrance is reported through this
        // callback, and without one FireBossEvent does nothing.
        boss.Init(OnBossStateEvent);
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        boss.StartTriggerBossEvent(TriggerBossEvent.StartMoveOut);
        (boss.isBossDie, changed, lastTimeChangePhase) = (false, false, Clock.Now);
    }

    private bool CrossesThreshold()
    {
        // With maxHp 1000 and percentBloodChange 20, the first hit that leaves 200 or less returns
        // true. After that, changed holds it at false.
        var crosses = !changed && hp <= maxHp * percentBloodChange / 100;
        changed |= crosses;
        return crosses;
    }

    private bool WinsRoll()
    {
        if (Clock.Now - lastTimeChangePhase <= SecondsBetweenRolls)
        {
            return false;
        }

        // The clock restarts whether the roll wins or loses, so a lost roll also costs a wait of
        // over 15 seconds. OnFirstFrame sets it too, which rules out an early roll.
        lastTimeChangePhase = Clock.Now;
        return Rng.Below(0, 99) < percentBloodChange;
    }

    private void SetFlashing(bool on)
    {
        isFlashing = on;
        foreach (var part in bodyParts)
        {
            part.render.Color = on ? Color.White : part.originColor;
        }
    }

    private void Fall()
    {
        // Set first, so that later hits skip the damage branch and the defeat is announced once.
        isDead = true;
        foreach (var part in invulnerableParts.Concat(vulnerableParts))
        {
            part.Enabled = false;
        }

        GameEventManager.Instance.OnBossDefeated();
        boss.FireBossDieEvent();
    }
}
