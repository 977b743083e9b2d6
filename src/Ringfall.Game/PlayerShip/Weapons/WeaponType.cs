namespace Ringfall.Game.PlayerShip.Weapons;

public enum WeaponType
{
    ROTATE,

    /// <summary>The sprays.</summary>
    DIVIDED_RAY,

    /// <summary>The ship's main gun, whichever it is.</summary>
    BASE_WEAPON,

    LASER,
    SAW,
    SHIELD,
    X_DAMAGE,
    X_POINT,
    MAX_WEAPON,
    SLOW_WEAPON,
    ONE_SHOT,
    MAGNET,
    NONE,
}

/// <summary>One MAIN and one DEFENSE weapon can run at a time, and any number of SUPPORT weapons.</summary>
public enum WeaponCategory
{
    MAIN,
    DEFENSE,
    SUPPORT,
    NONE,
}
