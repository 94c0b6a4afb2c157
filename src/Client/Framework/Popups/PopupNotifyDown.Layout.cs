public sealed partial class PopupNotifyDown
{
    const float TallestMessage = 200;

    [Template("Prefabs/Common/PopupNotifyDown")]
    static Node Layout() => Look.Unit<PopupNotifyDown>((notice, root) =>
    {
        root.Fill().Above(Storey.Invitation);

        var box = root.Panel("Content", Surface.Frame, 880, 142).Pin(Alignment.Top, 0, 0).Node;
        // Hung by its top edge, the box grows downwards with a long message, and moving it up by
        // its own height puts it just out of sight.
        box.Pivot = new Vector2(0.5f, 1);
        notice.content = notice.bgr = box;

        box.Picture("Icon", "Images/Popups/invitation", 76).Pin(Alignment.Left, 68, 4);
        notice.message = box.Passage("Message", pen: Pen.Body.Left with { Size = 22 }).Fill(120, 22, 370, 54);
        // Keeps the moving part of the bar, which OnFrame shortens from full to empty as the time
        // to answer runs out; its parent is what gets placed.
        notice.timeLeft = box.Bar("TimeLeft", Tone.Orange, 390, 16).Fill;
        notice.timeLeft.Node.Parent!.Pin(Alignment.BottomLeft, 315, 42);

        var buttons = box.Row("Buttons", gap: 10).Pin(Alignment.Right, -192, 2);
        notice.no_txt = buttons.Button("No", Tone.Red, notice.CloseOnclick).Sized(150, 62).Label;
        notice.ok_txt = buttons.Button("Ok", Tone.Green, notice.OkOnClick).Sized(166, 62).Label;
    });
}
