public partial class PanelSearching
{
    [Template("Prefabs/Common/PanelSearch")]
    static Node Layout() => Look.Dialog<PanelSearching>(460, (panel, box) =>
    {
        panel.content = box;
        box.Title(Look.Term("Room_Dangtimtran"));

        var radar = box.Picture("Radar", "Images/RoomScene/radar").Node;
        // At 150 degrees a second, a full turn takes 2.4 seconds.
        radar.Picture("Sweep", "Images/RoomScene/radar_sweep").Node.Add<Turning>(sweep => sweep.degreesPerSecond = 150);
        radar.Puppet("Bomb", scale: 1.3f).Rig.Data = Util.getRigDataAsset(RigType.Bomb, "1");

        // SearchPanel.OnFrame rewrites this text as the seconds pass.
        panel.labelTime = box.Text("Time", "0:00", Pen.Title with { Color = Color.White });
        // Kept in a field so that OnCreate can hide it in modes whose search cannot be cancelled.
        panel.cancelButton = box.Button("Cancel", Look.Term("Room_Huytim"), Tone.Red, panel.close).Node;
    });
}
