public partial class RankTopScript
{
    /// <summary>
    /// Shared by the criteria, titles, entries and own panel, so that their edges line up.
    /// </summary>
    const float EntriesWidth = 720;

    [Template(TemplatePath)]
    static Node Layout() => Look.Window<RankTopScript>(1060, 570, entrance: Entrance.Drop, fill: (screen, box) =>
    {
        screen.m_GoContent = box;
        box.Title(Look.Term("Bangxephang_Tieude"));
        box.CloseButton(screen.onClose);

        screen.m_PoolBigRow = box.PoolColumn("Rows", 260, 320, 56, () => Look.TagCell(Pen.Body));
        screen.m_PoolBigRow.Node.Pin(Alignment.TopLeft, 158, -226);

        var board = box.Group("Board", EntriesWidth + 20, 480).Pin(Alignment.TopRight, -390, -306);
        screen.m_PoolBigColumn = board.PoolRow("Columns", EntriesWidth, 60, 170, () => Look.TagCell(Pen.Small));
        screen.m_PoolBigColumn.Node.Pin(Alignment.Top, 0, -30);
        // Both titles lie at the same spot. clearUI empties both before fillContent fills one, so
        // their texts don't overlap.
        screen.m_TitleUser = Title(board, "TitleUser");
        screen.m_TitleClan = Title(board, "TitleClan");
        // The order of the two layouts sets the indexes PlayerCell (0) and ClanCell (1). Swapped,
        // cells would lack the component that the pool's callback requires.
        screen.m_PoolContent = board.PoolColumn("Entries", EntriesWidth, 236, 70, RankTopItem.Layout, ItemRankTopClan.Layout);
        screen.m_PoolContent.WhenEmpty(Look.Term("Bangxephang_Trong"));
        screen.m_PoolContent.Node.Pin(Alignment.Top, 0, -226);

        var me = board.Panel("Me", Surface.Well, EntriesWidth, 112).Pin(Alignment.Bottom, 0, 56);
        screen.m_TxtMeTitle = me.Node.Text("Title", pen: Pen.Hint.Left, width: 200).Pin(Alignment.TopLeft, 110, -16);
        // fillMeBody puts the own entry here, built from the same template as the list's rows; the
        // size is that of a player's row.
        screen.m_TranMeBody = me.Node.Group("Body", 700, 70).Pin(Alignment.Bottom, 0, 41);
        screen.m_TxtMeBody = me.Node.Text("Notice", pen: Pen.Body, width: 680).At(0, -10);

        var reset = box.Panel("Reset", Surface.Well, 260, 138).Pin(Alignment.BottomLeft, 158, 91).Node;
        screen.m_TxtTimeLabel = reset.Text("TimeLabel", pen: Pen.Hint, width: 240).Pin(Alignment.Top, 0, -24);
        screen.m_TxtTimeCount = reset.Text("TimeCount", pen: Pen.Small with { Color = Look.Gold }, width: 240).Pin(Alignment.Top, 0, -56);
        // Hidden by clearUI; ShowCountdown brings it back for the players' trophy ranking alone.
        screen.m_GoHelp = reset.Button("Help", Look.Term("Bangxephang_Phanthuong"), Tone.Blue, screen.onHelp).Sized(200, 42)
            .WithIcon(Sign.Help).Pin(Alignment.Bottom, 0, 30).Node;
    });

    static RankTitleScript Title(Node board, string name)
    {
        var row = board.Group(name, EntriesWidth, 36).Pin(Alignment.Top, 0, -82);
        var title = row.Add<RankTitleScript>();
        // fillData assigns by index, so this order must match the labels given in fillContent:
        // place, name, value. The offsets follow RankTopItem's layout: 300 wide at 382, the name
        // starts at 232, as it does in a row.
        title.m_Text =
        [
            row.Text("Place", pen: Pen.Hint, width: 90).Pin(Alignment.Left, 52, 0),
            row.Text("Name", pen: Pen.Hint.Left, width: 300).Pin(Alignment.Left, 382, 0),
            row.Text("Value", pen: Pen.Hint, width: 150).Pin(Alignment.Right, -90, 0),
        ];
        return title;
    }
}
