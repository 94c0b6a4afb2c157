public sealed partial class PopupLevelUp
{
    [Template("Prefabs/Common/PopupLevelUp")]
    static Node Layout() => Look.Popup<PopupLevelUp>((popup, root) =>
    {
        var prize = root.Celebration(Look.Term("Lencap"));
        prize.Picture("Star", "Images/Reward/level_star", 220);
        // Made without text; OnStart writes the level into it.
        popup.labelLevel = prize.Text("Level", pen: Pen.Body with { Size = 72 }, width: 110).At(0, -6);

        // The note and the button share this node because PopupShow scales it up as one, two
        // seconds after the fanfare begins. A part placed on the root instead would not wait.
        popup.content = root.Group("Content", 640, 140).At(0, -190).Waiting(Entrance.Grow);
        popup.labelNote = popup.content.Text("Note", Look.Term("Chucmunglencap")).At(0, 46);
        popup.content.Button("Ok", Look.Term("Tuyetvoi"), Tone.Green, popup.close).At(0, -24);
    });
}
