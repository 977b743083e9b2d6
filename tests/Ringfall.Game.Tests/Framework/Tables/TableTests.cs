/*
 * Checks the reading of tables, from single cells up to the boot that refuses a broken one. The
 * first test calls the reader directly on a small text; the others launch or boot an Installation
 * in which one line of a shipped table is replaced or added. A fault must end the boot with a
 * message naming the table, the row and the column.
 */
namespace Ringfall.Game.Tests.Framework.Tables;

public sealed class TableTests
{
    [Fact]
    public void Quotes_bars_comments_and_ragged_rows_read_as_a_designer_expects()
    {
        // Holds both kinds of line ending, a bar that stands for a space, doubled quotes, a cell
        // too many, a row with an empty first cell that is skipped as a comment, and a row that is
        // too short.
        const string Text = "a;b\r\n\"x|y\";\"\"2\"\";extra\r\n;a-comment\r\ntwo words;3\nshort";

        var byLine = CSVReader.ReadStringDataType(Text);
        Assert.Equal(["x y", "two words", "short"], byLine.Select(row => row.Text("a")));
        Assert.Equal(2, byLine[0].Int("b"));
        Assert.False(byLine[2].Has("b"));
        // This reader also breaks rows at spaces, so "two words" becomes two rows, while the bar
        // still keeps "x y" whole.
        Assert.Equal(["x y", "two", "words", "short"], CSVReader.ReadStringData(Text).Select(row => row.Text("a")));
        Assert.Equal(new() { ["x y"] = "2", ["two words"] = "3", ["short"] = "" }, CSVReader.ReadKeyValue(Text));
        Assert.Empty(CSVReader.ReadStringData("a;b"));
        Assert.Empty(CSVReader.ReadStringData(null));
    }

    [Fact]
    public void A_ship_reads_the_same_where_the_decimal_mark_is_a_comma()
    {
        // Set before the launch, since the tables are read during the boot; 1.5 must not be taken
        // for another number.
        using var german = new CultureScope("de-DE");
        using var installed = new Installation().WithTable("ship", Line(2, "Old|Sting;1.5;9;0;0;0;10_3@20_6;;@5_2;"));
        installed.Launch();

        var ship = ShipDataManager.Instance.shipData[SHIP_TYPE.STING];
        Assert.Equal(("Old Sting", 1.5f), (ship.shipName, ship.baseDamage));
        // The argument is the present level and the table names the next: "10_3" asks for rank 3
        // to go from 9 to 10, nothing is asked from 10 to 11, and "20_6" asks for 6 from 19 to 20.
        Assert.Equal([3, 0, 6], new[] { 9, 10, 19 }.Select(ship.GetRequiredRankForDamage));
        Assert.Equal((0, 2), (ship.GetRequiredRankForHp(9), ship.GetRequiredRankForMaxHp(4)));
    }

    [Theory]
    [InlineData("campaign", 160, "1_2_3;0_0;0_0;0;0;0;9;9;-1", "row 158 (line 160), column \"phase1\"")]
    [InlineData("campaign", 5, "0_0;0_0;0_0;0;0;99;9;9;-1", "row 3 (line 5), column \"boss\"")]
    [InlineData("campaign", 5, "0_0;0_0;0_0;0;0;0;0;9;-1", "row 3 (line 5), column \"objective\"")]
    [InlineData("campaign", 5, "0_0;0_0;0_0;0;0;0;9;9", "row 3 (line 5), column \"newBooster\"")]
    [InlineData("pattern", 2, "77;(meteor,soon,1,2)", "row 77, column \"pattern\"")]
    [InlineData("pattern", 2, "77;(unicorn,20,1,2)", "row 77, column \"pattern\"")]
    [InlineData("campaign", 5, "0_0;0_0;0_0;0;999;0;9;9;-1", "row 3 (line 5), column \"form2\"")]
    [InlineData("max_hp", 502, "", "row 500, column \"maxHp\"")]
    [InlineData("difficulty/54", 3, "0;1;1;1;1", "row 1 (line 3), column \"time\"")]
    [InlineData("difficulty/default", 3, "30;NaN;1;1;1", "row 1 (line 3), column \"h1\"")]
    [InlineData("ship", 10, "Scythe;1,5;9;0;0;0;;;;", "row 8 (line 10), column \"damage\"")]
    [InlineData("boss_info", 2, "Nobody;d5;sky", "row 0 (line 2), column \"envID\"")]
    public void A_malformed_table_ends_the_boot_saying_where(string table, int line, string row, string where)
    {
        // Of two schedules for one mission the later holds, so that table gets its fault at the end.
        using var installed = new Installation()
            .WithTable(table, table == "pattern" ? text => text + row : Line(line, row));

        using var game = GameDriver.Boot(installed.Setup);
        game.Wait(seconds: 1);

        // The boot must stay in its own scene and ask to quit, not go on with the rest of the
        // tables.
        Assert.Equal((BootScene.Name, true), (game.SceneName, game.App.QuitRequested));
        Assert.Contains($"\"{table}\", {where}", game.App.FatalError);
    }

    [Fact]
    public void A_boss_that_has_a_row_but_no_template_ends_the_boot_naming_its_mission()
    {
        // Boss ids count from 0, so the number of shipped rows is the id that the added row will
        // get.
        var newcomer = CSVReader.ReadStringDataType(BakedAssets.Installed.Text("boss_info")).Count;
        using var installed = new Installation()
            .WithTable("boss_info", text => text + "\nNobody;d5;0")
            .WithTable("campaign", Line(152, $"0_0;0_0;0_0;0;0;{newcomer};9;9;-1"));

        using var game = GameDriver.Boot(installed.Setup);
        game.Wait(seconds: 1);

        Assert.Contains($"column \"boss\": mission 438 needs \"Boss/boss_{newcomer}\"", game.App.FatalError);
    }

    /// <summary>
    /// Counts lines from 1 with the header included; a number past the end changes nothing.
    /// </summary>
    private static Func<string, string> Line(int number, string replacement) =>
        text => string.Join('\n', text.Split('\n').Select((line, index) => index + 1 == number ? replacement : line));
}
