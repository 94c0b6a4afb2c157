/*
 * Builds what a client needs to enter a battle: the opening table, from which it makes its scene,
 * and a catch-up frame with what has changed since the map was loaded. The table lists every
 * fighter, even a fallen one, so the frame must remove those who are out. Both read the
 * simulation's live lists, and ids tell the map's own items from later ones, as `NewId` counts up
 * from `Map.FreeId`.
 */
namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    /// <summary>The table from which a client builds its scene.</summary>
    public ProtoInitTable OpeningTable(int mode)
    {
        // The time is the battle's full length; the time gone by travels in the frame that `Stamp`
        // marks.
        var table = new ProtoInitTable { mapId = Map.Id, mode = mode, time = Seconds };
        table.aUnitAdd.AddRange(fighters.Select(PlayerUnit));
        table.aUnitAdd.AddRange(monsters.Where(monster => monster.IsNative).Select(MonsterUnit));
        foreach (var item in hidden)
        {
            table.aItemAdd.Add(Unit(UnitKind.Item, item.Id, item.Cell.Centre));
            table.aItemAdd[^1].avatar.Add((int)item.Kind);
        }

        return table;
    }

    /// <summary>
    /// All that differs from the map, for a client that has only just built its scene. It replaces this tick's frame.
    /// </summary>
    public StateFrame CatchUp()
    {
        var frame = new StateFrame();

        // A broken box under a fallen block is left out: its removal would open the cell again.
        foreach (var square in Map.Squares.Where(square => square.Ground == Ground.Box && Board[square.Cell] == Ground.Floor))
            frame.Remove(UnitKind.Box, square.Id);

        // The constructor gives the map's items their map ids as pickups, so an id no longer among
        // the pickups means that the item is gone.
        foreach (var item in Map.Items.Where(item => pickups.All(pickup => pickup.Id != item.Id)))
            frame.Remove(UnitKind.Item, item.Id);

        fallenBlocks.ForEach(block => frame.Add(UnitKind.FallenBlock, block.Id, block.Cell.Centre, FallenBlockImage));
        // Pickups with lower ids came with the map, so the client has them already.
        pickups.FindAll(pickup => pickup.Id >= Map.FreeId).ForEach(frame.Add);
        bombs.ForEach(frame.Add);
        fighters.ForEach(fighter => Describe(frame, fighter));
        monsters.ForEach(monster => Describe(frame, monster));
        return Stamp(frame);
    }

    void Describe(StateFrame frame, Fighter fighter)
    {
        if (fighter.HasFallen)
        {
            frame.Remove(UnitKind.Player, fighter.Id);
            return;
        }

        frame.Tell(fighter.Id, Condition.Health, fighter.Health);
        frame.Tell(fighter.Id, Condition.Speed, fighter.Speed / 10f);
        frame.Tell(fighter.Id, Condition.BombLimit, fighter.BombLimit);
        frame.Tell(fighter.Id, Condition.FlameLength, fighter.FlameLength);
        // `TellCondition` passes over conditions from `Hasted` upward, and sends the others with
        // the time they have left.
        foreach (var condition in fighter.Conditions.Keys)
            TellCondition(frame, fighter, condition);
    }

    static ProtoUnitAdd PlayerUnit(Fighter fighter)
    {
        var user = fighter.Entrant.User;
        var info = new ProtoPlayerInfo { id = user.id, name = user.name, team = fighter.Team, rank = (int)user.rank };
        info.avatar.AddRange(user.avatar);
        // The list is flat, in pairs of item and count, so a revival adds 18, 1.
        info.aItem.AddRange(fighter.HasRevival ? [RevivalItem, 1] : []);
        foreach (var (item, count) in fighter.Carried)
            info.aItem.AddRange([BattleGear.BattleIdOf(item), count]);
        var (speed, bombs, flame) = fighter.Totals;
        // The client gets these by position. The health is the loadout's full amount; `Describe`
        // sends the current one.
        info.aPoint.AddRange([speed / 10f, fighter.Loadout.Health, fighter.Damage, bombs, flame]);

        var unit = Unit(UnitKind.Player, fighter.Id, (fighter.Position[0], fighter.Position[1]));
        unit.playerInfo = info;
        return unit;
    }

    static ProtoUnitAdd Unit(UnitKind kind, int id, (float X, float Y) at) =>
        new() { id = id, type = (int)kind, add = true, pos = new Pos { x = at.X, y = at.Y } };
}
