/// <summary>Lists every tier of one group, beside the group's cell.</summary>
public partial class ToolTipRankDetail : ToolTipWithArrow
{
    public const string TemplatePath = "Prefabs/ToolTip/TipRankDetail";

    const float MaxHeight = 640;

    public ScrollView m_Scroll = null!;

    public static ToolTipRankDetail showYourSelf(int[] rankIds, Vector2 worldPoint)
    {
        var tip = Util.OpenPopup<ToolTipRankDetail>(TemplatePath);
        tip.fillData(rankIds, worldPoint);
        return tip;
    }

    public void fillData(int[] rankIds, Vector2 worldPoint)
    {
        var tiers = DatabaseModel.getInstance().dataRank;
        foreach (var id in rankIds)
        {
            var tier = tiers[id];
            ItemRankChild.showYourSelf(m_Scroll.Content, id, tier.rankName, tier.trophy, tier.max);
        }

        // The box also holds the list's margins, so that its last tier shows whole.
        var content = m_Scroll.Content;
        Layouts.Force(content);
        var margins = m_Scroll.Node.Size - m_Scroll.Viewport.Size;
        m_RectContent.Size = new Vector2(content.Width + margins.X, Math.Min(content.Height + margins.Y, MaxHeight));
        checkPosLR(worldPoint, -4, -190);
    }
}
