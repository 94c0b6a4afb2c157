/// <summary>One row of the world boss's damage ranking: the place, a medal for the first three, the picture, name, level and damage.</summary>
public partial class ItemRankWorldBossController : Component
{
    public const string TemplatePath = "Prefabs/ActionScene/ItemRankWorldBoss";

    public Label rank_txt = null!;
    public Image bgrRank = null!;
    public Image iconAvatar = null!;
    public Label name_txt = null!;
    public Label level_txt = null!;
    public Label atk_txt = null!;

    public void Init(RankAtkWorldBossModel model)
    {
        rank_txt.Text = $"{model.rank}";
        ItemGiftBossController.ShowMedal(bgrRank, model.rank);
        iconAvatar.Sprite = Util.createUserAvatar(model.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR));
        name_txt.Text = model.name;
        level_txt.Text = $"{model.level}";
        atk_txt.Text = $"{model.totalAtk}";
    }
}
