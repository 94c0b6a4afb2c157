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
    public sealed record Prize(string Label, int FromPlace, int ToPlace, int Pieces, int Gems, int Weapon, int RecordFloor);

    /// <summary>
    /// The gems and the pieces of one weapon. Essence and forging stones belong to the weapons, which this server does not
    /// keep yet, so the prizes hold none.
    /// </summary>
    public static readonly Prize[] Prizes =
    [
        new("Hạng 1", 1, 1, 20, 500, 16, 30),
        new("Hạng 2-3", 2, 3, 12, 300, 13, 20),
        new("Hạng 4-10", 4, 10, 6, 150, 10, 10),
        new("Hạng 11-50", 11, Ranked, 3, 50, 10, 5),
    ];

    /// <summary>The season that holds a moment, counting from 1; before the first, 0 or less.</summary>
    public static int Of(DateTimeOffset moment) => (int)Math.Floor((moment - First) / Length) + 1;

    public static DateTimeOffset End(int season) => First + Length * season;

    public static Prize? PrizeFor(int place, int record) =>
        Array.Find(Prizes, prize => place >= prize.FromPlace && place <= prize.ToPlace && record >= prize.RecordFloor);

    /// <summary>The item that is a piece of a weapon, 1 to 18.</summary>
    public static int PieceOf(int weapon) => TowerFloors.FirstPiece + weapon - 1;

    /// <summary>"pieces,essence,gems,stones,weapon id,record floor", as the leaderboard lists it.</summary>
    public static string Parts(Prize prize) => $"{prize.Pieces},0,{prize.Gems},0,{prize.Weapon},{prize.RecordFloor}";
}

/// <summary>The last season whose prizes have gone out.</summary>
public sealed class TowerLedger : Document
{
    public int Settled { get; set; }
}
