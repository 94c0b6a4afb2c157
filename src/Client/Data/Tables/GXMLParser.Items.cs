/*
 * Turns the JSON databases of items into dictionaries of typed rows. A public method opens its
 * database through Rows and gives Table a function that reads one row; Table keys the results and
 * throws when two rows share a key. Many tables go through Items, which adds the id, picture and
 * name that such rows have in common, while the two Eng variants first unpack their rows from
 * terms. DatabaseModel's constructor calls the others once per build, and its setLanguge then
 * replaces the names read here wherever a term exists.
 */
using System.Text.Json;

// The keys differ in case and spelling from table to table ("sAtk" and "satk"), and servers rely on each.
public static partial class GXMLParser
{
    /// <summary>The id under which a pet's skill data lists its passive bonuses.</summary>
    const int PassiveBonusId = 1016;

    /// <summary>
    /// Uses Table directly and not Items, so this reader fills imgId and itemName itself and does
    /// not assign idItem.
    /// </summary>
    public static Dictionary<int, BombModel> ParseBoom() => Table(Rows("bomb"), row => new BombModel
    {
        imgId = row["id"].Int,
        itemName = row["name"].Text,
        atkBoom = row["atk"].Int,
        sAtkBoom = row["sAtk"].Int,
        gold = row["gold"].Int,
        rank = row["rank"].Int,
        bombType = row["type"].Int,
    });

    public static Dictionary<int, StoneModel> ParseStone() =>
        Items("stone", row => new StoneModel { atk = row["atk"].Int, hp = row["hp"].Int, rank = row["rank"].Int });

    public static Dictionary<int, UFOModel> ParseUfo() =>
        Items("Ufo", row => new UFOModel { atk = row["atk"].Int, hp = row["hp"].Int });

    public static Dictionary<int, MaterialModel> ParseMaterial() => Items("material", row => new MaterialModel
    {
        point = row["point"].Int,
        atomic = row["atomic"].Int,
        rank = row["rank"].Int,
        materialType = row["type"].Int,
    });

    /// <summary>
    /// These rows are keyed by the level they describe, so a look-up takes the level and a level
    /// listed twice stops the load.
    /// </summary>
    public static Dictionary<int, UpgradeBombModel> ParseUpgradeBomb() => Table(
        Rows("upgrade_bomb"),
        row => new UpgradeBombModel { level = row["level"].Int, gold = row["gold"].Int, requirePoint = row["requirePoint"].Int },
        key: "level");

    public static Dictionary<int, AvatarModel> ParseSetAvavtar() => Items("set_avatar", row => new AvatarModel
    {
        character = row["characterId"].Int,
        rank = row["rank"].Int,
        hp = row["hp"].Int,
        sHp = row["sHp"].Int,
        atk = row["atk"].Int,
        sAtk = row["sAtk"].Int,
    });

    /// <summary>
    /// The initialiser runs from top to bottom, so Record checks the shape of "skill" before
    /// time_recover reads from the same value. A skill that is present but not an object, such as a
    /// plain string, therefore ends the load with a JsonException. The keys "shp" and "satk" are
    /// lower case here, unlike those of the pets and avatars.
    /// </summary>
    public static Dictionary<int, HeroModel> ParseHero() => Items("character", row => new HeroModel
    {
        boom_min = row["boom_min"].Int,
        boom_max = row["boom_max"].Int,
        length_min = row["length_min"].Int,
        length_max = row["length_max"].Int,
        speed_min = row["speed_min"].Int,
        speed_max = row["speed_max"].Int,
        hp = row["hp"].Int,
        sHp = row["shp"].Int,
        atk = row["atk"].Int,
        sAtk = row["satk"].Int,
        descSkill = Record(row["skill"])["desc"].Text,
        time_recover = row["skill"]["time_recover"].Int,
        nameSkill = row["skill_name"].Text,
        price = row["price"].Long,
        priceType = row["price_type"].Int,
        avatarIdDef = row["avatarId"].Int,
    });

    /// <summary>
    /// The skill names and descriptions are only the database's own wording, which
    /// DatabaseModel.Relabel later overwrites by pet id. The two passive bonus arrays are null for
    /// a pet whose skills list none at that level, so readers must check for that.
    /// </summary>
    public static Dictionary<int, PetModel> ParsePet() => Items("pet", row => new PetModel
    {
        rank = row["rank"].Int,
        Hp = row["hp"].Int,
        sHp = row["sHp"].Int,
        Atk = row["atk"].Int,
        sAtk = row["sAtk"].Int,
        descSkill_1 = row["skill_1"].Text,
        descSkill_15 = row["skill_15"].Text,
        descSkill_30 = row["skill_30"].Text,
        nameSkill_1 = row["skill_name_1"].Text,
        nameSkill_15 = row["skill_name_15"].Text,
        nameSkill_30 = row["skill_name_30"].Text,
        listFood = Ints(row["food"]),
        evolutionAvatar = Ints(row["evolutionAvatar"]),
        evolutionStat = Ints(row["evolutionStat"]),
        evolutionMega = Ints(row["evolutionMega"]),
        evolutionStar = Ints(row["evolutionStar"]),
        lstFly = Ints(row["lstFly"]),
        lstBike = Ints(row["lstBike"]),
        dataLevel15 = PassiveBonuses(row["skills"], PetModel.SecondSkillLevel),
        dataLevel30 = PassiveBonuses(row["skills"], PetModel.ThirdSkillLevel),
    });

    public static Dictionary<int, PetFoodModel> ParsePetFood() =>
        Items("pet_fruit", row => new PetFoodModel { exp = row["exp"].Long, rank = row["rank"].Int });

    /// <summary>
    /// The price type is spelled "pricetype" here but "price_type" for heroes, and the description
    /// comes from "note".
    /// </summary>
    public static Dictionary<int, ItemConsumeModel> ParseItemConsume() => Items("item_consume", row => new ItemConsumeModel
    {
        Desc = row["note"].Text,
        priceType = row["pricetype"].Int,
        price = row["price"].Int,
        use = row["use"].Int,
    });

    public static Dictionary<int, ItemMarriesModel> ParseItemMarries() =>
        Items("item_marries", row => new ItemMarriesModel { pointIntimate = row["value"].Int, rank = row["rank"].Int });

    public static Dictionary<int, UserAvatarModel> ParseAvatarHeroUser() => Table(Rows("avatar_hero"), ReadProfilePicture);

    /// <summary>
    /// Each row of this database gives just a number under "key_ava_hero". With 12 there, the term
    /// "avatar_hero_key_12" is fetched and parsed as JSON, and the object found is what
    /// ReadProfilePicture reads. The dictionary's key is the "id" inside that object, not the 12.
    /// </summary>
    public static Dictionary<int, UserAvatarModel> ParseAvatarHeroUserEng() =>
        Table(RowsInTerms("avatar_hero_eng", "key_ava_hero", "avatar_hero_key_"), ReadProfilePicture);

    public static Dictionary<int, ItemGadgetModel> ParseGadget() => Table(Rows("item_gadget"), ReadGadget);

    public static Dictionary<int, ItemGadgetModel> ParseGadgetEng() =>
        Table(RowsInTerms("item_gadget_eng", "item_gadget_key", "item_gadget_key_"), ReadGadget);

    /// <summary>
    /// Maps a slot straight to a number without a row class: slot 2 with unlock 10 becomes [2] =
    /// 10.
    /// </summary>
    public static Dictionary<int, int> ParseUnlockGadget() => Table(Rows("unlock_gadget"), row => row["unlock"].Int, key: "slot");

    /// <summary>A table of items whose id is also their picture's.</summary>
    static Dictionary<int, T> Items<T>(string name, Func<JsonTree, T> read) where T : ItemModel => Table(Rows(name), row =>
    {
        // The reader runs first and the shared fields are set after it, so anything it gave
        // idItem, imgId or itemName would be overwritten.
        var item = read(row);
        item.idItem = item.imgId = row["id"].Int;
        item.itemName = row["name"].Text;
        return item;
    });

    /// <summary>
    /// Shared by the plain and the Eng table, so both must use these keys. The price type is read
    /// from "unlock_type".
    /// </summary>
    static UserAvatarModel ReadProfilePicture(JsonTree row) => new()
    {
        idItem = row["id"].Int,
        itemName = row["name"].Text,
        priceType = row["unlock_type"].Int,
        price = row["price"].Long,
    };

    /// <summary>
    /// Serves both gadget tables. The key "shp" is lower case while "sAtk" is not, and both must
    /// match the data exactly.
    /// </summary>
    static ItemGadgetModel ReadGadget(JsonTree row) => new()
    {
        imgId = row["id"].Int,
        itemName = row["name"].Text,
        rank = row["rank"].Int,
        Hp = row["hp"].Int,
        sHp = row["shp"].Int,
        Atk = row["atk"].Int,
        sAtk = row["sAtk"].Int,
    };

    /// <summary>
    /// Keeps the skills of the given level, flattens their data entries and takes the value list of
    /// the last one with the passive bonus id. Two such entries with [5, 10] and then [7, 12] give
    /// [7, 12]. No match gives null, whereas a matching entry with an empty list gives an empty
    /// array.
    /// </summary>
    static int[]? PassiveBonuses(JsonTree skills, int level) => skills.Items
        .Where(skill => skill["level"].Int == level)
        .SelectMany(skill => skill["data"].Items)
        .Where(data => data["id"].Int == PassiveBonusId)
        .Select(data => Ints(data["value"]).ToArray())
        .LastOrDefault();

    /// <summary>The rows of a database that lists only term keys, each term's text being a whole row.</summary>
    static IEnumerable<JsonTree> RowsInTerms(string name, string key, string termPrefix) =>
        Rows(name).Select(row => Json.Parse(Terms.Get(termPrefix + row[key].Int)));

    /// <summary>
    /// Lets an object or a missing value through and throws on any other kind, so a hero may lack a
    /// skill but may not have a malformed one.
    /// </summary>
    static JsonTree Record(JsonTree value) =>
        value.IsObject || !value.Exists ? value : throw new JsonException($"Expected a JSON object but found {value.Kind}.");
}
