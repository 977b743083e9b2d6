/*
 * Turns clicks and the Back key into popups, scene changes and ship selection. Handlers that open
 * a popup note the state at once, but OnFrame recomputes it every frame from whether a popup is
 * open. Browsing goes through SelectShip, which stores the choice and then redraws what depends on
 * it. PlayGame is the one-way exit: it shows the launch guard, which also silences the Back key,
 * and hands over to Launch.
 */
namespace Ringfall.Game.UI.Home;

// What the buttons and the back key do.
public sealed partial class HomeManager
{
    private const float LaunchHeight = 8;

    /// <summary>Covers the screen from the moment Play is pressed, since there is no way back from there.</summary>
    public required Node launchGuard;

    public void PlayGame()
    {
        // The visible guard doubles as the record that Play was pressed, so a second press cannot
        // start a second Launch.
        if (!launchGuard.IsShown)
        {
            // A tutorial pointer may have brought a tile to the front since the screen was built.
            launchGuard.SiblingIndex = int.MaxValue;
            launchGuard.Show();
            Feedback.Press("play");
            Run(Launch());
        }
    }

    public void UpgradeShip()
    {
        Feedback.Press("upgrade");
        Stage.Load(Const.SCENE_UPGRADE);
    }

    public void Quest()
    {
        Feedback.Press("quest");
        questNotice.Node.Hide();
        QuestPopup.Instance.Show();
        state = HOME_STATE.POPUP;
    }

    public void Setting()
    {
        Feedback.Press("setting");
        SettingPopup.Instance.Show();
        state = HOME_STATE.POPUP;
    }

    public void ShowAchievement()
    {
        Feedback.Click();
        AchievementPopup.Instance.Show();
        state = HOME_STATE.POPUP;
        achieveNotice.Node.Hide();
    }

    public void ShowLeaderBoard()
    {
        Feedback.Click();
        if (GooglePlayServiceManager.Instance is { IsAlive: true } games)
        {
            games.ShowLeaderBoard();
        }
    }

    public void SelectNextShip() => Browse(step: 1, "next_ship");

    public void SelectPrevShip() => Browse(step: -1, "prev_ship");

    public void SelectShip(SHIP_TYPE type)
    {
        Profile.selectedShip = type;
        UpdateShip();
        UpgradeNotice();
    }

    public void UpdateShip()
    {
        var selected = Profile.selectedShip;
        container.ShowShip(selected);
        shipName.Content = ShipDataManager.Instance.shipData[selected].shipName;
        ShowArrow(prevShip, prevAnim, selected != SHIP_TYPE.STING);
        // The last unlocked ship bounds the browsing, so InitUI must have put at least one ship in
        // the list before this runs.
        ShowArrow(nextShip, nextAnim, selected < availableShip[^1]);
    }

    protected override void OnFrame()
    {
        var popups = QELPlugins.PopupManager.Instance;
        if (Keyboard.WasStruck(Key.Back) && !launchGuard.IsShown)
        {
            if (popups.HasPopup)
            {
                popups.SequenceHidePopup();
            }
            else
            {
                NotifyPopup.Instance.Show(
                    "QUIT GAME", "Do you want to quit?", "NO", NotifyPopup.Instance.Hide, "YES", App.Current.Quit);
            }
        }

        state = popups.HasPopup ? HOME_STATE.POPUP : HOME_STATE.NO_POPUP;
    }

    private static void ShowArrow(Node arrow, Animator animator, bool isShown)
    {
        arrow.IsShown = isShown;
        if (isShown)
        {
            animator.Trigger(AnimConst.start);
        }
    }

    private void Browse(int step, string buttonName)
    {
        // With three ships, Next from place 2 asks for 3 and is clamped to 2 again. A selected
        // ship missing from the list gives -1, so either arrow lands on the first. An empty list
        // makes Clamp throw.
        var place = availableShip.IndexOf(Profile.selectedShip) + step;
        SelectShip(availableShip[Math.Clamp(place, 0, availableShip.Count - 1)]);
        Feedback.Press(buttonName);
    }

    private IEnumerable<Wait> Launch()
    {
        canvasAnim.Trigger(AnimConst.start);
        SoundManager.Instance.PlaySfx(Assets.Sound("ui/whoosh"));
        container.currentShip?.Node.MoveYTo(LaunchHeight, seconds: 1).Eased(Ease.Linear);
        // One second matches both the ship's climb and the leaving clip, so the loading popup
        // comes once they have had time to play.
        yield return Wait.RealSeconds(1);
        LoadingPopup.Instance.Show();
        PopupManager.Instance.scene = SCENE.GAME;
    }
}
