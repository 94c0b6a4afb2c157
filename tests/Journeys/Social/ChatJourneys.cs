/*
 * Plays the chat popup and the lobby's ticker with one or two players against the local server.
 * OpenChat and Say drive the popup, Bubbles reads what is drawn from top to bottom, and Sent reads
 * what reached the server. Where a journey needs fixed messages, Answer replaces the server's
 * reply to a service with chats built by Post and Notice; it has to be set before the popup asks.
 * Other journeys push messages to a client to test what arrives unasked.
 */
using Zelk.LocalServer;
using static NetConstants;

namespace Zelk.Journeys;

/// <summary>The chat popup and the lobby's ticker, against the local server.</summary>
public sealed class ChatJourneys
{
    /// <summary>15:00 in UTC+7 on the journeys' first day.</summary>
    const long Afternoon = 1_772_438_400;

    /// <summary>
    /// Long enough to make a bubble wrap over several lines.
    /// </summary>
    const string Long = "Tối nay tám giờ bang mình đi săn trùm thế giới, ai rảnh thì vào phòng sớm nhé. Nhớ mang theo bom băng và khiên, "
        + "vì lần trước cả đội bị thiêu sạch chỉ sau một phút!";

    [Fact]
    public Task A_world_post_costs_a_loudspeaker_reaches_others_and_cannot_be_repeated_for_ten_seconds() => Journey.Run(world =>
    {
        var mai = OpenChat(world.PlayerInLobby("mai")).Photograph("chat/empty");
        // A text of spaces only is not sent: it is missing from the requests counted below.
        Say(mai, "   ");
        // Tags are removed and runs of spaces become one, so the server receives "Xin chào".
        Say(mai, "Xin   <b>chào</b>").WaitForText("Xin chào");
        Assert.Equal("4", mai.Text("Loudspeakers/Value"));

        // Four of the ten seconds have passed, so six remain. The refusal comes from the client,
        // since "Nữa" is not among the requests below; after seven more seconds the next post goes
        // through.
        Say(mai.Wait(4), "Nữa").WaitForText("Hãy đợi 6 giây để chat tiếp");
        Say(mai.Wait(7), "Có ai không?").WaitForText("Có ai không?");
        Assert.Equal(["Xin chào", "Có ai không?"], Sent(world, WORLD_CHAT).Select(request => request.Texts[0]));
        // Two accepted posts took one loudspeaker each, from five to three; the refused ones cost
        // nothing.
        Assert.Equal(3, world.Controls.Player(mai.Account.Id).Items.CountOf(Chats.Loudspeaker));

        var nam = world.PlayerInLobby("nam").Frames(5).Photograph("chat/ticker");
        Assert.Equal("[TG] mai : Xin chào\n[TG] mai : Có ai không?", nam.Text("PanelChatWorld/Text"));
        Say(OpenChat(nam), "Có mình đây");
        // The open chat learns of other players' posts by asking about every 30 seconds, so 31
        // seconds cover one full round.
        mai.WaitForText("Có mình đây", 31).Wait(1);
        Assert.Equal(["Xin chào", "Có ai không?", "Có mình đây"], Bubbles(mai));
    });

    [Fact]
    public Task The_ticker_rests_while_the_chat_is_open_and_asks_again_when_a_scene_change_took_it_away() => Journey.Run(world =>
    {
        var mai = OpenChat(world.PlayerInLobby()).Wait(65);
        Assert.Single(Sent(world, HOME_CHAT_HISTORY));
        // Within 65 seconds the chat asks on opening and again after about 30 and 60 seconds,
        // while the ticker stays at its single request.
        Assert.Equal(3, Sent(world, WORLD_CHAT_DATA).Count);

        // Reopening soon after a request shows what is already held and does not ask again.
        OpenChat(mai.Click("PopupChat/Close").WaitUntilGone("PopupChat"));
        Assert.Equal(3, Sent(world, WORLD_CHAT_DATA).Count);

        // Loading the lobby anew removes the ticker's content, so it must ask a second time within
        // about a minute.
        mai.Do(() => Game.GetInstance().mNetController.loadScene(Road.Lobby)).Wait(62);
        Assert.Equal(2, Sent(world, HOME_CHAT_HISTORY).Count);
    });

    [Fact]
    public Task Without_a_loudspeaker_a_world_post_is_refused() => Journey.Run(world =>
    {
        var mai = OpenChat(world.PlayerInLobby("mai", player => player.Items.Clear()));

        Say(mai, "Xin chào").WaitForText("Bạn cần có Loa");
        Assert.Empty(Bubbles(mai));
    });

    [Theory]
    [InlineData(Language.Vietnamese, 1136, 640)]
    [InlineData(Language.English, 1024, 768)]
    [InlineData(Language.Chinese, 1493, 640)]
    public Task Bubbles_fit_short_long_and_Chinese_messages(Language language, int width, int height) => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby().Resize(width, height).Do(() => Terms.Language = language);
        // The posts are given newest first, as ids 4 to 1, while the popup draws the oldest at the
        // top. "Ok!" is therefore the last bubble.
        Answer(world, WORLD_CHAT_DATA,
            Post(4, "Ok!", mai.Account.Id),
            Post(3, "今晚八点一起去打世界首领吧，记得带上冰冻炸弹和护盾，上次我们一分钟就全军覆没了！", avatar: "abc"),
            Post(2, Long),
            Post(1, "Chào cả nhà"));

        OpenChat(mai).Photograph($"chat/world-{language}");
        Assert.Equal("Ok!", Bubbles(mai)[^1]);
        Assert.True(mai.CanClick("Me/Bubble"));
        Assert.True(mai.SeesText("Nam VIP2  15:00"));
        Assert.Equal(language == Language.Vietnamese, mai.Sees("Community"));
        // The client's list runs from the oldest post, so index 2 is the one with id 3. Its avatar
        // "abc" is no number and falls back to 0.
        Assert.Equal(0, mai.Read(() => MiniModel.Instance.lstChatWorld[2].avatarId));
        // The list opens at its newest end, so the oldest post comes into view only after
        // scrolling up.
        mai.Wheel("Messages", 20).Wait(0.5).WaitForText("Chào cả nhà");
    });

    [Fact]
    public Task A_room_message_shows_once_for_its_sender_and_in_the_team_mate_s_preview() => Journey.Run(world =>
    {
        var (mai, nam) = (world.PlayerInLobby("mai"), world.PlayerInLobby("nam"));
        mai.Click("Button_XepHang").WaitForCurtain("RoomTeamScene");
        // Nam is put into the room on the server directly. The status is read after that, so the
        // one pushed to nam's client already lists both members and takes it into the room scene.
        world.Controls.Do(() => world.Server.Get<Rooms>().Of(mai.Account.Id)!.Members.Add(nam.Account.Id));
        var status = world.Controls.Do(() => world.Server.Get<Rooms>().Status(world.Server.Get<Rooms>().Of(mai.Account.Id)!));
        world.Controls.Push(nam.Account.Id, TEAM_CREATE, status);
        nam.WaitForCurtain("RoomTeamScene");

        Say(OpenChat(mai), "Sẵn sàng chưa?");
        nam.WaitForText("mai: Sẵn sàng chưa?").Photograph("chat/room-preview");
        Say(OpenChat(nam), "Rồi!");

        // Mai's own message must not be drawn a second time when the server passes it on to the
        // room.
        Assert.Equal(["Sẵn sàng chưa?", "Rồi!"], Bubbles(mai.Wait(0.3).Photograph("chat/room")));
    });

    [Fact]
    public Task The_support_chat_greets_first_and_remembers_what_was_written() => Journey.Run(world =>
    {
        var mai = OpenChat(world.PlayerInLobby());
        Assert.False(mai.Sees("TabRoom") || mai.Sees("TabClan"));
        mai.Click("TabAdmin").WaitForText("Chào bạn!");
        // Return sends the text and leaves the input focused, so "Hai" can be typed without
        // clicking the field again.
        mai.Fill("PopupChat/Input", "Một").Press(Key.Return).Type("Hai").Press(Key.Return);

        OpenChat(mai.Restart().EnterLobby()).Click("TabAdmin").WaitForText("Hai").Photograph("chat/support");
        // The first bubble is the greeting, so it is skipped. Neither bubble may open a player
        // card in this tab.
        Assert.Equal(["Một", "Hai"], Bubbles(mai)[1..]);
        mai.Click("Other/Bubble").Click("Me/Bubble").Frames(5);
        Assert.False(mai.Sees("InfoPlayerCommon") || mai.SeesText("Sắp ra mắt"));
    });

    [Fact]
    public Task The_clan_tab_shows_notices_obeys_deletions_and_goes_when_the_player_is_removed() => Journey.Run(world =>
    {
        // Only the client is told of a clan; the server knows none, which is why the clan replies
        // below are scripted. Position 3 is enough to be offered the Accept button.
        var mai = world.PlayerInLobby().Do(() => (UserModel.getInstance().clan.clanId, UserModel.getInstance().clan.position) = (7, 3));
        world.Controls.Answer(ANSWER_REQUEST_JOIN_CLAN, request => request.Reply());
        Answer(world, WORLD_CHAT_DATA, Post(41, "Ở lại"), Post(40, "Quảng cáo"));
        Answer(world, CLAN_CHAT_LIST, Notice(14, 5, "Nam xin vào bang"), Notice(13, 2, "Lan đã rời bang"), Notice(12, 1, "Hùng đã vào bang"));
        OpenChat(mai).Click("TabClan").WaitForText("Nam xin vào bang").Wait(0.2).Photograph("chat/clan").Click("Accept").Frames(2);
        // The answer names the request by its time and its sender, 14 seconds past the base time
        // and user 5, and ends with 1 for accepted.
        Assert.Equal([Afternoon + 14, 5, 1], Sent(world, ANSWER_REQUEST_JOIN_CLAN).Single().Numbers);

        // A notice of type 6 deletes messages by id: positive ids are clan messages, negative ones
        // world posts. Here 12 and 13 go, which leaves notice 14, and -40 removes world post 40.
        world.Controls.Push(mai.Account.Id, CLAN_CHAT_LIST, List(Notice(15, 6, "[12,13,-40]")));
        Assert.Single(mai.Frames(3).All("ClanNotice"));

        world.Controls.Push(mai.Account.Id, KICK_NOTIFY, Zelk.LocalServer.Vector.Of("Bạn đã bị mời ra khỏi bang"));
        // Losing the clan tab leads back to the world chat, where only post 41 is left.
        Assert.Equal(["Ở lại"], Bubbles(mai.WaitUntilGone("TabClan")));
    });

    [Fact]
    public Task The_name_tooltip_offers_friendship_to_strangers_only() => Journey.Run(world =>
    {
        var mai = world.PlayerInLobby();
        world.Controls.Answer(REQUEST_ADD_FRIENDS, request => request.Reply());
        // For a friend the tooltip has nothing to offer, so it does not stay open.
        Assert.False(mai.Do(() => OpenTip(isFriend: true)).Frames(2).Sees("ToolTipChat"));

        mai.Do(() => OpenTip(isFriend: false)).Click("AddFriend").Frames(2);
        Assert.False(mai.Sees("ToolTipChat"));
        Assert.Equal([5], Sent(world, REQUEST_ADD_FRIENDS).Single().Numbers);

        static void OpenTip(bool isFriend) =>
            Util.OpenPopup<ToolTipChat>(ToolTipChat.TemplatePath).initToolTip(Util.CanvasPanel.Group("Anchor"), "Nam", 5, isFriend);
    });

    /// <summary>
    /// The same button name serves the lobby and the room; the wait lets the popup finish opening.
    /// </summary>
    static Player OpenChat(Player player) => player.Click("Chat_Btn").Wait(0.7);

    /// <summary>
    /// Does not wait for a result, so a caller can look for the sent text or for a refusal.
    /// </summary>
    static Player Say(Player player, string text) => player.Fill("PopupChat/Input", text).Click("PopupChat/Send");

    /// <summary>The texts of the bubbles in view, from the top.</summary>
    static string[] Bubbles(Player player) =>
        [.. player.All("Messages/Bubble/Text").OrderByDescending(node => node.Position.Y).Select(node => node.Require<Label>().PlainText)];

    /// <summary>
    /// Not narrowed to one player: with several in the world, their requests are counted together.
    /// </summary>
    static List<ReceivedRequest> Sent(World world, int service) => [.. world.Controls.Requests.Where(request => request.Service == service)];

    /// <summary>
    /// The list is built afresh for each request, so the same chats are returned however often the
    /// client asks.
    /// </summary>
    static void Answer(World world, int service, params ProtoChat[] chats) => world.Controls.Answer(service, request => request.Reply(List(chats)));

    static ProtoListChat List(params ProtoChat[] chats)
    {
        var list = new ProtoListChat();
        list.aChat.AddRange(chats);
        return list;
    }

    /// <summary>
    /// The id also shifts the time by that many seconds, which keeps the order of ids and times the
    /// same. Sender 5 is the stranger Nam; another sender is named "mai".
    /// </summary>
    static ProtoChat Post(int id, string text, long sender = 5, string avatar = "2") =>
        new() { msgId = id, time = Afternoon + id, message = text, userId = sender, name = sender == 5 ? "Nam" : "mai", avatar = avatar, vip = 2 };

    static ProtoChat Notice(int id, int type, string text) =>
        new() { msgId = id, time = Afternoon + id, message = text, userId = 5, channel = 1, msgType = type };
}
