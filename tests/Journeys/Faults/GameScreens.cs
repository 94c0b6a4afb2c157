using System.Reflection;
using System.Text.RegularExpressions;

namespace Zelk.Journeys;

/// <summary>
/// The game's screens, read from its code so that a new one is counted without a list to edit: every scene, every popup
/// template (a layout whose name says popup or panel) and every popup that the newer layer builds in code.
/// </summary>
public static partial class GameScreens
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Lazy<SortedSet<string>> all = new(Find);

    public static IReadOnlySet<string> All => all.Value;

    /// <summary>The name by which a screen is seen on screen: a scene's name, or the root name of a popup.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    static SortedSet<string> Find()
    {
        var methods = typeof(LoginScene).Assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)).ToList();
        var scenes = methods.SelectMany(method => method.GetCustomAttributes<SceneAttribute>()).Select(scene => scene.Name);
        var popups = methods.SelectMany(method => method.GetCustomAttributes<TemplateAttribute>().Select(template => (method, template)))
            .Where(found => IsScreen(found.method.DeclaringType!, NameOf(found.template.Path)))
            .Select(found => NameOf(found.template.Path));
        return [.. scenes, .. popups, .. CodeBuiltPopups()];
    }

    // A popup by its name, or a screen whose script hears the server; a cell of a list is neither.
    static bool IsScreen(Type script, string name) =>
        name.Contains("Popup", StringComparison.Ordinal) || name.StartsWith("Panel", StringComparison.Ordinal) ||
        (script.IsSubclassOf(typeof(GameStateListener)) && !name.StartsWith("Item", StringComparison.Ordinal));

    // The newer layer names each popup where it builds it.
    static IEnumerable<string> CodeBuiltPopups()
    {
        var sources = Path.GetFullPath(Path.Combine(StageOptions.ShippedAssets, "..", "src", "Client"));
        return Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KitPopup().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);
    }

    [GeneratedRegex(@"Kit\.Popup\(""(\w+)""")]
    private static partial Regex KitPopup();
}
