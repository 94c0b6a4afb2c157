/*
 * Pins down how Json reads, changes, writes and maps data. A parsed tree gives its values as text
 * and numbers, treats absent members as empty and rejects a wrong shape. ToRecord and FromRecord
 * carry the same data to and from the fields of Gate, a sample class at the end.
 */
using System.Text.Json;

namespace Zelk.Engine.Tests;

public class JsonTests
{
    /// <summary>
    /// A number reads the same with or without quotes. What does not fit the type reads as 0 and is
    /// not cut to size: 12.50 is not 12, and five billion is 0 as an int but whole as a long.
    /// </summary>
    [Theory]
    [InlineData("7", "7", 7, 7L)]
    [InlineData("\"-7\"", "-7", -7, -7L)]
    [InlineData("12.50", "12.50", 0, 0L)]
    [InlineData("5000000000", "5000000000", 0, 5_000_000_000)]
    [InlineData("\"word\"", "word", 0, 0L)]
    [InlineData("null", "", 0, 0L)]
    [InlineData("[1]", "", 0, 0L)]
    public void A_value_reads_through_its_text(string json, string text, int small, long large)
    {
        // The comma before the closing brace is deliberate: the parser has to accept it.
        var value = Json.Parse($$"""{ "v": {{json}}, }""")["v"];

        Assert.Equal((text, small, large), (value.Text, value.Int, value.Long));
    }

    [Fact]
    public void What_is_absent_is_empty_but_another_shape_is_an_error()
    {
        var tree = Json.Parse("""{ "sHp": 3 }""");

        Assert.False(tree["shp"]["deeper"][4].Exists);
        Assert.Empty(tree["list"].Items);
        Assert.Throws<JsonException>(() => tree["sHp"].Items);
        Assert.Throws<JsonException>(() => tree.Items);
        Assert.All(["", "<html>", "\"\\ud800\""], text => Assert.Null(Json.TryParse(text)));
    }

    [Fact]
    public void A_changed_tree_is_written_back_with_every_value_as_it_was()
    {
        var rows = Json.Parse("""[ { "id": "07", "rate": 1.50, "name": "Đặng \"A\"" }, 2 ]""");
        rows[1] = true;
        rows.Add(5);

        // The zero in "07", the digits of 1.50 and the letters of Đặng must come back unchanged.
        Assert.Equal("""[{"id":"07","rate":1.50,"name":"Đặng \"A\""},true,5]""", rows.ToString());
    }

    [Fact]
    public void Records_map_by_exact_field_name_and_keep_what_is_absent()
    {
        var gate = Json.ToRecord<Gate>("""{ "id": "4", "Energy": 1, "exp": 2.5, "drops": [1, 2], "next": [{ "name": "b" }] }""");

        // "Energy" does not match the field energy, which keeps its initial 6. The text "4"
        // becomes the number 4, and a name that was never set is written as empty text.
        Assert.Equal(
            """{"id":4,"name":"","energy":6,"exp":2.5,"drops":[1,2],"next":"""
            + """[{"id":0,"name":"b","energy":6,"exp":0,"drops":[],"next":[]}]}""",
            Json.FromRecord(gate));
        Assert.Throws<JsonException>(() => Json.ToRecord<Gate>("[]"));
    }

    public sealed class Gate
    {
        public int id;
        public string? name;
        public int energy = 6;
        public float exp;
        public long[] drops = [];
        public List<Gate> next = [];
    }
}
