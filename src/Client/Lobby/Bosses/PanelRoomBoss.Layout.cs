public sealed partial class PanelRoomBoss
{
    const string LobbyArt = "Images/HomeScene/";
    static readonly Vector2 Card = new(ItemMapBossController.Width, ItemMapBossController.Height);

    [Scene(SceneName)]
    static void Layout()
    {
        var (_, canvas, _) = Look.Scene();
        // The name matters: ItemMapBossController.Init looks for an active node called "Script" to
        // find the room that its click opens a map in.
        var root = canvas.Group("Script").Fill();
        var room = root.Add<PanelRoomBoss>();
        room.bgr_map_boss = root.Backdrop("Background", NormalBackdrop);

        room.tabGroup = root.Group("Tabs", 360, 52).Pin(Alignment.TopLeft, 220, -104).AsRow(10, Alignment.Left);
        // The tab's id is the mode itself, which SetupUI passes to MapTypeClick.
        foreach (var (id, term) in new[] { (MapBossController.MAP_NORMAL, "Boss_Thuong"), (MapBossController.MAP_SUPER, "Boss_Sieukho") })
        {
            var tab = room.tabGroup.Tab($"Tab_{id}", Look.Term(term), width: 170);
            tab.Clicked.Bind(tab.Node.Add<TabButton>(button => button.id = id).BtnOnClick);
        }

        // The order is fixed by the modes: MapTypeClick takes the pager at mode - 1, so normal (1)
        // is first and super (2) second.
        room.listMapBoss = [Pager(root, "MapBossNormal"), Pager(root, "MapBossSuper")];
        room.LayOutSeats(root.Panel("Party", Surface.Glass, 240, 420).Pin(Alignment.Right, -136, -16).Node);
        room.LayOutTools(root.Group("Tools", 560, 72).Pin(Alignment.BottomLeft, 304, 54));
        room.labelRoom = root.Header(Look.Term("Boss_Thamhiem"), room.close);
        TopBarController.Build(canvas, TopBarController.WithStamina);
    }

    static MapBossController Pager(Node root, string name)
    {
        // Both pagers start hidden, and MapTypeClick shows the one of the chosen mode.
        var slider = root.Carousel(name, Card, margin: 4).Pin(Alignment.Left, 444, -16).Hidden();
        return slider.Node.Add<MapBossController>(pager =>
            (pager.slider, pager.layoutRect) = (slider, slider.Node.Require<ScrollView>().Content));
    }

    /// <summary>
    /// Places four half-size seats in two rows of two: indexes 0 and 1 at the top, 2 and 3 below,
    /// with even ones on the left.
    /// </summary>
    void LayOutSeats(Node party)
    {
        foreach (var index in Enumerable.Range(0, 4))
        {
            var name = index == 0 ? "Slot1" : $"Slot1 ({index + 1})";
            // The loop variable is new in each pass, so a seat's kick handler keeps its own index.
            var seat = SlotRoomController.Build(party, name, null, InviteClick, () => KickMember(index)).Node;
            seat.At(index % 2 == 0 ? -58 : 58, index < 2 ? 96 : -100).LocalScale = new Vector2(0.5f);
            slot.Add(seat);
        }
    }

    void LayOutTools(Node tools)
    {
        tools.AsRow(18, Alignment.Left);
        notifyChat = Tool("Chat_Btn", "icon_chat", "Room_Trochuyen", ChatClick).Node.Badge("Notify").Node.Hidden();
        Tool("Invite_Btn", "icon_invite", "Room_Moiban", InviteClick);
        // The label is kept because OnFrame rewrites it with the state of the friends' support.
        labelFriend = Tool("Friend_Btn", "icon_friends", "Moibanbe", FriendClick).Label;
        equipBtn = Tool("Items_Btn", "icon_items", "Room_Vatpham", EquipClick).Node.Hidden();

        Button Tool(string name, string picture, string term, Action onClick) =>
            tools.PictureButton(name, LobbyArt + picture, Look.Term(term), onClick, 72);
    }
}
