/// <summary>The parts that the gate popups of the activities are made of.</summary>
public static class ActivityLooks
{
    /// <summary>A gate popup's ribbon, close button, left side and list of gates.</summary>
    public static VerticalPoolGroup GatePopup(
        Node box, string title, Action close, Action addTimesWar, int activity, Func<Node> gate, out Node enemyPanel, out Label timesWar)
    {
        box.Title(Look.Term(title));
        box.CloseButton(close);
        Side(box, out enemyPanel, out timesWar, addTimesWar, activity);
        var gates = box.PoolColumn("Gates", 560, 430, 86, gate).WhenEmpty(Look.Term("Act_Khongcocua"));
        gates.Node.At(190, -20);
        return gates;
    }

    /// <summary>
    /// The left of a gate popup: the enemies under their caption, the activity's description in "Desc", and the attacks
    /// left with the button "AddTimesWar".
    /// </summary>
    static void Side(Node box, out Node enemyPanel, out Label timesWar, Action addTimesWar, int activity)
    {
        var enemies = box.Panel("Enemies", Surface.Well, 340, 200).At(-300, 104).Node;
        enemies.Text("Caption", Look.Term("Act_Tieudiet"), Pen.Heading, 300).Pin(Alignment.Top, 0, -24);
        enemyPanel = enemies.Group("EnemyPanel", ActivityGates.EnemyRoom, 130).At(0, -20).AsRow(8);

        var desc = box.Group("Desc", 330, 120).At(-300, -80);
        desc.Paragraph("Text", DatabaseModel.getInstance().getTipActionById(activity).desc, Pen.Small, 330).Fill();

        var attacks = box.Panel("Attacks", Surface.Pill, 340, 60).At(-300, -200).Node;
        timesWar = attacks.Text("TimesWar", pen: Pen.Small.Left, width: 250).Pin(Alignment.Left, 140, 0);
        attacks.RoundButton("AddTimesWar", Sign.Plus, Tone.Green, addTimesWar, 50).Pin(Alignment.Right, -30, 0);
    }

    /// <summary>A gate's level, under the gate's caption.</summary>
    public static Label Level(Node cell, Words caption, float width = 120)
    {
        var badge = cell.Panel("Badge", Surface.Pill, width, 70).Pin(Alignment.Left, 10 + width / 2, 0).Node;
        badge.Text("Caption", caption, Pen.Small with { Size = 16, Color = Look.Gold }, width - 10).At(0, 16);
        return badge.Text("Level", pen: Pen.Heading, width: width - 10).At(0, -10);
    }

    /// <summary>The join button on a gate's right, whose caption is the text that it returns.</summary>
    public static Label Join(Node cell, Action join)
    {
        var button = cell.Button("Join", Tone.Green, join).Pin(Alignment.Right, -84, 0).Sized(140, 58);
        button.Image.Sprite = Util.createSprite(ActivityGates.Open);
        return button.Label;
    }
}
