namespace Zelk.Engine;

/// <summary>How much a log entry matters. A journey fails on an error or a miss that it did not declare.</summary>
public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something was asked for and is not there: a resource, term, glyph or path.</summary>
    Miss,
    Error,
}
