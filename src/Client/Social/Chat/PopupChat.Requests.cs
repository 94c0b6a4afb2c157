public sealed partial class PopupChat
{
    public const int TIME_REFRESH_ADMIN = 60;
    public const int TIME_QUICK_WORLD = 10;
    public const int TIME_QUICK_CLAN = 10;

    // A channel is asked more often while people are talking in it.
    const int BusyInterval = 10;
    const int QuietInterval = 30;
    const float ToastSeconds = 2;

    /// <summary>
    /// Set by each world reply and read when the next poll starts its countdown, so a new interval
    /// does not shorten the countdown already running.
    /// </summary>
    public static int TIME_REFRESH_WORLD = QuietInterval;
    public static int TIME_REFRESH_CLAN = QuietInterval;

    TimeStruct m_QuickWorld;
    TimeStruct m_QuickClan;

    public void onSend()
    {
        // The text is taken and the input emptied before the checks, so the input ends up empty
        // whether or not anything is sent.
        var text = Util.stripHTML(Util.cleanString(m_Input.Text));
        m_Input.Text = "";
        if (string.IsNullOrWhiteSpace(text))
            return;

        switch (m_CurrentTab)
        {
            // The guard does more than test: MayPost starts the cool-down when it agrees. It runs
            // once the tab matches, and if it refuses, no other case fits and nothing is sent.
            case TAB_WORLD when MayPost(ref m_QuickWorld, TIME_QUICK_WORLD):
                Session.WorldChat(Mini.chatWorldLastReqTime, text);
                break;
            case TAB_CLAN when MayPost(ref m_QuickClan, TIME_QUICK_CLAN):
                Session.ClanChat(Mini.chatClanLastReqTime, text);
                break;
            case TAB_ADMIN:
                Session.chatAdmin(text);
                // Support and room messages are shown at once from here, whereas world and clan
                // posts appear when the server's reply is appended.
                ShowOwn(Mini.lstChatAdmin, ChatModel.CHANNEL_ADMIN, text);
                break;
            case TAB_ROOM:
                Session.ChatText(text);
                ShowOwn(Mini.lstChatRoom, ChatModel.CHANNEL_OTHER, text);
                break;
        }
    }

    protected override void OnFrame()
    {
        // The channels are polled whichever tab is open, each on its own countdown; the room has
        // none.
        if (Mini.refreshChatWorld.RunsOut())
            PollWorld();
        if (Mini.refreshChatAdmin.RunsOut())
            PollAdmin();
        // Without a clan the test stops at HasClan, so the clan countdown is neither advanced nor
        // polled here.
        if (HasClan && Mini.refreshChatClan.RunsOut())
            PollClan();

        // The results are not needed: the calls keep the cool-downs running, and MayPost reads
        // what is left of them.
        m_QuickWorld.RunsOut();
        m_QuickClan.RunsOut();
        if (m_CurrentTab == TAB_WORLD)
            m_TxtLoa.Text = $"{numberLoa}";
    }

    /// <summary>
    /// Choosing a tab asks at once if its countdown has run out. Otherwise OnFrame asks when it
    /// does, so flicking between tabs sends no extra requests.
    /// </summary>
    static void StartPolling(int tab)
    {
        if (tab == TAB_WORLD && Mini.refreshChatWorld <= 0)
            PollWorld();
        else if (tab == TAB_ADMIN && Mini.refreshChatAdmin <= 0)
            PollAdmin();
        else if (tab == TAB_CLAN && Mini.refreshChatClan <= 0)
            PollClan();
    }

    static void PollWorld()
    {
        // Each poll restarts its own countdown, whether it came from OnFrame or from a tab, which
        // keeps the two from asking twice in a row.
        Mini.refreshChatWorld = TIME_REFRESH_WORLD;
        Session.GetDataWorldChat(Mini.chatWorldLastReqTime);
    }

    static void PollAdmin()
    {
        Mini.refreshChatAdmin = TIME_REFRESH_ADMIN;
        Session.chatAdminList();
    }

    static void PollClan()
    {
        Mini.refreshChatClan = TIME_REFRESH_CLAN;
        Session.ClanChatList(Mini.chatClanLastReqTime);
    }

    /// <summary>Starts a cool-down or, while it runs, tells the player how long to wait.</summary>
    static bool MayPost(ref TimeStruct coolDown, int seconds)
    {
        // A post starts 10 seconds; a second try about 4 seconds later is refused with a toast
        // that names the roughly 6 remaining.
        if (coolDown > 0)
        {
            Util.ShowToast($"{Terms.Get("Haydoi")}{coolDown.time}{Terms.Get("Giaydechattiep")}", ToastSeconds);
            return false;
        }

        coolDown = seconds;
        return true;
    }

    /// <summary>
    /// Puts the player's id, name and avatar on a message, which also makes onClickToViewFewInfo
    /// ignore touches on it.
    /// </summary>
    static ChatModel AsOwn(ChatModel message)
    {
        (message.userId, message.name) = (User.userId, User.userName);
        message.avatarId = User.mAvatar.getAvatarId(PlayerAvatar.USER_AVATAR);
        return message;
    }

    void ShowOwn(List<ChatModel> messages, int channel, string text)
    {
        // Nothing is awaited: the message goes to the end of the list with the current time, and
        // the view scrolls down to it.
        messages.Add(AsOwn(new ChatModel { message = text, vip = User.VIP, channel = channel, timeCreated = Timer.CurrentTimeSeconds }));
        setAdapter(toFirst: false, toLast: true);
    }
}
