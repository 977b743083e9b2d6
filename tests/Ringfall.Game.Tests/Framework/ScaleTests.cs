/*
 * Checks the two scales that turn numbers into something shown, a colour for hit points and a
 * short text for large amounts, at their corner values. CultureScope, which other tests share,
 * sets the culture for the length of a using block.
 */
using System.Globalization;

namespace Ringfall.Game.Tests.Framework;

public sealed class ScaleTests
{
    /// <summary>
    /// Zero is a white of its own; 150 out of 100 keeps the red of a full one.
    /// </summary>
    [Theory]
    [InlineData(0, 0xffffff)]
    [InlineData(10, 0x00ff7f)]
    [InlineData(20, 0x00ff00)]
    [InlineData(60, 0xff00ff)]
    [InlineData(100, 0xff0000)]
    [InlineData(150, 0xff0000)]
    public void Hit_points_out_of_a_hundred_have_the_colour(int hp, int rgb) =>
        Assert.Equal(Color.Hex(rgb), GameManager.GetColorByHP(hp, 100));

    /// <summary>
    /// From ten units up the decimal is dropped, so 12,345 gives 12K, and millions are the largest
    /// unit.
    /// </summary>
    [Theory]
    [InlineData(999, "en-US", "999")]
    [InlineData(1_500, "en-US", "1.5K")]
    [InlineData(1_500, "de-DE", "1,5K")]
    [InlineData(12_345, "en-US", "12K")]
    [InlineData(2_500_000, "en-US", "2.5M")]
    [InlineData(2_147_483_647, "en-US", "2147M")]
    public void A_number_is_shortened_in_the_players_own_format(long number, string culture, string text)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(text, GameManager.BigIntToString(number));
    }
}

/// <summary>Plays as on a device set to another language and region.</summary>
internal sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the change.
    /// </summary>
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string culture) => CultureInfo.CurrentCulture = new CultureInfo(culture);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
