/*
 * Draws a sprite or a plain colour into a node's rectangle in one of several modes. Draw picks a
 * route by mode: sliced and tiled images take the whole rectangle, while the others are first
 * fitted to it. A partly filled image is the whole picture drawn under a clip, so its content
 * stays in place as the share changes. Layout measures the sprite that was set, whereas drawing
 * uses a control's replacement when there is one.
 */
using SkiaSharp;

namespace Zelk.Engine;

/// <summary>Shows a sprite, or without one a plain rectangle of its colour.</summary>
public sealed class Image : Graphic, IShowsSprite
{
    const float UnitsPerWorldUnit = 100;
    const float SmallestTile = 2;

    /// <summary>
    /// Kept between frames and rebuilt by Sector only when its shape changes. This object owns it,
    /// so callers must not dispose of it.
    /// </summary>
    SKPath? sector;
    (Rect, float, Side, bool) sectorShape;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageMode Mode { get; set => Change(ref field, value); }

    /// <summary>The sprite keeps its proportions inside the rectangle. Not for sliced or tiled images.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How many times finer than the sprite's own its border or its tiles are drawn: 2 halves them.</summary>
    public float Density { get; set => Change(ref field, value); } = 1;

    /// <summary>A sliced image draws its middle too.</summary>
    public bool FillsCenter { get; set; } = true;

    /// <summary>The share that a filled or radial image shows, from 0 to 1.</summary>
    public float Fill { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public Side FillFrom { get; set; }

    public bool Clockwise { get; set; } = true;

    /// <summary>What a control shows in place of the sprite for its state.</summary>
    internal Sprite? Replacement { get; set; }

    /// <summary>
    /// Only drawing reads this. Measure and UseSpriteSize go by Sprite, so a change of state does
    /// not alter the size asked for.
    /// </summary>
    internal Sprite? Shown => Replacement ?? Sprite;

    protected internal override Rect? Extent => Node.Rect;

    /// <summary>Gives the node the sprite's own size.</summary>
    public void UseSpriteSize()
    {
        if (Sprite == null)
            return;

        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Sprite.Size * UnitsPerPixel(Sprite);
    }

    protected internal override Demand Measure(Axis axis)
    {
        if (Sprite is not { } sprite)
            return default;
        if (Mode is not (ImageMode.Sliced or ImageMode.Tiled))
            return new(0, sprite.Size.On(axis) * UnitsPerPixel(sprite), 0);

        // Only the border is asked for, since the middle can stretch or repeat. Borders of 10 and
        // 10 at a detail scale of 0.5 ask for 10.
        var border = sprite.Border;
        return new(0, (axis == Axis.Horizontal ? border.Left + border.Right : border.Top + border.Bottom) * DetailScale(sprite), 0);
    }

    protected internal override void Draw(SKCanvas canvas, Color color)
    {
        var rect = Node.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        // Without a sprite, sliced and tiled images fall through to the plain rectangle. A full
        // share needs no clip and is drawn whole.
        if (Mode == ImageMode.Sliced && Shown is { } sliced)
            sliced.DrawSliced(canvas, rect, color, DetailScale(sliced), FillsCenter);
        else if (Mode == ImageMode.Tiled && Shown is { } tile)
            DrawTiles(canvas, tile, rect, color);
        else if (Mode is ImageMode.Filled or ImageMode.Radial && Fill < 1)
            DrawShare(canvas, Fitted(rect), color);
        else
            DrawWhole(canvas, Fitted(rect), color);
    }

    protected override void OnDestroy() => sector?.Dispose();

    static float UnitsPerPixel(Sprite sprite) => UnitsPerWorldUnit / sprite.PixelsPerUnit;

    /// <summary>
    /// A density of zero or less counts as 1, which also avoids dividing by zero.
    /// </summary>
    float DetailScale(Sprite sprite) => UnitsPerPixel(sprite) / (Density > 0 ? Density : 1);

    Rect Fitted(Rect rect)
    {
        if (!KeepsAspect || Shown is not { Size: { X: > 0, Y: > 0 } natural })
            return rect;

        // The tighter axis decides: 200 by 100 in a box of 100 by 100 becomes 100 by 50. The pivot
        // then shares out the spare 50 units of height.
        var size = natural * Math.Min(rect.Width / natural.X, rect.Height / natural.Y);
        return new(rect.Min + (rect.Size - size) * Node.Pivot, size);
    }

    void DrawWhole(SKCanvas canvas, Rect rect, Color color)
    {
        // A filled image whose sprite has a border is sliced, so the border is not stretched with
        // the rest.
        if (Mode == ImageMode.Filled && Shown is { } bar && bar.Border != default)
            bar.DrawSliced(canvas, rect, color, DetailScale(bar), FillsCenter);
        else if (Shown is { } sprite)
            sprite.Draw(canvas, rect, color);
        else
            canvas.DrawRect(rect.ToSkia(), Brushes.Fill(color));
    }

    /// <summary>
    /// Repeats the sprite over the rectangle. A sprite with a border keeps its corners, repeats its edges along the sides
    /// and its middle inside them, which it leaves out unless <see cref="FillsCenter"/>.
    /// </summary>
    void DrawTiles(SKCanvas canvas, Sprite sprite, Rect rect, Color color)
    {
        var scale = DetailScale(sprite);
        if (sprite.Border.IsEmpty)
        {
            DrawTiles(canvas, sprite, new Rect(0, 0, 1, 1), rect, sprite.Size * scale, color);
            return;
        }

        var (b, size) = (sprite.Border, sprite.Size);
        // Shrinks borders that would overlap: 20 and 20 in a width of 30 give 0.75, so each takes
        // 15 and the middle column is left empty. The small floor avoids dividing by zero when a
        // pair of borders is zero.
        var fit = Math.Min(1, Math.Min(rect.Width / Math.Max(1e-3f, (b.Left + b.Right) * scale), rect.Height / Math.Max(1e-3f, (b.Top + b.Bottom) * scale)));
        var k = scale * fit;
        float[] xs = [rect.Left, rect.Left + b.Left * k, rect.Right - b.Right * k, rect.Right];
        float[] ys = [rect.Bottom, rect.Bottom + b.Bottom * k, rect.Top - b.Top * k, rect.Top];
        float[] us = [0, b.Left / size.X, 1 - b.Right / size.X, 1];
        float[] vs = [0, b.Bottom / size.Y, 1 - b.Top / size.Y, 1];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            if (row == 1 && column == 1 && !FillsCenter)
                continue;

            var part = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
            var target = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
            // Tiles repeat only along the middle column and row, at the unshrunk scale. Elsewhere
            // a tile is as large as its target, so it is drawn once on that axis.
            var tile = new Vector2(column == 1 ? part.Width * size.X * scale : target.Width, row == 1 ? part.Height * size.Y * scale : target.Height);
            DrawTiles(canvas, sprite, part, target, tile, color);
        }
    }

    static void DrawTiles(SKCanvas canvas, Sprite sprite, Rect part, Rect rect, Vector2 tile, Color color)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || part.Width <= 0 || part.Height <= 0)
            return;

        // The floor lets the loops advance even for a tile of size zero, and bounds the number of
        // draws.
        tile = Vector2.Max(tile, new(SmallestTile));
        for (var y = 0f; y < rect.Height; y += tile.Y)
        {
            for (var x = 0f; x < rect.Width; x += tile.X)
            {
                var at = new Vector2(x, y);
                // The last tile is cropped, not squeezed: 30 wide in 100, the fourth gets 10 units
                // and shows the first third of the part.
                var size = Vector2.Min(tile, rect.Size - at);
                sprite.DrawPart(canvas, new(part.Min, part.Size * size / tile), new(rect.Min + at, size), color);
            }
        }
    }

    void DrawShare(SKCanvas canvas, Rect rect, Color color)
    {
        if (Fill <= 0)
            return;

        canvas.Save();
        if (Mode == ImageMode.Radial)
            canvas.ClipPath(Sector(rect), antialias: true);
        else
            canvas.ClipRect(Strip(rect).ToSkia(), antialias: true);
        // Drawn at full size under the clip; restoring the canvas afterwards keeps the clip from
        // later drawing.
        DrawWhole(canvas, rect, color);
        canvas.Restore();
    }

    Rect Strip(Rect rect)
    {
        // Only the axis that the side lies on shrinks: a quarter from the right of a 200 wide
        // rectangle is its last 50 units.
        var size = rect.Size * (FillFrom is Side.Left or Side.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill));
        return new(FillFrom is Side.Left or Side.Bottom ? rect.Min : rect.Max - size, size);
    }

    SKPath Sector(Rect rect)
    {
        var shape = (rect, Fill, FillFrom, Clockwise);
        if (sector != null && shape == sectorShape)
            return sector;

        using var builder = new SKPathBuilder();
        // An oval twice the rectangle's size encloses its corners, so the arc's curved edge never
        // shows inside it.
        var reach = new Rect(rect.Center - rect.Size, rect.Size * 2);
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        // Angles grow anticlockwise here because y points up, hence the negative sweep for
        // clockwise. Each step in the side's number moves the start a quarter turn clockwise, from
        // the left at 0.
        builder.ArcTo(reach.ToSkia(), 180 - 90 * (int)FillFrom, 360 * (Clockwise ? -Fill : Fill), forceMoveTo: false);
        builder.Close();
        sector?.Dispose();
        sectorShape = shape;
        return sector = builder.Detach();
    }
}
