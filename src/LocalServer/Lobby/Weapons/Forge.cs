using System.Text.Json;

namespace Zelk.LocalServer;

/// <summary>
/// The weapons: four slots, levels bought with gold and forging stones, breakthroughs of the red ones with red essence, and
/// weapons combined from their pieces. It plays by the data file "weapons", which clients get whole as the content answer's
/// section <c>weapons</c>. Every operation is answered with the whole status (280), the refusals with a toast.
/// </summary>
/// <remarks>
/// Pieces, forging stones and red essence are consumables in <see cref="PlayerRecord.Items"/>. Other features pay them with
/// <see cref="Piece"/>, <see cref="Stones"/> and <see cref="Essence"/> through <see cref="Rewards.Grant"/>, like any reward.
/// </remarks>
public sealed class Forge(Tables tables) : Feature
{
    public const string Table = "weapons";

    /// <summary>The item of the pieces of weapon 1; those of weapon n are this + n − 1.</summary>
    public const int FirstPiece = 260;

    public const int LastPiece = 277;

    public const int ForgingStone = 278;

    public const int RedEssence = 279;

    public const int Slots = 4;

    /// <summary>The rank of the red weapons, the only ones with breakthroughs.</summary>
    public const int Red = 6;

    /// <summary>The first weapon, which every character is given.</summary>
    public const int FirstWeapon = 1;

    const int GoldPerLevel = 40;
    const int LevelsPerStone = 25;
    const int PiecesPerRank = 10;
    const int BoughtSlot = 4;

    /// <summary>A red weapon's level cap after 0, 1, 2 and 3 breakthroughs.</summary>
    static readonly int[] RedCaps = [60, 100, 150, 200];

    static readonly Phrase NotOwned = new("Bạn chưa có vũ khí này", "You do not have this weapon", "你还没有这件武器");
    static readonly Phrase SlotLocked = new("Ô vũ khí này chưa mở", "This weapon slot is not open yet", "该武器栏尚未开启");
    static readonly Phrase Twice = new("Một vũ khí chỉ lắp được ở một ô", "A weapon fits in one slot only", "一件武器只能装在一个栏位");
    static readonly Phrase AtTop = new("Vũ khí đã đạt cấp tối đa", "This weapon is at its highest level", "武器已达最高等级");
    static readonly Phrase FewStones = new("Bạn không đủ Đá rèn", "Not enough forging stones", "锻造石不足");
    static readonly Phrase FewEssence = new("Bạn không đủ Tinh hoa Đỏ", "Not enough red essence", "红色精华不足");
    static readonly Phrase OnlyRed = new("Chỉ vũ khí Đỏ mới đột phá được", "Only red weapons break through", "只有红色武器可以突破");
    static readonly Phrase AllBroken = new("Vũ khí đã đột phá hết", "This weapon has broken through all its limits", "武器已完成全部突破");
    static readonly Phrase HaveIt = new("Bạn đã có vũ khí này", "You have this weapon already", "你已经拥有这件武器");
    static readonly Phrase FewPieces = new("Chưa đủ mảnh để ghép", "Not enough pieces to combine", "碎片不足，无法合成");
    static readonly Phrase SlotOpen = new("Ô vũ khí 4 đã mở", "Weapon slot 4 is open already", "第4个武器栏已开启");

    Rules? rules;

    Rules Data => rules ??= Rules.Read(tables.PathOf(Table));

    /// <summary>Pieces of a weapon, as a reward.</summary>
    public static Reward Piece(int weapon, long count) => new(RewardKind.Item, count, FirstPiece + weapon - 1);

    /// <summary>Forging stones, as a reward.</summary>
    public static Reward Stones(long count) => new(RewardKind.Item, count, ForgingStone);

    /// <summary>Red essence, as a reward.</summary>
    public static Reward Essence(long count) => new(RewardKind.Item, count, RedEssence);

    /// <summary>The data file as it stands, for the content answer.</summary>
    public static JsonElement Section(ServerOptions options) =>
        JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(Path.Combine(options.AssetsFolder, "Pack", "Database", Table + ".json")));

    /// <summary>A weapon's health and damage at a level: the base, and half of it more for each level after the first.</summary>
    public static int Stat(int baseStat, int level) => level < 2 ? baseStat : baseStat + baseStat / 2 * (level - 1);

    /// <summary>What the worn weapons add to both the health and the damage of a player.</summary>
    public static int Bonus(PlayerRecord player, Tables tables) => player.WeaponSlots
        .Where(id => id > 0 && player.Weapons.ContainsKey(id))
        .Sum(id => tables.File(Table)[Table].Items.FirstOrDefault(row => row.Id == id) is { } row
            ? Stat(row.Int("base"), player.Weapons[id].Level)
            : 0);

    /// <summary>The gold that takes a weapon of this rank from this level to the next.</summary>
    public static long GoldFor(int rank, int level) => (long)GoldPerLevel * rank * level;

    /// <summary>The forging stones that take a weapon of this rank from this level to the next.</summary>
    public static long StonesFor(int rank, int level) => rank * (1L + level / LevelsPerStone);

    public static int PiecesFor(int rank) => PiecesPerRank * rank;

    /// <summary>The highest level that a weapon can reach before its next breakthrough, if it has one.</summary>
    public int Cap(int rank, Owned weapon) =>
        rank == Red ? Math.Min(RedCaps[Math.Min(weapon.Stage, RedCaps.Length - 1)], Data.MaxLevel) : Data.MaxLevel;

    /// <summary>Whether a player may wear a weapon in a slot (0 to 3).</summary>
    public bool IsOpen(PlayerRecord player, int slot) => Data.Slots.ElementAtOrDefault(slot) switch
    {
        null => false,
        { Kind: "vip", Value: var vip } => player.Vip >= vip,
        { Kind: "slot4" } => player.BoughtWeaponSlot || (Data.Slot4Stars > 0 && ExplorationStars(player) >= Data.Slot4Stars),
        { Value: var level } => player.Level >= level,
    };

    static int ExplorationStars(PlayerRecord player) => player.BossStars.Sum() + player.SuperBossStars.Sum();

    /// <summary>The status, after the gold and gems: a client that asks again after a lost answer so shows both right.</summary>
    [Serves(NetConstants.WEAPON_STATUS)]
    void Status(Request request)
    {
        FirstLook(request.Player);
        request.PushMoney();
        request.Reply(StatusOf(request.Player));
    }

    /// <summary>Numbers: the weapon of each slot in order, 0 for none; slots not listed are emptied.</summary>
    [Serves(NetConstants.WEAPON_EQUIP)]
    void Equip(Request request)
    {
        var player = FirstLook(request.Player);
        if (request.Numbers.Count is 0 or > Slots)
            throw new Refusal(Refusal.Invalid);

        var chosen = Enumerable.Range(0, Slots).Select(slot => slot < request.Numbers.Count ? request.Number(slot) : 0).ToArray();
        for (var slot = 0; slot < Slots; slot++)
        {
            if (chosen[slot] == 0)
                continue;
            if (!player.Weapons.ContainsKey(chosen[slot]))
                throw new Refusal(NotOwned);
            if (!IsOpen(player, slot))
                throw new Refusal(SlotLocked);
            if (Array.IndexOf(chosen, chosen[slot]) != slot)
                throw new Refusal(Twice);
        }

        player.WeaponSlots = chosen;
        Answer(request);
    }

    /// <summary>Numbers: the weapon, then the levels wanted (1 or 10); buys as many as the balances and the cap allow, at least one.</summary>
    [Serves(NetConstants.WEAPON_UPGRADE)]
    void Upgrade(Request request)
    {
        var player = FirstLook(request.Player);
        var (id, wanted) = (request.Number(0), request.Number(1, 1, 10));
        var (rank, weapon) = (RankOf(id), OwnedWeapon(player, id));
        var cap = Cap(rank, weapon);
        if (weapon.Level >= Data.MaxLevel)
            throw new Refusal(AtTop);
        if (weapon.Level >= cap)
            throw new Refusal($"Cần đột phá để lên quá cấp {cap}", $"Break through to go past level {cap}", $"需要突破才能超过{cap}级");
        if (player.Gold < GoldFor(rank, weapon.Level))
            throw new Refusal("Bạn không đủ vàng", "Not enough gold", "金币不足");
        if (player.Items.CountOf(ForgingStone) < StonesFor(rank, weapon.Level))
            throw new Refusal(FewStones);

        for (var raised = 0; raised < wanted && weapon.Level < cap && CanPay(player, rank, weapon.Level); raised++)
        {
            player.Gold -= GoldFor(rank, weapon.Level);
            player.Items.Take(ForgingStone, StonesFor(rank, weapon.Level));
            weapon.Level++;
        }

        Answer(request, moneyChanged: true);
    }

    /// <summary>Numbers: the red weapon, at its cap, that breaks through for red essence.</summary>
    [Serves(NetConstants.WEAPON_BREAK)]
    void Break(Request request)
    {
        var player = FirstLook(request.Player);
        var id = request.Number(0);
        var (rank, weapon) = (RankOf(id), OwnedWeapon(player, id));
        if (rank != Red)
            throw new Refusal(OnlyRed);
        if (weapon.Stage >= Data.BreakCost.Length)
            throw new Refusal(AllBroken);

        var cap = Cap(rank, weapon);
        if (weapon.Level < cap)
            throw new Refusal($"Lên cấp {cap} rồi mới đột phá được", $"Reach level {cap} to break through", $"达到{cap}级才能突破");
        if (player.Items.CountOf(RedEssence) < Data.BreakCost[weapon.Stage])
            throw new Refusal(FewEssence);

        player.Items.Take(RedEssence, Data.BreakCost[weapon.Stage]);
        weapon.Stage++;
        Answer(request);
    }

    /// <summary>Numbers: the weapon, not owned yet, whose pieces are combined into it at level 1.</summary>
    [Serves(NetConstants.WEAPON_COMBINE)]
    void Combine(Request request)
    {
        var player = FirstLook(request.Player);
        var id = request.Number(0);
        var rank = RankOf(id);
        if (player.Weapons.ContainsKey(id))
            throw new Refusal(HaveIt);
        if (player.Items.CountOf(FirstPiece + id - 1) < PiecesFor(rank))
            throw new Refusal(FewPieces);

        player.Items.Take(FirstPiece + id - 1, PiecesFor(rank));
        player.Weapons[id] = new Owned { Kind = id, Level = 1 };
        Answer(request);
    }

    /// <summary>Numbers: 4, the only slot that is bought.</summary>
    [Serves(NetConstants.WEAPON_BUY_SLOT)]
    void BuySlot(Request request)
    {
        var player = FirstLook(request.Player);
        if (request.Number(0) != BoughtSlot)
            throw new Refusal(Refusal.Invalid);
        if (IsOpen(player, BoughtSlot - 1))
            throw new Refusal(SlotOpen);
        if (Data.Slot4Gems <= 0)
            throw new Refusal(SlotLocked);

        player.Pay(Currency.Gems, Data.Slot4Gems);
        player.BoughtWeaponSlot = true;
        Answer(request, moneyChanged: true);
    }

    /// <summary>
    /// [0, open slots, the four worn weapons, stones, essence, bonus, 0, G, G × (id, level, stage, cap, gold, stones), P,
    /// P × (id, pieces held, pieces needed)], with the lock caption of each slot, "" for an open one.
    /// </summary>
    public CommonVector StatusOf(PlayerRecord player)
    {
        var open = Enumerable.Range(0, Slots).Select(slot => IsOpen(player, slot)).ToArray();
        var numbers = new List<long> { 0, open.Count(isOpen => isOpen) };
        numbers.AddRange(player.WeaponSlots.Select(id => (long)id));
        numbers.AddRange([player.Items.CountOf(ForgingStone), player.Items.CountOf(RedEssence), Bonus(player, tables), 0]);

        var owned = player.Weapons.Where(pair => Data.Ranks.ContainsKey(pair.Key)).ToList();
        numbers.Add(owned.Count);
        foreach (var (id, weapon) in owned)
        {
            var rank = Data.Ranks[id];
            var top = weapon.Level >= Cap(rank, weapon);
            numbers.AddRange([id, weapon.Level, weapon.Stage, Cap(rank, weapon), top ? 0 : GoldFor(rank, weapon.Level),
                top ? 0 : StonesFor(rank, weapon.Level)]);
        }

        var pieces = Data.Ranks.Where(pair => !player.Weapons.ContainsKey(pair.Key) && player.Items.CountOf(FirstPiece + pair.Key - 1) > 0)
            .ToList();
        numbers.Add(pieces.Count);
        foreach (var (id, rank) in pieces)
            numbers.AddRange([id, player.Items.CountOf(FirstPiece + id - 1), PiecesFor(rank)]);

        return Vector.Of(numbers).With(Enumerable.Range(0, Slots).Select(slot => open[slot] ? "" : Data.Slots.ElementAtOrDefault(slot)?.Caption ?? "—"));
    }

    static bool CanPay(PlayerRecord player, int rank, int level) =>
        player.Gold >= GoldFor(rank, level) && player.Items.CountOf(ForgingStone) >= StonesFor(rank, level);

    /// <summary>A character's first weapon, worn in the first slot.</summary>
    static PlayerRecord FirstLook(PlayerRecord player)
    {
        if (player.HasFirstWeapon || !player.HasCharacter)
            return player;

        player.HasFirstWeapon = true;
        player.Weapons.TryAdd(FirstWeapon, new Owned { Kind = FirstWeapon, Level = 1 });
        if (player.WeaponSlots.All(id => id == 0))
            player.WeaponSlots[0] = FirstWeapon;

        return player;
    }

    static Owned OwnedWeapon(PlayerRecord player, int id) => player.Weapons.GetValueOrDefault(id) ?? throw new Refusal(NotOwned);

    int RankOf(int id) => Data.Ranks.TryGetValue(id, out var rank) ? rank : throw new Refusal(Refusal.Invalid);

    void Answer(Request request, bool moneyChanged = false)
    {
        if (moneyChanged)
            request.PushMoney();

        request.Push(NetConstants.WEAPON_STATUS, StatusOf(request.Player));
    }

    /// <summary>One slot's rule: "lv" and a level, "vip" and a VIP level, or "slot4" with its stars and gems.</summary>
    sealed record SlotRule(string Kind, int Value, string Caption);

    /// <summary>What the server reads of the data file.</summary>
    sealed record Rules(Dictionary<int, int> Ranks, int MaxLevel, int[] BreakCost, SlotRule[] Slots, int Slot4Stars, int Slot4Gems)
    {
        public static Rules Read(string path)
        {
            var root = JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(path));
            var ranks = root.GetProperty("weapons").EnumerateArray()
                .ToDictionary(row => row.GetProperty("id").GetInt32(), row => Math.Clamp(row.GetProperty("rank").GetInt32(), 1, Red));
            var (stars, gems) = (0, 0);
            var slots = root.GetProperty("slots").EnumerateArray().Select(pair =>
            {
                var (kind, value) = (pair[0].GetString()!, pair[1]);
                if (kind != "slot4")
                    return new SlotRule(kind, value.GetInt32(), (kind == "vip" ? "VIP " : "Lv. ") + value.GetInt32());

                (stars, gems) = (value.GetProperty("stars").GetInt32(), value.GetProperty("gems").GetInt32());
                return new SlotRule(kind, 0, Slot4Caption(stars, gems));
            }).ToArray();
            var breakCost = root.GetProperty("break_cost").EnumerateArray().Select(cost => cost.GetInt32()).ToArray();
            return new Rules(ranks, root.GetProperty("max_level").GetInt32(), breakCost, slots, stars, gems);
        }

        static string Slot4Caption(int stars, int gems)
        {
            var caption = stars > 0 ? $"{stars} sao Thám hiểm" : "";
            return gems > 0 ? caption + (caption == "" ? "" : " hoặc ") + gems + " KC" : caption;
        }
    }
}
