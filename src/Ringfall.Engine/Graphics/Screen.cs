namespace Ringfall.Engine.Graphics;

/// <summary>The screen's shape, which is fixed at launch.</summary>
public static class Screen
{
    /// <summary>The width of every screen in screen units, which are also the units of a canvas.</summary>
    public const float UnitsAcross = 540;

    /// <summary>Height over width.</summary>
    public static float Tallness { get; private set; }

    /// <summary>In screen units.</summary>
    public static Vector2 Size => new(UnitsAcross, UnitsAcross * Tallness);

    internal static void Reset((int Width, int Height) pixels) => Tallness = (float)pixels.Height / pixels.Width;
}
