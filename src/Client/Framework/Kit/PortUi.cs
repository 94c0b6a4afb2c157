using System.Globalization;

namespace Port.UI;

/// <summary>Patches the scene's objects by path, from a root's name down. A path that finds nothing is logged and skipped.</summary>
public static class PortUi
{
    public static Node? Find(string path)
    {
        var parts = path.Split('/', 2);
        foreach (var root in Node.Roots)
        {
            if (!root.Kept && root.Name == parts[0] && root.Find(parts.ElementAtOrDefault(1)) is { } found)
                return found;
        }

        Log.Warning("[port] no UI object " + path);
        return null;
    }

    public static void SetText(string path, string? text) => Find(path)?.Get<Label>()?.Text = text;

    public static void Show(string path, bool on) => Find(path)?.Active = on;

    public static void SetInput(string path, string? text) => Find(path)?.Get<InputField>()?.Text = text ?? "";

    public static string GetInput(string path) => Find(path)?.Get<InputField>()?.Text.Trim() ?? "";

    /// <summary>Makes <paramref name="action"/> the only thing that a button does.</summary>
    public static void OnClick(string path, Action action)
    {
        var clicked = Find(path)?.Get<Button>()?.Clicked;
        clicked?.Clear();
        clicked?.Add(action);
    }

    /// <summary>"1.200.000".</summary>
    public static string Number(long v) => v.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.');
}
