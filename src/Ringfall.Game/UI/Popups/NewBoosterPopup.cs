/*
 * Fills an icon, a name and a text from BonusManager for the current campaign's booster, and stops
 * the clock while they are on screen. Build makes the empty popup once its frame is ready, Show
 * fills it and sets Clock.Scale to 0, and Hide restores the scale and moves the game to PREPARE.
 * Whatever closes the popup must go through Hide, or the game stays frozen.
 */
namespace Ringfall.Game.UI.Popups;

/// <summary>Introduces the booster that a mission brings, and holds the start of play until it has been read.</summary>
public sealed class NewBoosterPopup : QELPlugins.SingletonPopup<NewBoosterPopup>
{
    public required Image boosterImg;
    public required Text title;
    public required Text description;

    public static NewBoosterPopup Build()
    {
        var frame = new PopupFrame(nameof(NewBoosterPopup), "NEW BOOSTER", hasCloseButton: false);
        var stage = frame.Content.AddBox("Stage", Theme.ContentWidth, height: 190);
        stage.AddLight("rays", size: 280, Theme.Accent, strength: 0.35f).Node.Spinning(secondsPerTurn: -18);
        stage.AddLight("halo", size: 260, Theme.Accent, strength: 0.3f);
        var icon = stage.AddIcon("star", size: 116);
        icon.Node.PoppingIn(delay: 0.15f).Bobbing(height: 5);
        var popup = frame.Finish(new NewBoosterPopup
        {
            boosterImg = icon,
            title = frame.Content.AddLabel("", Theme.Figure.In(Theme.Accent), Theme.ContentWidth),
            description = frame.Content.AddParagraph("", Theme.Body, width: 400),
        });
        // Added after Finish because the click needs the popup, which also places the button below
        // the title and the description.
        frame.Content.AddBox("Foot", Theme.ContentWidth, height: 84)
            .AddButton("Close", "GOT IT", Theme.Primary, width: 256).OnClick(popup.OnCloseClick);
        return popup;
    }

    public void Show()
    {
        Show(overlay: true);
        var booster = (NewBooster)CampaignManager.campaign.newBooster;
        boosterImg.Sprite = BonusManager.Instance.GetBoosterIcon(booster);
        title.Content = BonusManager.Instance.GetBoosterName(booster);
        description.Content = BonusManager.Instance.GetBoosterInfo(booster);
        SoundManager.Instance.PlaySfx(Assets.Sound("ui/unlock"));
        // Stops scaled time only; anything that runs in real time goes on.
        Clock.Scale = 0;
    }

    public override void Hide()
    {
        // Without this check, a Hide while the popup is closed would set the clock to 1 and throw
        // a running game back to PREPARE.
        if (IsShowed)
        {
            base.Hide();
            Clock.Scale = 1;
            GameManager.Instance.state = GAME_STATE.PREPARE;
            Feedback.Click();
        }
    }
}
