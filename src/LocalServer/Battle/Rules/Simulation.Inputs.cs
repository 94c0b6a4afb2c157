using Port.Battle;
using Zelk.Protocol;

namespace Zelk.LocalServer;

public sealed partial class Simulation
{
    /// <summary>What a conveyor adds to a walker's speed, and the speed at which it carries one who stands.</summary>
    public const int BeltSpeed = 10;

    /// <summary>Just above the fastest honest client, which sends one input every 0.03 s.</summary>
    const double InputsPerSecond = 34;

    /// <summary>How many inputs can be made up for at once after a hiccup in the network.</summary>
    const double InputBurst = 10;

    const int BeltGraceInputs = 3;

    /// <summary>How far from a cell's centre a player can still lay a bomb on it; the client's view runs a step behind.</summary>
    const float BombReach = ClientMove.HALF + 0.2f;

    public bool IsWalkable(Cell cell) => Board.IsOpen(cell) && BombAt(cell) == null;

    bool IsWalkable(int x, int y) => IsWalkable(new Cell(x, y));

    void TakeInputs(Fighter fighter)
    {
        fighter.Allowance = Math.Min(InputBurst, fighter.Allowance + InputsPerSecond / TicksPerSecond);
        for (; fighter.Inputs.Count > 0 && fighter.Allowance >= 1; fighter.Allowance--)
        {
            var input = fighter.TakeInput();
            for (var at = 0; at < input.Keys.Length; at += 1 + InputKey.Operands(input.Keys[at]))
                Obey(fighter, input.Keys.AsSpan(at), input.Speed);
        }
    }

    void Obey(Fighter fighter, ReadOnlySpan<int> keys, int speed)
    {
        if (keys[0] == InputKey.UseItemRevival)
        {
            UseRevival(fighter);
            return;
        }

        if (!fighter.CanAct)
            return;

        switch (keys)
        {
            case [var key, ..] when InputKey.IsMove(key):
                Walk(fighter, key, speed);
                break;
            case [InputKey.PutBomb, var x, var y, ..] when IsWithinReach(fighter, new Cell(x, y)):
                LayBomb(fighter, new Cell(x, y));
                break;
            case [InputKey.ThrowBomb, var x, var y, ..]:
                Throw(fighter, new Cell(x, y));
                break;
            case [InputKey.UseSkillHero, ..]:
                Skills.UseHero(this, fighter);
                break;
            case [InputKey.UseSkillPet, ..]:
                Skills.UsePet(this, fighter);
                break;
            case [InputKey.UseEquip, var item, ..] when UsesBattleItems:
                BattleGear.Use(this, fighter, item);
                break;
        }
    }

    void Walk(Fighter fighter, int key, int speed)
    {
        var from = fighter.Cell;
        fighter.BeltGrace = Board.BeltAt(from) != null ? BeltGraceInputs : fighter.BeltGrace - 1;
        var limit = fighter.Speed + (fighter.BeltGrace > 0 ? BeltSpeed : 0);
        ClientMove.ApplyKey(IsWalkable, fighter.Position, key, ClientMove.StepDist(Math.Min(speed, limit)));

        var (x, y) = ClientMove.MapDir[key][0];
        fighter.Facing = new Cell(x, y);
        Kick(fighter);
        if (fighter.Cell == from)
            return;

        StepOnto(fighter, Board[fighter.Cell]);
        CollectPickups(fighter);
    }

    /// <summary>Takes a fighter through the air to a cell, and lands it there.</summary>
    internal void Leap(Fighter fighter, Cell landing)
    {
        fighter.MoveTo(landing);
        Frame.Jump(fighter.Id, landing.Centre);
        StepOnto(fighter, Board[landing]);
        CollectPickups(fighter);
    }

    static bool IsWithinReach(Fighter fighter, Cell cell) =>
        ClientMove.Dist(fighter.Position[0], fighter.Position[1], cell.Centre.X, cell.Centre.Y) <= BombReach;
}
