/*
 * Checks which graphic a point on the screen belongs to, and how controls answer presses, drags
 * and clicks there. Later siblings lie in front of earlier ones, so the order in which a test
 * creates its plates matters. Listeners gather what the controls report in a list, whose order is
 * then compared as a whole.
 */
namespace Zelk.Engine.Tests;

public class PointerTests : UiTest
{
    [Fact]
    public void A_hit_finds_the_front_graphic_that_takes_input_however_clear_it_is()
    {
        var back = Plate(0, 0, 300, 300);
        var window = Box(0, 0, 100, 100).Add<RectMask>().Node;
        var clear = Plate(50, 50, 200, 200, window, Color.Clear);
        // This plate and the four after it lie in front of the others, and each is ruled out for a
        // different reason, so hits must fall through to what is behind.
        Plate(0, 0, 300, 300).Require<Image>().TakesInput = false;
        Plate(0, 0, 300, 300).Add<CanvasGroup>().TakesInput = false;
        Plate(0, 0, 300, 300).Add<Canvas>().Enabled = false;
        Plate(0, 0, 300, 300).LocalScale = Vector2.Zero;
        Plate(0, 0, 300, 300).Active = false;
        // Turned by 90 degrees about its centre (150, 250), the plate covers x 140 to 160 and y
        // 200 to 300. So (150, 210) hits it and (110, 250), inside its unturned shape, does not.
        var turned = Plate(100, 240, 100, 20);
        (turned.Rotation, turned.LocalScale) = (90, new(-1, 1));

        Vector2[] points = [new(75, 75), new(150, 150), new(150, 210), new(110, 250), new(400, 400)];
        Assert.Equal([clear, back, turned, back, null], points.Select(point => ScreenSpace.HitTest(point)?.Node));
        Assert.Equal(new Rect(50, 50, 50, 50), clear.VisibleRect());
    }

    [Fact]
    public void A_button_reports_its_states_and_clicks_only_when_released_on_itself_and_usable()
    {
        var told = new List<string>();
        var group = Box(0, 0, 100, 100).Add<CanvasGroup>();
        var button = Plate(0, 0, 100, 100, group.Node).Add<Button>();
        // This child takes the hits in the middle of the button, so a press or release there must
        // count for the button behind it.
        Plate(40, 40, 20, 20, button.Node);
        button.Clicked.Add(() => told.Add("click"));
        button.StateChanged.Add(state => told.Add($"{state}"));

        Devices.MovePointer(new(10, 10));
        Game.Step();
        Drag(new(10, 10), new(40, 40));
        // Pressed on the button but released at x 250, outside it, so the state falls to Normal
        // and no click follows.
        Drag(new(50, 50), new(200, 0));
        group.Interactable = false;
        Click(button.Node);

        Assert.Equal(["Hovered", "Pressed", "click", "Hovered", "Pressed", "Normal", "Disabled"], told);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on_and_its_clone_has_a_group_of_its_own()
    {
        var group = Box(0, 0, 200, 100).Add<ToggleGroup>();
        var first = Plate(0, 0, 100, 100, group.Node).Add<Toggle>(toggle => (toggle.Group, toggle.IsOn) = (group, true));
        var second = Plate(100, 0, 100, 100, group.Node).Add<Toggle>(toggle => toggle.Group = group);
        // The clone is made while the first toggle is on and must not follow the clicks made on
        // the source group.
        var clone = group.Node.Clone().Require<ToggleGroup>();

        Click(second.Node);
        // A click on the toggle that is already on must leave it on, or the group would have none.
        Click(second.Node);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
        Assert.Same(clone.Node.Children[0], clone.Chosen?.Node);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var slider = Plate(100, 0, 200, 20).Add<Slider>(it => (it.Min, it.Max, it.WholeNumbers) = (10, 20, true));
        slider.Fill = new Node("Fill", slider.Node).Stretch();

        // 63 of 200 units is 0.315 of the way, a value of 13.15 rounded to 13. The fill shows the
        // rounded value: 0.3 * 200 = 60.
        Click(new Vector2(163, 10));
        Assert.Equal(13, slider.Value);
        Assert.Equal(60, slider.Fill.Width, 0.01f);

        Drag(new(163, 10), new(500, 100));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_dropdown_opens_above_everything_and_a_press_elsewhere_only_closes_it()
    {
        var dropdown = Plate(0, 300, 100, 40).Add<Dropdown>();
        dropdown.Caption = Box(0, 0, 100, 40, dropdown.Node).Add<Label>();
        dropdown.ListTemplate = Box(0, -120, 100, 120, dropdown.Node).Add<ColumnGroup>().Node;
        dropdown.ListTemplate.Active = false;
        Box(0, 0, 100, 40, Plate(0, 0, 100, 40, dropdown.ListTemplate).Add<Toggle>().Node).Add<Label>();
        dropdown.SetOptions(["a", "b", "c"]);
        var told = new List<int>();
        dropdown.Changed.Add(told.Add);
        // Created last, this button lies in front of the dropdown's place in the tree and would
        // add -1 if either click below reached it.
        Plate(0, 0, 400, 300).Add<Button>().Clicked.Add(() => told.Add(-1));

        Click(dropdown.Node);
        Click(new Vector2(300, 100));
        Assert.Null(Node.FindActive("Dropdown List"));

        Click(dropdown.Node);
        // The list hangs from y 300 down to 180 in rows of 40, so y 200 falls on the third option,
        // index 2.
        Click(new Vector2(50, 200));
        Assert.Equal([2], told);
        Assert.Equal("c", dropdown.Caption.Text);
    }
}
