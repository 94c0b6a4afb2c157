/// <summary>The lobby's chat ticker: the two newest world and clan messages, refreshed every minute.</summary>
public sealed partial class ChatReview : Component
{
    public const int TIME_REFRESH_REVIEW = 60;
    public const int MAX_LENGTH = 33;

    public Label m_TxtChat = null!;

    static MiniModel Mini => MiniModel.Instance;

    /// <summary>One line of the ticker. Its parts share <see cref="MAX_LENGTH"/> characters, first come first served.</summary>
    public static string build(int channel, int vip, string name, string message)
    {
        var (label, labelColor) = channel switch
        {
            ChatModel.CHANNEL_WORLD => (Terms.Get("TG"), "#20FF1B"),
            ChatModel.CHANNEL_CLAN => (Terms.Get("BH"), "#FF611B"),
            _ => ("", "#FFFFFF"),
        };
        var vipLabel = vip > 0 ? $"V{vip}:" : ":";
        var length = $"{label}{name} {vipLabel} {message}".Length;
        var budget = Math.Min(MAX_LENGTH, length);
        return Util.StringColor(Spend(label), labelColor) + Util.StringColor(Spend(name), "#0BB7FE")
            + $" {Util.StringColor(Spend(vipLabel), "#FFEA00")} {Spend(message)}{(length > MAX_LENGTH ? "..." : "")}";

        string Spend(string part)
        {
            var kept = part[..Math.Min(part.Length, budget)];
            budget -= kept.Length;
            return RichText.Escape(kept);
        }
    }

    /// <summary>As the lobby is built: asks for the history when it is due, and otherwise shows what is held.</summary>
    public void Begin()
    {
        if (Mini.refreshChatReview > 0)
        {
            fillData();
            return;
        }

        Mini.refreshChatReview = TIME_REFRESH_REVIEW;
        Game.GetInstance().session.HomeChatHistory();
    }

    /// <summary>Replaces the ticker's lists by the server's history, which comes newest first.</summary>
    public void ReadHistory(byte[]? data)
    {
        var messages = K2Socket1.parse<ProtoListChat>(data).aChat.Select(ChatModel.From).Reverse().ToList();
        Mini.lstChatWorldReview = messages.FindAll(message => message.channel == ChatModel.CHANNEL_WORLD);
        Mini.lstChatClanReview = messages.FindAll(message => message.channel == ChatModel.CHANNEL_CLAN);
        fillData();
    }

    public void fillData() =>
        m_TxtChat.Text = string.Join('\n', Newest().Select(line => build(line.channel, line.vip, line.name, line.message)));

    protected override void OnFrame()
    {
        if (Mini.refreshChatReview.RunsOut())
        {
            Mini.refreshChatReview = TIME_REFRESH_REVIEW;
            if (!PopupChat.isShow)
                Game.GetInstance().session.HomeChatHistory();
        }

        if (Mini.updateReviewChat)
        {
            Mini.updateReviewChat = false;
            fillData();
        }

        hint.Active = m_TxtChat.Text == "";
    }

    static IEnumerable<ChatModel> Newest() => (Mini.lstChatWorldReview, Mini.lstChatClanReview) switch
    {
        ([.., var world], [.., var clan]) => clan.timeCreated < world.timeCreated ? [clan, world] : [world, clan],
        ([], var clan) => LastTwo(clan),
        var (world, _) => LastTwo(world),
    };

    // The history and the popup's own poll can both bring the same message.
    static IEnumerable<ChatModel> LastTwo(List<ChatModel> messages) =>
        messages.TakeLast(messages is [.., var first, var last] && (first.userId, first.timeCreated) == (last.userId, last.timeCreated)
            ? 1
            : 2);
}
