namespace Ringfall.Game.Framework;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layer
{
    /// <summary>Meets nothing.</summary>
    public const int Default = 0;

    /// <summary>The ship's hit circle.</summary>
    public const int Player = 8;

    /// <summary>
    /// Everything that hurts the ship or that it can hurt: circles, pieces, special objects, boss parts.
    /// </summary>
    public const int Enemy = 9;

    /// <summary>The ship's bullets, saw and blasts, and whatever else of its own looks for enemies.</summary>
    public const int PlayerShot = 10;

    /// <summary>Player bullets that also meet the walls.</summary>
    public const int BouncingShot = 11;

    public const int Wall = 12;

    /// <summary>Coins, boosters and daily items.</summary>
    public const int PickUp = 13;

    /// <summary>The ship's magnet and its reach for pick-ups.</summary>
    public const int Collector = 14;

    /// <summary>Areas that act on enemies, such as a healing field.</summary>
    public const int Aura = 15;

    /// <summary>Hurts the ship but lets its shots through.</summary>
    public const int Hazard = 16;

    /// <summary>
    /// The area that a warning marks out. It meets nothing; whoever wants to keep clear of it can ask where it is.
    /// </summary>
    public const int Warning = 17;

    public static LayerTable Table() => new LayerTable()
        .Allow(PlayerShot, Enemy)
        .Allow(BouncingShot, Enemy, Wall)
        .Allow(Player, Enemy, Hazard)
        .Allow(Enemy, Wall, Aura)
        .Allow(Hazard, Wall)
        .Allow(PickUp, Collector);
}
