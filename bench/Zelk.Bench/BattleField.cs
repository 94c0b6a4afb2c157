using Port.Net;
using Zelk.LocalServer;

namespace Zelk.Bench;

/// <summary>What the measurements put on a battle's board: chains of bombs, and more fighters than a room holds.</summary>
static class BattleField
{
    /// <summary>
    /// Lays a chain of bombs on open cells, each beside the one before, as far from the fighters as the board allows, and
    /// says how many it laid: a board has room for fewer than its open cells.
    /// </summary>
    public static int LayChain(Simulation battle, int length)
    {
        foreach (var fighter in battle.Fighters)
            fighter.BombPoints = Math.Max(10, length);

        var start = battle.Board.OpenCells.Where(battle.IsWalkable)
            .MaxBy(cell => battle.Fighters.Min(fighter => fighter.Cell.StepsTo(cell)));
        var chain = new List<Cell>();
        var frontier = new Queue<Cell>([start]);
        while (chain.Count < length && frontier.TryDequeue(out var cell))
        {
            if (chain.Contains(cell) || !battle.IsWalkable(cell))
                continue;
            chain.Add(cell);
            foreach (var step in Cell.Directions)
                frontier.Enqueue(cell + step);
        }

        var before = battle.Bombs.Count;
        for (var i = 0; i < chain.Count; i++)
            battle.LayBomb(battle.Fighters[i % battle.Fighters.Count], chain[i]);
        return battle.Bombs.Count - before;
    }

    /// <summary>
    /// Fills the battle up to <paramref name="players"/> fighters with copies of its computer players, on the two teams in
    /// turn, each on the open cell farthest from the fighters already there.
    /// </summary>
    public static void AddComputers(Simulation battle, int players)
    {
        var models = battle.Fighters.Select(fighter => fighter.Entrant).Where(entrant => entrant.IsComputer).ToList();
        for (var added = 0; battle.Fighters.Count < players && models.Count > 0; added++)
        {
            var model = models[added % models.Count];
            var user = Proto.Parse<ProtoUser>(Proto.ToBytes(model.User));
            user.id = model.User.id + 1000 + added;
            user.name = $"{model.User.name} {added + 2}";
            var start = battle.Board.OpenCells.Where(battle.IsWalkable)
                .MaxBy(cell => battle.Fighters.Min(fighter => fighter.Cell.StepsTo(cell)));
            battle.Enter(model with { User = user, Team = 1 + added % 2 }, start);
        }
    }
}
