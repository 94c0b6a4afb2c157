namespace Zelk.Engine;

/// <summary>A stretch of a source text that is shown, in one style.</summary>
internal readonly record struct TextSpan(int Start, int End, TextStyle Style);
