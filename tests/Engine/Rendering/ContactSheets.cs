/*
 * Renders the sprites of the asset library onto contact sheets, and fails if one cannot be drawn
 * or is blank. Files are grouped by folder, Load turns each file into its usable sprites, and Save
 * lays them out in pages through DrawCell. Faults are logged on the way and gathered at the end,
 * so one bad picture does not keep the other sheets from being saved.
 */
using SkiaSharp;

namespace Zelk.Engine.Tests;

/// <summary>
/// Draws every picture of the assets, folder by folder and with its name, into artifacts/screens/art. The environment variable
/// ZELK_ART keeps to the paths that contain its text.
/// </summary>
public class ContactSheets
{
    const int Columns = 10;
    const int PicturesPerPage = 60;
    const int Cell = 150;
    const int Caption = 22;
    /// <summary>
    /// Leaves 6 pixels free on each side of a cell: 138 out of 150.
    /// </summary>
    const float Room = Cell - 12;
    const float LargestZoom = 2;

    static readonly SKColor[] Grounds = [new(0xff5340a8), new(0xff7f72c4)];

    [Fact]
    public void Every_picture_can_be_drawn_and_shows_something()
    {
        using var test = new TestStage();
        var filter = Environment.GetEnvironmentVariable("ZELK_ART") ?? "";
        var files = Resources.Library.Files.Where(file => file.FullName.Contains(filter, StringComparison.OrdinalIgnoreCase));
        // The folder becomes part of a file name, so its slashes have to go.
        foreach (var folder in files.GroupBy(file => file.Folder.Replace('/', '-')))
        {
            // The first page bears the folder's name and the next ones a number from 2: 130
            // pictures give art, art-2 and art-3 for a folder art. A folder without sprites gives
            // no chunk and so no page.
            foreach (var (index, page) in folder.SelectMany(Load).Chunk(PicturesPerPage).Index())
                Save(page, index == 0 ? folder.Key : $"{folder.Key}-{index + 1}");
        }

        var faults = string.Join('\n', test.Logged(LogLevel.Error));
        Assert.True(faults.Length == 0, faults);
    }

    static IEnumerable<Sprite> Load(AssetFile file)
    {
        foreach (var entry in file.Entries.Where(entry => entry.Is<Sprite>()))
        {
            if (Drawn(entry, file) is { } sprite)
                yield return sprite;
        }
    }

    /// <summary>
    /// Kept apart from Load because an iterator may not yield from a try block that has a catch. A
    /// blank picture is thrown as an exception here, so it is logged in the same way as one that
    /// fails to load.
    /// </summary>
    static Sprite? Drawn(AssetEntry entry, AssetFile file)
    {
        try
        {
            var sprite = (Sprite)entry.Value;
            return sprite.Texture.GetPixels().Any(pixel => pixel.A > 0) ? sprite : throw new InvalidDataException("It is blank.");
        }
        catch (Exception failure)
        {
            Log.Error($"{entry.Name} in {file.FullName}: {failure.Message}");
            return null;
        }
    }

    static void Save(Sprite[] sprites, string name)
    {
        // Rounds up, so 23 sprites take 3 rows.
        var rows = (sprites.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(sprites.Length, Columns) * Cell, rows * (Cell + Caption)));
        surface.Canvas.Clear(new SKColor(0xff24123f));
        foreach (var (index, sprite) in sprites.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // SetMatrix replaces the whole transform, which also clears the move and the flip that
            // DrawCell left behind for the previous sprite.
            surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(column * Cell, row * (Cell + Caption)));
            DrawCell(surface.Canvas, sprite, Grounds[(row + column) % 2]);
        }
        using var image = surface.Snapshot();
        image.SavePng(Photo.PathOf("art/" + name));
    }

    static void DrawCell(SKCanvas canvas, Sprite sprite, SKColor ground)
    {
        using var paint = new SKPaint { Color = ground };
        using var font = new SKFont(SKTypeface.Default, 12);
        canvas.DrawRect(0, 0, Cell, Cell, paint);
        paint.Color = SKColors.White;
        canvas.DrawText($"{sprite.Name} {sprite.Size.X}×{sprite.Size.Y}", Cell / 2, Cell + 15, SKTextAlign.Center, font, paint);

        // Fits the longer side into the room but at most doubles the size: 400 × 200 becomes 138 ×
        // 69, and 20 × 20 becomes 40 × 40.
        var size = sprite.Size * MathF.Min(LargestZoom, Room / MathF.Max(sprite.Size.X, sprite.Size.Y));
        canvas.Translate(Cell / 2, Cell / 2);
        // Sprites are drawn with y upwards and the canvas has it downwards. The caption comes
        // before this, or it would be mirrored.
        canvas.Scale(1, -1);
        sprite.Draw(canvas, new Rect(-size.X / 2, -size.Y / 2, size.X, size.Y), Color.White);
    }
}
