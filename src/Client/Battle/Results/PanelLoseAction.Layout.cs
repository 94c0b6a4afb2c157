public partial class PanelLoseAction
{
    /// <summary>
    /// Gives the panel back visible; the caller decides whether it starts hidden.
    /// </summary>
    public static PanelLoseAction Build(Node parent)
    {
        var box = parent.Panel("LoseAction", Surface.Glass, 270, 310).Node.AsColumn(12, Alignment.Center, new Padding(16, 12, 16, 16));
        // Added before the buttons, since their clicks bind to this component's methods. The
        // column stacks its children in the order they are made here.
        var panel = box.Add<PanelLoseAction>();
        box.Text("Heading", Look.Term("Cachmanhhon"), Pen.Heading);
        box.Button("Upgrade", Look.Term("Thuanangcap"), Tone.Orange, panel.upgradeClick).Sized(230, 62).WithIcon(Sign.Up);
        box.Button("Discovery", Look.Term("Thuathamhiem"), Tone.Blue, panel.discoveryClick).Sized(230, 62).WithIcon(Sign.Search);
        box.Button("Chest", Look.Term("Thuamoruong"), Tone.Violet, panel.chestClick).Sized(230, 62).WithIcon(Sign.Star);
        return panel;
    }
}
