public partial class RankTopItem
{
    public static Node Layout() => Look.RowCard<RankTopItem>(700, 70, (row, card) =>
    {
        row.m_ImgBgrItem = card.Require<Image>();
        // fillData switches the button off on the player's own row; LooksSameWhenOff keeps that
        // row from looking disabled.
        row.m_ImgBgrItem.Clickable(row.onClick, bounces: false).LooksSameWhenOff();
        (row.m_SprItem, row.m_SprSTT) = (ItemRankTopClan.RowSprites, ItemRankTopClan.Medals);
        row.m_ImgBgrSTT = card.Picture("Medal", size: 52).Pin(Alignment.Left, 52, 0);
        // A sibling of the medal at the same spot, so the number stays when ShowMedal makes the
        // medal clear.
        row.m_TxtSTT = card.Text("Place", pen: Pen.Heading, width: 90).Pin(Alignment.Left, 52, 0);
        row.m_ImgRank = card.Picture("Rank", size: 44).Pin(Alignment.Left, 130, 0);
        var frame = card.Picture("Avatar", "Images/HomeScene/portrait", 56).Pin(Alignment.Left, 190, 0).Node;
        row.m_ImgAvt = frame.Picture("Picture", size: 44);
        // The insets clear the neighbours: the portrait ends 218 from the left, and the icon
        // begins 207 from the right.
        row.m_TxtName = card.Text("Name", pen: Pen.Body.Left).Fill(232, 10, 230, 10);
        row.m_ImgIconNum = card.Picture("Icon", size: 34).Pin(Alignment.Right, -190, 0);
        row.m_TxtNum = card.Text("Value", pen: Pen.Heading.Left, width: 150).Pin(Alignment.Right, -90, 0);
    });
}
