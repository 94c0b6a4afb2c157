/*
 * Answers the boss map requests that need no battle, on top of the rules in BossGates. Progress
 * and Awards only report, Claim pays a map's award and then pushes the new award states, and Sweep
 * repeats a cleared gate for its spoils. They share the player's star lists, whose length tells
 * how many gates are cleared, and a sweep leaves those lists as they are.
 */
namespace Zelk.LocalServer;

/// <summary>The boss maps outside a battle: each mode's progress and awards, the award claims and the sweeps.</summary>
public sealed class BossAdventure(BossGates gates, Rewards rewards, Random random) : Feature
{
    const int MaxSweeps = 10;

    /// <summary>The stars of the cleared gates in order, and on the super maps today's attacks up to the current gate.</summary>
    [Serves(NetConstants.BOSS_LEVEL_STATUS)]
    void Progress(Request request)
    {
        var (player, mode) = (request.Player, ModeOf(request, 0));
        var stars = Vector.Of(player.StarsIn(mode));
        if (mode != BossGates.Super)
        {
            request.Reply(Vector.Rows(stars));
            return;
        }

        // With all 80 gates cleared the current gate would be 81, so it is capped at the last one
        // that exists.
        var current = Math.Min(BossGates.Current(player, mode), BossGates.Gates);
        var counts = Enumerable.Range(1, current).Select(gate => (long)gates.AttacksToday(player, mode, gate));
        request.Reply(Vector.Rows(stars, Vector.Of(counts)));
    }

    [Serves(NetConstants.MAP_AWARD_STATUS)]
    void Awards(Request request) => request.Reply(AwardsOf(request.Player, ModeOf(request, 0)));

    [Serves(NetConstants.MAP_GET_AWARD)]
    void Claim(Request request)
    {
        var (player, map, award, mode) = (request.Player, request.Number(0, 0, BossGates.Maps - 1), request.Number(1), ModeOf(request, 2));
        // A status of 0 means that nothing waits, so an award of 0 must be ruled out before the
        // comparison or it would match.
        if (award <= 0 || BossGates.AwardStatus(player, mode, map) != award)
            throw new Refusal("Không có phần thưởng để nhận", "There is no award to take", "没有可领取的奖励");

        // The mark must be set before the push below, which works the status out again: once award
        // 1 is marked, award 2 shows if the map has every star.
        player.BossAwards.Put(BossGates.AwardKey(mode, map, award), 1);
        request.Reply(rewards.Grant(player, BossGates.AwardOf(map, award)));
        request.Push(NetConstants.MAP_AWARD_STATUS, AwardsOf(player, mode));
    }

    /// <summary>Clears a cleared gate again without a battle, for its energy and a nuclear bomb each time.</summary>
    [Serves(NetConstants.CLEAR_BOSS)]
    void Sweep(Request request)
    {
        var player = request.Player;
        var (mode, gate) = BossGates.Parse(request.Number(0), request.Number(1));
        var (row, count) = (gates.Row(mode, gate), request.Number(2, 1, MaxSweeps));
        // The current gate has no stars yet, so only gates below it can be swept.
        if (gate >= BossGates.Current(player, mode))
            throw new Refusal("Hãy vượt qua ải này trước", "Clear this gate first", "请先通过此关卡");

        var energy = count * row.Int("energy");
        if (rewards.StaminaOf(player).Count < energy)
            throw new Refusal("Bạn không đủ thể lực", "You lack the energy", "体力不足");
        if (player.Items.CountOf(BossGates.NuclearBomb) < count)
            throw new Refusal("Bạn không đủ bom để càn quét", "You lack the bombs to sweep", "扫荡炸弹不足");
        // The whole run must fit in the day's limit: with 3 attacks allowed and 2 made, a run of 2
        // is refused. AttacksToday also clears an earlier day's counts, so it has to run before
        // the new attacks are put in.
        if (mode == BossGates.Super && gates.AttacksToday(player, mode, gate) + count > row.Int("times_atk"))
            throw new Refusal("Bạn đã hết lượt đánh ải này", "You have no attacks left on this gate", "你已无挑战次数");

        if (mode == BossGates.Super)
            player.SuperAttacks.Put(gate, count);

        // Each sweep rolls its own drops, then equal kinds and ids are summed: 3 sweeps of 200
        // gold become one reward of 600.
        var spoils = Enumerable.Range(0, count).SelectMany(_ => BossGates.Spoils(row, random))
            .GroupBy(reward => (reward.Kind, reward.Id), (key, same) => new Reward(key.Kind, same.Sum(reward => reward.Amount), key.Id));
        // The costs go in as negative amounts, so one grant both pays and charges.
        request.Reply(rewards.Grant(player, [
            .. spoils,
            new(RewardKind.Stamina, -energy),
            new(RewardKind.Item, -count, BossGates.NuclearBomb),
        ]));
    }

    static CommonVector AwardsOf(PlayerRecord player, int mode) =>
        Vector.Of(Enumerable.Range(0, BossGates.Maps).Select(map => BossGates.AwardStatus(player, mode, map)));

    static int ModeOf(Request request, int index) => request.Number(index, BossGates.Normal, BossGates.Super);
}
