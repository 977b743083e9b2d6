namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>The four things that gold improves on a ship.</summary>
public enum UpgradeType
{
    Damage,
    Health,
    MaxHealth,
    Magnet,
}
