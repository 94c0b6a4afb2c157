/// <summary>
/// Grafting: the server's recipe groups as tabs, what each group makes as a grid, and for the chosen item its souls with
/// owned over needed counts. The graft asks the server to make it; the server owns every recipe.
/// </summary>
public sealed partial class GraftSceneController : GameStateListener
{
    public const string TemplatePath = "Prefabs/GraftScene/PopupGraft";
    public const string TabPath = "Prefabs/GraftScene/TabGraft";
    public const string Shown = "Images/GraftScene/bgr_show";
    public const string Hidden = "Images/GraftScene/bgr_hide";

    const string ShortColor = "#FF3232";

    public Node content = null!;
    public GridPoolGroup gridview = null!;
    public Node tabGroups = null!;
    public SlotSoulGraft[] slotComponents = [];
    public BaseItemUI itemSelected = null!;
    /// <summary>
    /// The same records as listShow, held as objects for the grid's adapter and kept so that
    /// InitSlotComponent can redraw the grid.
    /// </summary>
    public List<object> listItem = [];
    public List<RewardModel> listShow = [];
    public Template? prefabTab;
    public int currTab;
    public RewardModel dataItemSelected = new();
    /// <summary>
    /// While true, clicks on tabs, items, the graft button and the close button are ignored.
    /// </summary>
    public bool processing;
    /// <summary>
    /// Raised by GraftItemClick and lowered by InitSlotComponent, so the next list of souls to
    /// arrive also writes its owned counts into the inventory.
    /// </summary>
    public bool updateComponent;

    static K2Socket1 Session => Game.GetInstance().session;

    public static GraftSceneController ShowYoursefl() => Util.OpenPopup<GraftSceneController>(TemplatePath);

    /// <summary>
    /// Lights the chosen tab at once and asks for the group's items; the grid changes only when
    /// LIST_GRAFT_DETAIL arrives.
    /// </summary>
    public void TabOnClick(int id)
    {
        if (processing)
            return;

        currTab = id;
        foreach (var tab in tabGroups.GetAllInChildren<TagsScript>())
        {
            if (tab.ID == currTab)
                tab.turnOn();
            else
                tab.turnOff();
        }

        Session.GetListGraftDetail(id);
    }

    /// <summary>
    /// Shows the item in the forge straight away, while its souls follow with LIST_GRAFT_COMPONENT.
    /// That answer also redraws the grid, which moves the highlight to this item.
    /// </summary>
    public void ItemGraftClick(RewardModel record)
    {
        if (processing)
            return;

        dataItemSelected = record;
        itemSelected.setItemAllTexture(record.type, record.imgId, record.rank);
        itemSelected.Node.Active = true;
        Session.GetListGraftComponent(record.id, record.type);
    }

    public void GraftItemClick()
    {
        // The picture's visibility doubles as the sign that something is chosen: ItemGraftClick
        // shows it and ResetSlot hides it.
        if (processing || !itemSelected.Node.Active)
            return;

        updateComponent = true;
        Session.GraftItem(dataItemSelected.id, dataItemSelected.type);
    }

    public void CloseClick()
    {
        if (!processing)
            StartRoutine(Util.PopupMove(content, 0, Look.OffScreen, isShow: false, new CallFunc(Node.Destroy)));
    }

    public void ResetSlot()
    {
        foreach (var slot in slotComponents)
            slot.ReseSlot();
        itemSelected.Node.Active = false;
    }

    /// <summary>
    /// The answers form a chain: the tab list opens the first tab, whose detail selects the first
    /// item, whose components fill the souls. Each step sends the request for the next.
    /// </summary>
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            case NetConstants.LIST_GRAFT_TAB:
                var tabs = K2Socket1.parse<CommonVector>(data);
                InitTab(tabs.aNumber, tabs.aString);
                break;
            case NetConstants.LIST_GRAFT_DETAIL:
                FillGridView(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.LIST_GRAFT_COMPONENT:
                InitSlotComponent(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
            case NetConstants.GRAFT_ITEM:
                Grafted(K2Socket1.parse<CommonVector>(data).aNumber);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Found before the tab list is requested, since InitTab builds no tabs without it.
        prefabTab = Templates.Find(TabPath);
        itemSelected.Node.Active = false;
        gridview.howToUseCellData((cell, data) =>
        {
            var item = cell.Require<ItemGraftControll>();
            var record = (RewardModel)data;
            // The selected id is read when a cell is filled, so a new selection appears only after
            // the adapter is set again.
            item.InitData(record, dataItemSelected.id);
            item.itemClickCB = () => ItemGraftClick(record);
        });
        Session.GetListGraftTab();
        StartRoutine(Util.PopupMove(content, 0, 0, isShow: true));
    }

    void InitTab(List<long> ids, List<string> labels)
    {
        tabGroups.DestroyChildren();
        for (var i = 0; i < ids.Count && prefabTab != null; i++)
        {
            var node = prefabTab.Instantiate(tabGroups);
            node.LocalScale = Vector2.One;
            var tag = node.GetInChildren<TagsScript>(includeHidden: true)!;
            // A label list shorter than the groups leaves the rest unnamed.
            (tag.ID, tag.Label) = ((int)ids[i], labels.ElementAtOrDefault(i) ?? "");
            tag.callback(TabOnClick);
        }

        if (ids.Count > 0)
            TabOnClick((int)ids[0]);
    }

    /// <summary>
    /// Selects the first item of the group, which requests its souls. An empty group has nothing to
    /// select, so the old choice and its souls are cleared instead.
    /// </summary>
    void FillGridView(List<long> numbers)
    {
        listShow = RewardModel.parseListReward(numbers, preview: true);
        listItem = [.. listShow];
        gridview.setAdapter(listItem, toFirst: true);
        if (listShow.Count > 0)
        {
            ItemGraftClick(listShow[0]);
            return;
        }

        dataItemSelected = new RewardModel();
        ResetSlot();
    }

    /// <summary>
    /// Every slot is cleared first, because a recipe with fewer souls than the last one would leave
    /// old pictures behind.
    /// </summary>
    void InitSlotComponent(List<long> numbers)
    {
        foreach (var slot in slotComponents)
            slot.ReseSlot();

        // Each soul takes four numbers: type, id, needed, owned. For example 3, 12, 10, 7 means
        // soul 12 of type 3, shown as 7/10. An incomplete group at the end is dropped, so nine
        // numbers give two souls.
        var groups = numbers.Chunk(4).Where(group => group.Length == 4).ToList();
        for (var g = 0; g < groups.Count; g++)
        {
            var (type, id, needed, owned) = ((int)groups[g][0], (int)groups[g][1], groups[g][2], groups[g][3]);
            if (g < slotComponents.Length)
                slotComponents[g].InitSlot(id, needed, owned);
            // Outside the slot check, so a soul beyond the last slot still has its count updated.
            // The count is the server's owned total, put on a copy of the table's record; an item
            // that the table does not know is skipped.
            if (updateComponent && DatabaseModel.getInstance().CopyItem(type, id) is { } record)
            {
                record.number = owned;
                UserModel.getInstance().inventory.addInventer(record);
            }
        }

        // Refills the cells so that the highlight follows dataItemSelected, without jumping back
        // to the top of the list.
        gridview.setAdapter(listItem, toFirst: false);
        updateComponent = false;
    }

    void Grafted(List<long> numbers)
    {
        PopupGift.ShowPopupReward(RewardModel.parseListReward(numbers, preview: false), false);
        Util.ShowToast(Terms.Get("ChetaovatphamOk"), Toast.LONG_TIME);
    }

    /// <summary>
    /// Owning exactly what is needed is enough: 7 of 10 gets the warning colour, 10 of 10 stays
    /// plain.
    /// </summary>
    internal static string Count(long owned, long needed) =>
        owned < needed ? Util.StringColor($"{owned}/{needed}", ShortColor) : $"{owned}/{needed}";
}
