/// <summary>One clan's row of a ranking: place, flag, name, members and the ranked number.</summary>
public partial class ItemRankTopClan : Component
{
    public Image m_ImgBgrItem = null!;
    public Image m_ImgBgrSTT = null!;
    public Image m_ImgClan = null!;
    public Label m_TxtSTT = null!;
    public Label m_TxtName = null!;
    public Label m_TxtMem = null!;
    public Label m_TxtNum = null!;
    /// <summary>
    /// Empty until Layout assigns it; fillData then finds no sprite at the index and gets null
    /// instead of an exception.
    /// </summary>
    public Sprite?[] m_SprItem = [];
    public Sprite?[] m_SprSTT = [];

    public void fillData(int columnId, int stt, ProtoClan proto)
    {
        m_TxtSTT.Text = RankTopItem.PlaceText(stt);
        RankTopItem.ShowMedal(m_ImgBgrSTT, m_SprSTT, stt);
        m_ImgClan.Sprite = Util.createIconClan(proto.avatar);
        m_TxtName.Text = RichText.Escape(proto.name);
        // A level without an entry in the table gives a cap of 0, so twelve members would read
        // 12/0.
        var cap = DatabaseModel.getInstance().dataClanConfig.GetValueOrDefault(proto.level)?.maxMember ?? 0;
        m_TxtMem.Text = $"{proto.member}/{cap}";
        m_ImgBgrItem.Sprite = m_SprItem.ElementAtOrDefault(proto.id == UserModel.getInstance().clan.clanId ? 1 : 0);
        // The column picks which figure is shown. For a column other than these two the value
        // label keeps its text.
        if (columnId == RankTopScript.CLAN_LEVEL)
            m_TxtNum.Text = $"{proto.level}";
        else if (columnId == RankTopScript.CLAN_TROPHY)
            m_TxtNum.Text = $"{proto.trophy}";
    }
}
