namespace Zelk.LocalServer;

/// <summary>
/// What each battle item does when its holder uses it. In the bag an item has its consumable id (38 to 47); inside a
/// battle it goes by a number of its own, which names its picture and is what the client sends back to use it.
/// </summary>
public static class BattleGear
{
    const double ShieldSeconds = 5;
    const double MuddleSeconds = 5;
    const double SightSeconds = 10;
    const double UnseenBombSeconds = 10;
    const double CaltropSeconds = 15;
    const int BlastReach = 2;
    const int SpringLength = 2;

    static readonly Condition[] Troubles = [Condition.Muddled, Condition.LooseBombs, Condition.Slowed, Condition.Held];

    static readonly Cell[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>By battle id: the item's id in the bag, and its effect, which is false when it would change nothing.</summary>
    static readonly Dictionary<int, (int BagId, Func<Simulation, Fighter, bool> Use)> Gear = new()
    {
        [4] = (38, (battle, user) => Lasts(battle, user, Condition.Immortal, ShieldSeconds)),
        [10] = (40, Muddle),
        [21] = (41, (battle, user) => Lasts(battle, user, Condition.Radar, SightSeconds) && Lasts(battle, user, Condition.Magnifier, SightSeconds)),
        [23] = (42, (battle, user) => Lasts(battle, user, Condition.BombsUnseen, UnseenBombSeconds)),
        [26] = (43, Drill),
        [27] = (44, Caltrops),
        [30] = (45, Blast),
        [31] = (46, Cure),
        [32] = (47, Spring),
    };

    /// <summary>The battle id of an item from the bag; 0 for what is no battle item, and the revival, which has its own key.</summary>
    public static int BattleIdOf(int bagId) => Gear.FirstOrDefault(pair => pair.Value.BagId == bagId).Key;

    /// <summary>Uses one of the fighter's items, if it has one left and the item would do something; true when it was used.</summary>
    public static bool Use(Simulation battle, Fighter user, int battleId)
    {
        if (!Gear.TryGetValue(battleId, out var gear) || user.Carried.GetValueOrDefault(gear.BagId) < 1 || !gear.Use(battle, user))
            return false;

        user.Carried[gear.BagId]--;
        user.Spent[gear.BagId] = user.Spent.GetValueOrDefault(gear.BagId) + 1;
        battle.Frame.Tell(user.Id, Condition.UsedBattleItem, battleId);
        return true;
    }

    static bool Lasts(Simulation battle, Fighter user, Condition condition, double seconds)
    {
        battle.Apply(user, condition, seconds);
        return true;
    }

    /// <summary>Every rival still on its feet walks the wrong way for a while.</summary>
    static bool Muddle(Simulation battle, Fighter user)
    {
        var rivals = battle.Living.Where(other => other.CanAct && other.IsRivalOf(user)).ToList();
        rivals.ForEach(rival => battle.Apply(rival, Condition.Muddled, MuddleSeconds));
        return rivals.Count > 0;
    }

    /// <summary>Breaks the box in front of the user, which then leaves what it held.</summary>
    static bool Drill(Simulation battle, Fighter user)
    {
        var ahead = user.Cell + user.Facing;
        if (battle.Board[ahead] != Ground.Box)
            return false;

        battle.BreakBox(ahead, user);
        return true;
    }

    /// <summary>Burrs on the user's cell and the four around it, which slow the rivals who step on them.</summary>
    static bool Caltrops(Simulation battle, Fighter user)
    {
        foreach (var cell in battle.Board.Blast(user.Cell, 1).Where(battle.Board.IsOpen))
            battle.Lay(Drop.Burr, cell, user, CaltropSeconds);

        return true;
    }

    /// <summary>At once, flames two cells each way from the user and on the four cells at its corners; they spare the user.</summary>
    static bool Blast(Simulation battle, Fighter user)
    {
        var image = user.Loadout.FlameImage;
        battle.Scorch(user, user.Cell, battle.Board.Arms(user.Cell, BlastReach), image);
        foreach (var corner in Corners.Select(corner => user.Cell + corner))
        {
            if (battle.Board[corner] is not (Ground.Block or Ground.Water))
                battle.Scorch(user, corner, [0, 0, 0, 0], image);
        }

        return true;
    }

    static bool Cure(Simulation battle, Fighter user)
    {
        if (!Troubles.Any(user.Has))
            return false;

        battle.Lift(user, Troubles);
        return true;
    }

    /// <summary>Jumps two cells ahead, over whatever stands between, onto a cell where the user can stand.</summary>
    static bool Spring(Simulation battle, Fighter user)
    {
        var landing = user.Cell + user.Facing * SpringLength;
        if (!battle.IsWalkable(landing))
            return false;

        battle.Leap(user, landing);
        return true;
    }
}
