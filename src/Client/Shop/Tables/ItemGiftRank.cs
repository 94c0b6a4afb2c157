/// <summary>One trophy rank and its rewards, or a note that it has none.</summary>
public partial class ItemGiftRank : Component
{
    public Image m_ImgRank = null!;
    public Label m_TxtRank = null!;
    public HorizontalPoolGroup m_PoolGift = null!;
    public Node m_GoPoolGift = null!;
    public Node m_GoNoGift = null!;
    /// <summary>
    /// Set by the first fillData, so that filling the same row again for another rank does not
    /// register the cell callback again.
    /// </summary>
    public bool initPool;
    public List<RewardModel> adapter = [];

    public void fillData(int rankId)
    {
        if (!initPool)
        {
            m_PoolGift.howToUseCellData((cell, data) => cell.GetInChildren<ItemGift>(includeHidden: true)!.ShowWithToolTip((RewardModel)data));
            initPool = true;
        }

        // An id that the table lacks gives null, which ends as an empty name and an empty reward
        // list, so the row shows the note.
        var rank = DatabaseModel.getInstance().dataRank.GetValueOrDefault(rankId);
        m_ImgRank.Sprite = Util.createSpriteRank(rankId, false);
        m_TxtRank.Text = rank?.rankName ?? "";
        // Both are hidden first, because a row filled before may still show the other one from its
        // last rank.
        m_GoPoolGift.Active = m_GoNoGift.Active = false;
        adapter = RewardModel.parseListReward(rank?.bonus ?? [], true);
        if (adapter.Count == 0)
        {
            m_GoNoGift.Active = true;
            return;
        }

        m_GoPoolGift.Active = true;
        // Goes back to the first reward, so that a refilled row does not keep the scroll position
        // of its previous rank.
        m_PoolGift.setAdapter(adapter, toFirst: true);
    }

    public void viewRankDetail() => PopupRankDetail.showYourSelf();
}
