// The buttons that lead to the other parts of the game.
public partial class GameSelectScene
{
    public const string ActivitiesScene = ActionSceneController.SceneName;
    public const string LuckySpinTemplate = "Prefabs/Common/PopupLuckySpin";
    public const string FriendsTemplate = "Prefabs/Common/FriendsPopup";

    /// <summary>
    /// These ids are handed to HistoryPlayer.InitPopup and have to agree with the order of its
    /// tabs.
    /// </summary>
    const int ProfileTab = 0;
    const int SettingsTab = 1;
    const int PicturesTab = 2;

    /// <summary>
    /// Popups kept between openings, so a later press shows the same one again.
    /// </summary>
    public FriendController? cacheFriends;
    public MailController? cacheInbox;
    public PopupChat? cacheChat;
    public PopupLuckySpin? cacheLuckySpin;
    public ToolTipTopBar? toolTip;

    /// <summary>
    /// Init runs at every opening, also for a kept popup, so its contents are set up afresh.
    /// </summary>
    public void Friend() => Keep(ref cacheFriends, FriendsTemplate).Init();

    public void Inbox() => Keep(ref cacheInbox, "Prefabs/Common/MailPopup").InitInbox();

    public void SpinClick() => cacheLuckySpin = PopupLuckySpin.showYourSelf();

    public void Chat()
    {
        // The first press makes the chat with the world tab; later ones show it again and refill
        // it with the same arguments.
        if (cacheChat == null)
        {
            cacheChat = PopupChat.showYourSelf(PopupChat.TAB_WORLD, false);
            return;
        }

        cacheChat.Node.Active = true;
        cacheChat.fillData(PopupChat.TAB_WORLD, false);
    }

    public void showSetting() => ShowProfile(SettingsTab);

    /// <summary>
    /// The name plate leads to the profile only in Vietnamese; in other languages it opens the
    /// settings tab.
    /// </summary>
    public void showinfoPlayer() => ShowProfile(InVietnamese ? ProfileTab : SettingsTab);

    public void showChangeAvatar() => ShowProfile(PicturesTab);

    public void showEquip() => PopupEquipController.showYourSelf(0);

    public void showInventory() => Util.OpenPopup(PopupInventoryController.TemplatePath);

    public void showShopMaterial() => UpgradeBoomController.showYourSelf(0, null, null);

    public void showChest() => PopupLuckyBox.showYourSelf();

    public void showRankTop() => RankTopScript.showYourSelf();

    public void ExpClick()
    {
        // While a tooltip stands, further presses add no second one.
        if (toolTip != null)
            return;

        toolTip = Util.OpenPopup<ToolTipTopBar>(ToolTipTopBar.TemplatePath);
        toolTip.initToolTip(exp.Node);
    }

    public void MissionClick() => MissionControl.showYourSelf();

    public void slotMachine() => SlotMachineScript.showYourSelf();

    public void GraftClick() => GraftSceneController.ShowYoursefl();

    public void shopClick() => PopupShopController.showYourSelf();

    public void rollUpClick() => PopupSigninForRewards.showYourSelf();

    public void ActionBtnClick() => loadScene(ActivitiesScene);

    public void ClanBtnClick()
    {
        // A clan id of 0 or less means no clan, which opens the creation popup without asking the
        // server.
        if (User.clan.clanId <= 0)
        {
            Util.OpenPopup(PopupClanCreateController.TemplatePath);
            return;
        }

        // The clan scene is not loaded here: that waits for YOUR_CLAN_STATUS in ProcessKEvent.
        Session.GetStatusYourClan();
        // Marks the question as open, so that a kick notice arriving in the answer's place is
        // handled. Either reply clears it.
        waitDataYourClan = true;
    }

    public void vipClick() => StoreAndBenefit.showYourSelf(StoreAndBenefit.PANEL_BENEFIT);

    public void eventClick() => PopupEvent.showYourSelf(-1);

    public void trophyClick() => PopupRankDetail.showYourSelf();

    public void logout() => Session.logout();

    static void ShowProfile(int tab) => Util.OpenPopup<HistoryPlayer>("Prefabs/HomeScene/HistoryPlayer").InitPopup(tab);

    /// <summary>Shows the kept popup again, or makes it when there is none.</summary>
    static T Keep<T>(ref T? kept, string template) where T : Component
    {
        // The ref parameter writes a newly made popup back into the caller's field, which is how
        // the next call finds it.
        kept = kept.OrNull() ?? Util.OpenPopup<T>(template);
        // Needed for a kept popup that was closed by hiding it; for a new one it changes nothing
        // of note.
        kept.Node.Active = true;
        return kept;
    }
}
