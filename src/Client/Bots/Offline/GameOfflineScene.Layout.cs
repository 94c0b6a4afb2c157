public sealed partial class GameOfflineScene
{
    [Scene(SceneName)]
    static void Layout()
    {
        var (scene, frame) = LayOut<GameOfflineScene>();
        frame.Popups.RoundButton("ButtonPause", Sign.Pause, Tone.Orange, scene.PauseClick, 60).Pin(Alignment.TopRight, -46, -44);

        // The stars take the place of the ping under the clock.
        scene.labelPing.Node.Active = scene.labelFps.Node.Active = false;
        var clock = scene.labelTime.Node.Parent!;
        // Runs from left to right, because OnFrame lights this array from index 0 up to the number
        // of stars still in reach.
        scene.starsAtStake = [Star(-1), Star(0), Star(1)];

        var task = frame.Canvas.Panel("Task", Surface.Glass, 172, 156).Pin(Alignment.TopLeft, 98, -182).Node;
        task.Text("Level", Terms.Get("Manngoaituyen") + LevelScene.currLevel, Pen.Heading, 152).At(0, 54);
        task.Text("Goal", Look.Term("Muctieungoaituyen"), Pen.Small with { Size = 17 }).At(0, 11, 152, 54);
        // The translated text is a format string that receives the direction keys' name first and
        // the bomb key's second.
        var keys = string.Format(
            Terms.Get("Phimngoaituyen"), HotKey.NameOf(HotKey.Directions), HotKey.NameOf(HotKeyEnum.PutBomb));
        task.Text("Keys", keys, Pen.Hint with { Size = 16 }).At(0, -42, 152, 50);

        // Returns the full star, a child of the empty slot, so that switching it off leaves the
        // slot in view. Places -1, 0 and 1 land at x = -32, 0 and 32.
        Node Star(int place) => clock.Picture("Slot", PopupEndGameOffline.StarArt + "_empty", 28).At(place * 32, -23).Node
            .Picture("Star", PopupEndGameOffline.StarArt, 28).Node;
    }
}
