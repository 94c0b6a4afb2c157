namespace Zelk.Driver;

/// <summary>Everything that the clients and the server logged. An error, a miss or a failed path look-up is trouble.</summary>
public sealed class Logbook
{
    const string FailedLookUp = "[port] no UI object";
    const int TailLength = 12;

    readonly Lock gate = new();
    readonly List<string> lines = [];
    readonly List<string> trouble = [];
    readonly List<string> declared = [];
    readonly List<string> awaited = [];

    /// <summary>Each entry so far, as "who: text".</summary>
    public string[] Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    /// <summary>Declares trouble whose line contains <paramref name="text"/>, and fails the journey if it never comes.</summary>
    public void Expect(string text)
    {
        Tolerate(text);
        lock (gate)
            awaited.Add(text);
    }

    /// <summary>Declares trouble that may or may not come.</summary>
    public void Tolerate(string text)
    {
        lock (gate)
            declared.Add(text);
    }

    public bool Contains(string text) => Lines.Any(line => line.Contains(text));

    internal void Write(string who, LogEntry entry)
    {
        var line = $"{who}: {entry}";
        lock (gate)
        {
            lines.Add(line);
            awaited.RemoveAll(line.Contains);
            if ((entry.Level >= LogLevel.Miss || entry.Message.StartsWith(FailedLookUp)) && !declared.Exists(line.Contains))
                trouble.Add(line);
        }
    }

    internal void ThrowOnTrouble()
    {
        lock (gate)
        {
            if (trouble.Count > 0)
                throw new JourneyException($"Undeclared trouble:\n{string.Join('\n', trouble.Distinct())}");
        }
    }

    internal void ThrowOnMissingTrouble()
    {
        lock (gate)
        {
            if (awaited.Count > 0)
                throw new JourneyException($"Expected in the log, but never came: {string.Join(", ", awaited)}");
        }
    }

    internal string Tail() => string.Join('\n', Lines.TakeLast(TailLength).Select(line => "  | " + line.Split('\n')[0]));
}
