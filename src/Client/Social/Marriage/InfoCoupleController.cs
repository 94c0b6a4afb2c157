/// <summary>The partner's panel on a married player's card.</summary>
public class InfoCoupleController : Component
{
    public Label screenName = null!;
    public Label userId = null!;
    public Label labelVip = null!;
    public Label labelLevel = null!;
    public Label labelExp = null!;
    public Image processLevel = null!;
    public Image iconAvatar = null!;
    public CanvasAvatarUI mPlayerControl = null!;

    /// <summary>
    /// Every field is overwritten on each call, so the panel can be filled again for another user.
    /// </summary>
    public void SetInfo(ProtoUser user)
    {
        // A list too short for this index gives the default value instead of an exception, and
        // line VIP below reads its entry the same way.
        iconAvatar.Sprite = Util.createUserAvatar(user.avatar.ElementAtOrDefault(PlayerAvatar.USER_AVATAR));
        // Escaped so that markup typed into a name shows as plain text.
        screenName.Text = RichText.Escape(user.name);
        labelLevel.Text = $"{user.lvl}";
        InfoPlayerCommonController.ShowLevel(user, processLevel, labelExp);
        labelVip.Text = "VIP" + user.infor.ElementAtOrDefault(0);
        mPlayerControl.initAvatar(user.avatar);
        userId.Text = "ID: " + user.id;
    }
}
