namespace Ringfall.Game.PlayerShip.SideGuns;

/// <summary>
/// Two side guns whose streams sweep to and fro across each other. The ship's level plays no part in them.
/// </summary>
public sealed class SubGunCommander() : FiringWeapon(WeaponType.NONE), ShipBaseWeapon
{
    private const float Sweep = 90;
    private const float SweepStep = 5;

    public required Player myPlayer;

    /// <summary>The right muzzle and the left.</summary>
    public required Node gun1, gun2;

    public required Sprite bulletSprite;
    public float bulletSpeed = 1;
    public float fireRate = 0.5f;

    /// <summary>A bullet's damage, as a part of the ship's damage factor.</summary>
    public float ratioBaseDamage = 0.5f;

    public float damage;

    /// <summary>How far the sweep has come, in degrees, and how it goes on after each bullet.</summary>
    public float angle, step = SweepStep;

    public event Guns.BaseWeapon.OnShooting? WeaponDataChanged;

    public override void Activate()
    {
        base.Activate();
        GetWeaponData(myPlayer.power);
    }

    public void GetWeaponData(int level) =>
        (damage, firingData.fireRate) = (myPlayer.baseDamage * ratioBaseDamage, fireRate);

    public void HandleHealthChange(Player p, float hpChange) => HandleXDamageChange();

    public void HandleXDamageChange()
    {
        GetWeaponData(myPlayer.power);
        WeaponDataChanged?.Invoke();
    }

    public void Shoot()
    {
        PlaySound(myPlayer.health);
        FireAndSweep(gun1, StraightUp - Sweep / 2 + angle);
        FireAndSweep(gun2, StraightUp + Sweep / 2 - angle);
    }

    protected override void OnFirstFrame()
    {
        if (myPlayer.IsInPlay)
        {
            myPlayer.xDamageChange += HandleXDamageChange;
            GameEventManager.Instance.PlayerHealthChanged += HandleHealthChange;
        }

        GetWeaponData(myPlayer.power);
    }

    protected override void OnFrame()
    {
        if (ClaimVolley())
        {
            Shoot();
        }
    }

    protected override void OnDestroyed() => WeaponDataChanged = null;

    private void FireAndSweep(Node muzzle, float facing)
    {
        BulletManager.Instance.PopBullet(BulletType.Normal, bulletSprite)
            .Launch(muzzle.Position, facing, bulletSpeed, myPlayer.bulletColor, damage);
        angle += step;
        step = angle >= Sweep ? -SweepStep : angle <= 0 ? SweepStep : step;
    }
}
