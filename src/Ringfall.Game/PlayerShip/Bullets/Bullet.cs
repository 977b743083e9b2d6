namespace Ringfall.Game.PlayerShip.Bullets;

/// <summary>
/// A pooled bullet of the ship. It flies the way it faces; its <see cref="type"/> decides what a contact does.
/// </summary>
public sealed class Bullet : Script
{
    private const float HomingBlastSize = 5;
    private const float WaveShakeDuration = 100;
    private const float WaveShakeAmount = 0.05f;

    public required Body mRigidbody2D;
    public required Picture myRender;
    public required BoxCollider myCollider;

    /// <summary>On for a normal bullet only.</summary>
    public required Picture core;

    /// <summary>A rocket's exhaust; off for every other type.</summary>
    public required Trail exhaust;

    public required SoundClip forceWaveSfx;
    public BulletType type;
    public float damage;

    /// <summary>What a rocket homes on.</summary>
    public Damageable? target;

    private bool isRumbling;

    /// <summary>Places, turns and starts the bullet. Afterwards it is live unless it was outside the field.</summary>
    public Bullet Launch(Vector2 from, float facing, float speed, Color color, float damage)
    {
        (Node.Position, Node.Rotation) = (from, facing);
        Init(speed, color, damage);
        return this;
    }

    /// <summary>
    /// Starts a bullet that has been placed and turned. In a game, one outside the field goes straight back.
    /// </summary>
    public void Init(float speed, Color color, float damage)
    {
        if (PopupManager.Instance.scene == SCENE.GAME && !Camera189.gameView.Contains(Node.Position))
        {
            Retire();
            return;
        }

        mRigidbody2D.Velocity = Node.Right * speed;
        myRender.Color = color;
        this.damage = damage;
        if (type == BulletType.Bloom)
        {
            Rumble();
        }
    }

    /// <summary>Hides the bullet and hands it back to its pool.</summary>
    public void Retire() => BulletManager.Instance.PushBullet(this);

    protected override void OnFrame()
    {
        if (type == BulletType.Rocket && target is not null)
        {
            HomeOn(target);
        }
        else if (type == BulletType.Bloom && isRumbling != Clock.Delta > 0)
        {
            // The wave holds its breath while the game is paused.
            if (isRumbling)
            {
                StopRumbling();
            }
            else
            {
                Rumble();
            }
        }
    }

    protected override void OnContactBegin(Collider other)
    {
        var victim = ColliderRef.Instance.GetDamageable(other.Id);
        switch (type)
        {
            case BulletType.Rocket when victim == target:
                Blast();
                break;
            case BulletType.Slow when victim is Circle circle && circle.speed == circle.initSpeed:
                circle.speed /= 2;
                circle.myBody.Velocity /= 2;
                BulletManager.Instance.ShowFrost(circle.Node.Position);
                break;
            case BulletType.Rocket or BulletType.Slow:
                break;
            case BulletType.Bloom:
                victim?.TakeDamage(damage);
                break;
            default:
                victim?.TakeDamage(damage);
                BulletManager.Instance.ShowImpact(Node.Position, myRender.Color);
                Retire();
                break;
        }
    }

    protected override void OnLeaveView() => Retire();

    protected override void OnStrayed() => Retire();

    protected override void OnDeactivated()
    {
        target = null;
        StopRumbling();
    }

    private void HomeOn(Damageable enemy)
    {
        if (enemy.isDead || !enemy.Node.IsActive)
        {
            target = null;
            return;
        }

        var toGo = enemy.Node.Position - Node.Position;
        var speed = mRigidbody2D.Velocity.Length();
        if (toGo.Length() < speed * Clock.PhysicsStep)
        {
            // It has come to the heart of its target and found nothing to touch, as between the limbs of a boss.
            Blast();
            return;
        }

        Node.Rotation = toGo.Angle();
        mRigidbody2D.Velocity = Node.Right * speed;
    }

    private void Blast()
    {
        EffectManager.Instance.Explode(Node.Position, HomingBlastSize, damage, Layer.PlayerShot);
        Retire();
    }

    private void Rumble()
    {
        isRumbling = true;
        CameraShake.Instance.Vibrate(WaveShakeDuration, WaveShakeAmount);
        SoundManager.Instance.PlaySfxLoop(forceWaveSfx, Node.Id);
    }

    private void StopRumbling()
    {
        if (isRumbling)
        {
            isRumbling = false;
            CameraShake.Instance.StopVibrate();
            SoundManager.Instance.StopLoopSound(forceWaveSfx, Node.Id);
        }
    }
}
