/// <summary>One player in the friends popup: a friend, a request to answer, or a search result to befriend.</summary>
public partial class ItemFriendController : Component
{
    const string On = "Images/Common/Tab/tab_2_on";
    const string Off = "Images/Common/Tab/tab_2_off";

    public Image typeBgr = null!;
    public Image iconAvatar = null!;
    public Image iconRank = null!;
    public Label name_txt = null!;
    public Label time_txt = null!;
    public Node okBtn = null!;
    public Node noBtn = null!;
    public Node addBtn = null!;
    public Node inviteBattle = null!;
    public Node icon_Offline = null!;
    /// <summary>
    /// The owner sets these four before InitItem, which reads them as the list of buttons to show.
    /// </summary>
    public CallFunc? okClick;
    public CallFunc? cancleClick;
    public CallFunc? addFriendClick;
    public CallFunc? inviteBattleClick;
    public FriendModel? data;

    public void InitItem(FriendModel model)
    {
        data = model;
        // A player without a social-network id gets the picture of their chosen avatar; otherwise
        // the portrait is loaded by a routine and may appear later than the rest of the row.
        if (model.fbId == "")
            iconAvatar.Sprite = Util.createUserAvatar(model.avatar.getAvatarId(PlayerAvatar.USER_AVATAR));
        else
            SetImageFaceAvatarCB(model.fbId);

        // A rank of 0 or less means no badge. Models from ParseInfoFriend leave rank at 0, so they
        // show none.
        iconRank.Node.Active = model.rank > 0;
        if (model.rank > 0)
            iconRank.Sprite = Util.createSpriteRank((int)model.rank, isSmall: true);

        name_txt.Text = RichText.Escape(model.name);
        time_txt.Text = model.status;
        icon_Offline.Active = !model.IsOnline;
        okBtn.Active = okClick != null;
        noBtn.Active = cancleClick != null;
        inviteBattle.Active = inviteBattleClick != null;
        // A search can return someone who is already a friend, so the handler alone is not enough:
        // the add button also needs the id to be missing from the player's own list.
        addBtn.Active = addFriendClick != null
            && UserModel.getInstance().friendUser.GetFiendById(model.idUser, UserFriendModel.TYPE_FRIEND) == null;
        // A reused cell may still carry the highlight of the player it showed before.
        ItemClose();
    }

    public void ItemClick()
    {
        ItemOpen();
        // Keeps one player highlighted by closing the sibling rows; a row showing the same user id
        // is left alone.
        foreach (var row in Node.Parent!.GetAllInChildren<ItemFriendController>().Where(row => row != this && row.data?.idUser != data?.idUser))
            row.ItemClose();

        if (data != null)
            Util.ShowInfoUserCommon((int)data.idUser);
    }

    public void OkOnClick() => okClick?.execute();

    public void CancleOnClick() => cancleClick?.execute();

    public void AddOnClick()
    {
        // Runs the handler and then drops the highlight; without a handler just the highlight
        // changes.
        addFriendClick?.execute();
        ItemClose();
    }

    public void InviteBattleOnClick()
    {
        inviteBattleClick?.execute();
        ItemClose();
    }

    public void ItemOpen() => typeBgr.Sprite = Util.createSprite(On);

    public void ItemClose() => typeBgr.Sprite = Util.createSprite(Off);

    public void SetImageFaceAvatarCB(string address) => StartRoutine(Util.setImageSpriteFromUrl(iconAvatar, address));
}
