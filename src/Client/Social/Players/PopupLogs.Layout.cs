public partial class PopupLogs
{
    /// <summary>
    /// Builds the window around a list with its own text for when it is empty. m_vGroupTrans is the
    /// list's content node, not the list itself, so rows belong under it.
    /// </summary>
    [Template(TemplatePath)]
    static Node Layout() => Look.Window<PopupLogs>(900, 560, entrance: Entrance.Rise, fill: (popup, box) =>
    {
        popup.m_Bounds = box;
        box.Title(Look.Term("Lichsu_Tieude"));
        box.CloseButton(popup.close);
        var list = box.List("Battles", 840, 470).WhenEmpty(Look.Term("Lichsu_Trong"));
        list.Node.At(0, -30);
        popup.m_vGroupTrans = list.Content;
    });
}

public partial class CellLog
{
    const float Width = 800;

    /// <summary>
    /// Builds one battle's row as a column: a head that is always there and, below it, a part for
    /// the details that starts folded.
    /// </summary>
    [Template(PopupLogs.CellTemplate)]
    static Node Layout()
    {
        var root = new Node("CellLog") { Size = new Vector2(Width, 110) };
        var cell = root.Add<CellLog>();
        // The width stays at 800 while the height follows the content, so the row can grow when
        // the details unfold.
        root.AsColumn(6).Hugging(width: false);
        var head = root.Panel("Head", Surface.Card, Width, 110).Node;
        // The column arranges its children by their preferred size, so the head states its 110
        // here as well as in the panel.
        head.Add<LayoutElement>().PreferredHeight = 110;
        cell.m_Character = head.Figure("Figure", 0.55f);
        cell.m_Character.Node.Pin(Alignment.Left, 70, -34);
        cell.m_Status = head.Text("Status", pen: Pen.Title.Left, width: 140).Pin(Alignment.Left, 210, 18);
        cell.m_Type = head.Text("Type", pen: Pen.Body.Left, width: 140).Pin(Alignment.Left, 210, -24);
        cell.m_Time = head.Text("Time", pen: Pen.Hint.Left, width: 180).Pin(Alignment.Left, 380, -24);
        var gains = head.Row("Gains", 10).Pin(Alignment.Right, -290, 14);
        cell.m_Exp = Gain(gains, "Exp", "Images/Common/Icon/icon_star");
        cell.m_Gold = Gain(gains, "Gold", "Images/Common/Icon/gold");
        cell.m_Trophy = Gain(gains, "Trophy", "Images/Common/Icon/trophy");
        cell.m_Button = head.RoundButton("Fold", Sign.Forward, Tone.Violet, cell.onShowDetail, 52);
        cell.m_Button.Node.Pin(Alignment.Right, -50, 0);
        // The button's own icon serves as the right arrow. If there is none, an empty group takes
        // its place, so m_ArrowRight is never null.
        cell.m_ArrowRight = cell.m_Button.Node.Find("Icon") ?? cell.m_Button.Node.Group("ArrowRight");
        cell.m_ArrowRight.Name = "ArrowRight";
        cell.m_ArrowDown = cell.m_Button.Node.Picture("ArrowDown", Sign.Down, 28).Node;
        cell.m_Expand = root.Column("Expand", 4, Width);
        // An inactive part takes no room in the column, so a folded row is only as tall as its
        // head.
        cell.m_Expand.Active = false;
        return root;
    }

    /// <summary>
    /// Returns only the value's label. In the cell of 120 the icon covers 1 to 31 and the text 36
    /// to 120, so a wider text would run out of the cell.
    /// </summary>
    static Label Gain(Node row, string name, string icon)
    {
        var cell = row.Group(name, 120, 40);
        cell.Picture("Icon", icon, 30).Pin(Alignment.Left, 16, 0);
        return cell.Text("Value", pen: Pen.Body.Left, width: 84).Pin(Alignment.Left, 78, 0);
    }
}

public partial class CellLogsDetail
{
    /// <summary>
    /// One player's line among the details, 760 wide so that it fits inside the row's 800. The
    /// button's node is kept in m_AddFriend so that it can be switched on its own.
    /// </summary>
    [Template(CellLog.DetailTemplate)]
    static Node Layout() => Look.RowCard<CellLogsDetail>(760, 76, (line, card) =>
    {
        card.Add<LayoutElement>().PreferredHeight = 76;
        line.m_Character = card.Figure("Figure", 0.4f);
        line.m_Character.Node.Pin(Alignment.Left, 60, -26);
        line.m_TextName = card.Text("Name", pen: Pen.Body.Left).Fill(120, 10, 300, 10);
        line.m_Status = card.Text("Status", pen: Pen.Heading, width: 120).Pin(Alignment.Right, -220, 0);
        line.m_AddFriend = card.RoundButton("AddFriend", Sign.Plus, Tone.Blue, line.addFriend, 50).Pin(Alignment.Right, -50, 0).Node;
    });
}
