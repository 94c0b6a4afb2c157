using System.Text.Json.Nodes;

namespace Zelk.Engine;

/// <summary>A rig file. Each of its skins is a <see cref="RigData"/> under the file's "path", and under its own "alias".</summary>
sealed class RigKind : AssetKind
{
    /// <summary>The file as written, for other rigs to take as their base.</summary>
    sealed record Source(AssetFile File, string Text)
    {
        public JsonObject Read(int depth = 0)
        {
            var own = RigJson.Parse(Text);
            if (own["base"]?.ToString() is not { } path)
                return own;
            if (depth > RigJson.MaxDepth || File.Library.LoadNear<Source>(File, path) is not { } source)
                throw new FormatException($"The base '{path}' is missing, or is its own base.");

            var lower = source.Read(depth + 1);
            var merged = own.Over(lower);
            foreach (var list in JoinedLists)
                merged[list] = $"{own[list]} {lower[list]}";
            return merged;
        }
    }

    /// <summary>Lists that a rig puts before those of its base, and not in their place.</summary>
    static readonly string[] JoinedLists = ["sheets", "look"];

    public override string Extension => ".rig.json";

    public override IEnumerable<AssetEntry> Read(AssetFile file)
    {
        var source = new Source(file, file.ReadText());
        yield return AssetEntry.Of(file.Name, () => source);

        var own = RigJson.Parse(source.Text);
        var skeleton = new Lazy<Skeleton>(() => new Skeleton(source.Read()));
        foreach (var (id, skin) in own.Section("skins"))
        {
            var path = (own["path"]?.ToString() ?? "{id}").Replace("{id}", id);
            var data = new Lazy<RigData>(() => Dress(file, path, source.Read(), id, skeleton.Value));
            foreach (var name in (skin?["alias"]).Words().Prepend(path))
                yield return AssetEntry.Of(name, () => data.Value);
        }
    }

    static RigData Dress(AssetFile file, string path, JsonObject rig, string id, Skeleton skeleton)
    {
        var skin = rig.Section("skins").Resolve(id);
        var palette = skin["palette"]?.ToString() is { } colors ? FindPalette(file, rig, colors) : null;
        Artwork[] sheets = [.. rig["sheets"].Words().Select(sheet =>
            file.Library.LoadNear<Artwork>(file, sheet) ?? throw new FormatException($"No sheet '{sheet}'."))];

        // Empty slots are normal, so a misspelt look would otherwise pass in silence.
        foreach (var look in skin["look"].Words())
        {
            if (!sheets.Any(sheet => sheet.SymbolIds.Any(symbol => symbol.StartsWith(look + "_", StringComparison.Ordinal))))
                throw new FormatException($"No drawings of the look '{look}'.");
        }

        return new RigData(AssetLibrary.Split(path).Name, rig, skin, skeleton, name =>
            sheets.Select(sheet => sheet.Symbol(name, palette)).FirstOrDefault(drawing => drawing is not null));
    }

    static Palette FindPalette(AssetFile file, JsonObject rig, string name) => rig.Section("palettes")[name] is { } own
        ? Palette.Read(Json.Parse(own.ToJsonString()))
        : ArtLibrary.For(file.Library).FindPalette(name) ?? throw new FormatException($"No palette '{name}'.");
}
