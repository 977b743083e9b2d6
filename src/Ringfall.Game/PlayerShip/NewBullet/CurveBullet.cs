namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>
/// Flies in an arc and gathers power as it goes. If it lasts long enough, it makes straight for the boss.
/// </summary>
public sealed class CurveBullet : Bullet
{
    /// <summary>Every so many seconds, the bonus grows by <see cref="damageUpstage"/> percent.</summary>
    private const float timeUpstage = 0.25f;
    private const int damageUpstage = 20;
    private const int TopBonus = 650;
    private const float CurvingTime = 2;

    /// <summary>Its look while it curves, and its look afterwards.</summary>
    public required Sprite[] bulletLevel;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float angleSpeed;

    public bool stopRotate;

    // Kept, because a new delegate for every shot would be garbage.
    private Action? upstage, straighten;

    public void Init(float speed, float angleSpeed, int percentDamage, float damage)
    {
        (this.angleSpeed, stopRotate) = (angleSpeed, false);
        SetLook(bulletLevel[0]);
        Launch(speed, percentDamage, damage);
        Every(timeUpstage, upstage ??= Upstage, first: timeUpstage);
        After(CurvingTime, straighten ??= StopRotate);
    }

    protected override void OnPhysicsStep()
    {
        if (!stopRotate)
        {
            Face(Node.Rotation + angleSpeed * Clock.PhysicsStep);
        }
    }

    private void Upstage()
    {
        SetBonus(Math.Min(percentDamage + damageUpstage, TopBonus));
        if (percentDamage == TopBonus)
        {
            Cancel(upstage!);
        }
    }

    private void StopRotate()
    {
        stopRotate = true;
        SetLook(bulletLevel[1]);
        if (IsInGame && CircleSpawner.Instance.boss is { } boss)
        {
            Face((boss.Node.Position - Node.Position).Angle());
        }
    }
}
