/*
 * Checks how a scroll view answers drags, the wheel, code and its bar. The constructor puts
 * content 1000 units high behind a mask 200 high, so offsets at rest run from 0 to 800, and passes
 * one frame. Each test then moves the content, lets frames pass and reads the offset back from the
 * content's anchored position.
 */
namespace Zelk.Engine.Tests;

public class ScrollTests : UiTest
{
    readonly ScrollView view;
    readonly Node content;
    int clicks;

    public ScrollTests()
    {
        view = Box(0, 100, 200, 200).Add<RectMask>().Node.Add<ScrollView>();
        view.Content = content = Plate(0, 0, 200, 1000, view.Node);
        content.AnchorMin = content.AnchorMax = content.Pivot = new(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        content.Add<Button>().Clicked.Add(() => clicks++);
        view.VerticalBar = Plate(200, 100, 20, 200).Add<ScrollBar>(bar => bar.StartsAt = Side.Top);
        view.VerticalBar.Handle = new Node("Handle", view.VerticalBar.Node).Stretch();
        Game.Step();
    }

    float Offset => content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_moves_the_content_without_clicking_and_it_glides_to_a_stop()
    {
        // So short a move still counts as a click; the longer drag below adds no second one.
        Drag(new(100, 150), new(3, 3));
        Assert.Equal((1, 0), (clicks, Offset));

        Drag(new(100, 150), new(30, 60), release: false);
        Assert.Equal(new(0, 60), content.AnchoredPosition);

        Devices.ReleasePointer(new(130, 210));
        Game.Run(5);
        Assert.InRange(Offset, 120, 400);
        Assert.Equal((1, Vector2.Zero), (clicks, view.Velocity));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Content_pulled_past_its_end_comes_back(bool elastic)
    {
        view.Elastic = elastic;
        Drag(new(100, 280), new(0, -150), release: false);
        // Elastic content gives way by less than the 150 units pulled; otherwise it stays at 0.
        Assert.InRange(Offset, elastic ? -100 : 0, elastic ? -20 : 0);

        Devices.ReleasePointer(new(100, 130));
        Game.Run(2);
        Assert.Equal(0, Offset, 0.02f);
    }

    /// <summary>
    /// A notch is worth 60 units, so -2 gives 120, while -50 would give 3000 and stops at 800.
    /// </summary>
    [Theory]
    [InlineData(-2, 120)]
    [InlineData(-50, 800)]
    [InlineData(1, 0)]
    public void The_wheel_scrolls_as_far_as_the_ends(float notches, float offset)
    {
        Devices.MovePointer(new(100, 200));
        Devices.TurnWheel(new(0, notches));
        Game.Step();

        Assert.Equal(offset, Offset);
    }

    [Fact]
    public void An_offset_set_by_code_is_reported_once_and_the_bar_both_shows_and_sets_it()
    {
        var reports = new List<float>();
        view.Scrolled.Add(position => reports.Add(position.Y));
        content.AnchoredPosition = new(0, 200);
        Game.Step(3);
        // The position counts from 1 at the top: 1 - 200 / 800 = 0.75.
        Assert.Equal([0.75f], reports);
        // The handle is 200 / 1000 of the bar, 40 units, with 160 left to travel. A quarter of
        // that puts its top at 260 and its centre at 240.
        Assert.Equal(240, view.VerticalBar!.Handle!.ScreenRect().Center.Y, 0.01f);

        Drag(new(210, 250), new(0, -80));
        // Moving the handle 80 of its 160 units adds half of 800 to the offset.
        Assert.Equal(600, Offset, 0.01f);

        content.Height = 100;
        Game.Run(2);
        Assert.Equal(0, Offset, 0.02f);
        Assert.False(view.VerticalBar.Node.Active);
    }
}
