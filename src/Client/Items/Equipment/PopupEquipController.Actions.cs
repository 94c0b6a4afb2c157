/*
 * Answers clicks on equipment by opening a tooltip whose buttons wear, take off or raise the item.
 * Labels and actions are paired by position, and an empty label stands where an action is not
 * offered. Putting something on changes the avatar slots first, then redraws the lists and the
 * figure, and last sends the player's avatar array whole, so a slot written after Send would not
 * be in the message. Upgrades check limits and fragments here, then ask the session or open a
 * further popup. Buying a hero instead files it in the inventory and only previews it.
 */
using static BaseToolTip;
using static ToolTipReview;

public sealed partial class PopupEquipController
{
    /// <summary>
    /// Items below level 1 are not owned and open nothing, and the same goes for a type the switch
    /// does not list.
    /// </summary>
    public void ItemClick(ItemModel item)
    {
        if (Level(item) < 1)
            return;

        // The label is empty for an item already worn. The pet below makes its own first label,
        // because a worn pet can be taken off.
        var use = item.checkUsing() ? "" : Terms.Get("Sudung");
        switch (item)
        {
            case BombModel bomb:
                Review(bomb, $"{Terms.Get("Capdo1")} {bomb.level}\n{bomb.Desc}", [use, Terms.Get("Nangcap")], [() => WearBomb(bomb), () => UpgradeBomb(bomb)]);
                break;
            case AvatarModel costume:
                Review(costume, CostumeLines(costume), [use, Terms.Get("Nangcap")], [() => WearCostume(costume), () => UpgradeCB(costume)]);
                break;
            case PetModel pet:
                string[] labels = [Terms.Get(pet.checkUsing() ? "Ghobo" : "Sudung"), Terms.Get("Nangcap"), Terms.Get("Nangcapsao")];
                ToolTipReviewPet.showYourself(Vector2.Zero, pet, labels, [() => WearPet(pet), () => FeedPet(pet), () => UpgradeStarPetCB(pet)]);
                break;
            case HeroModel hero:
                // Read when the tooltip opens and kept by the action, so the hero is put on
                // together with this costume.
                var lastCostume = hero.getLastAvatar();
                Review(hero, HeroLines(hero), [use], [() => WearHero(hero, lastCostume)]);
                break;
        }
    }

    public void ItemSymbolClick(SymbolModel symbol)
    {
        // The player's own symbol is used when there is one, since the clicked one may come from
        // the full list. An unearned symbol gets its description and progress, with no buttons.
        if (User.mSymbol.getSymbolById(symbol.id) is not { } held)
        {
            showYourself(Vector2.Zero, symbol.type, symbol.id, 0, symbol.name, $"{symbol.des}\n{Terms.Get("Dahoanthanh")}{symbol.currNumber}", ItemGift.NoElement);
            return;
        }

        showYourself(Vector2.Zero, held.type, held.id, 0, held.name, held.des, ItemGift.NoElement,
            [Terms.Get(held.checkUsing() ? "Ghobo" : "Sudung")], [() => WearSymbol(held)]);
    }

    public void ItemUFOClick(UFOModel saucer)
    {
        // A saucer the player does not own opens nothing. From here on the owned one is used, not
        // the one clicked.
        if (User.mUFO.getUFOById(saucer.idItem) is not { } owned)
            return;

        showYourself(Vector2.Zero, owned.type, owned.idItem, 0, owned.itemName, SaucerLines(owned), getSysIndex(owned),
            [owned.checkUsing() ? "" : Terms.Get("Sudung"), Terms.Get("Nangcap")],
            [() => WearSaucer(owned), () => PopupUFO.showYourSelf(owned)]);
    }

    /// <summary>Raises a costume by its fragments, which also assembles one held only as fragments; feeds a pet.</summary>
    public void UpgradeCB(ItemModel item)
    {
        switch (item)
        {
            // The highest level is tested first, so that a finished costume gets that message and
            // not the one about fragments.
            case AvatarModel costume when costume.level >= BombConstant.LEVEL_AVATAR_MAX:
                Say("Trangphucdadatcapmax");
                break;
            // The need is rank times (level * 10 + 10). At rank 3 and level 2 that is 3 * 30 = 90;
            // at level 0, where this assembles the costume, it is 10 per rank. CostumeLines shows
            // a need taken from BombConstant.FragmentAvatarUpLevel, so a change to one must be
            // carried to the other.
            case AvatarModel costume when (Owned.getAvatarFragment(costume.idItem)?.number ?? 0) < costume.rank * (costume.level * 10 + 10):
                Say("Khongdumanhghep");
                break;
            case AvatarModel costume:
                Session.UpgradeClothes(costume.character, costume.idItem);
                break;
            case PetModel pet:
                FeedPet(pet);
                break;
        }
    }

    /// <summary>Raises a pet's star by its fragments, or assembles one held only as fragments.</summary>
    public void UpgradeStarPetCB(ItemModel item)
    {
        if (item is not PetModel pet)
            return;

        var fragments = Owned.getPetFragment(pet.idItem)?.number ?? 0;
        var star = pet.star;
        // A pet not yet owned is priced one star lower: with star 1, assembling asks for the
        // fragments of star 0. The limit on stars is tested only for owned pets.
        if (pet.level <= 0)
            star--;
        else if (pet.star >= BombConstant.STAR_PET_MAX)
        {
            Say("Thucungdadatcapmax");
            return;
        }

        if (fragments >= BombConstant.FragmentPetUpStar(star, pet.rank))
            Session.UpgradeStarPet(pet.idItem);
        else
            Say("Khongdumanhghep");
    }

    /// <summary>Offers a hero for its price; a bought one is shown and filed, and the player still wears the former.</summary>
    public void UnlockHeroCB(ItemModel item)
    {
        if (item is not HeroModel hero)
            return;

        // The callback does the local filing of the purchase; until it runs, nothing here changes.
        PopupBuyItem.showYourSelf(new ShopModel(HeroShop, hero), true, (_, _) =>
        {
            // A copy is raised to level 1, which marks it as owned, so the hero shown for sale
            // keeps its own level. The costume below is copied for the same reason, as it comes
            // from the shared table.
            var bought = hero.ShallowCopy(copy => copy.level = 1);
            var costume = Tables.dataSetAvatar[hero.avatarIdDef];
            Owned.addInventer(bought);
            // Gives the costume a fragment entry with 0 pieces.
            Owned.addInventer(new AvatarFragmentModel { idItem = costume.idItem, imgId = costume.imgId, number = 0 });
            Owned.addInventer(bought);
            Owned.addInventer(costume.ShallowCopy(copy => copy.level = 1));
            // Only the previewed avatar changes. User.mAvatar is not written and nothing is sent,
            // so the player keeps wearing the former hero.
            listAvatarCurr.setAvatar(PlayerAvatar.CHARACTER, hero.idItem);
            listAvatarCurr.setAvatar(PlayerAvatar.AVATAR, hero.avatarIdDef);
            mPlayerControl.initAvatar(listAvatarCurr.arrAvatar);
            TabOnClick(TAB_CHARACTER);
        });
    }

    static void Say(string term) => Util.ShowToast(Terms.Get(term), global::Toast.LONG_TIME);

    static string CostumeLines(AvatarModel costume) => string.Join('\n',
        $"{Terms.Get("Capdo1")} {costume.level}",
        $"{Terms.Get("Soluongmanhghep")} {Owned.getAvatarFragment(costume.idItem)?.number ?? 0}/{BombConstant.FragmentAvatarUpLevel(costume.level, costume.rank)}",
        StatLine("Mau", costume.getTotalHp(), costume.sHp),
        StatLine("Tancong", costume.getTotalAtk(), costume.sAtk));

    static string HeroLines(HeroModel hero) => string.Join('\n',
        $"{Terms.Get("Capdo1")} {hero.level}",
        $"{Terms.Get("Kinhnghiem")} {hero.exp}/{BombConstant.ExpHeroUpLevel(hero.level)}",
        StatLine("Mau", hero.getTotalHp(), hero.sHp),
        StatLine("Tancong", hero.getTotalAtk(), hero.sAtk),
        $"{Terms.Get("Kynang")} {hero.nameSkill}",
        hero.descSkill);

    static string SaucerLines(UFOModel saucer) => $"{Terms.Get("Mau")} {saucer.hp}\n{Terms.Get("Tancong")} {saucer.atk}";

    /// <summary>
    /// Gives the total and, in brackets, the gain per level: 120 and 5 read as 120 [+5 ...] after
    /// the stat's name.
    /// </summary>
    static string StatLine(string term, int total, int perLevel) => $"{Terms.Get(term)} {total} [+{perLevel}{Terms.Get("Moicap")}]";

    static void Review(ItemModel item, string desc, string[] labels, BaseToolTipDelegate[] actions) =>
        showYourself(Vector2.Zero, item.type, item.imgId, item.rank, item.itemName, desc, getSysIndex(item), labels, actions);

    /// <summary>
    /// Refills the list of the current tab from its first row, then refreshes the avatar's
    /// information. It must follow the slot changes, because the cells show what is worn.
    /// </summary>
    void Redraw(VerticalPoolGroup list)
    {
        list.setAdapter(getDataShow(currTab), toFirst: true);
        ProcessInfoAvatar();
    }

    /// <summary>
    /// Sends the whole avatar array from User.mAvatar, so every change has to be written there
    /// first.
    /// </summary>
    void Send() => Session.SetClothes(User.mAvatar.arrAvatar);

    /// <summary>
    /// Keeps the shown avatar and the player's real one in step. Writing only the first would look
    /// right but would not be sent.
    /// </summary>
    void WearBoth(int slot, int id)
    {
        listAvatarShow.setAvatar(slot, id);
        User.mAvatar.setAvatar(slot, id);
    }

    void WearBomb(BombModel bomb)
    {
        // A bomb takes two slots, its id and its picture, and both must change or the figure would
        // carry the old bomb's look.
        WearBoth(PlayerAvatar.BOMB_ID, bomb.idItem);
        WearBoth(PlayerAvatar.BOMB_IMAGE, bomb.imgId);
        Redraw(m_PoolItem);
        Send();
    }

    void UpgradeBomb(BombModel bomb)
    {
        if (bomb.IsMaxLevel)
        {
            Say("Bomdatcaptoida");
            return;
        }

        UpgradeBoomController.showYourSelf(0, bomb, new CallFunc(() =>
        {
            // Runs as the upgrade popup's callback. The list keeps its place here, unlike after
            // wearing, so the player stays at the bomb just raised.
            m_PoolItem.setAdapter(getDataShow(currTab), toFirst: false);
            ProcessInfoAvatar();
        }));
    }

    void WearCostume(AvatarModel costume)
    {
        WearBoth(PlayerAvatar.AVATAR, costume.idItem);
        Redraw(m_PoolItem);
        Send();
    }

    void WearPet(PetModel pet)
    {
        // A second use takes the pet off by writing 0. The level slot is written only when a pet
        // is put on, and keeps its old value otherwise.
        if (pet.checkUsing())
            WearBoth(PlayerAvatar.PET, 0);
        else
        {
            WearBoth(PlayerAvatar.PET, pet.idItem);
            WearBoth(PlayerAvatar.LEVEL_PET, pet.petLv);
        }

        Redraw(m_PoolItem);
        Send();
    }

    /// <summary>
    /// The one way to feed a pet, used by both the tooltip and UpgradeCB, so the level limit is
    /// tested in one place.
    /// </summary>
    void FeedPet(PetModel pet)
    {
        if (pet.level >= BombConstant.LEVEL_PET_MAX)
            Say("Thucungdadatcapmax");
        else
            PopupPetFoodController.showYourSelf(pet);
    }

    /// <summary>
    /// Writes only the shown avatar itself and leaves the rest of the switch to changeHero, which
    /// must come before Send because Send reads User.mAvatar.
    /// </summary>
    void WearHero(HeroModel hero, int lastCostume)
    {
        listAvatarShow.setAvatar(PlayerAvatar.CHARACTER, hero.idItem);
        listAvatarShow.setAvatar(PlayerAvatar.AVATAR, lastCostume);
        changeHero();
        ProcessInfoAvatar();
        Send();
    }

    void WearSymbol(SymbolModel symbol)
    {
        // The same button puts on and takes off: a worn symbol writes 0. Whether it is worn is
        // read before the slot changes.
        WearBoth(PlayerAvatar.SYMBOL, symbol.checkUsing() ? 0 : symbol.id);
        m_PoolSymbol.setAdapter(getDataShow(currTab), toFirst: true);
        mPlayerControl.initAvatar(listAvatarShow.arrAvatar);
        ProcessInfoAvatar();
        Send();
    }

    void WearSaucer(UFOModel saucer)
    {
        // A saucer already worn stays on, as there is no taking off here; the list, figure and
        // server are still brought up to date.
        if (!saucer.checkUsing())
            WearBoth(PlayerAvatar.UFO, saucer.idItem);

        m_PoolUfo.setAdapter(getDataShow(currTab), toFirst: true);
        mPlayerControl.initAvatar(listAvatarShow.arrAvatar);
        ProcessInfoAvatar();
        Send();
    }
}
