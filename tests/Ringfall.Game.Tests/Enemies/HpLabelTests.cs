/*
 * Holds the hit points over an enemy to the same text as GameManager.BigIntToString gives, in
 * whichever culture is current. CultureScope sets the culture for its block.
 */
using Ringfall.Game.Tests.Framework;

namespace Ringfall.Game.Tests.Enemies;

public sealed class HpLabelTests
{
    /// <summary>
    /// Fractions go up first, so 998.2 shows 999. Millions below ten are rounded to one decimal, so
    /// 2,050,001 gives 2.1M and 2,049,999 gives 2.0M. From ten up, the rest is cut: 12,999,999
    /// gives 12M.
    /// </summary>
    [Theory]
    [InlineData(998.2, "999")]
    [InlineData(1_548.2, "1.5K")]
    [InlineData(10_999, "10K")]
    [InlineData(999_999, "999K")]
    [InlineData(1_000_000, "1.0M")]
    [InlineData(2_049_999, "2.0M")]
    [InlineData(2_050_001, "2.1M")]
    [InlineData(2_050_400, "2.1M")]
    [InlineData(2_099_999.5, "2.1M")]
    [InlineData(9_960_000, "10.0M")]
    [InlineData(12_999_999, "12M")]
    public void An_enemy_shows_its_hit_points_as_every_short_number_is_written(double hp, string text)
    {
        using var scope = new CultureScope("en-US");
        var label = HpLabel.AddTo(new Node("Enemy"));

        // The label keeps its texts, so it is shown a neighbour first, as a run of hits would.
        label.Show(hp - 700);
        label.Show(hp);

        Assert.Equal(text, label.Text.Content);
        Assert.Equal(GameManager.BigIntToString((long)Math.Ceiling(hp)), label.Text.Content);
    }

    [Fact]
    public void An_enemy_writes_its_number_in_the_players_own_format()
    {
        var label = HpLabel.AddTo(new Node("Enemy"));
        // One label shows the same number each time, so a text kept from the previous culture
        // would be caught, both on the change and on the way back.
        foreach (var culture in (string[])["en-US", "de-DE", "en-US"])
        {
            using var scope = new CultureScope(culture);
            label.Show(1_500);
            Assert.Equal(GameManager.BigIntToString(1_500), label.Text.Content);
        }
    }
}
