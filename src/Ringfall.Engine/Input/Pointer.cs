namespace Ringfall.Engine.Input;

/// <summary>The finger, as it is in this frame.</summary>
public static class Pointer
{
    /// <summary>In screen units, which are also those of a canvas.</summary>
    public static Vector2 Position { get; internal set; }

    public static Vector2 WorldPosition => Camera.ToWorld(Position);

    public static bool IsDown { get; internal set; }

    public static bool WasPressed { get; internal set; }

    public static bool WasReleased { get; internal set; }

    internal static void Reset() =>
        (Position, IsDown, WasPressed, WasReleased) = (new Vector2(-1000), false, false, false);
}
