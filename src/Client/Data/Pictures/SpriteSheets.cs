namespace Port;

/// <summary>Finds the sprites of a sheet, also where they have since been packed into other sheets.</summary>
public static class SpriteSheets
{
    static readonly Dictionary<string, Sprite[]> cache = [];
    static Dictionary<string, string[]>? index;

    public static Sprite[] LoadAll(string path)
    {
        var key = path.ToLowerInvariant().TrimEnd('/');
        if (cache.TryGetValue(key, out var cached))
            return cached;

        var sprites = Resources.LoadAll<Sprite>(path);
        return cache[key] = sprites.Length > 0 ? sprites : Moved(key);
    }

    static Sprite[] Moved(string key)
    {
        index ??= ReadIndex();
        var name = key[(key.LastIndexOf('/') + 1)..];
        return
        [
            .. index.GetValueOrDefault(key, [])
                .SelectMany(Resources.LoadAll<Sprite>)
                .Where(sprite => name.Equals(sprite.Texture.Name, StringComparison.OrdinalIgnoreCase))
                .Distinct(),
        ];
    }

    /// <summary>Each line holds an old path and, after tabs, the sheets that now hold its sprites.</summary>
    static Dictionary<string, string[]> ReadIndex()
    {
        Dictionary<string, string[]> sheets = [];
        foreach (var line in (Resources.TryLoad<TextAsset>("port_spritesheets")?.Text ?? "").Split('\n'))
        {
            if (line.TrimEnd('\r').Split('\t') is [var oldPath, .. { Length: > 0 } newPaths])
                sheets[oldPath] = newPaths;
        }

        return sheets;
    }
}
