using Ringfall.Game.UI.QELPlugins;

namespace Ringfall.Game.UI.Popups;

/// <summary>Every kind of popup there is, and the manager that shows them.</summary>
public static class PopupCatalogue
{
    private static readonly PopupTemplate[] Templates =
    [
        PopupTemplate.Of(NotifyPopup.Build),
        PopupTemplate.Of(Services.Games.LeaderboardPopup.Build),
        PopupTemplate.Of(QuestPopup.Build),
        PopupTemplate.Of(DailyGiftPopup.Build),
        PopupTemplate.Of(AchievementPopup.Build),
    ];

    public static void Register(Catalogue catalogue) => catalogue.Add(QELPlugins.PopupManager.TemplatePath, BuildManager);

    private static Node BuildManager()
    {
        var root = new Node(QELPlugins.PopupManager.TemplatePath);
        root.Add(new Canvas { Order = DrawOrder.PopupCanvas });
        var dimmer = root.AddLayer("Dimmer").Backed("solid", Theme.Dimmer).Hidden();
        dimmer.Opacity = 0;
        dimmer.Get<Box>()!.BlocksPointer = true;
        root.Add(new QELPlugins.PopupManager { popupTemplates = Templates, transparent = dimmer, parent = root });
        return root;
    }
}
