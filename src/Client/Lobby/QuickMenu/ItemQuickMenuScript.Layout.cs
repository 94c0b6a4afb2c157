public partial class ItemQuickMenuScript
{
    /// <summary>
    /// Serves as the cell template of the menu's right column; it only wires the fields, and
    /// fillData supplies the picture and texts later.
    /// </summary>
    public static Node Layout() => Look.RowCard<ItemQuickMenuScript>(584, 98, (entry, card) =>
    {
        entry.m_ImgMenu = card.Picture("Icon", size: 72).Pin(Alignment.Left, 52, 2);
        entry.m_TxtNameMenu = card.Text("Name", pen: Pen.Heading.Left).Fill(100, 8, 150, 54);
        entry.m_TxtDescMenu = card.Text("Desc", pen: Pen.Hint.Left with { Size = 17 }).Fill(100, 42, 150, 10);
        // The button stays clickable for entries that lead nowhere.
        card.Button("Go", Look.Term("Lobby_Dingay"), Tone.Green, entry.onDoSomething).Sized(128, 56).Pin(Alignment.Right, -78, 2);
    });
}
