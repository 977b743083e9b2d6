namespace Ringfall.Game.UI.UpgradeUI;

// What the screen's own buttons do, and the steps that every purchase shares.
public sealed partial class UpgradeManager
{
    /// <summary>A test flight plays the mission this many before the one that unlocks the ship.</summary>
    private const int TestFlightLead = 10;

    public void NextShip() => Browse(currentShip + 1);

    public void PrevShip() => Browse(currentShip - 1);

    public void SelectShip()
    {
        if (currentShipData.unlocked)
        {
            Profile.selectedShip = currentShip;
            ViewShip(currentShip);
            Feedback.Press("select_ship");
        }
    }

    /// <summary>Lends the shown ship, fully upgraded, for one mission that counts for nothing.</summary>
    public void TryUseShip()
    {
        Feedback.Report($"TryShip_{(int)currentShip}");
        PopupManager.Instance.game_style = GAME_STYLE.TRY_SHIP;
        PopupManager.Instance.scene = SCENE.GAME;
        var mission = Describe(currentShip).campaignPassed - TestFlightLead;
        Profile.tryMission = Math.Clamp(mission, 0, CampaignManager.maxId);
        CampaignManager.GetCurrentCampaign();
        LoadingPopup.Instance.ShowShip(currentShip);
    }

    public void BackToMenu()
    {
        Feedback.Press("back");
        Stage.Load(Const.SCENE_HOME);
    }

    /// <summary>Takes the gold for what the ship has just been given, which redraws the screen, and saves.</summary>
    internal static void Charge(int price, string purpose)
    {
        Purse.Spend(price, purpose);
        Profile.SaveAllData();
        GameEventManager.Instance.OnPlayerUseCoin(Instance.displayedShip!, price);
        QuestManager.SaveQuest();
    }

    internal void RefuseForRank() => Refuse("TOO LOW RANK", "You can get higher rank by completing quests");

    internal void RefuseForGold(int price) => Refuse(
        "NOT ENOUGH GOLD",
        $"You need {Figures.Grouped(price - Profile.gold)} more gold. Fly missions and complete quests to earn it.");

    private void Browse(SHIP_TYPE ship)
    {
        Feedback.Click();
        ViewShip(ship);
    }

    private void Refuse(string title, string reason)
    {
        SoundManager.Instance.PlaySfxRewind(Assets.Sound("ui/denied"));
        var notice = NotifyPopup.Instance;
        notice.Show(title, reason, "OK", notice.Hide, "No", NoCallback: null);
        state = HOME_STATE.POPUP;
    }
}
