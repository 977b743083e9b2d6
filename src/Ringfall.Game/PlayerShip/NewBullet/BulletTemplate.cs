namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>How to build one kind of <see cref="Bullet"/>.</summary>
/// <param name="id">Templates with the same id share a pool.</param>
/// <param name="Build">Makes a detached copy.</param>
public record BulletTemplate(int id, Func<Bullet> Build)
{
    /// <summary>Opens its pool; none can be taken before.</summary>
    public void Prepare() => BulletSpawner.Instance.PrepareBulllet(this, quantity: 1);
}

/// <inheritdoc/>
public sealed record BulletTemplate<T> : BulletTemplate
    where T : Bullet
{
    public BulletTemplate(int id, Func<T> build)
        : base(id, build)
    {
    }

    /// <summary>A pooled copy, placed and turned, for the caller to Init.</summary>
    public T Take(Vector2 from, float facing)
    {
        var bullet = (T)BulletSpawner.Instance.GetBullet(id);
        (bullet.Node.Position, bullet.Node.Rotation) = (from, facing);
        return bullet;
    }
}
