/// <summary>One player of the world boss's damage ranking.</summary>
public partial class ItemRankWorldBossController : Component
{
    public Label rank_txt = null!;
    public Label level_txt = null!;
    public Label name_txt = null!;
    public Label atk_txt = null!;
    public Image iconAvatar = null!;
    public Image bgrRank = null!;

    public void Init(RankAtkWorldBossModel model)
    {
        rank_txt.Text = $"{model.rank}";
        var medal = model.rank is >= 1 and <= 3;
        // The medal is hidden by a clear colour, so a row filled again for rank 4 may keep an old
        // sprite unseen.
        bgrRank.Color = medal ? Color.White : Color.Clear;
        // Only ranks 1 to 3 load a picture: rank 2 takes clan_rank2.
        if (medal)
            bgrRank.Sprite = Util.createSprite($"Images/ClanScene/clan_rank{model.rank}");

        // With no avatar data the slot can't be read, so the picture is left as it was.
        if (model.mAvatar.getData().Length > 0)
            iconAvatar.Sprite = Util.createUserAvatar(model.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR));

        name_txt.Text = RichText.Escape(model.name);
        level_txt.Text = $"{model.level}";
        atk_txt.Text = $"{model.totalAtk}";
    }
}
