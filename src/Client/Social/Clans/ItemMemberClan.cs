/// <summary>One member of the hall's list: rank, picture, name, online state, role and musters.</summary>
public partial class ItemMemberClan : Component
{
    public const string OwnBackground = "Images/Common/Background/bgr_content_11";
    public const string OtherBackground = "Images/Common/Button/btn_type3_2";
    const int ShownName = 9;

    public Image rank = null!;
    public Image avatar = null!;
    public Image? bgrItem;
    public Label nameMember = null!;
    public Label sttOnline = null!;
    public Label position = null!;
    public Label diemdanh = null!;
    public Node hideAvatar = null!;
    public CallFunc? onclick;

    /// <summary>
    /// Sets the background and the offline mark for both outcomes, because a pooled row may have
    /// shown another member before.
    /// </summary>
    public void InitItem(MemberClanModel data)
    {
        // The name is shortened before it is escaped, so that the cut cannot fall inside an escape
        // sequence.
        nameMember.Text = RichText.Escape(Util.SpilitString(data.name, ShownName));
        sttOnline.Text = data.status;
        // Only roles 0 to 3 are written. Without the check, RoleName would present an unknown
        // number as a plain member.
        if (data.position is >= UserClanModel.CLAN_MEMBER and <= UserClanModel.CLAN_LEADER)
            position.Text = RoleName(data.position);

        // Only the value 1 counts as online; any other number shows the offline mark.
        hideAvatar.Active = data.online != 1;
        rank.Sprite = Util.createSpriteRank((int)data.rank, isSmall: true);
        avatar.Sprite = Util.createUserAvatar(data.avatar.getAvatarId(PlayerAvatar.USER_AVATAR));
        diemdanh.Text = $"{data.numbMuster}";
        bgrItem?.Sprite = Util.createSprite(data.idUser == UserModel.getInstance().userId ? OwnBackground : OtherBackground);
    }

    /// <summary>The shown name of a role from member (0) to leader (3).</summary>
    public static string RoleName(int role) => Terms.Get(role switch
    {
        UserClanModel.CLAN_ELDER => "Truonglao",
        UserClanModel.CLAN_CO_LEADER => "Bangpho",
        UserClanModel.CLAN_LEADER => "Bangchu",
        _ => "Thanhvien",
    });

    /// <summary>
    /// A row without a callback ignores the touch. MemberClanController sets one for each member it
    /// binds, so the card opens for the member now shown.
    /// </summary>
    public void ItemClick() => onclick?.execute();
}
