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

        red.Node.Active = false;
        red.Node.Active = true;
        Assert.Equal(SKColors.Blue, Middle());

        red.Order = 1;
        Assert.Equal(SKColors.Red, Middle());

        (blue.Layer, blue.Order) = (SortingLayer.Item, -5);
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
        sheet.SetPixels([.. Enumerable.Range(0, 800).Select(index => (Pixel)(index % 40 < 20 ? Color.White : index < 400 ? Color.Red : Color.Blue))]);
        var view = new Node("View") { Position = new(3, 2) }.Add<SpriteView>();
        view.Sprite = new Sprite(sheet, new Rect(20, 0, 20, 20), Vector2.Zero, pixelsPerUnit: 20);

        using (var photo = new Photo())
            Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], [photo[325, 165], photo[325, 205], photo[295, 165]]);
        Assert.Equal(new Vector2(300, 160), camera.WorldToScreen(view.Node.Position));
        Assert.Equal(new Vector2(8, 6.4f), camera.View.Size, (a, b) => Vector2.Distance(a, b) < 0.001f);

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

    [Fact]
    public void Pictures_under_opaque_ones_are_left_out_or_cut_without_a_pixel_changing()
    {
        Screen.Resize(400, 320);
        new Node("Camera").Add<Camera>(camera => camera.Background = Color.Black);
        var random = new Random(3);

        // A backdrop under a floor of tiles, as in a battle: the tiles join into one cover, and the backdrop is cut around it.
        Place(Patterned(400, 320), 0, 0, SortingLayer.Background, order: -2);
        for (var (column, row) = (0, 0); row < 4; (column, row) = column == 5 ? (0, row + 1) : (column + 1, row))
            Place(Patterned(40, 40), -2.6f + column * 0.8f, -1.4f + row * 0.8f, SortingLayer.Background);

        // Each pair, on the floor, is a picture and one drawn after it: only the tinted, the scaled and the mirrored cover hide
        // it, and the one on a lower layer is hidden by it in turn.
        Pair(Color.White.WithAlpha(0.5f), -2.2f, -1.0f);
        Pair(new Color(0.2f, 0.6f, 1), -1.0f, -1.0f);
        Pair(Color.White, 0.2f, -1.0f, cover => cover.Sprite = Sprite(Patterned(30, 30, (x, y) => Math.Min(x, 29 - x) + Math.Min(y, 29 - y) < 4)));
        Pair(Color.White, 1.2f, -1.0f, cover => cover.Node.Rotation = 30);
        Pair(Color.White, -2.2f, 0.6f, cover => cover.Node.LocalScale = new Vector2(1.37f));
        Pair(Color.White, -1.0f, 0.6f, cover => cover.FlipX = true);
        Pair(Color.White, 0.2f, 0.6f, cover => cover.Layer = SortingLayer.Background);
        Pair(Color.White, 1.03f, 0.59f, cover => cover.Node.LocalScale = new Vector2(0.707f, 1.01f), under: 21);

        // Pictures see-through but for a patch are drawn only about it: at whole pixels, and mirrored between them.
        var patch = Patterned(60, 60, (x, y) => x is < 38 or > 49 || y is < 8 or > 19);
        Place(patch, 2.9f, 2.1f, SortingLayer.Default);
        Place(patch, 2.9f, -2.1f, SortingLayer.Default).Node.LocalScale = new Vector2(-1.3f, 1.1f);

        using var covered = Renderer.Current.Photograph();
        var hidden = Renderer.Current.Hidden;
        Renderer.Current.SkipsHidden = false;
        using var whole = Renderer.Current.Photograph();

        using var shown = covered.PeekPixels();
        using var drawn = whole.PeekPixels();
        Assert.Equal(0, Enumerable.Range(0, 400 * 320).Count(i => shown.GetPixelColor(i % 400, i / 400) != drawn.GetPixelColor(i % 400, i / 400)));
        Assert.Equal((5, 11), hidden);
        Assert.Equal((0, 0), Renderer.Current.Hidden);

        void Pair(Color tint, float x, float y, Action<SpriteView>? shape = null, int under = 30)
        {
            Place(Patterned(under, under), x, y, SortingLayer.Default);
            var cover = Place(Patterned(30, 30), x, y, SortingLayer.Default, tint: tint);
            shape?.Invoke(cover);
        }

        SpriteView Place(Texture texture, float x, float y, SortingLayer layer, int order = 0, Color? tint = null) =>
            new Node(texture.Name) { Position = new(x, y) }.Add<SpriteView>(view =>
                (view.Sprite, view.Layer, view.Order, view.Color) = (Sprite(texture), layer, order, tint ?? Color.White));

        static Sprite Sprite(Texture texture) => new(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f), 50);

        Texture Patterned(int width, int height, Func<int, int, bool>? seeThrough = null)
        {
            var texture = new Texture(width, height);
            texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => new Pixel(
                (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256),
                seeThrough?.Invoke(i % width, i / width) == true ? (byte)0 : byte.MaxValue))]);
            return texture;
        }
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
            canvas.Save();
            canvas.ClipRect(SKRect.Empty);
            throw new InvalidOperationException();
        }
    }
}
