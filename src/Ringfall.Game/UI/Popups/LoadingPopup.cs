namespace Ringfall.Game.UI.Popups;

/// <summary>
/// The intro of a mission or a test flight. It covers the menu, stays up while the game scene loads behind it, and
/// starts the game. Once begun it runs to its end, once.
/// </summary>
public sealed partial class LoadingPopup : QELPlugins.SingletonPopup<LoadingPopup>
{
    private const float PollSeconds = 0.2f;
    private const float OpenSeconds = 0.5f;

    /// <summary>Holds the boss's portrait, or the ship to be tried.</summary>
    public required Node bossImg;

    /// <summary>Stands in the portrait's place until the boss is revealed.</summary>
    public required Node searchlight;

    /// <summary>The light around the picture.</summary>
    public required List<Image> rings;

    public required Text missionText;
    public required Text missionName;
    public required Text target;
    public required Node loadingGroup;
    public required Node continueGroup;
    public required Animator myAnim;

    /// <summary>The template shown for a boss that has no portrait.</summary>
    public string defaultBossImg = UnknownPortrait;

    private bool isFading;

    public override bool IgnoresBackKey => true;

    public void Show()
    {
        if (!IsShowed)
        {
            Show(overlay: true);
            Run(IntroduceMission());
        }
    }

    public void ShowShip(SHIP_TYPE ship)
    {
        if (!IsShowed)
        {
            Show(overlay: true);
            PlayerData.Instance.selectedTryShip = ship;
            Run(IntroduceShip(ShipDataManager.Instance.shipData[ship]));
        }
    }

    /// <summary>Opens onto the game and starts it.</summary>
    public void Fade()
    {
        if (!isFading)
        {
            isFading = true;
            Run(OpenOntoGame());
        }
    }

    private IEnumerable<Wait> IntroduceMission()
    {
        var campaign = CampaignManager.campaign;
        Reveal(missionText, $"MISSION {campaign.id + 1}");
        searchlight.Show();
        yield return Wait.RealSeconds(1);

        searchlight.FadeTo(0, seconds: 0.15f).InRealTime();
        var boss = DataManager.bossInfo.ElementAtOrDefault(campaign.bossID);
        var portrait = Const.IMG_BOSS + boss?.Text("bossImg");
        ShowPortrait(Stage.Catalogue.Build(Stage.Catalogue.Has(portrait) ? portrait : defaultBossImg));
        Reveal(missionName, boss?.Text("name") ?? "Mysterious man");
        Reveal(target, "Score required: " + Figures.Grouped(campaign.objective));
        yield return Wait.For(Run(LoadGame()));
        loadingGroup.Hide();
        continueGroup.Show();
    }

    private IEnumerable<Wait> IntroduceShip(ShipData ship)
    {
        rings.ForEach(ring => ring.Color = Theme.Accent.WithAlpha(ring.Color.A));
        yield return Wait.NextFrame;
        bossImg.AddIcon("ship", size: 240, ShipContainer.ColorOf(ship.type)).ShowShip(ship.sprite);
        bossImg.Show();
        Reveal(missionText, "TEST FLIGHT");
        Reveal(missionName, ship.shipName);

        // The scene must not change before the shutters hide it.
        yield return Wait.RealSeconds(CloseSeconds);
        yield return Wait.For(Run(LoadGame()));
        yield return Wait.RealSeconds(1);
        Fade();
    }

    private IEnumerable<Wait> LoadGame()
    {
        loadingGroup.Show();
        var load = Stage.LoadInBackground(Const.SCENE_GAME);
        while (!load.IsDone)
        {
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    private IEnumerable<Wait> OpenOntoGame()
    {
        SoundManager.Instance.PlaySfx(Assets.Sound("ui/whoosh"));
        continueGroup.Find<Button>()!.Enabled = false;

        // The shutters open straight onto the game, not onto the dimmer.
        QELPlugins.PopupManager.Instance.transparent.Opacity = 0;
        myAnim.Trigger(AnimConst.move);
        yield return Wait.RealSeconds(OpenSeconds);
        Hide(animationFinishCallback: null);
        GameManager.Instance.StartGame();
    }

    private static void Reveal(Text text, string content)
    {
        text.Content = content.Replace('|', ' ');
        text.Node.Show();
    }

    private void ShowPortrait(Node portrait)
    {
        bossImg.Child("Portrait").Adopt(portrait).Parent!.Scale = new Vector2(PortraitScale);
        bossImg.Show();
        SoundManager.Instance.PlaySfx(Assets.Sound("ui/open"));
    }
}
