public static partial class GXMLParser
{
    /// <summary>
    /// Returns nothing: it writes the limits into BombConstant's static fields. DatabaseModel's
    /// constructor calls it before it loads any table, so the limits are in place by then, and a
    /// rebuild after Reset writes them again.
    /// </summary>
    public static void ParseConfig()
    {
        // Opened ahead of the first assignment, so a database that is missing or is not a JSON
        // object throws while the constants still have their former values.
        var config = Open("config", JsonKind.Object);
        BombConstant.STAR_PET_MAX = config["star_pet_max"].Int;
        BombConstant.LEVEL_PET_MAX = config["level_pet_max"].Int;
        BombConstant.LEVEL_HERO_MAX = config["level_hero_max"].Int;
        BombConstant.LEVEL_USER_MAX = config["level_user_max"].Int;
        BombConstant.LEVEL_AVATAR_MAX = config["level_avatar_max"].Int;
        BombConstant.BOMB_LEVEL_MAX = config["bomb_level_max"].Int;
        BombConstant.TIMEFIXSTAMINA = config["time_fix_stamina"].Long;
        BombConstant.COST_GEM_CREATE_CLAN = config["cost_create_clan"].Long;
        BombConstant.COST_CHANGE_NAME_CLAN = config["cost_change_name_clan"].Long;
        // The key says "user" where the constant says USE. The look-up goes by the string, so the
        // two spellings must not be brought into line on this side alone.
        BombConstant.REQUIRE_LEVEL_USE_CLAN = config["require_level_user_clan"].Int;
        BombConstant.GADGET_LEVEL_MAX = config["gadget_level_max"].Int;
        BombConstant.UFO_POINT_MAX = config["ufo_point_max"].Int;
    }

    /// <summary>
    /// The rank's name is provisional, since RelabelLobbyTables replaces it when a term "rank_key_"
    /// plus the id exists.
    /// </summary>
    public static Dictionary<int, RankModel> ParseRank() => Table(Rows("rank"), row => new RankModel
    {
        id = row["id"].Int,
        rankName = row["name"].Text,
        trophy = row["trophy"].Int,
        number = row["number"].Int,
        win = row["win"].Int,
        lose = row["lose"].Int,
        max = row["max"].Int,
        bonus = Longs(row["bonus"]),
    });

    public static Dictionary<int, TipTextModel> ParseTipText() =>
        Table(Rows("tip"), row => new TipTextModel { id = row["id"].Int, desc = row["desc"].Text });

    /// <summary>Sell prices by kind and rank; of two rows for the same pair, the later holds.</summary>
    public static Dictionary<int, Dictionary<int, long>> ParsePayOff() => Rows("thanhly")
        .GroupBy(row => row["type"].Int)
        .ToDictionary(
            kind => kind.Key,
            kind => kind.GroupBy(row => row["rank"].Int).ToDictionary(rank => rank.Key, rank => rank.Last()["gold"].Long));

    /// <summary>
    /// Keyed by clan level, as the rows are looked up by it; a repeated level throws in Table.
    /// </summary>
    public static Dictionary<int, ClanConfigModel> ParseClanConfig() => Table(
        Rows("clan_config"),
        row => new ClanConfigModel { level = row["level"].Int, maxMember = row["member"].Int, expRequire = row["exp"].Long },
        key: "level");

    /// <summary>
    /// The "vip" column serves twice, as the dictionary's key and as the VIP field from which the
    /// term key of the tip is made.
    /// </summary>
    public static Dictionary<int, VIPBenefit> ParseVIPBenefit() => Table(Rows("vip_benefit"), ReadVipLevel, key: "vip");

    /// <summary>
    /// The "quick_menu" database is one object with two arrays. This method reads the groups and
    /// ParseQuickMenuFunc the entries, each loading and parsing the database for itself.
    /// </summary>
    public static Dictionary<int, QuickMenuModel> ParseQuickMenu() => Table(
        Rows("quick_menu", "QuickMenu"),
        row => new QuickMenuModel { id = row["id"].Int, name = row["name"].Text, functions = Ints(row["functions"]) });

    public static Dictionary<int, QuickMenuFuncModel> ParseQuickMenuFunc() => Table(
        Rows("quick_menu", "Functions"),
        row => new QuickMenuFuncModel { id = row["id"].Int, name = row["name"].Text, desc = row["desc"].Text });

    /// <summary>
    /// Only the name is kept of each symbol, under its id; the pay table is another section of the
    /// same database.
    /// </summary>
    public static Dictionary<int, string> ParseSlotMachine() => Table(Rows("slot_machine", "data"), row => row["name"].Text);

    /// <summary>
    /// Grouped instead of passed to Table because several lines may pay the same multiplier, which
    /// Table would reject as a duplicate key. Lines of 5 with [1, 1, 1], 5 with [2, 2, 2] and -1
    /// with [7, 7, 7] give two arrays under 5 and one under -1, in the order of the rows.
    /// </summary>
    public static Dictionary<int, List<int[]>> ParseSMPayTable() => Rows("slot_machine", "pay-table")
        .GroupBy(row => row["unit-win"].Int, row => Ints(row["groups"]).ToArray())
        .ToDictionary(lines => lines.Key, lines => lines.ToList());

    /// <summary>
    /// The status is not read from the row; DatabaseModel.getGift7Days later sets it on these same
    /// objects.
    /// </summary>
    public static Dictionary<int, ItemGift7DayModel> ParseGift7Days() => Table(
        Rows("login_7_days"),
        row => new ItemGift7DayModel { id = row["id"].Int, desc = row["desc"].Text, bonus = Longs(row["bonus"]) });

    /// <summary>
    /// DatabaseModel does not hold this table, so its descriptions are not relabelled with the
    /// others, and each call reads the database again.
    /// </summary>
    public static Dictionary<int, ItemInviteFBModel> ParseInviteFB() => Table(
        Rows("invite_friend"),
        row => new ItemInviteFBModel { id = row["id"].Int, desc = row["desc"].Text, bonus = Longs(row["bonus"]) });

    /// <summary>
    /// An empty tip matters here: RelabelLobbyTables takes it to mean that the level has none and
    /// does not look for a term.
    /// </summary>
    static VIPBenefit ReadVipLevel(JsonTree row) => new()
    {
        VIP = row["vip"].Int,
        gem = row["gem"].Long,
        numBuyGold = row["numBuyGold"].Int,
        numBuyEnergy = row["numBuyEnergy"].Int,
        bonusEnergyMax = row["bonusEnergyMax"].Int,
        numMaxFriends = row["numMaxFriends"].Int,
        numRevivalBoss = row["numRevivalBoss"].Int,
        numJoinMapGold = row["numJoinMapGold"].Int,
        numJoinMapMaterial = row["numJoinMapMaterial"].Int,
        resetMapAdventure = row["resetMapAdventure"].Int,
        tip = row["tip"].Text,
        lstGift = Longs(row["gift"]),
    };
}
