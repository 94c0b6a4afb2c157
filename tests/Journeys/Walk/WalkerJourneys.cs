/*
 * Sets the walker on a screen built here, where each control has one known outcome. The test shows
 * the screen in a lobby, walks it, then reads both the thrown failure and the diary. The paths in
 * the assertions come from the node names given in the layout, so the two must change together.
 */
namespace Zelk.Journeys;

/// <summary>The walker itself, on a screen of the test's own with one control of each kind.</summary>
public class WalkerJourneys
{
    const string Scene = "WalkerTest";

    [Fact]
    public Task It_fails_on_a_control_that_does_nothing_and_on_a_popup_that_shows_nothing_and_passes_the_rest() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().Show(Layout, Scene);
        var walker = new Walker(mai, player => player.Do(LoadAgain).Frames(2))
        {
            Name = "walker-test",
            Quiet = new Dictionary<string, string> { ["Canvas/Quiet"] = "stands for work that shows nowhere" },
        };

        // The diary is read after the throw, so the walk must have gone on past the failing
        // controls and recorded the passing ones.
        var failure = Assert.Throws<JourneyException>(() => walker.Walk());

        Assert.StartsWith("2 of ", failure.Message);
        Assert.Contains("Canvas/Dead does nothing", failure.Message);
        Assert.Contains("Canvas/Hollow opens Hollow, which shows nothing", failure.Message);
        Assert.Contains($"{Scene}|Canvas/Toast: says \"Xin chào\"", walker.Diary);
        Assert.Contains($"{Scene}|Canvas/Quiet: does what is not seen: stands for work that shows nowhere", walker.Diary);
        Assert.Contains($"{Scene}|Canvas/Tab: changes Canvas/Tab/Text", walker.Diary);
        Assert.Contains($"{Scene}|CanvasPopup/Hollow/Content/Close: closes its screen", walker.Diary);
    });

    static void LoadAgain() => Scenes.Load(Scene);

    static void Layout()
    {
        var frame = Look.Scene();
        var (canvas, popups) = (frame.Canvas, frame.Popups);
        canvas.Button("Toast", "Chào", Tone.Green, () => Util.ShowToast("Xin chào")).At(-300, 100);
        canvas.Button("Dead", "Chết", Tone.Blue).At(0, 100);
        // The empty handler changes nothing on the screen; the entry for this path in the walker's
        // Quiet table is what explains it.
        canvas.Button("Quiet", "Lặng", Tone.Blue, () => { }).At(300, 100);

        // A tab that is chosen at first changes only once the other one has been.
        var tab = canvas.Button("Tab", "Một", Tone.Violet).At(-300, -100);
        canvas.Button("Tab2", "Hai", Tone.Violet, () => tab.Label.Text = "Hai").At(0, -100);
        // Bound after creation because the handler writes to the tab's own label, and the variable
        // is not assigned yet inside its initialiser.
        tab.Clicked.Bind(() => tab.Label.Text = "Một");

        canvas.Button("Hollow", "Trống", Tone.Orange, () =>
        {
            var root = new Node("Hollow", popups).Fill().Dimmed();
            root.Panel("Content", Surface.Frame, 400, 300).Node.CloseButton(() => root.Destroy());
        }).At(300, -100);
    }
}
