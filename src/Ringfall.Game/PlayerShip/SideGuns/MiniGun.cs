namespace Ringfall.Game.PlayerShip.SideGuns;

/// <summary>
/// A turret that turns to the nearest enemy within its reach, the collider of its node, and never stops firing.
/// No booster switches it off, and none makes it stronger.
/// </summary>
public sealed class MiniGun : Script
{
    private const float TurnRate = 10;
    private const float SpeedUnit = 5;

    /// <summary>Where it rests in a game, from <see cref="minAngle"/> to <see cref="maxAngle"/>.</summary>
    private const float Rest = 0.86f;

    public required Player player;

    /// <summary>The barrel; it points up at a rotation of 0.</summary>
    public required Node gun;

    public required Node firePos;

    /// <summary>The barrel's rotations at the two ends of its idle sweep.</summary>
    public required float minAngle, maxAngle;

    /// <summary>The muzzle's flash.</summary>
    public required Particles effect;

    /// <summary>They take the ship's colour.</summary>
    public required Picture part1, part2;

    public required Sprite bulletSprite;
    public float fireRate = 0.1f;
    public float damageRatio = 0.25f;
    public float gunSpeed = 1.5f;

    /// <summary>The parts of enemies that are within its reach.</summary>
    public readonly List<Collider> listTarget = [];

    public Collider? target;
    public double lastFireTime;

    /// <summary>
    /// The main gun's damage per second at the ship's level, of which a bullet deals <see cref="damageRatio"/>.
    /// </summary>
    public float damage;

    public bool bossDefeated;

    /// <summary>How far its idle sweep has come, from 0 at <see cref="minAngle"/> to 1.</summary>
    private float alpha;

    private bool toMax = true;

    /// <summary>The one it was built for: a menu names the next scene while its own ship is still on show.</summary>
    private SCENE scene;

    private bool IsArmed => scene is SCENE.GAME or SCENE.UPGRADE;

    public void SelectTarget()
    {
        listTarget.RemoveAll(static enemy => !enemy.Node.IsActive);
        target = null;
        foreach (var enemy in listTarget)
        {
            if (IsWorthShooting(enemy) && (target is null || DistanceTo(enemy) < DistanceTo(target)))
            {
                target = enemy;
            }
        }
    }

    public void Shoot()
    {
        if (!effect.IsPlaying)
        {
            effect.Play();
        }

        BulletManager.Instance.PopBullet(BulletType.Normal, bulletSprite)
            .Launch(
                firePos.Position, gun.Rotation + 90, gunSpeed * SpeedUnit, player.bulletColor, damage * damageRatio);
    }

    public void HandleHealthChange(Player p, float hpChange) => FollowShip();

    public void HandleBossDefeated()
    {
        (bossDefeated, target) = (true, null);
        listTarget.Clear();
        effect.Stop();
        effect.Clear();
    }

    protected override void OnCreate() => lastFireTime = Clock.Now;

    protected override void OnFirstFrame()
    {
        scene = PopupManager.Instance.scene;
        if (IsArmed)
        {
            GameEventManager.Instance.PlayerHealthChanged += HandleHealthChange;
            GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        }

        FollowShip();
    }

    protected override void OnFrame()
    {
        Aim();
        if (IsArmed && !bossDefeated && FiringWeapon.HasElapsed(fireRate, lastFireTime))
        {
            lastFireTime = Clock.Now;
            Shoot();
        }
    }

    // Any part will do for now: a boss comes within reach before it can be hurt.
    protected override void OnContactBegin(Collider other) => listTarget.Add(other);

    protected override void OnContactEnd(Collider other) => listTarget.Remove(other);

    protected override void OnDeactivated()
    {
        target = null;
        listTarget.Clear();
    }

    private static bool IsWorthShooting(Collider part) =>
        part.IsLive && ColliderRef.Instance.GetDamageable(part.Id) is { CanBeHurt: true };

    private void Aim()
    {
        if (target is null || !IsWorthShooting(target))
        {
            SelectTarget();
        }

        if (target is null)
        {
            gun.LocalRotation = float.Lerp(minAngle, maxAngle, scene == SCENE.UPGRADE ? Sweep() : Rest);
        }
        else
        {
            var wanted = (target.Shape.Centre - gun.Position).Angle() - 90;
            gun.Rotation += Geometry.Turn(gun.Rotation, wanted) * TurnRate * Clock.Delta;
        }
    }

    /// <summary>A second each way.</summary>
    private float Sweep()
    {
        alpha = Math.Clamp(alpha + (toMax ? Clock.Delta : -Clock.Delta), 0, 1);
        toMax = toMax ? alpha < 1 : alpha == 0;
        return alpha;
    }

    private float DistanceTo(Collider part) => Vector2.Distance(part.Shape.Centre, gun.Position);

    private void FollowShip()
    {
        part1.Color = part2.Color = player.myRender.Color;
        damage = WeaponDataCalculator.Instance.DPS(player.power);
    }
}
