/// <summary>The rewards of each trophy rank, the highest first.</summary>
public partial class PopupGiftRank : Component
{
    public const string TemplatePath = "Prefabs/HomeScene/PopupGiftRank";

    public VerticalPoolGroup m_PoolRank = null!;
    public Node m_GoContent = null!;

    public static void showYourSelf() => Util.OpenPopup(TemplatePath);

    public void onClose() => this.ShrinkOut(m_GoContent);

    protected override void OnStart()
    {
        // The adapter holds bare rank ids, so the cast to int must match the key type of dataRank.
        m_PoolRank.howToUseCellData((cell, data) => cell.Require<ItemGiftRank>().fillData((int)data));
        // Reverse only turns the table's own key order around: the highest rank comes first as
        // long as the keys run upwards.
        var ranks = DatabaseModel.getInstance().dataRank.Keys.Reverse().ToList();
        this.GrowInLoading(m_GoContent, () =>
        {
            // The rows are set in the callback of GrowInLoading, not at once; without ranks the
            // adapter is left unset.
            if (ranks.Count > 0)
                m_PoolRank.setAdapter(ranks, toFirst: true);
        });
    }
}
