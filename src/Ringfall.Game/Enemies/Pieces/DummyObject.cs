namespace Ringfall.Game.Enemies.Pieces;

/// <summary>
/// A piece: the smallest enemy, with hit points but no number. Pieces fly in formations, ride on special objects and
/// serve as bullets. Set <see cref="Damageable.hp"/> and <see cref="Damageable.maxHp"/> before starting one.
/// </summary>
public sealed class DummyObject : Damageable
{
    /// <summary>
    /// A piece that leaves the view closer than this to the height where it entered may yet come back.
    /// </summary>
    private const float PassageHeight = 0.5f;

    public required CircleCollider myCollider;
    public required Picture myRender;
    public HitFlash? flash;

    /// <summary>It has been seen; until then it cannot be hurt.</summary>
    public bool wasInScene;

    public bool attackable = true;

    /// <summary>Where it came into view.</summary>
    public Vector2 startPos;

    public override bool CanBeHurt => attackable && wasInScene && !isDead;

    public delegate void DummyObjectEvent(DummyObject piece);

    /// <summary>
    /// It was seen and is now gone, dead or alive. With a listener, putting it away is the listener's job.
    /// </summary>
    public event DummyObjectEvent? ObjectInactive;

    public event DummyObjectEvent? ObjectDie;

    /// <summary>Starts a piece that is harmless and safe until it comes into view.</summary>
    public void Init()
    {
        attackable = true;
        Start(isLive: myRender.IsInView);
    }

    /// <summary>Starts a piece that is live at once, as a bullet is.</summary>
    public void NewInit() => Start(isLive: true);

    /// <summary>Starts a piece with the hit points of the two lowest bands.</summary>
    public void InitWeak()
    {
        (maxHp, hp) = (CircleSpawner.Instance.maxHP, Rng.Between(1, CircleSpawner.Instance.h2));
        Init();
    }

    /// <summary>Leaves it white and harmless.</summary>
    public void Reset() => (hp, damage, myRender.Color, myCollider.Enabled) = (0, 0, Color.White, false);

    public override void TakeDamage(float damage)
    {
        if (!CanBeHurt)
        {
            return;
        }

        hp -= damage;
        if (hp <= 0)
        {
            Die();
            return;
        }

        myRender.Color = Tint();
        this.damage = MathF.Ceiling(HitPoints.ContactDamage(hp));
        flash?.Play();
    }

    public override void Die()
    {
        if (isDead)
        {
            return;
        }

        isDead = true;
        Remains.Burst(Node.Position, myRender.Color, diameter: 0.5f);
        if (ObjectDie is null)
        {
            ColliderRef.Instance.Unregister(myCollider);
        }

        ObjectDie?.Invoke(this);
        Node.Hide();
    }

    protected override void OnEnterView() => (wasInScene, myCollider.Enabled, startPos) = (true, true, Node.Position);

    protected override void OnLeaveView()
    {
        if (ObjectInactive is not null)
        {
            ObjectInactive(this);
        }
        else if (MathF.Abs(Node.Position.Y - startPos.Y) > PassageHeight)
        {
            isDead = true;
            Node.Hide();
            ColliderRef.Instance.Unregister(myCollider);
        }
    }

    private void Start(bool isLive)
    {
        (damage, myRender.Color) = attackable
            ? (HitPoints.ContactDamage(hp), Tint())
            : (HitPoints.HeaviestContact, Color.Red);
        ColliderRef.Instance.Register(myCollider, this);
        (wasInScene, myCollider.Enabled, isDead) = (isLive, isLive, false);
        Node.Show();
    }

    private Color Tint() => GameManager.GetColorByHP((int)Math.Ceiling(hp), (int)maxHp);
}
