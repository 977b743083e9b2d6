namespace Ringfall.Engine.Maths;

/// <summary>The one source of chance in a game: the same seed and input give the same game.</summary>
public static class Rng
{
    private static Dice dice = new(0);

    /// <summary>For what only meets the eye or ear, so that the graphics setting cannot change a game.</summary>
    public static Dice Cosmetic { get; private set; } = new(0);

    /// <inheritdoc cref="Dice.Below"/>
    public static int Below(int from, int excluded) => dice.Below(from, excluded);

    /// <inheritdoc cref="Dice.Between"/>
    public static int Between(int from, int to) => dice.Between(from, to);

    /// <summary>A whole number from 0 to 99.</summary>
    public static int Percent() => dice.Below(0, 100);

    public static float Real(float from, float to) => dice.Real(from, to);

    public static T Pick<T>(IReadOnlyList<T> choices) => dice.Pick(choices);

    internal static void Seed(int seed)
    {
        // Neighbouring seeds give related streams unless they are scattered first.
        var scattered = (uint)seed * 2654435761u;
        scattered = (scattered ^ scattered >> 15) * 2246822519u;
        dice = new Dice((int)(scattered >> 1));
        Cosmetic = new Dice((int)(~scattered >> 3));
    }
}
