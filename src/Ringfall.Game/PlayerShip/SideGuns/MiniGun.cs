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
    public readonly List<Node> listTarget = [];
    public Node? target;
    public double lastFireTime;

    /// <summary>
    /// The main gun's damage per second at the ship's level, of which a bullet deals <see cref="damageRatio"/>.
    /// </summary>
    public float damage;

    public bool bossDefeated;

    private static SCENE Scene => PopupManager.Instance.scene;

    private static bool IsArmed => Scene is SCENE.GAME or SCENE.UPGRADE;

    public void SelectTarget()
    {
        listTarget.RemoveAll(static enemy => !enemy.IsActive);
        target = null;
        foreach (var enemy in listTarget)
        {
            if (target is null || DistanceTo(enemy) < DistanceTo(target))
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

    protected override void OnContactBegin(Collider other)
    {
        if (ColliderRef.Instance.GetDamageable(other.Id) is not null)
        {
            listTarget.Add(other.Node);
        }
    }

    protected override void OnContactEnd(Collider other) => listTarget.Remove(other.Node);

    protected override void OnDeactivated()
    {
        target = null;
        listTarget.Clear();
    }

    private void Aim()
    {
        if (target is { IsActive: true })
        {
            var wanted = (target.Position - gun.Position).Angle() - 90;
            gun.Rotation += Geometry.Turn(gun.Rotation, wanted) * TurnRate * Clock.Delta;
        }
        else if (target is not null || listTarget.Count > 0)
        {
            SelectTarget();
        }
        else
        {
            var sweep = Scene == SCENE.UPGRADE ? Geometry.PingPong(Clock.Now, length: 1) : Rest;
            gun.LocalRotation = float.Lerp(minAngle, maxAngle, sweep);
        }
    }

    private float DistanceTo(Node enemy) => Vector2.Distance(enemy.Position, gun.Position);

    private void FollowShip()
    {
        part1.Color = part2.Color = player.myRender.Color;
        damage = WeaponDataCalculator.Instance.DPS(player.power);
    }
}
