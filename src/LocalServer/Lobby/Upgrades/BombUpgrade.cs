namespace Zelk.LocalServer;

/// <summary>
/// Raises an owned bomb by one level with materials of its element and, when asked, a lucky stone. The die decides; gold,
/// materials and stone are spent either way.
/// </summary>
public sealed class BombUpgrade(Tables tables, Random die) : Feature
{
    public const int LuckyStone = 5;
    public const int LuckyShare = 30;
    public const int MostMaterials = 4;

    const int Raised = 1;
    const int Failed = 0;

    static readonly Phrase AtTheTop = new("Bom đã đạt cấp tối đa", "This bomb is at its highest level", "炸弹已达最高等级");
    static readonly Phrase NoMaterials = new("Bạn chưa chọn nguyên liệu", "Choose at least one material", "请选择材料");
    static readonly Phrase WrongElement = new(
        "Nguyên liệu không cùng hệ với bom", "That material is not of the bomb's element", "材料与炸弹属性不同");
    static readonly Phrase NoStone = new("Bạn không có đá may mắn", "You have no lucky stone", "你没有幸运石");

    /// <summary>The chance that a material adds to a bomb's next level, as the upgrade popup rounds it.</summary>
    public static int Share(int point, int requirePoint) => (int)MathF.Round((float)point / requirePoint * 100f);

    /// <summary>
    /// Numbers: the bomb's owned id, 1 for a lucky stone or 0, then the material ids (one per slot, so a material may
    /// appear twice). The answer is [1 or 0, the bomb's level, the gold, the chance, then (material, count) pairs].
    /// A refusal also pushes the balances, since the popup takes the gold from its own figure when it sends.
    /// </summary>
    [Serves(NetConstants.UPGRADE_BOMB)]
    void Raise(Request request)
    {
        try
        {
            Upgrade(request);
        }
        catch (Refusal refusal)
        {
            // Answered here rather than thrown on, since what a refused request sends is dropped with its changes,
            // and nothing has changed yet when a refusal comes.
            request.Push(refusal.Service, Vector.Of(refusal.Text.In(request.Player.Language)));
            request.PushWallet();
        }
    }

    void Upgrade(Request request)
    {
        var player = request.Player;
        var bomb = player.Bombs.GetValueOrDefault(request.Number(0)) ?? throw new Refusal(Refusal.Invalid);
        var lucky = request.Number(1, 0, 1) == 1;
        var materials = request.Numbers.Skip(2).Select(id => (int)id).ToList();
        if (bomb.Level >= tables.Config.Int("bomb_level_max"))
            throw new Refusal(AtTheTop);
        if (materials.Count is 0 or > MostMaterials)
            throw new Refusal(NoMaterials);

        var next = tables.Rows("upgrade_bomb").FirstOrDefault(row => row.Int("level") == bomb.Level + 1)
            ?? throw new Refusal(AtTheTop);
        var element = tables.Get("bomb", bomb.Kind).Int("type");
        var counts = materials.CountBy(id => id).ToList();
        foreach (var (id, count) in counts)
        {
            if (tables.Get("material", id).Int("type") != element)
                throw new Refusal(WrongElement);
            if (player.Materials.CountOf(id) < count)
                throw new Refusal(Refusal.Invalid);
        }
        if (lucky && player.Items.CountOf(LuckyStone) < 1)
            throw new Refusal(NoStone);

        player.Pay(Currency.Gold, next.Long("gold"));
        var chance = materials.Sum(id => Share(tables.Get("material", id).Int("point"), next.Int("requirePoint")));
        chance = Math.Min(100, chance + (lucky ? LuckyShare : 0));
        var left = counts.Select(pair => (long[])[pair.Key, player.Materials.Take(pair.Key, pair.Value)]).ToList();
        if (lucky)
            player.Items.Take(LuckyStone);

        var raised = die.Next(100) < chance;
        if (raised)
            bomb.Level++;

        request.Reply([raised ? Raised : Failed, bomb.Level, player.Gold, chance, .. left.SelectMany(pair => pair)]);
    }
}
