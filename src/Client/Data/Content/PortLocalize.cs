namespace Port;

/// <summary>Gives the screens that are built in code the Vietnamese text of a term, whatever the current language.</summary>
public static class PortLocalize
{
    public const string Language = "vi";

    static Dictionary<string, string>? terms;

    /// <summary>Gathers the terms anew. The first source that has a text for a key wins.</summary>
    public static void Load()
    {
        terms = [];
        foreach (var (key, text) in Terms.Sources.SelectMany(source => source.TextsIn(Zelk.Engine.Language.Vietnamese)))
            terms.TryAdd(key, text);

        Log.Info($"[port] {terms.Count} '{Language}' terms from {Terms.Sources.Count} language sources");
    }

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(fallback))]
    public static string? Get(string? term, string? fallback)
    {
        if (terms is null)
            Load();

        return term is not null && terms!.TryGetValue(term, out var text) ? text : fallback;
    }

    /// <summary>Relabels every localized label below a node, hidden ones too.</summary>
    public static void Apply(Node root)
    {
        foreach (var localize in root.GetAllInChildren<Localize>(includeHidden: true))
        {
            if (Get(localize.mTerm, null) is { } text)
                localize.Node.Get<Label>()?.Text = text;
        }
    }

    public static void ApplyScene()
    {
        foreach (var root in Node.Roots.Where(root => !root.Kept))
            Apply(root);
    }
}
