/*
 * Turns keystrokes into caret moves, edits and focus changes. Take offers each stroke to Navigate,
 * then to Edit, and shows the result before it raises Changed. Only a stroke that both decline
 * reaches Leave, which may submit, drop the focus or pass it to a neighbouring field.
 */
namespace Zelk.Engine;

public sealed partial class InputField
{
    internal void Take(Keystroke stroke)
    {
        composition = "";
        var before = Text;
        var handled = Navigate(stroke) || Edit(stroke);
        Show();
        if (Text != before)
            Changed.Raise(Text);
        if (!handled)
            Leave(stroke);
    }

    bool Navigate(Keystroke stroke)
    {
        // Without Shift, a sideways arrow collapses a selection to its edge: with 2 to 5 selected,
        // Left goes to 2 and Right to 5.
        var plain = !stroke.Shift && buffer.Start < buffer.End;
        // Null means that the key moves nothing. Home relies on LastIndexOf giving -1 on the first
        // line, which becomes 0; in "ab\ncd" with the caret at 4 it finds the break at 2 and goes
        // to 3.
        int? target = stroke.Key switch
        {
            Key.LeftArrow => plain ? buffer.Start : buffer.Step(buffer.Caret, -1, stroke.Shortcut),
            Key.RightArrow => plain ? buffer.End : buffer.Step(buffer.Caret, 1, stroke.Shortcut),
            Key.UpArrow => LinesAway(-1) ?? 0,
            Key.DownArrow => LinesAway(1) ?? Text.Length,
            Key.Home => Text[..buffer.Caret].LastIndexOf('\n') + 1,
            Key.End => Text.IndexOf('\n', buffer.Caret) is >= 0 and var end ? end : Text.Length,
            _ => null,
        };

        if (target != null)
            buffer.MoveTo(target.Value, stroke.Shift);
        else if (stroke is { Key: Key.A, Shortcut: true })
            buffer.Select(0, Text.Length);
        else if (stroke is { Key: Key.C, Shortcut: true })
            Copy();
        else
            return false;
        return true;
    }

    bool Edit(Keystroke stroke)
    {
        // Navigate has already run, so a read-only field still allows selecting and copying, while
        // Return goes on to Leave even in a field of several lines.
        if (ReadOnly)
            return false;

        switch (stroke)
        {
            case { Text: { } typed }:
                buffer.Insert(typed, Kind, CharacterLimit);
                return true;
            case { Key: Key.V, Shortcut: true } or { Key: Key.Insert, Shift: true }:
                buffer.Insert(Clipboard.Text.Trim('\r', '\n'), Kind, CharacterLimit);
                return true;
            case { Key: Key.Return or Key.PadEnter } when Kind == InputKind.Lines:
                buffer.Insert("\n", Kind, CharacterLimit);
                return true;
            case { Key: Key.Backspace or Key.Delete }:
                buffer.Delete(stroke.Key == Key.Delete ? 1 : -1, stroke.Shortcut);
                return true;
            // The guard does the copying. When Copy refuses, for a password or an empty selection,
            // nothing is deleted and the stroke counts as unhandled.
            case { Key: Key.X, Shortcut: true } when Copy():
                buffer.Delete(1);
                return true;
            default:
                return false;
        }
    }

    void Leave(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.Return or Key.PadEnter:
                // The focus goes first, so that a handler can take it back for the next line.
                DropFocus();
                Submitted.Raise(Text);
                EditEnded.Raise(Text);
                break;
            case Key.Escape:
                DropFocus();
                break;
            case Key.Tab:
                FocusNeighbor(stroke.Shift ? -1 : 1);
                break;
        }
    }

    bool Copy()
    {
        if (Kind == InputKind.Password || buffer.Start == buffer.End)
            return false;

        Clipboard.Text = buffer.Selected;
        return true;
    }

    /// <summary>
    /// Null sends the caller to the start or end of the text instead.
    /// </summary>
    int? LinesAway(int lines)
    {
        if (Kind != InputKind.Lines || Label == null)
            return null;

        var caret = Label.CaretAt(buffer.Caret);
        // Y grows upwards, so going down subtracts: a caret 20 high with a line spacing of 1.5
        // looks 30 lower for the next line.
        return Label.IndexAt(caret.Center - new Vector2(0, lines * caret.Height * Label.LineSpacing));
    }

    /// <summary>Moves on to the next field in the tree that a pointer could reach, so never to one behind a popup.</summary>
    void FocusNeighbor(int direction)
    {
        // This field stays in the list even if it is unreachable itself, so that IndexOf has a
        // place to count from.
        var fields = (Canvas.RootOf(Node)?.Node ?? Node).GetAllInChildren<InputField>()
            .Where(other => other == this || other.IsReachable())
            .ToList();
        // Adding the count keeps the remainder from being negative: of 3 fields, going back from
        // index 0 gives (0 - 1 + 3) % 3 = 2, the last.
        var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
        next.Focus();
        next.buffer.Select(0, next.Text.Length);
        next.Show();
    }

    /// <summary>
    /// Only the centre is tested, so a field counts as covered when something else is hit there,
    /// even if its edges show.
    /// </summary>
    bool IsReachable() => IsUsable && !ReadOnly && ScreenSpace.HitTest(Node.ScreenRect().Center)?.Node.IsWithin(Node) == true;
}
