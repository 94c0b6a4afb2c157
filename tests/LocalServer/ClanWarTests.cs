using com.proto;

namespace Zelk.LocalServer.Tests;

/// <summary>The clan war's rules that the journeys do not reach: its clock, who may play, the search and the gate's chat.</summary>
public sealed class ClanWarTests : ServerTest
{
    WireClient Leader(string name, string clan)
    {
        var player = InLobby(name);
        Controls.GiveClan(player.Id, clan);
        return player;
    }

    static void JoinGate(WireClient player, int gate) => player.Ask(JOIN_ROOM_WAR_CLAN, gate);

    [Theory]
    [InlineData("2025-03-01T13:59:59Z", 1)]
    [InlineData("2025-03-01T14:00:00Z", 86_400)]
    [InlineData("2025-03-01T12:00:00Z", 7_200)]
    [InlineData("2025-03-01T20:30:00Z", 63_000)]
    public void A_round_ends_every_day_at_21_00_on_the_players_clock(string now, long left)
    {
        var moment = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(left, ClanWar.SecondsLeft(moment));
        Assert.Equal(ClanWar.RoundAt(moment) + 1, ClanWar.RoundAt(moment.AddSeconds(left)));
    }

    [Theory]
    [InlineData(MAP_WAR_STATUS, 1)]
    [InlineData(ROOM_PREVIEW_CLAN_WAR, 101)]
    [InlineData(JOIN_ROOM_WAR_CLAN, 101)]
    [InlineData(MATCH_BATTLE_WAR_CLAN, 101)]
    [InlineData(STATISTICAL_WAR_CLAN, 0)]
    [InlineData(RANK_WAR_CLAN, 1)]
    public void Only_members_of_a_clan_play(int service, long number)
    {
        var nam = InLobby("nam");
        nam.Send(service, Vector.Of(number));
        Assert.Equal(["Bạn chưa có bang hội"], nam.Expect(TOAST_MSG).aString);
        Assert.DoesNotContain(service, nam.Take());
    }

    [Fact]
    public void A_search_is_refused_off_the_own_gate_twice_and_while_resting_and_never_pairs_two_of_one_clan()
    {
        var mai = Leader("mai", "Rồng Lửa");
        var hoa = InLobby("hoa");
        Controls.JoinClan(hoa.Id, mai.Id);
        JoinGate(mai, 101);
        JoinGate(hoa, 101);

        mai.Send(MATCH_BATTLE_WAR_CLAN, Vector.Of(102));
        Assert.Equal(["Hãy vào lãnh địa của bạn trước"], mai.Expect(TOAST_MSG).aString);
        mai.Ask(MATCH_BATTLE_WAR_CLAN, 101);
        hoa.Ask(MATCH_BATTLE_WAR_CLAN, 101);
        mai.Send(MATCH_BATTLE_WAR_CLAN, Vector.Of(101));
        Assert.Equal(["Bạn đang tìm trận"], mai.Expect(TOAST_MSG).aString);
        Assert.DoesNotContain(HAVE_SEARCH_TEAM, mai.Take());

        // Members of one clan never meet; after 30 s each meets a defender.
        Pass(29);
        Assert.DoesNotContain(SERVER_BATTLE_INFO, mai.Take());
        Pass(1.1);
        Assert.Contains(SERVER_BATTLE_INFO, mai.Take());
        Assert.Contains(SERVER_BATTLE_INFO, hoa.Take());

        Controls.Do(() => Server.Get<Store>().Single<WarRound>().Fighters[hoa.Id].RestsUntil = Clock.GetUtcNow().AddSeconds(12));
        hoa.Send(MATCH_BATTLE_WAR_CLAN, Vector.Of(101));
        Assert.Equal(["Hãy nghỉ thêm 12 giây"], hoa.Expect(TOAST_MSG).aString);
        Assert.Equal([ClanWar.SecondsLeft(Clock.GetUtcNow()), 12], hoa.Ask(JOIN_ROOM_WAR_CLAN, 101).aNumber);
    }

    [Fact]
    public void The_chat_of_a_gate_is_for_its_players_comes_newest_first_and_answers_a_post_with_the_lines_since()
    {
        var mai = Leader("mai", "Rồng Lửa");
        var lan = Leader("lan", "Sói Xám");
        JoinGate(mai, 101);
        lan.Send(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0));
        Assert.Equal(["Hãy vào lãnh địa của bạn trước"], lan.Expect(TOAST_MSG).aString);
        JoinGate(lan, 101);

        mai.Send(CHAT_WAR_CLAN, Vector.Of(101, 0).With("một"));
        mai.Expect(CHAT_WAR_CLAN);
        var first = mai.Expect<ProtoListChat>(CHAT_LIST_WAR_CLAN).aChat.Single();
        Assert.Equal((first.message, first.time), lan.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0)).aChat.Select(line => (line.message, line.time)).Single());
        lan.Send(CHAT_WAR_CLAN, Vector.Of(101, first.time).With("  <b>hai</b>  "));
        var since = lan.Expect<ProtoListChat>(CHAT_LIST_WAR_CLAN).aChat;
        Assert.Equal(["<b>hai</b>"], since.Select(line => line.message));

        // Both lines carry the one second of the server's clock; the reader of the first is given only the second.
        Assert.Equal(["<b>hai</b>"], mai.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, first.time)).aChat.Select(line => line.message));
        var all = mai.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0)).aChat;
        Assert.Equal(["<b>hai</b>", "một"], all.Select(line => line.message));
        Assert.Equal([Clock.GetUtcNow().ToUnixTimeSeconds()], all.Select(line => line.time).Distinct());
        Assert.Equal([0, 0], all.Select(line => line.msgType));

        mai.Send(CHAT_WAR_CLAN, Vector.Of(101, 0).With("ba"));
        Assert.Equal(["Bạn chat nhanh quá, hãy đợi 5 giây"], mai.Expect(TOAST_MSG).aString);
        Pass(5);
        mai.Send(CHAT_WAR_CLAN, Vector.Of(101, 0).With("   "));
        Assert.Equal(["Hãy nhập nội dung."], mai.Expect(TOAST_MSG).aString);
    }
}
