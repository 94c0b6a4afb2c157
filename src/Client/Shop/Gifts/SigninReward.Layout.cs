public partial class SigninReward
{
    public static Node Layout() => Look.Unit<SigninReward>((cell, root) =>
    {
        root.Size = new Vector2(112, 142);
        cell.m_GoShape = root.Panel("Shape", Surface.Card).Fill().Node;
        // Fills the same area as Shape. fillData turns on exactly one of the two, so the lit card
        // replaces the plain one for today.
        cell.m_GoShapeOn = root.Panel("ShapeOn", Surface.CardLit).Fill().Hidden().Node;
        cell.m_TxtDays = root.Text("Days", pen: Pen.Small with { Size = 17 }, width: 104).Pin(Alignment.Top, 0, -16);
        cell.m_ItemGift = ItemGift.Build(root, "Reward", 76);
        cell.m_ItemGift.Pin(Alignment.Center, 0, -4);
        cell.m_TxtVipX2 = root.Text("VipX2", pen: Pen.Small with { Size = 15, Color = Look.Gold }, width: 104).Pin(Alignment.Bottom, 0, 15);
        cell.m_GoReceived = root.Picture("Received", "Images/Common/tick", 54).At(24, -10).Hidden().Node;
        root.Add<Button>(button => button.Feedback = Feedback.None).Clicked.Bind(cell.onClick);
        // The press is bound on the root and again on the reward icon, so that pressing the icon
        // acts on the day just as pressing the card around it does.
        cell.m_ItemGift.onClickCallback(cell.onClick);
    });
}
