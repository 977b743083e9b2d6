namespace Ringfall.Game.Scenes;

/// <summary>Every scene that <c>--scene</c> can open.</summary>
public static class DeveloperScenes
{
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
    ];
}
