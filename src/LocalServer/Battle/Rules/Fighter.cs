using Zelk.Protocol;

namespace Zelk.LocalServer;

/// <summary>A player inside a battle.</summary>
public sealed class Fighter
{
    /// <summary>Inputs that may wait their turn; a flood beyond this is lost.</summary>
    const int MaxWaitingInputs = 90;

    const int BaseSpeed = 12;

    internal Fighter(Simulation battle, Entrant entrant, Cell start)
    {
        (Battle, Id, Entrant) = (battle, battle.NewId(), entrant);
        (Health, BombPoints, FlamePoints, SpeedPoints) =
            (Loadout.Health, Loadout.Bombs.Start, Loadout.Flame.Start, Loadout.Speed.Start);
        HasRevival = Loadout.HasRevival;
        Carried = battle.UsesBattleItems ? new(Loadout.BattleItems) : [];
        Told = Totals;
        MoveTo(start);
    }

    public Simulation Battle { get; }

    public int Id { get; }

    public Entrant Entrant { get; }

    public Loadout Loadout => Entrant.Loadout;

    public int Team => Entrant.Team;

    /// <summary>World x and y, as the walking rule changes them.</summary>
    public float[] Position { get; } = new float[2];

    public Cell Cell => Cell.At(Position[0], Position[1]);

    public Cell Facing { get; internal set; } = Cell.Down;

    public int Health { get; set; }

    public int BombPoints { get; set; }

    public int FlamePoints { get; set; }

    public int SpeedPoints { get; set; }

    public bool HasRevival { get; set; }

    public bool UsedRevival { get; internal set; }

    /// <summary>The battle items brought, by id in the bag, with how many are left.</summary>
    public Dictionary<int, int> Carried { get; }

    /// <summary>How many of each battle item were used, which the bag gives up when the battle is settled.</summary>
    public Dictionary<int, int> Spent { get; } = [];

    public bool HasFallen { get; internal set; }

    public int GoldFound { get; internal set; }

    /// <summary>The health that it has taken from monsters.</summary>
    public long DamageDealt { get; internal set; }

    /// <summary>How many monsters it has finished off.</summary>
    public int Kills { get; internal set; }

    public int BombsLaid { get; internal set; }

    public int TimesStunned { get; internal set; }

    /// <summary>The bomb behind the latest hit; null if that was anything else.</summary>
    public LiveBomb? LastHitBy { get; internal set; }

    /// <summary>The sequence number of the last input consumed, obeyed or not.</summary>
    public int Acknowledged { get; private set; }

    public bool CanAct => !HasFallen && !Has(Condition.Stunned);

    public int Damage => Loadout.Damage + (Has(Condition.Enraged) ? Skills.RageBonus : 0);

    public int BombLimit => Level(BombPoints, Loadout.Bombs, Has(Condition.Superhero));

    public int FlameLength => Level(FlamePoints, Loadout.Flame, Has(Condition.Superhero));

    /// <summary>In tenths of a world unit a second, as inputs give it.</summary>
    public int Speed
    {
        get
        {
            var full = BaseSpeed + Level(SpeedPoints, Loadout.Speed, Has(Condition.Superhero) || Has(Condition.Hasted)) * 3 / 2;
            return Has(Condition.Held) ? 0 : Has(Condition.Slowed) ? full / 2 : full;
        }
    }

    /// <summary>When each lasting condition ends.</summary>
    internal SortedList<Condition, double> Conditions { get; } = [];

    internal (int Speed, int Bombs, int Flame) Totals => (Speed, BombLimit, FlameLength);

    /// <summary>The totals as clients last heard them.</summary>
    internal (int Speed, int Bombs, int Flame) Told { get; set; }

    internal Queue<InputPacket> Inputs { get; } = [];

    /// <summary>How many inputs may still be consumed; it grows with time.</summary>
    internal double Allowance { get; set; }

    /// <summary>For how many more inputs a conveyor's extra speed is believed.</summary>
    internal int BeltGrace { get; set; }

    public bool Has(Condition condition) => Conditions.ContainsKey(condition);

    public bool IsRivalOf(Fighter other) => Team != other.Team;

    public void MoveTo(Cell cell) => (Position[0], Position[1]) = cell.Centre;

    public void Send(InputPacket input)
    {
        if (Inputs.Count < MaxWaitingInputs)
            Inputs.Enqueue(input);
    }

    /// <summary>Starts over for a client that numbers its inputs from 1 again.</summary>
    internal void ForgetInputs()
    {
        Inputs.Clear();
        Acknowledged = 0;
    }

    internal InputPacket TakeInput()
    {
        var input = Inputs.Dequeue();
        Acknowledged = input.Seq;
        return input;
    }

    static int Level(int points, Gauge gauge, bool atMax) => atMax ? gauge.Max : Math.Min(points, gauge.Max);
}
