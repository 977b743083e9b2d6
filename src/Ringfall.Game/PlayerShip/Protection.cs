namespace Ringfall.Game.PlayerShip;

/// <summary>The reasons for which the ship cannot be hit. Each comes and goes on its own.</summary>
[Flags]
public enum Protection
{
    None = 0,
    Blink = 1,
    Saw = 2,
    Shield = 4,

    /// <summary>The commander gun's armour.</summary>
    Armor = 8,

    Victory = 16,
}
