namespace Zelk.Engine;

/// <summary>
/// Whether the machine lets the game keep its files. A full disk or a read-only folder is the player's to mend, so the game
/// goes on without saving and says so once, and again only once every file has been saved since.
/// </summary>
public static class DataFolder
{
    /// <summary>Raised on the main thread when a save is refused, with the file system's reason.</summary>
    public static event Action<string> Refused
    {
        add => State.Refused.Add(value);
        remove => State.Refused.Remove(value);
    }

    /// <summary>Whether the last save of some file was refused.</summary>
    public static bool IsRefusing => State.Refusing.Count > 0;

    static Watch State => Stage.Current.Service<Watch>();

    internal static void Saved(string file)
    {
        if (Stage.CurrentOrNull != null)
            State.Refusing.Remove(file);
    }

    internal static void Refuse(string file, Exception error)
    {
        Log.Warning($"Cannot save {file}: {error.Message}");
        if (Stage.CurrentOrNull == null)
            return;

        var wasQuiet = State.Refusing.Count == 0;
        if (State.Refusing.Add(file) && wasQuiet)
            State.Refused.Raise(error.Message);
    }

    sealed class Watch
    {
        public HashSet<string> Refusing { get; } = [];

        public Signal<string> Refused { get; } = new();
    }
}
