namespace Ringfall.Game.PlayerShip.Bullets;

/// <summary>The pools of the ship's plain bullets and of the sparks that any of its bullets strike.</summary>
public sealed class BulletManager : SceneSingleton<BulletManager>
{
    private const int BulletsAtStart = 200;
    private const int BurstsAtStart = 10;

    /// <summary>The looks of the boosters' bullets.</summary>
    public readonly Dictionary<BulletType, Sprite> bulletSprite = BulletTemplates.Sprites();

    private readonly Func<Bullet> sample = BulletTemplates.Plain;
    private readonly Func<Particles> impactEffect = BulletTemplates.ImpactEffect;

    public Pool<Bullet> pool => field ??= new(Node, MakeBullet);

    public Pool<ImpactBurst> effectPool => field ??= NewBurstPool(impactEffect);

    private static bool ShowsBursts =>
        PlayerSettingData.Instance.graphic == GRAPHIC_QUALITY.HIGH && PopupManager.Instance.scene == SCENE.GAME;

    private Pool<ImpactBurst> FrostPool => field ??= NewBurstPool(BulletTemplates.Frost);

    /// <summary>
    /// A shown bullet, for the caller to launch. Only a normal bullet takes <paramref name="sprite"/>.
    /// </summary>
    public Bullet PopBullet(BulletType type, Sprite? sprite = null)
    {
        var bullet = pool.TakeHidden();
        var look = type == BulletType.Normal ? sprite ?? GameManager.Instance.player1.myBullet : bulletSprite[type];
        bullet.type = type;
        bullet.myRender.Sprite = bullet.core.Sprite = look;
        bullet.core.Enabled = type == BulletType.Normal;
        bullet.myRender.UseNaturalSize();
        bullet.myCollider.Size = look.WorldSize;
        bullet.myCollider.Enabled = true;
        bullet.exhaust.Enabled = type == BulletType.Rocket;
        bullet.Node.Show();
        return bullet;
    }

    public void PushBullet(Bullet b) => pool.Return(b);

    /// <summary>Strikes sparks.</summary>
    public Particles SpawnEffect(Vector2 pos, Color color) => effectPool.Take(pos).Play(color);

    /// <summary>Strikes sparks, but only in a game and with the graphics set high.</summary>
    public void ShowImpact(Vector2 pos, Color color)
    {
        if (ShowsBursts)
        {
            SpawnEffect(pos, color);
        }
    }

    /// <summary>Shows that something has been chilled.</summary>
    public void ShowFrost(Vector2 pos) => FrostPool.Take(pos).Play(BulletTemplates.Ice);

    protected override void OnFirstFrame()
    {
        pool.Fill(BulletsAtStart);
        if (ShowsBursts)
        {
            effectPool.Fill(BurstsAtStart);
        }
    }

    private Bullet MakeBullet()
    {
        var bullet = sample();
        ColliderRef.Instance.bulletRef[bullet.myCollider.Id] = bullet;
        return bullet;
    }

    private Pool<ImpactBurst> NewBurstPool(Func<Particles> template)
    {
        Pool<ImpactBurst> bursts = null!;
        return bursts = new Pool<ImpactBurst>(Node, () =>
        {
            var particles = template();
            return particles.Node.Add(new ImpactBurst(particles, bursts));
        });
    }
}
