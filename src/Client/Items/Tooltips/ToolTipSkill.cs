/// <summary>Describes a skill, or anything else that has only a name and a description, over any screen.</summary>
public sealed partial class ToolTipSkill : BaseToolTip
{
    public const float MAX_HEIGHT = 70;
    public const float STANDARD_WIDTH = 300;
    public const float PREFERRED_WIDTH = 350;

    public Label m_TxtName = null!;
    public Label m_TxtDesc = null!;
    public LayoutElement m_LayoutElementDesc = null!;

    /// <summary>Opens the tooltip in the middle of the screen, wherever the point is.</summary>
    public static void showYourSelf(Vector2 worldPoint, string itemName, string? desc) =>
        Util.OpenPopup<ToolTipSkill>(TemplatePath).fillData(worldPoint, itemName, desc);

    public void fillData(Vector2 worldPoint, string itemName, string? desc)
    {
        m_TxtName.Text = itemName;
        m_TxtDesc.Text = string.IsNullOrEmpty(desc) ? Terms.Get("Chuacomota") : desc;
        m_LayoutElementDesc.PreferredWidth = m_TxtDesc.PreferredHeight > MAX_HEIGHT ? PREFERRED_WIDTH : STANDARD_WIDTH;
        this.GrowIn(m_RectContent);
    }

    public override void onClose() => this.ShrinkOut(m_RectContent);
}
