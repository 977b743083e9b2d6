namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// A row of bullets side by side. While the row is as wide as the ship can make it, every fourth is wider still.
/// </summary>
public sealed class MachineWeapon() : HeavyGun(levelsPerBullet: 10)
{
    private const float Spacing = 0.2f;

    /// <summary>The bullets in a row at the ship's full health.</summary>
    public int maxRay => BulletsPerVolley(myPlayer.maxHealth);

    protected override void FireVolley()
    {
        var count = firingData.maxRays;
        if (count == maxRay && EndsRound(4))
        {
            count += 2;
        }

        for (var i = 0; i < count; i++)
        {
            Fire(Muzzle + Geometry.Right * ((i - (count - 1) / 2f) * Spacing), StraightUp);
        }
    }
}
