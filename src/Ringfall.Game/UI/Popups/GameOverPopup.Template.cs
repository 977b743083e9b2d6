namespace Ringfall.Game.UI.Popups;

// The figures are common to both outcomes; the banner and the buttons are not, as the main way on differs.
public sealed partial class GameOverPopup
{
    private const float BannerHeight = 96;
    private const float ScoreDrop = -108;
    private const float GoldDrop = -262;
    private const float GoldHeight = 132;

    public static GameOverPopup Build()
    {
        var frame = new PopupFrame(nameof(GameOverPopup), title: "", hasCloseButton: false);
        var popup = frame.Finish(new GameOverPopup
        {
            heading = frame.Title,
            vitorySfx = Assets.Sound("ui/victory"),
            defeatedSfx = Assets.Sound("ui/defeat"),
            scoreSfx = Assets.Sound("ui/tally"),
        });
        var body = frame.Content.AddBox("Body", Theme.ContentWidth, height: 508);
        popup.AddVictory(body);
        popup.AddDefeat(body);
        popup.AddScore(body.AddWell("Score", Theme.ContentWidth, height: 142).At(Anchor.Top, 0, ScoreDrop));
        popup.AddGold(body.AddWell("Gold", width: 316, GoldHeight).At(Anchor.TopLeft, 0, GoldDrop));
        return popup;
    }

    private static Text AddGoldLine(Node well, string caption, TextStyle style, float y)
    {
        var line = well.AddBox(caption, width: 280, height: 30).At(0, y);
        line.AddLabel(caption, Theme.Caption).At(Anchor.Left);
        line.AddIcon("coin", size: 22).At(Anchor.Right);
        return line.AddLabel("0", style, width: 150, TextAlign.Right).At(Anchor.Right, -30);
    }

    private void AddScore(Node well)
    {
        well.AddLabel("SCORE", Theme.Caption).At(Anchor.Top, 0, -16);
        score = well.AddLabel("0", Theme.Display, width: 220).At(Anchor.Top, 0, -36);
        time = well.AddAmount("Time", "clock", Theme.Label.In(Theme.Muted), Theme.Muted);
        time.Node.Parent!.At(Anchor.TopLeft, 16, -48);
        highScoreIcon = well.AddIcon("trophy", size: 34, Theme.Gold).At(Anchor.TopRight, -38, -28).Hidden();
        highScoreIcon.Node.PoppingIn().AddLabel("BEST", Theme.Caption.In(Theme.Gold)).At(Anchor.Bottom, 0, -18);
        progress = MissionTrack.AddTo(well, width: 400);
        progress.At(Anchor.Bottom, 0, 8);
    }

    private void AddGold(Node well)
    {
        collectedGold = AddGoldLine(well, "COLLECTED", Theme.Label, y: 42);
        bonusGold = AddGoldLine(well, "BONUS", Theme.Label, y: 11);
        well.AddRule(width: 300).At(0, -12);
        gold = AddGoldLine(well, "TOTAL", Theme.Heading.In(Theme.Gold), y: -38);
        coins = gold.Node.AddCoinBurst();
    }

    private void AddVictory(Node body)
    {
        vicGroup = body.AddLayer("Victory").Hidden();
        var banner = vicGroup.AddBox("Banner", Theme.ContentWidth, BannerHeight).At(Anchor.Top, 0, 4).PoppingIn(delay: 0.1f);
        var glory = banner.Child("Glory");
        glory.AddGlory(size: 240, Theme.Gold);
        (glory.Scale, glory.Opacity) = (new Vector2(1.7f, 0.62f), 0.8f);
        var words = banner.AddRow("Words");
        var wing = Assets.Sprite("ui/decor/wing");
        words.AddPicture("Wing", wing, size: 70, Theme.Gold);
        words.AddLabel("VICTORY", Theme.Display.In(Theme.Gold).Outlined);
        words.AddPicture("Wing", wing, size: 70, Theme.Gold).Node.Scale = new Vector2(-1, 1);

        (rewardBtn1, notice1) = AddRewardButton(vicGroup);
        (var ways, notice3) = AddWaysOut(vicGroup, "Retry", "retry", "REPLAY", Retry);
        ways.AddButton("Home", "CONTINUE", Theme.Primary, width: 256, height: 72).OnClick(Home);
    }

    private void AddDefeat(Node body)
    {
        loseGroup = body.AddLayer("Defeat").Hidden();
        var banner = loseGroup.AddRow("Banner", gap: 16, Theme.ContentWidth, BannerHeight).At(Anchor.Top, 0, 4);
        banner.SlidingIn(fromX: 0, fromY: 24, delay: 0.1f);
        defaultSprite = banner.AddIcon("skull", size: 56, Theme.Danger);
        upgradeSprite = banner.AddIcon("ship", size: 80, Theme.Accent).Hidden();
        var words = banner.AddColumn("Words", gap: 4);
        words.AddLabel("DEFEATED", Theme.Display.In(Theme.Danger)).At(Anchor.Left);
        recommendShip = words.AddParagraph("", Theme.Small.In(Theme.Soft), width: 340, TextAlign.Left).Hidden();

        (rewardBtn2, notice2) = AddRewardButton(loseGroup);
        (var ways, notice4) = AddWaysOut(loseGroup, "Home", "home", "HOME", Home);
        ways.AddButton("Retry", "RETRY", Theme.Primary, width: 256, height: 72, icon: "retry").OnClick(Retry);
    }

    private (Button, Image Notice) AddRewardButton(Node group)
    {
        var button = group.AddBareButton("DoubleReward", width: 112, GoldHeight).At(Anchor.TopRight, 0, GoldDrop);
        var offer = button.Face().Backed("card").AddColumn("Offer", gap: 6);
        button.Face().AddLayer("Rim").Backed("outline", Theme.Gold);
        offer.AddIcon("video", size: 38, Theme.Gold);
        offer.AddLabel("×2", Theme.Figure.In(Theme.Gold));
        offer.AddLabel("GOLD", Theme.Caption.In(Theme.Gold));
        return (button.OnClick(DoubleReward), button.Face().AddNotice());
    }

    /// <summary>The row of buttons with its two lesser ones; the caller adds the main one.</summary>
    private (Node Row, Image UpgradeNotice) AddWaysOut(Node group, string name, string icon, string caption, Action action)
    {
        var row = group.AddRow("Ways", Theme.WideGap).At(Anchor.Bottom, 0, 22);
        row.AddTile(name, icon, caption, Theme.Soft, size: 72).OnClick(action);
        var upgrade = row.AddTile("Upgrade", "upgrade", "UPGRADE", Theme.Good, size: 72).OnClick(Upgrade);
        return (row, upgrade.Face().AddNotice());
    }
}
