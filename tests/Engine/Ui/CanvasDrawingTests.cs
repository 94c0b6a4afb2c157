/*
 * Checks the drawn picture and the work spent on it: masks, image modes, canvas order, culling and
 * hidden subtrees. Tests of looks sample pixels with ColorsAt, often turned into a string by
 * Pattern, over the black plate that the constructor lays down first. Tests of work call Run,
 * which steps the game and draws onto a bitmap, and then compare the counts kept by the small
 * drawables at the end of the class. Points have their origin at the lower left.
 */
using SkiaSharp;

namespace Zelk.Engine.Tests;

public class CanvasDrawingTests : UiTest
{
    public CanvasDrawingTests() => Plate(0, 0, 1136, 640, color: Color.Black);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nested_masks_show_only_what_all_of_them_let_through(bool showsGraphic)
    {
        // The window passes x below 150, the outer mask y below 100 and the inner one x below 100.
        // So (50, 50) is red, (130, 50) passes all but the inner mask and shows the outer graphic
        // if that is drawn, and (170, 50) and (50, 150) stay black.
        var window = Box(0, 0, 150, 200).Add<RectMask>().Node;
        var outer = HalfMask(window, clearRight: false);
        outer.Require<Image>().Color = Color.Blue;
        outer.Require<Mask>().ShowsGraphic = showsGraphic;
        Plate(-50, -50, 400, 400, HalfMask(outer, clearRight: true), Color.Red);
        // Drawn after the masks and outside them, this plate shows that their clipping has ended.
        // Its full green is Lime in Skia's names.
        Plate(300, 0, 50, 50, color: Color.Green);

        Assert.Equal(
            [SKColors.Red, showsGraphic ? SKColors.Blue : SKColors.Black, SKColors.Black, SKColors.Black, SKColors.Lime],
            ColorsAt((50, 50), (130, 50), (170, 50), (50, 150), (320, 20)));
    }

    [Theory]
    [InlineData(ImageMode.Filled, Side.Left, true, "X.X.")]
    [InlineData(ImageMode.Filled, Side.Top, true, "XX..")]
    [InlineData(ImageMode.Radial, Side.Top, true, ".X..")]
    [InlineData(ImageMode.Radial, Side.Bottom, false, "...X")]
    public void A_filled_image_shows_its_share(ImageMode mode, Side from, bool clockwise, string quarters)
    {
        var image = Plate(0, 0, 100, 100).Require<Image>();
        (image.Mode, image.FillFrom, image.Clockwise, image.Fill) = (mode, from, clockwise, 0.3f);

        // The samples run upper left, upper right, lower left, lower right. A radial fill of 0.3
        // sweeps 108 degrees: clockwise from the top it passes the upper right sample at 45
        // degrees but not the lower right one at 135.
        var colors = ColorsAt((20, 80), (80, 80), (20, 20), (80, 20));

        Assert.Equal(quarters, Pattern(colors));
    }

    [Theory]
    [InlineData(ImageMode.Plain, false, "XXXX....")]
    [InlineData(ImageMode.Plain, true, "...X....")]
    [InlineData(ImageMode.Tiled, false, "XX..XX..")]
    public void A_sprite_is_stretched_fitted_or_repeated(ImageMode mode, bool keepsAspect, string row)
    {
        // The sprite is 20 wide with its left half white. Stretched, it is white up to x 40;
        // fitted, it sits at 30 to 50 and is white up to 40, so only the sample at 35 hits; tiled
        // at density 0.5, it repeats every 40 units.
        var image = Plate(0, 0, 80, 20).Require<Image>();
        (image.Sprite, image.Mode, image.KeepsAspect, image.Density) = (HalfClear(clearRight: true), mode, keepsAspect, 0.5f);

        var colors = ColorsAt([.. Enumerable.Range(0, 8).Select(i => (i * 10 + 5, 10))]);

        Assert.Equal(row, Pattern(colors));
    }

    [Theory]
    [InlineData(true, "WWWR")]
    [InlineData(false, "WWW.")]
    public void A_tiled_sprite_with_a_border_keeps_its_corners_repeats_its_edges_and_fills_its_middle_on_request(bool fills, string seen)
    {
        var texture = new Texture(3, 3);
        for (var i = 0; i < 9; i++)
            texture.SetPixel(i % 3, i / 3, i == 4 ? new Pixel(255, 0, 0, 255) : new Pixel(255, 255, 255, 255));
        // At density 0.1 a texture pixel covers 10 units, so the border is 10 wide. The samples
        // are a corner, the lower edge, the right edge and the middle, where the black background
        // shows if the centre is not filled.
        var image = Plate(0, 0, 100, 100).Require<Image>();
        (image.Sprite, image.Mode, image.Density, image.FillsCenter) = (new Sprite(texture) { Border = new(1, 1, 1, 1) }, ImageMode.Tiled, 0.1f, fills);

        var colors = ColorsAt((5, 5), (50, 5), (95, 60), (50, 50));

        // Filtering blends a little of the red middle into the white edges.
        Assert.Equal(seen, string.Concat(colors.Select(color => color.Green >= 240 ? 'W' : color.Red > 200 ? 'R' : '.')));
    }

    [Fact]
    public void A_canvas_that_sorts_itself_leaves_its_mask_and_keeps_its_groups_opacity()
    {
        var window = Box(0, 0, 10, 10).Add<RectMask>().Node;
        window.Add<CanvasGroup>().Alpha = 0.2f;
        var popup = Plate(0, 0, 100, 100, window);
        // Order 1 lifts the popup over the black plate added later, and leaving the mask makes it
        // visible at (50, 50), outside the window's 10 x 10. The group still applies: white at 0.2
        // over black is 255 * 0.2 = 51.
        popup.Add<Canvas>(canvas => (canvas.SortsItself, canvas.Order) = (true, 1));
        Plate(0, 0, 100, 100, color: Color.Black);

        Assert.Equal([new SKColor(51, 51, 51)], ColorsAt((50, 50)));
        Assert.Same(popup, ScreenSpace.HitTest(new(50, 50))?.Node);
    }

    [Fact]
    public void An_unchanged_frame_allocates_nothing_and_measures_nothing_and_skips_what_is_out_of_view()
    {
        var view = Plate(0, 0, 300, 200).Add<RectMask>().Node;
        var content = Box(0, 0, 300, 0, view).Add<ColumnGroup>(group => group.ControlsHeight = true).Node;
        // With its pivot at the top the content grows downward as the fitter sets its height, so
        // the first labels stay in view and the last ones fall below it.
        content.Pivot = new(0.5f, 1);
        content.Add<SizeFitter>().Vertical = Fit.Preferred;
        view.Add<ScrollView>(scroll => (scroll.Content, scroll.Elastic) = (content, false));
        var labels = Enumerable.Range(0, 30)
            .Select(i => Box(0, 0, 300, 0, content).Add<Label>(label => label.Text = $"<b>{i}</b> 奖"))
            .ToList();
        labels.ForEach(label => label.Node.Add<Outline>().Node.Add<Shadow>().Node.Add<Button>());
        // The counter states an extent, so drawing can pass over it; it sits on the last label,
        // far below the view.
        var outOfView = Box(0, 0, 10, 10, labels[^1].Node).Add<Counter>();
        Plate(0, 0, 50, 50, HalfMask(Root, clearRight: true)).Add<Slider>().Node.Require<Image>().Mode = ImageMode.Radial;
        Plate(400, 0, 200, 50).Add<InputField>(field => field.Label = Box(0, 0, 200, 50, field.Node).Add<Label>()).Focus();
        Devices.Type("abc");
        Devices.MovePointer(new(20, 20));
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        var work = () => (labels.Sum(label => label.Measurements), Game.Stage.Service<LayoutQueue>().Passes);

        // These frames let layout, text measuring and first-time allocations finish, so that the
        // counts taken next belong to a settled scene.
        Run(20, canvas);
        var before = work();

        Assert.Equal(0, AllocatedBy(20, canvas));
        Assert.Equal(before, work());
        Assert.Equal(0, outOfView.Draws);
    }

    [Fact]
    public void A_rehearsed_hidden_subtree_is_drawn_once_out_of_sight_unless_it_is_destroyed_first()
    {
        var hidden = Box(0, 0, 100, 100);
        hidden.Active = false;
        var drawn = Box(0, 0, 10, 10, Plate(0, 0, 100, 100, hidden, Color.Red)).Add<Counter>();
        var offCanvas = new Node("Sprite") { Active = false }.Add<CountedSprite>();
        var gone = Box(0, 0, 100, 100);
        gone.Active = false;
        var skipped = Box(0, 0, 10, 10, gone).Add<Counter>();
        foreach (var node in new[] { hidden, offCanvas.Node, gone })
            Renderer.Current.Rehearse(node);
        // Destroyed between the request and the next drawing, this subtree must drop out of the
        // rehearsal, so its count stays at zero.
        gone.DestroyNow();

        // Two pictures are taken because the rehearsal must neither show its red plate in either
        // of them nor run again in the second.
        Assert.Equal([SKColors.Black, SKColors.Black], [.. ColorsAt((50, 50)), .. ColorsAt((50, 50))]);
        Assert.Equal((1, 1, 0), (drawn.Draws, offCanvas.Draws, skipped.Draws));
    }

    [Fact]
    public void Content_that_culls_its_children_visits_only_those_near_the_view_wherever_it_is_scrolled()
    {
        var view = Box(0, 0, 300, 200).Add<RectMask>().Node;
        var content = Box(0, 0, 300, 200, view);
        content.CullsChildren = true;
        // Row i spans y 160 - 40i to 200 - 40i, so rows 0 to 4 fill the view. Rows 5 and 6 are
        // drawn too, as culling keeps a margin around the view; row 7, 80 units below it, is left
        // out.
        var rows = Enumerable.Range(0, 12).Select(i => Box(0, 160 - (40 * i), 300, 40, content).Add<Visited>()).ToList();
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);

        Run(1, canvas);
        Assert.Equal("111111100000", string.Concat(rows.Select(row => row.Draws)));

        content.AnchoredPosition += new Vector2(0, 400);
        Run(1, canvas);
        // The counts add up over both frames. Moved up by 400, rows 8 to 11 are near the view for
        // the first time, while row 7 is then 80 above it and stays at zero.
        Assert.Equal("111111101111", string.Concat(rows.Select(row => row.Draws)));
    }

    // The rows' slots in the order of the children, and how far the content is scrolled; the expected marks are by slot.
    [Theory]
    [InlineData("column going down", "0,1,2,3,4,5,6,7,8,9,10,11", false, "111111100000", "000000001111")]
    [InlineData("column going up", "11,10,9,8,7,6,5,4,3,2,1,0", false, "111111100000", "000000001111")]
    [InlineData("column out of order", "3,0,11,7,1,9,2,10,4,8,6,5", false, "111111100000", "000000001111")]
    [InlineData("row going across", "0,1,2,3,4,5,6,7,8,9,10,11", true, "111111111100", "000111111111")]
    public void Culled_content_draws_the_rows_near_the_view_in_any_order_and_after_rows_change_places(
        string arrangement, string slots, bool across, string shown, string scrolled)
    {
        // The text only labels the case in the test results; the discard keeps the parameter from
        // counting as unused.
        _ = arrangement;
        var view = Box(0, 0, 300, 200).Add<RectMask>().Node;
        var content = Box(0, 0, 300, 200, view);
        content.CullsChildren = true;
        void Place(Node row, int slot)
        {
            if (across)
                row.SetOffsets(new(40 * slot, 0), new((40 * slot) + 40, 200));
            else
                row.SetOffsets(new(0, 160 - (40 * slot)), new(300, 200 - (40 * slot)));
        }

        var order = slots.Split(',').Select(int.Parse).ToList();
        var rows = new Visited[order.Count];
        foreach (var slot in order)
        {
            // Rows are created in the order of the case but stored by slot, so child order varies
            // while the marks can be compared by position.
            rows[slot] = Box(0, 0, 0, 0, content).Add<Visited>();
            Place(rows[slot].Node, slot);
        }

        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        var before = new int[rows.Length];
        string Drawn()
        {
            Run(1, canvas);
            // A row is marked only if it was drawn since the last call, because the counts never
            // go back to zero.
            var marks = string.Concat(rows.Select((row, slot) => row.Draws > before[slot] ? '1' : '0'));
            before = [.. rows.Select(row => row.Draws)];
            return marks;
        }

        Assert.Equal(shown, Drawn());
        content.AnchoredPosition += across ? new Vector2(-200, 0) : new Vector2(0, 400);
        Assert.Equal(scrolled, Drawn());

        // The first and last rows trade places, which breaks the order that the first frames found.
        Place(rows[0].Node, rows.Length - 1);
        Place(rows[^1].Node, 0);
        // Marks go by each row's first slot, so after the trade the first and last marks change
        // places and those between stay: 000000001111 becomes 100000001110.
        Assert.Equal($"{scrolled[^1]}{scrolled[1..^1]}{scrolled[0]}", Drawn());
    }

    [Fact]
    public void A_hidden_subtree_is_not_stepped_measured_laid_out_or_drawn_even_while_it_changes()
    {
        var panel = Box(0, 0, 300, 200).Add<ColumnGroup>(group => group.ControlsHeight = true).Node;
        var label = Box(0, 0, 300, 0, panel).Add<Label>();
        var counter = Box(0, 0, 10, 10, panel).Add<Counter>();
        using var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        var work = () => (label.Measurements, Game.Stage.Service<LayoutQueue>().Passes, counter.Draws, counter.Frames);
        Run(2, canvas);
        panel.Active = false;
        // Hiding may itself cause some work, so these frames let it pass before the counts are
        // taken.
        Run(20, canvas);
        var before = work();

        // The change comes while the panel is hidden and must cost nothing until it is shown; then
        // the label is measured anew, which the last assertion checks.
        label.Text = "changed";

        Assert.Equal(0, AllocatedBy(20, canvas));
        Assert.Equal(before, work());

        panel.Active = true;
        Run(1, canvas);
        Assert.Equal((before.Draws + 1, before.Frames + 1), (counter.Draws, counter.Frames));
        Assert.True(label.Measurements > before.Measurements);
    }

    long AllocatedBy(int frames, SKCanvas canvas) => Allocations.During(() => Run(frames, canvas));

    void Run(int frames, SKCanvas canvas)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step();
            Renderer.Current.Draw(canvas);
        }
    }

    /// <summary>
    /// White counts as X, and black background showing through a clear part counts as a dot.
    /// </summary>
    static string Pattern(SKColor[] colors) => string.Concat(colors.Select(color => color.Red > 128 ? 'X' : '.'));

    /// <summary>A white sprite of 20 x 20 whose right or upper half is clear.</summary>
    static Sprite HalfClear(bool clearRight)
    {
        var texture = new Texture(20, 20);
        // The index runs along rows from the bottom: i = 25 is x 5, y 1. Without clearRight, rows
        // 0 to 9 are white, which is the lower half.
        for (var i = 0; i < 400; i++)
            texture.SetPixel(i % 20, i / 20, (clearRight ? i % 20 : i / 20) < 10 ? Color.White : Color.Clear);
        return new Sprite(texture);
    }

    /// <summary>
    /// The sprite is stretched to 200 x 200, so the mask's edge lies at 100. Its graphic is hidden
    /// unless a test turns it on.
    /// </summary>
    Node HalfMask(Node parent, bool clearRight)
    {
        var node = Plate(0, 0, 200, 200, parent);
        node.Require<Image>().Sprite = HalfClear(clearRight);
        return node.Add<Mask>(mask => mask.ShowsGraphic = false).Node;
    }

    /// <summary>Counts the times that drawing came to it, since it claims no extent by which to be passed over.</summary>
    sealed class Visited : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(SKCanvas canvas, Color color) => Draws++;
    }

    sealed class CountedSprite : Drawable
    {
        public int Draws { get; private set; }

        protected internal override void Draw(SKCanvas canvas) => Draws++;
    }

    /// <summary>
    /// Unlike Visited it states its extent, so it can be skipped when out of view, and it counts
    /// frames stepped apart from times drawn.
    /// </summary>
    sealed class Counter : Graphic
    {
        public int Draws { get; private set; }

        public int Frames { get; private set; }

        protected internal override Rect? Extent => Node.Rect;

        protected internal override void Draw(SKCanvas canvas, Color color) => Draws++;

        protected override void OnFrame() => Frames++;
    }
}
