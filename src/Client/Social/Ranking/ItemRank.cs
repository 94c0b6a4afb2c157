/// <summary>A tier group in the trophy tiers popup, shown by its highest tier.</summary>
public partial class ItemRank : Component
{
    public Image m_ImgRank = null!;
    public Label m_TxtName = null!;
    public Label m_TxtCup = null!;
    public Label m_TxtMax = null!;
    public Node m_PointRight = null!;
    public int[] rankIds = [];

    public void fillData(int[] ids)
    {
        if (ids.Length == 0)
        {
            Node.Destroy();
            return;
        }

        rankIds = ids;
        var tier = DatabaseModel.getInstance().dataRank[ids[^1]];
        m_ImgRank.Sprite = Util.createSpriteRank(tier.id);
        m_TxtName.Text = tier.rankName.ToUpperInvariant();
        m_TxtCup.Text = $"{tier.trophy}";
        m_TxtMax.Text = SeatLimit(tier.max, " ");
    }

    /// <summary>"At most so many players", or nothing for a tier without a limit.</summary>
    public static string SeatLimit(int max, string beforeUnit) =>
        max <= 0 ? "" : Terms.Get("Toida") + " " + max + beforeUnit + Terms.Get("Nguoi");

    public void onClick() => ToolTipRankDetail.showYourSelf(rankIds, m_PointRight.Position);
}
