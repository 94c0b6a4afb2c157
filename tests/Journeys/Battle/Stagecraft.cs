using Zelk.LocalServer;

namespace Zelk.Journeys;

/// <summary>Sets scenes on the server's board, and reads what the client made of them.</summary>
static class Stagecraft
{
    /// <summary>Takes every box away, with whatever it held.</summary>
    public static void ClearBoxes(Simulation battle, Fighter me)
    {
        foreach (var cell in Enumerable.Range(0, 13 * 13).Select(index => new Cell(index % 13, index / 13)))
            battle.BreakBox(cell, breaker: null);
    }

    public static Fighter RivalOf(this Simulation battle, Fighter me) => battle.Fighters.First(me.IsRivalOf);

    /// <summary>Sends any status, also one that the rules never give.</summary>
    public static void Tell(this Simulation battle, Fighter fighter, int status, float value = 0) =>
        battle.Frame.Tell(fighter.Id, (Condition)status, value);

    public static void TellMonster(this Simulation battle, int id, int status, float value = 0) =>
        battle.Frame.State.AMonsterState!.Add(new FlatMonsterState { Id = id, Status = [status], Info = [value] });

    public static void Jump(this Simulation battle, int id, int type, Cell to) =>
        battle.Frame.State.AJump!.Add(new FlatUnitJumpPos { Id = id, Type = (byte)type, PosX = to.Centre.X, PosY = to.Centre.Y });

    /// <summary>The cells on which something of this name shows, in reading order.</summary>
    public static string CellsOf(this Player player, string path) => string.Join(
        ' ',
        player.All(path).Select(node => Cell.At(node.Position.X, node.Position.Y))
            .OrderBy(cell => (cell.Y, cell.X)).Select(cell => $"{cell.X},{cell.Y}"));
}
