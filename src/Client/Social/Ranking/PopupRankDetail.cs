/// <summary>Explains the trophy tiers: a row of tier groups, each showing its highest tier; a press lists the whole group.</summary>
public partial class PopupRankDetail : Component
{
    public const string TemplatePath = "Prefabs/Rank/PopupRankDetail";

    /// <summary>
    /// Ids must ascend within a group: the cell shows the last one as the highest tier, and the
    /// tooltip lists them in this order. An id must also exist in DatabaseModel's dataRank, where
    /// it is looked up.
    /// </summary>
    public static readonly int[][] Groups =
    [
        [2, 3, 4, 5, 6], [7, 8, 9, 10, 11], [12, 13, 14, 15, 16], [17, 18, 19, 20, 21], [22, 23, 24, 25, 26],
        [27, 28, 29, 30, 31], [32], [33], [34],
    ];

    public HorizontalPoolGroup m_Pool = null!;
    public Node m_GoContent = null!;
    public Vector2 v2_target = new(0, 640);

    public static void showYourSelf() => Util.OpenPopup(TemplatePath);

    public void setAdapter() => m_Pool.setAdapter(Groups, toFirst: true);

    public void onClose() => StartRoutine(Util.PopupMove(m_GoContent, v2_target.X, v2_target.Y, false, new CallFunc(Node.Destroy)));

    protected override void OnStart()
    {
        // Placed above the centre first, so that the slide to 0, 0 has a way to go.
        m_GoContent.LocalPosition = v2_target;
        StartRoutine(Util.PopupMove(m_GoContent, 0, 0, true));
        // Set before setAdapter hands over the groups; the pool passes data untyped, hence the
        // cast back to int[].
        m_Pool.howToUseCellData((cell, data) => cell.Require<ItemRank>().fillData((int[])data));
        setAdapter();
    }
}
