using com.proto;

namespace Zelk.LocalServer.Tests;

public sealed class ChatTests : ServerTest
{
    [Fact]
    public void World_posts_of_one_second_get_rising_times_and_come_newest_first()
    {
        var mai = InLobby("mai");
        var first = mai.Ask<ProtoListChat>(WORLD_CHAT, Vector.Of(0).With("một")).aChat.Single().time;
        mai.Ask<ProtoListChat>(WORLD_CHAT, Vector.Of(first).With("hai"));
        var news = mai.Ask<ProtoListChat>(WORLD_CHAT, Vector.Of(first).With("ba")).aChat;

        Assert.Equal([("ba", first + 2), ("hai", first + 1)], news.Select(chat => (chat.message, chat.time)));
        Assert.Equal(["ba", "hai"], mai.Ask<ProtoListChat>(HOME_CHAT_HISTORY).aChat.Select(chat => chat.message));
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
        mai.Take();
        nam.Take();
        mai.Send(CHAT_TEXT, Vector.Of("Đi thôi"));

        var heard = nam.Expect(CHAT_TEXT);
        Assert.Equal([mai.Id, FirstCharacter.Girl], heard.aNumber);
        Assert.Equal(["mai", "Đi thôi"], heard.aString);
        Assert.Empty(mai.Take().Concat(lan.Take()));
    }
}
