/*
 * Builds the node tree and the three animation clips that the rest of LoadingPopup drives. Build
 * lays out the shutters and the briefing, leaves most of the briefing's parts hidden for the
 * coroutines to reveal, and passes them to the popup as its fields. The clips share CloseSeconds
 * and OpenSeconds with the waits in those coroutines, so the timing of the picture and that of the
 * scene change move together.
 */
namespace Ringfall.Game.UI.Popups;

// Two shutters close over the menu and open onto the game; between the two, the briefing lies on them.
public sealed partial class LoadingPopup
{
    /// <summary>
    /// Uses the same prefix as the portraits IntroduceMission looks up, and is what defaultBossImg
    /// falls back on when the catalogue lacks a boss's own.
    /// </summary>
    public const string UnknownPortrait = Const.IMG_BOSS + "unknown";

    /// <summary>
    /// How long the shutters take to meet. IntroduceShip waits this long before it loads the game
    /// scene, so a slower clip needs no other change.
    /// </summary>
    private const float CloseSeconds = 0.35f;

    /// <summary>Canvas units to one of the play field.</summary>
    private const float PortraitScale = 96;

    public static Node BuildUnknownPortrait() => new Node("Stranger").Add(Picture.Of("ui/decor/stranger")).Node;

    public static LoadingPopup Build()
    {
        var root = PopupFrame.NewRoot(nameof(LoadingPopup));
        var half = Screen.Size.Y / 2;
        var (upper, lower) = (AddShutter(root, Anchor.Top, half), AddShutter(root, Anchor.Bottom, half));
        var (upperLip, lowerLip) = (AddLip(upper, Anchor.Bottom), AddLip(lower, Anchor.Top));
        // Leaves 70 units free on a low screen and stops growing at 820: a height of 800 gives
        // 730, one of 1,000 gives 820.
        var briefing = root.AddBox("Briefing", width: 500, height: Math.Min(Screen.Size.Y - 70, 820));
        var showcase = briefing.AddShowcase(size: 410, Theme.Danger).At(0, 62);
        // Collected before the searchlight and the portrait are added, because IntroduceShip
        // recolours everything in this list and would otherwise tint them too.
        var rings = showcase.FindAll<Image>().ToList();
        var searchlight = showcase.AddIcon("target", size: 96, Theme.Danger.WithAlpha(0.7f)).Node
            .Spinning(secondsPerTurn: -3).Pulsing(scale: 1.25f, secondsEachWay: 0.25f).Hidden();

        // A group, so that the drawing orders of a boss's limbs count only among themselves.
        var portrait = showcase.AddLayer("Picture").PoppingIn().Hidden();
        portrait.Add(new DrawGroup());

        var heading = briefing.AddLabel("", Theme.Display, width: 480).At(Anchor.Top, 0, -20).Hidden();
        var name = briefing.AddLabel("", Theme.Figure.In(Theme.Gold), width: 480).At(0, -186).Hidden();
        var target = briefing.AddLabel("", Theme.Body, width: 480).At(0, -230).Hidden();
        heading.Node.SlidingIn(fromX: 0, fromY: 30, delay: 0.2f);
        name.Node.SlidingIn(fromX: -60, fromY: 0, delay: 0.1f);
        target.Node.SlidingIn(fromX: 60, fromY: 0, delay: 0.2f);

        var foot = briefing.AddBox("Foot", width: 320, height: 76).At(Anchor.Bottom, 0, 16);
        var loading = foot.AddRow("Loading").SlidingIn(fromX: 0, fromY: 0).Hidden();
        loading.AddSpinner();
        loading.AddLabel("LOADING", Theme.Caption);
        var ready = foot.AddLayer("Ready").PoppingIn().Hidden();
        var launch = ready.AddButton("Continue", "CONTINUE", Theme.Primary, width: 320, height: 76, icon: "play");
        launch.Node.Pulsing(scale: 1.03f);

        var animator = root.AddAnimator();
        // The hidden nodes go in as fields because the coroutines show them one at a time: heading
        // and searchlight first, then portrait, name and target, and the button once the scene has
        // loaded.
        var popup = new LoadingPopup
        {
            myAnim = animator,
            rings = rings,
            bossImg = portrait,
            searchlight = searchlight,
            missionText = heading,
            missionName = name,
            target = target,
            loadingGroup = loading,
            continueGroup = ready,
            showAnimationClip = new Clip("show", seconds: 0.8f)
                .Move(upper, Ease.OutQuart, (0, 0, half), (CloseSeconds, 0, 0))
                .Move(lower, Ease.OutQuart, (0, 0, -half), (CloseSeconds, 0, 0))
                .Fade(upperLip, (0.25f, 1), (0.5f, 0))
                .Fade(lowerLip, (0.25f, 1), (0.5f, 0))
                .Fade(briefing, (0.15f, 0), (0.45f, 1))
                .Scale(showcase, Ease.OutQuart, (0.15f, 1.6f), (0.8f, 1)),
            hideAnimationClip = new Clip("hide", seconds: 0).Fade(root, (0, 0)),
        };
        // For the first 0.12 seconds only the lips and the briefing change; then the shutters part
        // until OpenSeconds, which is also how long OpenOntoGame waits before it hides the popup
        // and starts the game.
        var open = new Clip("move", OpenSeconds)
            .Fade(upperLip, (0, 0), (0.15f, 1))
            .Fade(lowerLip, (0, 0), (0.15f, 1))
            .Fade(briefing, (0, 1), (0.18f, 0))
            .Scale(showcase, Ease.InQuad, (0, 1), (0.18f, 1.2f))
            .Move(upper, Ease.InQuad, (0.12f, 0, 0), (OpenSeconds, 0, half))
            .Move(lower, Ease.InQuad, (0.12f, 0, 0), (OpenSeconds, 0, -half));
        animator.Add(popup.showAnimationClip).Add(popup.hideAnimationClip).Add(open);
        // Wired last because it needs the finished popup. A second click is harmless, as Fade
        // ignores calls once isFading is set.
        launch.OnClick(Feedback.Click).OnClick(popup.Fade);
        return root.Add(popup);
    }

    private static Node AddShutter(Node root, Vector2 edge, float height)
    {
        // One unit taller than half the screen, so that the closed shutters overlap in the middle
        // instead of leaving a hairline of the scene between them.
        var shutter = root.AddBox("Shutter", Screen.UnitsAcross, height + 1).At(edge).Backed("solid", Theme.Night);
        var sheen = shutter.AddPiece("shade", Screen.UnitsAcross, height, Theme.Slate.WithAlpha(0.7f));
        // The sign of the edge's Y turns the shading over, so the two shutters mirror each other.
        sheen.Node.Scale = new Vector2(1, MathF.Sign(edge.Y));
        return shutter;
    }

    /// <summary>The edge of a shutter, which glows while it moves.</summary>
    private static Node AddLip(Node shutter, Vector2 edge)
    {
        var lip = shutter.AddPiece("band", Screen.UnitsAcross * 1.3f, height: 3, Theme.Accent).At(edge).Node;
        var glow = lip.AddPiece("shade", Screen.UnitsAcross, height: 60, Theme.Accent.WithAlpha(0.25f)).Node;
        // Pushes the glow off the lip to the side away from the edge's direction, that is, back
        // over its own shutter, and flips it to match.
        glow.At(0, -60 * edge.Y).Scale = new Vector2(1, MathF.Sign(edge.Y));
        return lip;
    }
}
