namespace Ringfall.Game.Framework.Field;

/// <summary>Who is behind which collider. Every hit finds its victim here, by the collider's id.</summary>
public sealed class ColliderRef : SceneSingleton<ColliderRef>
{
    public readonly SortedDictionary<int, Damageable> DamageableRef = [];
    public readonly SortedDictionary<int, Bullet> bulletRef = [];
    public readonly SortedDictionary<int, Bonus> bonusRef = [];

    /// <summary>Registering a collider again replaces its entry.</summary>
    public void Register(Collider collider, Damageable owner) => DamageableRef[collider.Id] = owner;

    public void Unregister(Collider collider) => DamageableRef.Remove(collider.Id);

    public Damageable? GetDamageable(int id) => DamageableRef.GetValueOrDefault(id);

    public Bullet? GetBullet(int id) => bulletRef.GetValueOrDefault(id);

    public Bonus? GetBonus(int id) => bonusRef.GetValueOrDefault(id);

    /// <summary>A copy, so that the caller may kill what it finds.</summary>
    public List<Damageable> FindActiveEnemies() => [.. DamageableRef.Values.Where(enemy => enemy.Node.IsActive)];

    /// <summary>Clears the field of circles and pieces, for no reward and with no blast.</summary>
    public void DestroyAllCircle()
    {
        foreach (var enemy in FindActiveEnemies())
        {
            if (enemy.isDead || !enemy.Node.IsActive || enemy is not (Circle or DummyObject))
            {
                continue;
            }

            if (enemy is Circle circle)
            {
                circle.type = CircleType.NORMAL;
                circle.hasScore = circle.hasCoin = circle.hasBonus = false;
            }

            enemy.Die();
        }
    }

    protected override void OnFirstFrame() => GameEventManager.Instance.BossDefeated += DestroyAllCircle;

    protected override void OnDestroyed()
    {
        DamageableRef.Clear();
        bulletRef.Clear();
        bonusRef.Clear();
    }
}
