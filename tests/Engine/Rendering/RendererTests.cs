/*
 * Checks what reaches the screen by reading single pixels back from nodes built in code. Square
 * puts a tinted view at the origin, and Middle photographs the stage anew and reads the centre
 * pixel, so its colour tells which view lies on top. Two tests do without the photograph: one
 * draws a sliced sprite onto its own surface, the other hands the renderer a canvas and counts
 * allocations.
 */
using SkiaSharp;

namespace Zelk.Engine.Tests;

public sealed class RendererTests : IDisposable
{
    readonly TestStage game = new();

    [Fact]
    public void Things_are_drawn_by_layer_then_order_then_age()
    {
        var red = Square(Color.Red);
        var blue = Square(Color.Blue);
        Assert.Equal(SKColors.Blue, Middle());

        // Hiding and showing must not renew a view's age, or red would now lie over the younger
        // blue.
        red.Node.Active = false;
        red.Node.Active = true;
        Assert.Equal(SKColors.Blue, Middle());

        red.Order = 1;
        Assert.Equal(SKColors.Red, Middle());

        (blue.Layer, blue.Order) = (SortingLayer.Item, -5);
        // The layer outweighs the order: -5 on the Item layer still covers red's 1 on the default
        // layer.
        Assert.Equal(SKColors.Blue, Middle());

        blue.Node.DestroyNow();
        Assert.Equal(SKColors.Red, Middle());
    }

    [Fact]
    public void A_sprite_stands_on_its_pivot_the_right_way_up_where_the_camera_says()
    {
        Screen.Resize(400, 320);
        var camera = new Node("Camera") { Position = new(1, 2) }.Add<Camera>(camera => camera.Background = Color.Clear);
        var sheet = new Texture(40, 20);
        // Rows count from the bottom: the left half is white, and in the right half rows 0 to 9
        // (indexes below 400) are red and the rest blue. White in a photo would mean the wrong
        // part of the sheet was cut.
        sheet.SetPixels([.. Enumerable.Range(0, 800).Select(index => (Pixel)(index % 40 < 20 ? Color.White : index < 400 ? Color.Red : Color.Blue))]);
        var view = new Node("View") { Position = new(3, 2) }.Add<SpriteView>();
        view.Sprite = new Sprite(sheet, new Rect(20, 0, 20, 20), Vector2.Zero, pixelsPerUnit: 20);

        // 400 pixels over 8 units make 50 a unit, so the 20-pixel sprite is one unit wide and
        // covers x 300 to 350 and y 160 to 210, up and right of its pivot at (300, 160).
        using (var photo = new Photo())
            Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], [photo[325, 165], photo[325, 205], photo[295, 165]]);
        Assert.Equal(new Vector2(300, 160), camera.WorldToScreen(view.Node.Position));
        Assert.Equal(new Vector2(8, 6.4f), camera.View.Size, (a, b) => Vector2.Distance(a, b) < 0.001f);

        // A negative scale mirrors about the pivot, to x 250 to 300, and the repainted sheet must
        // replace what was drawn before.
        view.Node.LocalScale = new(-1, 1);
        sheet.SetPixels([.. Enumerable.Repeat<Pixel>(Color.Green, 800)]);
        using (var photo = new Photo())
            Assert.Equal([SKColors.Lime, SKColors.Black], [photo[275, 165], photo[325, 165]]);
    }

    [Fact]
    public void Slices_meet_without_seams_at_any_scale()
    {
        var sprite = new Sprite(Filled(12)) { Border = new(6, 4, 6, 4) };
        using var surface = SKSurface.Create(new SKImageInfo(100, 100));
        surface.Canvas.Concat(new Matrix3x2(1.37f, 0, 0, -1.37f, 0.3f, 99.4f));
        sprite.DrawSliced(surface.Canvas, new Rect(0, 0, 70.3f, 70.3f), Color.Red.WithAlpha(0.5f));

        using var pixels = surface.PeekPixels();
        // Half of 255 rounds to 128; a gap between slices would read lower and a doubled edge
        // higher, about 192.
        Assert.All(Enumerable.Range(5, 88), step => Assert.Equal(128, pixels.GetPixelColor(step, step).Alpha));
    }

    [Fact]
    public void A_drawable_that_fails_is_logged_and_spoils_nothing_after_it()
    {
        new Node("Broken").Add<Broken>();
        new Node("Beam").Add<LineView>(line => line.Points.AddRange([new(-1, 0), new(1, 0)]));

        Assert.Equal(SKColors.White, Middle());
        Assert.Single(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void Stepping_and_drawing_a_running_scene_allocates_nothing()
    {
        var sprite = Resources.Load<Sprite>("Images/Common/item_gold");
        var view = Square(Color.Red);
        view.Sprite = sprite;
        view.Node.Add<Animator>().State("Sway", 0.1f, loop: true).Rotation("", (0, 0), (0.1f, 30)).Alpha("", (0, 0), (0.1f, 1));
        new Node("Sparks").Add<Particles>(sparks => (sparks.Sprite, sparks.Life) = (sprite, 100));
        new Node("Beam").Add<LineView>(line => line.Points.AddRange([Vector2.Zero, Vector2.One]));
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var canvas = surface.Canvas;

        // The first ten frames may allocate while things are set up, so only the second ten must
        // come to zero.
        BytesForFrames();
        Assert.Equal(0, BytesForFrames());

        long BytesForFrames() => Allocations.During(() =>
        {
            for (var frame = 0; frame < 10; frame++)
            {
                game.Step();
                Renderer.Current.Draw(canvas);
            }
        });
    }

    public void Dispose() => game.Dispose();

    static Texture Filled(int edge)
    {
        var texture = new Texture(edge, edge);
        texture.SetPixels([.. Enumerable.Repeat<Pixel>(Color.White, edge * edge)]);
        return texture;
    }

    static SpriteView Square(Color color) => new Node("Square").Add<SpriteView>(view => (view.Sprite, view.Color) = (new(Filled(10)), color));

    static SKColor Middle()
    {
        using var photo = new Photo();
        return photo[Screen.Width / 2, Screen.Height / 2];
    }

    sealed class Broken : Drawable
    {
        protected internal override void Draw(SKCanvas canvas)
        {
            // The unmatched Save and the empty clip would hide the beam if the renderer did not
            // restore the canvas after the throw.
            canvas.Save();
            canvas.ClipRect(SKRect.Empty);
            throw new InvalidOperationException();
        }
    }
}
