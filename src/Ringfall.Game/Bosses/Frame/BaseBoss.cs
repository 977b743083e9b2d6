namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// The body of a boss: its hit points, its hit zones and its clips. A fight runs from <see cref="FinishAppear"/>,
/// through the filling of the boss bar (before which nothing can hurt it), to the defeat and a death sequence that
/// ends in <see cref="Vanish"/>.
/// </summary>
public sealed partial class BaseBoss : Damageable, INamesAttacks
{
    /// <summary>More than any ship has.</summary>
    private const float ContactDamage = 1000;

    /// <summary>The zones through which it is hurt.</summary>
    public Collider[] vulnerableParts = [];

    /// <summary>Zones that only hurt the ship. They are the first to blow up.</summary>
    public Collider[] invulnerableParts = [];

    /// <summary>The muzzle, for scripts that throw circles by hand.</summary>
    public Node? firePos;

    private Tween? journey;
    private Action? onArrival;

    public delegate void NoParamEvent();

    public override bool CanBeHurt => !isDead;

    public override IReadOnlyList<Collider> WeakSpots => vulnerableParts;

    /// <summary>Whether its entrance is over.</summary>
    public bool HasAppeared { get; private set; }

    public List<NamedAttack> Attacks { get; } = [];

    /// <summary>
    /// Ends the entrance and calls up the boss bar. A boss appears once, however often this is called.
    /// </summary>
    public void FinishAppear()
    {
        if (!HasAppeared)
        {
            HasAppeared = true;
            GameEventManager.Instance.OnBossAppear();
        }
    }

    /// <summary>
    /// Makes <paramref name="move"/>, a tween of the boss's node, its one journey. Two tweens of one node would fling
    /// it back and forth, so a journey under way is given up, and whoever waited for it hears when this one ends.
    /// The defeat ends all travel.
    /// </summary>
    public void Travel(Tween move, Action? then = null)
    {
        if (isDead)
        {
            move.Kill();
            return;
        }

        journey?.Kill();
        journey = move.Then(Arrive);
        onArrival += then;
    }

    public void HandleBossFinishAppear()
    {
        foreach (var part in vulnerableParts)
        {
            ColliderRef.Instance.Register(part, this);
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!isDead)
        {
            hp -= damage;
            if (hp <= 0)
            {
                Fall();
            }
        }

        GameUIManager.Instance.bossHealth.Fill = (float)Math.Clamp(hp / maxHp, 0, 1);
        Log.Debug("Dinh sat thuong");
    }

    protected override void OnCreate() => Skeleton.Completed += SettleAfter;

    protected override void OnFirstFrame()
    {
        damage = ContactDamage;
        hp = maxHp;
        Log.Debug(AnimationMix);
        if (AnimationMix.Length > 0)
        {
            Skeleton.Play(MixTrack, AnimationMix, loop: true);
        }

        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
    }

    private void Arrive()
    {
        var waiting = onArrival;
        onArrival = null;
        waiting?.Invoke();
    }

    private void Fall()
    {
        isDead = true;
        journey?.Kill();
        foreach (var part in invulnerableParts.Concat(vulnerableParts))
        {
            part.Enabled = false;
        }

        GameEventManager.Instance.OnBossDefeated();
    }
}
