namespace Zelk.Engine;

/// <summary>The game's layouts by resource path, ignoring case.</summary>
public static class Templates
{
    public static IEnumerable<Template> All => Catalog.Templates.Values;

    static Catalog Catalog => Stage.Current.Service<Catalog>();

    /// <summary>Null, quietly, when there is none.</summary>
    public static Template? Find(string path) => Catalog.Templates.GetValueOrDefault(path);

    /// <summary>For a template that has to be there.</summary>
    public static Template Require(string path) => Find(path) ?? throw new InvalidOperationException($"There is no template '{path}'.");

    /// <summary>Adds or replaces a template at run time.</summary>
    public static void Register(Template template) => Catalog.Templates[template.Path] = template;
}
