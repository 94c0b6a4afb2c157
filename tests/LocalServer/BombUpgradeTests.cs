/*
 * Checks bomb upgrades asked for by a client in the lobby, from the rounding of a chance to the
 * goods that are spent or kept. Stock gives the players the same goods, and Ours finds the id of
 * the bomb to raise. A request carries that id, 1 or 0 for the lucky stone, and one material kind
 * per slot. The answer holds the outcome as 1 or 0, the level, the gold left, the chance in
 * percent, and then a material kind with the count left.
 */
namespace Zelk.LocalServer.Tests;

public class BombUpgradeTests : ServerTest
{
    // Bomb 2 and materials 1 to 5 are of element 1; material 6 is of element 2. Level 3 asks 900 gold and 30 points.
    const int Bomb = 2;

    /// <summary>
    /// Material 3, material 6 and the stone come once, so using one leaves zero and asking for two
    /// is more than is owned.
    /// </summary>
    static void Stock(PlayerRecord player)
    {
        player.Gold = 5000;
        player.GainBomb(Bomb, level: 2);
        player.Materials.Put(2, 10);
        player.Materials.Put(3, 1);
        player.Materials.Put(6, 1);
        player.Items.Put(BombUpgrade.LuckyStone, 1);
    }

    /// <summary>
    /// The share is point over requirePoint in percent: 1 of 8 is 12.5 and gives 12, 3 of 8 is 37.5
    /// and gives 38, and 5 of 30 is 16.67, not a half, and gives 17.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 12)]
    [InlineData(3, 8, 38)]
    [InlineData(5, 8, 62)]
    [InlineData(10, 10, 100)]
    [InlineData(5, 30, 17)]
    public void A_share_rounds_halves_to_the_even_neighbour(int point, int requirePoint, int share) =>
        Assert.Equal(share, BombUpgrade.Share(point, requirePoint));

    /// <summary>
    /// Single throws unless the player owns exactly one bomb of this kind, so a player given
    /// several needs another way to pick one.
    /// </summary>
    int Ours(WireClient client) => Controls.Player(client.Id).Bombs.Single(pair => pair.Value.Kind == Bomb).Key;

    [Fact]
    public void A_sure_upgrade_raises_the_bomb_and_spends_gold_materials_and_stone_with_the_chance_capped()
    {
        var mai = InLobby("mai", Stock);
        var id = Ours(mai);

        // 150 from the crystal and 30 from the stone are capped at 100.
        Assert.Equal([1, 3, 4100, 100, 3, 0], mai.Ask(UPGRADE_BOMB, id, 1, 3).aNumber);
        var player = Controls.Player(mai.Id);
        Assert.Equal((3, 4100L, 0L, 0L), (player.Bombs[id].Level, player.Gold, player.Materials.CountOf(3),
            player.Items.CountOf(BombUpgrade.LuckyStone)));
    }

    [Fact]
    public void A_material_in_two_slots_counts_twice()
    {
        var mai = InLobby("mai", Stock);
        // Two fragments of 15 points fill the 30 asked, so the chance is 100 without the stone,
        // and 10 less 2 leaves 8.
        Assert.Equal([1, 3, 4100, 100, 2, 8], mai.Ask(UPGRADE_BOMB, Ours(mai), 0, 2, 2).aNumber);
    }

    [Fact]
    public void The_seeded_die_decides_and_a_failure_spends_as_much_as_a_success()
    {
        var mai = InLobby("mai", Stock);
        var id = Ours(mai);
        var outcomes = new HashSet<long>();
        // Level and gold are set back each round but materials are not, so the 10 fragments last
        // for at most 10 rounds.
        for (var round = 0; round < 10 && outcomes.Count < 2; round++)
        {
            Controls.Edit(mai.Id, player => (player.Bombs[id].Level, player.Gold) = (2, 5000));

            // A fragment brings 15 of the 30 points: an even chance.
            var answer = mai.Ask(UPGRADE_BOMB, id, 0, 2).aNumber;
            var raised = answer[0] == 1;
            outcomes.Add(answer[0]);
            Assert.Equal([raised ? 3 : 2, 4100, 50, 2, 9 - round], answer.Skip(1));
            Assert.Equal(raised ? 3 : 2, Controls.Player(mai.Id).Bombs[id].Level);
        }

        Assert.Equal([0, 1], outcomes.Order());
    }

    public static TheoryData<string, Action<PlayerRecord>, long[], string> Refusals => new()
    {
        { "at the cap", player => player.Bombs.Values.Single(bomb => bomb.Kind == Bomb).Level = 15, [0, 2], "tối đa" },
        { "another element", _ => { }, [0, 2, 6], "hệ" },
        { "more than owned", _ => { }, [0, 3, 3], "không hợp lệ" },
        { "five materials", _ => { }, [0, 2, 2, 2, 2, 2], "nguyên liệu" },
        { "no stone", player => player.Items.Clear(), [1, 2], "đá may mắn" },
        { "short of gold", player => player.Gold = 899, [0, 2], "vàng" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_changes_nothing_and_pushes_the_true_balances(
        string why, Action<PlayerRecord> setUp, long[] numbers, string message)
    {
        var mai = InLobby("mai", player =>
        {
            // Stock runs first, so that setUp can take away or replace what it gave.
            Stock(player);
            setUp(player);
        });
        var before = Controls.Player(mai.Id);
        var id = Ours(mai);
        mai.Send(UPGRADE_BOMB, Vector.Of([id, .. numbers]));

        Assert.Contains(message, mai.Expect(TOAST_MSG).aString[0]);
        Assert.Equal(before.Gold, mai.Expect(SYNC_MONEYS).aNumber[0]);
        var after = Controls.Player(mai.Id);
        Assert.True(before.Bombs[id].Level == after.Bombs[id].Level && before.Materials.SequenceEqual(after.Materials)
            && before.Items.SequenceEqual(after.Items), why);
    }

    [Fact]
    public void Another_players_bomb_is_refused()
    {
        var lan = InLobby("lan", player =>
        {
            Stock(player);
            // The extra bombs push the highest id past those mai owns; with a shared id the
            // request would name her own bomb.
            Enumerable.Range(0, 5).ToList().ForEach(_ => player.GainBomb(Bomb, level: 2));
        });
        var mai = InLobby("mai", Stock);
        var theirs = Controls.Player(lan.Id).Bombs.Keys.Max();
        Assert.DoesNotContain(theirs, Controls.Player(mai.Id).Bombs.Keys);

        mai.Send(UPGRADE_BOMB, Vector.Of(theirs, 0, 2));
        Assert.Contains("không hợp lệ", mai.Expect(TOAST_MSG).aString[0]);
        Assert.Equal(2, Controls.Player(lan.Id).Bombs[theirs].Level);
        Assert.Equal(10, Controls.Player(mai.Id).Materials.CountOf(2));
    }
}
