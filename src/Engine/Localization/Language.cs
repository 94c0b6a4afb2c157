namespace Zelk.Engine;

/// <summary>The languages that terms come in, in the order of a term file's columns.</summary>
public enum Language
{
    Vietnamese,
    English,
    Chinese,
}
