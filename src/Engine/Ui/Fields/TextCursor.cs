using SkiaSharp;

namespace Zelk.Engine;

/// <summary>The caret, selection and scrolling of an input field, in terms of the text that its label shows.</summary>
internal sealed class TextCursor(InputField field)
{
    const float CaretWidth = 2;
    const float CaretInset = 0.12f;
    const float BlinkSeconds = 0.55f;

    /// <summary>Tone marks reach above the line, and outlines around it.</summary>
    const float Overhang = 4;

    float movedAt;

    public int Caret { get; private set; }

    public (int From, int To) Selection { get; private set; }

    /// <summary>The input method's unfinished text, which ends at the caret.</summary>
    public int Composing { get; private set; }

    /// <summary>How far the text is moved left and up to keep the caret in view.</summary>
    public Vector2 Scroll { get; set; }

    public static SKRect WindowOf(Label label) => SKRect.Inflate(label.Node.Rect.ToSkia(), CaretWidth, Overhang);

    public void Place(int caret, (int, int) selection, int composing) =>
        (Caret, Selection, Composing, movedAt) = (caret, selection, composing, Time.RealNow);

    /// <summary>Scrolls the least that brings the caret into the box, and no further than there is text.</summary>
    public void Follow(Label label)
    {
        var box = label.Node.Rect;
        var (first, last) = (label.CaretAt(0), label.CaretAt(label.Text.Length));
        if (label.Wraps)
        {
            if (label.LineCount == 1)
                Scroll = Vector2.Zero;
            else
                Scroll += new Vector2(0, Reveal(label.CaretAt(Caret), first, last, box));
        }
        else if (label.PreferredWidth <= box.Width)
        {
            Scroll = Vector2.Zero;
        }
        else
        {
            var caret = label.CaretAt(Caret).X;
            var shift = caret - Math.Clamp(caret, box.X, Math.Max(box.X, box.Max.X));
            Scroll += new Vector2(Math.Max(first.X - box.X, Math.Min(shift, last.X - box.Max.X)), 0);
        }
    }

    public void Draw(SKCanvas canvas, Label label, float alpha)
    {
        if (!field.IsFocused)
            return;

        var color = field.CaretColor ?? label.Color;
        color = color.WithAlpha(color.A * alpha);
        canvas.Save();
        canvas.ClipRect(WindowOf(label));
        label.Mark(canvas, Selection.From, Selection.To, field.SelectionColor.WithAlpha(field.SelectionColor.A * alpha));
        label.Mark(canvas, Caret - Composing, Caret, color, CaretWidth);
        if (!field.ReadOnly && (int)((Time.RealNow - movedAt) / BlinkSeconds) % 2 == 0)
        {
            var caret = label.CaretAt(Caret);
            canvas.DrawRect(SKRect.Inflate(caret.ToSkia(), CaretWidth / 2, -caret.Height * CaretInset), Brushes.Fill(color));
        }

        canvas.Restore();
    }

    float Reveal(Rect caret, Rect first, Rect last, Rect box)
    {
        if (first.Max.Y - last.Y <= box.Height)
            return -Scroll.Y;

        var shift = Math.Max(0, box.Y - caret.Y) - Math.Max(0, caret.Max.Y - box.Max.Y);
        return Math.Max(box.Max.Y - first.Max.Y, Math.Min(shift, box.Y - last.Y));
    }
}
