/*
 * Builds the game-over popup: the node tree, the popup component that holds references into it,
 * and the button handlers. Victory and defeat each get a layer over the whole body, with their own
 * banner and buttons, while the score and gold wells are made once and serve both. Both layers
 * start hidden, and the popup receives the two sets of parts, so a change to one outcome's buttons
 * usually needs its match in the other. Blocks are placed by fixed offsets, so the heights here
 * depend on one another.
 */
namespace Ringfall.Game.UI.Popups;

// The figures are common to both outcomes; the banner and the buttons are not, as the main way on differs.
public sealed partial class GameOverPopup
{
    private const float BannerHeight = 96;
    /// <summary>
    /// Measured down from the top of the body: banner 96, gap 12, score well 142 and gap 12 make
    /// 262. Change this along with any of those heights.
    /// </summary>
    private const float GoldDrop = -262;
    private const float GoldHeight = 132;
    private const float WayHeight = 72;

    public static GameOverPopup Build()
    {
        var frame = new PopupFrame(nameof(GameOverPopup), title: "", hasCloseButton: false);
        // The gold row ends 262 + 132 = 394 below the top. The row of ways starts at 508 - 22 - 72
        // = 414, which leaves a gap of 20.
        var body = frame.Content.AddBox("Body", Theme.ContentWidth, height: 508);
        var victory = body.AddLayer("Victory").Hidden();
        var defeat = body.AddLayer("Defeat").Hidden();
        AddVictoryBanner(victory);
        var (skull, advisedShip, tip) = AddDefeatBanner(defeat);
        var (won, lost) = (AddButtons(victory, isVictory: true), AddButtons(defeat, isVictory: false));
        var (score, time, best, track) = AddScore(body);
        var (collected, bonus, total) = AddGold(body);

        // Finish comes before the wiring below because the click handlers are methods of the popup
        // it returns.
        var popup = frame.Finish(new GameOverPopup
        {
            heading = frame.Title,
            score = score,
            highScoreIcon = best,
            gold = total,
            time = time,
            collectedGold = collected,
            bonusGold = bonus,
            vicGroup = victory,
            loseGroup = defeat,
            rewardBtn1 = won.Reward,
            rewardBtn2 = lost.Reward,
            notice1 = won.Reward.Face().AddNotice(),
            notice2 = lost.Reward.Face().AddNotice(),
            notice3 = won.Upgrade.Face().AddNotice(),
            notice4 = lost.Upgrade.Face().AddNotice(),
            progress = track,
            coins = total.Node.AddCoinBurst(),
            recommendShip = tip,
            upgradeSprite = advisedShip,
            defaultSprite = skull,
            vitorySfx = Assets.Sound("ui/victory"),
            defeatedSfx = Assets.Sound("ui/defeat"),
            scoreSfx = Assets.Sound("ui/tally"),
        });
        // Both sets call the same methods, so an outcome changes which buttons are seen but not
        // what they do.
        foreach (var buttons in new[] { won, lost })
        {
            buttons.Reward.OnClick(popup.DoubleReward);
            buttons.Home.OnClick(popup.Home);
            buttons.Upgrade.OnClick(popup.Upgrade);
            buttons.Retry.OnClick(popup.Retry);
        }

        return popup;
    }

    private static void AddVictoryBanner(Node group)
    {
        var banner = group.AddBox("Banner", Theme.ContentWidth, BannerHeight).At(Anchor.Top, 0, 4);
        // The pop animates the banner's scale and opacity, so the glow sits on a child whose own
        // values the clip leaves alone. Its 240 square is stretched to about 408 by 149.
        var glory = banner.PoppingIn(delay: 0.1f).Child("Glory");
        glory.AddGlory(size: 240, Theme.Gold);
        (glory.Scale, glory.Opacity) = (new Vector2(1.7f, 0.62f), 0.8f);
        var words = banner.AddRow("Words");
        var wing = Assets.Sprite("ui/decor/wing");
        words.AddPicture("Wing", wing, size: 70, Theme.Gold);
        words.AddLabel("VICTORY", Theme.Display.In(Theme.Gold).Outlined);
        // A negative x scale mirrors the same sprite into the right-hand wing.
        words.AddPicture("Wing", wing, size: 70, Theme.Gold).Node.Scale = new Vector2(-1, 1);
    }

    private static (Image Skull, Image AdvisedShip, Text Tip) AddDefeatBanner(Node group)
    {
        var banner = group.AddRow("Banner", gap: 16, Theme.ContentWidth, BannerHeight).At(Anchor.Top, 0, 4);
        banner.SlidingIn(fromX: 0, fromY: 24, delay: 0.1f);
        var skull = banner.AddIcon("skull", size: 56, Theme.Danger);
        // The ship takes the skull's place: 80 + 16 + 340 for the tip fits the 440 width, but
        // skull, ship and tip together would need 508.
        var ship = banner.AddIcon("ship", size: 80, Theme.Accent).Hidden();
        var words = banner.AddColumn("Words", gap: 4);
        words.AddLabel("DEFEATED", Theme.Display.In(Theme.Danger)).At(Anchor.Left);
        return (skull, ship, words.AddParagraph("", Theme.Small.In(Theme.Soft), width: 340, TextAlign.Left).Hidden());
    }

    private static (Text Score, Text Time, Image Best, MissionTrack Track) AddScore(Node body)
    {
        var well = body.AddWell("Score", Theme.ContentWidth, height: 142).At(Anchor.Top, 0, -BannerHeight - Theme.Gap);
        well.AddLabel("SCORE", Theme.Caption).At(Anchor.Top, 0, -16);
        var score = well.AddLabel("0", Theme.Display, width: 220).At(Anchor.Top, 0, -36);
        var time = well.AddAmount("Time", "clock", Theme.Label.In(Theme.Muted), Theme.Muted);
        // AddAmount returns the figure, so its parent is moved to take the clock icon along.
        time.Node.Parent!.At(Anchor.TopLeft, 16, -48);
        var best = well.AddIcon("trophy", size: 34, Theme.Gold).At(Anchor.TopRight, -38, -28).Hidden();
        // As a child of the trophy, the caption is hidden, shown and popped in with it.
        best.Node.PoppingIn().AddLabel("BEST", Theme.Caption.In(Theme.Gold)).At(Anchor.Bottom, 0, -18);
        Color[] glitter = [Theme.Gold, Theme.Bright, Theme.Accent, Theme.Good];
        best.Node.Add(new ChangeColor { myImage = best, sample = glitter, frequency = 0.35f });
        return (score, time, best, MissionTrack.AddTo(well, width: 400).At(Anchor.Bottom, 0, 8));
    }

    private static (Text Collected, Text Bonus, Text Total) AddGold(Node body)
    {
        var well = body.AddWell("Gold", width: 316, GoldHeight).At(Anchor.TopLeft, 0, GoldDrop);
        well.AddRule(width: 300).At(0, -12);
        // Offsets run from the well's centre, and the rule at -12 separates the total from its two
        // parts.
        return (
            AddLine("COLLECTED", Theme.Label, y: 42),
            AddLine("BONUS", Theme.Label, y: 11),
            AddLine("TOTAL", Theme.Heading.In(Theme.Gold), y: -38));

        Text AddLine(string caption, TextStyle style, float y)
        {
            var line = well.AddBox(caption, width: 280, height: 30).At(0, y);
            line.AddLabel(caption, Theme.Caption).At(Anchor.Left);
            line.AddIcon("coin", size: 22).At(Anchor.Right);
            // The 30 units on the right clear the 22-wide coin.
            return line.AddLabel("0", style, width: 150, TextAlign.Right).At(Anchor.Right, -30);
        }
    }

    private static (Button Reward, Button Home, Button Upgrade, Button Retry) AddButtons(Node group, bool isVictory)
    {
        // Its 112 beside the gold well's 316 leaves a gap of 12 in the 440 width.
        var reward = group.AddBareButton("DoubleReward", width: 112, GoldHeight).At(Anchor.TopRight, 0, GoldDrop);
        var offer = reward.Face().Backed("card").AddColumn("Offer", gap: 6);
        reward.Face().AddLayer("Rim").Backed("outline", Theme.Gold);
        offer.AddIcon("video", size: 38, Theme.Gold);
        offer.AddLabel("×2", Theme.Figure.In(Theme.Gold));
        offer.AddLabel("GOLD", Theme.Caption.In(Theme.Gold));

        var ways = group.AddRow("Ways", Theme.WideGap).At(Anchor.Bottom, 0, 22);
        // Row order follows creation order: the lesser way, then Upgrade, then the wide main
        // button made in the return below. Retry and Home swap roles by outcome, so the returned
        // tuple is ordered by what a button does, not by where it stands.
        var lesser = isVictory
            ? ways.AddTile("Retry", "retry", "REPLAY", Theme.Soft, WayHeight)
            : ways.AddTile("Home", "home", "HOME", Theme.Soft, WayHeight);
        var upgrade = ways.AddTile("Upgrade", "upgrade", "UPGRADE", Theme.Good, WayHeight);
        return isVictory
            ? (reward, ways.AddButton("Home", "CONTINUE", Theme.Primary, width: 256, WayHeight), upgrade, lesser)
            : (reward, lesser, upgrade,
                ways.AddButton("Retry", "RETRY", Theme.Primary, width: 256, WayHeight, "retry"));
    }
}
