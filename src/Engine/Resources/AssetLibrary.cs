using System.Collections.Concurrent;

namespace Zelk.Engine;

/// <summary>
/// The index of a folder of assets or of a bundle. A path is only ever a key into this index and never reaches the file
/// system, so no path can lead outside it. Safe on any thread.
/// </summary>
public sealed class AssetLibrary
{
    static readonly StringComparer IgnoringCase = StringComparer.OrdinalIgnoreCase;
    static readonly ConcurrentDictionary<string, Lazy<AssetLibrary>> Opened = new();

    readonly ILookup<string, AssetFile> filesByFolder;
    readonly Dictionary<string, Lazy<ILookup<string, (AssetFile File, AssetEntry Entry)>>> entriesByFolder;
    readonly ConcurrentDictionary<Type, Lazy<object>> shared = new();

    /// <param name="files">Each file's name below the root, with forward slashes, and the way to read it.</param>
    /// <param name="packaged">For a bundle, the game's own assets.</param>
    public AssetLibrary(IEnumerable<(string Name, Func<byte[]> Read)> files, AssetLibrary? packaged = null)
    {
        Packaged = packaged ?? this;
        Files = [.. files.OrderBy(file => file.Name, IgnoringCase).Select(file => new AssetFile(this, file.Name, file.Read))];
        filesByFolder = Files.ToLookup(file => file.Folder, IgnoringCase);
        entriesByFolder = filesByFolder.ToDictionary(folder => folder.Key, IndexAtFirstUse, IgnoringCase);
    }

    /// <summary>The game's own assets: this library itself, unless it is a bundle's.</summary>
    public AssetLibrary Packaged { get; }

    public IReadOnlyList<AssetFile> Files { get; }

    /// <summary>The path of every resource. Reads every sheet and family.</summary>
    public IEnumerable<string> Paths =>
        Files.SelectMany(file => file.Entries.Select(entry => file.Beside(entry.Name))).Distinct(IgnoringCase);

    /// <summary>The library of a folder, indexed once for the whole process. A folder that does not exist is empty.</summary>
    public static AssetLibrary Open(string folder) =>
        Opened.GetOrAdd(Path.GetFullPath(folder), root => new Lazy<AssetLibrary>(() => new AssetLibrary(List(root)))).Value;

    /// <summary>The files directly in a folder, in order of name.</summary>
    public IEnumerable<AssetFile> FilesIn(string folder) => filesByFolder[folder];

    /// <summary>The resource of that type at a path without extension, ignoring case; null when there is none.</summary>
    public T? Load<T>(string? path) where T : class
    {
        if (path is null || path.StartsWith('/'))
            return null;

        // An entry's name may hold folders of its own, so the folders above are asked too.
        var (folder, name) = Split(path);
        while (true)
        {
            foreach (var (file, entry) in entriesByFolder.GetValueOrDefault(folder)?.Value[name] ?? [])
            {
                if (entry.Is<T>())
                    return Make<T>(file, entry);
            }

            if (folder.Length == 0)
                return null;

            (folder, var inner) = Split(folder);
            name = $"{inner}/{name}";
        }
    }

    /// <summary>
    /// For a resource that one file names: looks in that file's folder, then from the root, then in the game's own.
    /// </summary>
    public T? LoadNear<T>(AssetFile file, string path) where T : class =>
        Load<T>(file.Beside(path)) ?? Load<T>(path) ?? Packaged.Load<T>(file.Beside(path)) ?? Packaged.Load<T>(path);

    /// <summary>The resources of that type in the file at the path, or in the folder at the path and those below it.</summary>
    public T[] LoadAll<T>(string path) where T : class
    {
        path = path.TrimEnd('/');
        return
        [
            .. Files.Where(file => IsAtOrBelow(file.Path, path))
                .SelectMany(file => file.Entries.Where(entry => entry.Is<T>()).Select(entry => Make<T>(file, entry)))
                .OfType<T>(),
        ];
    }

    /// <summary>One <typeparamref name="T"/> for the library, made at first use: a kind's shared definitions, say.</summary>
    public T Shared<T>(Func<AssetLibrary, T> create) where T : class =>
        (T)shared.GetOrAdd(typeof(T), _ => new Lazy<object>(() => create(this))).Value;

    internal static (string Folder, string Name) Split(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? ("", path) : (path[..slash], path[(slash + 1)..]);
    }

    static bool IsAtOrBelow(string path, string root) =>
        root.Length == 0
        || (path.StartsWith(root, StringComparison.OrdinalIgnoreCase)
            && (path.Length == root.Length || path[root.Length] == '/'));

    static T? Make<T>(AssetFile file, AssetEntry entry) where T : class
    {
        try
        {
            return (T)entry.Value;
        }
        catch (Exception error)
        {
            Log.Error($"Cannot load {entry.Name} from {file.FullName}: {error.Message}");
            return null;
        }
    }

    static Lazy<ILookup<string, (AssetFile File, AssetEntry Entry)>> IndexAtFirstUse(IEnumerable<AssetFile> files) =>
        new(() => files.SelectMany(file => file.Entries.Select(entry => (File: file, Entry: entry)))
            .ToLookup(found => found.Entry.Name, IgnoringCase));

    static IEnumerable<(string, Func<byte[]>)> List(string root)
    {
        if (!Directory.Exists(root))
            yield break;

        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            yield return (Path.GetRelativePath(root, file).Replace('\\', '/'), () => File.ReadAllBytes(file));
    }
}
