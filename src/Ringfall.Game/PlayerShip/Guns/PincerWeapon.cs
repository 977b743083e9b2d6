namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// Up to seven barrels that fire fast bullets straight ahead: all its damage goes where it is pointed.
/// </summary>
public sealed class PincerWeapon : ShipGun
{
    private const int LevelsPerBarrel = 7;
    private const float SpeedFactor = 1.5f;

    /// <summary>Which muzzles fire, for one bullet to seven.</summary>
    private static readonly int[][] Salvos =
        [[0], [1, 2], [0, 3, 4], [2, 1, 5, 6], [0, 1, 2, 5, 6], [1, 2, 3, 4, 5, 6], [0, 1, 2, 3, 4, 5, 6]];

    /// <summary>The middle muzzle, and then three pairs from the inside out.</summary>
    public required Node[] firePos;

    public readonly List<Node> currentFirePos = [];

    public override void GetWeaponData(int level)
    {
        base.GetWeaponData(level);
        firingData.bulletSpeed *= SpeedFactor;
        GetCurrentFirePos();
    }

    /// <summary>Chooses the muzzles for the present number of bullets.</summary>
    public void GetCurrentFirePos()
    {
        currentFirePos.Clear();
        foreach (var muzzle in Salvos[firingData.maxRays - 1])
        {
            currentFirePos.Add(firePos[muzzle]);
        }
    }

    protected override int BulletsPerVolley(int level) => Math.Clamp(level / LevelsPerBarrel, 1, Salvos.Length);

    protected override void FireVolley()
    {
        foreach (var muzzle in currentFirePos)
        {
            Fire(muzzle.Position, StraightUp);
        }
    }
}
