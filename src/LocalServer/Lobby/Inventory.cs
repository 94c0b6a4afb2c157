/*
 * Answers the inventory request by flattening the player's collections into vectors of numbers.
 * List picks the fields of each kind, and Records, directly or through Counts, joins them.
 */
namespace Zelk.LocalServer;

/// <summary>The list of everything that a player owns.</summary>
public sealed class Inventory : Feature
{
    [Serves(NetConstants.INVENTORY_LIST_ITEM)]
    void List(Request request)
    {
        var player = request.Player;
        request.Reply(new ProtoStorage
        {
            hero = Records(player.Heroes, (id, hero) => [id, hero.Exp, hero.Level]),
            bomb = Records(player.Bombs, (id, bomb) => [id, bomb.Kind, bomb.Level]),
            avatar = Records(player.Costumes, (id, costume) => [id, costume.Level, costume.Fragments]),
            pet = Records(player.Pets, (id, pet) => [id, pet.Exp, pet.Level, pet.Stars, pet.Fragments, pet.Stage]),
            accessories = Records(player.Gadgets, (id, gadget) => [id, gadget.Kind, gadget.Level]),
            item = Counts(player.Items),
            material = Counts(player.Materials),
            petFood = Counts(player.PetFood),
            stoneUfo = Counts(player.Stones),
        });
    }

    static CommonVector Counts(Bag bag) => Records(bag, (id, count) => [id, count]);

    /// <summary>
    /// No separators or lengths are written, so a reader must know each kind's width and field
    /// order: counts of 2 for id 4 and 1 for id 39 become 4, 2, 39, 1. Ids ascend, as the
    /// dictionary is sorted.
    /// </summary>
    static CommonVector Records<T>(SortedDictionary<int, T> things, Func<int, T, long[]> record) =>
        Vector.Of(things.SelectMany(pair => record(pair.Key, pair.Value)));
}
