namespace Zelk.LocalServer;

/// <summary>
/// The clan war as it stands: who holds each gate, and the round under way, with each player's gate, points, battles,
/// streak and rest, and each gate's chat. One document, since every answer of the war reads across gates and clans.
/// </summary>
public sealed class WarRound : Document
{
    /// <summary>The round under way, counted in days from the epoch; see <see cref="ClanWar.RoundAt"/>.</summary>
    public long Round { get; set; } = long.MinValue;

    /// <summary>The clan that holds each gate, by the gate's id.</summary>
    public Dictionary<int, long> Holders { get; set; } = [];

    /// <summary>What each player has earned on each gate this round, in order of arrival.</summary>
    public List<WarScore> Scores { get; set; } = [];

    public Dictionary<long, WarFighter> Fighters { get; set; } = [];

    public Dictionary<int, List<WarLine>> Chats { get; set; } = [];

    public int LastLineId { get; set; }

    public WarFighter FighterOf(long playerId) => Fighters.TryGetValue(playerId, out var fighter) ? fighter : Fighters[playerId] = new();

    /// <summary>The player's points on a gate, made when first asked for.</summary>
    public WarScore ScoreOf(long playerId, long clanId, int gate)
    {
        var score = Scores.Find(entry => entry.PlayerId == playerId && entry.Gate == gate && entry.ClanId == clanId);
        if (score == null)
            Scores.Add(score = new WarScore { PlayerId = playerId, ClanId = clanId, Gate = gate });

        return score;
    }

    public List<WarLine> ChatOf(int gate) => Chats.TryGetValue(gate, out var lines) ? lines : Chats[gate] = [];
}

/// <summary>A player's points and war battles on one gate, for the clan that they fought for.</summary>
public sealed class WarScore
{
    public long PlayerId { get; set; }
    public long ClanId { get; set; }
    public int Gate { get; set; }
    public long Points { get; set; }
    public int Battles { get; set; }

    /// <summary>When the points last grew: of two with as many, the one who reached them first ranks higher.</summary>
    public DateTimeOffset Since { get; set; }
}

/// <summary>A player's part in the round: the gate they joined, their win streak, and the rest after their last battle.</summary>
public sealed class WarFighter
{
    public int Gate { get; set; }
    public int Streak { get; set; }
    public DateTimeOffset RestsUntil { get; set; }
}

/// <summary>A line of a gate's chat: a player's words, or the server's result of a battle in the three languages.</summary>
public sealed class WarLine
{
    public const int Words = 0;
    public const int Result = 7;

    public int Id { get; set; }
    public long Time { get; set; }
    public int Type { get; set; }
    public long SenderId { get; set; }
    public string Name { get; set; } = "";
    public int Picture { get; set; }
    public int Vip { get; set; }
    public Phrase Text { get; set; } = new("");
}
