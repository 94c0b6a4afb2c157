public partial class FriendController
{
    const float ListWidth = 1010;
    const float TabWidth = 190;
    /// <summary>
    /// Two rows of 480 fit side by side in the list width of 1010, with 50 left over.
    /// </summary>
    static readonly Vector2 RowSize = new(480, 100);

    [Template(GameSelectScene.FriendsTemplate)]
    static Node Layout() => Look.Window<FriendController>(1060, 570, fill: (popup, box) =>
    {
        popup.content = box;
        box.Title(Look.Term("Banbe_Tieude"));
        box.CloseButton(popup.CloseClick);

        popup.tabGroup = box.Row("TabGroup", 6).Pin(Alignment.TopLeft, 410, -50);
        Tab(popup.tabGroup, "TabFriend", TAB_FRIEND, "Banbe_Danhsach");
        Tab(popup.tabGroup, "TabSocial", TAB_FRIEND_FB, "Banbe_Mangxahoi");
        var requests = Tab(popup.tabGroup, "TabRequests", TAB_ANWSER_ADD_FRIEND, "Banbe_Loimoi");
        // The dot starts hidden and is kept in a field so that the controller can show it.
        popup.iconNotifyRequestFriend = requests.Badge("Dot").Node.Hidden();
        Tab(popup.tabGroup, "TabAdd", TAB_ADD_FRIEND, "Banbe_Themban");

        var count = box.Picture("Count", Sign.User, 34).Pin(Alignment.TopRight, -150, -50).Node;
        popup.limit_txt = count.Text("Value", pen: Pen.Body.Left, width: 110).Pin(Alignment.Left, 90, 0);

        // The margins of 84 and 60 leave 426 of the window's 570, exactly the height of the
        // friends list inside.
        popup.panelFriend = box.Group("PanelFriend").Fill(24, 84, 24, 60);
        popup.scrollRectFriend = popup.panelFriend.PoolGrid("Friends", ListWidth, 426, RowSize, ItemFriendController.Layout);
        popup.scrollRectFriend.Node.At(0, 0);
        popup.scrollRectFriend.WhenEmpty(Look.Term("Chuacobanbe"));
        // WhenEmpty must run first, since the "Empty/Text" node is looked up without a null check.
        // The Localize is kept so that the notice can be changed later.
        popup.emptyNotice = popup.scrollRectFriend.Node.Find("Empty/Text")!.Require<Localize>();
        popup.connectFbBtn = popup.panelFriend.Button("Connect", Look.Term("Banbe_Ketnoi"), Tone.Blue, popup.ConnectToFb)
            .Sized(240, 60).WithIcon(Sign.User).Pin(Alignment.Bottom, 0, 40).Node.Hidden();

        // Shares its margins with the friends panel and starts hidden, so the window first shows
        // the friends list.
        popup.panelAddFriend = box.Group("PanelAddFriend").Fill(24, 84, 24, 60).Hidden();
        var search = popup.panelAddFriend.Group("Search", ListWidth, 64).Pin(Alignment.Top, 0, -32).AsRow(12);
        popup.selectType = search.Dropdown("SelectType", _ => popup.DropDownEvent(), 200);
        // The order gives the index its meaning: 0 searches by name, 1 by id.
        popup.selectType.SetOptions([Terms.Get("Banbe_Theoten"), Terms.Get("Banbe_TheoID")]);
        popup.nameFind = search.Input("NameFind", limit: 30, width: 560);
        search.Button("Find", Look.Term("Banbe_Timkiem"), Tone.Green, popup.FindFriendClick).Sized(190, 60).WithIcon(Sign.Search);
        popup.scrollRectAddFriend = popup.panelAddFriend.PoolGrid("Found", ListWidth, 346, RowSize, ItemFriendController.Layout);
        // 173 is half the list's height of 346, which rests it on the panel's lower edge. With the
        // 64 of the search row, 16 of the panel's 426 stay free between them.
        popup.scrollRectAddFriend.Node.Pin(Alignment.Bottom, 0, 173);
        popup.scrollRectAddFriend.WhenEmpty(Look.Term("Banbe_Timbanmoi"));

        box.Text("Tip", Look.Term("Banbe_Meo"), Pen.Hint, 1000).Pin(Alignment.Bottom, 0, 32);
    });

    /// <summary>
    /// Returns the node and not the script, because the request tab still needs a badge attached to
    /// it. The id stored in the TabButton is what later tells the tabs apart.
    /// </summary>
    static Node Tab(Node row, string name, int id, string term)
    {
        var tab = row.Tab(name, Look.Term(term), width: TabWidth);
        var script = tab.Node.Add<TabButton>(made => (made.id, made.idImageTab) = (id, 1));
        tab.Clicked.Bind(script.BtnOnClick);
        return tab.Node;
    }

    /// <summary>
    /// Binds the tabs in code because Layout gives them only their ids. Each handler reads its own
    /// tab's id when clicked and passes it to TabOnClick.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var tab in Tabs)
            tab.onClick = new CallFunc(() => TabOnClick(tab.id));
    }
}
