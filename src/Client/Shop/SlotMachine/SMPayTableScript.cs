/// <summary>The slot machine's pay table: which symbols pay which multiple of the bet, and which win the jackpot.</summary>
public partial class SMPayTableScript : Component
{
    public const string TemplatePath = "Prefabs/SlotMachine/SMPayTable";
    /// <summary>
    /// Has to equal the name that an opened table bears under CanvasPopupPanel. Otherwise
    /// showYourSelf does not find it and opens a second one.
    /// </summary>
    public const string ObjectName = "SMPayTable(Clone)";

    public VerticalPoolGroup m_Pool = null!;
    public Node m_GoContent = null!;
    public SMPayCellScript m_PreCell = null!;
    public Vector2 v2_target = new(0, 640);
    public bool initPool;
    public List<object> adapter = [];

    public struct DataStruct
    {
        public int index;
        public int unitwin;
        public List<int[]>? lstGroups;
        public string title;
    }

    public static SMPayTableScript showYourSelf()
    {
        var table = Util.CanvasPopupPanel.Find(ObjectName)?.Get<SMPayTableScript>() ?? Util.OpenPopup<SMPayTableScript>(TemplatePath);
        table.Node.Active = true;
        table.initData();
        return table;
    }

    /// <summary>
    /// The content starts 640 above its place. initData slides it to (0, 0), and onClose sends it
    /// back to the same point.
    /// </summary>
    protected override void OnCreate() => m_GoContent.LocalPosition = v2_target;

    public void initData()
    {
        // showYourSelf calls initData again on a table that is already there, so the callbacks are
        // registered once per table.
        if (!initPool)
        {
            m_Pool.howToUseCellData((cell, data) => Fill(cell.Require<SMPayCellScript>(), (DataStruct)data));
            m_Pool.howToUseCellSize(index =>
            {
                Fill(m_PreCell, (DataStruct)m_Pool.getCellData(index));
                return m_PreCell.contentSize;
            });
            initPool = true;
        }

        // The rows are built on the first call and kept. If the data was empty then, the next call
        // reads it again.
        if (adapter.Count == 0)
            adapter = [.. Rows(DatabaseModel.getInstance().dataSMPayTable).Cast<object>()];

        m_Pool.setAdapter(adapter, toFirst: true);
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, isShow: true));
    }

    /// <summary>The rows of a pay table in its order: one for each multiplier, and the jackpot's between two titles.</summary>
    public static List<DataStruct> Rows(Dictionary<int, List<int[]>> table)
    {
        var rows = new List<DataStruct>();
        // Each index is rows.Count before the add, thus the row's own position, so the striped
        // backgrounds alternate through the titles too. A table with one multiplier followed by -1
        // gives index 0 for the multiplier, 1 for a title, 2 for the jackpot and 3 for the second
        // title.
        foreach (var (unitwin, groups) in table)
        {
            if (unitwin == -1)
            {
                rows.Add(new DataStruct { index = rows.Count, title = Terms.Get("Chitrathuongmotlan") });
                rows.Add(new DataStruct { index = rows.Count, unitwin = -1, lstGroups = groups, title = "" });
                rows.Add(new DataStruct { index = rows.Count, title = Terms.Get("Tienthangduocnhanvoisotientcuoc") });
            }
            else
            {
                rows.Add(new DataStruct { index = rows.Count, unitwin = unitwin, lstGroups = groups, title = "" });
            }
        }

        return rows;
    }

    /// <summary>
    /// The table's destruction is handed to the move as its callback instead of being called here,
    /// so that the content can still slide out.
    /// </summary>
    public void onClose() =>
        StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, isShow: false, new CallFunc(Node.Destroy)));

    /// <summary>
    /// Title rows leave lstGroups unset, and the empty list stands in for it because fillLeft reads
    /// groups.Count.
    /// </summary>
    static void Fill(SMPayCellScript cell, DataStruct row) => cell.fillData(row.index, row.unitwin, row.lstGroups ?? [], row.title ?? "");
}
