namespace Zelk.Engine;

/// <summary>Loads scenes by name. A load destroys every top-level node that is not kept across scenes.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its creation callbacks and before its first-frame callbacks.</summary>
    public static event Action<string> Loaded
    {
        add => Loader.Loaded.Add(value);
        remove => Loader.Loaded.Remove(value);
    }

    /// <summary>The name of the present scene; empty before the first.</summary>
    public static string Active => Loader.Active;

    static SceneLoader Loader => Stage.Current.Service<SceneLoader>();

    public static bool Exists(string name) => Stage.Current.Service<Catalog>().Scenes.ContainsKey(name);

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static void Load(string name) => Loader.Request(name);

    /// <summary>As <see cref="Load"/>, but the caller can hold the scene back with <see cref="SceneLoad.AllowActivation"/>.</summary>
    public static SceneLoad LoadInBackground(string name) => Loader.Request(name);

    /// <summary>Adds or replaces a scene at run time.</summary>
    public static void Register(string name, Action layout) => Stage.Current.Service<Catalog>().Scenes[name] = layout;
}
