namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// Motions that run evenly through a whole clip and loop without a seam. Each makes a whole number of
/// <c>beats</c>; <c>lag</c> is the fraction of a beat by which it trails, which is what makes a chain of limbs flow.
/// </summary>
public static class ClipBreathing
{
    /// <summary>Turns to and fro.</summary>
    public static Clip Sway(this Clip clip, Limbs limbs, float degrees, int beats = 1, float lag = 0) =>
        clip.Rotate(limbs, [.. clip.Wave(beats, lag).Select(key => (key.Time, key.Sign * degrees))]);

    /// <summary>Moves to and fro.</summary>
    public static Clip Bob(this Clip clip, Limbs limbs, float x = 0, float y = 0, int beats = 1, float lag = 0) =>
        clip.Move(limbs, [.. clip.Wave(beats, lag).Select(key => (key.Time, key.Sign * x, key.Sign * y))]);

    /// <summary>Swells and shrinks by a fraction of its size.</summary>
    public static Clip Pulse(this Clip clip, Limbs limbs, float amount, int beats = 1, float lag = 0) =>
        clip.Flex(limbs, amount, amount, beats, lag);

    /// <summary>Like <see cref="Pulse"/>, with width and height apart: a wing that beats toward the eye.</summary>
    public static Clip Flex(
        this Clip clip, Limbs limbs, float width = 0, float height = 0, int beats = 1, float lag = 0) =>
        clip.Squash(limbs, [.. clip.Wave(beats, lag)
            .Select(key => (key.Time, 1 + key.Sign * width, 1 + key.Sign * height))]);

    /// <summary>Shuts an eye for a moment.</summary>
    public static Clip Blink(this Clip clip, Limbs eyes, float at) =>
        clip.Squash(eyes, (at - 0.08f, 1, 1), (at, 1, 0.1f), (at + 0.12f, 1, 1));

    /// <summary>The crests and troughs of a wave, from before the clip's start to after its end.</summary>
    private static IEnumerable<(float Time, float Sign)> Wave(this Clip clip, int beats, float lag) =>
        Enumerable.Range(-2, 2 * beats + 5)
            .Select(half => ((half / 2f + lag % 1) * clip.Seconds / beats, half % 2 == 0 ? 1f : -1f));
}
