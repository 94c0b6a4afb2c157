/// <summary>The drop-down of map themes that filters the boss ranking.</summary>
public partial class RankBossSearchTypeMap : Component
{
    public const string ItemTemplate = "Prefabs/RoomScene/ItemTypeMapRank";

    /// <summary>
    /// The ids are more than labels: ItemOnClick computes the map filter from them, and their
    /// parity picks each row's ground.
    /// </summary>
    static readonly (int Id, string Name)[] Themes = [(1, "Forest"), (4, "Ice"), (7, "Rock"), (10, "Candy"), (13, "Dark")];

    public RankBoss controller = null!;
    public Node scrollRect = null!;
    public Node layoutRect = null!;
    public Label nameBoss = null!;
    /// <summary>
    /// Empty until SearchClick first opens the list; ItemOnClick looks up its choice here.
    /// </summary>
    public List<TypeMapRankModel> lstTypeBoss = [];
    public ThemePool? poolItem;

    protected override void OnStart()
    {
        // The pool is built once, and a repeated start would otherwise reset the caption too.
        if (poolItem != null)
            return;

        // The caption for no chosen theme, matching the controller's initial filter of 3, which no
        // theme in the list produces.
        nameBoss.Text = Terms.Get("Bxhboss_Tatca");
        poolItem = new ThemePool(this);
        poolItem.InitPool(scrollRect, layoutRect, poolItem.VERTICAL);
    }

    public void SearchClick()
    {
        // The same button opens and closes the list.
        if (scrollRect.Active)
        {
            scrollRect.Active = false;
            return;
        }

        scrollRect.Active = true;
        lstTypeBoss = [.. Themes.Select(theme => new TypeMapRankModel { id = theme.Id, name = theme.Name })];
        // Before OnStart has made the pool, the list opens without rows.
        poolItem?.SetListData(lstTypeBoss);
    }

    public void ItemOnClick(int id)
    {
        // An id that isn't in the current list changes nothing.
        if (lstTypeBoss.Find(theme => theme.id == id) is not { } chosen)
            return;

        nameBoss.Text = chosen.name;
        // Forest, id 1, gives 6; Ice, id 4, gives 15; Dark, id 13, gives 42.
        controller.idMapFillter = 3 * id + 3;
        // Selecting the current tab again sends the request anew, so the filter has to be set
        // before this call.
        controller.TabOnClick(controller.currTab);
        scrollRect.Active = false;
    }

    public void DestroyIfClickedOutside(Node panel)
    {
        if (Port.PortInput.GetMouseButton(0) && panel.Active && !panel.ContainsScreenPoint(Port.PortInput.mousePosition))
            scrollRect.Active = false;
    }

    // The button that opens the list toggles it itself.
    protected override void OnFrame()
    {
        // A press within the filter's own area is left to the button. Otherwise one press could
        // close the list here and have SearchClick open it again.
        if (!Node.ContainsScreenPoint(Port.PortInput.mousePosition))
            DestroyIfClickedOutside(scrollRect);
    }

    /// <summary>A column of themes.</summary>
    public sealed class ThemePool(RankBossSearchTypeMap owner) : PoolingHorVer<TypeMapRankModel>
    {
        public override float GetItemSize() => 55;

        public override float GetSpacing() => 5;

        public override string GetPrefabName() => ItemTemplate;

        public override void SetItemData(Node cell, TypeMapRankModel item)
        {
            var theme = cell.Require<ItemTypeBossRank>();
            theme.initItem(item.id, item.name);
            // Set at each fill, so a cell used again for another theme reports the new id.
            theme.onClick = new CallFunc(() => owner.ItemOnClick(item.id));
        }
    }
}
