namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>A part of the upgrade screen that redraws itself for whichever ship is shown.</summary>
public abstract class ShipPanel : Script
{
    protected static UpgradeManager Manager => UpgradeManager.Instance;

    /// <summary>Writes a price, in red when the player cannot pay it.</summary>
    protected static void ShowPrice(Text label, int price)
    {
        label.Content = Figures.Compact(price);
        label.Color = PlayerData.Instance.gold < price ? Theme.Danger : Theme.Bright;
    }

    protected abstract void HandleOnViewShip(ShipUpgradeData s);

    protected override void OnCreate() => Manager.OnViewShip += HandleOnViewShip;
}
