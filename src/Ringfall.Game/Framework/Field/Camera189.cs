namespace Ringfall.Game.Framework.Field;

/// <summary>Makes the play field equally wide on every screen; a taller screen sees more of its height.</summary>
public sealed class Camera189 : Script
{
    public const float defaultOrthoSize = 5;
    public const float referHeight = 960;
    public const float referWidth = 640;
    public const float HalfWidth = referWidth * defaultOrthoSize / referHeight;

    public required Camera cameraGameplay;

    /// <summary>The part of the world that the player sees.</summary>
    public static Rect gameView { get; private set; }

    /// <summary>The same, for templates that are built before the camera is.</summary>
    public static Rect ViewForScreen => Rect.Around(Vector2.Zero, 2 * HalfWidth * new Vector2(1, Screen.Tallness));

    protected override void OnCreate()
    {
        gameView = ViewForScreen;
        cameraGameplay.HalfHeight = gameView.Top;
    }
}
