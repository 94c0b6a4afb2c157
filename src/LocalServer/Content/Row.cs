using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>One object of a table. As in the client, an absent key reads as zero or empty.</summary>
public sealed class Row(JsonElement json)
{
    public int Id => Int("id");

    /// <summary>The objects of an array.</summary>
    public IEnumerable<Row> Items => Elements.Select(item => new Row(item));

    IEnumerable<JsonElement> Elements => json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : [];

    JsonElement Json => json;

    public Row this[string key] =>
        new(json.ValueKind == JsonValueKind.Object && json.TryGetProperty(key, out var value) ? value : default);

    public int Int(string key) => (int)Long(key);

    public long Long(string key) => this[key].Json is { ValueKind: JsonValueKind.Number } value ? (long)value.GetDecimal() : 0;

    public string Text(string key) => this[key].Json is { ValueKind: JsonValueKind.String } value ? value.GetString()! : "";

    public long[] Numbers(string key) => [.. this[key].Elements.Select(item => item.GetInt64())];
}
