/*
 * Tests how SVG drawings, families and sheets become textures, and how rasters of them are chosen,
 * kept and let go. Most tests of content load from a small library written out in memory, with one
 * entry for each feature or fault. The raster tests build Drawing objects directly and compare the
 * rasters given for one scale after another. Pixel arrays start with the bottom row, which matters
 * wherever a test picks out a pixel.
 */
using SkiaSharp;
using System.Text;

namespace Zelk.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    static readonly Pixel Red = new(255, 0, 0);
    static readonly Pixel Blue = new(0, 0, 255);
    static readonly Pixel Ink = new(0x24, 0x12, 0x3f);
    static readonly Pixel Nothing = new(0, 0, 0, 0);

    /// <summary>
    /// xUnit makes a new instance for each test, so the log read by one test holds no errors of
    /// another.
    /// </summary>
    readonly TestStage game = new();
    /// <summary>
    /// The shared tile is red through the variable main, and the palette sea turns that blue.
    /// Against this, own defines its own blue tile, lost refers to an id that does not exist, and
    /// itself names itself as its drawing.
    /// </summary>
    readonly AssetLibrary library = Library(
        ("Shared/paints.svg", """
            <svg><linearGradient id="fire"><stop stop-color="var(--main, #f00)"/><stop offset="1" stop-color="var(--main, #f00)"/></linearGradient>
            <rect id="tile" width="20" height="20" fill="url(#fire)"/></svg>
            """),
        ("Shared/common.palettes.json", """{ "sea": { "main": "#00f" } }"""),
        ("Art/plain.svg", """<svg width="20" height="20" data-pivot="0.5 0" data-border="1 2 3 4"><use href="#tile"/></svg>"""),
        ("Art/own.svg", """<svg width="20" height="20"><defs><rect id="tile" width="20" height="20" fill="#00f"/></defs><use href="#tile"/></svg>"""),
        ("Art/inked.svg", """<svg width="20" height="20"><path class="ink" d="M0 10h20"/></svg>"""),
        ("Art/lost.svg", """<svg width="20" height="20"><use href="#nowhere"/></svg>"""),
        ("Art/bits.sheet.svg", """
            <svg><symbol id="dot" viewBox="-2 -2 4 4"><rect x="-2" y="-2" width="4" height="4" fill="var(--dark, var(--main, #f00))"/></symbol>
            <symbol id="corner" viewBox="0 0 20 20"><use href="#dot"/></symbol></svg>
            """),
        ("Art/all.family.json", """
            { "pictures": {
              "wet": { "drawing": "plain", "palette": "sea" },
              "badge": { "layers": [{ "drawing": "plain" }, { "drawing": "dot", "palette": "sea", "x": 5, "y": 5, "scale": 2 }] },
              "itself": { "drawing": "itself" } } }
            """));

    /// <summary>
    /// The samples are chosen where a wrong rule would show. In own the drawing's tile must win
    /// over the shared one. In corner the dot reaches from -2 to 2, so just its quarter inside the
    /// picture is red, at the top left. In badge the blue dot covers (17, 17) but leaves the red
    /// below it at (17, 5).
    /// </summary>
    [Fact]
    public void Drawings_take_shared_definitions_outlines_palettes_and_layers()
    {
        (string Name, int X, int Y, Pixel Color)[] samples =
        [
            ("plain", 10, 10, Red), ("own", 10, 10, Blue), ("inked", 10, 10, Ink), ("inked", 10, 12, Nothing), ("dot", 1, 1, Red),
            ("corner", 1, 18, Red), ("corner", 10, 10, Nothing), ("wet", 10, 10, Blue), ("badge", 17, 17, Blue), ("badge", 17, 5, Red),
        ];

        Assert.All(samples, sample =>
        {
            // The folder is written in lower case here and as Art in the library, so the lookup
            // has to ignore case.
            var texture = library.Load<Texture>("art/" + sample.Name)!;
            // Y counts from the bottom: row 18 of 20 is the second from the top.
            Assert.Equal(sample.Color, texture.GetPixels()[sample.Y * texture.Width + sample.X]);
        });
    }

    [Fact]
    public void A_family_picture_keeps_the_shape_of_its_drawing_and_a_sheet_lists_its_symbols()
    {
        var wet = library.Load<Sprite>("Art/wet")!;

        // Size, pivot and border come from plain.svg, as the family entry sets none of them.
        Assert.Equal(("wet", new Vector2(20), new Vector2(0.5f, 0), new Border(1, 2, 3, 4)), (wet.Name, wet.Size, wet.Pivot, wet.Border));
        Assert.Equal(["dot", "corner"], library.LoadAll<Sprite>("Art/bits").Select(sprite => sprite.Name));
    }

    [Fact]
    public void Faulty_drawings_say_what_is_wrong()
    {
        // Loading succeeds, and the missing reference is met only when the pixels are asked for.
        var lost = library.Load<Texture>("Art/lost")!;

        Assert.Contains("\"nowhere\"", Assert.Throws<InvalidDataException>(lost.GetPixels).Message);
        // A picture that refers to itself must end in null and a logged error rather than in
        // endless recursion.
        Assert.Null(library.Load<Sprite>("Art/itself"));
        Assert.NotEmpty(game.Logged(LogLevel.Error));
    }

    [Fact]
    public void A_zoom_needs_few_rasters_and_none_is_coarser_than_the_screen()
    {
        var texture = library.Load<Texture>("Art/plain")!;
        var scales = Enumerable.Range(100, 101).Select(percent => percent / 100f).ToList();

        // The scales run from 1 to 2 in 101 steps, and five rasters have to serve them all.
        Assert.Equal(5, scales.Select(scale => texture.Raster(new(scale))).Distinct().Count());
        // One pixel of slack is allowed: at scale 1.5 a width of 29 would still pass.
        Assert.All(scales, scale => Assert.True(texture.Raster(new(scale)).Width >= 20 * scale - 1));
    }

    /// <summary>The raster asked for last stands for the scales near it, and must be the one that the ladder gives for each.</summary>
    [Fact]
    public void Growing_and_shrinking_by_a_little_a_drawing_is_given_the_rasters_of_the_ladder()
    {
        // Each call makes a drawing with rasters of its own, so the two walks share nothing.
        Drawing Square() => new(new Vector2(37, 23), Vector2.Zero, default, canvas => canvas.Clear(SKColors.Red));
        var (walked, fresh) = (Square(), Square());
        // The fixed seed repeats the same walk, so a failure can be found again.
        var random = new Random(5);
        // Subtracting 0.45 makes X gain about 0.001 a step on average, which carries it over many
        // rungs, while Y wanders without a trend.
        var scale = new Vector2(0.1f, 1);
        for (var step = 0; step < 4_000; step++)
        {
            // Small steps, often across a rung's bounds, and now and then onto a bound itself.
            scale += new Vector2((float)(random.NextDouble() - 0.45) * 0.02f, (float)(random.NextDouble() - 0.5) * 0.01f);
            scale = Vector2.Clamp(scale, new Vector2(0.05f), new Vector2(6));
            // Rounds X to the nearest quarter of an octave and adds a tenth of a quarter: a scale
            // near 1 becomes 2 to the power 0.025, about 1.017.
            if (step % 50 == 0)
                scale.X = MathF.Pow(2, (MathF.Round(MathF.Log2(scale.X) * 4) + 0.1f) / 4);

            var kept = walked.Raster(scale);
            // Asking for 20, far beyond the largest scale of the walk, makes that the raster asked
            // for last. The next request then cannot be met by a neighbour, as it may be for
            // walked.
            fresh.Raster(new Vector2(20));
            var made = fresh.Raster(scale);
            Assert.True((kept.Width, kept.Height) == (made.Width, made.Height), $"at {scale}: {kept.Width} × {kept.Height} against {made.Width} × {made.Height}");
        }
    }

    [Fact]
    public void Pixels_survive_encoding_bottom_row_first_and_junk_does_not_decode()
    {
        var texture = new Texture(2, 2);
        texture.SetPixels([Red, Blue, Ink, Nothing]);
        var png = texture.EncodePng();

        Assert.Equal([Red, Blue, Ink, Nothing], Texture.Decode(png)!.GetPixels());
        Assert.Equal(Red, texture.Resized(20, 10).GetPixels()[0]);
        // The first 40 bytes of a PNG take in its signature and header but no complete image data,
        // so even a plausible start must not decode.
        Assert.All([[], [1, 2, 3], png[..40]], (byte[] junk) => Assert.Null(Texture.Decode(junk)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_raster_that_neither_of_the_last_two_scenes_asked_for_is_let_go_and_made_again_with_the_same_pixels()
    {
        // Just the left half is painted, so the comparison further down covers both red and empty
        // pixels.
        var drawing = new Drawing(new Vector2(6, 4), Vector2.Zero, default, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 3, 4, paint);
        });
        var first = drawing.Raster(Vector2.One);
        // The raster is asked for again after each load, so it survives even though no time is
        // kept.
        for (var load = 0; load < 3; load++)
        {
            Drawing.ForgetUnused(Environment.TickCount64, keptMilliseconds: 0);
            Assert.Same(first, drawing.Raster(Vector2.One));
        }

        // Asked for within the time kept, so kept whatever the loads. The clock may step by a few milliseconds at a time.
        Thread.Sleep(20);
        for (var load = 0; load < 3; load++)
            Drawing.ForgetUnused(Environment.TickCount64, keptMilliseconds: 60_000);
        Assert.Same(first, drawing.Raster(Vector2.One));

        // The first load leaves the scene that asked, the second the scene after it, and the third lets the raster go.
        Thread.Sleep(20);
        for (var load = 0; load < 3; load++)
            Drawing.ForgetUnused(Environment.TickCount64, keptMilliseconds: 0);
        var again = drawing.Raster(Vector2.One);

        Assert.NotSame(first, again);
        // The raster that was let go can still be read through this reference, and the drawing
        // must repeat it exactly. The check after this one rules out that both are merely blank.
        Assert.Equal(Pixels(first), Pixels(again));
        Assert.Contains(new SKColor(255, 0, 0), Pixels(again));
    }

    /// <summary>
    /// The raster is copied straight into the bitmap's memory through the pixmap, and ReadPixels
    /// must report success or the bitmap would be compared unfilled.
    /// </summary>
    static SKColor[] Pixels(Raster raster)
    {
        using var bitmap = new SKBitmap(raster.Width, raster.Height);
        using (var pixmap = bitmap.PeekPixels())
            Assert.True(raster.ReadPixels(pixmap));
        return bitmap.Pixels;
    }

    /// <summary>
    /// Each file is given as a function, so its text is turned into bytes only when the library
    /// asks for them.
    /// </summary>
    static AssetLibrary Library(params (string Name, string Text)[] files) =>
        new(files.Select(file => (file.Name, (Func<byte[]>)(() => Encoding.UTF8.GetBytes(file.Text)))));
}
