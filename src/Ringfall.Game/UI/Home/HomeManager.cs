/*
 * Fills the home screen from the player's profile and keeps it current. OnCreate announces the
 * scene; OnStart then loads the campaign, lets InitUI fill the widgets and subscribe to the
 * profile, and picks a greeting. From there gold and rank changes arrive as events, which refresh
 * their text and the notices that depend on them. OnDestroyed ends the subscription.
 */
using Ringfall.Game.Services.Service;

namespace Ringfall.Game.UI.Home;

/// <summary>The screen between games: what the player has, what wants attention, and the ways on from here.</summary>
public sealed partial class HomeManager : SceneSingleton<HomeManager>
{
    public required Animator canvasAnim;
    public required Text goldText;
    public required Text rankText;
    public required Image questNotice;
    public required Image upgradeNotice;
    public required Image achieveNotice;
    public required Node highscore;
    public required Node mission;
    public required Text highScoreText;
    public required Text missionText;
    public required Text shipName;
    public required Node nextShip;
    public required Node prevShip;
    public required Animator nextAnim;
    public required Animator prevAnim;
    public required Node questBtn;
    public required Node upgradeBtn;
    public HOME_STATE state;

    /// <summary>The unlocked ships, in order.</summary>
    public List<SHIP_TYPE> availableShip = [];

    public required ShipContainer container;

    /// <summary>
    /// The amount on display at this moment, not the one owned. A new change counts on from here: a
    /// count from 100 to 200, interrupted at 150 by a change to 300, runs on from 150.
    /// </summary>
    private long shownGold;

    private static PlayerData Profile => PlayerData.Instance;

    /// <summary>
    /// Whether the upgrade screen has something to offer: a level for the selected ship, or a later ship.
    /// </summary>
    public static bool CheckUpgrade() =>
        Enum.GetValues<UpgradeType>().Any(kind => UpgradeManager.GetOffer(Profile.selectedShip, kind).CanBuy)
        || Profile.shipData.Keys.Any(ship => ship >= Profile.selectedShip && UpgradeManager.CanUnlockShip(ship));

    public void OnStart()
    {
        AchievementManager.Instance.Init();
        // Has to precede the mission title below, which reads CampaignManager.campaign and shows
        // id 0 as Mission 1.
        CampaignManager.GetCurrentCampaign();
        // Settles both notices that Welcome reads to choose a tutorial, so the greeting has to
        // come after it.
        InitUI();
        highScoreText.Content = Figures.Compact(Prefs.GetInt(Const.BEST_SCORE, 0));
        missionText.Content = $"Mission {CampaignManager.campaign.id + 1}";
        Welcome();
        RemoteConfigManager.Instance.SendUserProperty();
    }

    public void InitUI()
    {
        // Keeps the order of shipData, on which both browsing and the test for the Next arrow
        // rely.
        availableShip = [.. Profile.shipData.Where(ship => ship.Value.unlocked).Select(ship => ship.Key)];
        goldText.Content = Figures.Gold(shownGold = Profile.gold);
        // The handler is called by hand to show the first rank, so each InitUI also rechecks the
        // achievements and posts to the backend.
        PlayerData_Instance_OnRankChange(Profile.rank);
        UpdateShip();
        // Drops earlier subscriptions first, so that running InitUI again leaves a single handler
        // on each event; removing an absent one does nothing.
        StopFollowingProfile();
        Profile.OnGoldChange += PlayerData_Instance_OnGoldChange;
        Profile.OnRankChange += PlayerData_Instance_OnRankChange;
        UpgradeNotice();
        QuestManager.CheckQuest();
        questNotice.Node.IsShown =
            QuestManager.hasCompletedQuest || DailyQuestManager.Instance.status == DAILY_QUEST_STATUS.COMPLETED;
    }

    public void UpgradeNotice() => upgradeNotice.Node.IsShown = CheckUpgrade();

    public void PlayerData_Instance_OnGoldChange(int gold)
    {
        goldText.CountTo(shownGold, gold, shown => Figures.Gold(shownGold = shown), seconds: 0.5f);
        UpgradeNotice();
    }

    public void PlayerData_Instance_OnRankChange(int rank)
    {
        rankText.Content = Figures.Plain(Profile.rank);
        achieveNotice.Node.IsShown = AchievementManager.Instance.CheckAchievement();
        BackendManager.PostValue();
    }

    protected override void OnCreate()
    {
        state = HOME_STATE.NO_POPUP;
        PopupManager.Instance.scene = SCENE.HOME;
        PopupManager.Instance.game_style = GAME_STYLE.MAIN;
        if (!SoundManager.Instance.music.IsPlaying)
        {
            SoundManager.Instance.PlayGameMusic();
        }
    }

    protected override void OnFirstFrame() => OnStart();

    /// <summary>
    /// The profile's events would otherwise hold on to this manager and call it after its screen is
    /// gone.
    /// </summary>
    protected override void OnDestroyed() => StopFollowingProfile();

    /// <summary>At most one thing greets a visit: the opening, a tutorial pointer, or the daily gift.</summary>
    private void Welcome()
    {
        // A key not yet written reads as 0, which marks the first visit. The result is kept
        // because the flag is set below.
        var isFirstVisit = Prefs.GetInt(Const.TUT_START, 0) == 0;
        canvasAnim.Play(isFirstVisit ? HomeClips.FirstTime : HomeClips.Return);
        if (isFirstVisit)
        {
            Prefs.SetInt(Const.TUT_START, 1);
        }
        else if (Prefs.GetInt(Const.TUT_QUEST, 0) == 0 && questNotice.Node.IsShown)
        {
            TutorialManager.Instance.CheckQuest();
            Prefs.SetInt(Const.TUT_QUEST, 1);
        }
        else if (Prefs.GetInt(Const.TUT_UPGRADE, 0) == 0 && upgradeNotice.Node.IsShown)
        {
            TutorialManager.Instance.CheckUpgrade();
        }
        else
        {
            OfferDailyGift();
        }
    }

    private void OfferDailyGift()
    {
        DailyGiftManager.Instance.Init();
        if (DailyGiftManager.Instance.CheckDailyGift())
        {
            DailyGiftPopup.Instance.Show();
            state = HOME_STATE.POPUP;
        }
    }

    private void StopFollowingProfile()
    {
        Profile.OnGoldChange -= PlayerData_Instance_OnGoldChange;
        Profile.OnRankChange -= PlayerData_Instance_OnRankChange;
    }
}
