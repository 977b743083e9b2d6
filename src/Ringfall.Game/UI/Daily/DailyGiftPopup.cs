/*
 * Lays out and runs the daily reward screen: an animated gift box, a gold card for today, a muted
 * one for tomorrow and a single claim button. Build makes the nodes with empty day and gold texts,
 * and Show() fills them from DailyGiftManager before it opens the popup as an overlay. The button
 * calls OnCloseClick, as the frame has no close button of its own. Payment hangs on Hide, which
 * gives the manager's Claim to the base class.
 */
namespace Ringfall.Game.UI.Daily;

/// <summary>Today's gift beside tomorrow's. However it is closed, today's is paid.</summary>
public sealed class DailyGiftPopup : QELPlugins.SingletonPopup<DailyGiftPopup>
{
    /// <summary>
    /// Two cards and the gap between them fill the content width exactly.
    /// </summary>
    private const float DayWidth = (Theme.ContentWidth - Theme.Gap) / 2;
    private const float DayHeight = 124;

    public required Text todayText;
    public required Text todayGift;
    public required Text tomorrowText;
    public required Text tomorrowGift;

    public static DailyGiftPopup Build()
    {
        var frame = new PopupFrame(nameof(DailyGiftPopup), "DAILY GIFT", hasCloseButton: false);
        AddGift(frame.Content.AddBox("Gift", Theme.ContentWidth, 250));
        var days = frame.Content.AddRow("Days");
        var todayCard = days.AddCard("Today", DayWidth, DayHeight);
        todayCard.AddPiece("outline", DayWidth, DayHeight, Theme.Gold);
        var today = AddDay(todayCard, "TODAY", Theme.Gold);
        var tomorrow = AddDay(days.AddWell("Tomorrow", DayWidth, DayHeight), "TOMORROW", Theme.Muted);
        var claim = frame.Content.AddButton("Claim", "CLAIM", Theme.Reward, width: 280);
        var popup = frame.Finish(new DailyGiftPopup
        {
            todayText = today.Day,
            todayGift = today.Gold,
            tomorrowText = tomorrow.Day,
            tomorrowGift = tomorrow.Gold,
        });
        claim.OnClick(popup.OnCloseClick);
        return popup;
    }

    public void Show()
    {
        var gift = DailyGiftManager.Instance;
        todayText.Content = $"Day {gift.index}";
        todayGift.Content = Figures.Grouped(gift.reward);
        tomorrowText.Content = $"Day {gift.index + 1}";
        // Tomorrow's gold is looked up by day number, since the manager's reward holds only
        // today's.
        tomorrowGift.Content = Figures.Grouped(DailyGiftManager.GetRewardByDay(gift.index + 1));
        Show(overlay: true);
    }

    public override void Hide()
    {
        SoundManager.Instance.PlaySfxRewind(Assets.Sound("ui/reward"));
        // Claim is passed as a method and not called here, so the base Hide decides when it runs.
        Hide(DailyGiftManager.Instance.Claim);
    }

    private static (Text Day, Text Gold) AddDay(Node card, string caption, Color color)
    {
        var column = card.AddColumn("Day", gap: 6);
        column.AddLabel(caption, Theme.Caption.In(color));
        return (column.AddLabel("", Theme.Value), column.AddPrice("Gold", Theme.Heading.In(color)));
    }

    /// <summary>The box rattles, its lid jumps off and hovers, and the gold wells up.</summary>
    private static void AddGift(Node stage)
    {
        stage.AddGlory(size: 300, Theme.Gold);
        LedController.Flank(stage, lamps: 8, Theme.Gold, Theme.Accent, Theme.Rank);
        var gift = stage.Child("Box", 0, -14);
        var gold = Layer("gift-gold");
        Layer("gift-box");
        var lid = Layer("gift-lid");
        var coins = gift.AddCoinBurst();

        // The rattle turns the whole box and is back at 0 degrees by 0.7 s. Only then, at 0.72 s,
        // do the lid and the gold start to move, with the coins and the sound at 0.74 s.
        var open = new Clip("open", seconds: 1.15f)
            .Rotate(gift, (0.3f, 0), (0.38f, -7), (0.46f, 7), (0.54f, -7), (0.62f, 5), (0.7f, 0))
            .Squash(gift, (0.55f, 1, 1), (0.7f, 1.1f, 0.86f), (0.82f, 0.95f, 1.08f), (1, 1, 1))
            .Move(lid, Ease.OutBack, (0.72f, 0, 0), (1.15f, -8, 56))
            .Rotate(lid, Ease.OutBack, (0.72f, 0), (1.15f, 12))
            .Move(gold, Ease.OutBack, (0.72f, 0, -44), (1.15f, 0, 0))
            .At(0.74f, coins.Play)
            .At(0.74f, () => SoundManager.Instance.PlaySfx(Assets.Sound("ui/unlock")));
        // Starts from the pose in which the opening leaves the lid, (-8, 56) at 12 degrees, and
        // ends on it too, so neither the hand-over nor the loop jumps. Change the two clips
        // together.
        var hover = new Clip("hover", seconds: 2.4f)
            .Move(lid, (0, -8, 56), (1.2f, -8, 63), (2.4f, -8, 56))
            .Rotate(lid, (0, 12), (1.2f, 8), (2.4f, 12));
        stage.AddAnimator().Add(hover, loop: true).StartWith(open, then: hover.Name);

        Node Layer(string name) =>
            gift.Child(name).Add(new Image { Sprite = Assets.Sprite("progress/rewards/" + name) }).Node;
    }
}
