/*
 * Presents one gate, draws its two rankings and carries the player's wish to join it to the
 * server. InitPopup names the gate and tells the list how to fill its cells; the two SetDataRank
 * methods then turn ranking packets into rows, and TabOnClick draws whichever ranking is chosen.
 * The player's own standings are kept in the shared WarClanUserModel, while the other rows belong
 * to the popup. JoinGate only sends a request: the room is recorded and its scene loaded when the
 * answer reaches ProcessKEvent.
 */
using static NetConstants;

/// <summary>
/// A gate of the clan-war map before the player joins it: its rewards and VIP rewards, its top clans and players with the
/// rule of each ranking, and the join that leads to its war room. The map makes it once and shows it again for each gate.
/// </summary>
public sealed partial class PopupInfoGateController : GameStateListener
{
    public const string TemplatePath = "Prefabs/WarClanScene/PopupInfoGateWarClan";
    public const string RoomScene = "RoomWarClanScene";
    public const int TAB_RANK_CLAN = 0;
    public const int TAB_RANK_PERSONAL = 1;

    public static string RuleClan => Terms.Get("War_Luatbang");
    public static string RulePersonal => Terms.Get("War_Luatcanhan");
    public static string LabelClan => Terms.Get("War_XHbang");
    public static string LabelPersonal => Terms.Get("War_XHcuatoi");

    const float RewardSide = 100;

    public Label title = null!;
    public Label descr = null!;
    public Node panelReward = null!;
    public Node panelRewardVIP = null!;
    public Node content = null!;
    public Node tabGroup = null!;
    public int tabCurr;
    public VerticalPoolGroup layoutRank = null!;
    /// <summary>
    /// Cleared and refilled in place with each ranking packet. The own clan's row is not among
    /// these; it is read into War.rankClanMe.
    /// </summary>
    public List<RankTopWarClanModel> lstRankClan = [];
    public List<RankTopWarClanModel> lstRankPerson = [];
    public Label labelXH = null!;
    public Label xh_txt = null!;
    public Label score_txt = null!;
    /// <summary>
    /// The gate now shown, which is also taken as the room joined when the server's answer comes.
    /// </summary>
    public int idRoom;
    public string msgChange = "";

    static WarClanUserModel War => UserModel.getInstance().warClan;

    public void InitPopup(int roomId, string nameRoom, string nameClan, List<RewardModel> lstReward, List<RewardModel> lstRewardVIP, string msg)
    {
        msgChange = msg;
        // The handler is assigned and not added, so showing the popup again replaces it and one
        // click still calls TabOnClick once.
        foreach (var tab in Tabs)
            tab.onClick = new CallFunc(() => TabOnClick(tab.id));

        layoutRank.howToUseCellData((cell, data) => cell.Require<ItemRankWarController>().Intit((RankTopWarClanModel)data));
        title.Text = RichText.Escape(nameRoom);
        War.nameRoom = nameRoom;
        idRoom = roomId;
        PopupGift.initPopupGift(lstReward, panelReward, RewardSide, RewardSide, needName: false);
        PopupGift.initPopupGift(lstRewardVIP, panelRewardVIP, RewardSide, RewardSide, needName: false);
        Node.Active = true;
        this.SlideIn(content);
    }

    public void SetDataRankTopClan(ListCommonVector list)
    {
        // The first row is the own clan's standing and the rest are the ranking, so 11 rows give
        // 10 places. An empty packet leaves the last ranking as it was.
        if (list.aVector.Count == 0)
            return;

        lstRankClan.Clear();
        ReadRow(list.aVector[0], War.rankClanMe);
        lstRankClan.AddRange(list.aVector.Skip(1).Select(row => ReadRow(row, new RankTopWarClanModel())));
        // Clan rows always bring their tab to the front, whereas personal rows are redrawn only if
        // their tab is already open.
        TabOnClick(TAB_RANK_CLAN);
    }

    public void SetDataRankTopPerson(ListCommonVector list)
    {
        if (list.aVector.Count == 0)
            return;

        lstRankPerson.Clear();
        ReadRow(list.aVector[0], War.rankMe);
        // Only the personal row has this third number; a row with just two gives 0.
        War.rankMe.lien_thang = (int)list.aVector[0].aNumber.ElementAtOrDefault(2);
        lstRankPerson.AddRange(list.aVector.Skip(1).Select(row => ReadRow(row, new RankTopWarClanModel())));
        if (tabCurr == TAB_RANK_PERSONAL)
            TabOnClick(TAB_RANK_PERSONAL);
    }

    public void TabOnClick(int tab)
    {
        tabCurr = tab;
        foreach (var button in Tabs)
        {
            button.Node.Require<Button>().ShowChosen(button.id == tab);
            if (button.id == tab)
                button.TabShowImage();
            else
                button.TabHideImage();
        }

        var (rows, own, label, rule) = tab switch
        {
            TAB_RANK_CLAN => (lstRankClan, War.rankClanMe, LabelClan, RuleClan),
            TAB_RANK_PERSONAL => (lstRankPerson, War.rankMe, LabelPersonal, RulePersonal),
            _ => (null, null, "", ""),
        };
        // An unknown id has by now changed tabCurr and the tabs' looks, but the list and texts
        // keep what they showed.
        if (rows == null || own == null)
            return;

        layoutRank.setAdapter(rows, toFirst: true);
        labelXH.Text = label;
        xh_txt.Text = RichText.Escape(own.stt);
        score_txt.Text = $"{own.score}";
        descr.Text = rule;
    }

    public void JoinGate()
    {
        // A room id of 0 or less counts as none. With room 4 held, gate 7 asks first; gate 4, or
        // any gate with no room held, is joined at once.
        if (War.myRoomId > 0 && War.myRoomId != idRoom)
        {
            // Copied because the popup is used again for other gates: the confirmation joins the
            // gate it asked about even if idRoom has changed since.
            var gate = idRoom;
            Util.ShowConfirm(msgChange, new CallFunc(() => Game.GetInstance().session.JoinRoomWarClan(gate)), ok: Terms.Get("Dongy"), no: Terms.Get("Huy"));
            return;
        }

        Game.GetInstance().session.JoinRoomWarClan(idRoom);
    }

    /// <summary>
    /// The node is switched off by the slide's callback, so the movement is seen to its end and the
    /// popup remains for the next gate.
    /// </summary>
    public void CloseClick() => this.SlideOut(content, new CallFunc(() => Node.Active = false));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // A hidden popup ignores the answer, since its idRoom may belong to a gate the player has
        // closed.
        if (eventId != JOIN_ROOM_WAR_CLAN || !Node.Active)
            return;

        var numbers = K2Socket1.parse<CommonVector>(data).aNumber;
        War.myRoomId = idRoom;
        (War.timeWarClan, War.timeWaitWarClan) = (numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1));
        loadScene(RoomScene);
    }

    /// <summary>[points, id] [place, name]: a gate's ranking row, the clan's or the player's.</summary>
    public static RankTopWarClanModel ReadRow(CommonVector row, RankTopWarClanModel into)
    {
        // Missing numbers become 0 and missing texts empty, so a short row does not throw. Filling
        // the given object lets the shared model be updated in place.
        into.score = (int)row.aNumber.ElementAtOrDefault(0);
        into.itemId = (int)row.aNumber.ElementAtOrDefault(1);
        into.stt = row.aString.ElementAtOrDefault(0) ?? "";
        into.nameItem = row.aString.ElementAtOrDefault(1) ?? "";
        return into;
    }

    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);
}
