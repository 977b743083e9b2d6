namespace Ringfall.Engine.Graphics;

/// <summary>
/// Shows the world around the origin. Moving its node shakes the picture only: what counts as in view, and where
/// the pointer is in the world, go by the camera at rest.
/// </summary>
public sealed class Camera : Component
{
    private const float DefaultHalfHeight = 5;

    private static Camera? latest;

    public static Camera? Main => latest is { IsLive: true } ? latest : null;

    /// <summary>The part of the world on the screen.</summary>
    public static Rect View => Rect.Around(Vector2.Zero, Screen.Size / Zoom);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public Color Background { get; set; } = Color.Black;

    internal static Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-(Main?.Node.Position ?? Vector2.Zero)) * Matrix3x2.CreateScale(Zoom);

    private static float Zoom => Screen.Size.Y / 2 / (Main?.HalfHeight ?? DefaultHalfHeight);

    public static Vector2 ToWorld(Vector2 onScreen) => onScreen / Zoom;

    public static Vector2 ToScreen(Vector2 inWorld) => inWorld * Zoom;

    protected override void OnActivated() => latest = this;
}
