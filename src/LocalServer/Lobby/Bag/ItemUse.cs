namespace Zelk.LocalServer;

/// <summary>
/// Uses what is in the bag. Every answer is the item's count left, the double-experience charges and what was granted;
/// a refusal uses nothing.
/// </summary>
public sealed class ItemUse(Tables tables, Rewards rewards, Renaming renaming, Random random) : Feature
{
    public const int GoldChest = 3;
    public const int GoldKey = 4;
    public const int Egg = 7;
    public const int RenameCard = 17;
    public const int ResetCard = 21;
    public const int CostumeBox = 25;
    public const int BombBox = 26;
    public const int MysteryBox = 27;
    public const int DoubleExpCard = 29;
    public const int WeddingBox = 37;
    public const int EggFragments = 10;
    public const int ChargesPerCard = 5;

    // The chest's table: gold, gems, pet food, a lucky stone or an egg, each as likely as its weight.
    static readonly (int Weight, Reward Reward)[] ChestTable =
    [
        (40, new(RewardKind.Gold, 3000)), (20, new(RewardKind.Gems, 10)), (20, new(RewardKind.PetFood, 3, Id: 1)),
        (10, new(RewardKind.Item, 1, Id: 5)), (10, new(RewardKind.Item, 1, Id: Egg)),
    ];

    static readonly (int Weight, Reward Reward)[] MysteryTable =
    [
        (50, new(RewardKind.Gold, 1500)), (25, new(RewardKind.Gems, 5)), (15, new(RewardKind.Item, 1, Id: 41)),
        (10, new(RewardKind.Item, 1, Id: GoldKey)),
    ];

    static readonly Phrase NotFromBag = new(
        "Vật phẩm này không dùng được ở đây", "That item cannot be used here", "该道具不能在这里使用");

    static readonly Phrase BattleItem = new(
        "Chọn vật phẩm chiến đấu bằng nút Vật phẩm trong phòng đội", "Choose battle items with the Items button of a team room",
        "请在组队房间用“道具”按钮选择战斗道具");

    static readonly Phrase NotInBox = new("Hộp này không có món đó", "That is not in this box", "该盒子里没有这个");

    /// <summary>What a choice box offers, as reward kind and id; empty for anything else.</summary>
    public IReadOnlyList<(RewardKind Kind, int Id)> Choices(int box) => box switch
    {
        CostumeBox => [.. tables.Rows("set_avatar").Where(row => row.Int("rank") <= 3).Select(row => (RewardKind.Costume, row.Id))],
        BombBox => [.. tables.Rows("bomb").Where(row => row.Id is >= 2 and <= 7).Select(row => (RewardKind.Bomb, row.Id))],
        WeddingBox => [.. Enumerable.Range(31, 6).Select(id => (RewardKind.Item, id))],
        280 => [.. Enumerable.Range(1, 5).Select(id => (RewardKind.Material, id))],
        281 => [.. Enumerable.Range(1, 6).Select(id => (RewardKind.Material, 5 * id))],
        282 => [.. tables.Rows("pet_fruit").Select(row => (RewardKind.PetFood, row.Id))],
        283 or 284 => [.. tables.Rows("pet").Select(row => (box == 283 ? RewardKind.PetFragment : RewardKind.Pet, row.Id))],
        285 => [.. tables.Rows("set_avatar").Select(row => (RewardKind.CostumeFragment, row.Id))],
        286 => [.. tables.Rows("item_gadget").Select(row => (RewardKind.Gadget, row.Id))],
        287 => [.. tables.Rows("stone").Select(row => (RewardKind.Stone, row.Id))],
        288 => [.. Enumerable.Range(260, 18).Select(id => (RewardKind.Item, id))],
        289 => [.. Enumerable.Range(38, 10).Select(id => (RewardKind.Item, id))],
        _ => [],
    };

    /// <summary>Doubles the experience of a battle while the player has charges, and spends one.</summary>
    public static List<Reward> DoubleExp(PlayerRecord player, List<Reward> earned)
    {
        if (player.DoubleExpCharges <= 0 || !earned.Exists(reward => reward.Kind == RewardKind.Exp && reward.Amount > 0))
            return earned;

        player.DoubleExpCharges--;
        return earned.ConvertAll(reward => reward.Kind == RewardKind.Exp ? reward with { Amount = reward.Amount * 2 } : reward);
    }

    [Serves(NetConstants.ITEM_ACTION_USE)]
    void Use(Request request)
    {
        var (player, item) = (request.Player, request.Number(0));
        var row = tables.Find("item_consume", item) ?? throw new Refusal(Refusal.Invalid);
        if (item is >= 38 and <= 47)
            throw new Refusal(BattleItem);
        if (row.Int("use") == 0 || item is 19 or 20)
            throw new Refusal(NotFromBag);

        var count = row.Int("use") == -1 ? request.Number(1, 1, int.MaxValue) : 1;
        string? name = null;
        var granted = new List<long>();
        switch (item)
        {
            case RenameCard:
                name = renaming.Rename(request);
                break;
            case GoldChest:
                player.Items.Take(GoldKey, count);
                granted = rewards.Grant(player, Enumerable.Range(0, count).Select(_ => Roll(ChestTable)).ToList());
                break;
            case Egg:
                granted = rewards.Grant(player, new Reward(RewardKind.PetFragment, EggFragments, Id: Chosen(request, 2, Choices(284))));
                break;
            case MysteryBox:
                granted = rewards.Grant(player, Roll(MysteryTable));
                break;
            case ResetCard:
                (player.Wins, player.Losses, player.WinStreak) = (0, 0, 0);
                break;
            case DoubleExpCard:
                player.DoubleExpCharges += ChargesPerCard * count;
                break;
            default:
                granted = Choose(request, item);
                break;
        }

        var left = player.Items.Take(item, count);
        var answer = Vector.Of([left, player.DoubleExpCharges, .. granted]);
        request.Reply(name == null ? answer : answer.With(name));
    }

    List<long> Choose(Request request, int box)
    {
        var choices = Choices(box);
        if (choices.Count == 0)
            throw new Refusal(NotFromBag);

        var (kind, id) = (request.Number(2), request.Number(3));
        if (!choices.Contains(((RewardKind)kind, id)))
            throw new Refusal(NotInBox);

        return rewards.Grant(request.Player, new Reward((RewardKind)kind, 1, Id: id));
    }

    /// <summary>The pet chosen from an egg, which must be one of the box's.</summary>
    static int Chosen(Request request, int index, IReadOnlyList<(RewardKind Kind, int Id)> choices)
    {
        var id = request.Number(index);
        return choices.Any(choice => choice.Id == id) ? id : throw new Refusal(NotInBox);
    }

    Reward Roll((int Weight, Reward Reward)[] table)
    {
        var roll = random.Next(table.Sum(entry => entry.Weight));
        foreach (var (weight, reward) in table)
        {
            if ((roll -= weight) < 0)
                return reward;
        }

        return table[^1].Reward;
    }
}
