namespace Zelk.LocalServer;

/// <summary>
/// The Santa hunt, room type 22: up to four friends against Santa on the Christmas map, only in the season. Santa has 6,000
/// health and 3,000 more for each player beyond the first. The search spends one of each member's three tries of the day; a
/// win pays each 30 snowflakes and 300 gold, a loss 5 snowflakes.
/// </summary>
public sealed class HuntMode(Season season, NoelCalendar calendar, Store store) : MonsterMode
{
    public const int Santa = 109;
    public const int BaseHealth = 6000;
    public const int HealthEachMore = 3000;
    public const int WinCandy = 30;
    public const int WinGold = 300;
    public const int LossCandy = 5;

    /// <summary>The Christmas map's lair.</summary>
    const int XmasTheme = 12;
    const int Damage = 60;
    const int BattleSeconds = 180;
    const int FrostFlames = 4;

    public override RoomType Type => RoomType.Christmas;

    public override int RoomSize => 4;

    public override void Admit(PlayerRecord host) => season.Require();

    /// <summary>Santa at the strength for a party of this many.</summary>
    public static Breed SantaFor(int players)
    {
        var health = BaseHealth + HealthEachMore * Math.Max(0, players - 1);
        var elf = Bestiary.Of(3, health / 12, Damage / 2);
        return new Breed(Santa, health, Damage)
        {
            IsBoss = true,
            Speed = 0.75f,
            Sight = int.MaxValue,
            FlameImage = FrostFlames,
            Attacks = [Attacks.Rain(3), Attacks.Cross(8), Attacks.Summon(elf, 2), Attacks.Lob],
        };
    }

    protected override Encounter Plan(Room room, Request request)
    {
        season.Require();
        var members = room.Members.Select(store.Get<PlayerRecord>).ToList();
        if (members.FirstOrDefault(member => calendar.TriesLeft(member) == 0) is { } spent)
            throw new Refusal($"{spent.Name} đã hết lượt săn hôm nay", $"{spent.Name} has no hunts left today", $"{spent.Name}今天的狩猎次数已用完");

        members.ForEach(calendar.SpendTry);
        return new Encounter(members.Count, BattleMap.Lair(XmasTheme), [[SantaFor(members.Count)]]) { Seconds = BattleSeconds };
    }

    protected override IEnumerable<Reward> Earn(PlayerRecord player, Fighter fighter, Encounter encounter, Outcome outcome) =>
        outcome == Outcome.Won
            ? [new(RewardKind.Item, WinCandy, Season.Candy), new(RewardKind.Gold, WinGold)]
            : [new(RewardKind.Item, LossCandy, Season.Candy)];
}
