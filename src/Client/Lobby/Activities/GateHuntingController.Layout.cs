public partial class GateHuntingController
{
    /// <summary>
    /// Builds one gate row and ties its labels to the controller. level_Required_txt must be the
    /// join button's own label, since DrawJoin reaches the button through the label's parent.
    /// </summary>
    public static Node Layout() => Look.RowCard<GateHuntingController>(540, 80, (gate, card) =>
    {
        gate.level_txt = ActivityLooks.Level(card, Look.Term("Act_Gate_Disan"));
        var gold = card.Group("Gold", 180, 60).Pin(Alignment.Left, 250, 0);
        gold.Picture("Icon", "Images/Common/item_gold", 44).Pin(Alignment.Left, 24, 0);
        gate.goldReward_txt = gold.Text("Value", pen: Pen.Heading.Left, width: 120).Pin(Alignment.Left, 114, 0);
        gate.level_Required_txt = ActivityLooks.Join(card, gate.JoinClick);
    });
}
