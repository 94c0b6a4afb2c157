/*
 * Checks world, clan and room chat between clients in the lobby: what readers receive, how often a
 * player may post, and what a post costs. World lines are fetched by polling with the time of the
 * newest line already held, whereas room messages are pushed to the other members. Loudspeakers in
 * the player's record show whether a post was paid for.
 */
using com.proto;

namespace Zelk.LocalServer.Tests;

public sealed class ChatTests : ServerTest
{
    [Fact]
    public void Lines_carry_the_server_s_second_and_a_reader_polling_between_them_gets_each_once_newest_first()
    {
        string[] names = ["mai", "nam", "lan", "tung", "hoa"];
        // Each line has its own poster, as one player could not post five times without waiting.
        var posters = names.Select(name => InLobby(name)).ToArray();
        var (reader, held, got) = (InLobby("minh"), 0L, new List<string>());
        foreach (var (poster, text) in posters.Zip(names))
        {
            var own = poster.Ask<ProtoListChat>(WORLD_CHAT, Vector.Of(0).With(text)).aChat;
            Assert.Equal(text, own[0].message);
            var news = reader.Ask<ProtoListChat>(WORLD_CHAT_DATA, Vector.Of(held)).aChat;
            // An answer lists the newest line first, so it is reversed to keep got in the order of
            // posting. When nothing new came, held must stay as it was, or the next poll would
            // fetch old lines again.
            got.AddRange(news.Select(chat => chat.message).Reverse());
            held = news.Count > 0 ? news[0].time : held;
        }

        Assert.Equal(names, got);
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), held);
        Assert.Empty(reader.Ask<ProtoListChat>(WORLD_CHAT_DATA, Vector.Of(held)).aChat);
        Assert.Equal(names.Reverse(), reader.Ask<ProtoListChat>(WORLD_CHAT_DATA, Vector.Of(0)).aChat.Select(chat => chat.message));
        // The home screen's history gives the two newest lines alone.
        Assert.Equal(["hoa", "tung"], reader.Ask<ProtoListChat>(HOME_CHAT_HISTORY).aChat.Select(chat => chat.message));
    }

    /// <summary>
    /// After 3.5 seconds the 1.5 left are told as 2, and another 1.5 reach exactly five, which is
    /// enough. A world post costs one loudspeaker of 5 and a clan post none, so the refused post
    /// must leave 4 or 5.
    /// </summary>
    [Theory]
    [InlineData(WORLD_CHAT)]
    [InlineData(CLAN_CHAT)]
    public void A_player_posts_at_most_once_in_five_seconds_and_a_post_too_soon_costs_nothing(int service)
    {
        var mai = InLobby("mai", player => player.Language = "en");
        Controls.GiveClan(mai.Id, "Rồng Vàng");
        mai.Ask<ProtoListChat>(service, Vector.Of(0).With("một"));

        Pass(3.5);
        mai.Send(service, Vector.Of(0).With("hai"));
        var refusal = Assert.Single(mai.TakeMessages());
        Assert.Equal((TOAST_MSG, "You are posting too fast, wait 2 seconds"), (refusal.Opcode, Proto.Parse<CommonVector>(refusal.Payload).aString[0]));
        Assert.Equal(service == WORLD_CHAT ? 4 : 5, Controls.Player(mai.Id).Items.CountOf(Chats.Loudspeaker));

        Pass(1.5);
        Assert.Equal(["ba", "một"], mai.Ask<ProtoListChat>(service, Vector.Of(0).With("ba")).aChat.Select(chat => chat.message).Take(2));
    }

    [Theory]
    [InlineData(' ', 3)]
    [InlineData('a', 201)]
    public void A_blank_or_overlong_post_is_refused_and_costs_nothing(char letter, int length)
    {
        var mai = InLobby("mai");
        mai.Send(WORLD_CHAT, Vector.Of(0).With(new string(letter, length)));

        Assert.Equal([TOAST_MSG], mai.Take());
        Assert.Equal(5, Controls.Player(mai.Id).Items.CountOf(Chats.Loudspeaker));
    }

    [Fact]
    public void A_room_message_reaches_only_the_other_members()
    {
        var (mai, nam, lan) = (InLobby("mai"), InLobby("nam"), InLobby("lan"));
        Controls.FormRoom(RoomType.Team, mai.Id, nam.Id);
        // Forming the room sends messages of its own, which are read away so that the final check
        // finds only chat. Neither the sender nor lan, who is outside the room, may receive the
        // line.
        mai.Take();
        nam.Take();
        mai.Send(CHAT_TEXT, Vector.Of("Đi thôi"));

        var heard = nam.Expect(CHAT_TEXT);
        Assert.Equal([mai.Id, FirstCharacter.Girl], heard.aNumber);
        Assert.Equal(["mai", "Đi thôi"], heard.aString);
        Assert.Empty(mai.Take().Concat(lan.Take()));
    }
}
