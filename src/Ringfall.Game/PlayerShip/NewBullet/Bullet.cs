namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>
/// A bullet with a behaviour of its own, out of the <see cref="BulletSpawner"/>. A gun places and turns it and then
/// calls its Init. Unless its kind says otherwise, it is spent by its first contact or by leaving the screen.
/// </summary>
public abstract class Bullet : Script
{
    /// <summary>That of its template, and so the key of its pool.</summary>
    public int id;

    public float speed;

    /// <summary>Before <see cref="percentDamage"/> is added.</summary>
    public float damage;

    /// <summary>The damage bonus; 0 for the kinds whose gun has already applied it.</summary>
    public int percentDamage;

    public Body myBody => field ??= Node.Get<Body>()!;

    public Picture myRender => field ??= Node.Get<Picture>()!;

    public Collider myCollider => field ??= Node.Get<Collider>()!;

    protected static bool IsInGame => PopupManager.Instance.scene == SCENE.GAME;

    private Picture Core => field ??= Node.Children[0].Get<Picture>()!;

    protected static void Hurt(Collider victim, float amount) =>
        ColliderRef.Instance.GetDamageable(victim.Id)?.TakeDamage(amount);

    /// <summary>Sets off the way it faces, in the colour of its bonus.</summary>
    protected void Launch(float speed, int percentDamage, float damage)
    {
        SetBonus(percentDamage);
        Launch(speed, damage);
    }

    /// <summary>Sets off the way it faces, in the colour it has.</summary>
    protected void Launch(float speed, float damage)
    {
        (this.speed, this.damage) = (speed, damage);
        FlyOn();
    }

    protected void SetBonus(int percent) =>
        (percentDamage, myRender.Color) = (percent, Player.ColorOfDamageBonus(percent));

    /// <summary>Changes its picture, and that of its core.</summary>
    protected void SetLook(Sprite look) => myRender.Sprite = Core.Sprite = look;

    protected float WithBonus(float amount) => amount * (1 + percentDamage / 100f);

    protected void FlyOn() => myBody.Velocity = Node.Right * speed;

    protected void Face(float degrees)
    {
        Node.Rotation = degrees;
        FlyOn();
    }

    /// <summary>
    /// Turns toward a point, the harder the further off course it is and the faster the bullet flies.
    /// </summary>
    /// <param name="agility">The most degrees that it turns in one unit of its way.</param>
    protected void SteerTo(Vector2 point, float agility)
    {
        var (wanted, heading) = ((point - Node.Position).Unit(), Node.Right);
        myBody.Spin = agility * speed * (heading.X * wanted.Y - heading.Y * wanted.X);
    }

    protected void Strike(Collider victim, float amount)
    {
        Hurt(victim, WithBonus(amount));
        BulletManager.Instance.ShowImpact(Node.Position, myRender.Color);
    }

    protected void Retire() => BulletSpawner.Instance.PushBullet(this);

    protected override void OnContactBegin(Collider other)
    {
        Strike(other, damage);
        Retire();
    }

    protected override void OnLeaveView() => Retire();

    protected override void OnStrayed() => OnLeaveView();
}
