/*
 * Covers the clan war's daily round, its membership rule, the search for an opponent, the chat of
 * a gate and the cost of its answers with many fighters. Leader gives a player a clan directly and
 * JoinGate then enters a gate, which must come before searching or chatting there. Time moves only
 * when a test advances it, so waits are checked to the second. The last test fills the round
 * through the store and compares the rankings with an order it works out itself.
 */
using com.proto;

namespace Zelk.LocalServer.Tests;

/// <summary>The clan war's rules that the journeys do not reach: its clock, who may play, the search and the gate's chat.</summary>
public sealed class ClanWarTests : ServerTest
{
    /// <summary>
    /// The clan is handed over through Controls, so the founding price and level play no part here.
    /// </summary>
    WireClient Leader(string name, string clan)
    {
        var player = InLobby(name);
        Controls.GiveClan(player.Id, clan);
        return player;
    }

    static void JoinGate(WireClient player, int gate) => player.Ask(JOIN_ROOM_WAR_CLAN, gate);

    /// <summary>
    /// 21:00 in UTC+7 is 14:00 UTC. At that very second the next round has begun and a full 86,400
    /// seconds remain; at 20:30 UTC it is 17.5 hours, or 63,000 seconds.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01T13:59:59Z", 1)]
    [InlineData("2025-03-01T14:00:00Z", 86_400)]
    [InlineData("2025-03-01T12:00:00Z", 7_200)]
    [InlineData("2025-03-01T20:30:00Z", 63_000)]
    public void A_round_ends_every_day_at_21_00_on_the_players_clock(string now, long left)
    {
        var moment = DateTimeOffset.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(left, ClanWar.SecondsLeft(moment));
        // Adding the seconds left must land in the next round, which ties the two functions
        // together.
        Assert.Equal(ClanWar.RoundAt(moment) + 1, ClanWar.RoundAt(moment.AddSeconds(left)));
    }

    /// <summary>
    /// The numbers would suit a fighter, so what is refused is the lack of a clan.
    /// </summary>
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

        // Both players entered gate 101, so a search at 102 is refused.
        mai.Send(MATCH_BATTLE_WAR_CLAN, Vector.Of(102));
        Assert.Equal(["Hãy vào lãnh địa của bạn trước"], mai.Expect(TOAST_MSG).aString);
        mai.Ask(MATCH_BATTLE_WAR_CLAN, 101);
        // hoa searches at the same gate as mai, so the two would be a match if they were not of
        // one clan.
        hoa.Ask(MATCH_BATTLE_WAR_CLAN, 101);
        mai.Send(MATCH_BATTLE_WAR_CLAN, Vector.Of(101));
        Assert.Equal(["Bạn đang tìm trận"], mai.Expect(TOAST_MSG).aString);
        Assert.DoesNotContain(HAVE_SEARCH_TEAM, mai.Take());

        // Members of one clan never meet; after 30 s each meets a defender.
        Pass(29);
        Assert.DoesNotContain(SERVER_BATTLE_INFO, mai.Take());
        // Brings the wait to 30.1 seconds, just past the limit.
        Pass(1.1);
        Assert.Contains(SERVER_BATTLE_INFO, mai.Take());
        Assert.Contains(SERVER_BATTLE_INFO, hoa.Take());

        Controls.AtWar(hoa.Id, fighter => fighter.RestsUntil = Clock.GetUtcNow().AddSeconds(12));
        hoa.Send(MATCH_BATTLE_WAR_CLAN, Vector.Of(101));
        Assert.Equal(["Hãy nghỉ thêm 12 giây"], hoa.Expect(TOAST_MSG).aString);
        // Entering a gate is still allowed while resting; the answer gives the seconds left in the
        // round and then the seconds of rest.
        Assert.Equal([ClanWar.SecondsLeft(Clock.GetUtcNow()), 12], hoa.Ask(JOIN_ROOM_WAR_CLAN, 101).aNumber);
    }

    [Fact]
    public void The_chat_of_a_gate_is_for_its_players_comes_newest_first_and_answers_a_post_with_the_lines_since()
    {
        var mai = Leader("mai", "Rồng Lửa");
        var lan = Leader("lan", "Sói Xám");
        JoinGate(mai, 101);
        // Reading is refused as well as posting until the player has entered the gate.
        lan.Send(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0));
        Assert.Equal(["Hãy vào lãnh địa của bạn trước"], lan.Expect(TOAST_MSG).aString);
        JoinGate(lan, 101);

        mai.Send(CHAT_WAR_CLAN, Vector.Of(101, 0).With("một"));
        mai.Expect(CHAT_WAR_CLAN);
        var first = mai.Expect<ProtoListChat>(CHAT_LIST_WAR_CLAN).aChat.Single();
        Assert.Equal((first.message, first.time), lan.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0)).aChat.Select(line => (line.message, line.time)).Single());
        // The second number is the time of the last line the sender has seen, so the answer holds
        // only newer ones. Spaces at the ends are cut, while the tags stay as typed.
        lan.Send(CHAT_WAR_CLAN, Vector.Of(101, first.time).With("  <b>hai</b>  "));
        var since = lan.Expect<ProtoListChat>(CHAT_LIST_WAR_CLAN).aChat;
        Assert.Equal(["<b>hai</b>"], since.Select(line => line.message));

        // Both lines carry the one second of the server's clock; the reader of the first is given only the second.
        Assert.Equal(["<b>hai</b>"], mai.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, first.time)).aChat.Select(line => line.message));
        var all = mai.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0)).aChat;
        Assert.Equal(["<b>hai</b>", "một"], all.Select(line => line.message));
        Assert.Equal([Clock.GetUtcNow().ToUnixTimeSeconds()], all.Select(line => line.time).Distinct());
        Assert.Equal([0, 0], all.Select(line => line.msgType));

        // The clock has not moved since mai's first line, so the full 5 seconds are still to wait.
        mai.Send(CHAT_WAR_CLAN, Vector.Of(101, 0).With("ba"));
        Assert.Equal(["Bạn chat nhanh quá, hãy đợi 5 giây"], mai.Expect(TOAST_MSG).aString);
        Pass(5);
        // The wait is over, so this refusal is for the text, which is empty once trimmed.
        mai.Send(CHAT_WAR_CLAN, Vector.Of(101, 0).With("   "));
        Assert.Equal(["Hãy nhập nội dung."], mai.Expect(TOAST_MSG).aString);
    }
    [Fact]
    public void The_war_s_answers_read_as_much_among_a_hundred_fighters_as_among_thousands()
    {
        var mai = Leader("mai", "Rồng Lửa");
        JoinGate(mai, 101);
        var few = CharactersReadByWarAnswers(mai, fighters: 100);
        var many = CharactersReadByWarAnswers(mai, fighters: 3_000);
        // The round grows from 100 to 3,100 added fighters, yet the answers may read at most a
        // quarter more.
        Assert.InRange(many, 1, few + few / 4);

        // The rankings keep the order of every fighter's points, which the round, as an older server wrote it whole, held; a
        // restart reads the same order from the fighters' own documents.
        var made = Enumerable.Range(1, fightersMade).Select(index => (Id: 1_000_000L + index, Gate: WarGate.All[index % WarGate.All.Length], Clan: 500_000L + index % 700, Points: (long)(index % 90))).ToList();
        // Points run only from 0 to 89, so ties are common; the lower id comes first, for players
        // as for clans.
        var players = made.Where(fighter => fighter.Gate.Mode == WarGate.Super).OrderByDescending(fighter => fighter.Points).ThenBy(fighter => fighter.Id)
            .Take(ClanWar.Ranked).Select(fighter => (fighter.Id, fighter.Points));
        var clans = made.Where(fighter => fighter.Gate.Id == 101).GroupBy(fighter => fighter.Clan).Select(clan => (Points: clan.Sum(fighter => fighter.Points), Id: clan.Key))
            .OrderByDescending(clan => clan.Points).ThenBy(clan => clan.Id).Take(ClanWar.Ranked).Select(clan => (clan.Points, clan.Id));
        Assert.Equal(players, Pairs(mai.Ask<ListCommonVector>(RANK_WAR_CLAN, Vector.Of(1))));
        Assert.Equal(clans, Pairs(mai.Ask<ListCommonVector>(TOP_CLAN_WAR_CLAN, Vector.Of(101))));
        // The checks after the restart go through a newly logged-in player.
        Server.Restart();
        var lan = Leader("lan", "Sói Xám");
        Assert.Equal(players, Pairs(lan.Ask<ListCommonVector>(RANK_WAR_CLAN, Vector.Of(1))));
        Assert.Equal(clans, Pairs(lan.Ask<ListCommonVector>(TOP_CLAN_WAR_CLAN, Vector.Of(101))));

        // Once the round has closed, its fighters go a few at each step.
        Clock.Advance(TimeSpan.FromSeconds(ClanWar.SecondsLeft(Clock.GetUtcNow())));
        lan.Ask<ListCommonVector>(MAP_WAR_STATUS, Vector.Of(1));
        // Only the leading row, which Pairs skips, is left: the closed round no longer shows in
        // the ranking, although its fighters are still stored.
        Assert.Single(lan.Ask<ListCommonVector>(RANK_WAR_CLAN, Vector.Of(1)).aVector);
        Pass(0.5);
        Assert.InRange(Controls.Do(() => Server.Get<Store>().All<WarFighter>().Count), 1, fightersMade);
        // At 50 steps a second this is the time needed to remove the added fighters at
        // ForgottenPerStep a step.
        Pass(fightersMade / (50.0 * ClanWar.ForgottenPerStep));
        Assert.Empty(Controls.Do(() => Server.Get<Store>().All<WarFighter>()));

        // Skips the first row, which is not part of the ranking, and keeps the id and points of
        // the others.
        static IEnumerable<(long, long)> Pairs(ListCommonVector answer) => answer.aVector.Skip(1).Select(row => (row.aNumber[0], row.aNumber[1]));
    }

    /// <summary>
    /// Lets the second call continue the numbering: 1 to 100 first, then 101 to 3,100, so no
    /// fighter is overwritten.
    /// </summary>
    int fightersMade;

    /// <summary>What the war's answers read, once the round has this many more fighters and has been looked at since.</summary>
    long CharactersReadByWarAnswers(WireClient player, int fighters)
    {
        Controls.Do(() =>
        {
            var round = Server.Get<Store>().Single<WarRound>();
            // Marks the round as the current one, so that the added fighters are not taken for
            // those of a closed round.
            round.Round = ClanWar.RoundAt(Clock.GetUtcNow());
            for (var index = fightersMade + 1; index <= fightersMade + fighters; index++)
            {
                var (id, gate) = (1_000_000 + index, WarGate.All[index % WarGate.All.Length].Id);
                round.Fighters[id] = new WarFighter { Gate = gate, Streak = index % 3 };
                round.Scores.Add(new WarScore { PlayerId = id, ClanId = 500_000 + index % 700, Gate = gate, Points = index % 90, Battles = index % 30, Since = Clock.GetUtcNow() });
            }
        });
        fightersMade += fighters;
        // The first look after the change is left out of the count, so work done only once does
        // not distort the comparison.
        player.Ask<ListCommonVector>(MAP_WAR_STATUS, Vector.Of(1));

        var before = Controls.Do(() => Server.Get<Store>().CharactersRead);
        player.Ask<ListCommonVector>(MAP_WAR_STATUS, Vector.Of(1));
        player.Ask<ListCommonVector>(ROOM_PREVIEW_CLAN_WAR, Vector.Of(101));
        player.Ask<ListCommonVector>(TOP_CLAN_WAR_CLAN, Vector.Of(101));
        player.Ask<ListCommonVector>(TOP_PERSON_WAR_CLAN, Vector.Of(101));
        player.Ask<ListCommonVector>(RANK_WAR_CLAN, Vector.Of(1));
        player.Ask<ListCommonVector>(RANK_WAR_CLAN, Vector.Of(2));
        player.Ask<ListCommonVector>(STATISTICAL_WAR_CLAN);
        player.Ask(JOIN_ROOM_WAR_CLAN, 101);
        player.Ask<ProtoListChat>(CHAT_LIST_WAR_CLAN, Vector.Of(101, 0));
        // Clears what is still queued, so that nothing carries over into the next measurement.
        player.Take();
        return Controls.Do(() => Server.Get<Store>().CharactersRead) - before;
    }
}
