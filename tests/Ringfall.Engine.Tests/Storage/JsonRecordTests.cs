/*
 * Pins how JsonRecord writes, parses and reads fields. Faults reach the callback given to Parse,
 * from parsing itself and later from typed reads such as Int, so the tests parse, read, and only
 * then count them. xUnit builds a new instance for each case, so the list starts empty.
 */
namespace Ringfall.Engine.Tests.Storage;

public sealed class JsonRecordTests
{
    private readonly List<string> faults = [];

    [Fact]
    public void Fields_are_written_in_order_and_read_back()
    {
        var text = new JsonRecord()
            .Set("level", 3).Set("share", 1.5f).Set("unlocked", true).Set("names", ["a", "b"])
            .Set("rows", [new JsonRecord().Set("id", 7)])
            .ToString();

        Assert.Equal("""{"level":3,"share":1.5,"unlocked":true,"names":["a","b"],"rows":[{"id":7}]}""", text);
        var record = JsonRecord.Parse(text, faults.Add);
        Assert.Equal((3, 1.5f, true), (record.Int("level"), record.Float("share"), record.Bool("unlocked")));
        Assert.Equal(["a", "b"], record.Texts("names"));
        Assert.Equal(7, Assert.Single(record.Records("rows")).Int("id"));
        // A missing field gives the caller's fallback and is no fault, unlike a field with a bad
        // value.
        Assert.Equal(9, record.Int("missing", fallback: 9));
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("""{"level":"x","gold":5}""", 5)]
    [InlineData("""{"level":-2,"gold":5}""", 5)]
    [InlineData("""{"level":99999999999,"gold":5}""", 5)]
    [InlineData("""{"level":null,"gold":5}""", 5)]
    [InlineData("""{"level":2,"gold":""", 0)]
    [InlineData("""{"level":"\ud800"}""", 0)]
    [InlineData("""{"level":"\ud800","gold":5,"gold":6}""", 6)]
    [InlineData("[]", 0)]
    public void What_is_bad_gives_its_default_and_is_reported_once(string text, int gold)
    {
        var record = JsonRecord.Parse(text, faults.Add);
        // A value under min gives the fallback, not the nearest allowed one: -2 reads as 1, not 0.
        // A text that breaks off loses the whole record, so the complete level of 2 before the cut
        // reads as 1 too.
        Assert.Equal((1, gold), (record.Int("level", fallback: 1, min: 0), record.Int("gold")));
        Assert.Single(faults);
    }

    [Theory]
    [InlineData("""{"\ud800":1,"gold":5}""", """{"gold":5}""")]
    [InlineData("""{"\udc00x":1,"gold":5}""", """{"gold":5}""")]
    [InlineData("""{"a":{"\udc00x":1},"gold":5}""", """{"a":{},"gold":5}""")]
    [InlineData("""{"rows":[{"\ud800":1,"n":2}],"gold":5}""", """{"rows":[{"n":2}],"gold":5}""")]
    public void A_field_whose_name_is_no_text_is_dropped_and_reported_once(string text, string repaired)
    {
        var record = JsonRecord.Parse(text, faults.Add);
        Assert.Equal(5, record.Int("gold"));
        // Only the field with the bad name goes; its parent stays even when that leaves it empty,
        // as "a":{} shows.
        Assert.Equal(repaired, record.ToString());
        Assert.Single(faults);
    }

    [Fact]
    public void A_field_given_twice_keeps_its_last_value_and_costs_nothing_else()
    {
        // The later of two equal names wins, at the top and inside rows, and a duplicate is not a
        // fault.
        var record = JsonRecord.Parse(
            """{"damageLv":2,"unlocked":false,"unlocked":true,"rows":[{"n":1,"n":4}]}""", faults.Add);
        Assert.Equal((2, true), (record.Int("damageLv"), record.Bool("unlocked")));
        Assert.Equal(4, Assert.Single(record.Records("rows")).Int("n"));
        Assert.Empty(faults);
    }
}
