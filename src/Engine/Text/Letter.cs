namespace Zelk.Engine;

/// <summary>One shown character, with its place in the source text.</summary>
internal readonly record struct Letter(int CodePoint, int Source, Glyph Glyph, TextStyle Style)
{
    const string ClosingMarks = "，。、！？：；）」』】》…,.!?:;)%";
    const string OpeningMarks = "（「『【《(";

    public bool IsNewLine => CodePoint == '\n';

    public bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';

    /// <summary>Written without blanks between words, so that a line may end at any character.</summary>
    bool IsIdeograph => CodePoint is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    public bool MayStartLineAfter(in Letter previous)
    {
        if (IsBlank)
            return false;

        return previous.IsBlank || ((IsIdeograph || previous.IsIdeograph) && !IsIn(ClosingMarks) && !previous.IsIn(OpeningMarks));
    }

    bool IsIn(string marks) => CodePoint <= char.MaxValue && marks.Contains((char)CodePoint);
}
