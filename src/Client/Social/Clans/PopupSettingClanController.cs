/*
 * Edits a copy of the clan's settings held in the input fields and flagId. FillData loads that
 * copy from the shared clan record, and runs again to discard edits when the player's role does
 * not allow them. SaveClick writes the copy to the record and sends it, while ChangeNameClick only
 * sends the name and leaves the record to the answer. ProcessKEvent confirms both with a toast.
 */
using static NetConstants;

/// <summary>
/// The clan's settings: join type, trophy requirement, slogan and flag for co-leaders and the leader, and the name, which
/// only the leader changes, for gems. The record changes before the server answers and is kept when it refuses.
/// </summary>
public partial class PopupSettingClanController : GameStateListener
{
    public const string TemplatePath = "Prefabs/ClanScene/PopupSettingClan";
    const float ToastSeconds = 2;

    public ClanSceneController? clanSceneScript;
    public InputField cupRequire = null!;
    public InputField slogan = null!;
    public InputField nameClan = null!;
    public Image iconClan = null!;
    public Dropdown typeJoin = null!;
    public Label costChangename = null!;
    public Node content = null!;
    /// <summary>
    /// The flag chosen in this popup. It reaches the clan record only through SaveClick, so closing
    /// without saving drops it.
    /// </summary>
    public int flagId;

    /// <summary>The name sent with the last rename, which its answer stores.</summary>
    string? renamedTo;

    static UserClanModel Clan => UserModel.getInstance().clan;

    static K2Socket1 Session => Game.GetInstance().session;

    protected override void OnStart()
    {
        clanSceneScript = ClanSceneController.Current;
        // The option index is stored as the join rule, so the order must follow CLAN_JOIN_OPEN,
        // CLOSED and INVITE_ONLY, 0 to 2. The options are set before FillData, which selects one
        // of them.
        typeJoin.SetOptions([Terms.Get("Clan_Tudo"), Terms.Get("Clan_Xetduyet"), Terms.Get("Clan_Moi")]);
        FillData();
        this.SlideIn(content);
    }

    public void FillData()
    {
        nameClan.Text = Clan.nameClan;
        // GetRuleClan gives 0 for a rule missing from the list, so a short list shows a
        // requirement of 0.
        cupRequire.Text = $"{Clan.GetRuleClan(UserClanModel.RULE_TROPHY_REQUIRE)}";
        typeJoin.SetSilently(Clan.GetRuleClan(UserClanModel.RULE_TYPE_JOIN));
        slogan.Text = Clan.sloganClan;
        flagId = Clan.idFlag;
        iconClan.Sprite = Util.createIconClan(flagId);
        costChangename.Text = $"{BombConstant.COST_CHANGE_NAME_CLAN}";
    }

    public void SelectIconClanClick() =>
        Util.OpenPopup<PopupGuildFlagClan>(PopupGuildFlagClan.TemplatePath).changflagCB = ChangeFlagClan;

    public void ChangeFlagClan(int id)
    {
        flagId = id;
        iconClan.Sprite = Util.createIconClan(id);
    }

    public void SaveClick()
    {
        if (Clan.position is not (UserClanModel.CLAN_LEADER or UserClanModel.CLAN_CO_LEADER))
        {
            Util.ShowToast(Terms.Get("Bankhongcoquyensuuthongtin"), ToastSeconds);
            FillData();
            return;
        }

        // Parsing comes before the first write, so an empty or unreadable requirement leaves both
        // the record and the server untouched.
        if (!int.TryParse(cupRequire.Text, System.Globalization.NumberStyles.AllowLeadingSign, null, out var cups))
            return;

        Clan.SetRuleClanByIndex(UserClanModel.RULE_TROPHY_REQUIRE, cups);
        Clan.SetRuleClanByIndex(UserClanModel.RULE_TYPE_JOIN, typeJoin.Value);
        Clan.sloganClan = slogan.Text;
        Clan.idFlag = flagId;
        Session.ClanSetting(typeJoin.Value, cups, flagId, slogan.Text);
    }

    public void ChangeNameClick()
    {
        if (Clan.position != UserClanModel.CLAN_LEADER)
        {
            Util.ShowToast(Terms.Get("Bankhongcoquyensuatenbang"), ToastSeconds);
            FillData();
            return;
        }

        // An unchanged name sends nothing, so it cannot cost gems.
        if (nameClan.Text == Clan.nameClan)
            return;

        // Kept because the answer is read only for the gem count, not for the name.
        renamedTo = nameClan.Text;
        Session.ChangeNameClan(renamedTo);
    }

    public void CloseClick() => this.SlideOut(content, new CallFunc(() =>
    {
        clanSceneScript.OrNull()?.ShowHideHome();
        Node.Destroy();
    }));

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        switch (eventId)
        {
            case CLAN_SETTING:
                Util.ShowToast(Terms.Get("Caidatcapnhat"), ToastSeconds);
                // Marks the hall for an update, if there is one; the record itself was already
                // changed in SaveClick.
                clanSceneScript.OrNull()?.updateInfo = true;
                break;
            case CLAN_CHANGE_NAME:
                UserModel.getInstance().gem = K2Socket1.parse<CommonVector>(data).aNumber.ElementAtOrDefault(0);
                // Without a rename sent from this popup renamedTo is null, and the clan keeps its
                // name.
                Clan.nameClan = renamedTo ?? Clan.nameClan;
                Util.ShowToast(Terms.Get("Doitenthanhcong"), ToastSeconds);
                break;
        }
    }
}
