/*
 * Builds the node tree of the home screen and wires it to its manager. The ship is drawn in the
 * world and the controls on a canvas, so the two have to agree on size and height. Spare height
 * feeds the ring size and the offsets of the title, the launch column and the tiles. The helpers
 * return the widgets they make, which Build hands to HomeClips for animation and to HomeManager as
 * members before it connects the clicks.
 */
namespace Ringfall.Game.UI.Home;

/// <summary>The home screen's layout. It fits the shortest screen, and spreads out on a taller one.</summary>
public static class HomeScene
{
    private const float ShipHeight = 16;
    /// <summary>
    /// Five tiles at places -2 to 2 stand from -204 to 204, and a width of 80 leaves 22 between
    /// neighbours.
    /// </summary>
    private const float TilePitch = 102;

    private static float Spare => Layout.SpareHeight;

    /// <summary>
    /// With no spare height the rings measure 236; they grow to 278 at 100 spare and stop at 340,
    /// reached at about 248.
    /// </summary>
    private static float RingSize => Math.Min(236 + Spare * 0.42f, 340);

    public static void Build(Node root)
    {
        // First in the tree, so that the scene is known to be Home before anything else is created.
        var manager = root.Child(nameof(HomeManager));
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(Sky.BuildForMenu());
        // Converts the hangar's canvas height into world units, by the camera's full width over
        // the units across the screen. Berth and hangar must share ShipHeight, or the ship leaves
        // the middle of its rings.
        var berth = root.Child("Berth", x: 0, y: ShipHeight * 2 * Camera189.HalfWidth / Screen.UnitsAcross);
        // Tied to the ring size so that ship and rings grow together: 236 gives about 1.43, and
        // 340 about 2.06.
        var ships = berth.Adopt(ShipContainer.Build(magnification: RingSize / 165));
        ships.Node.Bobbing(height: 0.06f);

        var screen = root.Adopt(Layout.NewScreen("Canvas"));
        var top = screen.AddLayer("Top");
        var wallet = top.AddBox("Wallet", width: 500, Theme.PillHeight).At(Anchor.Top, 0, -Theme.Margin);
        var (gold, rank) = wallet.AddWallet();
        var (logo, best, bestScore) = AddTitle(top);
        var (hangar, shipName, previous, next) = AddHangar(screen);
        var (launch, mission, play) = AddLaunch(screen);
        var upgrade = AddTile(screen, place: -2, "Upgrade", "upgrade", "UPGRADE", Theme.Good);
        var quests = AddTile(screen, place: -1, "Quests", "quest", "QUESTS", Theme.Accent);
        var medals = AddTile(screen, place: 0, "Medals", "medal", "MEDALS", Theme.Gold);
        var ranking = AddTile(screen, place: 1, "Leaderboard", "leaderboard", "RANKING", Theme.Rank);
        var settings = AddTile(screen, place: 2, "Settings", "settings", "SETTINGS", Theme.Soft);
        Node[] tiles = [upgrade.Node, quests.Node, medals.Node, ranking.Node, settings.Node];
        FitUIManager.Attach(screen, SCENE.HOME, top, [launch, .. tiles]);
        // Starts hidden, after the controls it is to cover; PlayGame shows it and moves it in
        // front of its siblings.
        var guard = screen.AddLayer("LaunchGuard").Hidden();
        guard.Get<Box>()!.BlocksPointer = true;
        screen.AddCurtain();

        // The node was made first but its script comes last, because the required members need
        // widgets that exist only now.
        var home = manager.Add(new HomeManager
        {
            canvasAnim = HomeClips.Animate(screen, wallet, logo, hangar, berth, launch, tiles, best),
            goldText = gold,
            rankText = rank,
            questNotice = quests.Face().AddNotice(),
            upgradeNotice = upgrade.Face().AddNotice(),
            achieveNotice = medals.Face().AddNotice(),
            highscore = best,
            mission = mission.Node.Parent!,
            highScoreText = bestScore,
            missionText = mission,
            shipName = shipName,
            nextShip = next.Node,
            prevShip = previous.Node,
            nextAnim = next.Node.Get<Animator>()!,
            prevAnim = previous.Node.Get<Animator>()!,
            questBtn = quests.Node,
            upgradeBtn = upgrade.Node,
            container = ships,
            launchGuard = guard,
        });
        previous.OnClick(home.SelectPrevShip);
        next.OnClick(home.SelectNextShip);
        play.OnClick(home.PlayGame);
        upgrade.OnClick(home.UpgradeShip);
        quests.OnClick(home.Quest);
        medals.OnClick(home.ShowAchievement);
        ranking.OnClick(home.ShowLeaderBoard);
        settings.OnClick(home.Setting);
    }

    private static (Node Logo, Node Best, Text BestScore) AddTitle(Node top)
    {
        // The logo grows from 84 percent at no spare height to full size, 490 by 160, at 160
        // spare.
        var scale = Math.Min(0.84f + Spare * 0.001f, 1);
        var title = top.AddColumn("Title", gap: 6).At(Anchor.Top, 0, -70 - Spare * 0.17f);
        var logo = title.AddBox("Logo", width: 490 * scale, height: 160 * scale);
        logo.Add(new Image { Sprite = Assets.Sprite("ui/logo/title") });
        var best = title.AddRow("Best", gap: 8);
        best.AddIcon("trophy", size: 18, Theme.Gold);
        best.AddLabel("BEST", Theme.Caption);
        return (logo, best, best.AddLabel("0", Theme.Label.In(Theme.Soft)));
    }

    /// <summary>The rings around the ship, which is itself drawn in the world, with its name and the arrows.</summary>
    private static (Node Hangar, Text Name, Button Previous, Button Next) AddHangar(Node screen)
    {
        var hangar = screen.AddBox("Hangar", width: 484, RingSize).At(0, ShipHeight);
        hangar.AddShowcase(RingSize, Theme.Accent);
        var plate = hangar.AddBox("Name", width: 156, height: 32).Backed("pill").At(Anchor.Bottom, 0, -10);
        return (
            hangar,
            plate.AddLabel("", Theme.Label.In(Theme.Soft), width: 132),
            hangar.AddArrow("PrevShip", pointsRight: false).At(Anchor.Left),
            hangar.AddArrow("NextShip", pointsRight: true).At(Anchor.Right));
    }

    private static (Node Launch, Text Mission, Button Play) AddLaunch(Node screen)
    {
        // Spare height lifts this by 0.16 of itself but the tiles by only 0.04, so their offsets
        // draw apart: by 104 at none, by 116 at 100.
        var launch = screen.AddColumn("Launch", gap: 14).At(Anchor.Bottom, 0, 146 + Spare * 0.16f);
        var heading = launch.AddRow("Mission");
        heading.AddRule(width: 60, Theme.Accent);
        // Stays empty until OnStart writes the mission; Build reaches the heading row through this
        // label's parent.
        var mission = heading.AddLabel("", Theme.Heading);
        heading.AddRule(width: 60, Theme.Accent);
        var play = launch.AddBareButton("Play", width: 320, height: 88);
        play.Face().Backed("play").AddLabel("PLAY", Theme.Call.In(Theme.Primary.Ink)).At(0, 3);
        play.Node.Pulsing(scale: 1.025f);
        return (launch, mission, play);
    }

    /// <summary>It lies on the canvas itself, so that a tutorial pointer can bring it in front of its shade.</summary>
    private static Button AddTile(Node screen, int place, string name, string icon, string caption, Color tint) =>
        screen.AddTile(name, icon, caption, tint).At(Anchor.Bottom, place * TilePitch, 42 + Spare * 0.04f);
}
