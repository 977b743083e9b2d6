/*
 * Builds the whole upgrade screen under one root: first the world in which the preview ship flies
 * and fires, then the interface over it, and last the UpgradeManager that runs both. The level
 * constants stack the deck upwards, each from the one below, so changing one moves everything
 * above it. Build creates the widgets before the manager, which requires them, and connects the
 * buttons afterwards, because their handlers are the manager's methods.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>The upgrade screen's layout, stacked from the bottom; a taller screen gives the gun more sky.</summary>
public static class UpgradeScene
{
    internal const float Width = Screen.UnitsAcross - (2 * Theme.Margin);
    internal const float PanelHeight = 282;
    /// <summary>
    /// Two buttons of this width and the gap between them fill one row.
    /// </summary>
    internal const float ActionWidth = (Width - Theme.Gap) / 2;

    // Heights above the bottom of the screen.
    private const float InfoLevel = Theme.Margin + Theme.ButtonHeight + 8;
    private const float PanelLevel = InfoLevel + 28;
    private const float FleetLevel = PanelLevel + PanelHeight + Theme.Gap;
    private const float NameLevel = FleetLevel + SelectShipItem.Size + 14;

    /// <summary>How much larger than in play the ship is shown.</summary>
    private static float Magnification => Math.Min(0.85f + (Layout.SpareHeight / 450), 1.4f);

    /// <summary>
    /// The room kept for the ship grows with its scale: 94 * 0.85 is about 80 units with no spare
    /// height, and 94 * 1.4 about 132 from 247.5 spare units on, where the scale stops growing.
    /// </summary>
    private static float ShipLevel => NameLevel + 26 + (94 * Magnification);

    public static void Build(Node root)
    {
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(Sky.BuildForMenu());
        PlayField.AddWalls(root);
        // Charge reports each purchase to this manager, so the screen needs one although no
        // mission is running.
        root.Child("Events").Add(new GameEventManager());
        // The preview's weapon is activated whenever a ship is shown, so bullets are needed here
        // as in play.
        root.Adopt(PlayerSystems.BuildBulletPools());
        var controller = root.Child("Upgrade");
        // UpgradeManager calls on the tutorial in its first frame if this is the player's first
        // visit.
        controller.Add(new TutorialManager());

        var screen = root.Adopt(Layout.NewScreen("Upgrade screen"));

        // The sky darkens behind the figures at the top and behind the deck.
        screen.AddPiece("shade", Screen.UnitsAcross, height: Screen.Size.Y / 8, Theme.Night).At(Anchor.Top);
        screen.AddPiece("shade", Screen.UnitsAcross, NameLevel, Theme.Night)
            .At(Anchor.Bottom).Node.LocalRotation = 180;

        var top = screen.AddBox("Top", Width, Theme.PillHeight).At(Anchor.Top, 0, -Theme.Margin);
        var back = top.AddIconButton("Back", "back").At(Anchor.Left);
        var (gold, rank) = top.AddBox("Wallet", 330, Theme.PillHeight).At(Anchor.Right).AddWallet();

        var deck = screen.AddLayer("Deck", Theme.Margin);
        // The berth is one unit high: it marks the height at which the arrows and the preview
        // stand line up.
        var berth = Stacked(deck.AddBox("Berth", Width, 1), ShipLevel);
        var previous = berth.AddArrow("PrevShip", pointsRight: false).At(Anchor.Left, Theme.Margin);
        var next = berth.AddArrow("NextShip", pointsRight: true).At(Anchor.Right, -Theme.Margin);
        var stand = PreviewStand.AddTo(root, berth, Magnification);
        UpgradeEffect.AddTo(stand.Node);
        AddFleet(deck);
        var testFlight = deck.AddButton("TestFlight", "TEST FLIGHT", Theme.Secondary, ActionWidth, icon: "ship");
        SelectButton.AddTo(deck.AddBox("Selection", ActionWidth, Theme.ButtonHeight).At(Anchor.BottomRight));
        // The box starts at the deck's bottom, one margin above the screen's, so taking the margin
        // off puts its top exactly UnlockPanel.Height above PanelLevel.
        var unlockHeight = PanelLevel - Theme.Margin + UnlockPanel.Height;

        // The upgrade rows and the panels for a locked ship overlap on purpose, as ViewShip shows
        // either the one or the others. The benefit panel's level makes its top edge meet that of
        // the rows.
        var manager = controller.Add(new UpgradeManager
        {
            totalGoldText = gold,
            rankText = rank,
            infoText = Stacked(deck.AddLabel("Try any ship, fully upgraded, in a test flight", Theme.Small), InfoLevel),
            nextShipBtn = next.Node,
            prevShipBtn = previous.Node,
            nextShipAnim = next.Node.Get<Animator>()!,
            prevShipAnim = previous.Node.Get<Animator>()!,
            nextNotice = next.Face().AddNotice().Node,
            prevNotice = previous.Face().AddNotice().Node,
            pivot = stand.pivot,
            upgradePanel = Stacked(UpgradeRows.AddTo(deck), PanelLevel),
            unlockPanel = UnlockPanel.AddTo(deck.AddBox("Locked", Width, unlockHeight).At(Anchor.Bottom)),
            benefit = Stacked(BenefitPanel.AddTo(deck), PanelLevel + PanelHeight - BenefitPanel.Height),
            shipName = Stacked(deck.AddLabel("", Theme.Title), NameLevel),
        });
        back.OnClick(manager.BackToMenu);
        previous.OnClick(manager.PrevShip);
        next.OnClick(manager.NextShip);
        testFlight.At(Anchor.BottomLeft).OnClick(manager.TryUseShip);
        FitUIManager.Attach(screen, SCENE.UPGRADE, top, deck);
        screen.AddCurtain();
    }

    private static void AddFleet(Node deck)
    {
        // NONE follows the last ship, so its value is the number of ships. They leave one gap
        // fewer than there are ships, and sharing the remaining width among those gaps makes the
        // row exactly Width wide.
        const int Ships = (int)SHIP_TYPE.NONE;
        var row = Stacked(deck.AddRow("Fleet", gap: (Width - (Ships * SelectShipItem.Size)) / (Ships - 1)), FleetLevel);
        for (var ship = SHIP_TYPE.STING; ship < SHIP_TYPE.NONE; ship++)
        {
            SelectShipItem.AddTo(row, ship);
        }
    }

    /// <summary>
    /// Levels count from the bottom of the screen, but the deck is inset by the margin, so the
    /// margin is taken off again.
    /// </summary>
    private static Node Stacked(Node node, float level) => node.At(Anchor.Bottom, 0, level - Theme.Margin);

    private static Text Stacked(Text text, float level) => text.At(Anchor.Bottom, 0, level - Theme.Margin);
}
