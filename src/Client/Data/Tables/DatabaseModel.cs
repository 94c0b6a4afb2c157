using Port;

/// <summary>
/// The game's static tables, built on first use and kept for the run. Rows keep the order of their database and are
/// shared: take a copy before changing one.
/// </summary>
public partial class DatabaseModel
{
    static DatabaseModel? instance;

    public readonly Dictionary<int, BombModel> dictBomb;
    public readonly Dictionary<int, MaterialModel> dictMaterial;
    public readonly Dictionary<int, UpgradeBombModel> dictUpgradeBommb;
    public readonly Dictionary<int, AvatarModel> dataSetAvatar;
    public readonly Dictionary<int, HeroModel> dataHero;
    public readonly Dictionary<int, PetModel> dataPet;
    public readonly Dictionary<int, PetFoodModel> dataPetFood;
    public readonly Dictionary<int, ItemConsumeModel> dataItemConsume;
    public readonly Dictionary<int, UserAvatarModel> dataAvatarHeroUser;
    public readonly Dictionary<int, RankModel> dataRank;
    public readonly Dictionary<int, TipTextModel> dataTiptext;

    /// <summary>Sell prices in gold, by item kind and then by rank.</summary>
    public readonly Dictionary<int, Dictionary<int, long>> dataPayOff;

    public readonly Dictionary<string, Sprite> dictIconChat;
    public readonly Dictionary<int, ItemGadgetModel> dataItemGadget;

    /// <summary>The player level that opens each gadget slot.</summary>
    public readonly Dictionary<int, int> dataUnlockGadget;

    public readonly Dictionary<int, ClanConfigModel> dataClanConfig;
    public readonly Dictionary<int, VIPBenefit> dataVIPBenefit;
    public readonly Dictionary<int, QuickMenuModel> dataQuickMenu;
    public readonly Dictionary<int, QuickMenuFuncModel> dataQuickMenuFunc;

    /// <summary>The names of the slot machine's symbols.</summary>
    public readonly Dictionary<int, string> dataSlotMachine;

    /// <summary>The groups of symbols that pay each multiplier; -1 is the jackpot.</summary>
    public readonly Dictionary<int, List<int[]>> dataSMPayTable;

    public readonly Dictionary<int, StoneModel> dictStone;
    public readonly Dictionary<int, UFOModel> dictUfo;
    public readonly Dictionary<int, ItemGift7DayModel> dictItemGift7Days;
    public readonly Dictionary<int, ItemMarriesModel> dictItemMarries;
    public readonly DatabaseMap dataAiBoss;
    public readonly DataElementMonster dataElementMonster;
    public readonly DataSymbol dataSymbol;
    public readonly DataTipAction dataTipAction;

    DatabaseModel()
    {
        GXMLParser.ParseConfig();
        dataPet = GXMLParser.ParsePet();
        dataAiBoss = GXMLParser.parseData<DatabaseMap>("map");
        dataElementMonster = GXMLParser.parseData<DataElementMonster>("element_monster");
        dataSymbol = GXMLParser.parseData<DataSymbol>("Symbol");
        dataTipAction = GXMLParser.parseData<DataTipAction>("tip_action");
        dictUfo = GXMLParser.ParseUfo();
        dictStone = GXMLParser.ParseStone();
        dictBomb = GXMLParser.ParseBoom();
        dictMaterial = GXMLParser.ParseMaterial();
        dictUpgradeBommb = GXMLParser.ParseUpgradeBomb();
        dataSetAvatar = GXMLParser.ParseSetAvavtar();
        dataHero = GXMLParser.ParseHero();
        dataPetFood = GXMLParser.ParsePetFood();
        dataItemConsume = GXMLParser.ParseItemConsume();
        dataAvatarHeroUser = GXMLParser.ParseAvatarHeroUser();
        dataRank = GXMLParser.ParseRank();
        dataTiptext = GXMLParser.ParseTipText();
        dataPayOff = GXMLParser.ParsePayOff();
        dataItemGadget = GXMLParser.ParseGadget();
        dataUnlockGadget = GXMLParser.ParseUnlockGadget();
        dataClanConfig = GXMLParser.ParseClanConfig();
        dictIconChat = getIconChat();
        dataVIPBenefit = GXMLParser.ParseVIPBenefit();
        dataQuickMenu = GXMLParser.ParseQuickMenu();
        dataQuickMenuFunc = GXMLParser.ParseQuickMenuFunc();
        dataSlotMachine = GXMLParser.ParseSlotMachine();
        dataSMPayTable = GXMLParser.ParseSMPayTable();
        dictItemGift7Days = GXMLParser.ParseGift7Days();
        dictItemMarries = GXMLParser.ParseItemMarries();
        setLanguge();
    }

    /// <summary>The store. A build that fails throws, and the next call starts over.</summary>
    public static DatabaseModel getInstance() => instance ??= new DatabaseModel();

    /// <summary>Drops a store that was built without a login, so that the next login builds it from what the server sends.</summary>
    public static void Reset() => instance = null;

    /// <summary>The gate with that id, or a blank one.</summary>
    public GateBossModel getMap(int id) => Array.Find(dataAiBoss.gate_boss, gate => gate.id == id) ?? new();

    /// <summary>The texts of an activity, or blank ones.</summary>
    public TipActionModel getTipActionById(int idAction) => Array.Find(dataTipAction.tip_action, tip => tip.id == idAction) ?? new();

    /// <summary>A copy of the profile picture with that id, or a blank one.</summary>
    public UserAvatarModel getUserAvatarById(int id) => dataAvatarHeroUser.GetValueOrDefault(id)?.ShallowCopy() ?? new();

    /// <summary>The seven-day gifts, those up to the last day taken marked as taken.</summary>
    public List<object> getGift7Days()
    {
        var lastTaken = Settings.GetInt("Gift7Day");
        foreach (var gift in dictItemGift7Days.Values.Where(gift => gift.id <= lastTaken))
            gift.status = 0;

        return [.. dictItemGift7Days.Values];
    }

    public Dictionary<string, Sprite> getIconChat() =>
        SpriteSheets.LoadAll("Images/Common/Other/icon_chat").ToDictionary(sprite => sprite.Name);

    /// <summary>The maps of a tab of the map-list popup.</summary>
    public List<MapModel> getMapListMap(int type) => BattleMaps.Of(type);

    /// <summary>A record of its own for a row of an item table; null for a kind that has no table.</summary>
    /// <exception cref="KeyNotFoundException">The kind's table has no such row.</exception>
    public ItemModel? CopyItem(int type, int id) => type switch
    {
        RewardModel.ITEM_CONSUME => dataItemConsume[id].ShallowCopy(),
        RewardModel.AVATAR => dataSetAvatar[id].ShallowCopy(),
        RewardModel.BOMB => dictBomb[id].ShallowCopy(),
        RewardModel.MATERIAL => dictMaterial[id].ShallowCopy(),
        RewardModel.PET_FOOD => dataPetFood[id].ShallowCopy(),
        RewardModel.PET_FRAGMENT => new PetFragmentModel(dataPet[id]),
        RewardModel.AVATAR_FRAGMENT => new AvatarFragmentModel(dataSetAvatar[id]),
        RewardModel.PET => dataPet[id].ShallowCopy(),
        RewardModel.HERO => dataHero[id].ShallowCopy(),
        RewardModel.ITEM_GADGET => dataItemGadget[id].ShallowCopy(),
        RewardModel.UFO => dictUfo[id].ShallowCopy(),
        RewardModel.STONE => dictStone[id].ShallowCopy(),
        _ => null,
    };
}
