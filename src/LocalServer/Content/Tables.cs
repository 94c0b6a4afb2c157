using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>The game's tables, read from the same files as the client reads, each at its first use.</summary>
public sealed class Tables(ServerOptions options)
{
    readonly Dictionary<string, Row> files = [];

    public Row Config => File("config");

    /// <summary>The top level of a table that is one object.</summary>
    public Row File(string table)
    {
        if (!files.TryGetValue(table, out var root))
            files[table] = root = new Row(JsonSerializer.Deserialize<JsonElement>(System.IO.File.ReadAllText(PathOf(table))));

        return root;
    }

    /// <summary>The rows of a table that is an array.</summary>
    public IEnumerable<Row> Rows(string table) => File(table).Items;

    public Row? Find(string table, long id) => Rows(table).FirstOrDefault(row => row.Id == id);

    /// <summary>
    /// The row with this id. An unknown id refuses the request, so a client's number can be passed straight in.
    /// </summary>
    public Row Get(string table, long id) => Find(table, id) ?? throw new Refusal(Refusal.Invalid);

    public string PathOf(string table) => Path.Combine(options.AssetsFolder, "Pack", "Database", table + ".json");
}
