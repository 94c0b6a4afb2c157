namespace Zelk.LocalServer;

/// <summary>
/// Makes up the players who fill empty seats: about as strong as the person they meet, and sharper as that person's trophies
/// grow. Against a player without trophies it overlooks half of all bombs, as a newcomer does, and so wins about half the time.
/// </summary>
public sealed class ComputerOpponents(Tables tables, Profiles profiles, Random random) : Feature
{
    /// <summary>Far above any account, and still within the client's 32 bits.</summary>
    const long FirstId = 1_000_000_000;

    const double NewcomerCarelessness = 0.5;
    const double LeastCarelessness = 0.08;
    const double CarelessnessPerTrophy = 0.0003;
    const int PetsFromLevel = 5;

    static readonly string[] Names =
    [
        "Bắp Rang", "Mèo Mướp", "Cá Kho", "Tí Nổ", "Bé Mây", "Gấu Béo", "Sóc Nâu", "Kẹo Dừa", "Ốc Tiêu", "Chè Bưởi",
        "Xôi Gấc", "Tôm Tít", "Bánh Bao", "Cà Rốt", "Hạt Mít", "Pháo Tép", "Dế Lửa", "Cún Đốm", "Trà Đá", "Me Chua",
    ];

    int made;

    public Entrant Make(int team, PlayerRecord peer)
    {
        var player = new PlayerRecord
        {
            Id = FirstId + made,
            Name = Names[(int)((peer.Id + made++) % Names.Length)],
            Level = Math.Clamp(peer.Level + random.Next(-2, 3), 1, tables.Config.Int("level_user_max")),
            Trophies = peer.Trophies,
            Rank = peer.Rank,
        };
        Dress(player, peer);

        var own = Loadout.Of(peer, tables);
        var loadout = Loadout.Of(player, tables) with { Health = own.Health, Damage = own.Damage };
        return new Entrant(profiles.Public(player), team, loadout)
        {
            Carelessness = Math.Max(LeastCarelessness, NewcomerCarelessness - CarelessnessPerTrophy * Math.Max(0, peer.Trophies)),
        };
    }

    void Dress(PlayerRecord player, PlayerRecord peer)
    {
        var costume = Any("set_avatar");
        var worn = player.Worn;
        worn[Slot.Hero] = worn[Slot.Picture] = player.GainHero(costume.Int("characterId")).Kind;
        worn[Slot.Costume] = costume.Id;
        // The snowman bomb is the Christmas shop's prize, which computer players leave to people.
        worn[Slot.BombKind] = Any("bomb", NoelCalendar.Prize).Id;
        worn[Slot.Saucer] = peer.Worn[Slot.Saucer];
        if (peer.Level >= PetsFromLevel)
            worn[Slot.Pet] = player.GainPet(Any("pet").Id).Kind;
    }

    Row Any(string table, int except = 0)
    {
        var rows = tables.Rows(table).Where(row => row.Id != except).ToList();
        return rows[random.Next(rows.Count)];
    }
}
