/// <summary>A clan's notice in the chat. A request to join carries buttons for those who may answer it.</summary>
public sealed class ClanChat : Component
{
    public const int Rejected = 0;
    public const int Accepted = 1;

    /// <summary>The backgrounds of good news, bad news and requests.</summary>
    public Sprite?[] m_SprContent = [];

    public Image m_ImgContent = null!;
    public Label m_TxtChat = null!;
    public Node m_GoAction = null!;
    public long m_UserId;

    public static ClanChat Build(Node parent)
    {
        var card = parent.Panel("ClanNotice", Surface.Card, 760);
        var view = card.Node.AsColumn(8, padding: new Padding(24, 12, 24, 14)).Hugging(width: false).Add<ClanChat>();
        // The order matters: fillData picks good, bad and request by the indices 0, 1 and 2.
        view.m_SprContent = [.. new[] { "good", "bad", "request" }.Select(kind => Look.Art($"Images/Chat/notice_{kind}"))];
        view.m_ImgContent = card;
        view.m_TxtChat = card.Node.Paragraph("Text", pen: Pen.Small with { Size = 21 });
        view.m_GoAction = card.Node.Row("Answers");
        // The buttons are bound once, when the card is built. Their handlers read m_UserId at the
        // click, so a reused card answers for the request it shows now.
        view.m_GoAction.Button("Reject", Look.Term("Tuchoi"), Tone.Red, view.Reject).Sized(170, 52);
        view.m_GoAction.Button("Accept", Look.Term("Chapnhan"), Tone.Green, view.Accept).Sized(170, 52);
        return view;
    }

    public void fillData(long userId, int messageType, string message)
    {
        m_UserId = userId;
        var isBadNews = messageType is ChatModel.CLAN_CHAT_LEAVE or ChatModel.CLAN_CHAT_DEMOTE;
        // The text is escaped before the colour is put round it; the other way about, the colour
        // tag itself would be escaped.
        m_TxtChat.Text = isBadNews ? Util.StringColor(RichText.Escape(message), "#f45151") : RichText.Escape(message);
        // Set on each fill, so a reused card loses its buttons when it turns from a request into
        // another notice.
        m_GoAction.Active = messageType == ChatModel.CLAN_CHAT_REQUEST_JOIN && UserModel.getInstance().clan.CanAcceptOrRejectRequestJoin;
        // Types not listed get the plain card, which also clears the background left by an earlier
        // message.
        m_ImgContent.Sprite = messageType switch
        {
            ChatModel.CLAN_CHAT_JOIN or ChatModel.CLAN_CHAT_PROMOTE => m_SprContent[0],
            ChatModel.CLAN_CHAT_LEAVE or ChatModel.CLAN_CHAT_DEMOTE => m_SprContent[1],
            ChatModel.CLAN_CHAT_REQUEST_JOIN => m_SprContent[2],
            _ => Look.Art(Surface.Card),
        };
    }

    /// <summary>
    /// Sends the time held in MiniModel at the moment of the click, which all the cards share,
    /// together with this card's own user and the answer.
    /// </summary>
    public void AcceptOrReject(int answer)
    {
        var newest = MiniModel.Instance.chatClanLastReqTime;
        Log.Info($"Accept or reject: {newest}|{m_UserId}|{answer}");
        Game.GetInstance().session.AnswerRequestJoinClan(newest, m_UserId, answer);
    }

    void Accept() => AcceptOrReject(Accepted);

    void Reject() => AcceptOrReject(Rejected);
}
