namespace Ringfall.Game.Bosses.Frame;

/// <summary>The four bands into which the waves divide a mission's hit points, weakest first.</summary>
public static class HpBands
{
    /// <summary>
    /// Hit points from the span of the bands that are set, any between them included; null when none is set.
    /// </summary>
    public static int? Draw(bool h1h2, bool h2h3, bool h3h4, bool h4h5)
    {
        var waves = CircleSpawner.Instance;
        var lowest = h1h2 ? waves.h1 : h2h3 ? waves.h2 : h3h4 ? waves.h3 : waves.h4;
        var limit = h4h5 ? waves.maxHP : h3h4 ? waves.h4 : h2h3 ? waves.h3 : waves.h2;
        return h1h2 || h2h3 || h3h4 || h4h5 ? Rng.Below(lowest, limit) : null;
    }
}
