/// <summary>Reads the server's list of everything that the player owns into copies of the item tables' rows.</summary>
public static class StorageReader
{
    /// <summary>
    /// Adds what the server lists to the inventory. Items is a collection expression, so all
    /// records are read and copied before the first addInventer call.
    /// </summary>
    public static void Merge(ProtoStorage storage, UserInventoryModel inventory)
    {
        Log.Info($"{storage.item?.aNumber.Count ?? 0}");
        foreach (var item in Items(storage, DatabaseModel.getInstance()))
            inventory.addInventer(item);
    }

    /// <summary>
    /// Each section is a flat run of numbers, cut into records of a fixed length: hero numbers 7,
    /// 100, 3, 8, 0, 1 are two heroes, 7 with exp 100 at level 3 and 8 with exp 0 at level 1.
    /// Costumes and pets whose level and fragment count are both zero are dropped before the
    /// lookup.
    /// </summary>
    static IEnumerable<ItemModel> Items(ProtoStorage storage, DatabaseModel tables) =>
    [
        .. Known(Records(storage.hero, 3), tables.dataHero, "ko co hero ").Select(Hero),
        .. Known(Records(storage.bomb, 3), tables.dictBomb, "ko co bomb ", keyAt: 1).Select(Bomb),
        .. Known(Records(storage.avatar, 3).Where(record => record is not [_, 0, 0]), tables.dataSetAvatar, "ko co avatar ")
            .SelectMany(Costume),
        .. Known(Records(storage.pet, 6).Where(record => record is not [_, _, 0, _, 0, _]), tables.dataPet, "ko co pet ").SelectMany(Pet),
        .. Stacks(storage.item, tables.dataItemConsume, "ko co item "),
        .. Stacks(storage.material, tables.dictMaterial, "ko co tinh thach "),
        .. Stacks(storage.petFood, tables.dataPetFood, "ko co petfood "),
        .. Known(Records(storage.accessories, 3), tables.dataItemGadget, "ko co phu kien ", keyAt: 1).Select(Gadget),
        .. Stacks(storage.stoneUfo, tables.dictStone, null),
    ];

    /// <summary>A section's whole records; numbers left over at its end are dropped.</summary>
    static IEnumerable<long[]> Records(CommonVector? section, int length) =>
        (section?.aNumber ?? []).Chunk(length).Where(record => record.Length == length);

    /// <summary>Pairs each record with a copy of its table row, and skips those that have none.</summary>
    static IEnumerable<(T Item, long[] Record)> Known<T>(
        IEnumerable<long[]> records, Dictionary<int, T> table, string? missing, int keyAt = 0)
        where T : ItemModel
    {
        // The key is the number at keyAt. Bombs and gadgets carry their own id first and their
        // table row second, so they pass 1.
        foreach (var record in records)
        {
            // An unknown key costs only its own record. It is logged under the missing text, or
            // skipped silently where that is null, as for stoneUfo.
            if (table.TryGetValue((int)record[keyAt], out var row))
                yield return (row.ShallowCopy(), record);
            else if (missing != null)
                Log.Info(missing + record[keyAt]);
        }
    }

    /// <summary>
    /// Sections of plain id and count pairs: 5, 20 becomes a copy of row 5 with number 20. The
    /// count stays a long.
    /// </summary>
    static IEnumerable<ItemModel> Stacks<T>(CommonVector? section, Dictionary<int, T> table, string? missing) where T : ItemModel
    {
        foreach (var (stack, record) in Known(Records(section, 2), table, missing))
        {
            stack.idItem = stack.imgId = (int)record[0];
            stack.number = record[1];
            yield return stack;
        }
    }

    static ItemModel Hero((HeroModel, long[]) owned)
    {
        var (hero, record) = owned;
        hero.idItem = hero.imgId = (int)record[0];
        (hero.exp, hero.level) = (record[1], (int)record[2]);
        return hero;
    }

    /// <summary>
    /// A bomb record 50, 3, 2 copies table row 3 and becomes item 50 with image 3 at level 2.
    /// </summary>
    static ItemModel Bomb((BombModel, long[]) owned)
    {
        var (bomb, record) = owned;
        (bomb.idItem, bomb.imgId, bomb.level) = ((int)record[0], (int)record[1], (int)record[2]);
        return bomb;
    }

    /// <summary>
    /// Only the id and the level are replaced, so imgId stays as in the table row.
    /// </summary>
    static ItemModel Gadget((ItemGadgetModel, long[]) owned)
    {
        var (gadget, record) = owned;
        (gadget.idItem, gadget.Level) = ((int)record[0], (int)record[2]);
        return gadget;
    }

    /// <summary>
    /// One record yields two items, the fragments and the costume itself. The level is set first,
    /// because the fragment model is built from the costume.
    /// </summary>
    static ItemModel[] Costume((AvatarModel, long[]) owned)
    {
        var (costume, record) = owned;
        costume.level = (int)record[1];
        return [new AvatarFragmentModel(costume) { number = record[2] }, costume];
    }

    /// <summary>
    /// As with costumes, the pet's own values are set before its fragments are built from it; the
    /// fragment count is the record's fifth number.
    /// </summary>
    static ItemModel[] Pet((PetModel, long[]) owned)
    {
        var (pet, record) = owned;
        (pet.exp, pet.level, pet.star, pet.petLv) = (record[1], (int)record[2], (int)record[3], (int)record[5]);
        Log.Info($"Petname=={pet.itemName}===PetLvl==={pet.petLv}");
        return [new PetFragmentModel(pet) { number = record[4] }, pet];
    }
}
