namespace Ringfall.Engine.Scenes;

/// <summary>A scene that has been asked for.</summary>
public sealed class SceneLoad(string name, long dueFrame)
{
    public string Name => name;

    /// <summary>True once the scene has taken the place of the one before.</summary>
    public bool IsDone { get; internal set; }

    internal long DueFrame => dueFrame;
}
