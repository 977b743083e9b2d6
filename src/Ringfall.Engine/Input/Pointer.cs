namespace Ringfall.Engine.Input;

/// <summary>The mouse and its left button, as they are in this frame.</summary>
public static class Pointer
{
    /// <summary>Where it is until it first moves, so that no button looks hovered.</summary>
    private static readonly Vector2 OffScreen = new(-1000);

    /// <summary>In screen units, which are also those of a canvas.</summary>
    public static Vector2 Position { get; internal set; }

    public static Vector2 WorldPosition => Camera.ToWorld(Position);

    public static bool IsDown { get; internal set; }

    public static bool WasPressed { get; internal set; }

    public static bool WasReleased { get; internal set; }

    internal static void Reset() => (Position, IsDown, WasPressed, WasReleased) = (OffScreen, false, false, false);
}
