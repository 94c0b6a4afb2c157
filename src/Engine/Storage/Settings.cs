namespace Zelk.Engine;

/// <summary>
/// Integers and texts that outlive the run. Changes reach the disk at <see cref="Save"/> and when the stage ends; a key
/// read as the other kind gives the fallback.
/// </summary>
public static class Settings
{
    static KeyValueFile Values => Stage.Current.Service<Store>().Values;

    public static bool Has(string key) => Values[key].Exists;

    public static int GetInt(string key, int fallback = 0) =>
        Values[key] is { Kind: JsonKind.Number } value ? value.Int : fallback;

    public static string GetString(string key, string fallback = "") =>
        Values[key] is { Kind: JsonKind.Text } value ? value.Text : fallback;

    public static void SetInt(string key, int value) => Values[key] = (long)value;

    public static void SetString(string key, string? value) => Values[key] = value ?? "";

    public static void Delete(string key) => Values.Remove(key);

    public static void Save() => Values.Save();

    sealed class Store(Stage stage) : IDisposable
    {
        public KeyValueFile Values { get; } = new(Path.Combine(stage.Options.DataFolder, "settings.json"));

        public void Dispose() => Values.Save();
    }
}
