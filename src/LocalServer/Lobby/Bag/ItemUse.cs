/*
 * Serves the request to use a bag item, and spends the double-experience charges that one of those
 * items gives. Use looks the item up in the table "item_consume", settles how many are used and
 * branches on the item's id: a rename, a chest roll, a box, a reset of the win record or a level
 * transfer. What a branch grants is gathered in one list, the items are taken after the branch,
 * and one answer reports it all. An id without a branch of its own is treated as a box whose
 * content the player picks.
 */
namespace Zelk.LocalServer;

/// <summary>
/// Uses what is in the bag. Every answer is the item's count left, the double-experience charges and what was granted;
/// a refusal uses nothing.
/// </summary>
public sealed class ItemUse(
    Tables tables, Rewards rewards, Renaming renaming, BoxChoices boxes, LevelTransfer transfer, Random random) : Feature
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

    // The chest's table: gold, gems, pet food, a lucky stone, an egg or souls for grafting, each as likely as its weight.
    static readonly (int Weight, Reward Reward)[] ChestTable =
    [
        (40, new(RewardKind.Gold, 3000)), (20, new(RewardKind.Gems, 10)), (20, new(RewardKind.PetFood, 3, Id: 1)),
        (10, new(RewardKind.Item, 1, Id: 5)), (10, new(RewardKind.Item, 1, Id: Egg)),
        (5, new(RewardKind.Item, 3, Id: 50)), (5, new(RewardKind.Item, 3, Id: 51)), (5, new(RewardKind.Item, 3, Id: 52)),
    ];

    static readonly Phrase NotFromBag = new(
        "Vật phẩm này không dùng được ở đây", "That item cannot be used here", "该道具不能在这里使用");

    static readonly Phrase BattleItem = new(
        "Chọn vật phẩm chiến đấu bằng nút Vật phẩm trong phòng đội", "Choose battle items with the Items button of a team room",
        "请在组队房间用“道具”按钮选择战斗道具");

    static readonly Phrase NotInBox = new("Hộp này không có món đó", "That is not in this box", "该盒子里没有这个");

    /// <summary>Doubles the experience of a battle while the player has charges, and spends one.</summary>
    public static List<Reward> DoubleExp(PlayerRecord player, List<Reward> earned)
    {
        // Without a positive amount of experience among the rewards no charge is spent, and the
        // caller gets its own list back.
        if (player.DoubleExpCharges <= 0 || !earned.Exists(reward => reward.Kind == RewardKind.Exp && reward.Amount > 0))
            return earned;

        // One charge covers the whole list, however many experience entries it holds.
        player.DoubleExpCharges--;
        return earned.ConvertAll(reward => reward.Kind == RewardKind.Exp ? reward with { Amount = reward.Amount * 2 } : reward);
    }

    [Serves(NetConstants.ITEM_ACTION_USE)]
    void Use(Request request)
    {
        var (player, item) = (request.Player, request.Number(0));
        var row = tables.Find("item_consume", item) ?? throw new Refusal(Refusal.Invalid);
        // These are the ids from BattleItems.First to BattleItems.Last written out, so the two
        // ranges must change together. Testing them before the column "use" gives the player the
        // hint about the team room whatever that column holds.
        if (item is >= 38 and <= 47)
            throw new Refusal(BattleItem);
        if (row.Int("use") == 0)
            throw new Refusal(NotFromBag);

        // Only -1 in "use" lets the request ask for several at once; any other value that gets
        // this far uses one.
        var count = row.Int("use") == -1 ? request.Number(1, 1, int.MaxValue) : 1;
        string? name = null;
        var granted = new List<long>();
        switch (item)
        {
            case RenameCard:
                name = renaming.Rename(request);
                break;
            case GoldChest:
                // Each chest needs its own key: opening 3 takes 3 keys here and 3 chests after the
                // switch.
                player.Items.Take(GoldKey, count);
                granted = rewards.Grant(player, Enumerable.Range(0, count).Select(_ => Roll(ChestTable)).ToList());
                break;
            case Egg:
                granted = rewards.Grant(player, new Reward(RewardKind.PetFragment, EggFragments, Id: tables.Get("pet", request.Number(2)).Id));
                break;
            case MysteryBox:
                granted = rewards.Grant(player, Any(boxes.Of(MysteryBox)));
                break;
            case ResetCard:
                (player.Wins, player.Losses, player.WinStreak) = (0, 0, 0);
                break;
            case LevelTransfer.BombCard or LevelTransfer.GadgetCard:
                granted = transfer.Move(request, item);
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
        // Only a rename sets the name, so only its answer carries one after the numbers.
        request.Reply(name == null ? answer : answer.With(name));
    }

    /// <summary>Gives the entry of the box's list that the player chose, by its reward kind and id.</summary>
    List<long> Choose(Request request, int box)
    {
        var choices = boxes.Of(box);
        if (choices.Count == 0)
            throw new Refusal(NotFromBag);

        var (kind, id) = ((RewardKind)request.Number(2), request.Number(3));
        var chosen = choices.Find(choice => choice.Kind == kind && choice.Id == id);
        // Find gives the default value when no entry matches, which is how a choice outside the
        // box is caught.
        return chosen == default ? throw new Refusal(NotInBox) : rewards.Grant(request.Player, chosen);
    }

    /// <summary>
    /// The empty list is refused first, because there would be no entry to index.
    /// </summary>
    Reward Any(List<Reward> choices) => choices.Count > 0 ? choices[random.Next(choices.Count)] : throw new Refusal(NotFromBag);

    /// <summary>
    /// Subtracts each weight from a roll below their sum until it turns negative. ChestTable's
    /// weights add up to 115, so a roll of 45 passes the gold (45 - 40 = 5) and stops at the gems
    /// (5 - 20 = -15).
    /// </summary>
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
