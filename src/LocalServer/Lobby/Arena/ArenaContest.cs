namespace Zelk.LocalServer;

/// <summary>One day of the arena: the computer's entrants with their points, and the knock-out bracket once it is drawn.</summary>
/// <remarks>
/// People's entries are documents of their own (<see cref="ArenaEntry"/>), so that a request reads only its own however many
/// came; a day saved before that holds them here too, until it is next looked at.
/// </remarks>
/// <remarks>
/// The bracket has a place for each of the sixteen, then for each winner of a match, down to the champion: places 0-15, the
/// winners of the first stage in 16-23, of the second in 24-27, of the semi-finals in 28-29, and the champion in 30. The
/// winner of places 2k and 2k+1 of a stage takes its k-th place in the next.
/// </remarks>
public sealed class ArenaContest : Document
{
    public const int Places = 31;

    /// <summary>Where each stage's places begin; the last is the champion's.</summary>
    static readonly int[] StageStart = [0, 16, 24, 28, 30];

    public List<ArenaEntrant> Entrants { get; set; } = [];

    /// <summary>The entrant in each place of the bracket, 0 for one not yet decided.</summary>
    public long[] Bracket { get; set; } = new long[Places];

    /// <summary>Whether the entrant in each place lost the match that it played from there.</summary>
    public bool[] Lost { get; set; } = new bool[Places];

    /// <summary>The last phase whose start has been dealt with.</summary>
    public int Phase { get; set; } = ArenaSchedule.Group;

    /// <summary>People who have come to the arena in the current knock-out stage, and so are ready for their match.</summary>
    public List<long> Present { get; set; } = [];

    public bool PrizesSent { get; set; }

    /// <summary>When the computer entrants last gathered points.</summary>
    public DateTimeOffset Grown { get; set; }

    public bool IsDrawn => Bracket[0] != 0;

    /// <summary>Best first; of two with as many points, the one who reached them first.</summary>
    public IEnumerable<ArenaEntrant> Ranking => Entrants.OrderByDescending(entrant => entrant.Points).ThenBy(entrant => entrant.Since);

    /// <summary>The two places of each match of a stage, and the place of its winner.</summary>
    public static IEnumerable<(int First, int Second, int Next)> Matches(int stage)
    {
        for (var match = 0; match < 8 >> (stage - 1); match++)
            yield return (StageStart[stage - 1] + 2 * match, StageStart[stage - 1] + 2 * match + 1, StageStart[stage] + match);
    }

    /// <summary>The undecided match of a stage that an entrant plays in, if any.</summary>
    public (int First, int Second, int Next)? MatchOf(long id, int stage) =>
        stage is < 1 or > ArenaSchedule.Final
            ? null
            : Matches(stage).Cast<(int, int, int)?>().FirstOrDefault(match => match is var (first, second, next) &&
                Bracket[next] == 0 && Bracket[first] != 0 && (Bracket[first] == id || Bracket[second] == id));

    /// <summary>Whether an entrant has a place in a stage and has not lost there.</summary>
    public bool IsStillIn(long id, int stage) =>
        stage is >= 1 and <= ArenaSchedule.Final &&
        Enumerable.Range(StageStart[stage - 1], StageStart[stage] - StageStart[stage - 1]).Any(place => Bracket[place] == id && !Lost[place]);

    /// <summary>Seeds the best sixteen: the best meets the sixteenth, the eighth the ninth, and so on.</summary>
    public void Draw() => Draw(Ranking);

    /// <summary>Seeds the best sixteen of a ranking, best first.</summary>
    public void Draw(IEnumerable<ArenaEntrant> ranking)
    {
        int[] seeds = [1, 16, 8, 9, 5, 12, 4, 13, 3, 14, 6, 11, 7, 10, 2, 15];
        var best = ranking.Take(seeds.Length).ToList();
        for (var place = 0; place < seeds.Length && seeds[place] <= best.Count; place++)
            Bracket[place] = best[seeds[place] - 1].Id;
    }

    /// <summary>Settles a match: the winner goes on to the next place, and the loser's place is marked.</summary>
    public void Decide((int First, int Second, int Next) match, long winner)
    {
        Bracket[match.Next] = winner;
        Lost[Bracket[match.First] == winner ? match.Second : match.First] = true;
    }

    /// <summary>How far an entrant came: 5 for the champion, 4 for the finalist, down to 1 for the first stage; 0 if never in.</summary>
    public int Reached(long id)
    {
        var places = Enumerable.Range(0, Places).Where(place => Bracket[place] == id).ToList();
        if (places.Count == 0)
            return 0;

        var last = places.Max();
        return Array.FindLastIndex(StageStart, start => start <= last) + 1;
    }
}

/// <summary>A person's entry in one day's arena.</summary>
public sealed class ArenaEntry : Document
{
    public ArenaEntrant Entrant { get; set; } = new();

    /// <summary>The day in the high half, the person in the low, so that each day's entries have ids of their own.</summary>
    public static long IdOf(long day, long entrantId) => (day << 32) | entrantId;

    public static long DayOf(long id) => id >> 32;
}

/// <summary>Somebody in the day's arena: a person, or one of the computer's entrants.</summary>
public sealed class ArenaEntrant
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    public int Points { get; set; }

    /// <summary>When the points last changed, which breaks a tie.</summary>
    public DateTimeOffset Since { get; set; }

    public bool IsComputer { get; set; }

    /// <summary>Whether the entrant fought an arena battle before the knock-outs.</summary>
    public bool Fought { get; set; }

    /// <summary>The end of the rest after the last arena battle.</summary>
    public DateTimeOffset RestsUntil { get; set; }

    public ArenaEntrant Copy() => (ArenaEntrant)MemberwiseClone();
}
