using static UIHelperEnum;

namespace Zelk.Client.Tests;

public sealed class RecyclingListTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public Task A_thousand_rows_keep_a_screenful_of_cells_while_dragged_and_wheeled(bool uneven) => Journey.Inside(client =>
    {
        var list = Column(client);
        if (uneven)
            list.howToUseCellSize(index => list.m_CellSize with { Y = 40 + index % 4 * 20 });
        list.setAdapter(Enumerable.Range(0, 1000));
        var content = list.m_ScrollRect.Content;

        for (var drag = 0; drag < 8; drag++)
        {
            client.Drag("List", new Vector2(0, 280), fling: true).Frames(10);
            var live = content.Children.Where(cell => cell.Active).ToList();
            Assert.All(live, cell => Assert.Equal($"item_{cell.GetInChildren<Label>()!.Text}", cell.Name));
            Assert.InRange(live.Sum(cell => cell.Height + 8), 400 - 8, 400 + 2 * 108);
        }

        Assert.True(content.AnchoredPosition.Y > 2000);
        Assert.InRange(content.Children.Count, 6, 9);
        client.Photograph($"kit/list-{(uneven ? "uneven" : "even")}");

        list.setAdapter(Enumerable.Range(0, 1000), toFirst: true);
        Assert.True(client.Frames(1).Sees("item_0"));
        Assert.False(client.Wheel("List", -5).Frames(1).Sees("item_0"));
        Assert.Equal(300, content.AnchoredPosition.Y, 0.01);
    });

    [Fact]
    public Task Scrolling_to_an_item_stops_at_the_end_and_ignores_what_needs_no_move() => Journey.Inside(client =>
    {
        var (list, finished) = (Column(client), 0);
        var content = list.m_ScrollRect.Content;
        list.onScrollFinished(() => finished++);
        list.setAdapter(Enumerable.Range(0, 20));

        list.scrollTo(-1, 0, true);
        list.scrollTo(20);
        list.scrollTo(5, 0, cancelIfFitInMask: true);
        Assert.Equal((0, 0), (content.AnchoredPosition.Y, finished));

        list.scrollTo(6, 0, cancelIfFitInMask: true);
        Assert.Equal((408, 1, true), (content.AnchoredPosition.Y, finished, list.isCellVisible(11)));

        list.scrollToLast(0.2f);
        client.Wait(0.1);
        Assert.InRange(content.AnchoredPosition.Y, 500, 900);
        client.Wait(0.2);
        Assert.Equal((20 * 68 - 8 - 400, 2), (content.AnchoredPosition.Y, finished));

        list.m_CancelDragIfFits = true;
        list.setAdapter(Enumerable.Range(0, 6), toFirst: false);
        Assert.Equal((false, true), (list.m_ScrollRect.Enabled, list.isFitInMaskHeight(0)));
    });

    // An answer that comes after its screen has closed still hands the list its items.
    [Fact]
    public Task A_closed_list_takes_new_items_quietly() => Journey.Inside(client =>
    {
        var list = Column(client);
        list.setAdapter(Enumerable.Range(0, 20));
        list.Node.Destroy();
        client.Frames(1);

        list.setAdapter(Enumerable.Range(0, 5));
        client.Frames(1);
    });

    [Fact]
    public Task Cells_are_reused_only_for_their_own_template() => Journey.Inside(client =>
    {
        var list = Column(client);
        list.howToUseCellPrefab(index => list.getCellPrefab(index % 3 == 0 ? 1 : 0));
        list.setAdapter(Enumerable.Range(0, 50));
        list.scrollTo(31);

        Assert.All(Enumerable.Range(31, 6), index => Assert.Equal(index % 3 == 0 ? "lit" : "", list.getGameObject(index)!.Tag));
        Assert.Null(list.getGameObject(0));
    });

    [Fact]
    public Task Rows_and_grids_align_their_cells_across_the_list() => Journey.Inside(client =>
    {
        var canvas = client.Show(() => Look.Scene()).Find("Canvas");
        var grid = canvas.PoolGrid("Grid", 400, 400, new Vector2(100), Cell).WhenEmpty("Trống");
        Assert.True(client.SeesText("Trống"));
        grid.setAdapter(Enumerable.Range(0, 7));
        Assert.Equal((new(372, 316), new(28, -216)), (grid.m_ScrollRect.Content.Size, grid.getGameObject(6)!.AnchoredPosition));
        Assert.False(client.SeesText("Trống"));

        var sideways = canvas.PoolGrid("Sideways", 400, 268, new Vector2(100), Cell, Axis.Horizontal);
        sideways.setAdapter(Enumerable.Range(0, 30));
        sideways.scrollTo(9);
        Assert.Equal(
            (new(-432, 0), new(432, -124)), (sideways.m_ScrollRect.Content.AnchoredPosition, sideways.getGameObject(9)!.AnchoredPosition));

        // Filled while hidden, before its creation callback.
        var row = canvas.Group("Tab").Hidden().PoolRow("Row", 400, 128, 50, Cell);
        (row.m_CellSize, row.m_Spacing, row.m_ChildAlignment) = (new(50, 60), new(8, 5), HorizontalAlignment.LowerLeft);
        row.setAdapter(Enumerable.Range(0, 2));
        row.Node.Parent!.Active = true;
        Assert.Equal((new(108, 100), new(58, -35)), (row.m_ScrollRect.Content.Size, row.getGameObject(1)!.AnchoredPosition));
    });

    [Fact]
    public Task The_typed_lists_place_recycle_and_scroll_their_cells() => Journey.Inside(client =>
    {
        var canvas = client.Show(() => Look.Scene()).Find("Canvas");
        var (tiles, rows) = (canvas.Scroller("Tiles", 920, 220), canvas.Scroller("Rows", 300, 220));
        Templates.Register(new Template("Tests/Cell", Cell));
        var (grid, column) = (new Tiles(), new Rows());
        grid.InitPool(tiles.Node, tiles.Content, grid.VERTICAL);
        column.InitPool(rows.Node, rows.Content, column.VERTICAL);
        Assert.Equal(-1, grid.GetFirstIndexShow());

        grid.SetListData(Enumerable.Range(0, 13));
        Assert.Equal((new(890, 440), new(-225, -150)), (tiles.Content.Size, tiles.Content.Require("item_7").AnchoredPosition));
        grid.ScrollToCellIndex(12, 0.2f, tiles);
        client.Wait(0.3);
        Assert.Equal((240, 6), (tiles.Content.AnchoredPosition.Y, grid.GetFirstIndexShow()));
        grid.ScrollToCellIndex(13);
        Assert.Equal(0, grid.GetFirstIndexShow());

        column.SetListData(Enumerable.Range(0, 3));
        Assert.Equal(188, rows.Content.Height);
        Assert.Equal([0, -54, -138], rows.Content.Children.Select(cell => cell.AnchoredPosition.Y));
        column.SetListData(Enumerable.Range(0, 100));
        column.ScrollToItemIndex(20, rows, 0.1f);
        client.Wait(0.2);
        column.SetListData(column.datas, isUpdate: true);
        Assert.Equal(
            (1380, true, true, false), (rows.Content.AnchoredPosition.Y, column.IsItemShow(20), column.IsItemShow(2), column.IsItemShow(3)));
    });

    internal static Node Cell()
    {
        var card = new Node("Cell").Dress(Look.Art(Surface.Card)).Node;
        card.Text("Text").Fill();
        return card;
    }

    static VerticalPoolGroup Column(Player client)
    {
        var canvas = client.Show(() => Look.Scene().Canvas.Backdrop("Backdrop")).Find("Canvas");
        var list = canvas.PoolColumn("List", 500, 420, 60, Cell, () => new Node("Lit") { Tag = "lit" });
        list.howToUseCellData((cell, data) => cell.GetInChildren<Label>()?.Text = $"{data}");
        return list;
    }

    sealed class Tiles : PoolingGrid<int>
    {
        public override Vector2 GetCellSize() => new(140);

        public override Vector2 GetSpacing() => new(10);

        public override int GetConstraintCount() => 6;

        public override string GetPrefabName() => "Tests/Cell";

        public override void SetItemData(Node cell, int item) { }
    }

    sealed class Rows : PoolingHorVer<int>
    {
        public override float GetItemSize() => 50;

        public override float GetItemSize(int index) => index % 2 == 0 ? 50 : 80;

        public override float GetSpacing() => 4;

        public override string GetPrefabName() => "Tests/Cell";

        public override void SetItemData(Node cell, int item) { }
    }
}
