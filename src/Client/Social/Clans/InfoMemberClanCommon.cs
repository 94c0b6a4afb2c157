/*
 * Fills a member's card through Init, which also calls Permission to set the controls that the
 * player's own role allows. The clicks only send requests or open another popup; changes to the
 * shared clan record wait for ProcessKEvent. The replies are handled without reading their data,
 * so info and currPosition must still describe the member and role that were sent. After a kick or
 * a role change the card updates the clan record first and then has the hall, if one is running,
 * refill its list.
 */
using static NetConstants;

/// <summary>
/// A clan member's card: the profile, and by the player's own role a friend request, a role change, a kick and a war
/// gift. The server checks each again against its own record.
/// </summary>
public partial class InfoMemberClanCommon : GameStateListener
{
    const float ToastSeconds = 2;
    const float FriendToastSeconds = 1.5f;

    public Label screenName = null!;
    public Label userId = null!;
    public Label labelVip = null!;
    public Label labelLevel = null!;
    public Label labelExp = null!;
    public Label labelTrophy = null!;
    public Label labelCongHien = null!;
    public Label labelMuster = null!;
    public Label labelPosition = null!;
    public Image processLevel = null!;
    public Image iconAvatar = null!;
    public CanvasAvatarUI mPlayerControl = null!;
    public Dropdown positionMember = null!;
    public Node content = null!;
    public Node AddFriendBtn = null!;
    public Node SaveBtn = null!;
    public Node KickBtn = null!;
    public Node GiveBtn = null!;
    /// <summary>
    /// The role that the dropdown is compared with. From SaveClick on it holds the requested role,
    /// and Promoted applies it when the reply comes.
    /// </summary>
    public int currPosition;
    /// <summary>
    /// Null until Init has run. The clicks that need a member and the event handler return early in
    /// that case.
    /// </summary>
    public MemberClanModel? info;

    /// <summary>
    /// Set after the first Init, so that the second call made by Promoted redraws the card without
    /// sliding it in again.
    /// </summary>
    bool shown;

    static UserModel User => UserModel.getInstance();

    static K2Socket1 Session => Game.GetInstance().session;

    public void Init(MemberClanModel data)
    {
        // Stored before anything else because Permission reads it to tell whether the card shows
        // the player.
        info = data;
        iconAvatar.Sprite = Util.createUserAvatar(data.avatar.getAvatarId(PlayerAvatar.USER_AVATAR));
        screenName.Text = RichText.Escape(data.name);
        labelLevel.Text = $"{data.level}";
        if (data.level < BombConstant.LEVEL_USER_MAX)
        {
            // Out of what the member's own level needs, which is where the server levels up and what the lobby bar shows.
            var needed = BombConstant.ExpUserUpLevel(data.level);
            // Clamped because experience may exceed the need: 300 of 200 fills 1 while the text
            // still reads 300/200. A need of zero leaves the bar empty instead of dividing by it.
            processLevel.Fill = needed > 0 ? Math.Clamp((float)data.exp / needed, 0, 1) : 0;
            labelExp.Text = $"{data.exp}/{needed}";
        }
        else
        {
            processLevel.Fill = 1;
            labelExp.Text = Terms.Get("Capdomax");
        }

        labelTrophy.Text = " " + data.trophy;
        labelVip.Text = "VIP " + data.VIP;
        mPlayerControl.initAvatar(data.avatar.getData());
        userId.Text = "ID: " + data.idUser;
        // A friend request is offered neither to oneself nor to someone already on the friend
        // list.
        AddFriendBtn.Active = data.idUser != User.userId && User.friendUser.GetFiendById(data.idUser, UserFriendModel.TYPE_FRIEND) == null;
        labelCongHien.Text = $"{data.dedication}";
        labelMuster.Text = $"{data.numbMuster}";
        labelPosition.Text = GetNamePosition(data.position);
        currPosition = data.position;
        Permission(data.position);
        if (!shown)
            this.SlideIn(content);

        shown = true;
    }

    public static string GetNamePosition(int id) => ItemMemberClan.RoleName(id);

    /// <summary>
    /// Roles rise from member (0) to leader (3), and acting on someone takes a strictly higher role
    /// held by an officer. A co-leader (2) opening an elder's card (1) may kick and pick among
    /// three roles; on another co-leader's card both are barred, because 2 &lt; 2 fails.
    /// </summary>
    public void Permission(int position)
    {
        var mine = User.clan.position;
        var isOfficer = mine is UserClanModel.CLAN_CO_LEADER or UserClanModel.CLAN_LEADER;
        var isMe = info?.idUser == User.userId;
        KickBtn.Active = position < mine && !isMe && isOfficer;
        GiveBtn.Active = mine == UserClanModel.CLAN_LEADER;

        // The number of options sets the highest role on offer: three end at co-leader, four
        // include leader. Only a leader gets the fourth for a lower member, while a leader's own
        // card needs it to show that role at all.
        var options = position switch
        {
            >= UserClanModel.CLAN_MEMBER and <= UserClanModel.CLAN_CO_LEADER => mine == UserClanModel.CLAN_LEADER ? 4 : 3,
            UserClanModel.CLAN_LEADER => 4,
            _ => 0,
        };
        // An option's index is the role's number, and GetIdPosition relies on that. The list must
        // start at 0 without gaps.
        positionMember.SetOptions(Enumerable.Range(0, options).Select(GetNamePosition));
        // An unknown role yields no options, so there is no index to select.
        if (options > 0)
            positionMember.SetSilently(position);

        positionMember.Interactable = position < mine && isOfficer;
        SaveBtn.Active = false;
    }

    /// <summary>
    /// Picking another role and then the old one again hides the button, as nothing is left to
    /// save.
    /// </summary>
    public void DropDownEvent() => SaveBtn.Active = GetIdPosition(positionMember.Value) != currPosition;

    public static int GetIdPosition(int id) => id;

    public void SaveClick()
    {
        if (info == null)
            return;

        // Stored before sending, since Promoted learns the new role from this field and not from
        // the reply.
        currPosition = GetIdPosition(positionMember.Value);
        Session.SetPositionClan(info.idUser, currPosition);
    }

    public void KickClick()
    {
        if (info == null)
            return;

        // The id is copied so that the confirmation kicks the member named in its text, even if
        // info changes while the question is open.
        var id = info.idUser;
        var text = Terms.Get("Banmuonkich") + RichText.Escape(info.name) + Terms.Get("Rakhoibang");
        Util.ShowConfirm(text, new CallFunc(() => Session.KickMemberClan(id)), null, "Đồng ý", "Hủy");
    }

    public void AddFriendOnClick()
    {
        if (info == null)
            return;

        Session.requestFriend(info.name, info.idUser);
        AddFriendBtn.Active = false;
    }

    public void GiveClick()
    {
        if (info != null)
            PopupGiftWarClan.ShowYourSefl(PopupGiftWarClan.TYPE_GIVE, info.idUser);
    }

    public void CloseOnCLick() => this.SlideOut(content);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        if (info == null)
            return;

        switch (eventId)
        {
            case REQUEST_ADD_FRIENDS:
                Util.ShowToast(Terms.Get("Loimoiketbanduocguitoi") + RichText.Escape(info.name) + "!", FriendToastSeconds);
                break;
            case CLAN_KICK:
                User.clan.RemoveMember(info.idUser);
                // The card also works without a running hall; then only the clan record changes.
                if (ClanSceneController.Current is { } hall)
                {
                    hall.updateInfo = true;
                    hall.listMemberControl.Refill();
                }

                CloseOnCLick();
                break;
            case CLAN_SET_POSITION:
                Promoted();
                break;
        }
    }

    void Promoted()
    {
        var clan = User.clan;
        // The change goes to the clan's own entry, which the list shows. The card's info serves
        // when the clan has no entry with that id.
        var member = clan.GetMemberById(info!.idUser) ?? info;
        // Handing over leadership changes two people: the member becomes leader, and the player
        // drops to co-leader both in the member list and in clan.position. Init must come after
        // these, because it works out the buttons from clan.position.
        if (currPosition == UserClanModel.CLAN_LEADER)
        {
            member.position = UserClanModel.CLAN_LEADER;
            clan.GetMemberById(User.userId)?.position = UserClanModel.CLAN_CO_LEADER;
            clan.position = UserClanModel.CLAN_CO_LEADER;
            Init(member);
        }
        else
        {
            member.position = currPosition;
            labelPosition.Text = GetNamePosition(currPosition);
        }

        ClanSceneController.Current?.listMemberControl.Refill();
        SaveBtn.Active = false;
        Util.ShowToast(Terms.Get("Daluuthongtin"), ToastSeconds);
    }
}
