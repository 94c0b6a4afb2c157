/*
 * Runs the inbox popup from the letters the server sends. InitInbox binds the rows and asks for
 * the list, TakeInbox turns the answer into lstInbox, and a click on a row leads to ReadMsg, which
 * opens the letter and redraws. Claims are marked in the models so that the rows and the panel
 * follow them, while the reward popup and the lower unread count wait for the server's answer in
 * TakeClaim. User.countUnReadMail is shared with the rest of the client and must keep step with
 * the letters' state.
 */
using static NetConstants;

/// <summary>
/// The inbox: the letters, youngest first, one of them open with its attachment, and the claim of one or of every
/// attachment. It keeps the player's unread count, which lights the lobby's mail dot.
/// </summary>
public partial class MailController : GameStateListener
{
    /// <summary>
    /// Sent in place of a letter's id to claim all attachments at once.
    /// </summary>
    const int EveryAttachment = 0;
    const float RewardSize = 100;

    public VerticalPoolGroup scrollviewMail = null!;
    public Node content = null!;
    public Node panelRigt = null!;
    public Label title_txt = null!;
    public Label content_txt = null!;
    public Node layoutReward = null!;
    public Node panelReward = null!;
    public Node receiveBtn = null!;
    public Node claimedMark = null!;
    public CallFunc? receiveClick;
    public Node emptyNotify = null!;
    public Node hintNotify = null!;
    public List<MailModel> lstInbox = [];
    /// <summary>
    /// Remembers the last opened letter even after ResetMail, so it counts as open just while
    /// panelRigt is active.
    /// </summary>
    public int currItem;
    public Node? m_ClaimAll;

    /// <summary>
    /// True from the claim-all request until the next RECEIVED_BONUS, whose data does not tell
    /// TakeClaim which kind of claim it answers.
    /// </summary>
    bool claimingAll;

    static K2Socket1 Session => Game.GetInstance().session;

    static UserModel User => UserModel.getInstance();

    /// <summary>
    /// Can run at each opening: the button is made once, the old selection is dropped, and the row
    /// binding is in place before the list is requested.
    /// </summary>
    public void InitInbox()
    {
        ensureClaimAll();
        ResetMail();
        scrollviewMail.howToUseCellData((cell, data) =>
        {
            var mail = (MailModel)data;
            var row = cell.Require<ItemMailController>();
            row.InitItem(mail);
            row.readClick = new CallFunc(() => ReadMsg(mail.idItem));
        });
        Session.getAllListInbox();
        StartRoutine(Util.PopupMove(content, 0, 0, true));
    }

    /// <summary>
    /// Hides the popup instead of destroying it, so the letters and fields remain for the next
    /// InitInbox.
    /// </summary>
    public void CloseClick() => StartRoutine(Util.PopupMove(content, 0, -Look.OffScreen, false, new CallFunc(() => Node.Active = false)));

    public void ResetMail()
    {
        panelRigt.Active = false;
        hintNotify.Active = true;
        foreach (var mail in lstInbox)
            mail.focusItem = false;

        foreach (var row in scrollviewMail.Node.GetAllInChildren<ItemMailController>())
            row.ItemClose();
    }

    public void ReadMsg(int id)
    {
        // Goes through the whole list without stopping at the match, because the other letters
        // must lose their focus.
        foreach (var mail in lstInbox)
        {
            mail.focusItem = mail.idItem == id;
            if (!mail.focusItem)
                continue;

            currItem = id;
            // Opening a letter without an attachment is what finishes it, so it is counted off and
            // reported here. One with an attachment stays unread until its claim.
            if (!mail.IsDone && !mail.HasAttachment)
            {
                User.countUnReadMail = Math.Max(0, User.countUnReadMail - 1);
                Session.ReadMsg(id);
                mail.received = 1;
            }

            FillDataPanelRight(mail);
        }

        Redraw();
    }

    public void FillDataPanelRight(MailModel mail)
    {
        title_txt.Text = mail.title;
        content_txt.Text = mail.content;
        layoutReward.Active = mail.HasAttachment;
        if (mail.HasAttachment)
        {
            PopupGift.initPopupGift(RewardModel.parseListReward(mail.listReward, true), panelReward, RewardSize, RewardSize, false);
            ShowClaimed(mail.IsDone);
            // Ties the button to the letter now shown; opening another letter with an attachment
            // replaces the handler.
            receiveClick = new CallFunc(() => ReceivedMsg(mail.idItem));
        }

        panelRigt.Active = true;
        hintNotify.Active = false;
    }

    public void ReceiveOnclick() => receiveClick?.execute();

    /// <summary>A claimed attachment says so where its claim button stood, so that it does not look still to be claimed.</summary>
    void ShowClaimed(bool claimed) => (receiveBtn.Active, claimedMark.Active) = (!claimed, claimed);

    public void ReceivedMsg(int id)
    {
        Session.ReceivedMsgBonus(id);
        // Marks the letter at once, so the claim button is gone before the reply. The unread count
        // is left to TakeClaim, or the letter would be counted off twice.
        lstInbox.Find(mail => mail.idItem == id)?.received = 1;
        ShowClaimed(true);
        Redraw();
    }

    public void onClaimAll()
    {
        // Updates the open panel at once if its attachment is among those claimed; the letters
        // themselves are marked when the answer comes.
        if (lstInbox.Find(mail => mail.idItem == currItem) is { HasAttachment: true, IsDone: false })
            ShowClaimed(true);

        claimingAll = true;
        Session.ReceivedMsgBonus(EveryAttachment);
    }

    /// <summary>Sorts by age, youngest first, in place.</summary>
    public static void SortMailByTime(List<MailModel> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                // Here time is an age, so the smaller value goes first. Ages 50, 10, 30 become 10,
                // 50, 30 and then 10, 30, 50.
                if (list[j].time < list[i].time)
                    (list[i], list[j]) = (list[j], list[i]);
            }
        }
    }

    /// <summary>
    /// Sets the flag from the count each frame, so code that changes countUnReadMail need not touch
    /// the notification.
    /// </summary>
    protected override void OnFrame() => User.mNotify.SetStatusNotify(UserNotifyModel.HOM_THU, User.countUnReadMail > 0);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId == LIST_INBOX)
            TakeInbox(K2Socket1.parse<ProtoMailList>(data));
        else if (eventId == RECEIVED_BONUS)
            TakeClaim(K2Socket1.parse<CommonVector>(data).aNumber);
    }

    void TakeInbox(ProtoMailList list)
    {
        // The answer replaces the whole inbox, so the count restarts at 0 and is built again from
        // the letters not yet received.
        User.countUnReadMail = 0;
        lstInbox.Clear();
        emptyNotify.Active = list.aMsg.Count == 0;
        foreach (var message in list.aMsg)
        {
            // The reward list stays empty unless msgType is set. Focus is restored for the letter
            // open on the right, so a refresh keeps its row highlighted.
            lstInbox.Add(new MailModel
            {
                idItem = message.id,
                title = message.title,
                time = message.time,
                content = message.message,
                received = message.receive,
                listReward = message.msgType ? [.. message.bonus.Select(number => (long)number)] : [],
                focusItem = message.id == currItem && panelRigt.Active,
            });
            if (message.receive != 1)
                User.countUnReadMail++;
        }

        SortMailByTime(lstInbox);
        scrollviewMail.setAdapter(lstInbox, toFirst: true);
    }

    /// <summary>
    /// After a claim of every attachment the letters are marked claimed here too, so that the dot goes out and no
    /// claim button is left to be refused; the count drops by as many.
    /// </summary>
    void TakeClaim(List<long> rewards)
    {
        PopupGift.ShowPopupReward(rewards, false, false);
        // A single claim counts off one letter, which ReceivedMsg has already marked.
        var claimed = 1;
        if (claimingAll)
        {
            // FindAll returns a separate list, so its count still holds after the letters are
            // marked. With 5 unread and 3 of them holding attachments, the count drops to 2.
            var open = lstInbox.FindAll(mail => mail is { HasAttachment: true, IsDone: false });
            open.ForEach(mail => mail.received = 1);
            claimed = open.Count;
            claimingAll = false;
            Redraw();
        }

        // Kept at 0 or above, should the count already be lower than the number claimed.
        User.countUnReadMail = Math.Max(0, User.countUnReadMail - claimed);
    }

    /// <summary>
    /// Binds the rows again from the changed models without asking the list to return to its first
    /// letter.
    /// </summary>
    void Redraw() => scrollviewMail.setAdapter(lstInbox, toFirst: false);
}
