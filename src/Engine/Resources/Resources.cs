namespace Zelk.Engine;

/// <summary>Finds the game's assets and layouts by path and type, without extension and ignoring case.</summary>
public static class Resources
{
    /// <summary>The index of the stage's assets folder.</summary>
    public static AssetLibrary Library => Stage.Current.Service<StageAssets>().Library;

    /// <summary>The resource, or null with the miss noted.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        var found = TryLoad<T>(path);
        if (found is null)
            Log.Miss("resource", $"{path} ({typeof(T).Name})");

        return found;
    }

    /// <summary>The resource or null, for look-ups where a miss is normal.</summary>
    public static T? TryLoad<T>(string? path) where T : class
    {
        if (path is null)
            return null;

        return typeof(T) == typeof(Template) ? Templates.Find(path) as T : Library.Load<T>(path);
    }

    /// <summary>Every resource of that type in a sheet, family or folder; empty when there are none.</summary>
    public static T[] LoadAll<T>(string path) where T : class => Library.LoadAll<T>(path);

    sealed class StageAssets(Stage stage)
    {
        public AssetLibrary Library { get; } = AssetLibrary.Open(stage.Options.AssetsFolder);
    }
}
