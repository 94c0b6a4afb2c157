/*
 * Scans the game assembly's static methods once, in the constructor, and files the marked ones by
 * attribute. Templates, scenes and start-up hooks are only bound to delegates here, but a family's
 * method is called during the scan, because the paths of its templates come from its result. With
 * no game assembly the catalogue stays empty.
 */
using System.Reflection;

namespace Zelk.Engine;

/// <summary>The scenes, templates and start-up hooks that the game's assembly declares, so that no central list needs editing.</summary>
sealed class Catalog
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public Catalog(Stage stage)
    {
        foreach (var method in stage.Options.Game?.GetTypes().SelectMany(type => type.GetMethods(AnyStatic)) ?? [])
        {
            foreach (var attribute in method.GetCustomAttributes(inherit: false))
                Declare(method, attribute);
        }
    }

    public Dictionary<string, Template> Templates { get; } = new(StringComparer.OrdinalIgnoreCase);

    public Dictionary<string, Action> Scenes { get; } = [];

    public List<Action> StartupHooks { get; } = [];

    public string? FirstScene { get; private set; }

    void Declare(MethodInfo method, object attribute)
    {
        // CreateDelegate throws if a marked method's signature does not fit, and Add throws on a
        // path or name already taken, so either mistake ends the construction.
        switch (attribute)
        {
            case TemplateAttribute template:
                Templates.Add(template.Path, new Template(template.Path, method.CreateDelegate<Func<Node>>()));
                break;
            case TemplateFamilyAttribute:
                foreach (var member in method.CreateDelegate<Func<IEnumerable<Template>>>()())
                    Templates.Add(member.Path, member);
                break;
            case SceneAttribute scene:
                Scenes.Add(scene.Name, method.CreateDelegate<Action>());
                // If several scenes are marked first, the last one scanned wins.
                FirstScene = scene.First ? scene.Name : FirstScene;
                break;
            case StartupAttribute:
                StartupHooks.Add(method.CreateDelegate<Action>());
                break;
        }
    }
}
