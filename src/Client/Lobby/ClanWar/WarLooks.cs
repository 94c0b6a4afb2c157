/// <summary>What the gate popup and the war room both show: their ranking tabs, and the player's own line under a ranking.</summary>
public static class WarLooks
{
    public static void Tab(Node row, string name, int id, string term, float width)
    {
        var tab = row.Tab(name, Look.Term(term), width: width);
        tab.Clicked.Bind(tab.Node.Add<TabButton>(made => (made.id, made.idImageTab) = (id, 1)).BtnOnClick);
    }

    /// <summary>The line "Mine": what the place is of, the place and the points.</summary>
    public static (Node Line, Label Label, Label Place, Label Score) OwnLine(Node parent, float width)
    {
        var line = parent.Panel("Mine", Surface.CardLit, width, 56).Node;
        var label = line.Text("Label", PopupInfoGateController.LabelClan, Pen.Body.Left, width * 0.42f).Pin(Alignment.Left, 18 + width * 0.21f, 0);
        var place = line.Text("Place", "0", Pen.Heading, 80).Pin(Alignment.Left, width * 0.6f, 0);
        var score = line.Text("Score", "0", Pen.Heading with { Color = Color.White }, 90).Pin(Alignment.Right, -58, 0);
        return (line, label, place, score);
    }
}
