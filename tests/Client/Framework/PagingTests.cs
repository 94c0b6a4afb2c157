namespace Zelk.Client.Tests;

public sealed class PagingTests
{
    [Fact]
    public Task A_click_turns_one_page_however_often_the_pager_was_set_up() => Journey.Inside(client =>
    {
        var pager = Pager(client);
        pager.InitScrollSnapPool(7);

        client.Click("Next").Wait(0.3);
        Assert.Equal((1, -640), (pager.CurrentPage, client.Find("Content").AnchoredPosition.X));

        pager.LerpToPage(9);
        Assert.Equal((6, true, false), (pager.CurrentPage, client.Sees("Prev"), client.Sees("Next")));
        pager.LerpToPage(-2);
        Assert.Equal((0, false, true), (pager.CurrentPage, client.Sees("Prev"), client.Sees("Next")));
    });

    [Theory]
    [InlineData(-150, true, 3)]
    [InlineData(150, true, 1)]
    [InlineData(-60, true, 2)]
    [InlineData(-150, false, 2)]
    [InlineData(-400, false, 3)]
    public Task A_fast_swipe_turns_a_page_and_a_slow_drag_settles_on_the_nearest(int way, bool fast, int page) => Journey.Inside(client =>
    {
        var pager = Pager(client);
        pager.JumpPage(2);

        client.Frames(2).Drag("Pager", new Vector2(way, 0), fling: fast).Wait(0.5);

        Assert.Equal((page, -640 * page), (pager.CurrentPage, client.Find("Content").AnchoredPosition.X));
    });

    [Fact]
    public Task The_carousel_opens_on_the_rooms_map_and_shows_only_its_neighbours() => Journey.Inside(client =>
    {
        var menu = client.Show(() => Look.Scene()).Find("Canvas").Carousel("Maps", new Vector2(300, 400), margin: 20);
        var cards = Enumerable.Range(0, 6)
            .Select(i => client.Find("Content").Group($"{i}").Add<ItemMapBossController>(card => card.Enabled = false)).ToList();
        UserModel.getInstance().roomModel.currMapBossId = 2;
        menu.InitSnap();

        client.Click("Next").Wait(1);

        Assert.Equal(["2", "3", "4"], cards.Where(card => card.Node.Active).Select(card => card.Node.Name));
        var centre = Assert.Single(cards, card => card.isActive).Node;
        Assert.Equal((510, 340 * 8), (cards[0].Node.LocalPosition.X, client.Find("Content").Width));
        Assert.Equal(568, centre.LocalToScreen(Vector2.Zero).X, 0.01);
        Assert.Equal(1, centre.LocalScale.X, 0.01);
        Assert.Equal(0.8, cards[2].Node.LocalScale.X, 0.01);
    });

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(1, false, -150)]
    [InlineData(4, true, -450)]
    [InlineData(9, true, -700)]
    [InlineData(10, false, 0)]
    public Task The_scroll_helper_reveals_a_child_without_passing_the_end(
        int child, bool unlessVisible, int offset) => Journey.Inside(client =>
    {
        var scroll = client.Show(() => Look.Scene()).Find("Canvas").List("Tabs", 320, 100, Axis.Horizontal, gap: 0);
        for (var i = 0; i < 10; i++)
            scroll.Content.Group($"{i}", 100, 50);

        scroll.Node.Add<ScrollHelper>(helper => helper.m_ScrollRect = scroll).scrollToX(child, Vector2.Zero, 0.2f, unlessVisible);
        client.Wait(0.3);

        Assert.Equal(offset, scroll.Content.AnchoredPosition.X, 0.01);
    });

    static ScrollSnapPool Pager(Player client)
    {
        var pager = client.Show(() => Look.Scene()).Find("Canvas").Pager("Pager", 640, 400, RecyclingListTests.Cell);
        pager.InitScrollSnapPool(7);
        pager.poolControl.setAdapter(Enumerable.Range(0, 7));
        return pager;
    }
}
