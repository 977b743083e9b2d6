namespace Ringfall.Game.PlayerShip.PickUps;

/// <summary>The kinds of booster. The mission table names them by number, so their order is fixed.</summary>
public enum NewBooster
{
    Bomb,
    Magnet,
    Slow,
    PointX2,
    Dam50,
    WindCutter,
    Arrowsprayer,
    HaloOfGod,
    ForceWave,
    Rocket,
    CyanLaser,
    YellowLaser,
    RedLaser,
    ForceChain,
    CyanRotor,
    YellowRotor,
    RedRotor,
    Buzzsaw,
    HomingMissle,
    MaxWeapon,
    Shield,
    Dam100,
    Dam150,
    PointX3,
    PointX4,
    PowerUp,
}
