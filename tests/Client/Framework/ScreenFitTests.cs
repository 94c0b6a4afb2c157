using Port.UI;

namespace Zelk.Client.Tests;

public sealed class ScreenFitTests
{
    [Fact]
    public Task Canvases_and_the_camera_follow_the_window_there_and_back() => Journey.Inside(client =>
    {
        CanvasFit.Ensure();
        client.Show(() =>
        {
            var camera = Look.Scene().Camera;
            camera.HalfHeight = 3.5f;
            camera.Node.Add<ScreenAdjust>(adjust => adjust.mCamera = camera);
        });
        var foreign = new Node("Foreign").Add<CanvasScaler>(scaler => (scaler.ReferenceSize, scaler.Match) = (new(1138, 640), 0.5f));

        client.Resize(1024, 768);
        Assert.Equal(1136, client.Find("Canvas").Width, 0.01);
        Assert.Equal(4.26, Camera.Main!.HalfHeight, 0.01);

        client.Resize(2340, 1080);
        Assert.Equal(640, client.Find("Canvas").Height, 0.01);
        Assert.Equal((3.5f, 0.5f), (Camera.Main.HalfHeight, foreign.Match));
    });

    [Theory]
    [InlineData(1136, 640, 1)]
    [InlineData(2340, 1080, 1)]
    [InlineData(1135, 640, 0)]
    [InlineData(1024, 768, 0)]
    public Task A_screen_as_wide_as_the_design_or_wider_matches_its_height(int width, int height, float match) =>
        Journey.Inside(client => Assert.Equal(match, client.Resize(width, height).Read(CanvasFit.Match)));

    [Fact]
    public Task On_a_desktop_the_bar_guard_logs_one_line_and_switches_off() => Journey.Inside(client =>
    {
        NavBarGuard.Ensure();
        client.Show(() => Look.Scene()).Wait(3);

        Assert.Single(client.World.Log.Lines, line => line.Contains("[navbar] "));
        Assert.False(Node.FindFirst<NavBarGuard>()!.Enabled);
    });

    [Fact]
    public Task An_older_phones_bar_is_hidden_again_but_not_under_the_keyboard() => Journey.Inside(client =>
    {
        var phone = Guarded(client, new Phone { Level = 29, Flags = 1792 + 1 }, "Test");
        Assert.Equal(4103, phone.Flags);

        (phone.Flags, phone.KeyboardShown) = (0, true);
        client.Wait(6);
        phone.KeyboardShown = false;
        client.Wait(1.9);
        Assert.Equal(0, phone.Flags);
        client.Wait(1.5);
        Assert.Equal(4102, phone.Flags);
    });

    [Theory]
    [InlineData("GameScene", 200, 0.824, -100)]
    [InlineData("GameScene", 700, 0.5, -350)]
    [InlineData("TeamScene", 200, 1, 0)]
    public Task Battle_controls_make_room_for_the_bar_but_not_for_a_notch(
        string scene, int bar, double scale, int x) => Journey.Inside(client =>
    {
        var phone =
            new Phone { Level = 30, NavigationShown = true, SafeArea = new(40, 0, 1096 - bar, 640), Notches = [new(0, 300, 36, 80)] };
        Guarded(client, phone, scene);
        var controls = client.Wait(1.1).Find("Control");
        Assert.Equal(scale, controls.LocalScale.X, 0.001);
        Assert.Equal((x, 2, 1, 0), (controls.AnchoredPosition.X, phone.Behaviour, phone.Hides, phone.Flags));

        phone.NavigationShown = false;
        client.Wait(1.1);
        Assert.Equal((Vector2.One, Vector2.Zero), (controls.LocalScale, controls.AnchoredPosition));
    });

    static Phone Guarded(Player client, Phone phone, string scene)
    {
        NavBarGuard.Bridge = phone;
        NavBarGuard.Ensure();
        client.Show(() => Look.Scene().Popups.Group("Control").Fill(), scene).Frames(1);
        return phone;
    }

    sealed class Phone : ISystemBars, IBarControl
    {
        public int Level { get; init; }

        public int Flags { get; set; }

        public IBarControl Control => this;

        public bool NavigationShown { get; set; }

        public bool KeyboardShown { get; set; }

        public Rect SafeArea { get; init; }

        public IReadOnlyList<Rect> Notches { get; init; } = [];

        public int Behaviour { get; set; }

        public int Hides { get; private set; }

        public void HideBoth() => Hides++;

        public void Post(Action work) => work();
    }
}
