namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>The upgrade screen: one ship at a time, firing as a preview, with what can be bought for it.</summary>
public sealed partial class UpgradeManager : SceneSingleton<UpgradeManager>
{
    public required Text totalGoldText;
    public required Text rankText;

    /// <summary>Explains the kind of upgrade last touched.</summary>
    public required Text infoText;
    public required Node nextShipBtn;
    public required Node prevShipBtn;
    public required Animator nextShipAnim;
    public required Animator prevShipAnim;

    /// <summary>Where the preview ships stand, in the world.</summary>
    public required Node pivot;
    public SHIP_TYPE currentShip;
    public required Node prevNotice;
    public required Node nextNotice;
    public required Node upgradePanel;
    public required Node unlockPanel;

    /// <summary>What a locked ship would bring.</summary>
    public required Node benefit;
    public required Text shipName;
    public Player[] ships = [];
    public Player? displayedShip;
    public HOME_STATE state = HOME_STATE.NO_POPUP;

    /// <summary>Whether the preview flies with the ship's starting health instead of its maximum.</summary>
    public bool isDemoHp;

    private long displayedGold;

    public delegate void ViewShipEvent(ShipUpgradeData s);

    /// <summary>Raised whenever the shown ship, the gold or the rank has changed.</summary>
    public event ViewShipEvent? OnViewShip;

    public ShipUpgradeData currentShipData => Profile.shipData[currentShip];

    private static PlayerData Profile => PlayerData.Instance;

    public void ViewShip(SHIP_TYPE ship)
    {
        currentShip = ship;
        ShowArrow(prevShipBtn, prevShipAnim, prevNotice, ship - 1);
        ShowArrow(nextShipBtn, nextShipAnim, nextNotice, ship + 1);
        ShowPreview();
        shipName.Content = Describe(ship).shipName;
        upgradePanel.IsShown = currentShipData.unlocked;
        unlockPanel.IsShown = benefit.IsShown = !currentShipData.unlocked;
        OnViewShip?.Invoke(currentShipData);
    }

    public void SetDemoHp(bool flag) => isDemoHp = flag;

    protected override void OnCreate()
    {
        PopupManager.Instance.scene = SCENE.UPGRADE;

        // The end of a game, a test flight's too, leaves the music stopped.
        if (!SoundManager.Instance.music.IsPlaying)
        {
            SoundManager.Instance.PlayGameMusic();
        }
    }

    protected override void OnFirstFrame()
    {
        ships = [.. Enumerable.Range(0, (int)SHIP_TYPE.NONE).Select(number => AddPreview((SHIP_TYPE)number))];
        totalGoldText.Content = Figures.Gold(displayedGold = Profile.gold);
        rankText.Content = Figures.Plain(Profile.rank);
        Profile.OnGoldChange += PlayerData_Instance_OnGoldChange;
        Profile.OnRankChange += PlayerData_Instance_OnRankChange;
        QuestManager.TrackQuest();

        // On the first visit the hand needs a price to point at, so no locked ship comes to the front.
        var isFirstVisit = Prefs.GetInt(Const.TUT_UPGRADE, 0) == 0;
        ViewShip(isFirstVisit ? Profile.selectedShip : FirstShipToShow());
        if (isFirstVisit)
        {
            TutorialManager.Instance.UpgradeShip();
            Prefs.SetInt(Const.TUT_UPGRADE, 1);
        }
    }

    protected override void OnFrame()
    {
        var popups = QELPlugins.PopupManager.Instance;
        if (Keyboard.WasStruck(Key.Back) && popups.HasPopup)
        {
            popups.SequenceHidePopup();
        }
        else if (Keyboard.WasStruck(Key.Back))
        {
            BackToMenu();
        }

        state = popups.HasPopup ? HOME_STATE.POPUP : HOME_STATE.NO_POPUP;
    }

    protected override void OnDestroyed()
    {
        Profile.OnGoldChange -= PlayerData_Instance_OnGoldChange;
        Profile.OnRankChange -= PlayerData_Instance_OnRankChange;
    }

    private static SHIP_TYPE FirstShipToShow() =>
        PopupManager.Instance.game_style == GAME_STYLE.TRY_SHIP ? Profile.selectedTryShip
        : CanUnlockShip(Profile.selectedShip + 1) ? Profile.selectedShip + 1
        : Profile.selectedShip;

    private static void ShowArrow(Node arrow, Animator nudge, Node notice, SHIP_TYPE neighbour)
    {
        arrow.IsShown = neighbour is >= SHIP_TYPE.STING and <= Const.LAST_SHIP;
        nudge.Trigger(AnimConst.start);
        notice.IsShown = CanUnlockShip(neighbour);
    }

    private Player AddPreview(SHIP_TYPE ship) => pivot.Adopt(ShipCatalogue.BuildDisplayShip(ship).Hidden());

    private void ShowPreview()
    {
        displayedShip?.Node.Hide();
        displayedShip = ships[(int)currentShip];
        displayedShip.Node.Show();
        displayedShip.UpdateStat(currentShip);
        displayedShip.health = isDemoHp ? currentShipData.hpLv + 1 : displayedShip.maxHealth;
        displayedShip.myBaseWeapon.Activate();
    }

    private void PlayerData_Instance_OnGoldChange(int gold)
    {
        totalGoldText.CountTo(displayedGold, gold, shown => Figures.Gold(displayedGold = shown), seconds: 0.3f);
        ViewShip(currentShip);
    }

    private void PlayerData_Instance_OnRankChange(int rank)
    {
        rankText.Content = Figures.Plain(rank);
        ViewShip(currentShip);
    }
}
