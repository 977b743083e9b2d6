namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>
/// A layer's level over time. It always leaves silence and returns to it gradually, which is why no sound clicks.
/// Without a sustain level it is struck, and runs its course however long the note is held.
/// </summary>
internal sealed record Envelope(double Attack, double Hold, double Decay, double Sustain = 0, double Release = 0)
{
    private const double Steepness = 4;
    private static readonly double Floor = Math.Exp(-Steepness);

    public double Length(double held) => Sustain > 0 ? held + Release : Attack + Hold + Decay;

    public double Level(double time, double held)
    {
        var level = time < Attack
            ? 0.5 - (0.5 * Math.Cos(Math.PI * time / Attack))
            : Sustain + ((1 - Sustain) * Fall((time - Attack - Hold) / Decay));
        return Sustain > 0 ? level * Fall((time - held) / Release) : level;
    }

    /// <summary>A natural, exponential fall that nevertheless arrives at zero.</summary>
    private static double Fall(double share) => share switch
    {
        <= 0 => 1,
        >= 1 => 0,
        _ => (Math.Exp(-Steepness * share) - Floor) / (1 - Floor),
    };
}
