namespace Ringfall.Game.PlayerShip.Bullets;

/// <summary>The kinds of plain bullet, by what fires them.</summary>
public enum BulletType
{
    /// <summary>The Force Wave.</summary>
    Bloom,

    // The sprays, by the angle they cover.
    Divide30,
    Divide180,
    Divide360,

    /// <summary>Of a main gun.</summary>
    Normal,

    Rocket,

    /// <summary>Of a rotor.</summary>
    Rotate,

    Slow,
    None,
}
