/// <summary>A short card of a player: picture, tier, wins and worn items, with a friend request and a report.</summary>
public partial class ToolTipUserFewInfo : BaseToolTip
{
    public const string TemplatePath = "Prefabs/ToolTip/ToolTipUserFewInfo";

    public CanvasAvatarUI m_CanvasAvatarUI = null!;
    public Label m_TxtName = null!;
    public Label m_TxtRank = null!;
    public Label m_TxtWin = null!;
    public Label m_TxtClan = null!;
    public Image m_ImgAvatar = null!;
    public Image m_ImgRank = null!;
    public Node m_GoContent = null!;
    public Node m_GoAddFriend = null!;
    /// <summary>
    /// Null until fillData runs; addFriend and onReport do nothing until then.
    /// </summary>
    public ProtoUser? m_ProtoUser;

    public static ToolTipUserFewInfo showYourSelf(ProtoUser user)
    {
        var tip = Util.OpenPopup<ToolTipUserFewInfo>(TemplatePath);
        tip.fillData(user);
        return tip;
    }

    public void fillData(ProtoUser user)
    {
        // Scaled to nothing before GrowIn, so the card doesn't show at full size first.
        m_GoContent.LocalScale = Vector2.Zero;
        this.GrowIn(m_GoContent);
        m_ProtoUser = user;
        m_TxtName.Text = RichText.Escape(user.name);
        // A list too short to hold this slot yields the default value instead of throwing.
        m_ImgAvatar.Sprite = Util.createUserAvatar(user.avatar.ElementAtOrDefault(PlayerAvatar.USER_AVATAR));
        // Ranks 0 and 1 show the fixed term, and a tier name starts at 2. The icon below follows
        // the number in both cases.
        m_TxtRank.Text = user.rank > 1 ? Util.getRankName((int)user.rank) : Terms.Get("Chuacohang");
        m_ImgRank.Sprite = Util.createSpriteRank((int)user.rank);
        m_TxtWin.Text = $"{user.winRate.ElementAtOrDefault(0)}";
        m_TxtClan.Text = "";
        // Hides the clan group around the label, not just the text, as no clan is filled in here.
        m_TxtClan.Node.Parent!.Active = false;
        m_CanvasAvatarUI.initAvatar(user.avatar);
        // The button shows only when the friend lookup finds nobody with this id.
        m_GoAddFriend.Active = UserModel.getInstance().friendUser.GetFiendById(user.id, UserFriendModel.TYPE_FRIEND) == null;
    }

    public void addFriend()
    {
        if (m_ProtoUser == null)
            return;

        // The request carries the raw name; escaping is only for text that is displayed.
        Game.GetInstance().session.requestFriend(m_ProtoUser.name, m_ProtoUser.id);
        // StringColor wraps the name in markup, so the name is escaped first, or its own tags
        // would be read as markup too.
        Util.ShowToast(Terms.Get("Loimoiketbanduocguitoi") + Util.StringColor(RichText.Escape(m_ProtoUser.name), "green") + "!", 2);
        m_GoAddFriend.Active = false;
    }

    public void onReport()
    {
        // The report receives the raw name and id from the last fillData, with the same picture
        // slot that the card shows.
        if (m_ProtoUser != null)
            PopupReport.showYourself(m_ProtoUser.avatar.ElementAtOrDefault(PlayerAvatar.USER_AVATAR), m_ProtoUser.name, m_ProtoUser.id, PopupReport.OPTIONS_1);
    }

    public override void onClose() => this.ShrinkOut(m_GoContent);
}
