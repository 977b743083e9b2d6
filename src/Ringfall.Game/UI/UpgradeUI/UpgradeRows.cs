/*
 * Builds the panel of upgrade rows, one card for each kind, and connects each card to an
 * UpgradeButton. AddTo fixes the order, titles and colours, and AddRow lays out a card, gives the
 * UpgradeButton the parts it has to update, and then wires the clicks. The buy button leads to
 * Upgrade, while the card around it explains the upgrade.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>The four upgrades. A row is the button "Info" + its kind; "Buy" + its kind is on it.</summary>
internal static class UpgradeRows
{
    private const float Gap = 6;
    /// <summary>
    /// Four rows and the three gaps between them fill the panel exactly: (282 - 18) / 4 = 66.
    /// </summary>
    private const float RowHeight = (UpgradeScene.PanelHeight - (3 * Gap)) / 4;
    private const float TextLeft = 72;
    private const float BarWidth = 206;
    private const float BuyWidth = 140;

    public static Node AddTo(Node parent)
    {
        var panel = parent.AddColumn("Upgrades", Gap, UpgradeScene.Width, UpgradeScene.PanelHeight);
        AddRow(panel, UpgradeType.Damage, "DAMAGE", "damage", Theme.Gold);
        AddRow(panel, UpgradeType.Health, "BASE HP", "health", Theme.Good);
        AddRow(panel, UpgradeType.MaxHealth, "MAX HP", "max-health", Theme.Accent);
        AddRow(panel, UpgradeType.Magnet, "MAGNET", "magnet", Theme.Rank);
        return panel;
    }

    private static void AddRow(Node panel, UpgradeType type, string title, string emblem, Color color)
    {
        // The delay follows the enum's values, so the cards arrive one after another at 0, 0.04,
        // 0.08 and 0.12.
        var card = panel.AddCard($"Info{type}", UpgradeScene.Width, RowHeight)
            .SlidingIn(fromX: 40, fromY: 0, delay: 0.04f * (int)type);
        card.AddPicture("Emblem", Assets.Sprite("progress/hangar/" + emblem), size: 50, color).At(Anchor.Left, 9);
        card.AddLabel(title, Theme.Label).At(Anchor.Left, TextLeft, 11);
        var bar = card.AddBar("Level", BarWidth, color, height: 12);
        bar.Node.Parent!.At(Anchor.Left, TextLeft, -15);

        var buy = card.AddBareButton($"Buy{type}", BuyWidth, height: 50).At(Anchor.Right, -9);
        var face = buy.Face().Backed(Theme.Secondary.Surface);
        var price = face.AddPrice("Price");
        var gate = face.AddRow("Gate", gap: 6);
        gate.AddIcon("lock", size: 20, Theme.Rank);
        gate.AddLabel("RANK", Theme.Caption.In(Theme.Rank));

        // Price and rank gate share one spot on the button's face, and the MAX label has the
        // button's own width and place, so these are alternatives of which one should show at a
        // time.
        var row = card.Add(new UpgradeButton
        {
            type = type,
            upgradeText = card.AddLabel("", Theme.Value.In(color)).At(Anchor.Right, -BuyWidth - 24, 11),
            levelText = card.AddLabel("", Theme.Caption).At(Anchor.Right, -BuyWidth - 24, -15),
            levelBar = bar,
            maxText = card.AddLabel("MAX", Theme.Action.In(color), BuyWidth).At(Anchor.Right, -9),
            goldText = price,
            rankText = gate.AddLabel("", Theme.Value.In(Theme.Rank)),
            gold = price.Node.Parent!.At(0, 2),
            rank = gate.At(0, 2),
            upgradeButton = buy,
            notice = face.AddNotice().Node,
            sfxUpgrade = Assets.Sound("ui/upgrade"),
        });
        buy.OnClick(row.Upgrade);
        // The flag is read after MoreInfo has returned, so the row is given its value as of then.
        card.Add(new Button()).OnClick(() =>
        {
            Feedback.Click();
            row.MoreInfo();
            row.ChangeDisplayHp(UpgradeManager.Instance.isDemoHp);
        });
    }
}
