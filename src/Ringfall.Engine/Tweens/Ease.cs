/*
 * Maps even progress to curves that start at 0 and end at 1, with Linear left to the default arm.
 */
namespace Ringfall.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutQuart,
    InOutSine,

    /// <summary>Overshoots and comes back.</summary>
    OutBack,
}

public static class Easing
{
    /// <summary>
    /// At t = 0 OutBack gives 1 + (-2.70158 + 1.70158) = 0, so both uses must share this number.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress that runs from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutQuart => 1 - (1 - t) * (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
