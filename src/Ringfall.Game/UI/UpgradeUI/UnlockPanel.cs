/*
 * Shows what a locked ship requires and costs, and buys it. AddTo builds the card and the button;
 * HandleOnViewShip then stores the cost and rank for the ship on view, colours the requirements
 * and enables the button. Unlock works from those stored figures, so it depends on a view of the
 * same locked ship having come first.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>What a locked ship asks of the player, and the button that buys it.</summary>
public sealed class UnlockPanel : ShipPanel
{
    public const float Height = 150;

    // Indexes of dots.
    private const int PreviousShipDot = 0;
    private const int MissionDot = 1;
    private const int RankDot = 2;

    /// <summary>Three lines; those that are met are green.</summary>
    public required Text requirement;
    public required Text gold;
    public required Button unlockBtn;

    /// <summary>The marks of the lines.</summary>
    public required Image[] dots;
    public required Color incompleteColor;
    public int unlockCost;
    public int unlockRank;

    /// <summary>Fills <paramref name="panel"/>, which reaches down over the screen's row of actions.</summary>
    public static Node AddTo(Node panel)
    {
        var card = panel.AddCard("Terms", UpgradeScene.Width, Height).At(Anchor.Top)
            .SlidingIn(fromX: 40, fromY: 0, delay: 0.06f);
        card.AddLabel("TO UNLOCK", Theme.Caption).At(Anchor.TopLeft, Theme.Margin, -16);
        var lines = card.AddLabel("", Theme.Heading, width: 262, TextAlign.Left).At(Anchor.Left, 46, -13);
        // The dots are spaced by this, so they stay beside their lines if the heading's size
        // changes.
        var lineHeight = Text.LineHeight * lines.Size;

        var tag = card.AddWell("Price", 170, Height - (2 * Theme.Gap)).At(Anchor.Right, -Theme.Gap).AddColumn("Amount");
        tag.AddLabel("PRICE", Theme.Caption);
        var button = panel.AddButton("Unlock", "UNLOCK", Theme.Reward, UpgradeScene.ActionWidth, icon: "lock");
        var unlock = panel.Add(new UnlockPanel
        {
            requirement = lines,
            gold = tag.AddPrice("Gold", Theme.Heading),
            unlockBtn = button.At(Anchor.BottomRight),
            dots = [AddDot(line: 2), AddDot(line: 0), AddDot(line: 1)],
            incompleteColor = Theme.Danger,
        });
        button.OnClick(unlock.Unlock);
        return panel;

        Image AddDot(int line) =>
            card.AddPiece("dot", 14, 14).At(Anchor.Left, Theme.Margin, -13 + ((1 - line) * lineHeight));
    }

    public void Unlock()
    {
        Feedback.Click();
        var (profile, ship) = (PlayerData.Instance, Manager.currentShip);
        // Exact amounts are enough: 500 gold buys a ship that costs 500.
        if (profile.gold < unlockCost || profile.rank < unlockRank)
        {
            Manager.RefuseForGold(unlockCost);
            return;
        }

        Manager.currentShipData.unlocked = true;
        profile.selectedShip = ship;
        UpgradeManager.Charge(unlockCost, "Unlock Ship");
        // Overwrites the saved defeat count with one for the ship just bought, starting again from
        // zero defeats. After the last ship the whole record is zeros, since there is none left to
        // advise.
        RecommendShipData.After(ship).Save();
        UpgradeEffect.Instance.PlayUnlock();
        SoundManager.Instance.PlaySfxRewind(Assets.Sound("ui/unlock"));
    }

    protected override void HandleOnViewShip(ShipUpgradeData s)
    {
        // The cost and rank of the last locked ship stay stored, as there is nothing here to buy.
        if (s.unlocked)
        {
            return;
        }

        var ship = Manager.currentShip;
        (unlockCost, unlockRank) = (UpgradeManager.GetUnlockShipCost(ship), UpgradeManager.GetUnlockShipRank(ship));
        // The number shown is one above the stored value: a campaignPassed of 9 reads "Pass
        // mission 10". RecommendShipData adds the same one.
        var mission = UpgradeManager.Describe(ship).campaignPassed + 1;
        // Needs a ship before this one in SHIP_TYPE, as does the last requirement below.
        var previous = UpgradeManager.Describe(ship - 1).shipName;
        // Each call to Mark also colours a dot, so leaving out a line would leave its dot in an
        // old colour.
        requirement.Content = string.Join(
            '\n',
            Mark(MissionDot, UpgradeManager.HasPassedMissionFor(ship), $"Pass mission {mission}"),
            Mark(RankDot, PlayerData.Instance.rank >= unlockRank, $"Rank {unlockRank}"),
            Mark(PreviousShipDot, UpgradeManager.IsUnlocked(ship - 1), $"Unlock {previous}"));
        unlockBtn.IsInteractable = UpgradeManager.CanUnlockShip(ship);
        unlockBtn.Restyle(unlockBtn.IsInteractable ? Theme.Reward : Theme.Secondary);
        ShowPrice(gold, unlockCost);
    }

    /// <summary>Colours a requirement's dot, and returns its line.</summary>
    private string Mark(int dot, bool isMet, string line)
    {
        // An unmet line keeps the label's own colour, and its dot alone takes the warning colour.
        dots[dot].Color = isMet ? Color.Green : incompleteColor;
        return isMet ? $"<color=#00ff00>{line}</color>" : line;
    }
}
