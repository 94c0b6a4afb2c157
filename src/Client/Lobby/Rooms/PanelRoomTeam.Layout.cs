public partial class PanelRoomTeam
{
    const string Art = "Images/RoomScene/";
    const string LobbyArt = "Images/HomeScene/";
    /// <summary>
    /// The middle of the row of seats, left of the centre to make room for the record card at 382.
    /// </summary>
    const float SeatsCentre = -180;
    const float LineWidth = 290;

    [Scene(RoomScenes.Team)]
    static void Layout()
    {
        var (_, canvas, popups) = Look.Scene();
        canvas.Backdrop("Image", Art + "background");

        var root = canvas.Group("PanelRoom").Fill();
        // Added before the parts are laid out, because the LayOut methods fill its fields and wire
        // its handlers. SetupUI relies on equipBtn and notifyTrain being filled.
        var room = root.Add<PanelRoomTeam>();
        room.LayOutTools(root.Group("PanelLeft_1", 560, 72).Pin(Alignment.BottomLeft, 304, 54), PopupListMap.Build(popups));
        room.LayOutSeats(root.Group("Slots"));
        room.LayOutRight(root.Group("PanelRightTeam", 350, 640).At(382, 0));

        room.notifyTrain = root.Panel("NotifyTrain", Surface.Glass, 700, 44).At(SeatsCentre, 204).Hidden().Node;
        room.notifyTrain.Text("Text", Look.Term("Room_Ghichuluyentap"), Pen.Small).Fill(14, 2, 14, 2);
        // The title is empty here; OnCreate writes the room's title into labelRoom.
        room.labelRoom = root.Header("", room.close);
        TopBarController.Build(canvas, TopBarController.WithStamina);
    }

    void LayOutSeats(Node parent)
    {
        var isPair = Room.currTypePlay is RoomModel.TEAM or RoomModel.CARD_BATTLE;
        // Number of seats, distance between their centres, and scale. A seat is 220 wide: at 1.1
        // it takes 242 of the 300, at 0.82 about 180 of the 186, so a larger scale needs a larger
        // pitch.
        var (count, pitch, scale) = isPair ? (2, 300, 1.1f) : (4, 186, 0.82f);
        foreach (var index in Enumerable.Range(0, count))
        {
            var name = index == 0 ? "Slot1" : $"Slot1 ({index + 1})";
            // The index handed to the handlers must equal the seat's position in slot, since
            // SlotClick and KickMember look it up there.
            var seat = SlotRoomController.Build(parent, name, () => SlotClick(index), InviteClick, () => KickMember(index)).Node;
            // Subtracting half of count - 1 centres the row: two seats stand at -330 and -30, four
            // at -459, -273, -87 and 99. The 2f matters, as whole-number division would shift the
            // row.
            seat.At(SeatsCentre + (index - (count - 1) / 2f) * pitch, isPair ? -18 : -44).LocalScale = new Vector2(scale);
            slot.Add(seat);
        }
    }

    void LayOutTools(Node tools, PopupListMap maps)
    {
        tools.AsRow(18, Alignment.Left);
        // Both forms keep the name "Chat_Btn" and the same handler, so the badge below can hang on
        // either.
        var chat = Room.currTypePlay == RoomModel.TEAM
            ? LayoutContentChat.Build(tools).Sized(320, 70).ClickArea("Chat_Btn", ChatClick)
            : Tool("Chat_Btn", "icon_chat", "Room_Trochuyen", ChatClick);
        notifyChat = chat.Node.Badge("Notify").Node.Hidden();
        Tool("Invite_Btn", "icon_invite", "Room_Moiban", InviteClick);
        Tool("Friend_Btn", "icon_friends", "Lobby_Banbe", FriendClick);
        Tool("Equip_Btn", "icon_equip", "Lobby_Trangbi", showEquip);

        var map = Tool("Map_Btn", "icon_map", "Room_Bando", maps.init).Node;
        var chosen = map.Picture("Chosen", "Look/slot_Gold", 72).Hidden().Node;
        // Puts the golden frame behind the tool's other children, which it would otherwise cover.
        chosen.MoveToBack();
        // The cover is a child of the hidden frame, so it appears only together with it.
        map.Add<ChosenMap>().cover = chosen.Picture("Cover", size: 58);
        // Kept in a field because SetupUI shows this button in TEAM rooms only.
        equipBtn = Tool("Items_Btn", "icon_items", "Room_Vatpham", EquipClick).Node;

        Button Tool(string name, string picture, string term, Action onClick) =>
            tools.PictureButton(name, LobbyArt + picture, Look.Term(term), onClick, 72);
    }

    void LayOutRight(Node panel)
    {
        var card = panel.Panel("Bgr", Surface.Parchment, 350, 456).At(0, -18).Node;
        card.Title(Look.Term("Room_Thanhtich"), 320);
        card.Rays("Rays", 230).At(0, 112);
        // Hidden until SetInfoRank has a member whose rank it can show.
        icon_rank = card.Picture("Rank", size: 132).At(0, 116).Hidden();
        icon_rank.Clickable(viewRankDetail);
        nameInfo_txt = card.Text("RankName", pen: Pen.Heading, width: LineWidth).At(0, 36);
        LayOutRecord(card.Group("InfoOther", LineWidth, 210).At(0, -94));

        // The caption follows the role known at layout; ShowRole writes it again when a status or
        // a departure may have changed the host.
        var start = panel.Button("ButtonStart", Terms.Get(Room.isHost() ? "Batdau" : "Sansang"), Tone.Orange, startGame)
            .At(0, -283, 260, 66).WithIcon(Sign.Play);
        txt_Play = start.Label;
        txt_Play.FontSize = 28;
    }

    void LayOutRecord(Node record)
    {
        trophy_txt = Line(record, "Trophy", Look.Term("Room_Socup"), 84).Value;
        (labelPercentWin, percent_win_txt) = Line(record, "LabelPercent", "", 38);

        // This group and "Other" below share the same place. SetInfoRank hides both and then shows
        // one: this for the player's own record, the other for somebody else's.
        panelWinLose = record.Group("WinLose").Hidden();
        m_TxtWinConsMe = Line(panelWinLose, "Streak", Look.Term("Room_Chuoithang"), -8).Value;
        win_txt = Tally("Win", "Room_Thang", Tone.Green, -74);
        lose_txt = Tally("Lose", "Room_Thua", Tone.Red, 74);

        m_TxtWinConsOther = Line(record.Group("Other"), "Streak", Look.Term("Room_Chuoithang"), -8).Value;
        // The label's parent is its "Streak" line, so the caption and the strips vanish with the
        // value. ShowOthersRecord switches the same node on.
        m_TxtWinConsOther.Node.Parent!.Active = false;

        Label Tally(string name, string term, Tone tone, float x)
        {
            // Tiles 140 wide at -74 and 74 leave a gap of 8 between them.
            var tile = panelWinLose.Group(name, 140, 66).At(x, -68).Dress(Look.Art(tone)).Node;
            tile.Text("Label", Look.Term(term), Pen.Small with { Size = 16 }, 120).At(0, 17);
            return tile.Text("Value", "0", width: 120).At(0, -7);
        }
    }

    /// <summary>A caption and its value. The training room borrows the looks of "Image (2)" and "Panel" for its own cells.</summary>
    static (Label Caption, Label Value) Line(Node parent, string name, Words words, float y)
    {
        var line = parent.Group(name, LineWidth, 40).At(0, y);
        var strip = line.Group("Image (2)").Fill().Dress(Look.Art(Art + "cell_on")).Node;
        // The insets fit together on the width of 290: the caption ends at 172, this darker part
        // at 178, and the value starts at 184. Changing LineWidth or one inset means checking the
        // others.
        strip.Group("Panel").Fill(0, 0, 112, 0).Dress(Look.Art(Art + "cell_off"));
        return (
            line.Text("Label", words, Pen.Ink.Left with { Size = 20 }).Fill(14, 2, 118, 2),
            line.Text("Value", "0", Pen.Body with { Size = 22 }).Fill(184, 2, 8, 2));
    }
}
