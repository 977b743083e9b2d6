/*
 * Gives one slot two faces, a SELECT button and a "selected" badge, and shows at most one of them.
 * HandleOnViewShip chooses again on each view, and a press goes to the manager's SelectShip. A
 * locked ship shows neither face.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>Offers an unlocked ship for the campaign, or says that it is the one being flown.</summary>
public sealed class SelectButton : ShipPanel
{
    public required Button select;
    public required Node selected;

    public static void AddTo(Node slot)
    {
        var selected = slot.AddLayer("Selected").Backed("well").PoppingIn();
        var row = selected.AddRow("Content", gap: 10);
        row.AddIcon("check", size: 28, Theme.Good);
        row.AddLabel("SELECTED", Theme.Action.In(Theme.Good));
        var select = slot.AddButton("Select", "SELECT", Theme.Primary, UpgradeScene.ActionWidth);
        slot.Add(new SelectButton { select = select.OnClick(() => Manager.SelectShip()), selected = selected });
    }

    protected override void HandleOnViewShip(ShipUpgradeData s)
    {
        // Set first, because the button's visibility is read back from it: an unlocked ship shows
        // the button just when the badge is hidden.
        selected.IsShown = s.unlocked && PlayerData.Instance.selectedShip == Manager.currentShip;
        select.Node.IsShown = s.unlocked && !selected.IsShown;
    }
}
