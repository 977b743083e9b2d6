namespace Ringfall.Game.UI.Home;

/// <summary>The home screen's layout. It fits the shortest screen, and spreads out over what a taller one adds.</summary>
public static class HomeScene
{
    private const float ShortestScreen = 810;
    private const float ShipHeight = 16;
    private const float TilePitch = 102;

    private static float Spare => Math.Max(Screen.Size.Y - ShortestScreen, 0);

    public static void Build(Node root)
    {
        // First in the tree, so that the scene is known to be Home before anything else is created.
        var home = root.Child(nameof(HomeManager)).Add(new HomeManager());
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(Sky.BuildForMenu());

        var ringSize = Math.Min(236 + Spare * 0.42f, 340);
        var berth = root.Child("Berth", x: 0, y: ShipHeight * 2 * Camera189.HalfWidth / Screen.UnitsAcross);
        home.container = berth.Adopt(ShipContainer.Build(magnification: ringSize / 165));
        home.container.Node.Bobbing(height: 0.06f);

        var screen = root.Adopt(Layout.NewScreen("Canvas"));
        var top = screen.AddLayer("Top");
        var wallet = top.AddBox("Wallet", 500, Theme.PillHeight).At(Anchor.Top, 0, -Theme.Margin);
        (home.goldText, home.rankText) = wallet.AddWallet();
        var logo = AddTitle(top, home);
        var hangar = AddHangar(screen, home, ringSize);
        var launch = AddLaunch(screen, home);
        var tiles = AddTiles(screen, home);

        home.canvasAnim = HomeClips.Animate(screen, wallet, logo, hangar, berth, launch, tiles, home.highscore);
        FitUIManager.Attach(screen, SCENE.HOME, top, [launch, .. tiles]);
        home.launchGuard = screen.AddLayer("LaunchGuard").Hidden();
        home.launchGuard.Get<Box>()!.BlocksPointer = true;
        screen.AddCurtain();
    }

    private static Node AddTitle(Node top, HomeManager home)
    {
        var scale = Math.Min(0.84f + Spare * 0.001f, 1);
        var title = top.AddColumn("Title", gap: 6).At(Anchor.Top, 0, -70 - Spare * 0.17f);
        var logo = title.AddBox("Logo", 490 * scale, 160 * scale);
        logo.Add(new Image { Sprite = Assets.Sprite("ui/logo/title") });
        home.highscore = title.AddRow("Best", gap: 8);
        home.highscore.AddIcon("trophy", size: 18, Theme.Gold);
        home.highscore.AddLabel("BEST", Theme.Caption);
        home.highScoreText = home.highscore.AddLabel("0", Theme.Label.In(Theme.Soft));
        return logo;
    }

    /// <summary>The rings around the ship, which is itself drawn in the world, with its name and the arrows.</summary>
    private static Node AddHangar(Node screen, HomeManager home, float ringSize)
    {
        var hangar = screen.AddBox("Hangar", 484, ringSize).At(0, ShipHeight);
        hangar.AddShowcase(ringSize, Theme.Accent);
        var plate = hangar.AddBox("Name", width: 156, height: 32).Backed("pill").At(Anchor.Bottom, 0, -10);
        home.shipName = plate.AddLabel("", Theme.Label.In(Theme.Soft), width: 132);
        home.prevShip = hangar.AddArrow("PrevShip", pointsRight: false).OnClick(home.SelectPrevShip).Node.At(Anchor.Left);
        home.nextShip = hangar.AddArrow("NextShip", pointsRight: true).OnClick(home.SelectNextShip).Node.At(Anchor.Right);
        (home.prevAnim, home.nextAnim) = (home.prevShip.Get<Animator>()!, home.nextShip.Get<Animator>()!);
        return hangar;
    }

    private static Node AddLaunch(Node screen, HomeManager home)
    {
        var launch = screen.AddColumn("Launch", gap: 14).At(Anchor.Bottom, 0, 146 + Spare * 0.16f);
        home.mission = launch.AddRow("Mission");
        home.mission.AddRule(width: 60, Theme.Accent);
        home.missionText = home.mission.AddLabel("", Theme.Heading);
        home.mission.AddRule(width: 60, Theme.Accent);
        var play = launch.AddBareButton("Play", width: 320, height: 88).OnClick(home.PlayGame);
        play.Face().Backed("play").AddLabel("PLAY", Theme.Call.In(Theme.Primary.Ink)).At(0, 3);
        play.Node.Pulsing(scale: 1.025f);
        return launch;
    }

    /// <summary>They lie on the canvas itself, so that a tutorial pointer can bring one in front of its shade.</summary>
    private static Node[] AddTiles(Node screen, HomeManager home)
    {
        Button[] tiles =
        [
            screen.AddTile("Upgrade", "upgrade", "UPGRADE", Theme.Good).OnClick(home.UpgradeShip),
            screen.AddTile("Quests", "quest", "QUESTS", Theme.Accent).OnClick(home.Quest),
            screen.AddTile("Medals", "medal", "MEDALS", Theme.Gold).OnClick(home.ShowAchievement),
            screen.AddTile("Leaderboard", "leaderboard", "RANKING", Theme.Rank).OnClick(home.ShowLeaderBoard),
            screen.AddTile("Settings", "settings", "SETTINGS", Theme.Soft).OnClick(home.Setting),
        ];
        (home.upgradeBtn, home.upgradeNotice) = (tiles[0].Node, tiles[0].Face().AddNotice());
        (home.questBtn, home.questNotice) = (tiles[1].Node, tiles[1].Face().AddNotice());
        home.achieveNotice = tiles[2].Face().AddNotice();
        return [.. tiles.Select((tile, i) => tile.Node.At(Anchor.Bottom, (i - 2) * TilePitch, 42 + Spare * 0.04f))];
    }
}
