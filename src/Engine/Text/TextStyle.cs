using SkiaSharp;

namespace Zelk.Engine;

/// <summary>What tags make of a stretch of text. A size of 0 and a null colour stand for the label's own.</summary>
internal readonly record struct TextStyle(bool Bold = false, bool Italic = false, float Size = 0, SKColor? Color = null);
