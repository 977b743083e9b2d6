/*
 * Makes a tile for one ship, which shows whether it is locked, its health and whether it is on
 * view. A tap asks the manager to view the ship, and the manager's event then redraws the tile
 * through HandleOnViewShip. That event concerns the ship on view, so each tile ignores the data
 * passed to it and looks up its own type's record.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>One ship in the row of all nine. Its button is named "View" + its <see cref="SHIP_TYPE"/>.</summary>
public sealed class SelectShipItem : ShipPanel
{
    public const float Size = 50;

    public required Image ship;
    public required Text shipHealth;
    public required Image Lock;
    public required SHIP_TYPE myShipType;
    public required Image notice;

    /// <summary>Lit around the ship that is shown.</summary>
    public required Image rim;

    public static void AddTo(Node row, SHIP_TYPE type)
    {
        var button = row.AddBareButton($"View{type}", Size, Size);
        var face = button.Face().Backed("plate", Theme.Line.WithAlpha(0.6f));
        // The "with" makes a copy, so the shared caption style keeps its spacing.
        var figure = Theme.Caption.In(Theme.Bright).Outlined with { Spacing = 0 };
        var item = button.Node.Add(new SelectShipItem
        {
            myShipType = type,
            rim = face.AddPiece("outline", Size, Size, Theme.Accent),
            ship = face.AddPicture("Ship", UpgradeManager.Describe(type).sprite, size: 36).At(0, 2),
            shipHealth = face.AddLabel("", figure).At(Anchor.BottomRight, -4, 3),
            Lock = face.AddIcon("lock", size: 16, Theme.Soft).At(Anchor.BottomRight, -2, 3),
            notice = face.AddNotice().At(Anchor.TopRight, 2, 8),
        });
        button.OnClick(item.ViewShip);
    }

    public void SetShipState(ShipUpgradeData data)
    {
        // The lock and the health figure share the bottom right corner, so one is cleared whenever
        // the other shows. Level 0 reads as 1.
        Lock.Enabled = !data.unlocked;
        shipHealth.Content = data.unlocked ? Figures.Plain(data.hpLv + 1) : "";
        // Tinted black, a locked ship appears as a silhouette.
        ship.Color = data.unlocked ? ShipContainer.ColorOf(myShipType) : Color.Black;
        notice.Node.IsShown = UpgradeManager.CanUnlockShip(myShipType);
    }

    public void ViewShip()
    {
        Manager.ViewShip(myShipType);
        // The enum member's name becomes part of this string, so renaming a SHIP_TYPE changes it.
        Feedback.Press($"view_ship_{myShipType}");
    }

    protected override void HandleOnViewShip(ShipUpgradeData s)
    {
        SetShipState(PlayerData.Instance.shipData[myShipType]);
        rim.Enabled = Manager.currentShip == myShipType;
    }
}
