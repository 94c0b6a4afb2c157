using System.Collections.Concurrent;

namespace Zelk.Engine;

/// <summary>The log console. Safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Notes, once, that a <paramref name="kind"/> of thing ("resource", "term", "glyph", "path") is not there.</summary>
    public static void Miss(string kind, string name)
    {
        if (Stage.CurrentOrNull?.Service<Misses>().TryAdd((kind, name), true) ?? true)
            Write(LogLevel.Miss, $"{kind} {name}");
    }

    static void Write(LogLevel level, string message)
    {
        var entry = new LogEntry(level, message);
        if (Stage.CurrentOrNull is { } stage)
            stage.Options.Log(entry);
        else
            Console.WriteLine(entry);
    }

    sealed class Misses : ConcurrentDictionary<(string Kind, string Name), bool>;
}
