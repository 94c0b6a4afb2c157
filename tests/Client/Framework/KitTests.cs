/*
 * Tests the shared interface helpers in Kit, PortUi and PortToast: number formats, fonts, popups,
 * pressed graphics, lookup by path and toasts. Apart from the number formats, each test builds a
 * scene on a client and drives it with clicks, pointer moves and waits, because the results depend
 * on what lies on top and on how much time has passed.
 */
using Port.UI;

namespace Zelk.Client.Tests;

public sealed class KitTests
{
    /// <summary>
    /// Short cuts digits off instead of rounding: 999,999 is 999.9K, not 1M, and 1,099 is plain 1K
    /// because its decimal would be 0. The negative number stays whole in the short form.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000", "-5.000")]
    [InlineData(999, "999", "999")]
    [InlineData(1099, "1K", "1.099")]
    [InlineData(1500, "1.5K", "1.500")]
    [InlineData(999_999, "999.9K", "999.999")]
    [InlineData(1_000_000, "1M", "1.000.000")]
    [InlineData(12_399_999, "12.3M", "12.399.999")]
    public void Numbers_are_cut_short_or_grouped(long number, string brief, string grouped) =>
        Assert.Equal((brief, grouped), (Kit.Short(number), PortUi.Number(number)));

    [Fact]
    public Task The_fonts_that_screens_ask_for_by_path_are_the_house_font() => Journey.Inside(_ =>
        Assert.All(["fonts/UTM Kabel KT", "fonts/UTM AvoBold"], path => Assert.Same(Font.Default, Resources.Load<Font>(path))));

    [Theory]
    [InlineData("short", "THÁP VÔ TẬN")]
    [InlineData("long", "BẢNG XẾP HẠNG THÁP VÔ TẬN CỦA TUẦN NÀY")]
    public Task A_popup_covers_the_scene_and_takes_no_clicks_while_it_closes(string name, string title) => Journey.Inside(client =>
    {
        // The button at -470 lies outside the box, which is 830 wide and reaches only to -415, so
        // it is the popup's cover that must stop the click.
        client.Show(() => Look.Scene().Canvas.Backdrop("Backdrop").Node.Button("Behind", Tone.Blue).At(-470, 0));
        Node? root = null;
        // The close action reads root when it is clicked, by which time the out parameter has
        // filled it.
        var frame = Kit.Popup("Box", title, 830, 568, () => Kit.ClosePopup(root), out root);
        Kit.Label(frame, "AVATAR Tay To Vàng Yêu WAVE\nTháp Vô Tận, Tầng 17. Vào trận!", 34, Color.White);
        Kit.At(Kit.Img(frame, "Arrow", Kit.Triangle()).Node, 0, -120, 32, 32);

        client.Wait(0.4).Photograph($"kit/popup-{name}");
        Assert.False(client.CanClick("Behind"));

        client.Click("Close");
        // Just after the click the popup still exists but takes no second click; 0.2 seconds later
        // it is gone.
        Assert.False(root == null || client.CanClick("Close"));
        // Nothing assigns null to root: a destroyed node compares equal to null.
        Assert.True(client.Wait(0.2).CanClick("Behind") && root == null);

        Kit.Popup("Box", title, 400, 300, () => { }, out root);
        // An open popup must not outlive a change of scene.
        client.Frames(1).Show(() => Look.Scene(), "Next").Frames(1);
        Assert.True(root == null);
    });

    [Fact]
    public Task A_pressed_graphic_sinks_until_the_pointer_leaves_and_keeps_earlier_actions() => Journey.Inside(client =>
    {
        var (face, clicks) = (Kit.Img(client.Show(() => Look.Scene()).Find("Canvas"), "Face", null), "");
        Kit.Press(face, () => clicks += "a");
        Kit.Press(face, () => clicks += "b");

        client.PressAt(client.Aim("Face"));
        Assert.Equal(0.94f, face.Node.LocalScale.X);
        client.MoveTo(Vector2.One);
        Assert.Equal(1, face.Node.LocalScale.X);

        // The release away from the face counts as no click. The next click runs both Press
        // actions, "ab"; OnClick then replaces them, so the last click adds only "c".
        client.ReleaseAt(Vector2.One).Click("Face");
        PortUi.OnClick("Canvas/Face", () => clicks += "c");
        client.Click("Face");
        Assert.Equal("abc", clicks);
    });

    [Fact]
    public Task A_path_is_tried_below_every_root_of_its_name_and_a_miss_is_only_logged() => Journey.Inside(client =>
    {
        client.Show(() => Look.Scene());
        // A second root named Canvas, beside the one from Look.Scene. Only this one has the input,
        // so a search that stopped at the first root would miss it.
        new Node("Canvas").Input("Name").Hidden();
        PortUi.SetInput("Canvas/Name", " mai ");
        Assert.Equal("mai", PortUi.GetInput("Canvas/Name"));

        // The log line is announced before the call that causes it.
        client.World.Log.Expect("[port] no UI object Canvas/Nothing");
        Assert.Equal("", PortUi.GetInput("Canvas/Nothing"));
    });

    [Fact]
    public Task The_plain_toast_hides_in_real_time_and_is_reused() => Journey.Inside(client =>
    {
        client.Show(() => Look.Scene());
        // Game time stands still from here, so the toast can vanish only by real time.
        Time.Scale = 0;
        PortToast.Show("một", 1);
        Assert.True(client.Wait(0.9).SeesText("một"));
        Assert.False(client.Wait(0.2).SeesText("một"));

        PortToast.Show("hai", 1);
        Assert.Equal(["hai"], client.Texts);
        // Hidden toasts are counted too, so this shows that the second message used the first
        // one's object.
        Assert.Single(Node.FindAll<PortToast>(includeHidden: true));
    });
}
