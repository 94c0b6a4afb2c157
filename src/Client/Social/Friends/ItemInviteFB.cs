/// <summary>A reward for inviting friends from the social network, with the progress towards it.</summary>
[Unbuilt]
public class ItemInviteFB : Component
{
    public CallFunc? inviteCB;

    public Label desc = null!;

    public Label count = null!;

    public static Node Layout() => Look.Unit<ItemInviteFB>((row, root) =>
    {
        root.Size = new Vector2(ItemMissionControl.Width, ItemMissionControl.Height);
        root.Panel("Card", Surface.Card).Fill();
        root.Picture("Icon", "Images/HomeScene/icon_friends", 84).Pin(Alignment.Left, 62, 0);
        row.desc = root.Text("Desc", pen: Pen.Body.Left, width: 360).Pin(Alignment.Left, 310, 14);
        row.count = root.Text("Count", pen: Pen.Body.Left with { Color = Look.Gold }, width: 360).Pin(Alignment.Left, 310, -26);
        root.Button("Invite", Look.Term("Nhiemvu_Moi"), Tone.Blue, () => row.inviteCB?.execute()).Sized(150, 56).Pin(Alignment.Right, -96, 0);
    });

    public void InitData(ItemInviteFBModel row) => (desc.Text, count.Text) = (row.desc, $"{row.currNum}/{row.maxNum}");
}
