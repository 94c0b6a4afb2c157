public sealed partial class PopupRankUp
{
    const string TemplatePath = "Prefabs/Common/PopupRankUp";

    [Template(TemplatePath)]
    static Node Layout() => Look.Popup<PopupRankUp>((popup, root) =>
    {
        // The picture has no sprite yet; initData supplies it together with the rank's name.
        popup.iconRank = root.Celebration(Look.Term("Thanghang")).Picture("Rank", size: 230);
        popup.labelRank = root.Text("RankName", pen: Pen.Banner with { Size = 40 }, width: 640).At(0, -134);
        // The button sits on the root and has no delay, so the popup can be closed as soon as it
        // is open.
        root.Button("Ok", Look.Term("Tuyetvoi"), Tone.Green, popup.destroy).At(0, -214);
    });
}
