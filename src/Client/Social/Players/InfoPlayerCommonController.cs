/*
 * Fills the card from a player record that the server sends and offers the actions that fit the
 * relationship. InitData sends the request, and the HISTORY_INFO reply reaches TakePlayer, which
 * passes it to SetData. Once the partner has been asked for, isShowInfoCouple sends later replies
 * to the partner's panel instead. The friendship is not part of the record: it is looked up in the
 * user's own friend list by the id in infoUser, so infoUser must be set before anything reads
 * Friend.
 */
using static NetConstants;

/// <summary>
/// Another player's card: picture, level, trophies, tier, wins and clan, and for a friend the intimacy with the marriage
/// and gift actions; for a spouse also the partner's panel.
/// </summary>
public partial class InfoPlayerCommonController : GameStateListener
{
    const int LongestClanName = 17;
    /// <summary>
    /// Of the positions in the user's own clan, these two allow the invitation button to be shown.
    /// </summary>
    const int Elder = 2;
    const int Leader = 3;

    public Label screenName = null!;
    public Label userId = null!;
    public Label labelVip = null!;
    public Label labelLevel = null!;
    public Label labelExp = null!;
    public Label labelTrophy = null!;
    public Label labelRankName = null!;
    public Label labelNameClan = null!;
    public Label labelPointIntimate = null!;
    public Label labelTitlePoint = null!;
    public Label countWinTeam = null!;
    public Label m_TxtWinCons = null!;
    public Image processLevel = null!;
    public Image iconRank = null!;
    public Image iconAvatar = null!;
    public CanvasAvatarUI mPlayerControl = null!;
    public Node content = null!;
    public Node AddFriendBtn = null!;
    public Node InviteJoinClanBtn = null!;
    public Node relationshipPanel = null!;
    public Node relationshipBtn = null!;
    public Node marriesBtn = null!;
    public Node lyHonBtn = null!;
    public Node giveAGiftPanel = null!;
    public Node rankPanel = null!;
    public Node m_GoReport = null!;
    /// <summary>
    /// Null until the first reply arrives, which is why the click handlers check it before they
    /// act.
    /// </summary>
    public ProtoUser? infoUser;
    public long idCouple;
    /// <summary>
    /// Set on the first press of the relationship button and not cleared in this class; it decides
    /// where TakePlayer sends a record.
    /// </summary>
    public bool isShowInfoCouple;
    public List<string>? m_Options;

    static K2Socket1 Session => Game.GetInstance().session;

    static UserModel User => UserModel.getInstance();

    /// <summary>
    /// Looked up afresh on each read, so it follows changes in the friend list. Null before the
    /// first reply, and taken to mean a stranger after it.
    /// </summary>
    FriendModel? Friend => infoUser == null ? null : User.friendUser.GetFiendById(infoUser.id, UserFriendModel.TYPE_FRIEND);

    /// <summary>
    /// The card slides in without waiting for the reply, so its labels are filled only when the
    /// record arrives.
    /// </summary>
    public void InitData(int idUser, bool needReport, List<string>? options)
    {
        Session.GetHistoryPlayer(idUser);
        StartRoutine(Util.PopupMove(content, 0, -10, true));
        m_GoReport.Active = needReport;
        m_Options = options;
    }

    public void SetData(ProtoUser data)
    {
        // Comes first because ShowFriendship and the invitation check below find the friend
        // through it.
        infoUser = data;
        iconAvatar.Sprite = Util.createUserAvatar(data.avatar.ElementAtOrDefault(PlayerAvatar.USER_AVATAR));
        screenName.Text = RichText.Escape(data.name);
        labelLevel.Text = $"{data.lvl}";
        ShowLevel(data, processLevel, labelExp);
        labelTrophy.Text = " " + data.trophy;
        labelVip.Text = "VIP" + data.infor.ElementAtOrDefault(0);

        var inVietnamese = Terms.Language == Language.Vietnamese;
        labelNameClan.Node.Parent!.Active = inVietnamese;
        if (inVietnamese)
            labelNameClan.Text = HasClan(data) ? RichText.Escape(Util.SpilitString(data.clanName, LongestClanName)) : Terms.Get("Chuathamgia");

        // Ranks 0 and 1 read as having no tier yet; names start at rank 2. The icon is looked up
        // for every rank.
        labelRankName.Text = data.rank < 2 ? Terms.Get("Chuacohang") : Util.getRankName((int)data.rank);
        iconRank.Sprite = Util.createSpriteRank((int)data.rank);
        mPlayerControl.initAvatar(data.avatar);
        countWinTeam.Text = $"{data.winRate.ElementAtOrDefault(0)}";
        userId.Text = "ID: " + data.id;
        ShowFriendship();
        // The pattern binds tighter than the &&, so both sides must hold: clan 7 with position 3
        // shows the button, clan 0 with position 3 does not.
        if (inVietnamese && !HasClan(data) && Friend != null)
            InviteJoinClanBtn.Active = User.clan.clanId > 0 && User.clan.position is Elder or Leader;

        m_TxtWinCons.Text = $"{data.infor.ElementAtOrDefault(2)}";
    }

    /// <summary>Fills a level bar: the experience towards the next level, or full at the cap.</summary>
    public static void ShowLevel(ProtoUser data, Image bar, Label text)
    {
        if (data.lvl < BombConstant.LEVEL_USER_MAX)
        {
            var needed = BombConstant.ExpUserUpLevel(data.lvl);
            // With 150 of 200 the bar stands at 0.75 and the text reads 150/200. A needed amount
            // of zero gives an empty bar instead of a division by zero, and the clamp holds any
            // excess at full.
            bar.Fill = needed > 0 ? Math.Clamp((float)data.exp / needed, 0, 1) : 0;
            text.Text = $"{data.exp}/{needed}";
            return;
        }

        bar.Fill = 1;
        text.Text = Terms.Get("Capdomax");
    }

    /// <summary>
    /// An empty clan list yields 0 and so counts as no clan.
    /// </summary>
    static bool HasClan(ProtoUser data) => data.clan.ElementAtOrDefault(0) > 0;

    void ShowFriendship()
    {
        var friend = Friend;
        AddFriendBtn.Active = friend == null;
        giveAGiftPanel.Active = friend != null;
        if (friend == null)
            return;

        idCouple = friend.idCouple;
        labelPointIntimate.Text = $"{friend.pointIntimate}";
        relationshipBtn.Active = idCouple > 0;
        // A status other than these two leaves both buttons and the title as they were.
        switch (friend.sttRelationship)
        {
            case FriendModel.COUPLE:
                (marriesBtn.Active, lyHonBtn.Active) = (false, true);
                labelTitlePoint.Text = Terms.Get("Diemcapdoi");
                break;
            case FriendModel.FRIEND:
                (marriesBtn.Active, lyHonBtn.Active) = (true, false);
                labelTitlePoint.Text = Terms.Get("Diemthanthien");
                break;
        }
    }

    /// <summary>
    /// The node is destroyed by the callback handed to the slide, not at once, so that the movement
    /// can be seen.
    /// </summary>
    public void CloseOnCLick() => StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, false, new CallFunc(Node.Destroy)));

    public void AddFriendOnClick()
    {
        if (infoUser == null)
            return;

        Session.requestFriend(infoUser.name, infoUser.id);
        // Hidden at once so that a second press cannot repeat the request; the next SetData shows
        // it again if the player is still not a friend.
        AddFriendBtn.Active = false;
    }

    public void reportClick()
    {
        if (infoUser != null)
            PopupReport.showYourself(infoUser.avatar.ElementAtOrDefault(PlayerAvatar.USER_AVATAR), infoUser.name, infoUser.id, m_Options);
    }

    public void viewRankDetail() => PopupRankDetail.showYourSelf();

    public void InviteJoinCLan()
    {
        if (infoUser != null)
            Session.InviteJointClan(infoUser.id);
    }

    /// <summary>
    /// The first press only asks for the partner's record, and TakePlayer opens the panel when it
    /// comes. Later presses send nothing and swap the two panels, so the partner is fetched once
    /// per card.
    /// </summary>
    public void RelationshipClick()
    {
        if (!isShowInfoCouple)
        {
            Session.GetHistoryPlayer((int)idCouple);
            isShowInfoCouple = true;
            return;
        }

        var showingPartner = relationshipPanel.Active;
        relationshipPanel.Active = !showingPartner;
        rankPanel.Active = showingPartner;
    }

    public void GiveAGiftClick()
    {
        if (infoUser != null)
            PopupGiveAGift.ShowYourSelf(infoUser.id, GiveSuccessCallback);
    }

    /// <summary>
    /// Receives the new total, not the amount added, and changes only the label.
    /// </summary>
    public void GiveSuccessCallback(int pointIntimate) => labelPointIntimate.Text = $"{pointIntimate}";

    public void MarriesClick()
    {
        if (Friend is not { } friend)
            return;

        switch (friend.sttRelationship)
        {
            case FriendModel.COUPLE:
                Log.Info("Ly hôn");
                var question = Terms.Get("Banmuonlyhonvoi") + RichText.Escape(friend.name) + "?";
                // The friend is captured when the question is asked, so the answer applies to the
                // person named in it.
                Util.ShowConfirm(question, new CallFunc(() => Session.Divorce(friend.idUser)), null, "Đồng ý", "Hủy");
                break;
            case FriendModel.FRIEND:
                Log.Info("Kết hôn");
                // For whole numbers this means at least IntimacyToPropose, so a friend exactly at
                // the threshold can be proposed to.
                if (friend.pointIntimate > PopupMarries.IntimacyToPropose - 1)
                    PopupMarries.ShowYourself(friend.idUser, null);
                else
                    Util.ShowNotify($"{Terms.Get("Diemthanmatdat")} {PopupMarries.IntimacyToPropose}{Terms.Get("Moicothekethon")}");
                break;
        }
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        switch (eventId)
        {
            case REQUEST_ADD_FRIENDS when infoUser != null:
                var name = Util.StringColor(RichText.Escape(infoUser.name), "green");
                Util.ShowToast(Terms.Get("Loimoiketbanduocguitoi") + name + "!", 2);
                break;
            case DIVORCE or ACCEPT_MARRY when infoUser != null:
                // Redraws from the record already held; the new state shows because SetData looks
                // the friend up again.
                SetData(infoUser);
                break;
            case HISTORY_INFO:
                TakePlayer(K2Socket1.parse<ProtoUser>(data));
                break;
        }
    }

    void TakePlayer(ProtoUser user)
    {
        if (!isShowInfoCouple)
        {
            SetData(user);
            return;
        }

        // infoUser is left alone here, so gifts, reports and divorce still concern the card's
        // player and not the partner.
        relationshipPanel.Active = true;
        rankPanel.Active = false;
        relationshipPanel.Require<InfoCoupleController>().SetInfo(user);
    }
}
