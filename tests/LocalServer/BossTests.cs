/*
 * Checks the boss maps over the wire: awards, progress, sweeps, searches, and friends who come to
 * help. The tests set up player records through InLobby or Controls, send requests as clients, and
 * compare the answers and the records afterwards. Daily counts and waits hang on the shared Clock,
 * which the tests move by hand; a wait that ends is told when Server.Step runs. Open, Invite and
 * AssertRefused also read away messages, so that later checks see only what follows.
 */
namespace Zelk.LocalServer.Tests;

public class BossTests : ServerTest
{
    const int Nuclear = BossGates.NuclearBomb;

    /// <summary>
    /// The status is 0 for nothing to claim, 1 for the completion award and 2 for the three-star
    /// award. Claimed is read as bits, so 3 marks both as taken. Nine cleared gates give 0 even
    /// with three stars each, and ten gates at two stars give nothing more once the completion is
    /// claimed.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 0, 0)]
    [InlineData(10, 2, 0, 1)]
    [InlineData(10, 2, 1, 0)]
    [InlineData(10, 3, 1, 2)]
    [InlineData(10, 3, 3, 0)]
    public void A_map_offers_its_completion_and_then_its_three_star_award(int cleared, int stars, int claimed, int status)
    {
        var mai = InLobby("mai", player =>
        {
            player.BossStars = [.. Enumerable.Repeat(stars, cleared)];
            foreach (var award in new[] { BossGates.AwardComplete, BossGates.AwardThreeStars }.Where(award => (claimed & award) != 0))
                player.BossAwards.Put(BossGates.AwardKey(BossGates.Normal, 0, award), 1);
        });

        Assert.Equal([status, 0, 0, 0, 0, 0, 0, 0], mai.Ask(MAP_AWARD_STATUS, BossGates.Normal).aNumber);
        // The stars were put on the normal maps alone, so the super maps still offer nothing.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0], mai.Ask(MAP_AWARD_STATUS, BossGates.Super).aNumber);
    }

    [Fact]
    public void A_claim_pays_once_and_then_tells_the_new_statuses()
    {
        var mai = InLobby("mai", player => player.BossStars = [.. Enumerable.Repeat(3, 10)]);
        // The request names the map counted from 0, the award and the mode. The answer tells each
        // gain as kind, new balance and change, with the item's id after kind 3: here 5 bombs
        // held, 5 gained. The second award below gives 10 more and so tells 15 and 10.
        Assert.Equal([1, 10_000, 5_000, 3, Nuclear, 5, 5], mai.Ask(MAP_GET_AWARD, 0, 1, 1).aNumber);
        Assert.Equal(2, mai.Expect(MAP_AWARD_STATUS).aNumber[0]);

        AssertRefused(mai, MAP_GET_AWARD, 0, 1, 1);
        Assert.Equal([2, 200, 100, 3, Nuclear, 15, 10], mai.Ask(MAP_GET_AWARD, 0, 2, 1).aNumber);
        // The second map has no cleared gates, so its award is refused although the first map's
        // was paid.
        AssertRefused(mai, MAP_GET_AWARD, 1, 1, 1);
    }

    /// <summary>
    /// BossDay is set to the current day so that the stored attacks count as today's. One super
    /// gate is cleared, so the counts run to gate 2: 2 attacks on the first and 0 on the second.
    /// Twelve hours later a new game day has begun, and both read 0.
    /// </summary>
    [Fact]
    public void Progress_gives_the_stars_in_order_and_on_super_maps_today_s_counts_up_to_the_current_gate()
    {
        var mai = InLobby("mai", player =>
        {
            (player.BossStars, player.SuperBossStars, player.BossDay) = ([3, 1], [2], BossDayOf(Clock.GetUtcNow()));
            player.SuperAttacks.Put(1, 2);
        });

        Assert.Equal([[3, 1]], mai.Ask<ListCommonVector>(BOSS_LEVEL_STATUS, Vector.Of(1)).aVector.Select(row => row.aNumber));
        Assert.Equal([[2], [2, 0]], mai.Ask<ListCommonVector>(BOSS_LEVEL_STATUS, Vector.Of(2)).aVector.Select(row => row.aNumber));

        Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal([0, 0], mai.Ask<ListCommonVector>(BOSS_LEVEL_STATUS, Vector.Of(2)).aVector[1].aNumber);
    }

    /// <summary>
    /// With gates 1 and 2 cleared, gate 3 is refused. Each sweep uses one bomb, so 9 bombs don't
    /// cover 10 sweeps. Super gates are numbered from 1001, so gate 1 is refused in mode 2, and 3
    /// sweeps fit the day's attacks where 4 do not.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 10, 100, true)]
    [InlineData(1, 2, 10, 9, false)]
    [InlineData(1, 3, 1, 10, false)]
    [InlineData(2, 1001, 3, 10, true)]
    [InlineData(2, 1001, 4, 10, false)]
    [InlineData(2, 1, 1, 10, false)]
    public void A_sweep_needs_a_cleared_gate_its_energy_its_bombs_and_on_super_maps_attacks_left(
        int mode, int gate, int count, int bombs, bool sweeps)
    {
        var mai = InLobby("mai", player =>
        {
            (player.BossStars, player.SuperBossStars) = ([3, 3], [3]);
            player.Items.Put(Nuclear, bombs);
        });

        mai.Send(CLEAR_BOSS, Vector.Of(gate, mode, count));
        Assert.Equal(sweeps ? CLEAR_BOSS : TOAST_MSG, mai.Take().Single());
    }

    /// <summary>
    /// Ten sweeps of gate 1 turn 10 bombs into 0, take stamina from 100 to 90 and bring 100 gold
    /// each. Among the gains, kind 15 is stamina, told as the new balance 90 and the change -10.
    /// </summary>
    [Fact]
    public void Ten_sweeps_pay_ten_times_and_carry_the_new_stamina_and_bombs()
    {
        var mai = InLobby("mai", player => (player.BossStars, player.Items[Nuclear], player.Gold) = ([3], 10, 0));
        var granted = mai.Ask(CLEAR_BOSS, 1, 1, 10).aNumber;

        var record = Controls.Player(mai.Id);
        Assert.Equal((90, 0L, 1000L), (record.Stamina.Count, record.Items.CountOf(Nuclear), record.Gold));
        Assert.Equal([1, 1000, 1000, 6], granted.Take(4));
        Assert.Equal([15, 90, -10], granted.SkipWhile(number => number != 15).Take(3));
    }

    [Fact]
    public void A_boss_search_is_checked_for_every_member_and_then_charges_each()
    {
        var (mai, tung) = (InLobby("mai"), InLobby("tung", player => player.Stamina.Count = 0));
        Controls.FormRoom(RoomType.Boss, mai.Id, tung.Id);

        // The refusals are, in order, a search without numbers, a gate beyond the first uncleared
        // one, a super gate in normal mode, and a room where tung has no stamina. That mai ends
        // with 99 shows that none of them charged her.
        AssertRefused(mai, MATCH_SEARCH);
        AssertRefused(mai, MATCH_SEARCH, 2, 1);
        AssertRefused(mai, MATCH_SEARCH, 1001, 1);
        AssertRefused(mai, MATCH_SEARCH, 1, 1);
        Controls.Edit(tung.Id, player => player.Stamina.Count = 1);
        mai.Send(MATCH_SEARCH, Vector.Of(1, 1));
        Assert.Contains(HAVE_SEARCH_TEAM, mai.Take());
        Assert.Equal((99, 0), (Controls.Player(mai.Id).Stamina.Count, Controls.Player(tung.Id).Stamina.Count));
    }

    [Fact]
    public void A_super_gate_at_its_limit_is_refused_until_the_next_day_in_the_game_s_time_zone()
    {
        var mai = InLobby("mai", player => player.SuperAttacks.Put(1, 3));
        Controls.FormRoom(RoomType.Boss, mai.Id);
        Controls.Edit(mai.Id, player => player.BossDay = BossDayOf(Clock.GetUtcNow()));

        AssertRefused(mai, MATCH_SEARCH, 1001, 2);
        // The move of 5.5 hours must carry the clock past midnight in the game's time zone. The
        // old 3 attacks are then dropped and this search is counted, which leaves 1.
        Clock.Advance(TimeSpan.FromHours(5.5));
        mai.Send(MATCH_SEARCH, Vector.Of(1001, 2));
        Assert.Contains(HAVE_SEARCH_TEAM, mai.Take());
        Assert.Equal(1, Controls.Player(mai.Id).SuperAttacks.CountOf(1));
    }

    /// <summary>
    /// The status holds a state, the seconds left to wait, and two prices in gems. State 0 lets the
    /// host call, 1 is the wait of 600 seconds, and 2 means the day's help is spent. Skipping a
    /// wait costs 5, so 100 gems become 95 and then 90; buying new help after the third friend
    /// costs 20 and leaves 70.
    /// </summary>
    [Fact]
    public void A_friend_who_comes_to_help_starts_the_wait_which_gems_skip_and_the_third_spends_the_day_s_help()
    {
        var mai = InLobby("mai", player => player.Gems = 100);
        Assert.Equal([0, 0, 20, 5], Open(mai));
        foreach (var name in new[] { "tung", "lan", "hoa" })
        {
            var friend = InLobby(name);
            Invite(mai, friend);
            friend.Ask<ProtoTeamStatus>(TEAM_JOIN, Vector.Of(Controls.Do(() => Server.Get<Rooms>().Of(mai.Id)!.Id)));
            var status = mai.Expect(SUPPORT_STATUS).aNumber;
            if (name == "hoa")
            {
                Assert.Equal([2, 0, 20, 5], status);
                break;
            }

            Assert.Equal([1, 600, 20, 5], status);
            var another = InLobby(name + "2");
            mai.Send(REQUEST_ADD_FRIENDS, Vector.Of(another.Id));
            AssertRefused(mai, FRIEND_INVITE, another.Id);
            Assert.Equal([95 - (name == "lan" ? 5 : 0)], mai.Ask(BUY_SUPPORT_STATUS).aNumber);
            Assert.Equal(0, mai.Expect(SUPPORT_STATUS).aNumber[0]);
        }

        Assert.Equal([70], mai.Ask(BUY_SUPPORT_STATUS).aNumber);
        AssertRefused(mai, BUY_SUPPORT_STATUS);
    }

    [Fact]
    public void A_wait_that_runs_out_is_told()
    {
        var (mai, tung) = (InLobby("mai"), InLobby("tung"));
        Open(mai);
        Invite(mai, tung);
        tung.Ask<ProtoTeamStatus>(TEAM_JOIN, Vector.Of(Controls.Do(() => Server.Get<Rooms>().Of(mai.Id)!.Id)));
        // This reads away the status sent when tung joined, so that the check below sees only what
        // comes during the wait.
        mai.Take();

        Clock.Advance(TimeSpan.FromSeconds(599));
        Server.Step();
        Assert.DoesNotContain(SUPPORT_STATUS, mai.Take());
        Clock.Advance(TimeSpan.FromSeconds(1));
        Server.Step();
        Assert.Equal([0, 0, 20, 5], mai.Expect(SUPPORT_STATUS).aNumber);
    }

    [Fact]
    public void Invitations_accepted_together_bring_one_helper_at_a_time_and_three_a_day_at_most()
    {
        var mai = InLobby("mai");
        Open(mai);
        var room = Controls.Do(() => Server.Get<Rooms>().Of(mai.Id)!.Id);
        WireClient[] friends = [.. new[] { "tung", "lan", "hoa", "minh", "thu" }.Select(name => InLobby(name))];
        foreach (var friend in friends)
            MakeFriends(mai, friend);

        var joins = new List<DateTimeOffset>();
        // Six rounds five minutes apart cover minutes 0 to 25. With a wait of ten minutes, helpers
        // can join at 0, 10 and 20, and the last round finds the day's help spent.
        for (var round = 0; round < 6; round++)
        {
            // Every friend who is not seated is invited while the host may call, and all accept at once, each on its own socket.
            var outside = friends.Where(friend => !Seated(mai.Id, friend.Id)).ToList();
            // Old messages are read away first, so that a TEAM_JOIN found after the parallel sends
            // belongs to this round.
            outside.ForEach(friend => friend.Take());
            foreach (var friend in outside)
                mai.Send(FRIEND_INVITE, Vector.Of(friend.Id));
            Parallel.ForEach(outside, friend => friend.Send(TEAM_JOIN, Vector.Of(room)));

            foreach (var friend in outside.Where(friend => friend.Take().Contains(TEAM_JOIN)))
            {
                joins.Add(Clock.GetUtcNow());
                // The helper is sent out at once, so a free seat is there in each round and only
                // the wait and the daily count can keep friends out.
                mai.Send(KICK_MEMBER, Vector.Of(friend.Id));
            }

            Assert.InRange(Controls.Player(mai.Id).SupportsLeft, 0, BossGates.SupportsADay);
            mai.Take();
            Clock.Advance(TimeSpan.FromMinutes(5));
            Server.Step();
        }

        Assert.Equal(BossGates.SupportsADay, joins.Count);
        Assert.All(joins.Zip(joins.Skip(1)), pair => Assert.True(pair.Second - pair.First >= TimeSpan.FromMinutes(10)));
        Assert.Equal(0, Controls.Player(mai.Id).SupportsLeft);
    }

    /// <summary>
    /// The rooms are read through Controls.Do, and the host must be in a room, or the lookup has no
    /// members to search.
    /// </summary>
    bool Seated(long host, long guest) => Controls.Do(() => Server.Get<Rooms>().Of(host)!.Members.Contains(guest));

    static int BossDayOf(DateTimeOffset now) => GameDay.Of(now).DayNumber;

    /// <summary>
    /// Creating a boss room brings the team status as its answer and then the support status, which
    /// is returned for the caller to check.
    /// </summary>
    static List<long> Open(WireClient host)
    {
        host.Ask<ProtoTeamStatus>(TEAM_CREATE, Vector.Of((int)RoomType.Boss));
        return host.Expect(SUPPORT_STATUS).aNumber;
    }

    /// <summary>
    /// Both clients are emptied at the end, so a support status the host receives later comes from
    /// the friend's joining.
    /// </summary>
    static void Invite(WireClient host, WireClient guest)
    {
        MakeFriends(host, guest);
        host.Send(FRIEND_INVITE, Vector.Of(guest.Id));
        host.Take();
        guest.Take();
    }

    /// <summary>
    /// The toast must be the only message that comes back, so a refusal that also sends an answer
    /// or a balance fails here.
    /// </summary>
    static void AssertRefused(WireClient client, int service, params long[] numbers)
    {
        client.Take();
        client.Send(service, Vector.Of(numbers));
        Assert.Equal([TOAST_MSG], client.Take());
    }
}
