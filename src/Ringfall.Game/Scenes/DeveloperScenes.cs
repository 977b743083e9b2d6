/*
 * Pairs names with build methods; RingfallGame registers the list and BootScene searches it.
 */
namespace Ringfall.Game.Scenes;

/// <summary>Every scene that <c>--scene</c> can open.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// Names must be unique, since BootScene picks with Single and the catalogue name is made from
    /// them.
    /// </summary>
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
        new("cheats", Aids.Battu.BuildScene),
        .. Prototypes.Scenes,
        new("watch", Aids.TestScene.BuildScene),
        new("tween", Aids.Tesst.BuildScene),
        new("module-boss", Aids.GameManagerDemo.BuildScene),
        new("hazards", Enemies.Hazards.HazardShow.BuildScene),
        new("leaderboard", Services.Leaderboard.LeaderboardScene.Build),
        new("popups", QELPlugins.Samples.PopupDemo.Build),
    ];
}
