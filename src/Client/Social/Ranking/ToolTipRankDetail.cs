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

        var content = m_Scroll.Content;
        Layouts.Force(content);
        m_RectContent.Size = new Vector2(content.Width, Math.Min(content.Height, MaxHeight));
        checkPosLR(worldPoint, -4, -190);
    }
}
