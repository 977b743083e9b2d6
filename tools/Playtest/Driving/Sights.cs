using Ringfall.Game.Services.Ads;

namespace Ringfall.Playtest.Driving;

/// <summary>
/// The screens and popups by name, so that a run can show that it has missed none. One with several faces has a
/// further name for each, such as "RevivePopup: free".
/// </summary>
internal static class Sights
{
    public const string RatingPrompt = "NotifyPopup: RATE US";

    /// <summary>What a player meets only once.</summary>
    public static readonly string[] FirstRun =
    [
        "RevivePopup: free",
        nameof(TutorialPopup),
        .. new TutorialManager().pData.Select(step => $"TutorialPopup: {step.hint}"),
    ];

    /// <summary>All that a player can reach with the default settings.</summary>
    public static readonly string[] Reachable =
    [
        Const.SCENE_HOME, Const.SCENE_GAME, Const.SCENE_UPGRADE, "Upgrade: locked ship", "Upgrade: own ship",
        .. PopupCatalogue.InGame.Select(template => template.Kind.Name),
        "NotifyPopup: QUIT GAME", "NotifyPopup: TOO LOW RANK", "NotifyPopup: NOT ENOUGH GOLD", RatingPrompt,
        "LoadingPopup: mission", "LoadingPopup: test flight",
        "PausePopup: settings", "PausePopup: quests",
        "GameOverPopup: victory", "GameOverPopup: defeat",
        "RevivePopup: video", nameof(AdCard),
        .. FirstRun,
    ];

    /// <summary>What is on the screen just now. Too slow for every frame.</summary>
    public static IEnumerable<string> InView()
    {
        var popups = QELPlugins.PopupManager.Instance.popupStacks;
        Script?[] parts = [Stage.Find<UpgradeManager>(), Stage.Find<TutorialPopup>(), Stage.Find<AdCard>(), .. popups];
        yield return Stage.Scene.Name;
        foreach (var part in parts.OfType<Script>().Where(part => part.IsLive))
        {
            var name = part is UpgradeManager ? Const.SCENE_UPGRADE : part.GetType().Name;
            yield return name;
            if (FaceOf(part) is { } face)
            {
                yield return $"{name}: {face}";
            }
        }
    }

    /// <summary>Fails unless all that can be reached has been seen, apart from what is excused.</summary>
    public static void RequireAll(IEnumerable<string> seen, params string[] excused)
    {
        if (Reachable.Except(seen).Except(excused).ToList() is { Count: > 0 } missed)
        {
            throw new InvalidOperationException($"Never seen: {string.Join(", ", missed)}.");
        }
    }

    private static string? FaceOf(Script part) => part switch
    {
        UpgradeManager screen => screen.currentShipData.unlocked ? "own ship" : "locked ship",
        TutorialPopup hand => hand.hint.Content,
        NotifyPopup notice => notice.title.Content,
        LoadingPopup => PopupManager.Instance.game_style == GAME_STYLE.TRY_SHIP ? "test flight" : "mission",
        PausePopup pause => pause.questTab.Node.IsShown ? "quests" : "settings",
        GameOverPopup result => result.vicGroup.IsShown ? "victory" : "defeat",
        RevivePopup { freeReviveBtn.IsLive: true } => "free",
        RevivePopup { reviveBtn.IsLive: true } => "video",
        _ => null,
    };
}
