/*
 * Covers the daily arena, first its timetable and bracket as plain calculations, then the whole of
 * it through a running server. A day has a group phase with searches for opponents, three
 * knock-out rounds, a final and a pause until midnight on the players' clock. The server tests
 * join, search or wait, move the clock, and follow a player into battle over a second connection.
 * Contest and Entry look up the current day's documents, so what they return depends on where the
 * clock stands.
 */
namespace Zelk.LocalServer.Tests;

/// <summary>
/// Needs no server: the schedule is asked for given moments and the contest is filled by hand.
/// </summary>
public class ArenaScheduleTests
{
    /// <summary>
    /// The players' day begins at 17:00 UTC. The group phase lasts 20 hours, 72,000 seconds, then
    /// come three rounds and a final of 1,800 seconds each, and from 15:00 UTC the arena is over
    /// for two hours. The rows sit on the borders or just before them: a phase begins on its exact
    /// second, and its last second still counts 1.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01T16:59:59Z", ArenaSchedule.Over, 1)]
    [InlineData("2025-03-01T17:00:00Z", ArenaSchedule.Group, 72_000)]
    [InlineData("2025-03-02T12:59:30Z", ArenaSchedule.Group, 30)]
    [InlineData("2025-03-02T13:00:00Z", 1, 1_800)]
    [InlineData("2025-03-02T13:30:00Z", 2, 1_800)]
    [InlineData("2025-03-02T14:29:59Z", 3, 1)]
    [InlineData("2025-03-02T14:30:00Z", ArenaSchedule.Final, 1_800)]
    [InlineData("2025-03-02T15:00:00Z", ArenaSchedule.Over, 7_200)]
    public void The_day_follows_the_players_clock(string moment, int phase, long secondsLeft)
    {
        // The Z gives a time without offset, so the move to the players' zone is left to the
        // schedule under test.
        var now = DateTimeOffset.Parse(moment);
        Assert.Equal((phase, secondsLeft), (ArenaSchedule.Phase(now), ArenaSchedule.SecondsLeft(now)));
    }

    [Fact]
    public void The_bracket_seeds_the_best_against_the_worst_and_knows_how_far_each_came()
    {
        // Points fall as ids rise, so an id is also its rank, and 17 to 20 stay outside the
        // bracket.
        var contest = new ArenaContest { Entrants = [.. Enumerable.Range(1, 20).Select(id => new ArenaEntrant { Id = id, Points = 100 - id })] };
        contest.Draw();
        // Each neighbouring pair adds up to 17, as in 1 and 16 or 8 and 9. Ranks 1 and 2 stand in
        // opposite halves and cannot meet before the last match.
        Assert.Equal([1, 16, 8, 9, 5, 12, 4, 13, 3, 14, 6, 11, 7, 10, 2, 15], contest.Bracket.Take(16));

        var first = ArenaContest.Matches(1).First();
        contest.Decide(first, 16);
        // The first match is between slots 0 and 1, and its winner moves to slot 16, the first
        // after the sixteen entrants. The outsider wins here, so slot 0 is marked as lost.
        Assert.Equal((16L, true, false), (contest.Bracket[16], contest.Lost[0], contest.Lost[1]));
        // A loser of the first round has reached 1, its winner 2, and an entrant outside the
        // bracket 0.
        Assert.Equal((1, 2, 0), (contest.Reached(1), contest.Reached(16), contest.Reached(17)));
        Assert.False(contest.IsStillIn(1, 1));
        Assert.True(contest.IsStillIn(16, 1));
    }
}

public class ArenaTests : ServerTest
{
    // The tests' clock starts at 19:00 on the players' clock, an hour before the knock-outs.
    static readonly TimeSpan ToKnockOuts = TimeSpan.FromHours(1);

    /// <summary>
    /// Runs before each test. Opponents that stand still leave the outcome of a battle to the blows
    /// the test deals.
    /// </summary>
    public ArenaTests() => Controls.Script(new BattleScript { MapId = 1, OpponentsStandStill = true });

    [Fact]
    public void A_lone_search_meets_a_computer_entrant_and_a_win_pays_points_gold_and_a_rest()
    {
        var lobby = InLobby("mai");
        // The numbers are the phase, whether searches are taken, the seconds left in the phase and
        // the player's rest. From 19:00 to the knock-outs at 20:00 there are 3,600.
        Assert.Equal([ArenaSchedule.Group, Arena.Taking, 3_600, 0], lobby.Ask(ARENA_JOIN).aNumber);
        var ranking = lobby.Expect<ProtoListUser>(ARENA_LIST_USER).aUser;
        Assert.Equal((lobby.Id, 0L, 26), (ranking[0].id, ranking[0].gold, ranking.Count));

        lobby.Ask(ARENA_SEARCH_BATTLE);
        // Stops a tenth of a second short of the patience, then crosses it, which shows that the
        // computer entrant comes neither early nor much too late.
        Pass(Arena.Patience.TotalSeconds - 0.1);
        Assert.Empty(lobby.Take());
        Pass(0.2);
        var opponent = lobby.Expect<ProtoListUser>(ARENA_ROOMINFOR).aUser[0];
        Assert.Contains(opponent.id, ranking.Skip(1).Select(user => user.id));
        Assert.Equal(21, opponent.avatar.Count);

        var battle = JoinBattle(lobby);
        Controls.InBattle(lobby.Id, (simulation, _) => simulation.Hurt(simulation.Fighters[1], 9999));
        Pass(2);
        var result = battle.Expect<ProtoEndgame>(TABLE_END_GAME);
        Assert.Equal((6, opponent.name), (result.type, result.aResult[1].user!.name));
        Assert.Equal([1, 200], result.aResult[0].bonus);

        // JoinBattle closed the lobby connection, so the player comes back on a new one with the
        // same session.
        var back = Connect(lobby.Session);
        back.Send(REJOIN_OUT_GAME, Vector.Of(0));
        back.Expect(SYN_REWARD);
        var state = back.Ask(ARENA_JOIN).aNumber;
        // Search, face-off and battle have used 11 seconds of the phase, 3,600 less 3,589.
        Assert.Equal([ArenaSchedule.Group, Arena.Taking, 3_589], state.Take(3));
        Assert.InRange(state[3], 18, 20);
        // The ranking carries arena points in the gold field: a win is worth 3. The player's real
        // gold is checked on the record.
        Assert.Equal(3, back.Expect<ProtoListUser>(ARENA_LIST_USER).aUser[0].gold);
        Assert.Equal(5_200, Controls.Player(back.Id).Gold);

        back.Send(ARENA_SEARCH_BATTLE);
        Assert.StartsWith("Hãy nghỉ thêm", back.Expect(TOAST_MSG).aString[0]);
        Pass(Arena.Rest.TotalSeconds);
        back.Ask(ARENA_SEARCH_BATTLE);
        // After a cancelled search even the full patience and a second more must bring no
        // opponent.
        back.Ask(ARENA_SEARCH_CANCLE);
        Pass(Arena.Patience.TotalSeconds + 1);
        Assert.Empty(back.Take());
    }

    [Fact]
    public void Two_searchers_meet_each_other_and_the_arena_hears_their_chat()
    {
        var (mai, tung, lan) = (InLobby("mai"), InLobby("tung"), InLobby("lan"));
        mai.Ask(ARENA_JOIN);
        tung.Ask(ARENA_JOIN);
        mai.Take();
        tung.Take();

        mai.Send(CHAT_TEXT, Vector.Of("chào"));
        Assert.Equal(["mai", "chào"], tung.Expect(CHAT_TEXT).aString);
        // lan is in the lobby but has not joined the arena, so the chat must not reach her.
        Assert.Empty(lan.Take());

        mai.Ask(ARENA_SEARCH_BATTLE);
        tung.Ask(ARENA_SEARCH_BATTLE);
        // Far less than the patience has to pass: two waiting searches are paired at once, and no
        // computer steps in.
        Pass(0.1);
        Assert.Equal(tung.Id, mai.Expect<ProtoListUser>(ARENA_ROOMINFOR).aUser[0].id);
        Assert.Equal(mai.Id, tung.Expect<ProtoListUser>(ARENA_ROOMINFOR).aUser[0].id);
        Pass(Arena.FaceOff.TotalSeconds);
        mai.Expect(SERVER_BATTLE_INFO);
        tung.Expect(SERVER_BATTLE_INFO);
    }

    [Fact]
    public void A_search_ends_with_its_connection_and_the_player_can_search_again()
    {
        var lobby = InLobby("mai");
        lobby.Ask(ARENA_JOIN);
        lobby.Ask(ARENA_SEARCH_BATTLE);
        lobby.Close();
        // Long enough for a search that outlived its connection to have found an opponent and gone
        // through the face-off into a battle.
        Pass(Arena.Patience.TotalSeconds + Arena.FaceOff.TotalSeconds + 1);
        Assert.False(Controls.Do(() => Server.Get<Battles>().IsPlaying(lobby.Id)));

        var back = Connect(lobby.Session);
        back.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        back.Take();
        back.Ask(ARENA_JOIN);
        back.Ask(ARENA_SEARCH_BATTLE);
        Pass(Arena.Patience.TotalSeconds + 0.1);
        back.Expect<ProtoListUser>(ARENA_ROOMINFOR);
    }

    [Fact]
    public void Only_the_group_phase_takes_searches_and_only_from_players_with_a_character()
    {
        // Hero 0 stands for a player without a character, who may look at the arena but is told it
        // is not taking them.
        var stranger = Connect(Controls.CreatePlayer("lan", player => player.Worn[Slot.Hero] = 0).Session);
        stranger.Ask<ProtoLoginResponse>(LOGIN_SESSION);
        stranger.Take();
        Assert.Equal(Arena.NotTaking, stranger.Ask(ARENA_JOIN).aNumber[1]);
        stranger.Take();
        stranger.Send(ARENA_SEARCH_BATTLE);
        Assert.Equal([TOAST_MSG], stranger.Take());

        var mai = InLobby("mai");
        mai.Ask(ARENA_JOIN);
        Clock.Advance(ToKnockOuts);
        // The clock alone changes the phase; the step lets the server act on it, and the messages
        // that causes are dropped before the search is tried.
        Server.Step();
        mai.Take();
        mai.Send(ARENA_SEARCH_BATTLE);
        Assert.Equal(["Đấu trường chưa mở"], mai.Expect(TOAST_MSG).aString);
    }

    [Fact]
    public void The_best_sixteen_are_called_up_play_it_out_and_get_their_prizes_once()
    {
        var (mai, tung) = (InLobby("mai"), InLobby("tung"));
        mai.Ask(ARENA_JOIN);
        tung.Ask(ARENA_JOIN);
        // The best sixteen: mai first, fourteen computers, then tung, whom mai meets.
        EditContest(contest =>
        {
            // With 100 for mai, 50 for fourteen computers and 10 for tung, tung ranks sixteenth,
            // and the draw sets first against sixteenth. The other computers get 0 so that none
            // pushes him out.
            var computers = contest.Entrants.Where(entrant => entrant.IsComputer).ToList();
            computers.ForEach(computer => computer.Points = computers.IndexOf(computer) < 14 ? 50 : 0);
            (Entry(mai.Id).Points, Entry(tung.Id).Points, Entry(tung.Id).Fought) = (100, 10, true);
        });
        mai.Take();
        tung.Take();

        Clock.Advance(ToKnockOuts);
        Server.Step();
        Assert.Equal(["Trận đấu trường của bạn sắp bắt đầu!"], mai.Expect(ARENA_ATENTION_BATTLE).aString);
        tung.Expect(ARENA_ATENTION_BATTLE);

        Assert.Equal([1, Arena.Taking, 1_800, 0], mai.Ask(ARENA_JOIN).aNumber);
        mai.Expect<ProtoListUser>(ARENA_LIST_USER);
        // No opponent is announced while tung is away, although the match is already drawn.
        Assert.Empty(mai.Take());

        // tung comes, the two see each other, and tung gives the match up before the battle starts.
        tung.Ask(ARENA_JOIN);
        Assert.Equal(tung.Id, mai.Expect<ProtoListUser>(ARENA_ROOMINFOR).aUser[0].id);
        tung.Take();
        Assert.Equal([tung.Id], tung.Ask(ARENA_OUT).aNumber);
        Assert.Equal([tung.Id], mai.Expect(ARENA_OUT).aNumber);
        // Waits past the face-off to show that the abandoned match sends mai into no battle.
        Pass(Arena.FaceOff.TotalSeconds + 1);
        Assert.Empty(mai.Take());
        var bracket = mai.Ask<ProtoListUser>(ARENA_LIST_USER_KONOCK_OUT).aUser;
        // The list holds the sixteen entrants and the eight places of the next round. Slot 16
        // belongs to the winner of the first match, so mai stands there again.
        Assert.Equal((24, mai.Id, tung.Id, mai.Id), (bracket.Count, bracket[0].id, bracket[1].id, bracket[16].id));
        Assert.Equal((1, 0, 1), (bracket[0].gem, bracket[1].gem, bracket[16].gem));

        // mai does not come to the quarter-final and loses it after the grace.
        Clock.Advance(TimeSpan.FromMinutes(30));
        Server.Step();
        mai.Expect(ARENA_ATENTION_BATTLE);
        Clock.Advance(Arena.Grace);
        Server.Step();
        // A round that is still running takes no more from a player who missed the grace.
        Assert.Equal(Arena.NotTaking, mai.Ask(ARENA_JOIN).aNumber[1]);

        Clock.Advance(TimeSpan.FromHours(1.5));
        // The arena is over by now, and the step pays the prizes. The second step must not pay
        // again: Prize fails unless the inbox holds exactly one letter.
        Server.Step();
        Server.Step();
        Assert.Equal([22, 80], Prize(mai));
        Assert.Equal([22, 40], Prize(tung));
        // The rounds fill 16, 8, 4, 2 and 1 slots, 31 in all, so slot 30 is the champion's, who
        // has reached 5.
        Assert.Equal(5, Controls.Do(() => Contest().Reached(Contest().Bracket[30])));
    }

    [Fact]
    public void A_knock_out_against_a_computer_starts_when_the_player_comes_and_the_winner_goes_on()
    {
        var lobby = InLobby("mai");
        lobby.Ask(ARENA_JOIN);
        // Far more points than anyone else put the player in slot 0, with the opponent in slot 1
        // and the winner's place in slot 16.
        Controls.Do(() => Entry(lobby.Id).Points = 1_000);
        Clock.Advance(ToKnockOuts);
        Server.Step();
        lobby.Take();

        lobby.Ask(ARENA_JOIN);
        lobby.Expect<ProtoListUser>(ARENA_LIST_USER);
        var opponent = lobby.Expect<ProtoListUser>(ARENA_ROOMINFOR).aUser[0];
        Assert.Equal(Controls.Do(() => Contest().Bracket[1]), opponent.id);

        var battle = JoinBattle(lobby);
        Controls.InBattle(lobby.Id, (simulation, _) => simulation.Hurt(simulation.Fighters[1], 9999));
        Pass(2);
        battle.Expect<ProtoEndgame>(TABLE_END_GAME);
        Assert.Equal((lobby.Id, true), Controls.Do(() => (Contest().Bracket[16], Contest().Lost[1])));
    }

    [Fact]
    public void A_result_sends_every_visitor_the_ranking_with_their_own_entry_without_reading_their_records()
    {
        var lobby = InLobby("mai");
        lobby.Ask(ARENA_JOIN);
        lobby.Take();
        var visitors = Enumerable.Range(0, 40).Select(index =>
        {
            var visitor = InLobby($"khách{index}");
            visitor.Ask(ARENA_JOIN);
            visitor.Take();
            return visitor;
        }).ToList();
        lobby.Ask(ARENA_SEARCH_BATTLE);
        Pass(Arena.Patience.TotalSeconds + 0.1);
        lobby.Expect<ProtoListUser>(ARENA_ROOMINFOR);
        var battle = JoinBattle(lobby);

        // Taken after the battle has been joined, so the reads of logging in and joining do not
        // count.
        var before = Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>());
        Controls.InBattle(lobby.Id, (simulation, _) => simulation.Hurt(simulation.Fighters[1], 9999));
        Pass(2);
        battle.Expect<ProtoEndgame>(TABLE_END_GAME);
        // Reading each visitor's record would cost at least 40 reads; at most 5 are allowed for
        // the result as a whole.
        Assert.InRange(Controls.Do(() => Server.Get<Store>().ReadsOf<PlayerRecord>()) - before, 1, 5);
        Assert.All(visitors.Index(), pair =>
        {
            var ranking = pair.Item.Expect<ProtoListUser>(ARENA_LIST_USER).aUser;
            Assert.Equal((pair.Item.Id, $"khách{pair.Index}", 0L), (ranking[0].id, ranking[0].name, ranking[0].gold));
            Assert.Equal(3, ranking.Single(user => user.id == lobby.Id).gold);
        });
    }

    [Fact]
    public void The_ranking_holds_the_own_entry_and_the_best_hundred_however_many_came()
    {
        var lobby = InLobby("mai");
        lobby.Ask(ARENA_JOIN);
        lobby.Take();
        // The points run from 1,001 to 1,150, so the best hundred are ids 10,150 down to 10,051.
        // The player, with no points, appears only in the own entry placed before them.
        Controls.Do(() => Contest().Entrants.AddRange(Enumerable.Range(1, 150)
            .Select(i => new ArenaEntrant { Id = 10_000 + i, Name = $"e{i}", Points = 1_000 + i, Since = Clock.GetUtcNow() })));

        lobby.Ask(ARENA_JOIN);
        var ranking = lobby.Expect<ProtoListUser>(ARENA_LIST_USER).aUser;
        Assert.Equal(1 + Arena.Ranked, ranking.Count);
        Assert.Equal((lobby.Id, 10_150L, 1_150L, 10_051L), (ranking[0].id, ranking[1].id, ranking[1].gold, ranking[^1].id));

        // People written into the day's contest, as a day saved before they had entries of their own holds them, are moved
        // out at its first look and ranked the same after a restart.
        Assert.All(Controls.Do(() => Contest().Entrants), entrant => Assert.True(entrant.IsComputer));
        Server.Restart();
        var again = InLobby("tung");
        again.Ask(ARENA_JOIN);
        // The first row is the asking player's own entry and differs between mai and tung, so it
        // is left out of the comparison.
        Assert.Equal(ranking.Skip(1).Select(user => (user.id, user.gold)),
            again.Expect<ProtoListUser>(ARENA_LIST_USER).aUser.Skip(1).Select(user => (user.id, user.gold)));
    }

    [Fact]
    public void A_step_reads_the_day_s_contest_with_all_its_entrants_only_when_something_in_it_is_due()
    {
        var lobby = InLobby("mai");
        lobby.Ask(ARENA_JOIN);
        Assert.InRange(ContestReadsOver(seconds: 10), 0, 1);

        lobby.Ask(ARENA_SEARCH_BATTLE);
        // A waiting search has to be looked at again and again, so one second costs dozens of
        // reads where ten idle seconds cost one at most.
        Assert.InRange(ContestReadsOver(seconds: 1), 40, 60);
    }

    [Fact]
    public void Joining_and_searching_read_as_much_among_twenty_entrants_as_among_thousands()
    {
        var lobby = InLobby("mai");
        lobby.Ask(ARENA_JOIN);
        lobby.Take();
        var few = CharactersReadByJoinAndSearch(lobby, entrants: 20);
        var many = CharactersReadByJoinAndSearch(lobby, entrants: 3_000);
        Assert.InRange(many, 1, few + few / 4);
    }

    /// <summary>What a join and a search read, once the day has this many more entrants and has been looked at since.</summary>
    long CharactersReadByJoinAndSearch(WireClient lobby, int entrants)
    {
        Controls.Do(() =>
        {
            var contest = Contest();
            var first = 100_000 + contest.Entrants.Count;
            contest.Entrants.AddRange(Enumerable.Range(first, entrants)
                .Select(id => new ArenaEntrant { Id = id, Name = $"e{id}", Points = id % 500, Since = Clock.GetUtcNow() }));
        });
        // The first join after the entrants were added bears the cost of taking them in and is
        // left out of the count.
        lobby.Ask(ARENA_JOIN);
        lobby.Take();

        var before = Controls.Do(() => Server.Get<Store>().CharactersRead);
        lobby.Ask(ARENA_JOIN);
        lobby.Take();
        lobby.Ask(ARENA_SEARCH_BATTLE);
        // Cancelling leaves no search open, so the next measurement starts from the same state.
        lobby.Ask(ARENA_SEARCH_CANCLE);
        return Controls.Do(() => Server.Get<Store>().CharactersRead) - before;
    }

    /// <summary>
    /// Takes the difference of a running counter, so reads made earlier in the test do not matter.
    /// </summary>
    long ContestReadsOver(double seconds)
    {
        var before = Controls.Do(() => Server.Get<Store>().ReadsOf<ArenaContest>());
        Pass(seconds);
        return Controls.Do(() => Server.Get<Store>().ReadsOf<ArenaContest>()) - before;
    }

    /// <summary>The one arena letter of a player, as kinds and amounts.</summary>
    IEnumerable<long> Prize(WireClient player) =>
        Assert.Single(Controls.Player(player.Id).Inbox)
            .Attachment.SelectMany(reward => new[] { (long)reward.Kind, reward.Amount });

    /// <summary>
    /// Looked up by the day the clock shows, so past midnight on the players' clock it asks for
    /// another contest. Callers use it inside Controls.Do.
    /// </summary>
    ArenaContest Contest() => Server.Get<Store>().Get<ArenaContest>(ArenaSchedule.Day(Clock.GetUtcNow()));

    /// <summary>
    /// People have entries of their own, keyed by day and player, while the computers stay in the
    /// contest's list. A player has one only after joining that day.
    /// </summary>
    ArenaEntrant Entry(long id) => Server.Get<Store>().Get<ArenaEntry>(ArenaEntry.IdOf(ArenaSchedule.Day(Clock.GetUtcNow()), id)).Entrant;

    void EditContest(Action<ArenaContest> change) => Controls.Do(() => change(Contest()));

    /// <summary>
    /// Takes a lobby whose opponent has been announced through the face-off and into battle. The
    /// third text of the battle info is handed back when joining. The lobby connection is closed on
    /// the way, so a caller must connect again with its session to go on there.
    /// </summary>
    WireClient JoinBattle(WireClient lobby)
    {
        Pass(Arena.FaceOff.TotalSeconds);
        var address = lobby.Expect(SERVER_BATTLE_INFO).aString;
        lobby.Close();
        var battle = Connect(lobby.Session, Line.Battle);
        battle.Send(JOIN_BATTLE, Vector.Of(lobby.Session, "", address[2]));
        battle.Expect<ProtoInitTable>(MAP_DATA);
        battle.Send(PLAYER_READY);
        // Callers strike right after this returns, so the time between being ready and fighting is
        // spent here.
        Pass(3.1);
        return battle;
    }
}
