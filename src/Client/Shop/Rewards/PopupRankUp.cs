/// <summary>Celebrates a new rank.</summary>
public sealed partial class PopupRankUp : Component
{
    public Image iconRank = null!;
    public Label labelRank = null!;

    /// <summary>
    /// Opening and filling belong together, since the layout leaves both the picture and the name
    /// blank.
    /// </summary>
    public static void Show(int rank, string rankName) => Util.OpenPopup<PopupRankUp>(TemplatePath).initData(rank, rankName);

    public void initData(int rank, string rankName) => (iconRank.Sprite, labelRank.Text) = (Util.createSpriteRank(rank), rankName);

    /// <summary>
    /// Removes the popup at once, with no closing animation.
    /// </summary>
    public void destroy() => Node.Destroy();
}
