using System.Text.Json;

namespace Port;

/// <summary>
/// Content packs: bundles that the login answer names, whose assets override the packaged ones by name and whose rows
/// patch the databases by id. They stay open for the run.
/// </summary>
public static partial class Ota
{
    public const string Platform = "android";

    /// <summary>A name keeps its place when its pack is dropped, so that the pack that replaces it has the same priority.</summary>
    static readonly OrderedDictionary<string, Loaded?> loaded = [];

    /// <summary>Who holds an asset of each lower-case name, the newest pack last.</summary>
    static readonly Dictionary<string, List<(Loaded Pack, string Path)>> assets = [];

    static readonly Dictionary<string, string> serverTerms = [];

    static IEnumerable<Loaded> Packs => loaded.Values.OfType<Loaded>();

    /// <summary>The asset of that name from the newest pack that has it.</summary>
    public static T? Get<T>(string? name) where T : class
    {
        if (name is null || !assets.TryGetValue(name.ToLowerInvariant(), out var holders))
            return null;

        return Enumerable.Reverse(holders).Select(holder => holder.Pack.bundle.Load<T>(holder.Path)).OfType<T>().FirstOrDefault();
    }

    /// <summary>The server's text for a term, else the first pack's.</summary>
    public static string? Term(string term) =>
        serverTerms.GetValueOrDefault(term) ?? Packs.Select(pack => pack.terms.GetValueOrDefault(term)).OfType<string>().FirstOrDefault();

    /// <summary>A database with the packs' rows merged in; unchanged when it is no array of rows.</summary>
    public static string Rows(string table, string text)
    {
        var patches = Packs.SelectMany(pack => pack.rows.GetValueOrDefault(table, [])).ToList();
        if (patches.Count == 0)
            return text;

        try
        {
            return Merged(Json.Parse(text), patches.Select(Json.Parse)).ToString();
        }
        catch (JsonException error)
        {
            Log.Warning($"[ota] rows of {table}: {error.Message}");
            return text;
        }
    }

    public static void Open(Item item, Bundle bundle)
    {
        Unload(item.name);
        var pack = new Loaded(item.file, bundle);
        loaded[item.name] = pack;

        var paths = bundle.AssetPaths;
        foreach (var path in paths)
        {
            var name = Path.GetFileName(path).ToLowerInvariant();
            assets.TryAdd(name, []);
            assets[name].Add((pack, path));
        }

        try
        {
            if (Get<TextAsset>("ota_" + item.name) is { } contents)
                Read(Json.Parse(contents.Text), pack);
        }
        catch (JsonException error)
        {
            Log.Warning($"[ota] {item.file} ota_{item.name}: {error.Message}");
        }

        Log.Info($"[ota] {item.name} ({item.file}): {paths.Length} assets, {pack.rows.Count} tables, {pack.terms.Count} terms");
    }

    /// <summary>Drops a pack. What was already taken from it stays usable.</summary>
    public static void Unload(string name)
    {
        if (loaded.GetValueOrDefault(name) is not { } pack)
            return;

        loaded[name] = null;
        foreach (var holders in assets.Values)
            holders.RemoveAll(holder => holder.Pack == pack);

        pack.bundle.Unload();
    }

    static void Read(JsonTree contents, Loaded pack)
    {
        foreach (var (table, rows) in contents["rows"].Members)
            pack.rows[table] = [.. rows.Items.Select(row => row.ToString())];

        foreach (var (term, text) in contents["terms"].Members)
            pack.terms[term] = text.Text;

        foreach (var (name, settings) in contents["anim"].Members)
        {
            if (Get<TextAsset>("anim_" + name) is { } picture)
                AnimatedAvatars.Add(name, settings, picture.Bytes);
        }
    }

    static JsonTree Merged(JsonTree database, IEnumerable<JsonTree> patches)
    {
        Dictionary<string, int> positions = [];
        foreach (var (position, row) in database.Items.Index())
            positions[row["id"].Text] = position;

        foreach (var row in patches)
        {
            if (positions.TryAdd(row["id"].Text, database.Count))
                database.Add(row);
            else
                database[positions[row["id"].Text]] = row;
        }

        return database;
    }

    /// <summary>An opened pack.</summary>
    sealed class Loaded(string file, Bundle bundle)
    {
        public readonly string file = file;
        public readonly Bundle bundle = bundle;

        /// <summary>The JSON texts of its rows, by database.</summary>
        public readonly Dictionary<string, List<string>> rows = [];

        public readonly Dictionary<string, string> terms = [];
    }
}
