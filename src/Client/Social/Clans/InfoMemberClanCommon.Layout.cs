public partial class InfoMemberClanCommon
{
    static readonly Pen Caption = Pen.Small with { Size = 18 };

    /// <summary>
    /// The template is registered under the path that MemberClanController.ItemMemberClick opens,
    /// so both must keep using the same constant.
    /// </summary>
    [Template(MemberClanController.CardPath)]
    static Node Layout() => Look.Window<InfoMemberClanCommon>(960, 520, fill: (card, box) =>
    {
        // Init slides this box in and CloseOnCLick slides it out, so it has to be kept on the
        // card.
        card.content = box;
        box.Title(Look.Term("Clan_Thongtinthanhvien"), 420);
        box.CloseButton(card.CloseOnCLick);
        card.LayOutPortrait(box.Panel("Player", Surface.Well, 340, 430).Pin(Alignment.Left, 190, -24).Node);
        card.LayOutRecord(box.Panel("Record", Surface.Card, 560, 260).Pin(Alignment.TopRight, -310, -214).Node);
        card.LayOutActions(box.Group("Actions", 560, 110).Pin(Alignment.BottomRight, -310, 86));
    });

    void LayOutPortrait(Node panel)
    {
        var frame = panel.Picture("Avatar", "Images/HomeScene/portrait", 84).Pin(Alignment.TopLeft, 56, -54).Node;
        iconAvatar = frame.Picture("Picture", size: 66);
        screenName = panel.Text("Name", pen: Pen.Heading.Left).Fill(108, 18, 14, 360);
        userId = panel.Text("UserId", pen: Caption.Left).Fill(108, 58, 14, 332);
        mPlayerControl = panel.Figure("Figure", 1.3f);
        mPlayerControl.Node.At(0, -30);
        var level = panel.Group("Level", 310, 40).Pin(Alignment.Bottom, 0, 36);
        // The label is created inside the badge and fills it, which keeps the number centred on
        // the badge wherever that is moved.
        labelLevel = level.Picture("Badge", "Look/knob_gold", 44).Pin(Alignment.Left, 22, 0).Node.Text("Value", pen: Pen.Small).Fill();
        var bar = level.Group("Bar", 250, 28).Pin(Alignment.Right, -125, 0).Bar("Exp", Tone.Green);
        (processLevel, labelExp) = (bar.Fill, bar.Text);
    }

    void LayOutRecord(Node panel)
    {
        // Three cells of 170 with two gaps of 8 make 526 of the 530 width, and two rows of 104
        // with one gap make 216 of 230. The six cells fill the grid exactly in the order they are
        // created, so a seventh would start a third row outside it.
        var grid = panel.Group("Figures", 530, 230).At(0, 0).AsGrid(new(170, 104), 8);
        labelPosition = Figure(grid, "Position", "Clan_Chucvu", Look.Gold);
        labelVip = Figure(grid, "Vip", "Clan_Vip", Look.Sky);
        // The trophy cell is built by hand because its value stands beside an icon, whereas Figure
        // makes a cell with a centred value only.
        var trophy = grid.Panel("Trophy", Surface.Well, 170, 104).Node;
        trophy.Text("Caption", Look.Term("Cup"), Caption, 150).Pin(Alignment.Top, 0, -22);
        trophy.Picture("Icon", "Images/Common/Icon/trophy", 30).Pin(Alignment.Left, 36, -16);
        labelTrophy = trophy.Text("Value", pen: Pen.Body.Left, width: 100).Pin(Alignment.Left, 104, -16);
        labelCongHien = Figure(grid, "Dedication", "Clan_Conghien", Look.Good);
        labelMuster = Figure(grid, "Muster", "Clan_Solandiemdanh", Look.Good);
        var role = grid.Panel("Role", Surface.Well, 170, 104).Node;
        role.Text("Caption", Look.Term("Clan_Doichucvu"), Caption, 150).Pin(Alignment.Top, 0, -22);
        // The callback drops its argument, since DropDownEvent reads the dropdown's Value itself.
        positionMember = role.Dropdown("PositionMember", _ => DropDownEvent(), 162);
        positionMember.Node.At(0, -16);
    }

    /// <summary>
    /// Takes the key of a term, not the caption's words, and returns only the value label. The
    /// caption is settled here, while Init fills the value.
    /// </summary>
    static Label Figure(Node grid, string name, string term, Color color)
    {
        var cell = grid.Panel(name, Surface.Well, 170, 104).Node;
        cell.Text("Caption", Look.Term(term), Caption, 150).Pin(Alignment.Top, 0, -22);
        return cell.Text("Value", pen: Pen.Heading with { Color = color }, width: 150).At(0, -16);
    }

    void LayOutActions(Node row)
    {
        // A leader facing a member who is not a friend, with a new role chosen, sees all four: they must fit the row together.
        var buttons = row.Row("Buttons", 8).At(0, 0);
        // The widths 146 + 96 + 138 + 156 = 536 and three gaps of 8 make 560, exactly the width of
        // the Actions group. Widening any button means narrowing another.
        AddFriendBtn = buttons.Button("AddFriend", Look.Term("Clan_Ketban"), Tone.Blue, AddFriendOnClick).Sized(146, 60).WithIcon(Sign.Plus).Node;
        // Save starts hidden and appears only through DropDownEvent, once the chosen role differs
        // from the current one.
        SaveBtn = buttons.Button("Save", Look.Term("Clan_Luu"), Tone.Green, SaveClick).Sized(96, 60).Node.Hidden();
        KickBtn = buttons.Button("Kick", Look.Term("Clan_Kich"), Tone.Red, KickClick).Sized(138, 60).WithIcon(Sign.Exit).Node;
        GiveBtn = buttons.Button("Give", Look.Term("Clan_Tangqua"), Tone.Orange, GiveClick).Sized(156, 60).WithIcon(Sign.Heart).Node;
    }
}
