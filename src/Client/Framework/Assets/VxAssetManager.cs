using Port;

/// <summary>The bundles that the login downloaded, by key. A look-up that finds nothing gives null, and the caller falls back.</summary>
public class VxAssetManager
{
    /// <summary>Stands between a bundle's key and its version in the server's list.</summary>
    public const string SPLIT = "_version_";

    public const string DATABASE = "database";
    public const string USER_AVATAR = "user_avatar";
    public const string GADGET = "gadget";
    public const string CONSUME = "consume";
    public const string AVATAR = "avatar";
    public const string AVATAR_MONSTER = "ava_monster";
    public const string BOMB = "bomb";
    public const string MATERIAL = "material";
    public const string PET_FOOD = "pet_food";
    public const string STONE = "stone";
    public const string PET = "pet";
    public const string HERO = "hero";
    public const string RANK = "rank";
    public const string SKILL = "skill";
    public const string RIG_BOMB = "rig_bomb";
    public const string RIG_HERO = "rig_hero";
    public const string RIG_PET = "rig_pet";
    public const string RIG_DANHHIEU = "rig_danhhieu";
    public const string RIG_UFO = "rig_ufo";
    public const string ICON_DANHHIEU = "ico_danhhieu";
    public const string ICON_UFO = "ico_ufo";
    public const string EVENT = "event";
    public const string INFORM = "inform";
    public const string SLOT_MACHINE = "slot_machine";

    public static readonly Dictionary<string, int> lstVerionAsset = new()
    {
        [DATABASE] = 42,
        [USER_AVATAR] = 6,
        [GADGET] = 1,
        [CONSUME] = 6,
        [AVATAR] = 32,
        [AVATAR_MONSTER] = 3,
        [BOMB] = 8,
        [MATERIAL] = 1,
        [PET_FOOD] = 1,
        [STONE] = 1,
        [PET] = 3,
        [HERO] = 32,
        [RANK] = 1,
        [SKILL] = 2,
        [RIG_BOMB] = 8,
        [RIG_HERO] = 32,
        [RIG_PET] = 2,
        [RIG_DANHHIEU] = 3,
        [RIG_UFO] = 1,
        [ICON_DANHHIEU] = 3,
        [ICON_UFO] = 1,
        [EVENT] = 2,
        [INFORM] = 1,
        [SLOT_MACHINE] = 1,
    };

    static VxAssetManager? instance;

    public readonly Dictionary<string, AssetVersion> dictAsset = [];

    public static VxAssetManager Instance => instance ??= new VxAssetManager();

    public static void reset() => instance = null;

    /// <summary>Registers a bundle, or updates the entry that its key already has.</summary>
    public void addAssetBundle(string key, AssetVersion ass)
    {
        if (dictAsset.TryAdd(key, ass))
            return;

        var entry = dictAsset[key];
        (entry.bundle, entry.version, entry.url) = (ass.bundle, ass.version, ass.url);
    }

    public Sprite? getSprite(string key, string assetName) => getObject<Sprite>(key, assetName);

    /// <summary>The asset from the content packs, else from the bundle.</summary>
    public T? getObject<T>(string key, string assetName) where T : class => Ota.Get<T>(assetName) ?? FromBundle<T>(key, assetName);

    /// <summary>The text from the bundle alone: packs patch a database's rows and do not replace it.</summary>
    public TextAsset? getTextAsset(string key, string assetName) => FromBundle<TextAsset>(key, assetName);

    T? FromBundle<T>(string key, string assetName) where T : class => dictAsset.GetValueOrDefault(key)?.bundle?.Load<T>(assetName);
}
