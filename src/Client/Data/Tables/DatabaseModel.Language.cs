public partial class DatabaseModel
{
    /// <summary>
    /// Gives the rows their names and descriptions in the current language. A row without a term, as one from a content
    /// pack or a server table may be, keeps its text.
    /// </summary>
    public void setLanguge()
    {
        // The fallback is the text the row holds now, which an earlier call may already have
        // translated, not a fresh read of the database.
        Relabel((key, text) => Terms.TryGet(key) ?? text);
        // This comes after the tables so that the inventory can take its texts from rows already
        // relabelled. The constructor also gets here, before instance is assigned, so the store is
        // passed as this: a call to getInstance() from within would start a second build.
        UserModel.Existing?.inventory.Relabel(this);
    }

    /// <summary>Replaces every translatable text by what the function makes of its term key and its present value.</summary>
    internal void Relabel(Func<string, string, string> translate)
    {
        // The key is the prefix with the id appended, so "boom_key_" and 7 look up "boom_key_7".
        // The ref parameter writes straight into the shared row, which means a copy taken earlier
        // keeps its old text, and only fields, not properties, can be passed.
        void Label(ref string text, string prefix, int id) => text = translate(prefix + id, text);

        // Generic because a Dictionary<int, BombModel> cannot be passed as a Dictionary<int,
        // ItemModel>. The id in the term key is the dictionary's key, not a field of the item.
        void Name<T>(Dictionary<int, T> table, string prefix) where T : ItemModel
        {
            foreach (var (id, item) in table)
                Label(ref item.itemName, prefix, id);
        }

        Name(dataAvatarHeroUser, "avatar_hero_key_");
        Name(dictBomb, "boom_key_");
        Name(dataItemGadget, "item_gadget_key_");
        Name(dictItemMarries, "item_marries_key_");
        Name(dictMaterial, "material_key_");
        Name(dataPet, "pet_key_");
        Name(dataHero, "character_name_key_");
        Name(dataItemConsume, "item_consume_name_key_");
        Name(dataPetFood, "pet_fruit_key_");
        Name(dataSetAvatar, "set_avatar_key_");
        Name(dictStone, "stone_key_");
        Name(dictUfo, "Ufo_key_");
        RelabelDescriptions(Label);
        RelabelLobbyTables(Label);
    }

    /// <summary>
    /// Func and Action cannot carry a ref parameter, so the local function Label needs a delegate
    /// type of its own to be handed on.
    /// </summary>
    delegate void Labeller(ref string text, string prefix, int id);

    void RelabelDescriptions(Labeller label)
    {
        foreach (var (id, pet) in dataPet)
        {
            label(ref pet.descSkill_1, "skill_1_key_", id);
            label(ref pet.descSkill_15, "skill_15_key_", id);
            label(ref pet.descSkill_30, "skill_30_key_", id);
            label(ref pet.nameSkill_1, "skill_1_name_key_", id);
            label(ref pet.nameSkill_15, "skill_15_name_key_", id);
            label(ref pet.nameSkill_30, "skill_30_name_key_", id);
        }

        foreach (var (id, hero) in dataHero)
        {
            label(ref hero.descSkill, "character_skill_des_key_", id);
            label(ref hero.nameSkill, "character_skill_name_key_", id);
        }

        foreach (var (id, consumable) in dataItemConsume)
            label(ref consumable.desc, "item_consume_note_key_", id);

        // Symbols come as an array with no dictionary key, so the id in the term key is the
        // record's own; gates and activities below work the same way.
        foreach (var symbol in dataSymbol.symbol)
        {
            label(ref symbol.name, "Symbol_name_key_", symbol.id);
            label(ref symbol.des, "Symbol_des_key_", symbol.id);
        }
    }

    void RelabelLobbyTables(Labeller label)
    {
        foreach (var (id, gift) in dictItemGift7Days)
            label(ref gift.desc, "login_7_days_key_", id);

        foreach (var (id, group) in dataQuickMenu)
            label(ref group.name, "quick_menu_key_", id);

        foreach (var (id, entry) in dataQuickMenuFunc)
        {
            label(ref entry.name, "quick_menu_func_name_key_", id);
            label(ref entry.desc, "quick_menu_func_desc_key_", id);
        }

        foreach (var (id, rank) in dataRank)
            label(ref rank.rankName, "rank_key_", id);

        foreach (var (id, tip) in dataTiptext)
            label(ref tip.desc, "tip_key_", id);

        foreach (var gate in dataAiBoss.gate_boss)
            label(ref gate.name, "map_key_", gate.id);

        foreach (var activity in dataTipAction.tip_action)
        {
            label(ref activity.name, "tip_action_name_key_", activity.id);
            label(ref activity.desc, "tip_action_des_key_", activity.id);
            Log.Info($"ACTION: {activity.id} | {activity.desc}");
        }

        // A level whose tip is empty is passed over and stays empty even if a term exists for it.
        // This prefix has no closing underscore, so level 3 looks up "Tip_Benefit_VIP3".
        foreach (var level in dataVIPBenefit.Values.Where(level => level.tip != ""))
            label(ref level.tip, "Tip_Benefit_VIP", level.VIP);
    }
}
