/*
 * Stops the clock while it is open and switches between two pages, settings and quests, that share
 * one frame. Show reopens the page that was last in view, OnSetting and OnQuest close one page and
 * hand over to OpenPage, and OpenPage updates isQuest, the pages, the tabs and the captions
 * together. Hide is the way back to play: it saves the settings, restarts the clock and sets the
 * state to PLAY. OnHome builds on Hide and then overrides that state.
 */
namespace Ringfall.Game.UI.Popups;

/// <summary>Freezes play, with the settings on one tab and the running quests on the other.</summary>
public sealed class PausePopup : QELPlugins.SingletonPopup<PausePopup>
{
    // The tab that is not shown sinks behind the page.
    private const float RaisedTab = 200;
    private const float SunkenTab = 180;
    private const float TabSeconds = 0.2f;

    public required Image settingBtn;
    public required Image questBtn;
    public required Text settingText;
    public required Text questText;
    public required SettingManager settingTab;
    public required QuestPopupData questTab;
    /// <summary>
    /// The first two defaults match the colours Build gives the raised and the sunken tab; change
    /// them together, or the tabs change colour when the popup first opens.
    /// </summary>
    public Color selectColor = Theme.Line;
    public Color unselectColor = Theme.Slate;
    public Color textColor = Theme.Muted;

    /// <summary>
    /// Which page is open. MoveTab and SetTextColor read it, so OpenPage sets it before calling
    /// them.
    /// </summary>
    private bool isQuest;

    public static PausePopup Build()
    {
        var frame = new PopupFrame(nameof(PausePopup), "PAUSED", hasCloseButton: false);
        var book = frame.Content.AddBox("Book", Theme.ContentWidth, height: 456);
        var tabs = book.AddBox("Tabs", Theme.ContentWidth, height: 1).At(0, -2);
        var settings = AddTab(tabs, "SettingsTab", "SETTINGS", x: -104, RaisedTab, Theme.Line);
        var quests = AddTab(tabs, "QuestsTab", "QUESTS", x: 104, SunkenTab, Theme.Slate);
        var page = book.AddBox("Page", width: 460, height: 392).At(Anchor.Bottom).Backed("plate", Theme.Night);
        // Keeps a press on the page from reaching the part of a tab that lies behind it.
        page.Get<Box>()!.BlocksPointer = true;
        var ways = frame.Content.AddRow("Ways", Theme.WideGap);
        var home = ways.AddButton("Home", "HOME", Theme.Secondary, width: 164, icon: "home");
        var resume = ways.AddButton("Resume", "RESUME", Theme.Primary, width: 256, icon: "play");

        var popup = frame.Finish(new PausePopup
        {
            settingBtn = settings.Node.Find<Image>()!,
            questBtn = quests.Node.Find<Image>()!,
            settingText = settings.Caption(),
            questText = quests.Caption(),
            settingTab = SettingManager.AddTo(page),
            questTab = page.Adopt(QuestPanel.Build().Hidden()).Find<QuestPopupData>()!,
        });
        popup.settingTab.Node.SlidingIn(fromX: -12, fromY: 0);
        popup.questTab.Node.SlidingIn(fromX: 12, fromY: 0);
        settings.OnClick(popup.OnSetting);
        quests.OnClick(popup.OnQuest);
        home.OnClick(popup.OnHome);
        resume.OnClick(popup.Hide);
        return popup;
    }

    public void Show()
    {
        Show(overlay: true);
        // Run even if the page has not changed, because it also makes the page load its content
        // again through PreOpen or Show.
        OpenPage(quests: questTab.Node.IsShown);
        Clock.Scale = 0;
    }

    /// <summary>Resumes play.</summary>
    public override void Hide()
    {
        // Keeps a Hide while the popup is closed from setting the state to PLAY and restarting the
        // clock.
        if (IsShowed)
        {
            Feedback.Click();
            base.Hide();
            PlayerSettingData.Instance.Save();
            Clock.Scale = 1;
            GameManager.Instance.state = GAME_STATE.PLAY;
        }
    }

    public void OnHome()
    {
        // Must come first: it sets the state to PLAY, which the next assignment replaces, and it
        // sets the clock going again before the home scene loads.
        Hide();

        // The game is given up: in its last frames it must open no popup, which would follow the player home.
        GameManager.Instance.state = GAME_STATE.GAME_OVER;
        GameManager.Instance.CancelCalls();
        GameUIManager.Instance.DropCurtain();
        Feedback.Report("pause_home");
        Stage.LoadInBackground(Const.SCENE_HOME);
    }

    public void OnSetting()
    {
        Feedback.Press("pause_setting");
        // Pressing the tab that is already open gives the feedback but neither closes nor reloads
        // its page.
        if (isQuest)
        {
            questTab.Close();
            OpenPage(quests: false);
        }
    }

    public void OnQuest()
    {
        Feedback.Press("pause_quest");
        if (!isQuest)
        {
            // The page being left is closed by its own method before OpenPage hides its node and
            // shows the other.
            settingTab.Hide();
            OpenPage(quests: true);
        }
    }

    public void SetTextColor() =>
        (questText.Color, settingText.Color) = isQuest ? (Theme.Bright, textColor) : (textColor, Theme.Bright);

    private static Button AddTab(Node tabs, string name, string caption, float x, float y, Color color)
    {
        var tab = tabs.AddBareButton(name, width: 200, height: 48).At(x, y);
        // The plate is 76 high on a button of 48, so it hangs 28 units below it. That is more than
        // the 20 between a raised and a sunken tab, so no gap opens above the page when a tab
        // rises.
        tab.Face().AddPiece("plate", width: 200, height: 76, color).At(Anchor.Top).Node
            .AddLabel(caption, Theme.Label).At(Anchor.Top, 0, -12);
        return tab;
    }

    private void OpenPage(bool quests)
    {
        isQuest = quests;
        (questTab.Node.IsShown, settingTab.Node.IsShown) = (quests, !quests);
        if (quests)
        {
            questTab.PreOpen();
        }
        else
        {
            settingTab.Show();
        }

        MoveTab(questBtn, isShown: quests);
        MoveTab(settingBtn, isShown: !quests);
        SetTextColor();
    }

    /// <summary>The colours fade on the way to the quests, and snap on the way back.</summary>
    private void MoveTab(Image face, bool isShown)
    {
        // The image sits inside the button, but it is the button's node that moves and owns the
        // tweens. The present colour is kept as the start of the fade, so a switch in mid-fade
        // goes on from there.
        var (tab, from) = (face.Node.FindAbove<Button>()!.Node, face.Color);
        // An earlier fade left running would go on writing its own colour over the new one, and an
        // earlier move would pull the tab the other way.
        tab.KillTweens();
        // Real time is needed because Clock.Scale is 0 while the popup is open.
        tab.MoveYTo(isShown ? RaisedTab : SunkenTab, TabSeconds, local: true).InRealTime();
        var to = isShown ? selectColor : unselectColor;
        // Tests the page being opened, not this tab, so both tabs fade or both snap.
        if (isQuest)
        {
            Tween.Value(tab, 0, 1, TabSeconds, blend => face.Color = Color.Lerp(from, to, blend)).InRealTime();
        }
        else
        {
            face.Color = to;
        }
    }
}
