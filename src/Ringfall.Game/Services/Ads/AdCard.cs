namespace Ringfall.Game.Services.Ads;

/// <summary>
/// A card that says it stands in for an advertisement. It covers the game, takes all input, counts real time, and
/// closes when that runs out or the player has had enough.
/// </summary>
public sealed class AdCard : Script
{
    private const float VideoSeconds = 5;
    private const float InterstitialSeconds = 1;
    private const float FadeSeconds = 0.18f;

    public required float seconds;
    public required Image timer;
    public required Text countdown;

    private float watched;
    private bool isDismissed;

    /// <summary>Raised once, with whether the card was watched to its end.</summary>
    public event Action<bool>? Closed;

    public static AdCard BuildVideo() => Build(
        "VideoCard",
        VideoSeconds,
        title: "VIDEO BREAK",
        message: "This card stands in for a video advertisement.",
        advice: "Stay to the end for your reward.");

    public static AdCard BuildInterstitial() => Build(
        "InterstitialCard",
        InterstitialSeconds,
        title: "SHORT BREAK",
        message: "This card stands in for an advertisement.",
        advice: "Back in a moment.");

    protected override void OnCreate() => Keyboard.ReserveFor(this);

    // Late in the frame, so that the key which closes the card is gone before anything beneath can hear it.
    protected override void OnLateFrame()
    {
        watched += Clock.RealDelta;
        timer.Fill = 1 - (watched / seconds);
        countdown.Content = Figures.Plain((int)MathF.Ceiling(MathF.Max(seconds - watched, Clock.RealDelta)));
        if (watched >= seconds || isDismissed || Keyboard.WasStruck(Key.Back, asker: this))
        {
            Enabled = false;
            Node.FadeTo(0, FadeSeconds).InRealTime().Then(Node.Destroy);
            Closed?.Invoke(watched >= seconds);
        }
    }

    private static AdCard Build(string name, float seconds, string title, string message, string advice)
    {
        var root = new Node(name) { Opacity = 0 };
        root.Add(new Canvas { Order = DrawOrder.AdvertisementCanvas });
        root.FadeTo(1, FadeSeconds).InRealTime();
        var screen = root.AddLayer("Screen").Backed("solid", Theme.Night);
        screen.Get<Box>()!.BlocksPointer = true;

        var column = screen.AddColumn("Card", Theme.WideGap).PoppingIn();
        var dial = column.AddBox("Dial", 300, 300);
        dial.AddLight("halo", size: 520, Theme.Accent, strength: 0.3f);
        dial.AddLight("orbit", size: 300, Theme.Accent, strength: 0.7f).Node.Spinning(secondsPerTurn: 9);
        dial.AddLight("dial", size: 258, Theme.Muted, strength: 0.7f).Node.Spinning(secondsPerTurn: -30);
        dial.AddPiece("ring", 196, 196, Theme.Slate);
        var timer = dial.AddPiece("ring", 196, 196, Theme.Gold);
        timer.FillStyle = FillStyle.Radial;
        var countdown = dial.AddLabel("", Theme.Giant);
        column.AddSpace(4);
        var heading = column.AddRow("Heading");
        heading.AddIcon("video", size: 38, Theme.Accent);
        heading.AddLabel(title, Theme.Title);
        column.AddParagraph(message, Theme.Body, width: 320);
        column.AddLabel(advice, Theme.Value.In(Theme.Gold));

        var card = root.Add(new AdCard { seconds = seconds, timer = timer, countdown = countdown });
        screen.AddIconButton("CloseAd", "close").At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .OnClick(() => card.isDismissed = true);
        return card;
    }
}
