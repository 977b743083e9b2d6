namespace Ringfall.Game.Enemies.Circles;

/// <summary>The way that a circle takes down the field.</summary>
public enum CircleOrbit
{
    /// <summary>Straight down.</summary>
    D,

    /// <summary>Slanting in from the left.</summary>
    L,

    /// <summary>Slanting in from the right.</summary>
    R,

    /// <summary>Zigzagging between the walls, first toward the right one.</summary>
    ZL,

    /// <summary>Zigzagging between the walls, first toward the left one.</summary>
    ZR,

    /// <summary>Whoever starts the circle moves it.</summary>
    NONE,
}
