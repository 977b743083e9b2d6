namespace Ringfall.Engine.Graphics;

/// <summary>A value that is drawn anew for each particle. A plain number converts to one.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) range) => new(range.From, range.To);

    internal float Draw() => From == To ? From : Rng.Cosmetic.Real(From, To);
}
