using Ringfall.Game.PlayerShip.Guns;
using BulletTemplate = Ringfall.Game.PlayerShip.NewBullet.BulletTemplate;

namespace Ringfall.Game.PlayerShip.Weapons;

/// <summary>A gun that has a level.</summary>
public interface ShipBaseWeapon
{
    /// <summary>The gun has gone back to the level that the ship's health gives, or its damage has changed.</summary>
    event BaseWeapon.OnShooting? WeaponDataChanged;

    /// <summary>Sets the gun to a level, silently.</summary>
    void GetWeaponData(int level);
}

/// <summary>
/// What all main guns share: they follow the ship's health and damage bonus along the curve, and fire a volley
/// whenever their interval has passed. A gun says how many bullets a level gives it and where they go.
/// </summary>
public abstract class ShipGun() : FiringWeapon(WeaponType.BASE_WEAPON), ShipBaseWeapon
{
    public required Player myPlayer;

    /// <summary>What one bullet deals, before the percentage if the gun <see cref="CarriesBonusAsPercent"/>.</summary>
    public float damage;

    /// <summary>The upgrades' and the booster's damage bonus.</summary>
    public int percentDamageBonus;

    /// <summary>Plays at every volley.</summary>
    public Particles? muzzleFlash;

    public event BaseWeapon.OnShooting? WeaponDataChanged;

    protected static WeaponDataCalculator Levels => WeaponDataCalculator.Instance;

    protected Vector2 Muzzle => myPlayer.firePos.Position;

    /// <summary>Whether the interval is tested in physics steps and not in frames.</summary>
    protected virtual bool FiresInPhysicsSteps => false;

    /// <summary>Whether <see cref="damage"/> leaves the bonus out, for bullets that apply it themselves.</summary>
    protected virtual bool CarriesBonusAsPercent => false;

    /// <summary>What it fires other than plain bullets. Its pool is opened before the first shot.</summary>
    protected virtual BulletTemplate? OwnBullet => null;

    /// <summary>What one bullet deals in the end.</summary>
    protected float FullDamage => CarriesBonusAsPercent ? damage * (1 + percentDamageBonus / 100f) : damage;

    public override void Activate()
    {
        base.Activate();
        FollowHealth();
    }

    public virtual void GetWeaponData(int level)
    {
        firingData.bulletSpeed = Levels.Speed(level);
        firingData.fireRate = Levels.FireRate(level);
        firingData.maxRays = BulletsPerVolley(level);
        damagePerBullet = ShareOfDamage(level);
        UpdateDamage();
    }

    public void HandleHealthChange(Player p, float hpChange) => FollowHealth();

    public void HandleXDamageChange()
    {
        UpdateDamage();
        WeaponDataChanged?.Invoke();
    }

    public void Shoot()
    {
        PlaySound(myPlayer.health);
        muzzleFlash?.Play();
        FireVolley();
    }

    protected abstract int BulletsPerVolley(int level);

    protected abstract void FireVolley();

    /// <summary>
    /// One bullet's part of the level's damage per second, given the <see cref="FiringWeapon.firingData"/> of that
    /// level.
    /// </summary>
    protected virtual float ShareOfDamage(int level) => Levels.DPS(level) * firingData.fireRate / firingData.maxRays;

    /// <summary>Fires a plain bullet, in the ship's own look unless another is given.</summary>
    protected Bullet Fire(Vector2 from, float facing, Sprite? look = null) => BulletManager.Instance
        .PopBullet(BulletType.Normal, look ?? myPlayer.myBullet)
        .Launch(from, facing, firingData.bulletSpeed, myPlayer.bulletColor, FullDamage);

    protected override void OnFirstFrame()
    {
        OwnBullet?.Prepare();
        if (myPlayer.IsInPlay)
        {
            myPlayer.xDamageChange += HandleXDamageChange;
            GameEventManager.Instance.PlayerHealthChanged += HandleHealthChange;

            // The ship may have changed since the gun was switched on.
            FollowHealth();
        }
    }

    protected override void OnFrame()
    {
        if (!FiresInPhysicsSteps && ClaimVolley())
        {
            Shoot();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (FiresInPhysicsSteps && ClaimVolley())
        {
            Shoot();
        }
    }

    protected override void OnDestroyed() => WeaponDataChanged = null;

    private void FollowHealth()
    {
        GetWeaponData(myPlayer.power);
        WeaponDataChanged?.Invoke();
    }

    private void UpdateDamage()
    {
        percentDamageBonus = myPlayer.PercentDamageBonus;
        damage = damagePerBullet * (CarriesBonusAsPercent ? myPlayer.myShipData.baseDamage : myPlayer.baseDamage);
    }
}
