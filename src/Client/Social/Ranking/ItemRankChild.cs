/// <summary>One tier in the tooltip of a group: its badge, name, trophies and seat limit.</summary>
public partial class ItemRankChild : Component
{
    public const string TemplatePath = "Prefabs/Rank/ItemRankChild";

    const float PlainHeight = 20;
    const float LimitedHeight = 10;

    public Image m_ImgRank = null!;
    public Label m_TxtRank = null!;
    public Label m_TxtCup = null!;
    public Label m_TxtMax = null!;
    public LayoutElement m_Shape = null!;

    public static ItemRankChild showYourSelf(Node container, int id, string name, int cup, int max)
    {
        var line = Templates.Require(TemplatePath).Instantiate(container).Require<ItemRankChild>();
        line.fillData(id, name, cup, max);
        return line;
    }

    public void fillData(int id, string name, int cup, int max)
    {
        m_ImgRank.Sprite = Util.createSpriteRank(id);
        (m_TxtRank.Text, m_TxtCup.Text) = (name, $"{cup}");
        m_TxtMax.Node.Active = max > 0;

        // The name sits over the seat limit where there is one, and level with the trophies where not.
        var place = m_TxtRank.Node.AnchoredPosition;
        m_TxtRank.Node.AnchoredPosition = place with { Y = max > 0 ? NameAboveLimit : 0 };
        m_TxtMax.Text = ItemRank.SeatLimit(max, " ");
        m_Shape.PreferredHeight = max > 0 ? LimitedHeight : PlainHeight;
    }
}
