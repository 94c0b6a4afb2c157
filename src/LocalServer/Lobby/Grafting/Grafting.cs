using static Zelk.LocalServer.RewardKind;

namespace Zelk.LocalServer;

/// <summary>
/// Makes costumes, gadgets and pets out of souls, by the recipes of the table "graft": each names its group, the kind and
/// id of what it makes and the souls (consumables) that it takes, in pairs of id and number.
/// </summary>
public sealed class Grafting(Tables tables, Rewards rewards) : Feature
{
    public const string Table = "graft";

    // The groups, in the order of their tabs.
    static readonly (int Id, Phrase Label)[] Groups =
    [
        (1, new("Trang phục", "Costumes", "时装")),
        (2, new("Phụ kiện", "Gadgets", "配件")),
        (3, new("Thú cưng", "Pets", "宠物")),
    ];

    static readonly Phrase Owned = new("Bạn đã sở hữu món này", "You have this already", "你已经拥有了");
    static readonly Phrase Short = new("Chưa đủ hồn để ghép", "Not enough souls for this graft", "魂魄不足，无法合成");

    /// <summary>The groups' ids, with their labels in the player's language.</summary>
    [Serves(NetConstants.LIST_GRAFT_TAB)]
    void Tabs(Request request) => request.Reply(
        Vector.Of(Groups.Select(group => (long)group.Id)).With(Groups.Select(group => group.Label.In(request.Player.Language))));

    /// <summary>Numbers: a group. Answers what its recipes make, as a reward list to show.</summary>
    [Serves(NetConstants.LIST_GRAFT_DETAIL)]
    void Detail(Request request)
    {
        var group = request.Number(0);
        request.Reply(Reward.Preview(tables.Rows(Table).Where(row => row.Int("group") == group).Select(Made)));
    }

    /// <summary>Numbers: the kind and id of what is made. Answers (kind, soul, needed, owned) for each soul it takes.</summary>
    [Serves(NetConstants.LIST_GRAFT_COMPONENT)]
    void Components(Request request) => request.Reply(ComponentsOf(request.Player, RecipeOf(request)));

    /// <summary>Numbers: the kind and id of what is made. Spends the souls and answers the grant, followed by 302 afresh.</summary>
    [Serves(NetConstants.GRAFT_ITEM)]
    void Graft(Request request)
    {
        var (player, recipe) = (request.Player, RecipeOf(request));
        var made = Made(recipe);
        if (made.Kind == Costume && player.Costumes.GetValueOrDefault(made.Id)?.Level > 0
            || made.Kind == Pet && player.Pets.GetValueOrDefault(made.Id)?.Level > 0)
            throw new Refusal(Owned);

        var souls = SoulsOf(recipe);
        if (souls.Any(soul => player.Items.CountOf(soul.Id) < soul.Needed))
            throw new Refusal(Short);

        foreach (var (id, needed) in souls)
            player.Items.Take(id, needed);
        request.Reply(rewards.Grant(player, made));
        request.Push(NetConstants.LIST_GRAFT_COMPONENT, Vector.Of(ComponentsOf(player, recipe)));
    }

    static Reward Made(Row recipe) => new((RewardKind)recipe.Int("type"), 1, recipe.Int("item"));

    static List<(int Id, long Needed)> SoulsOf(Row recipe) =>
        [.. recipe.Numbers("components").Chunk(2).Where(pair => pair.Length == 2).Select(pair => ((int)pair[0], pair[1]))];

    Row RecipeOf(Request request)
    {
        var (kind, id) = (request.Number(0), request.Number(1));
        return tables.Rows(Table).FirstOrDefault(row => row.Int("type") == kind && row.Int("item") == id) ?? throw new Refusal(Refusal.Invalid);
    }

    List<long> ComponentsOf(PlayerRecord player, Row recipe) =>
        [.. SoulsOf(recipe).SelectMany(soul => (long[])[(long)RewardKind.Item, soul.Id, soul.Needed, player.Items.CountOf(soul.Id)])];
}
