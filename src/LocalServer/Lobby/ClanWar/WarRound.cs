namespace Zelk.LocalServer;

/// <summary>The clan war as it stands: the round under way, who holds each gate, and the last id given to a chat line.</summary>
/// <remarks>
/// Each player's part in a round is a <see cref="WarFighter"/> of its own and each gate's chat a <see cref="WarChat"/>, so
/// that an answer reads only its own however many fight; a round saved before that holds them here, until it is next looked at.
/// </remarks>
public sealed class WarRound : Document
{
    /// <summary>The round under way, counted in days from the epoch; see <see cref="ClanWar.RoundAt"/>.</summary>
    public long Round { get; set; } = long.MinValue;

    /// <summary>The clan that holds each gate, by the gate's id.</summary>
    public Dictionary<int, long> Holders { get; set; } = [];

    public int LastLineId { get; set; }

    /// <summary>Every player's points on each gate, as a round saved before the fighters had documents of their own held them.</summary>
    public List<WarScore> Scores { get; set; } = [];

    /// <summary>By player id, as a round saved before the fighters had documents of their own held them.</summary>
    public Dictionary<long, WarFighter> Fighters { get; set; } = [];

    /// <summary>By gate id, as a round saved before each gate's chat had a document of its own held them.</summary>
    public Dictionary<int, List<WarLine>> Chats { get; set; } = [];

    public bool HoldsOldParts => Scores.Count > 0 || Fighters.Count > 0 || Chats.Count > 0;
}

/// <summary>A player's part in one round: the gate they joined, their win streak, the rest after their last battle, and their points.</summary>
public sealed class WarFighter : Document
{
    public int Gate { get; set; }
    public int Streak { get; set; }
    public DateTimeOffset RestsUntil { get; set; }

    /// <summary>What the player has earned on each gate, for each clan that they fought for there, in order of arrival.</summary>
    public List<WarScore> Scores { get; set; } = [];

    /// <summary>The round in the high half, the player in the low, so that each round's fighters have ids of their own.</summary>
    public static long IdOf(long round, long playerId) => (round << 32) | playerId;

    public static long RoundOf(long id) => id >> 32;

    public static long PlayerOf(long id) => id & uint.MaxValue;

    /// <summary>The player's points on a gate for a clan, made when first asked for.</summary>
    public WarScore ScoreOf(long clanId, int gate)
    {
        var score = Scores.Find(entry => entry.Gate == gate && entry.ClanId == clanId);
        if (score == null)
            Scores.Add(score = new WarScore { PlayerId = PlayerOf(Id), ClanId = clanId, Gate = gate });

        return score;
    }

    public WarFighter Copy() => new() { Id = Id, Gate = Gate, Streak = Streak, RestsUntil = RestsUntil, Scores = [.. Scores.Select(score => score.Copy())] };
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

    public WarScore Copy() => (WarScore)MemberwiseClone();
}

/// <summary>The chat of one gate, by the gate's id: the last lines of the round that it belongs to.</summary>
public sealed class WarChat : Document
{
    public long Round { get; set; }

    public List<WarLine> Lines { get; set; } = [];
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
