/*
 * Lists the popup builders and registers with the catalogue what makes the popup manager.
 * Registration passes builders, not nodes: the first use of PopupManager.Instance that finds no
 * live manager has BuildManager run, and the manager then builds a popup when one is asked for.
 * BuildManager joins the two lists, the players' popups first, and the first template whose kind
 * fits a request wins.
 */
using Ringfall.Game.UI.QELPlugins;
using Ringfall.Game.UI.QELPlugins.Samples;

namespace Ringfall.Game.UI.Popups;

/// <summary>Every kind of popup there is, and the manager that shows them.</summary>
public static class PopupCatalogue
{
    /// <summary>Those that a player meets.</summary>
    public static readonly IReadOnlyList<PopupTemplate> InGame =
    [
        PopupTemplate.Of(NotifyPopup.Build),
        PopupTemplate.Of(LoadingPopup.Build),
        PopupTemplate.Of(NewBoosterPopup.Build),
        PopupTemplate.Of(PausePopup.Build),
        PopupTemplate.Of(RevivePopup.Build),
        PopupTemplate.Of(GameOverPopup.Build),
        PopupTemplate.Of(SettingPopup.Build),
        PopupTemplate.Of(Services.Games.LeaderboardPopup.Build),
        PopupTemplate.Of(QuestPopup.Build),
        PopupTemplate.Of(DailyGiftPopup.Build),
        PopupTemplate.Of(AchievementPopup.Build),
    ];

    /// <summary>Only the developer scene of popups opens these.</summary>
    private static readonly PopupTemplate[] Samples =
    [
        PopupTemplate.Of(InfoPopup.Build),
        PopupTemplate.Of(ConfirmPopup.Build),
        PopupTemplate.Of(QuestionPopup.Build),
        PopupTemplate.Of(ExamplePopup.Build),
        PopupTemplate.Of(TemplatePopup.Build),
        PopupTemplate.Of(WinPopup.Build),
        PopupTemplate.Of(LosePopup.Build),
        PopupTemplate.Of(Loader.Build),
        PopupTemplate.Of(SwitchScene.Build),
    ];

    public static void Register(Catalogue catalogue)
    {
        // LoadResource looks the builder up by this same TemplatePath.
        catalogue.Add(QELPlugins.PopupManager.TemplatePath, BuildManager);
        catalogue.Add(LoadingPopup.UnknownPortrait, LoadingPopup.BuildUnknownPortrait);
    }

    private static Node BuildManager()
    {
        var root = new Node(QELPlugins.PopupManager.TemplatePath);
        root.Add(new Canvas { Order = DrawOrder.PopupCanvas });
        var dimmer = root.AddLayer("Dimmer").Backed("solid", Theme.Dimmer).Hidden();
        // Clear at first, so that the first popup fades it in from nothing.
        dimmer.Opacity = 0;
        dimmer.Get<Box>()!.BlocksPointer = true;
        // The manager sits on the root itself, where LoadResource looks for it. The root is also
        // the parent, which makes dimmer and popups siblings that can be put in order.
        root.Add(new QELPlugins.PopupManager
        {
            popupTemplates = [.. InGame, .. Samples],
            transparent = dimmer,
            parent = root,
        });
        return root;
    }
}
