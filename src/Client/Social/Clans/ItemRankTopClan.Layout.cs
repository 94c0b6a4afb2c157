public partial class ItemRankTopClan
{
    /// <summary>The backgrounds of other rows and of the player's own.</summary>
    public static Sprite?[] RowSprites => [Look.Art(Surface.Card), Look.Art(Surface.CardLit)];

    /// <summary>The medals of the first three places.</summary>
    public static Sprite?[] Medals => [.. Enumerable.Range(1, 3).Select(place => Look.Art($"Images/ClanScene/clan_rank{place}"))];

    public static Node Layout() => Look.RowCard<ItemRankTopClan>(700, 70, (row, card) =>
    {
        // fillData exchanges this image's sprite, choosing from RowSprites by index: 0 for other
        // clans and 1 for the player's own. The order of that array matters.
        row.m_ImgBgrItem = card.Require<Image>();
        (row.m_SprItem, row.m_SprSTT) = (RowSprites, Medals);
        // Medal and place text share the same centre at 52, and fillData feeds both from the same
        // place number.
        row.m_ImgBgrSTT = card.Picture("Medal", size: 52).Pin(Alignment.Left, 52, 0);
        row.m_TxtSTT = card.Text("Place", pen: Pen.Heading, width: 90).Pin(Alignment.Left, 52, 0);
        row.m_ImgClan = card.Picture("Flag", size: 52).Pin(Alignment.Left, 140, 0);
        // In the 700 wide card the name ends at 370, the members span 385 to 495 and the value 535
        // to 685, so the columns do not overlap.
        row.m_TxtName = card.Text("Name", pen: Pen.Body.Left).Fill(180, 10, 330, 10);
        row.m_TxtMem = card.Text("Members", pen: Pen.Hint, width: 110).Pin(Alignment.Right, -260, 0);
        row.m_TxtNum = card.Text("Value", pen: Pen.Heading, width: 150).Pin(Alignment.Right, -90, 0);
    });
}
