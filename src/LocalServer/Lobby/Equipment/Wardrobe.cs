/*
 * Merges the outfit a client asks for into the player's stored one, place by place, and replies
 * with the result. Wear copies a value where its ownership check passes and leaves the gadget
 * places to WearGadgets, which writes to the same list and raises the same refusal flag. Some
 * places depend on others, so the order of the checks matters. A room that the player is in then
 * gets a fresh team status.
 */
namespace Zelk.LocalServer;

/// <summary>
/// What a player wears. Each place of the list is checked against what the player has; a place that fails keeps what it
/// held, and the player hears of it, so that a client that sends nonsense wears nothing that it does not own.
/// </summary>
public sealed class Wardrobe(Tables tables, Rooms rooms, Presence presence, Saucers saucers) : Feature
{
    static readonly Phrase NotYours = new(
        "Có món đồ bạn chưa sở hữu nên chưa mặc được", "Something there is not yours to wear", "有未拥有的装备，无法穿戴");

    [Serves(NetConstants.EQUIP_AVATAR)]
    void Wear(Request request)
    {
        if (request.Numbers.Count < Slot.Count)
            throw new Refusal(Refusal.Invalid);

        var player = request.Player;
        // Clamping keeps a number too large for an int from wrapping onto an owned id: 4294967297
        // becomes int.MaxValue, not 1.
        var asked = request.Numbers.Take(Slot.Count).Select(number => (int)Math.Clamp(number, int.MinValue, int.MaxValue)).ToArray();
        var worn = player.Worn;
        var refused = false;

        Take(Slot.Hero, Owns(player.Heroes, asked[Slot.Hero]));
        // Compared with the hero now worn, which the step above may just have changed, so a new
        // hero and its costume can come in one request.
        Take(Slot.Costume, Owns(player.Costumes, asked[Slot.Costume])
            && tables.Find("set_avatar", asked[Slot.Costume])?.Int("characterId") == worn[Slot.Hero]);
        // The bomb's kind is read from the player's record; the kind that the client sent is
        // ignored.
        if (Take(Slot.Bomb, player.Bombs.ContainsKey(asked[Slot.Bomb])))
            worn[Slot.BombKind] = player.Bombs[worn[Slot.Bomb]].Kind;

        var petAsked = asked[Slot.Pet];
        if (Take(Slot.Pet, petAsked == 0 || Owns(player.Pets, petAsked)))
            worn[Slot.PetStage] = petAsked == 0 ? asked[Slot.PetStage] : player.Pets[petAsked].Stage;

        Take(Slot.Picture, player.Pictures.Contains(asked[Slot.Picture]));
        WearGadgets(player, asked, ref refused);
        Take(Slot.Symbol, asked[Slot.Symbol] == 0 || player.Symbols.Contains(asked[Slot.Symbol]));
        Take(Slot.Saucer, asked[Slot.Saucer] == 0 || saucers.Owns(player, asked[Slot.Saucer]));

        if (refused)
            request.Toast(NotYours);

        request.Reply(worn.Select(number => (long)number));
        if (rooms.Of(player.Id) is { } room)
            presence.Push(room.Members, NetConstants.TEAM_STATUS, rooms.Status(room));

        bool Take(int slot, bool fits)
        {
            // A value that fails counts as refused only if it differs from what is worn, so
            // resending the current outfit raises no toast.
            if (fits)
                worn[slot] = asked[slot];
            else
                refused |= asked[slot] != worn[slot];

            return fits;
        }
    }

    /// <summary>The level at which each gadget place opens; a place without a row is always open.</summary>
    public int OpensAt(int place) => tables.Rows("unlock_gadget").FirstOrDefault(row => row.Int("slot") == place)?.Int("unlock") ?? 0;

    static bool Owns(SortedDictionary<int, Owned> things, int id) => things.TryGetValue(id, out var owned) && owned.Level >= 1;

    void WearGadgets(PlayerRecord player, int[] asked, ref bool refused)
    {
        var worn = player.Worn;
        HashSet<int> taken = [];
        for (var index = 0; index < Slot.Gadgets; index++)
        {
            var (place, id) = (Slot.Gadget(index), asked[Slot.Gadget(index)]);
            var fits = id <= 0 || (player.Gadgets.ContainsKey(id) && taken.Add(id) && player.Level >= OpensAt(index + 1));
            if (!fits)
            {
                refused |= id != worn[place] || asked[place + 1] != worn[place + 1];
                // A refused place keeps its gadget unless an earlier place has just taken it. With
                // 7 and 9 worn, asking for 9 and an unowned 50 puts 9 in the first place and
                // empties the second.
                if (worn[place] > 0 && !taken.Add(worn[place]))
                    (worn[place], worn[place + 1]) = (0, 0);

                continue;
            }

            (worn[place], worn[place + 1]) = id <= 0 ? (0, 0) : (id, player.Gadgets[id].Kind);
        }
    }
}
