using System.Globalization;

namespace Zelk.Engine;

/// <summary>The text of a field with its caret and selection, and the edits that a keyboard makes to them.</summary>
internal sealed class TextBuffer
{
    /// <summary>Keeps a huge paste into a field without a limit from stalling the game.</summary>
    const int LongestText = 8000;

    const string EmailMarks = "!#$%&'*+-/=?^_`{|}~.";

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the caret's own place when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selected => Text[Start..End];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selecting)
            Anchor = Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from);
        MoveTo(to, selecting: true);
    }

    /// <summary>The place one character, or one word, before or after another.</summary>
    public int Step(int from, int direction, bool byWord)
    {
        if (!byWord)
        {
            return direction > 0
                ? from + StringInfo.GetNextTextElementLength(Text, from)
                : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < from);
        }

        return Skip(Skip(from, direction, blanks: true), direction, blanks: false);
    }

    public void SelectWordAt(int index) => Select(Skip(index, -1, blanks: false), Skip(index, 1, blanks: false));

    /// <summary>Deletes the selection, or without one the character or word beside the caret.</summary>
    public void Delete(int direction, bool byWord = false)
    {
        if (Start == End)
            Caret = Step(Caret, direction, byWord);
        Replace("");
    }

    /// <summary>Types over the selection what the kind allows, as far as the limit goes; 0 is no limit.</summary>
    public void Insert(string typed, InputKind kind, int limit)
    {
        // Decoding and encoding again replaces broken surrogates, on which normalising would fail.
        var whole = string.Concat(typed.ReplaceLineEndings(kind == InputKind.Lines ? "\n" : " ").EnumerateRunes());
        foreach (var rune in (kind == InputKind.Password ? whole : whole.Normalize()).EnumerateRunes())
        {
            if (Text.Length - (End - Start) + rune.Utf16SequenceLength > (limit > 0 ? limit : LongestText))
                return;
            if (Allows(kind, rune.IsBmp ? (char)rune.Value : char.MaxValue))
                Replace(rune.ToString());
        }
    }

    bool Allows(InputKind kind, char letter)
    {
        var rest = Text.Remove(Start, End - Start);
        var beforeSign = Start == 0 && rest.StartsWith('-');
        return kind switch
        {
            InputKind.Integer or InputKind.Decimal => !beforeSign && (char.IsAsciiDigit(letter)
                || (letter == '-' && Start == 0)
                || (letter == '.' && kind == InputKind.Decimal && !rest.Contains('.'))),
            InputKind.Email => char.IsAsciiLetterOrDigit(letter) || EmailMarks.Contains(letter)
                || (letter == '@' && !rest.Contains('@')),
            _ => letter == '\n' || !char.IsControl(letter),
        };
    }

    int Skip(int index, int direction, bool blanks)
    {
        var ahead = direction > 0 ? 0 : -1;
        while (index + ahead >= 0 && index + ahead < Text.Length && char.IsWhiteSpace(Text[index + ahead]) == blanks)
            index += direction;
        return index;
    }

    void Replace(string text)
    {
        var start = Start;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(End));
        MoveTo(start + text.Length);
    }
}
