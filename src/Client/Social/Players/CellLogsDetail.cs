/// <summary>Another player of a battle in the match log, whom the player can befriend from here.</summary>
public partial class CellLogsDetail : Component
{
    public CanvasAvatarUI m_Character = null!;
    public Label m_TextName = null!;
    public Label m_Status = null!;
    public Node m_AddFriend = null!;
    public ProtoPlayerResult? m_Proto;

    public void fillData(int teamWin, ProtoPlayerResult result)
    {
        // Kept for addFriend, which runs later from a click and needs the user's name and id.
        m_Proto = result;
        // An empty user stands in for a missing one so that the labels can still be filled.
        // m_Proto keeps the result as it came, so addFriend still sees the gap and sends nothing.
        var user = result.user ?? new ProtoUser();
        m_Character.initAvatar(user.avatar);
        m_TextName.Text = RichText.Escape(user.name);
        m_Status.Text = CellLog.StatusOf(teamWin, result.team);
        m_AddFriend.Active = UserModel.getInstance().friendUser.GetFiendById(user.id, UserFriendModel.TYPE_FRIEND) == null;
    }

    public void addFriend()
    {
        if (m_Proto?.user is not { } user)
            return;

        Game.GetInstance().session.requestFriend(user.name, user.id);
        Util.ShowToast("Request friend was sent!", 2);
        // Hidden at once, without waiting for an answer, so that a second click can't send the
        // request again.
        m_AddFriend.Active = false;
    }
}
