/*
 * Takes the server's chat replies and brings them into the lists of MiniModel and onto the current
 * tab. ProcessKEvent picks a handler by event, and Read parses the reply and carries out clan
 * deletions on the way. World and clan replies go through Append, which extends the channel's
 * lists, moves its newest time forward and gives its next poll interval, while a support reply
 * replaces its whole list. Each of these handlers ends by redrawing through setAdapter.
 */
using static NetConstants;

public sealed partial class PopupChat
{
    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // A reply that comes while the popup is hidden is dropped. The channel's newest time stays
        // as it was, so the next poll asks from the same point.
        if (!Node.ActiveInTree)
            return;

        switch (eventId)
        {
            case WORLD_CHAT_DATA or WORLD_CHAT:
                setChatWorld(Read(data), posted: eventId == WORLD_CHAT);
                break;
            case CLAN_CHAT_LIST or CLAN_CHAT:
                setChatClan(Read(data));
                break;
            case CHAT_ADMIN_LIST:
                setChatAdmin(Read(data));
                break;
            // Losing the clan hides its tab and moves the player to the world tab; in the clan
            // scene the notice is ignored here.
            case KICK_NOTIFY when Scenes.Active != "ClanScene":
                m_Tabs[TAB_CLAN].Node.Active = false;
                tabOnClick(TAB_WORLD);
                break;
        }
    }

    /// <summary>The messages of a reply. Its deletion notices are carried out, and not kept.</summary>
    static List<ChatModel> Read(byte[]? data)
    {
        var messages = new List<ChatModel>();
        foreach (var chat in K2Socket1.parse<ProtoListChat>(data).aChat)
        {
            if (chat is { channel: ChatModel.CHANNEL_CLAN, msgType: ChatModel.CLAN_CHAT_DELETE })
                deleteChatClan(chat.message);
            else
                messages.Add(ChatModel.From(chat));
        }

        return messages;
    }

    static void deleteChatClan(string notice)
    {
        // The notice is a JSON list of message ids: "[12,15]" removes the messages 12 and 15. Text
        // that does not parse gives no ids and removes nothing.
        var ids = Json.TryParse(notice)?.Items.Select(id => id.Int).ToList() ?? [];
        Mini.lstChatClan.RemoveAll(message => ids.Contains(message.messageId));
        Port.ChatDelete.World(ids);
    }

    /// <summary>Appends a reply, which comes newest first, to a channel's two lists. Gives the channel's next poll interval.</summary>
    static int Append(List<ChatModel> reply, List<ChatModel> messages, List<ChatModel> ticker, ref long newest)
    {
        if (reply.Count == 0)
            return QuietInterval;

        // The lists run from oldest to newest, so a reply with the times 30, 20, 10 is added as
        // 10, 20, 30 and newest becomes 30.
        messages.AddRange(Enumerable.Reverse(reply));
        ticker.AddRange(Enumerable.Reverse(reply));
        Mini.updateReviewChat = true;
        // Compared before newest is overwritten: a reply that starts with the time already known
        // counts as quiet.
        var isNews = newest != reply[0].timeCreated;
        newest = reply[0].timeCreated;
        return isNews ? BusyInterval : QuietInterval;
    }

    void setChatWorld(List<ChatModel> reply, bool posted)
    {
        TIME_REFRESH_WORLD = Append(reply, Mini.lstChatWorld, Mini.lstChatWorldReview, ref Mini.chatWorldLastReqTime);
        setAdapter(toFirst: false, toLast: reply.Count > 0);
        if (!posted || User.inventory.getItem(ItemConsumeModel.LOA) is not { } loudspeakers)
            return;

        // A post of one's own costs a loudspeaker, counted down here without asking for the
        // inventory again; a plain poll has returned above.
        m_TxtLoa.Text = $"{--loudspeakers.number}";
        User.inventory.addInventer(loudspeakers);
    }

    void setChatClan(List<ChatModel> reply)
    {
        TIME_REFRESH_CLAN = Append(reply, Mini.lstChatClan, Mini.lstChatClanReview, ref Mini.chatClanLastReqTime);
        setAdapter(toFirst: false, toLast: reply.Count > 0);
    }

    void setChatAdmin(List<ChatModel> reply)
    {
        // The reply is the whole conversation, so it replaces the list, with the welcome put back
        // in front. What is not from the support account is shown under the player's own name and
        // avatar.
        Mini.lstChatAdmin = [m_AdminWelcom, .. reply.Select(message => message.userId == ChatModel.AdminId ? message : AsOwn(message))];
        setAdapter(toFirst: false, toLast: reply.Count > 0);
    }
}
