namespace Port.UI;

/// <summary>Has the labels that show lay their text out anew, once a frame at most, after their font's glyphs were rebuilt.</summary>
public sealed class FontRefresh : Component
{
    static readonly HashSet<Font> rebuilt = [];

    public static void Ensure()
    {
        Font.Rebuilt.Add(font => rebuilt.Add(font));
        KeptObject.With<FontRefresh>();
    }

    protected override void OnAfterFrame()
    {
        if (rebuilt.Count == 0)
            return;

        var stale = Node.FindAll<Label>().FindAll(label => rebuilt.Contains(label.Font));
        rebuilt.Clear();
        stale.ForEach(label => label.Refresh());
    }
}
