/// <summary>One player's row in the result of a battle.</summary>
public partial class PlayerEndGameView : Component
{
    const int OwnSide = 1;

    public Image iconAvatar = null!;
    public Image bgrTeam = null!;
    public Label labelName = null!;
    public Button btnRequest = null!;
    public Button btnReport = null!;
    public ProtoPlayerInfo mPlayer = new();
    public int m_AvatarId;

    /// <summary>Fills the row; <paramref name="teamId"/> is 1 for the own side.</summary>
    public void initData(ProtoPlayerInfo player, int avatarId, int teamId)
    {
        (mPlayer, m_AvatarId) = (player, avatarId);
        labelName.ShowName(player.name);
        iconAvatar.Sprite = Util.createUserAvatar(avatarId);
        bgrTeam.Sprite = Look.Art(teamId == OwnSide ? "Images/GameScene/bgr_me" : "Images/GameScene/bgr_other");
    }

    public void sendReport() => PopupReport.showYourself(m_AvatarId, mPlayer.name, mPlayer.id, PopupReport.OPTIONS_2);

    public void requestFriend() => Util.ShowInfoUserCommon((int)mPlayer.id);
}
