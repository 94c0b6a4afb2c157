/// <summary>A chooser of profile pictures on its own, for a screen that wants one without the whole profile.</summary>
public partial class PopupChangeAvatarController : GameStateListener
{
    public const string TemplatePath = "Prefabs/HomeScene/PopupChangeAvatar";

    public Node content = null!;
    public GridPoolGroup groupItem = null!;
    public List<UserAvatarModel> lstAvatar = [];

    public static PopupChangeAvatarController showYourSelf() => Util.OpenPopup<PopupChangeAvatarController>(TemplatePath);

    public void CloseClick() => this.SlideOut(content);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case NetConstants.USER_AVATAR_STATUS:
                // The list is kept in the field because the answer to a purchase names a single
                // picture, which is then looked up among these records.
                lstAvatar = ProfilePictures.Read(K2Socket1.parse<CommonVector>(data).aNumber);
                groupItem.setAdapter(lstAvatar, toFirst: true);
                break;
            case NetConstants.BUY_USER_AVATAR:
                // Wore changes the matching record in place and sets the worn id, so binding the
                // same list again is what redraws the price pill and the tick.
                ProfilePictures.Wore(lstAvatar, K2Socket1.parse<CommonVector>(data).aNumber);
                groupItem.setAdapter(lstAvatar, toFirst: true);
                break;
        }
    }

    protected override void OnStart()
    {
        // The binder is set before the list is requested, so the answer finds it ready.
        groupItem.howToUseCellData((cell, data) =>
        {
            var record = (UserAvatarModel)data;
            // The callback captures this record, so a cell used again for another picture gets a
            // new callback along with its new face.
            cell.Require<ItemUserAvatar>().InitItem(record, new CallFunc(() => ProfilePictures.Choose(record)));
        });
        Game.GetInstance().session.UserAvatarStatus();
        this.SlideIn(content);
    }
}
