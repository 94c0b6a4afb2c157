public sealed partial class PopupNotify
{
    const float TallestMessage = 390;

    [Template("Prefabs/Common/PopupNotify")]
    static Node Layout() => Look.Window<PopupNotify>(width: 640, height: 264, entrance: Entrance.Grow, fill: (popup, box) =>
    {
        // One node plays both parts, so the box that Write makes taller is also the one that grows
        // in and shrinks out.
        popup.content = popup.bgr = box;
        box.Title(Look.Term("Thongbao"));
        popup.message = box.Passage("Message").Fill(40, 52, 40, 122);
        box.Button("Close", Look.Term("Dong"), Tone.Blue, popup.CloseOnclick).Pin(Alignment.Bottom, 0, 71);
    });
}
