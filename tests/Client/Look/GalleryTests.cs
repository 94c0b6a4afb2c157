/*
 * Lays out the widgets on a scene and a dialog above it, photographs them at several screen sizes
 * and checks their states, geometry and cost. Widgets fills the canvas with the help of Lists and
 * Form, and Dialog builds the popup's content; the size test and the idle test share both. The
 * tests find widgets by the names given there, so renaming a node or changing the dropdown's
 * options breaks the lookups.
 */
using SkiaSharp;
using Zelk.Engine.Tests;

namespace Zelk.Client.Tests;

/// <summary>Every widget of Look, in Vietnamese and Chinese, to be looked at in artifacts/screens/look/.</summary>
public sealed class GalleryTests
{
    const string Gold = "Images/Common/item_gold";
    /// <summary>
    /// The press and the release have to carry the same pointer id. It is kept apart from the
    /// mouse, which goes on hovering over another button.
    /// </summary>
    const int Finger = 1;

    /// <summary>
    /// Two wide screens and one of 4:3, so the pinned and centred parts are tried at different
    /// proportions.
    /// </summary>
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public Task Every_widget_fits_its_text(int width, int height) => Journey.Inside(client =>
    {
        // A finger holds one button down while the mouse rests on another, so that one photograph shows both states.
        client.Resize(width, height).Show(() => Widgets(Look.Scene().Canvas)).Hover("Green");
        var blue = client.Aim("Blue");
        client.Stage.Service<InputDevices>().PressPointer(blue, Finger);
        client.Wait(0.2).Photograph($"look/widgets-{width}x{height}");
        Assert.Equal((ControlState.Hovered, ControlState.Pressed), (client.Part<Button>("Green").State, client.Part<Button>("Blue").State));
        // The finger is lifted before the dropdown is used, so that no second pointer is still
        // holding a button during the click.
        client.Stage.Service<InputDevices>().ReleasePointer(blue, Finger);

        // The field is measured while closed and the list once open. The list's top may lie up to
        // 8 units below the field.
        var field = client.Find("Dropdown").ScreenRect();
        client.Click("Dropdown").Photograph($"look/dropdown-{width}x{height}");
        var (list, last) = (client.Find("Dropdown List").ScreenRect(), client.Find("Dropdown List/Viewport/Content/Item 2").ScreenRect());
        Assert.InRange(field.Bottom - list.Top, 0, 8);
        // The third and last option ends at most 24 units above the list's bottom edge and never
        // below it, so all options are visible without scrolling.
        Assert.InRange(last.Bottom - list.Bottom, 0, 24);
        client.ClickText("第二");
        Assert.Equal("第二", client.Text("Dropdown/Text"));

        new Template("Dialog", Dialog).Instantiate(client.Find("CanvasPopup"));
        client.Frames(2).Photograph($"look/dialog-{width}x{height}");
        // The green button is still there, but the dialog on the popup canvas now covers it and
        // takes the click.
        Assert.False(client.CanClick("Green"));
    });

    [Fact]
    public Task A_list_shows_its_empty_state_only_while_it_is_empty() => Journey.Inside(client =>
    {
        client.Show(() => Look.Scene().Canvas.List("List", 400, 300).WhenEmpty("Trống"));
        Assert.True(client.SeesText("Trống"));

        // The row goes straight into the list's content, and the empty text has to be gone at
        // once, without a frame in between.
        var row = client.Find("Content").Panel("Row", Surface.Card);
        Assert.False(client.SeesText("Trống"));

        row.Node.Destroy();
        // Destroying takes effect only with the next frame, hence the step before the empty text
        // is looked for again.
        Assert.True(client.Frames(1).SeesText("Trống"));
    });

    [Fact]
    public Task An_idle_screen_of_every_widget_allocates_nothing_and_neither_measures_nor_lays_out_again() => Journey.Inside(client =>
    {
        client.Show(() => Widgets(Look.Scene().Canvas)).Hover("Green");
        new Template("Dialog", Dialog).Instantiate(client.Find("CanvasPopup"));
        // The surface is created up front, so its own allocation falls outside the measured
        // frames.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Counts text measurements over all labels together with layout passes; equal pairs before
        // and after mean that neither was repeated.
        var work = () => (Node.FindAll<Label>().Sum(label => label.Measurements), client.Stage.Service<LayoutQueue>().Passes);

        // The result is dropped on purpose: these frames let first-time work finish, and the
        // counts are taken only after them.
        AllocatedBy(20);
        var before = work();

        Assert.Equal(0, AllocatedBy(20));
        Assert.Equal(before, work());

        // Each round advances the clock by a sixtieth of a second, steps the stage and draws, so
        // time-driven updates and drawing are both included in the count.
        long AllocatedBy(int frames) => Allocations.During(() =>
        {
            for (var i = 0; i < frames; i++)
            {
                client.World.Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
                client.Stage.Step();
                Renderer.Current.Draw(surface.Canvas);
            }
        });
    });

    /// <summary>
    /// The node names matter here: each button is named after its tone, which is how the tests
    /// reach "Green" and "Blue".
    /// </summary>
    static void Widgets(Node canvas)
    {
        canvas.Backdrop("Backdrop");
        canvas.Header("Cửa hàng 商店", () => { });
        var money = canvas.Row("Money").Pin(Alignment.TopRight, -210, -33);
        money.MoneyPill("Gold", Gold, () => { }).Value.Text = "12.450";
        money.MoneyPill("Gem", "Images/Common/item_gem").Value.Text = "320";

        var frame = canvas.Panel("Frame", Surface.Frame, 640, 440).At(-230, 0).Node;
        frame.Title("Phần thưởng 奖励");
        frame.CloseButton(() => { });
        var tabs = frame.Row("Tabs", 4).At(-146, 140);
        tabs.Tab("On", "Bạn bè", chosen: true, width: 136);
        tabs.Tab("Off", "好友", width: 136).Node.Badge("News", "3");
        Lists(frame);
        var bar = frame.Bar("Bar", width: 540).Node.At(10, -162);
        // The fill is set apart from the text and has to be kept in step by hand: 302 of 436 is
        // about 0.69.
        bar.Require("Fill").Require<Image>().Fill = 0.7f;
        bar.Require("Text").Require<Label>().Text = "302/436";
        bar.Badge("Level", "7", Tone.Gold, 42).Node.Pin(Alignment.Left, -6, 0);

        Form(canvas.Panel("Form", Surface.Parchment, 440, 440).At(330, 0).Node.AsColumn(10, padding: new Padding(34, 30)));

        var buttons = canvas.Row("Buttons", 8).Pin(Alignment.Bottom, 0, 50);
        // The red button gets a long caption in the same 150 by 62 box as the others, to show how
        // text is fitted when it is too wide.
        foreach (var tone in Enum.GetValues<Tone>())
            buttons.Button($"{tone}", tone == Tone.Red ? "Một dòng chữ rất dài" : "Nhận 领取", tone).Sized(150, 62);
    }

    static void Lists(Node frame)
    {
        var list = frame.List("List", 290, 250).At(-150, -8);
        foreach (var surface in (Surface[])[Surface.CardLit, Surface.Card, Surface.Glass, Surface.Bubble])
            list.Content.Panel("Row", surface, height: 62).Node.Text("Name", "Đặng Thị Mai 小梅", surface == Surface.Bubble ? Pen.Ink : Pen.Body).Fill(8);

        // One slot for each tone, so a new tone appears in the gallery by itself.
        var grid = frame.Grid("Grid", 290, 250, new Vector2(78)).At(150, -8);
        foreach (var tone in Enum.GetValues<Tone>())
            grid.Content.Slot("Slot", tone, Gold, 78).Count.Text = "x500";
    }

    static void Form(Node form)
    {
        form.Input("Name", "Tên đăng nhập 用户名");
        form.Input("Password", kind: InputKind.Password).Text = "secret";
        // The second option is the one the size test picks, and the third is its "Item 2", as
        // items count from zero.
        form.Dropdown("Dropdown").SetOptions(["Thứ nhất", "第二", "Thứ ba"]);
        form.CheckBox("Remember", "Ghi nhớ 记住我", pen: Pen.Ink).IsOn = true;
        form.Slider("Slider").Value = 0.4f;
        var signs = form.Group("Signs", 380, 80).AsGrid(new Vector2(27), 2);
        foreach (var sign in Enum.GetValues<Sign>())
            signs.RoundButton($"{sign}", sign, Tone.Blue, size: 27);
    }

    /// <summary>
    /// Built without an entrance, so the dialog stands in its final place at once and the idle test
    /// has no opening animation to wait for.
    /// </summary>
    static Node Dialog() => Look.Dialog<Blank>(560, (_, box) =>
    {
        box.Title("Thông báo");
        box.CloseButton(() => { });
        box.Paragraph("Message", "Bạn có chắc muốn rời khỏi phòng không? Mọi người đang chờ bạn đấy. 你确定要离开房间吗？");
        var shortcuts = box.Row("Shortcuts", 36);
        shortcuts.PictureButton("Shop", "Images/HomeScene/icon_shop", "Cửa hàng", size: 72);
        shortcuts.PictureButton("Chest", "Images/HomeScene/icon_chest", "宝箱", size: 72);
        shortcuts.PictureButton("Clan", "Images/HomeScene/icon_clan", "Bang hội", size: 72);
        box.List("List", 480, 120).WhenEmpty("Chưa có gì ở đây");
        var buttons = box.Row("Buttons");
        buttons.Button("No", "Đóng", Tone.Blue);
        buttons.Button("Ok", "Đồng ý", Tone.Green).WithIcon(Sign.Check);
    }, Entrance.None);

    /// <summary>
    /// The dialog helper needs a component type; this one adds no behaviour.
    /// </summary>
    sealed class Blank : Component;
}
