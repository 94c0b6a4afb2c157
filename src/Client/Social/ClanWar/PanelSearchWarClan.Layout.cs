public sealed partial class PanelSearchWarClan
{
    [Template(TemplatePath)]
    static Node Layout() => Look.Dialog<PanelSearchWarClan>(460, (panel, box) =>
    {
        panel.content = box;
        box.Title(Look.Term("Room_Dangtimtran"));

        var radar = box.Picture("Radar", "Images/RoomScene/radar").Node;
        radar.Picture("Sweep", "Images/RoomScene/radar_sweep").Node.Add<Turning>(sweep => sweep.degreesPerSecond = 150);
        radar.Picture("Flag", "Images/RoomWarClanScene/war_flag", 90);

        panel.labelTime = box.Text("Time", "0:00", Pen.Title with { Color = Color.White });
        box.Button("Cancel", Look.Term("Room_Huytim"), Tone.Red, panel.close);
    });
}
