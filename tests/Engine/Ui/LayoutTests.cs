/*
 * Checks the sizes and places that layout groups, fitters and the canvas scaler give to nodes.
 * Changes to children, texts or the window are taken up on the next step of the game, and
 * Layouts.Force does the work at once. Most expected numbers are screen rectangles, with y growing
 * upward.
 */
namespace Zelk.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void A_row_aligns_its_shown_children_and_follows_their_changes()
    {
        var row = Box(0, 0, 300, 100);
        row.Add<RowGroup>(group => (group.Spacing, group.Padding, group.Alignment) = (10, new(20), Alignment.Right));
        var (a, b, c, badge) = (Box(0, 0, 50, 20, row), Box(0, 0, 60, 40, row), Box(0, 0, 70, 20, row), Box(1, 2, 3, 4, row));
        badge.Add<LayoutElement>().Ignored = true;
        Game.Step();
        // The children take 50 + 60 + 70 and two gaps of 10, so 200 in all, ending at 300 - 20 =
        // 280 and starting at 80. Each is centred in height, and the ignored badge stays where it
        // was.
        Assert.Equal([new(80, 40, 50, 20), new(140, 30, 60, 40), new(210, 40, 70, 20), new(1, 2, 3, 4)], Rects(a, b, c, badge));

        b.Active = false;
        Game.Step();
        // The hidden child gives up its gap too: 280 - (50 + 10 + 70) = 150.
        Assert.Equal(150, a.ScreenRect().X);

        c.Width = 100;
        Game.Step();
        Assert.Equal(120, a.ScreenRect().X);
    }

    [Theory]
    [InlineData(400, 150, 250)]
    [InlineData(150, 80, 70)]
    [InlineData(50, 60, 40)]
    public void A_row_shares_spare_room_by_weight_and_squeezes_down_to_the_minimum(float width, float first, float second)
    {
        // At 400 the 200 left over the preferred widths is split 1 to 3. At 150 the row is halfway
        // between the minimum sum of 100 and the preferred 200, so each cell is halfway between
        // its own two. At 50 the cells keep their minimums and overflow.
        var row = Box(0, 0, width, 50).Add<RowGroup>(group => group.ControlsWidth = true).Node;
        Box(0, 0, 1, 1, row).Add<LayoutElement>(cell => (cell.MinWidth, cell.PreferredWidth, cell.FlexibleWidth) = (60, 100, 1));
        Box(0, 0, 1, 1, row).Add<LayoutElement>(cell => (cell.MinWidth, cell.PreferredWidth, cell.FlexibleWidth) = (40, 100, 3));
        Game.Step();

        Assert.Equal([first, second], row.Children.Select(child => child.Width));
    }

    [Fact]
    public void A_hidden_box_can_be_made_to_grow_around_wrapped_text_at_once()
    {
        var holder = Box(0, 0, 500, 500);
        holder.Active = false;
        var box = Box(0, 0, 150, 0, holder);
        box.Add<ColumnGroup>(group => (group.ControlsWidth, group.ControlsHeight, group.Padding) = (true, true, new(10)));
        box.Add<SizeFitter>().Vertical = Fit.Preferred;
        var label = new Node("Text", box).Add<Label>(text => (text.Text, text.FontSize) = ("mmm mmm mmm", 20));

        Layouts.Force(holder);
        // Padding leaves 130 for the text, which wraps into two lines of 25: 20 + 50 = 70. One
        // line later gives 45.
        Assert.Equal(70, box.Height);

        holder.Active = true;
        Game.Step();
        label.Text = "m";
        Game.Step();
        Assert.Equal(45, box.Height);
    }

    [Fact]
    public void A_grid_fills_as_many_columns_as_fit_and_asks_for_its_rows()
    {
        var grid = Box(0, 0, 175, 0);
        // With the pivot at the bottom the grid grows upward from y 0, so the cells' places show
        // its height.
        grid.Pivot = grid.AnchoredPosition = Vector2.Zero;
        grid.Add<GridGroup>(group => (group.CellSize, group.Spacing) = (new(50, 40), new(10, 5)));
        grid.Add<SizeFitter>().Vertical = Fit.Preferred;
        var cells = Enumerable.Range(0, 7).Select(_ => new Node("Cell", grid)).ToArray();
        Game.Step();

        // Three columns need 170 of the 175; a fourth would need 230. Seven cells make three rows,
        // 3 * 40 + 2 * 5 = 130 high, filled from the top, so the first row starts at y 90.
        Assert.Equal([new(120, 90, 50, 40), new(0, 45, 50, 40), new(0, 0, 50, 40)], Rects(cells[2], cells[3], cells[6]));
    }

    [Theory]
    [InlineData(AspectMode.CoverParent, 1536, 768)]
    [InlineData(AspectMode.InsideParent, 1024, 512)]
    public void An_aspect_fitter_follows_the_window(AspectMode mode, float width, float height)
    {
        var picture = Box(0, 0, 1, 1).Add<AspectFitter>(fitter => (fitter.Mode, fitter.Ratio) = (mode, 2)).Node;
        Game.Step();
        Screen.Resize(1024, 768);
        Game.Step();

        // The parent is now 1024 x 768. At ratio 2, covering it takes the full height and 1536
        // across, while fitting inside takes the full width and 512 up.
        Assert.Equal(new(width, height), picture.Size);
    }

    [Theory]
    [InlineData(ScreenMatch.WidthOrHeight, 0, 1136, 852)]
    [InlineData(ScreenMatch.WidthOrHeight, 1, 853.33f, 640)]
    [InlineData(ScreenMatch.Expand, 1, 1136, 852)]
    public void A_camera_canvas_covers_the_screen_at_its_scalers_size(ScreenMatch mode, float match, float width, float height)
    {
        new Node("Camera").Add<Camera>();
        var node = new Node("Scaled").Add<Canvas>().Node;
        node.Add<CanvasScaler>(scaler => (scaler.Mode, scaler.Match) = (mode, match));
        // Read before any step, so the scale must be right as soon as the components are added.
        Assert.Equal(0.01f, node.LocalScale.X, 0.00001f);

        Screen.Resize(1024, 768);
        Game.Step();

        // The sizes follow from a reference of 1136 x 640. Matching the width gives 1136 * 768 /
        // 1024 = 852 in height, and matching the height gives 640 * 4 / 3 in width. Expand lets
        // neither side fall below the reference, whatever the match.
        Assert.True(Vector2.Distance(new(width, height), node.Size) < 0.01f);
        // Adding the two distances checks both corners within one tolerance.
        Assert.True(Vector2.Distance(Screen.Size, node.ScreenRect().Max) + node.ScreenRect().Min.Length() < 0.01f);
    }

    static Rect[] Rects(params Node[] nodes) => [.. nodes.Select(node => node.ScreenRect())];
}
