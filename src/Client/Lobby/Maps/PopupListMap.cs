/// <summary>The choice of a room's battle map, a theme at a time. It stays in its scene, hidden, between uses.</summary>
public partial class PopupListMap : Component
{
    public const int TAB_FOREST = 0;
    public const int TAB_ICE = 1;
    public const int TAB_DESERT = 2;
    public const int TAB_CANDY = 3;
    public const int TAB_VOLCANO = 4;

    const float ShownY = -16;
    const float HiddenY = -650;

    public int tabCurr;
    public List<MapModelUI> lstMap = [];
    public mapPool poolMap = null!;
    public Node scrollRect = null!;
    public Node layoutRect = null!;
    public Node tabGroup = null!;
    public Node content = null!;

    /// <summary>
    /// Shows the popup again with the tab and tiles it had when it was closed.
    /// </summary>
    public void init()
    {
        // The node is activated first, because close leaves it inactive.
        Node.Active = true;
        StartRoutine(Util.PopupMove(content, 0, ShownY, isShow: true));
    }

    /// <summary>
    /// The node is switched off only after the move, or the slide would not be seen. Nothing is
    /// destroyed, so init can be called again.
    /// </summary>
    public void close() => StartRoutine(Util.PopupMove(content, 0, HiddenY, isShow: false, new CallFunc(() => Node.Active = false)));

    /// <summary>
    /// Marks the tab with this id as chosen, resets all others and rebuilds the tiles.
    /// </summary>
    public void TabOnClick(int id)
    {
        tabCurr = id;
        foreach (var tab in tabGroup.GetAllInChildren<TabButton>())
        {
            tab.Node.Require<Button>().ShowChosen(tab.id == id);
            if (tab.id == id)
                tab.TabShowScale();
            else
                tab.TabHideScale();
        }

        // Tiles are numbered from 1 within each tab: the third map shows 3, whatever its id. The
        // id travels separately in idMap.
        lstMap = [.. DatabaseModel.getInstance().getMapListMap(tabCurr)
            .Select((map, index) => new MapModelUI { idMap = map.id, nameMap = $"{index + 1}", unlock_level = map.unlock_level })];
        poolMap.SetListData(lstMap);
    }

    /// <summary>
    /// Anyone but the host is turned away with the popup still open. The choice is only sent here;
    /// ChosenMap draws the cover when the room's status arrives.
    /// </summary>
    public void ChosseMap(int idMap)
    {
        if (!PanelRoom.RequireHost())
            return;

        Game.GetInstance().session.chosseMap(idMap);
        close();
    }

    protected override void OnCreate()
    {
        // The pool comes before the first TabOnClick, which already puts a list into it.
        poolMap = new mapPool(this);
        poolMap.InitPool(scrollRect, layoutRect, poolMap.VERTICAL);
        // Each pass has its own tab variable, so each callback keeps its own tab's id.
        foreach (var tab in tabGroup.GetAllInChildren<TabButton>())
            tab.onClick = new CallFunc(() => TabOnClick(tab.id));

        TabOnClick(TAB_FOREST);
    }

    /// <summary>The popup's tiles.</summary>
    public sealed class mapPool(PopupListMap controller) : PoolingGrid<MapModelUI>
    {
        public override Vector2 GetCellSize() => new(ItemListMapControl.Side);

        public override Vector2 GetSpacing() => new(10);

        /// <summary>
        /// Six tiles of 140 with five gaps of 10 take 890 of the scroller's 920.
        /// </summary>
        public override int GetConstraintCount() => 6;

        public override string GetPrefabName() => ItemListMapControl.TemplatePath;

        public override void SetItemData(Node cell, MapModelUI item)
        {
            var tile = cell.Require<ItemListMapControl>();
            tile.onClick = new CallFunc(() => controller.ChosseMap(item.idMap));
            // BattleMaps knows maps 1 to 12; for any other the tile keeps its picture. This must
            // precede Init, which then puts in the map's own cover for ids from 2000.
            tile.cover.Sprite = BattleMaps.Cover(item.idMap) ?? tile.cover.Sprite;
            tile.Init(item.idMap, item.nameMap, item.unlock_level);
        }
    }
}
