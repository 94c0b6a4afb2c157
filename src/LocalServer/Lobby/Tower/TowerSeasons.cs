namespace Zelk.LocalServer;

/// <summary>
/// The tower's seasons of 28 days, the first from Monday 2026-01-05 at 00:00 in UTC+7, and the prizes that the best climbers
/// of a season get by mail when it ends.
/// </summary>
public static class TowerSeasons
{
    public static readonly DateTimeOffset First = new(2026, 1, 5, 0, 0, 0, TimeSpan.FromHours(7));
    public static readonly TimeSpan Length = TimeSpan.FromDays(28);

    public const int Ranked = 50;

    /// <summary>One range of places: their label, who is in it, and what each gets when their record reaches the floor.</summary>
    public sealed record Prize(string Label, int FromPlace, int ToPlace, int Pieces, int Essence, int Gems, int Stones, int Weapon, int RecordFloor);

    /// <summary>Gems, the pieces of one weapon, red essence and forging stones.</summary>
    public static readonly Prize[] Prizes =
    [
        new("Hạng 1", 1, 1, 20, 5, 500, 200, 16, 30),
        new("Hạng 2-3", 2, 3, 12, 3, 300, 120, 13, 20),
        new("Hạng 4-10", 4, 10, 6, 2, 150, 60, 10, 10),
        new("Hạng 11-50", 11, Ranked, 3, 1, 50, 20, 10, 5),
    ];

    /// <summary>The season that holds a moment, counting from 1; before the first, 0 or less.</summary>
    public static int Of(DateTimeOffset moment) => (int)Math.Floor((moment - First) / Length) + 1;

    public static DateTimeOffset End(int season) => First + Length * season;

    public static Prize? PrizeFor(int place, int record) =>
        Array.Find(Prizes, prize => place >= prize.FromPlace && place <= prize.ToPlace && record >= prize.RecordFloor);

    /// <summary>"pieces,essence,gems,stones,weapon id,record floor", as the leaderboard lists it.</summary>
    public static string Parts(Prize prize) =>
        $"{prize.Pieces},{prize.Essence},{prize.Gems},{prize.Stones},{prize.Weapon},{prize.RecordFloor}";

    public static Reward[] Rewards(Prize prize) =>
        [new(RewardKind.Gems, prize.Gems), Forge.Piece(prize.Weapon, prize.Pieces), Forge.Essence(prize.Essence), Forge.Stones(prize.Stones)];
}

/// <summary>The last season whose prizes have gone out.</summary>
public sealed class TowerLedger : Document
{
    public int Settled { get; set; }
}
