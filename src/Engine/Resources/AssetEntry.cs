namespace Zelk.Engine;

/// <summary>One resource of a file, made at first use and then shared by every stage, so it must be immutable.</summary>
public sealed class AssetEntry
{
    readonly Lazy<object> value;

    AssetEntry(string name, Type type, Func<object> create)
    {
        Name = name;
        Type = type;
        value = new Lazy<object>(create);
    }

    /// <summary>The resource path below its file's folder; most often a plain name.</summary>
    public string Name { get; }

    public Type Type { get; }

    internal object Value => value.Value;

    public static AssetEntry Of<T>(string name, Func<T> create) where T : class => new(name, typeof(T), create);

    internal bool Is<T>() => Type.IsAssignableTo(typeof(T));
}
