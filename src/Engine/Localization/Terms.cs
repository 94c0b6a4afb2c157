namespace Zelk.Engine;

/// <summary>The texts of the game by key, in the current language. The first source that has a text for a key wins.</summary>
public static class Terms
{
    const string Folder = "terms";

    /// <summary>Raised when the language, or a source's arrival, may have changed what a key reads as.</summary>
    public static event Action LanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static Language Language
    {
        get => Current.Language;
        set
        {
            if (value == Current.Language)
                return;

            Current.Language = value;
            Current.Refresh();
        }
    }

    /// <summary>The files of the terms folder, then those added at run time.</summary>
    public static IReadOnlyList<TermSource> Sources => Current.Sources;

    static Book Current => Stage.Current.Service<Book>();

    /// <summary>The term's text; for a missing term the key itself, with the miss noted.</summary>
    public static string Get(string key)
    {
        if (TryGet(key) is { } text)
            return text;

        Log.Miss("term", key);
        return key;
    }

    /// <summary>The term's text or null, for look-ups where a miss is normal.</summary>
    public static string? TryGet(string? key) => key is null ? null : Current.Texts.GetValueOrDefault(key);

    public static void AddSource(TermSource source)
    {
        Current.Sources.Add(source);
        Current.Refresh();
    }

    static TermSource[] ReadPackaged(AssetLibrary library) =>
        [.. library.FilesIn(Folder).Select(file => TermSource.Parse(file.Name, file.ReadText()))];

    sealed class Book
    {
        Dictionary<string, string>? texts;

        public event Action? Changed;

        public Language Language { get; set; }

        public List<TermSource> Sources { get; } = [.. Resources.Library.Shared(ReadPackaged)];

        public Dictionary<string, string> Texts =>
            texts ??= Sources.SelectMany(source => source.TextsIn(Language)).DistinctBy(term => term.Key).ToDictionary();

        public void Refresh()
        {
            texts = null;
            foreach (var handler in Delegate.EnumerateInvocationList(Changed))
                Stage.Guard(handler);
        }
    }
}
