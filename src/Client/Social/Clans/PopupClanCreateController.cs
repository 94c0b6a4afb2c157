/*
 * Drives a popup of four tabs. OnStart tells the three pools how to fill their rows, then opens
 * the current tab. TabOnclick shows the tab's panel and either reuses the list it holds or asks
 * the server for one. Requests return nothing: each answer arrives later in ProcessKEvent, which
 * parses it, replaces the matching list and hands it to its pool. Founding or joining a clan ends
 * with CLAN_STATUS, where EnterHall copies the clan into the shared UserModel and changes the
 * scene.
 */
using static NetConstants;

/// <summary>
/// The clan finder, for a player without a clan: suggested clans, founding one, searching by name or id, and the clan
/// ranking. When the server takes the player in, push 165 fills the clan and the hall is loaded.
/// </summary>
public partial class PopupClanCreateController : GameStateListener
{
    public const string TemplatePath = "Prefabs/ClanScene/PopupClanCreate";

    public const int TAB_SUGGEST = 0;
    public const int TAB_CREATE_CLAN = 1;
    public const int TAB_FIND = 2;
    public const int TAB_RANK_TOP = 3;

    public const int SEARCH_NAME = 0;
    public const int SEARCH_ID = 1;

    const float ToastSeconds = 2;

    public VerticalPoolGroup poolClanSuggest = null!;
    public VerticalPoolGroup poolClanFind = null!;
    public VerticalPoolGroup poolRankClan = null!;
    public Node tabGroup = null!;
    public Node panels = null!;
    public InputField nameFind = null!;
    public Dropdown selectTypeSearch = null!;
    public Label costCreateClan = null!;
    public int typeSearch = SEARCH_NAME;
    public List<object> listRankTop = [];
    public List<object> listClanSuggest = [];
    public InputField nameClan = null!;
    public InputField slogan = null!;
    public Image iconClan = null!;
    public Node content = null!;
    public int currTab = TAB_SUGGEST;
    /// <summary>
    /// Goes out with CreateClan, so a player who never opens the flag picker founds the clan with
    /// flag 1.
    /// </summary>
    public int currIdFlag = 1;
    public RankTitleScript m_RankTitle = null!;

    /// <summary>What the search found, the one clan of the last reply.</summary>
    List<object> found = [];

    static K2Socket1 Session => Game.GetInstance().session;

    static UserModel User => UserModel.getInstance();

    IEnumerable<TabButton> Tabs => tabGroup.GetAllInChildren<TabButton>(includeHidden: true);

    protected override void OnStart()
    {
        poolClanSuggest.howToUseCellData(FillClan);
        poolClanFind.howToUseCellData(FillClan);
        poolRankClan.howToUseCellData((cell, data) =>
        {
            // The cast must name the exact tuple type that the CLAN_TOP case boxes. Changing one
            // side alone throws an InvalidCastException when a row is filled.
            var (stt, columnId, clan) = ((int, int, ProtoClan))data;
            cell.Require<ItemRankTopClan>().fillData(columnId, stt, clan);
        });

        // Term keys indexed by the tab's id, so their order follows the TAB_ constants: id 2,
        // TAB_FIND, reads "timkiem". A tab with an id above 3 needs a key here, or the lookup
        // throws.
        string[] names = ["goiy", "thanhlap", "timkiem", "Title_Xephang"];
        foreach (var tab in Tabs)
        {
            tab.lable?.Text = Terms.Get(names[tab.id]);
            var id = tab.id;
            tab.onClick = new CallFunc(() => TabOnclick(id));
        }

        costCreateClan.Text = $"{BombConstant.COST_GEM_CREATE_CLAN}";
        // Comes after the row fillers are registered, because opening a tab can load a pool at
        // once. In a new popup the suggestion list is still empty, so this sends the first
        // request.
        TabOnclick(currTab);
        this.SlideIn(content);
    }

    /// <summary>
    /// Fills a row of the suggestions or of the search result. joinCB is set on every fill, so that
    /// a cell given another clan joins that one and not the clan it showed before.
    /// </summary>
    void FillClan(Node cell, object data)
    {
        var row = cell.Require<ClanItemFindController>();
        var clan = (UserClanModel)data;
        row.Init(clan);
        row.joinCB = new CallFunc(() => JoinClan(clan.clanId));
    }

    /// <summary>
    /// Tabs are highlighted by their id, but panels are shown by position, so the panels must stand
    /// in the same order as the tabs. A tab beyond the last panel is only highlighted.
    /// </summary>
    public void TabOnclick(int id)
    {
        currTab = id;
        var tabs = Tabs.ToList();
        for (var i = 0; i < tabs.Count; i++)
        {
            var chosen = tabs[i].id == id;
            if (chosen)
                tabs[i].TabShowImage();
            else
                tabs[i].TabHideImage();

            if (i < panels.Children.Count)
                panels.Children[i].Active = chosen;
        }

        switch (id)
        {
            case TAB_RANK_TOP:
                m_RankTitle.fillData([Terms.Get("Hang"), Terms.Get("Bang"), Terms.Get("Capdo")]);
                // A ranking already received is shown again without a request for as long as this
                // popup lives. An empty list asks the server again on each visit to the tab.
                if (listRankTop.Count > 0)
                    poolRankClan.setAdapter(listRankTop, toFirst: true);
                else
                    Session.GetClanTop(RankTopScript.CLAN_LEVEL);
                break;
            case TAB_SUGGEST:
                if (listClanSuggest.Count > 0)
                    poolClanSuggest.setAdapter(listClanSuggest, toFirst: true);
                else
                    Session.ClanSuggestion();
                break;
        }
    }

    /// <summary>
    /// Asks even when suggestions are already held. The old rows stay until CLAN_SUGGESTION brings
    /// the new list.
    /// </summary>
    public void RefreshClick() => Session.ClanSuggestion();

    public void SelectIconClanClick() =>
        Util.OpenPopup<PopupGuildFlagClan>(PopupGuildFlagClan.TemplatePath).changflagCB = ChangeFlagClan;

    public void ChangeFlagClan(int id)
    {
        currIdFlag = id;
        iconClan.Sprite = Util.createIconClan(id);
    }

    public void JoinClan(int id) => Session.JoinClan(id);

    /// <summary>
    /// Checks name, slogan and gems in that order and stops at the first failure, so only one toast
    /// appears. A gem count equal to the cost passes. No gems are deducted here: the CLAN_CREATE
    /// answer sets the count.
    /// </summary>
    public void CreateClanClick()
    {
        if (nameClan.Text == "")
            Util.ShowToast(Terms.Get("Banchuanhaptenbang"), ToastSeconds);
        else if (slogan.Text == "")
            Util.ShowToast(Terms.Get("Banchuanhapkhauhieubang"), ToastSeconds);
        else if (User.gem < BombConstant.COST_GEM_CREATE_CLAN)
            Util.ShowToast(Terms.Get("Bankhongdukimcuonglapbang"), ToastSeconds);
        else
            Session.CreateClan(nameClan.Text, slogan.Text, currIdFlag);
    }

    /// <summary>A search empties the list first, so that finding nothing leaves it empty beside the server's toast.</summary>
    public void SearchClanClick()
    {
        var text = nameFind.Text;
        if (text == "")
        {
            Util.ShowToast(Terms.Get("Banchuanhapthongtintimkiem"), ToastSeconds);
            return;
        }

        // Uses the same number style as the int.Parse below, which therefore cannot throw. "12"
        // and "-12" pass, while "12a", " 12" and "2147483648", which overflows an int, end in the
        // toast.
        if (typeSearch == SEARCH_ID && !int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, null, out _))
        {
            Util.ShowToast(Terms.Get("Bannhapkitulaso"), ToastSeconds);
            return;
        }

        found = [];
        poolClanFind.setAdapter(found, toFirst: true);
        // The argument not searched by gets a filler: id 42 is sent as ("", 42), the name "abc" as
        // ("abc", -1).
        if (typeSearch == SEARCH_ID)
            Session.ClanSearch("", int.Parse(text, System.Globalization.NumberStyles.AllowLeadingSign));
        else
            Session.ClanSearch(text, -1);
    }

    public void DropDownEvent()
    {
        // The dropdown's index serves directly as the search type, so its options must stand in
        // the order of the SEARCH_ constants. Any other index leaves the type and the placeholder
        // unchanged.
        if (selectTypeSearch.Value is not (SEARCH_NAME or SEARCH_ID))
            return;

        typeSearch = selectTypeSearch.Value;
        (nameFind.Placeholder as Label)?.Text = Terms.Get(typeSearch == SEARCH_ID ? "NhapIDtimkiem" : "Nhaptentimkiem");
    }

    public void CloseClick() => this.SlideOut(content);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            case CLAN_CREATE:
                // The first number of the answer becomes the gem count, and an empty vector makes
                // it 0. The hall is not entered here but on CLAN_STATUS.
                User.gem = K2Socket1.parse<CommonVector>(data).aNumber.ElementAtOrDefault(0);
                break;
            case CLAN_STATUS:
                EnterHall(K2Socket1.parse<ProtoClan>(data));
                break;
            case CLAN_SEARCH:
                found = [Row(K2Socket1.parse<ProtoClan>(data))];
                poolClanFind.setAdapter(found, toFirst: true);
                break;
            case CLAN_TOP:
                var ranked = K2Socket1.parse<ProtoListClan>(data).aClan;
                // The rank is the clan's position in the server's list plus one, so index 2 shows
                // as place 3. Nothing is sorted here.
                listRankTop = [.. ranked.Select((clan, index) => (object)(index + 1, RankTopScript.CLAN_LEVEL, clan))];
                poolRankClan.setAdapter(listRankTop, toFirst: true);
                break;
            case CLAN_SUGGESTION:
                listClanSuggest = [.. K2Socket1.parse<ProtoListClan>(data).aClan.Select(Row)];
                poolClanSuggest.setAdapter(listClanSuggest, toFirst: true);
                break;
        }
    }

    /// <summary>
    /// Takes the new clan and loads the hall, and asks for the clan's status at once, so that the hall fills with its member
    /// count, muster and members as when it is entered from the lobby.
    /// </summary>
    void EnterHall(ProtoClan proto)
    {
        var clan = User.clan;
        (clan.clanId, clan.expClan, clan.levelClan, clan.nameClan, clan.sloganClan) = (proto.id, proto.exp, proto.level, proto.name, proto.slogan);
        (clan.position, clan.idFlag) = (proto.position, proto.avatar);
        clan.SetDataRule(proto.joinRule);
        loadScene(ClanSceneController.SceneName);
        Session.GetStatusYourClan();
    }

    /// <summary>
    /// Returned as object because the pool lists hold objects; FillClan casts it back to
    /// UserClanModel.
    /// </summary>
    static object Row(ProtoClan proto)
    {
        var row = new UserClanModel();
        row.Take(proto);
        return row;
    }
}
