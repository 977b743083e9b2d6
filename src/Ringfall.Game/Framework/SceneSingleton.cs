namespace Ringfall.Game.Framework;

/// <summary>A manager of which the stage holds one.</summary>
public abstract class SceneSingleton<T> : Script
    where T : SceneSingleton<T>
{
    private static T? cached;

    /// <summary>The one on the stage, or else a new one, with none of the fields that a template would set.</summary>
    public static T Instance => Exists ? cached! : cached = Stage.Find<T>() ?? Create();

    /// <summary>Whether <see cref="Instance"/> has been asked for, and its answer is still alive.</summary>
    public static bool Exists => cached is { IsAlive: true };

    public static void Reset() => cached = null;

    // What `new T()` compiles to, but that constraint would forbid managers with required fields.
    private static T Create() => Stage.Scene.Child(typeof(T).Name).Add(Activator.CreateInstance<T>());
}
