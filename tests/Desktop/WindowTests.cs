/*
 * Tests the window on an X server in memory, at three depths. Some tests run the sample scene
 * through RunningWindow, whose game has its own thread: input goes in through xdotool or Report,
 * and state comes back through Read. One starts the whole program as a process. The OpenGL tests
 * open a GameWindow on the test's own thread and compare pixels and call counts read from surfaces
 * on its graphics context. Input reaches the game with a delay, so a step waits with Eventually
 * for its effect before the next one builds on it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;
using static Zelk.Desktop.Tests.Tool;

namespace Zelk.Desktop.Tests;

/// <summary>The real window on a virtual display, worked from outside as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The setting holds 1 for the full screen and 0 for the window.
    /// </summary>
    const string FullScreenKey = "desktop.full-screen";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case starts with a fresh
    /// display and an empty data folder, and Dispose removes both.
    /// </summary>
    readonly VirtualDisplay display = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_window_takes_clicks_the_wheel_typing_the_clipboard_and_a_new_size(bool onTheCpu)
    {
        // The keys are mapped before the window opens, so that the program finds them there when
        // the typing starts.
        display.AddKeys("Đặ");
        using var game = new RunningWindow(display, bare: onTheCpu);
        var scene = game.Scene;
        Assert.Equal(new Vector2(1136, 640), game.Read(() => Screen.Size));
        var window = display.WaitForWindow();
        // With the window at the display's origin, a pixel of the scene and a pixel of the display
        // have the same coordinates, which the mouse positions and colours below rely on. The
        // focus is needed for the keys.
        display.Do($"windowmove {window} 0 0 windowfocus --sync {window}");
        Eventually(SKColors.Red, () => display.ColorAt(100, 50));

        display.Do("mousemove 100 50 click 1");
        Eventually("click", () => game.Read(() => string.Join(' ', scene.Events)));

        // Button 5 is one notch of the wheel downwards. The content's upper offset starts at 0 and
        // should come to rest one WheelStep higher; rounding leaves out a fraction of a pixel.
        display.Do("mousemove 100 300 click 5");
        Eventually(scene.List.WheelStep, () => game.Read(() => MathF.Round(scene.List.Content.OffsetMax.Y)));

        display.Do("mousemove 100 150 click 1");
        Eventually(true, () => game.Read(() => scene.Field.IsFocused));
        // The surplus x is there for the BackSpace to remove, so the expected text shows that both
        // typing and deleting arrived.
        display.Do("type Đặngx");
        display.Do("key BackSpace");
        Eventually("Đặng", () => game.Read(() => scene.Field.Text));

        // On X11 the owner of a selection hands out its text on request, so xclip has to keep
        // running until the paste below is done.
        using var clipboard = display.Copy("-Thị-梅");
        // A loaded machine now and then drops a chord that xdotool sends in one burst; a second press is a person's too.
        PressUntil("ctrl+v", "Đặng-Thị-梅", () => game.Read(() => scene.Field.Text));
        // The text is read back by another process, which shows that the game offers its selection
        // to the rest of the display.
        display.Do("key ctrl+a ctrl+c");
        Eventually("Đặng-Thị-梅", display.Paste);

        // The point (1015, 760) lay below the old window, which was 640 high. It turns to the
        // marker's green only when a frame of the new size is drawn with the marker in the new
        // corner.
        display.Do($"windowsize {window} 1024 768");
        Eventually(SKColors.Lime, () => display.ColorAt(1015, 760));
        // A second click at the same place shows that the pointer still meets the button after the
        // change of size.
        display.Do("mousemove 100 50 click 1");
        Eventually("click click", () => game.Read(() => string.Join(' ', scene.Events)));

        Save(onTheCpu ? "window-cpu" : "window-opengl");
        // Without OpenGL and a sound device the game says once for each that it does without, and
        // the last check wants even these entries at the Info level.
        Assert.Equal(onTheCpu ? 1 : 0, game.Logged.Count(entry => entry.Message.Contains("on the CPU")));
        Assert.Equal(onTheCpu ? 1 : 0, game.Logged.Count(entry => entry.Message.Contains("silently")));
        Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info);
    }

    /// <summary>
    /// Presses up to three times. The first two presses get the few seconds of Soon; the last gets
    /// the full patience of Eventually, whose failure shows the text that was read.
    /// </summary>
    void PressUntil(string keys, string expected, Func<string> read)
    {
        for (var attempt = 1; ; attempt++)
        {
            display.Do($"key --delay 40 {keys}");
            if (attempt == 3)
            {
                Eventually(expected, read);
                return;
            }

            if (Soon(expected, read))
                return;
        }
    }

    [Fact]
    public void Sound_reaches_the_device_frames_go_on_while_minimised_and_closing_runs_the_quit_callbacks()
    {
        using var game = new RunningWindow(display, bare: false);
        game.Report(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Eventually("pause", () => game.Read(() => string.Join(' ', game.Scene.Events)));
        // The sample scene loops a sound, and the disk driver writes the raw samples to this file,
        // so a byte other than zero means more than silence has gone out.
        Eventually(true, () => File.ReadAllBytes(game.SoundFile).Any(sample => sample != 0));

        game.Read(() => Time.TargetFrameRate = 30);
        // Both values come from one look, so they belong to the same frame. Fifteen frames at 30 a
        // second take 0.5 s; the bound of 0.4 leaves some slack, and a slow machine only makes the
        // time longer.
        var (firstFrame, start) = game.Read(() => (Time.Frame, Time.RealNow));
        Eventually(true, () => game.Read(() => Time.Frame) >= firstFrame + 15);
        Assert.True(game.Read(() => Time.RealNow) - start > 0.4f, "Fifteen frames at 30 a second take half a second.");

        // Both events go through the queue in this order, which is why resume must stand before
        // quit in the record.
        game.Report(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        game.Report(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED);
        // Once the game's thread has ended, Read would throw, and the list can be read directly
        // because nothing adds to it any more.
        Eventually(true, () => game.HasEnded);
        Assert.Equal(["pause", "resume", "quit"], game.Scene.Events);
    }

    [Fact]
    public void On_a_dense_display_the_window_is_as_large_and_has_more_pixels()
    {
        // The window needs 1136 × 1.5 = 1704 by 640 × 1.5 = 960 pixels, more than the 1400 by 900
        // of the shared display.
        using var large = new VirtualDisplay(1920, 1080);
        using var game = new RunningWindow(large, bare: false, density: 1.5f);
        var window = large.WaitForWindow();

        Assert.Equal(new Vector2(1704, 960), game.Read(() => Screen.Size));
        // The X server is asked as well, so that the size does not rest on the game's word alone.
        Assert.Contains("Geometry: 1704x960", large.Do($"getwindowgeometry {window}"));
    }

    [Fact]
    public void On_a_small_display_the_window_opens_within_it_and_keeps_its_aspect()
    {
        using var small = new VirtualDisplay(1024, 768);
        using var game = new RunningWindow(small, bare: false);
        small.WaitForWindow();

        // The width decides here: 1024 / 1136 of 640 is 576.9, cut to 576.
        Eventually(new Vector2(1024, 576), () => game.Read(() => Screen.Size));
    }

    [Fact]
    public void F11_and_alt_enter_switch_to_the_full_screen_and_back_and_the_choice_is_kept()
    {
        // The first game must be gone before the second opens, since a process can hold one at a
        // time. Both use the display's folder for their data, which is how the choice passes from
        // one to the other.
        using (var game = new RunningWindow(display, bare: false))
        {
            var window = display.WaitForWindow();
            display.Do($"windowfocus --sync {window}");
            // Without a window manager the system takes the request and leaves the window as it is: the choice is what shows.
            foreach (var (keys, full) in new[] { ("F11", 1), ("alt+Return", 0), ("alt+Return", 1), ("F11", 0), ("F11", 1) })
            {
                display.Do("key " + keys);
                // The choice is awaited after every press, so two presses cannot run into one. The
                // last one leaves 1 behind for the next window.
                Eventually(full, () => game.Read(() => Settings.GetInt(FullScreenKey)));
            }

            Assert.DoesNotContain(game.Logged, entry => entry.Level != LogLevel.Info);
        }

        using var again = new RunningWindow(display, bare: false);
        display.Do($"windowfocus --sync {display.WaitForWindow()}");
        // The new window is expected to start from the stored 1, so a single F11 brings the
        // setting to 0.
        display.Do("key F11");
        Eventually(0, () => again.Read(() => Settings.GetInt(FullScreenKey)));
    }

    [Fact]
    public void The_program_opens_its_window_and_ends_in_good_order_when_asked_to()
    {
        // Naming a server keeps the test off the fixed ports of the local one.
        var game = StartGame(display.Name, "--data", display.Folder, "-server=http://zelk.invalid/");
        try
        {
            // The window is awaited first, so that the request to end meets a game that is up.
            display.WaitForWindow();
        }
        finally
        {
            // In the finally block the process is ended even when no window came. Status 0 means
            // that it ended by itself and was not cut down by the signal.
            Assert.Equal(0, game.Terminate().Status);
        }
    }

    [Fact]
    public void Through_OpenGL_a_picture_on_a_shared_page_shows_the_pixels_of_its_own_texture_edges_included()
    {
        // No RunningWindow prepares SDL here, so the display and the driver have to be set before
        // the window opens.
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        using var stage = new Stage(new StageOptions { DataFolder = display.Folder });
        using var window = new GameWindow();
        Assert.True(window.DrawsThroughOpenGL);

        // Neighbours on the page in clashing colours, opaque to their edges, where anything that bled across would show.
        var rasters = Enumerable.Range(0, 6).Select(index => Striped(9 + 5 * index, 14 - index, index).Raster(Vector2.One)).ToList();
        // Each raster is tried whole and as the strip of its last three columns, whose right side
        // is the raster's own edge. Six rasters make 12 parts, and the five ways (enlarged,
        // shrunk, turned, mirrored and moved by whole pixels) make 60 comparisons a frame.
        List<(Raster Raster, SKRect Part)> parts =
            [.. rasters.SelectMany(raster => new[] { SKRect.Create(raster.Width, raster.Height), SKRect.Create(raster.Width - 3, 0, 3, raster.Height) }
                .Select(part => (raster, part)))];
        (SKMatrix Matrix, SKSamplingOptions Sampling)[] ways =
        [
            (SKMatrix.CreateScaleTranslation(3.3f, 2.7f, 0.4f, 0.35f), new(SKFilterMode.Linear)),
            (SKMatrix.CreateScaleTranslation(0.6f, 0.45f, 10.5f, 3.2f), new(SKFilterMode.Linear)),
            (SKMatrix.CreateRotationDegrees(30, 12, 12).PostConcat(SKMatrix.CreateTranslation(20, 15)), new(SKFilterMode.Linear)),
            (SKMatrix.CreateScaleTranslation(-2, 2, 70, 2), new(SKFilterMode.Linear)),
            (SKMatrix.CreateTranslation(5, 7), new(SKFilterMode.Nearest)),
        ];

        // A raster takes its place at its first drawing, and is drawn from the page once the next frame has refreshed it.
        for (var frame = 0; frame < 2; frame++)
        {
            window.Draw(canvas =>
            {
                Renderer.Current.Draw(canvas);
                Assert.All(parts, part => Assert.All(ways, way =>
                {
                    // The reference is an image of the raster's pixels alone, with no neighbours.
                    // It is drawn with the same matrix, part and sampling, so the bytes must be
                    // equal without any tolerance.
                    using var own = OwnImage(part.Raster);
                    Assert.Equal(
                        OnCard(canvas, way.Matrix, card => card.DrawImage(own, part.Part, SKRect.Create(2, 3, part.Part.Width, part.Part.Height), way.Sampling)),
                        OnCard(canvas, way.Matrix, card => part.Raster.Draw(card, part.Part, SKRect.Create(2, 3, part.Part.Width, part.Part.Height), way.Sampling, null)));
                }));
            });
        }
    }

    [Fact]
    public void Through_OpenGL_a_still_group_at_the_back_draws_its_views_pixels_from_one_texture_made_again_when_one_changes()
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        using var stage = new Stage(new StageOptions { DataFolder = display.Folder });
        var tiles = Floor();
        // Kept so that the second round can start from the same state as the first.
        var (color, place) = (tiles[4].Color, tiles[3].Node.Position);
        // The changes add up: the first state is the untouched floor, the second has tile 4
        // recoloured, and the third has that colour and tile 3 moved as well.
        Action[] changes =
        [
            () => { },
            () => tiles[4].Color = Color.Hex("#ff8080"),
            () => tiles[3].Node.Position += new Vector2(0.2f, 0),
        ];

        // Counting has to be on before the window opens, because a window opened without it
        // reports no calls.
        GlCalls.Counting = true;
        try
        {
            // Holds the pixels and calls of the three states drawn view by view, as the measure
            // for the group.
            var plain = new List<(byte[] Pixels, GlCalls.Counts Calls)>();
            using (var window = new GameWindow())
            {
                Assert.True(window.DrawsThroughOpenGL);

                // The views drawn as they are, in each state in turn, once their pictures have been met and lie on pages: a
                // raster takes its place once it is still drawn four frames after its first, and its page shows it a frame later.
                for (var frame = 0; frame < 6; frame++)
                    DrawnFrame(window);
                foreach (var change in changes)
                {
                    change();
                    plain.Add(DrawnFrame(window));
                }

                // Neighbouring states must differ, or a group that kept showing an outdated
                // texture would pass unseen.
                Assert.All(plain.Zip(plain.Skip(1)), pair => Assert.NotEqual(pair.First.Pixels, pair.Second.Pixels));
                (tiles[4].Color, tiles[3].Node.Position) = (color, place);

                // The group draws them view by view in a frame in which one changed, and from its texture once they have stayed.
                var group = new Node("Still").Add<StillViews>(group => (group.Layer, group.Flattened) = (SortingLayer.Background, true));
                Assert.All(tiles, tile => Assert.True(group.Take(tile)));
                foreach (var (change, expected) in changes.Zip(plain))
                {
                    change();
                    // ToList draws the three frames here and once; a lazy query would draw new
                    // ones at each of the two checks below. The pixels must be right from the
                    // first frame on, while the saving in draws is asked of the third alone.
                    var frames = Enumerable.Range(0, 3).Select(_ => DrawnFrame(window)).ToList();
                    Assert.All(frames, frame => Assert.Equal(expected.Pixels, frame.Pixels));
                    Assert.True(frames[2].Calls.Draws < expected.Calls.Draws, $"{frames[2].Calls} against {expected.Calls}");
                }
            }

            // A new window has a graphics context of its own, in which a texture of the old one would draw nothing.
            using var again = new GameWindow();
            // The tiles still stand in the last state, so the last entry of plain is the picture
            // to expect.
            Assert.All(Enumerable.Range(0, 3).Select(_ => DrawnFrame(again)), frame => Assert.Equal(plain[^1].Pixels, frame.Pixels));
        }
        finally
        {
            // The switch is shared by the whole process, so it is turned off even after a failure.
            GlCalls.Counting = false;
        }
    }

    /// <summary>
    /// A camera, twelve tiles at the back of their own drawings (scaled, turned and between pixels, some too large for a page),
    /// every other one see-through, and one sprite in front of them that is never part of the group. Gives the tiles.
    /// </summary>
    static List<SpriteView> Floor()
    {
        new Node("Camera") { Position = new(0.3f, 0.1f) }.Add<Camera>(camera => camera.Background = Color.Hex("#203040"));
        // Tile 3, which the group test moves, is 303 by 30 at (-1.81, -0.61) with alpha 0.6; tile
        // 4, which it recolours, is 44 by 30 at (-1.08, 0) and opaque.
        var tiles = Enumerable.Range(0, 12).Select(index => new Node($"Tile{index}")
        {
            Position = new(-4 + index * 0.73f, (index % 3 - 1) * 0.61f),
            LocalScale = new(1 + index % 4 * 0.35f, 1 + index % 2 * 0.5f),
            Rotation = index % 5 == 0 ? 12 : 0,
        }.Add<SpriteView>(view => (view.Sprite, view.Layer, view.Color) = (
            new Sprite(new Texture(Striped(index % 3 == 0 ? 300 + index : 40 + index, 30, index), $"tile{index}")),
            SortingLayer.Background, Color.White.WithAlpha(index % 2 == 0 ? 1 : 0.6f))))
            .ToList();
        new Node("Front").Add<SpriteView>(view => view.Sprite = new Sprite(new Texture(Striped(50, 50, 7), "front")));
        return tiles;
    }

    /// <summary>One frame of the renderer drawn through the window's OpenGL: its pixels, and the calls that reached OpenGL.</summary>
    static (byte[] Pixels, GlCalls.Counts Calls) DrawnFrame(GameWindow window)
    {
        // The callback fills this variable, and it is returned right after window.Draw, which
        // therefore has to run the callback before it returns.
        var frame = (Pixels: Array.Empty<byte>(), Calls: default(GlCalls.Counts));
        window.Draw(canvas =>
        {
            using var card = SKSurface.Create(canvas.Context, false, new SKImageInfo(Screen.Width, Screen.Height))!;
            // Drops what was counted before, so that the frame's own calls remain.
            GlCalls.Take();
            Renderer.Current.Draw(card.Canvas);
            // Skia holds drawing back until a flush. Without one here, calls would be missing from
            // the count; reading the pixels comes after the count so that it adds nothing to it.
            card.Flush();
            frame.Calls = GlCalls.Take();
            using var pixels = new SKBitmap(Screen.Width, Screen.Height);
            Assert.True(card.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
            frame.Pixels = pixels.GetPixelSpan().ToArray();
        });
        return frame;
    }

    [Fact]
    public void Through_OpenGL_the_calls_are_counted_only_in_a_window_opened_while_counting()
    {
        SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        using var stage = new Stage(new StageOptions { DataFolder = display.Folder });
        using var picture = SKImage.FromBitmap(new SKBitmap(new SKImageInfo(64, 32, SKColorType.Rgba8888, SKAlphaType.Premul)));

        GlCalls.Counts Frame(GameWindow window)
        {
            // The first Take clears earlier calls, such as those from opening the window, and the
            // second gives what this frame caused.
            GlCalls.Take();
            window.Draw(canvas =>
            {
                canvas.Clear(SKColors.Navy);
                canvas.DrawImage(picture, SKRect.Create(10, 10, 64, 32), new SKSamplingOptions(SKFilterMode.Linear));
                canvas.DrawImage(picture, SKRect.Create(100, 10, 64, 32), new SKSamplingOptions(SKFilterMode.Linear));
            });
            return GlCalls.Take();
        }

        using (var plain = new GameWindow())
            Assert.Equal(default, Frame(plain));

        GlCalls.Counting = true;
        try
        {
            using var counted = new GameWindow();
            var first = Frame(counted);
            // The two pictures may share one draw call or take one each, so the count is a range.
            Assert.InRange(first.Draws, 1, 4);
            Assert.True(first.TextureBinds >= 1, $"{first}");
            // The picture has 64 × 32 pixels of 4 bytes, 8192 in all. The second frame draws the
            // same SKImage, whose texture the context still has, and must stay below that.
            Assert.True(first.BytesUploaded >= 64 * 32 * 4, $"the picture is uploaded once: {first}");
            var again = Frame(counted);
            Assert.True(again.BytesUploaded < 64 * 32 * 4, $"and kept on the card: {again}");
        }
        finally
        {
            GlCalls.Counting = false;
        }
    }

    [Theory]
    [InlineData(0x1908u, 0x1401u, 4)] // RGBA, bytes
    [InlineData(0x80E1u, 0x1401u, 4)] // BGRA, bytes
    [InlineData(0x1903u, 0x1401u, 1)] // one channel
    [InlineData(0x1907u, 0x8363u, 2)] // RGB packed in 16 bits
    [InlineData(0x1908u, 0x140Bu, 8)] // RGBA in half floats
    public void Uploaded_bytes_follow_the_format_and_type(uint format, uint type, int perPixel)
    {
        // Ten by three pixels in half floats, for instance, make 10 × 3 × 8 = 240 bytes. A
        // negative width counts as nothing rather than lowering the total.
        Assert.Equal(10L * 3 * perPixel, GlCalls.PixelBytes(10, 3, format, type));
        Assert.Equal(0, GlCalls.PixelBytes(-1, 3, format, type));
    }

    /// <summary>Stripes of two colours inside an edge of a third, all of which differ from one index to the next.</summary>
    static Drawing Striped(int width, int height, int index) => new(new Vector2(width, height), Vector2.Zero, default, canvas =>
    {
        // Steps of 67 degrees keep the hues of the indices in use apart: 0, 67 and 134 for the
        // first three, and 42 for index 6, where the circle has closed once.
        var hue = index * 67 % 360;
        using var paint = new SKPaint { Color = SKColor.FromHsv((hue + 90) % 360, 100, 100) };
        // The whole area gets the edge colour first, and the next rectangle leaves one pixel of it
        // showing all round.
        canvas.DrawRect(0, 0, width, height, paint);
        paint.Color = SKColor.FromHsv(hue, 90, 90);
        canvas.DrawRect(1, 1, width - 2, height - 2, paint);
        paint.Color = SKColor.FromHsv((hue + 180) % 360, 80, 60);
        for (var x = 3; x < width - 1; x += 4)
            canvas.DrawRect(x, 1, 2, height - 2, paint);
    });

    /// <summary>
    /// Fails the test if the raster's pixels cannot be read. The caller disposes the image.
    /// </summary>
    static SKImage OwnImage(Raster raster)
    {
        using var pixels = new SKBitmap(raster.Width, raster.Height);
        using (var target = pixels.PeekPixels())
            Assert.True(raster.ReadPixels(target));
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>Draws on a surface of the window's graphics card, and reads it back.</summary>
    static byte[] OnCard(SKCanvas window, SKMatrix matrix, Action<SKCanvas> draw)
    {
        // The surface belongs to the window's graphics context, so this is called from inside
        // window.Draw. It starts out white, so pixels that the drawing leaves alone are equal in
        // both pictures of a comparison.
        using var card = SKSurface.Create(window.Context, false, new SKImageInfo(120, 80))!;
        card.Canvas.Clear(SKColors.White);
        card.Canvas.SetMatrix(matrix);
        draw(card.Canvas);
        using var pixels = new SKBitmap(120, 80);
        Assert.True(card.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels.GetPixelSpan().ToArray();
    }

    public void Dispose() => display.Dispose();

    void Save(string name)
    {
        // Takes in the whole display, not just the window.
        using var photo = display.Photograph();
        using var image = SKImage.FromBitmap(photo);
        image.SavePng(Path.Combine(StageOptions.ShippedAssets, "..", "artifacts", "screens", name + ".png"));
    }
}
