namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>
/// The pools of the bullets that have behaviours of their own: one for each template, growing as needed.
/// </summary>
public sealed class BulletSpawner : SceneSingleton<BulletSpawner>
{
    public readonly SortedDictionary<int, Pool<Bullet>> poolBullet = [];
    public readonly SortedDictionary<int, BulletTemplate> sample = [];

    /// <summary>Opens a pool for a template, unless there is one.</summary>
    public void PrepareBulllet(BulletTemplate template, int quantity)
    {
        if (sample.TryAdd(template.id, template))
        {
            poolBullet[template.id] = NewPool(template);
            poolBullet[template.id].Fill(quantity);
        }
    }

    /// <summary>A shown bullet of a template that has been prepared.</summary>
    public Bullet GetBullet(int id) => poolBullet[id].Take();

    /// <summary>Hides a bullet and takes it back, ending its timers and its motion.</summary>
    public void PushBullet(Bullet bullet)
    {
        bullet.Node.Hide();
        poolBullet.GetValueOrDefault(bullet.id)?.Return(bullet);
    }

    /// <summary>Forgets every template. Bullets in flight fly on, and are not used again.</summary>
    public void Clear()
    {
        poolBullet.Clear();
        sample.Clear();
    }

    private Pool<Bullet> NewPool(BulletTemplate template) => new(Node, () =>
    {
        var bullet = template.Build();
        bullet.id = template.id;
        return bullet;
    });
}
