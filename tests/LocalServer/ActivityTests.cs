/*
 * Drives the daily activities through the messages a client sends: gates, bought attacks, the
 * world boss and clan bonuses. A test puts a player in the lobby, shapes records directly through
 * Controls, then compares the numbers and texts that come back. The expected countdowns and
 * opening hours hang on the tests' clock, which starts at 12:00 UTC, 19:00 in the game's zone.
 * Work the server does by itself, such as mailing prizes, needs a step after the clock has moved.
 */
using System.Text.Json.Nodes;

namespace Zelk.LocalServer.Tests;

public class ActivityTests : ServerTest
{
    /// <summary>
    /// Drops the messages already waiting before it sends, so the toast it reads answers this
    /// request and not an earlier one. The toast must hold exactly the one text.
    /// </summary>
    static void AssertRefused(WireClient client, string text, int service, params long[] numbers)
    {
        client.Take();
        client.Send(service, Vector.Of(numbers));
        Assert.Equal([text], client.Expect(TOAST_MSG).aString);
    }

    [Fact]
    public void A_hunting_gate_needs_its_level_an_attack_and_the_end_of_the_wait()
    {
        var mai = InLobby("Mai", player => (player.Level, player.Gems) = (10, 15));
        AssertRefused(mai, "Cần đạt cấp 20", JOIN_HUNTING, 20);
        // The gates stand at levels 1, 10, 20 and so on, so 7 names no gate and is refused as
        // invalid, not as too high a level.
        AssertRefused(mai, Refusal.Invalid.Vietnamese, JOIN_HUNTING, 7);

        mai.Send(JOIN_HUNTING, Vector.Of(10));
        Assert.Contains(HAVE_SEARCH_TEAM, mai.Take());
        var status = mai.Ask<ProtoGameStatus>(HUNTING_STATUS);
        // One attack of the day's five is gone, and the wait of 300 seconds can be skipped for 10
        // gems.
        Assert.Equal((4, 10, 300), (status.numberAtk, status.fee, status.cownDown));
        AssertRefused(mai, "Hãy chờ hết thời gian nghỉ", JOIN_HUNTING, 1);

        // The skip takes 10 of the 15 gems. The 5 left are too few for the next skip, which is why
        // a new wait is written into the record below.
        Assert.Equal([5], mai.Ask(SKIP_WAITTING_HUNTING).aNumber);
        Assert.Equal(0, mai.Ask<ProtoGameStatus>(HUNTING_STATUS).cownDown);
        Controls.Edit(mai.Id, player => player.HuntingWaitUntil = Clock.GetUtcNow().AddMinutes(1));
        AssertRefused(mai, "Bạn không đủ kim cương", SKIP_WAITTING_HUNTING);

        // The wait is cleared along with the attacks, so the refusal can only come from the
        // used-up count.
        Controls.Edit(mai.Id, player => (player.ActivityAttacks[ActivityDay.Hunting], player.HuntingWaitUntil) = (0, default));
        AssertRefused(mai, "Bạn đã hết lượt đánh hôm nay", JOIN_HUNTING, 1);
    }

    [Theory]
    [InlineData(SKIP_WAITTING_HUNTING)]
    [InlineData(SKIP_WAITTING_MATERIAL)]
    public void A_skip_without_a_wait_is_refused_and_costs_nothing(int service)
    {
        var mai = InLobby("Mai", player => (player.Gems, player.Language) = (100, "en"));
        AssertRefused(mai, "There is no wait to skip", service);

        // A wait that has just run out is no wait either.
        Controls.Edit(mai.Id, player => (player.HuntingWaitUntil, player.MaterialWaitUntil) = (Clock.GetUtcNow(), Clock.GetUtcNow()));
        AssertRefused(mai, "There is no wait to skip", service);
        Assert.Equal(100, Controls.Player(mai.Id).Gems);

        // Both waits are set so that one body serves either service. A single second left is
        // already a wait: the skip is taken and costs the full 10 gems, 100 to 90.
        Controls.Edit(mai.Id, player => (player.HuntingWaitUntil, player.MaterialWaitUntil) = (Clock.GetUtcNow().AddSeconds(1), Clock.GetUtcNow().AddSeconds(1)));
        Assert.Equal([90], mai.Ask(service).aNumber);
    }

    [Fact]
    public void The_gates_are_laid_out_as_the_popups_read_them()
    {
        var mai = InLobby("Mai");
        var hunting = mai.Ask<ProtoGameStatus>(HUNTING_STATUS).info!.aVector.Select(Numbers).ToList();
        Assert.Equal(3, hunting[0].Split(' ').Distinct().Count());
        // The first row is no gate and is left out here. In the gate rows the second number is
        // 1,000 plus 400 for each level: level 10 gives 5,000 and level 50 gives 21,000.
        Assert.Equal(["1 1400 1", "10 5000 10", "20 9000 20", "30 13000 30", "40 17000 40", "50 21000 50"], hunting[1..]);

        var caves = mai.Ask<ProtoGameStatus>(MATERIAL_STATUS).info!.aVector.Select(Numbers).ToList();
        Assert.Equal(11, caves.Count);
        // The rows picked are the ends of both halves of the list, where the last two numbers turn
        // from 1 2 to 3 4 and the fourth starts again at 1. The second number is 15 times the
        // level, as in 25 and 375.
        Assert.Equal(["5 75 5 1 1 2", "25 375 25 5 1 2", "30 450 30 1 3 4", "50 750 50 5 3 4"], [caves[1], caves[5], caves[6], caves[10]]);

        static string Numbers(CommonVector vector) => string.Join(' ', vector.aNumber);
    }

    [Fact]
    public void The_cards_follow_the_counts_and_the_hours_of_the_world_boss()
    {
        var mai = InLobby("Mai");
        // Flattens each card to its numbers and first text, with a bar between cards, so one
        // comparison covers content and order.
        string Cards() => string.Join('|', mai.Ask<ListCommonVector>(ACTION_STATUS).aVector.Select(card => string.Join(' ', card.aNumber) + " " + card.aString[0]));

        // 12:00 UTC is 19:00 in the game's zone: the boss is open until half past.
        Assert.Equal("1 5 Còn 5 lượt|2 1 1800 Đang mở|3 3 Còn 3 lượt|105 1 3600 Vòng bảng|5 1 7200 Đang diễn ra", Cards());
        Clock.Advance(TimeSpan.FromMinutes(30));
        // Half an hour takes 1,800 off the running countdowns, 3,600 to 1,800 and 7,200 to 5,400.
        // It is exactly 19:30 now, and the boss already counts as closed at that moment.
        Assert.Equal("1 5 Còn 5 lượt|2 0 0 Mở lúc 20:00|3 3 Còn 3 lượt|105 1 1800 Vòng bảng|5 1 5400 Đang diễn ra", Cards());
    }

    [Fact]
    public void More_attacks_cost_more_each_time_and_a_few_a_day()
    {
        var mai = InLobby("Mai", player => player.Gems = 1_000);
        Assert.Equal([4, 20, 0, 5], mai.Ask(EXCHANGE_GEM_STATUS, 4).aNumber);
        // The first purchase costs 20 of the 1,000 gems, raises the next price to 30, leaves 4
        // purchases and lifts the hunting attacks from 5 to 6.
        Assert.Equal([4, 980, 30, 4, 24, ActivityDay.Hunting, 6, 1], mai.Ask(EXCHANGE_GEM, 4).aNumber);
        // Each kind keeps its own count and price: buying kind 4 leaves kind 6 at 20 gems and five
        // purchases.
        Assert.Equal([6, 20, 0, 5], mai.Ask(EXCHANGE_GEM_STATUS, 6).aNumber);
        for (var bought = 0; bought < 5; bought++)
            mai.Ask(EXCHANGE_GEM, 5);

        AssertRefused(mai, "Bạn đã hết lượt đổi hôm nay", EXCHANGE_GEM_STATUS, 5);
        AssertRefused(mai, "Bạn đã hết lượt đổi hôm nay", EXCHANGE_GEM, 5);
        // The day's 3 material attacks and the 5 bought make 8; the refused sixth purchase adds
        // none.
        Assert.Equal(8, Controls.Player(mai.Id).ActivityAttacks.CountOf(ActivityDay.Material));
        AssertRefused(mai, "Sắp ra mắt", EXCHANGE_GEM_STATUS, 8);

        // A new day in the game's zone gives the day's attacks again and forgets what was bought.
        Clock.Advance(TimeSpan.FromHours(5));
        // Five hours after 19:00 is midnight in the game's zone, though it is only 17:00 UTC. A
        // day counted in UTC would not have turned yet.
        Assert.Equal([5, 20, 0, 5], mai.Ask(EXCHANGE_GEM_STATUS, 5).aNumber);
        Assert.Equal(3, mai.Ask<ProtoGameStatus>(MATERIAL_STATUS).numberAtk);
    }

    [Fact]
    public void A_super_gate_s_refresh_lets_it_be_attacked_again_today()
    {
        var mai = InLobby("Mai", player => player.Gems = 100);
        Controls.Edit(mai.Id, player =>
        {
            // The record is brought to the current day before the attacks are written, so that the
            // two count as today's.
            Server.Get<BossGates>().BringUpToDay(player);
            player.SuperAttacks[3] = 2;
        });

        Assert.Equal([7, 20, 0, 5], mai.Ask(EXCHANGE_GEM_STATUS, 7, BossGates.SuperIds + 3).aNumber);
        Assert.Equal([7, 80, 40, 4], mai.Ask(EXCHANGE_GEM, 7, BossGates.SuperIds + 3).aNumber);
        Assert.Equal(0, Controls.Player(mai.Id).SuperAttacks.CountOf(3));
        // A super gate is named by its number plus SuperIds; the bare 3 is refused as invalid.
        AssertRefused(mai, Refusal.Invalid.Vietnamese, EXCHANGE_GEM, 7, 3);
    }

    [Fact]
    public void The_world_boss_mails_its_best_five_once_when_it_closes_and_refuses_attacks_while_closed()
    {
        var players = Enumerable.Range(1, 6).Select(index => InLobby($"P{index}")).ToList();
        Controls.Do(() =>
        {
            var window = Server.Get<Store>().Add(new WorldBossWindow { Start = new DateTimeOffset(2025, 3, 1, 19, 0, 0, ActivityDay.Zone), Health = 1_000 });
            foreach (var (player, index) in players.Select((player, index) => (player, index)))
                window.Damage[player.Id] = 100 * (index + 1);
        });

        var ranking = players[0].Ask<ProtoGameStatus>(WORLD_BOSS_STATUS);
        Assert.Equal(["P6", "P5", "P4", "P3", "P2", "P1"], ranking.aUser.Select(user => user.name));
        Assert.Equal(600, ranking.aUser[0].gold);

        Clock.Advance(TimeSpan.FromMinutes(31));
        // The first step after closing sends the letters. The second finds the same closed opening
        // and must send nothing more.
        Server.Step();
        Server.Step();
        List<Letter> Tiers(WireClient player) => Controls.Player(player.Id).Inbox.FindAll(letter => letter.Title.Vietnamese == "Boss thế giới");
        Assert.Equal([0, 1, 1, 1, 1, 1], players.Select(player => Tiers(player).Count));
        Assert.Equal(Reward.Preview(WorldBoss.Tier(1)), Reward.Preview(Tiers(players[5]).Single().Attachment));

        Assert.Equal("Boss xuất hiện lúc 20:00", players[0].Ask<ProtoGameStatus>(WORLD_BOSS_STATUS).strTime);
        AssertRefused(players[0], "Boss thế giới chưa xuất hiện", JOIN_WORLD_BOSS);
        Assert.Equal(5, players[0].Ask<ListCommonVector>(GIFT_BOSS).aVector.Count);
    }

    [Fact]
    public void The_world_boss_status_and_an_attack_read_as_much_among_two_hundred_attackers_as_among_thousands()
    {
        var (mai, lan) = (InLobby("Mai"), InLobby("Lan"));
        // The helper takes the single opening in the store and throws if there is none, so a
        // status is asked first.
        mai.Ask<ProtoGameStatus>(WORLD_BOSS_STATUS);
        var few = CharactersReadByStatusAndAttack(mai, attackers: 200);
        var many = CharactersReadByStatusAndAttack(lan, attackers: 3_000);
        // Allows a quarter more reading for fifteen times the added attackers: 1,000 characters
        // may become 1,250. The lower bound catches a counter that counts nothing.
        Assert.InRange(many, 1, few + few / 4);

        // The status lists the best hundred, the most damage first; the damage written into the opening, as one saved before
        // the damage had documents of its own holds it, reads the same after a restart.
        var best = lan.Ask<ProtoGameStatus>(WORLD_BOSS_STATUS).aUser.Select(user => (user.name, user.gold)).ToList();
        // The top damage is 200 + 3,000, because the second batch goes on counting where the first
        // ended.
        Assert.Equal((WorldBoss.Listed, 3_200L), (best.Count, best[0].gold));
        Assert.True(best.Zip(best.Skip(1)).All(pair => pair.First.gold >= pair.Second.gold));
        Server.Restart();
        Assert.Equal(best, InLobby("Hoa").Ask<ProtoGameStatus>(WORLD_BOSS_STATUS).aUser.Select(user => (user.name, user.gold)));
    }

    /// <summary>
    /// Carries the numbering from one batch to the next, so names and damages do not repeat within
    /// a test.
    /// </summary>
    int attackersMade;

    /// <summary>What a status and an attack read, once the opening has this many more attackers and has been looked at since.</summary>
    long CharactersReadByStatusAndAttack(WireClient player, int attackers)
    {
        Controls.Do(() =>
        {
            var store = Server.Get<Store>();
            var window = store.All<WorldBossWindow>().Single();
            for (var index = attackersMade + 1; index <= attackersMade + attackers; index++)
            {
                var attacker = store.Add(new PlayerRecord { Name = $"a{index:00000}" });
                attacker.Worn[Slot.Hero] = 1;
                window.Damage[attacker.Id] = index;
            }
        });
        attackersMade += attackers;
        // This status takes in the damage just written, which keeps that one-off cost out of the
        // measurement below.
        player.Ask<ProtoGameStatus>(WORLD_BOSS_STATUS);

        var before = Controls.Do(() => Server.Get<Store>().CharactersRead);
        player.Ask<ProtoGameStatus>(WORLD_BOSS_STATUS);
        player.Send(JOIN_WORLD_BOSS);
        player.Take();
        return Controls.Do(() => Server.Get<Store>().CharactersRead) - before;
    }

    [Fact]
    public void A_fallen_world_boss_refuses_more_attacks()
    {
        var mai = InLobby("Mai");
        // The opening starts at the clock's present moment, so only the health of 0 can be the
        // reason for the refusal.
        Controls.Do(() => Server.Get<Store>().Add(new WorldBossWindow { Start = new DateTimeOffset(2025, 3, 1, 19, 0, 0, ActivityDay.Zone), Health = 0 }));
        AssertRefused(mai, "Boss thế giới đã bị hạ", JOIN_WORLD_BOSS);
    }

    [Fact]
    public void The_clan_bonuses_wait_for_clans()
    {
        var mai = InLobby("Mai");
        Assert.Empty(mai.Ask<ListCommonVector>(BONUS_WAR_CLAN).aVector);
        AssertRefused(mai, "Bạn chưa có bang hội", SEND_BONUS_WAR_CLAN, 1, 2);
    }

    [Fact]
    public void The_elements_of_the_monsters_are_those_of_the_clients_table()
    {
        // Reads the client's own table, so a row changed there fails until Elements.OfMonster
        // agrees. Monsters without a row are not checked.
        var table = JsonNode.Parse(File.ReadAllText(Path.Combine(Assets, "Pack/Database/element_monster.json")))!["dataElementMonster"]!.AsArray();
        Assert.All(table, row => Assert.Equal((int)row!["type"]!, Elements.OfMonster((int)row["id"]!)));
    }
}
