/*
 * Applies server answers about growth and collections to the player's data and redraws the
 * equipment screen. ProcessKEvent parses the number list of the events it knows, checks its length
 * by pattern and hands the leading values to one handler per event. The handlers write to the
 * shared User model and its inventory first, and those that redraw rebuild rows or totals
 * afterwards, because both are computed from that data. Counts in an answer are what is left, so
 * they replace the stored number instead of being subtracted from it.
 */
using Port.UI;

public sealed partial class PopupEquipController
{
    /// <summary>
    /// In a star answer, a star of 0 means that the pet was just put together from fragments, not
    /// raised.
    /// </summary>
    const int Assembled = 0;
    /// <summary>
    /// The result value of a costume answer that counts as success; any other value is handled as
    /// failure.
    /// </summary>
    const int Raised = 1;
    /// <summary>
    /// Numbers per symbol in the list answer: id, status, require, currNumber.
    /// </summary>
    const int SymbolGroup = 4;
    /// <summary>
    /// Numbers per saucer in the list answer: id, atk, hp, price type, price, and a flag that is
    /// not 0 when it is owned.
    /// </summary>
    const int SaucerGroup = 6;

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);

        // A hero or saucer bought here needs nothing of its own: the global switch grants the purchase's list
        // before any screen hears it.
        var numbers = eventId is NetConstants.UPGRADE_STAR_PET or NetConstants.UPGRADE_CLOTHES or NetConstants.PET_EAT
            or NetConstants.LIST_SYMBOL or NetConstants.LIST_UFO or NetConstants.UPGRADE_UFO or NetConstants.UPGRADE_PET
            ? K2Socket1.parse<CommonVector>(data).aNumber
            : [];
        // A list shorter than its pattern matches no case and changes nothing, while extra
        // trailing numbers are accepted. Events outside the parsed set arrive here with an empty
        // list.
        switch (eventId)
        {
            case NetConstants.UPGRADE_STAR_PET when numbers is [var id, var star, var left, ..]:
                StarRaised((int)id, (int)star, left);
                break;
            case NetConstants.UPGRADE_CLOTHES when numbers is [var result, var id, var gold, var level, var left, ..]:
                CostumeRaised(result == Raised, (int)id, gold, (int)level, left);
                break;
            // For example, [12, 3, 450, 7, 20] sets pet 12 to level 3 with 450 exp, and Skip(3)
            // leaves the pair 7, 20: food 7 has 20 left.
            case NetConstants.PET_EAT when numbers is [var id, var level, var exp, ..]:
                PetFed((int)id, (int)level, exp, numbers.Skip(3));
                break;
            case NetConstants.LIST_SYMBOL:
                TakeSymbols(numbers);
                break;
            case NetConstants.LIST_UFO:
                TakeSaucers(numbers);
                break;
            case NetConstants.UPGRADE_UFO when numbers is [var id, var atk, var hp, ..]:
                SaucerRaised((int)id, (int)atk, (int)hp, numbers.Skip(3));
                break;
            case NetConstants.UPGRADE_PET when numbers is [var id, var stage, var gems, ..]:
                PetEvolved((int)id, (int)stage, gems);
                break;
            // The totals include WeaponUi.Bonus, so they are worked out again when the weapon
            // status arrives.
            case NetConstants.WEAPON_STATUS:
                ProcessInfoAvatar();
                break;
            case NetConstants.CONNECT_SOCKET_SUCCESS when WeaponUi.On:
                // An answer lost with the connection leaves the weapons as they were drawn; the status puts them right.
                WeaponUi.Ask();
                break;
        }
    }

    /// <summary>
    /// Reads a flat run as id and count. A last number without a partner is dropped: [7, 20, 8]
    /// gives only (7, 20).
    /// </summary>
    static IEnumerable<(int Id, long Count)> Pairs(IEnumerable<long> numbers) =>
        numbers.Chunk(2).Where(pair => pair.Length == 2).Select(pair => ((int)pair[0], pair[1]));

    /// <summary>
    /// Rebuilds the rows of the current tab without asking the list to go back to its first row.
    /// </summary>
    void Refresh() => m_PoolItem.setAdapter(getDataShow(currTab), toFirst: false);

    void StarRaised(int id, int star, long left)
    {
        if (star != Assembled)
        {
            // A pet that is not held (an answer about another account's state) only has its fragments and the redraw.
            Owned.getPet(id)?.star = star;
            Util.ShowToast($"{Terms.Get("Nangcaplensao")}{star}{Terms.Get("Thanhcong")}", Toast.LONG_TIME);
        }
        else if (Tables.dataPet.GetValueOrDefault(id) is { } row)
        {
            // Adds a copy at level 1 with no stars, so the shared table row keeps its own values.
            Owned.addInventer(row.ShallowCopy(copy => (copy.level, copy.star) = (1, 0)));
            Say("Bandasohuutrangphucmoi");
        }

        // Runs for both outcomes, since raising and assembling each use fragments. With no
        // fragment entry held, the count is ignored.
        if (Owned.getPetFragment(id) is { } fragment)
        {
            fragment.number = left;
            Owned.addInventer(fragment);
        }

        Refresh();
        ProcessInfoAvatar();
    }

    /// <summary>
    /// Gold is set whatever the result, so a failed attempt still shows its cost.
    /// </summary>
    void CostumeRaised(bool raised, int id, long gold, int level, long left)
    {
        User.SetGold(gold);
        // Success takes a copy of the held costume with the new level; failure takes the costume
        // as it stands. The costume and its fragments are written only when both are found.
        var costume = raised
            ? Owned.getListItem(RewardModel.AVATAR).Find(item => item.idItem == id) is AvatarModel held ? held.ShallowCopy(copy => copy.level = level) : null
            : Owned.getAvatar(id);
        if (costume != null && Owned.getAvatarFragment(id) is { } fragment)
        {
            fragment.number = left;
            Owned.addInventer(costume);
            Owned.addInventer(fragment);
        }

        ProcessInfoAvatar();
        Refresh();
        // A successful answer at level 2 or above is announced as an upgrade, and a lower level as
        // a newly owned costume.
        if (!raised)
            Say("Nangcaptrangphucthatbai");
        else if (level >= 2)
            Util.ShowToast($"{Terms.Get("Nangcaptrangphuclencapdo")}{level}{Terms.Get("Thanhcong")}", Toast.LONG_TIME);
        else
            Say("Bandasohuutrangphucmoi");
    }

    /// <summary>
    /// An unheld pet is skipped, but the food counts are still taken over.
    /// </summary>
    void PetFed(int id, int level, long exp, IEnumerable<long> foods)
    {
        if (Owned.getPet(id) is { } pet)
            Owned.addInventer(pet.ShallowCopy(copy => (copy.level, copy.exp) = (level, exp)));

        foreach (var (food, count) in Pairs(foods))
        {
            if (Owned.getPetFood(food) is { } held)
            {
                held.number = count;
                Owned.addInventer(held);
            }
        }

        Say("Nangcaothucungthanhcong");
        Refresh();
        ProcessInfoAvatar();
    }

    static void TakeSymbols(List<long> numbers)
    {
        // Marks the list as fresh for CacheSeconds, so that OnStart does not ask for it again
        // until that has expired.
        User.setDataCache(NetConstants.LIST_SYMBOL, CacheSeconds);
        // An incomplete last group is dropped. A group [3, 0, 50, 20] makes symbol 3 with require
        // 50 and currNumber 20, and files it as not owned because its status is not 1.
        foreach (var group in numbers.Chunk(SymbolGroup).Where(group => group.Length == SymbolGroup))
        {
            if (Array.Find(Tables.dataSymbol.symbol, row => row.id == group[0]) is not { } row)
                continue;

            // The answer's values go on a copy, which leaves the table row unchanged for the next
            // answer.
            var symbol = row.ShallowCopy();
            (symbol.status, symbol.require, symbol.currNumber) = ((int)group[1], (int)group[2], (int)group[3]);
            if (symbol.status == 1)
                User.mSymbol.addSymbol(symbol);
            else
                User.mSymbol.addSymbolNoExist(symbol);
        }
    }

    void TakeSaucers(List<long> numbers)
    {
        User.setDataCache(NetConstants.LIST_UFO, CacheSeconds);
        foreach (var group in numbers.Chunk(SaucerGroup).Where(group => group.Length == SaucerGroup))
        {
            if (Tables.dictUfo.GetValueOrDefault((int)group[0]) is not { } row)
                continue;

            // The price keeps only its low 32 bits, without an overflow exception: 4294967295
            // becomes -1.
            var saucer = row.ShallowCopy(copy =>
                (copy.atk, copy.hp, copy.priceType, copy.price) = ((int)group[1], (int)group[2], (int)group[3], unchecked((int)group[4])));
            if (group[5] != 0)
                User.mUFO.addUFO(saucer);
            else
                User.mUFO.addUFONoExist(saucer);
        }

        ProcessInfoAvatar();
    }

    void SaucerRaised(int id, int atk, int hp, IEnumerable<long> stones)
    {
        if (User.mUFO.getUFOById(id) is { } saucer)
            (saucer.atk, saucer.hp) = (atk, hp);

        foreach (var (stone, count) in Pairs(stones))
        {
            if (Owned.getStone(stone) is { } held)
            {
                held.number = count;
                Owned.addInventer(held);
            }
        }

        Say("Nangcapdiabaythanhcong");
        // Saucers have their own list, so this redraws m_PoolUfo instead of calling Refresh, and
        // goes back to the first row.
        m_PoolUfo.setAdapter(getDataShow(currTab), toFirst: true);
        ProcessInfoAvatar();
    }

    void PetEvolved(int id, int stage, long gems)
    {
        if (Owned.getItem(ItemConsumeModel.GEM_OMEGA) is { } gem)
        {
            gem.number = gems;
            Owned.addInventer(gem);
        }

        Owned.getPet(id)?.petLv = stage;
        // Only the pet now shown changes the figure. Its stage is written to the shown set and to
        // the player's own set, so that the two agree.
        if (listAvatarShow.getAvatarId(PlayerAvatar.PET) == id)
        {
            listAvatarShow.setAvatar(PlayerAvatar.LEVEL_PET, stage);
            User.mAvatar.setAvatar(PlayerAvatar.LEVEL_PET, stage);
        }

        m_PoolItem.setAdapter(getDataShow(currTab), toFirst: true);
        ProcessInfoAvatar();
        // The pet tooltip may not be open; then the lookup gives null and nothing is called.
        Node.FindActive("ToolTipReviewPet(Clone)")?.Get<ToolTipReviewPet>()?.upgradeSuccess();
    }
}
