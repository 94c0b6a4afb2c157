/// <summary>A player in a room's list: name, gold, experience and level, with a friend request for a stranger.</summary>
public partial class ItemPlayer : Component
{
    public const string TemplatePath = "Prefabs/RoomScene/ItemPlayer";

    public Label labelName = null!;
    public Label labelGold = null!;
    public Label labelExp = null!;
    public Image iconLevel = null!;
    public Image imgBgr = null!;
    public Node addFriend_Btn = null!;
    public bool isFriend;
    public int idUser;
    public string nameUser = "";

    public void initData(int id, string name, int gold, int exp, int level)
    {
        (idUser, nameUser) = (id, name);
        var user = UserModel.getInstance();
        var own = id == user.userId;
        // Only the player's own row swaps its ground; other rows keep the card image from the
        // layout.
        if (own)
            imgBgr.Sprite = Util.createSprite("Images/Common/round_rect_9");

        labelName.Text = RichText.Escape(name);
        labelGold.Text = $"{gold}";
        labelExp.Text = $"{exp}";
        iconLevel.Sprite = Util.createSprite("Images/Level/" + level);
        // In other play modes the button stays hidden, as the layout built it, and isFriend keeps
        // its value.
        if (user.roomModel.currTypePlay is not (RoomModel.SOLO or RoomModel.TEAM))
            return;

        isFriend = user.friendUser.GetFiendById(id, UserFriendModel.TYPE_FRIEND) != null;
        // The lookup covers confirmed friends only, so the own row needs its separate test.
        addFriend_Btn.Active = !isFriend && !own;
    }

    public void AddFriend()
    {
        // Sends the raw name kept by initData, not the escaped label text, so initData must have
        // run first.
        Game.GetInstance().session.requestFriend(nameUser, idUser);
        // Hidden at once, so that a second press can't repeat the request from this row.
        addFriend_Btn.Active = false;
    }
}
