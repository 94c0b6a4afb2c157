using SkiaSharp;

namespace Zelk.Engine;

public sealed partial class Label
{
    readonly GlyphRuns runs = new();
    bool runsKnown;

    /// <summary>Set by the input field that shows its text here; the text is then clipped to the box and scrolls.</summary>
    internal TextCursor? Cursor { get; set; }

    protected internal override Rect? Extent
    {
        get
        {
            var size = new Vector2(LayOut().Width, layout.Height);
            var reach = Vector2.Max(size - Node.Size, Vector2.Zero) + new Vector2(FontSize / 2);
            return new(Node.Rect.Min - reach, Node.Size + reach * 2);
        }
    }

    /// <summary>The top left corner of the text block, in the node's space.</summary>
    Vector2 Origin
    {
        get
        {
            var spare = Node.Size.Y - LayOut().Height;
            var scroll = Cursor?.Scroll ?? Vector2.Zero;
            return new(Node.Rect.Min.X - scroll.X, Node.Rect.Max.Y - spare * Alignment.On(Axis.Vertical) + scroll.Y);
        }
    }

    /// <summary>The caret's line before a character of the text, in the node's space.</summary>
    internal Rect CaretAt(int index)
    {
        var letter = LayOut().LetterAt(index);
        var line = layout.LineOf(letter);
        return Stretch(line, letter, letter);
    }

    /// <summary>The place in the text that is nearest to a point in the node's space.</summary>
    internal int IndexAt(Vector2 point)
    {
        var line = LayOut().LineAt(Origin.Y - point.Y);
        var letter = layout.LetterNear(line, point.X - LeftOf(line));
        return letter < layout.Letters.Count ? layout.Letters[letter].Source : Text.Length;
    }

    /// <summary>Fills the rectangles behind a range of the text, or only their lowest <paramref name="height"/>.</summary>
    internal void Mark(SKCanvas canvas, int from, int to, Color color, float height = float.PositiveInfinity)
    {
        var (first, last) = (LayOut().LetterAt(from), layout.LetterAt(to));
        foreach (var line in layout.Lines)
        {
            if (first >= line.End || last <= line.Start)
                continue;

            var rect = Stretch(line, Math.Max(first, line.Start), Math.Min(last, line.End));
            canvas.DrawRect(rect.X, rect.Y, rect.Width, Math.Min(rect.Height, height), Brushes.Fill(color));
        }
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        Cursor?.Draw(canvas, this, color.A);
        var origin = BeginText(canvas);
        runs.Draw(canvas, origin.X, origin.Y, Brushes.Fill(color), color.ToSkia());
        canvas.Restore();
    }

    internal override void DrawOutline(SKCanvas canvas, Color color, Vector2 distance) =>
        DrawPlain(canvas, Brushes.Widened(color, ReachOf(distance)), Vector2.Zero);

    internal override void DrawShadow(SKCanvas canvas, Color color, Vector2 offset)
    {
        var outline = Node.GetEnabled<Outline>();
        DrawPlain(canvas, outline == null ? Brushes.Fill(color) : Brushes.Widened(color, ReachOf(outline.Distance)), offset);
    }

    protected override void OnDestroy() => runs.Dispose();

    float ReachOf(Vector2 distance) => Math.Max(Math.Abs(distance.X), Math.Abs(distance.Y)) * ShownSize / Math.Max(1, FontSize);

    float LeftOf(TextLine line) => Origin.X + (Node.Size.X - line.Width) * Alignment.On(Axis.Horizontal);

    Rect Stretch(TextLine line, int from, int to)
    {
        var left = LeftOf(line) + layout.WidthOf(line.Start, from);
        return new(left, Origin.Y - line.Bottom, layout.WidthOf(from, to), line.Bottom - line.Top);
    }

    void DrawPlain(SKCanvas canvas, SKPaint paint, Vector2 offset)
    {
        var origin = BeginText(canvas);
        runs.DrawPlain(canvas, origin.X + offset.X, origin.Y - offset.Y, paint);
        canvas.Restore();
    }

    /// <summary>Saves the canvas and turns it y down, as glyphs need; gives the text's origin there.</summary>
    Vector2 BeginText(SKCanvas canvas)
    {
        var origin = Origin;
        if (!runsKnown)
            runs.Build(layout, Node.Size.X, Alignment.On(Axis.Horizontal));
        runsKnown = true;

        canvas.Save();
        if (Cursor != null)
            canvas.ClipRect(TextCursor.WindowOf(this));
        canvas.Scale(1, -1);
        return origin with { Y = -origin.Y };
    }
}
