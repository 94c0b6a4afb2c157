namespace Zelk.Engine;

/// <summary>A range of letters on one line. Its width leaves out blanks at which it wrapped; y grows downwards.</summary>
/// <param name="Size">The largest font size on the line.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Top, float Size)
{
    public float Baseline => Top + Size * Font.Ascent;

    public float Bottom => Top + Size * Font.LineHeight;
}
