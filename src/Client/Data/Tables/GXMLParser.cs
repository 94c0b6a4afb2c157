using System.Text.Json;
using Port;

/// <summary>
/// Loads the game's JSON databases. A table from the server wins over the downloaded bundle, which wins over the packaged
/// file; the rows of content packs go on top of whichever won.
/// </summary>
public static partial class GXMLParser
{
    public static string LoadDatabase(string name) => Ota.Rows(name, LoadDatabase0(name));

    /// <exception cref="FileNotFoundException">No source has the database.</exception>
    public static string LoadDatabase0(string name) =>
        DataTables.Get(name)
        ?? Util.createTextAsset("Pack/Database/" + name, name)?.Text
        ?? throw new FileNotFoundException($"No source has the database \"{name}\".");

    public static T parseData<T>(string name) => Json.ToRecord<T>(Open(name, JsonKind.Object));

    static JsonTree Open(string name, JsonKind shape)
    {
        var root = Json.Parse(LoadDatabase(name));
        return root.Kind == shape ? root : throw new JsonException($"The database \"{name}\" is not a JSON {shape}.");
    }

    static IReadOnlyList<JsonTree> Rows(string name) => Open(name, JsonKind.Array).Items;

    static IReadOnlyList<JsonTree> Rows(string name, string section) => Open(name, JsonKind.Object)[section].Items;

    /// <exception cref="ArgumentException">Two rows have the same key.</exception>
    static Dictionary<int, T> Table<T>(IEnumerable<JsonTree> rows, Func<JsonTree, T> read, string key = "id") =>
        rows.ToDictionary(row => row[key].Int, read);

    static List<int> Ints(JsonTree list) => [.. list.Items.Select(value => value.Int)];

    static List<long> Longs(JsonTree list) => [.. list.Items.Select(value => value.Long)];
}
