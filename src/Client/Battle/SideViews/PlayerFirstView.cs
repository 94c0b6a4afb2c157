/// <summary>One player's card in the line-up of a team battle.</summary>
public partial class PlayerFirstView : Component
{
    public Image iconRank = null!;
    public Image iconAvatar = null!;
    public Label labelName = null!;
    public CanvasAvatarUI mAvatar = null!;

    /// <summary>
    /// Needs the four fields that the card's layout fills. The name and rank come from the player,
    /// the small icon and the figure from the avatar, which the caller makes from the same player.
    /// </summary>
    public void initData(ProtoPlayerInfo player, PlayerAvatar avatar)
    {
        labelName.ShowName(player.name);
        iconRank.Sprite = Util.createSpriteRank(player.rank);
        iconAvatar.Sprite = Util.createUserAvatar(avatar.getAvatarId(PlayerAvatar.USER_AVATAR));
        mAvatar.initAvatar(avatar.arrAvatar);
    }
}
