/*
 * Builds the node tree of the in-game display and returns the screen, with a GameUIManager on it
 * that holds the parts changed during play. The figures, the bars, the quest badge and the
 * boosters hang from one layer that enters as a whole, while the centre text and the curtain hang
 * from the screen itself. Most motion is set up here as clips, but the entrance and the boss
 * warning start switched off and wait for their animators to be enabled. Clips that a routine
 * waits for take their length from GameUIManager's constants.
 */
namespace Ringfall.Game.UI.HeadsUp;

/// <summary>The layout of the heads-up display. All of it keeps to the top, clear of the ship.</summary>
public static class Hud
{
    private const float Width = 504;
    /// <summary>
    /// Offsets from the top edge are negative downward. The progress bar and the boss's bar share
    /// this place, since one gives way to the other.
    /// </summary>
    private const float BarDrop = -70;
    private const float BadgeDrop = -98;

    public static Node Build()
    {
        var screen = Layout.NewScreen(nameof(Hud));
        var display = screen.AddLayer("Display");
        var top = display.AddBox("Top", Width, height: 600).At(Anchor.Top);
        AddShade(top);
        var (gold, score, time) = AddFigures(top);
        var progress = ProgressBar.AddTo(top, Width).At(Anchor.Top, 0, BarDrop);
        var (bossFilling, bossHealth) = AddBossBar(top);
        var daily = top.AddBox("DailyQuest", width: 112, height: 36).Backed("pill").At(Anchor.TopRight, 0, BadgeDrop);
        BonusStatusBar.AddTo(top).At(Anchor.TopLeft, 0, BadgeDrop);
        // Outside the display layer, so the count-down can be read while that layer is still
        // transparent.
        var (warning, centreText) = AddCentre(screen);
        FitUIManager.Attach(screen, SCENE.GAME, top);
        var curtain = screen.AddCurtain();

        // The entrance animator is off at first, so the layer has to be made transparent by hand.
        // The clip then fades it in and drops it 90 units into place.
        display.Opacity = 0;
        var entrance = new Clip("enter", seconds: 0.5f)
            .Fade(display, (0, 0), (0.3f, 1))
            .Move(display, Ease.OutQuart, (0, 0, 90), (0.5f, 0, 0));
        return screen.Add(new GameUIManager
        {
            score = score,
            gold = gold,
            time = time,
            progressBar = progress.Node,
            bossHealthBar = bossFilling.Node,
            bossHealthAnim = bossFilling,
            bossHealth = bossHealth,
            centerText = centreText,
            centerTextAnim = warning,
            HudAnim = display.Add(new Animator { InRealTime = true, Enabled = false }).StartWith(entrance),
            curtain = curtain,
            dailyQuest = daily.SlidingIn(fromX: 60, fromY: 0).Hidden(),
            dailyImage = daily.AddIcon("gift", size: 26).At(Anchor.Left, 9),
            dailyText = daily.AddLabel("", Theme.Label, width: 62).At(Anchor.Right, -10),
            sfx_count = Assets.Sound("ui/count"),
            sfx_start = Assets.Sound("ui/start"),
            sfxWarning = Assets.Sound("ui/warning"),
        }).Node;
    }

    /// <summary>
    /// Enemies come in from behind the figures, and their numbers must not be read as part of the score. It reaches
    /// well above them, since a tall screen moves them down.
    /// </summary>
    private static void AddShade(Node top)
    {
        const float SolidHeight = 200, FadeDrop = -50;
        var night = Theme.Night.WithAlpha(0.8f);
        // The box is 200 high and its top is raised by 150, so its lower edge lies 50 below the
        // top. The fading piece starts at that edge and runs on to 150 below.
        top.AddBox("Shade", Screen.UnitsAcross, SolidHeight).Backed("solid", night)
            .At(Anchor.Top, 0, FadeDrop + SolidHeight);
        top.AddPiece("shade", Screen.UnitsAcross, height: 100, night).At(Anchor.Top, 0, FadeDrop);
    }

    private static (Text Gold, Text Score, Text Time) AddFigures(Node top)
    {
        var line = top.AddBox("Figures", Width, height: 48).At(Anchor.Top, 0, -14);
        var gold = line.AddPrice("Gold", Theme.Value.In(Theme.Gold).Outlined);
        // The text sits inside a node made by AddPrice, and it is that node which must be
        // anchored, not the text alone.
        gold.Node.Parent!.At(Anchor.Left);
        var time = line.AddLabel("0:00", Theme.Label.In(Theme.Muted).Outlined, width: 70, TextAlign.Right);
        // The manager is looked up at the click, not while the display is being built.
        line.AddIconButton("Pause", "pause").At(Anchor.Right).OnClick(() => GameManager.Instance.Pause());
        return (gold, line.AddLabel("0", Theme.Figure.Outlined, width: 170), time.At(Anchor.Right, -60));
    }

    private static (Animator Filling, Image Health) AddBossBar(Node top)
    {
        // FillBossHealth waits this same time before it switches the animator off, so the clip
        // must not run longer.
        const float End = GameUIManager.BossFillSeconds;
        var bar = top.AddBox("BossBar", Width, height: 18).At(Anchor.Top, 0, BarDrop + 2).Hidden();
        bar.AddIcon("skull", size: 26, Theme.Danger).At(Anchor.Left);
        // Leaves 32 units at the left for the skull, which is 26 wide.
        var lost = bar.AddBar("Health", Width - 32, Theme.Soft, height: 18);
        var health = lost.Node.Parent!.At(Anchor.Right).AddFill(Theme.Danger);
        // The paler fill follows the red one, so a hit shows for a moment as the stretch between
        // them.
        lost.Node.Add(new TrailingFill { Leader = health, Trail = lost });
        var filling = new Clip("fill", End)
            .Fade(bar, (0, 0), (0.2f, 1))
            .Drive(fill => health.Fill = fill, Ease.InOutSine, (0, 0), (End, 1));
        return (bar.Add(new Animator()).StartWith(filling), health);
    }

    /// <summary>The big text, over a band of hazard stripes that only the boss warning shows.</summary>
    private static (Animator Warning, Text Text) AddCentre(Node screen)
    {
        const float End = GameUIManager.WarningSeconds;
        // How far the stripes crawl before their loop jumps back. The jump goes unseen only while
        // the picture repeats at this distance.
        const float StripePitch = 40;
        var centre = screen.AddBox("Centre", Screen.UnitsAcross, height: 132).At(0, 90);

        // The last circles of the wave are still falling, and must show through.
        var band = centre.AddLayer("Warning").Backed("solid", Theme.Night.WithAlpha(0.2f));
        // The warning animator starts disabled, so nothing else would hide the band before the
        // boss comes.
        band.Opacity = 0;
        var glare = band.AddPiece("band", Screen.UnitsAcross * 1.3f, height: 132, Theme.Danger.WithAlpha(0.4f)).Node;
        // The two edges crawl in opposite directions, each 40 units in 0.4 s.
        foreach (var (edge, slide) in new[] { (Anchor.Top, StripePitch), (Anchor.Bottom, -StripePitch) })
        {
            var stripes = band.AddBox("Stripes", width: 640, height: 14).At(edge);
            stripes.Add(new Image { Sprite = Assets.Sprite("ui/decor/hazard"), Color = Theme.Danger });
            var crawl = new Clip("crawl", seconds: 0.4f).Move(stripes, Ease.Linear, (0, 0, 0), (0.4f, slide, 0));
            stripes.Add(new Animator()).StartWith(crawl, loop: true);
        }

        // The band opens within 0.2 s and is transparent again by 2.95 s, so switching the
        // animator off at 3 s leaves nothing on screen. The glare is brightest at each whole
        // second and dimmest halfway between.
        var warn = new Clip("warn", End)
            .Fade(band, (0, 0), (0.15f, 1), (End - 0.3f, 1), (End - 0.05f, 0))
            .Squash(band, (0, 1, 0), (0.2f, 1, 1), (End - 0.3f, 1, 1), (End, 1, 0))
            .Fade(glare, (0, 1), (0.5f, 0.25f), (1, 1), (1.5f, 0.25f), (2, 1), (2.5f, 0.25f), (End, 1));
        var text = centre.AddLabel("", Theme.Giant.Outlined, width: 470);
        return (centre.Add(new Animator { Enabled = false }).StartWith(warn), text);
    }
}
