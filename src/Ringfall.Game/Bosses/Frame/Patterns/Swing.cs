namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A heading that swings from side to side.</summary>
/// <param name="Range">Degrees from one end of the swing to the other.</param>
/// <param name="Speed">Hundredths of a radian of its sine each frame: 10 is about one swing a second.</param>
public readonly record struct Swing(float Range, float Speed)
{
    /// <summary>How far off its centre the heading is after some game time.</summary>
    public float At(double seconds) => Range / 2 * (float)Math.Sin(seconds * Clock.FramesPerSecond * Speed / 100);
}
