/*
 * Turns ids, kinds and paths into sprites by building an asset name and trying one source after
 * another until one answers. Most loaders hand their name to Picture, which asks a downloaded
 * bundle and then createSprite; Portrait tries animated avatars before that, and createUserAvatar
 * tries a player's upload before Portrait. createSpriteItem and createPriceType choose among the
 * loaders by a kind number. Pictures under Images go straight to createSprite and never ask a
 * bundle. setImageSpriteFromUrl stands apart: it is a routine that has to be run, and it sets the
 * image itself instead of returning a sprite.
 */
using Port;
using Port.UI;

// A picture comes from the first source that has it: a player's upload, an animated avatar, a content update, a downloaded
// bundle, the season's theme, the packaged resources. A missing one is null.
public static partial class Util
{
    /// <summary>
    /// The seasonal swap is asked first and a null from it falls through to the packaged file, so
    /// callers pass the same path in and out of season.
    /// </summary>
    public static Sprite? createSprite(string path) => XmasTheme.Swap(path) ?? Resources.Load<Sprite>(path);

    public static Sprite? createSpriteConsume(int imgId) => Picture(VxAssetManager.CONSUME, "Consume", $"consume_{imgId}");

    /// <summary>A costume's whole figure.</summary>
    public static Sprite? createSpriteAvatar(int imgId) => Portrait(VxAssetManager.AVATAR, "Avatar", $"ico_body_{imgId}");

    public static Sprite? createSpriteBomb(int imgId) => Picture(VxAssetManager.BOMB, "Bomb", $"ico_bomb_{imgId}");

    public static Sprite? createSpriteMaterial(int imgId) => Picture(VxAssetManager.MATERIAL, "Material", $"material_{imgId}");

    public static Sprite? createSpritePetFood(int imgId) => Picture(VxAssetManager.PET_FOOD, "PetFood", $"pet_food_{imgId}");

    /// <summary>
    /// The flag selects another picture, not another way of drawing: id 7 asks for ico_pet_slot_7
    /// instead of ico_pet_7. Neither name falls back to the other.
    /// </summary>
    public static Sprite? createSpritePet(int imgId, bool bgrTransparent = false) =>
        Picture(VxAssetManager.PET, "Pet", bgrTransparent ? $"ico_pet_slot_{imgId}" : $"ico_pet_{imgId}");

    public static Sprite? createSpriteGadget(int imgId) => Picture(VxAssetManager.GADGET, "Gadget", $"gadget_{imgId}");

    public static Sprite? createSpriteStone(int imgId) => Picture(VxAssetManager.STONE, "Stone", $"stone_{imgId}");

    /// <summary>A profile picture.</summary>
    public static Sprite? createUserAvatar(int avatarId) =>
        CustomAvatars.Get(avatarId) ?? Portrait(VxAssetManager.USER_AVATAR, "UserAvatar", $"ico_avatar_{avatarId}");

    public static Sprite? createSpriteHero(int avatarIdDef) => Portrait(VxAssetManager.HERO, "Hero", $"ico_chac_{avatarIdDef}");

    /// <summary>
    /// Ranks below 1 share the picture of rank 1, as getRankName does with names: rank 0 with
    /// isSmall set asks for rank_1_small.
    /// </summary>
    public static Sprite? createSpriteRank(int rank, bool isSmall = false) =>
        Picture(VxAssetManager.RANK, "Rank", $"rank_{Math.Max(1, rank)}{(isSmall ? "_small" : "")}");

    /// <summary>
    /// The type decides which numbers enter the name: SKILL_HERO with id 3 and skillId 2 asks for
    /// skill_hero3_2, while ITEM_EQUIP uses id alone and ignores skillId.
    /// </summary>
    public static Sprite? createSpriteSkill(int skillType, int id, int skillId) => Picture(VxAssetManager.SKILL, "Skill", skillType switch
    {
        SkillModel.SKILL_HERO => $"skill_hero{id}_{skillId}",
        SkillModel.SKILL_PET => $"skill_pet{id}_{skillId}",
        SkillModel.ITEM_EQUIP => $"equip_{id}",
        _ => "skill_",
    });

    /// <summary>A title's badge.</summary>
    public static Sprite? createSpriteSymbol(int symbolId) =>
        Picture(VxAssetManager.ICON_DANHHIEU, "danh_hieu", $"ico_danh_hieu_{symbolId}");

    public static Sprite? createSpriteUFO(int ufoID) => Picture(VxAssetManager.ICON_UFO, "Ufo", $"ico_ufo_{ufoID}");

    public static Sprite? createSpriteItemSlotMachine(int id) => Picture(VxAssetManager.SLOT_MACHINE, "SlotMachine", $"item_sm_{id}");

    public static Sprite? createSpriteEvent(string imgId) => Picture(VxAssetManager.EVENT, "Event", $"event_{imgId}");

    /// <summary>An announcement's picture.</summary>
    public static Sprite? createSpriteInform(string assetName) => Picture(VxAssetManager.INFORM, "Inform", assetName);

    public static Sprite? CreateSpriteAvatarMonster(int idMonster) =>
        Picture(VxAssetManager.AVATAR_MONSTER, "AvatarMonster", $"ava_monster_{idMonster}");

    /// <summary>The icon of a reward or an item by its kind. Saucers, titles and profile pictures have their own loaders.</summary>
    public static Sprite? createSpriteItem(int type, int imgId) => type switch
    {
        RewardModel.GOLD => CommonPicture("item_gold"),
        RewardModel.GEM => CommonPicture("item_gem"),
        RewardModel.TROPHY => CommonPicture("item_cup"),
        RewardModel.EXP => CommonPicture("item_exp"),
        RewardModel.USER_ENERGY or RewardModel.NUMBER_ATK => CommonPicture("item_energy"),
        RewardModel.ATOMIC => CommonPicture("item_atomic"),
        RewardModel.BOSS => CommonPicture("item_boss"),
        RewardModel.MEDAL => CommonPicture("item_medal"),
        RewardModel.ITEM_CONSUME => createSpriteConsume(imgId),
        RewardModel.AVATAR or RewardModel.AVATAR_FRAGMENT => createSpriteAvatar(imgId),
        RewardModel.BOMB => createSpriteBomb(imgId),
        RewardModel.MATERIAL => createSpriteMaterial(imgId),
        RewardModel.PET_FOOD => createSpritePetFood(imgId),
        RewardModel.PET or RewardModel.PET_FRAGMENT or RewardModel.PET_EXP or RewardModel.PET_ENERGY => createSpritePet(imgId),
        RewardModel.HERO or RewardModel.HERO_EXP when Tables.dataHero.TryGetValue(imgId, out var hero) =>
            createSpriteAvatar(hero.avatarIdDef),
        RewardModel.ITEM_GADGET => createSpriteGadget(imgId),
        RewardModel.STONE => createSpriteStone(imgId),
        _ => null,
    };

    /// <summary>The icon of a currency; a tick for what costs nothing.</summary>
    public static Sprite? createPriceType(int priceType) => priceType switch
    {
        1 => CommonPicture("Icon/gold"),
        2 => CommonPicture("Icon/gem"),
        3 => CommonPicture("Icon/icon_boss"),
        4 => CommonPicture("Icon/icon_medal"),
        5 => NoelUi.Icon(),
        _ => CommonPicture("tick"),
    };

    /// <summary>
    /// The numbers are the indexes of typeBomb. Element 0 has no icon and gives null, and 0 is also
    /// what GetTypeElementMonster returns for a monster without an element.
    /// </summary>
    public static Sprite? createIconElement(int typeElement) => typeElement switch
    {
        1 => CommonPicture("NguHanh/set"),
        2 => CommonPicture("NguHanh/cay"),
        3 => CommonPicture("NguHanh/nuoc"),
        4 => CommonPicture("NguHanh/lua"),
        5 => CommonPicture("NguHanh/dat"),
        _ => null,
    };

    /// <summary>
    /// An id of 0 or less shows flag 1.
    /// </summary>
    public static Sprite? createIconClan(int idIcon) => createSprite($"Images/ClanScene/Icon/clan_flag_{Math.Max(1, idIcon)}");

    /// <summary>
    /// Read from the game's tables, with no bundle or path lookup here; an unknown id gives null
    /// instead of throwing.
    /// </summary>
    public static Sprite? createIconChat(int idIcon) => Tables.dictIconChat.GetValueOrDefault($"icon_chat_{idIcon}");

    public static Sprite? createSpriteAction(int actionId) => createSprite($"Images/ActionScene/action_{actionId}");

    /// <summary>
    /// Colour 3 with the prefix "item" loads Images/Common/Border/item_border3.
    /// </summary>
    public static Sprite? createSpriteBorder(int color, string prefix) => CommonPicture($"Border/{prefix}_border{color}");

    public static Sprite? createMask(string type) => createSprite($"Effect/mask_{type}");

    /// <summary>One sprite of a sheet.</summary>
    public static Sprite? CreateSpriteAtlat(string path, string nameSprite) =>
        Array.Find(SpriteSheets.LoadAll(path), sprite => sprite.Name == nameSprite);

    /// <summary>A routine that shows the picture at a web address. When that fails, the image stays as it was.</summary>
    public static IEnumerable<Wait> setImageSpriteFromUrl(Image image, string url)
    {
        // The request is disposed when the routine ends, whether or not it succeeded.
        using var request = WebRequest.Get(url);
        // Control goes back to the caller until the download is done, so what holds for the image
        // has to be checked after this line.
        yield return request.Done;
        // The conditions run left to right, so bytes are decoded only after a successful request
        // and with an image to fill; a null from Decode leaves the sprite alone. The rectangle
        // covers the whole texture.
        if (request.Succeeded && image != null && Texture.Decode(request.Bytes) is { } texture)
            image.Sprite = creareSpriteFromTexture2d(texture, new Rect(Vector2.Zero, texture.Size), Vector2.Zero);
    }

    public static Sprite creareSpriteFromTexture2d(Texture texture, Rect rect, Vector2 pivot) => new(texture, rect, pivot);

    /// <summary>
    /// The name may include a subfolder: "Icon/gold" becomes Images/Common/Icon/gold.
    /// </summary>
    static Sprite? CommonPicture(string name) => createSprite("Images/Common/" + name);

    /// <summary>
    /// Animated avatars are looked up by the asset name alone, for example ico_chac_4; bundle and
    /// folder matter only when there is none.
    /// </summary>
    static Sprite? Portrait(string bundle, string folder, string name) => AnimatedAvatars.Get(name) ?? Picture(bundle, folder, name);

    /// <summary>
    /// The bundle is asked by bare name and the package by path: bomb 12 is ico_bomb_12 in the
    /// bundle, then Pack/Bomb/ico_bomb_12. Only the second step passes through createSprite, so a
    /// bundle's picture wins over the seasonal one.
    /// </summary>
    static Sprite? Picture(string bundle, string folder, string name) =>
        VxAssetManager.Instance.getSprite(bundle, name) ?? createSprite($"Pack/{folder}/{name}");
}
