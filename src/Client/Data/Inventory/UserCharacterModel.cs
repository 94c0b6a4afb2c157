/// <summary>Adds up the health, attack and battle bonuses of a worn-item list.</summary>
public class UserCharacterModel
{
    /// <summary>
    /// Take and TakeGadgets assign these parts instead of adding to them, so running the same list
    /// twice does not double a bonus.
    /// </summary>
    public int addHpHero;
    public int addHpBomb;
    public int addHpAvatar;
    public int addHpPet;
    public int addHpGadget;
    public int addHpSymbol;
    public int addHpUfo;
    public int addAtkHero;
    public int addAtkBomb;
    public int addAtkAvatar;
    public int addAtkPet;
    public int addAtkGadget;
    public int addAtkSymbol;
    public int addAtkUfo;
    /// <summary>
    /// The battle bonuses come only from a pet that the player owns. A pet that is tried on changes
    /// health and attack alone.
    /// </summary>
    public int addBoomMin;
    public int addBoomMax;
    public int addSpeedMin;
    public int addSpeedMax;
    public int addLengthMin;
    public int addLengthMax;

    static UserModel User => UserModel.getInstance();

    static DatabaseModel Tables => DatabaseModel.getInstance();

    public void ProcessHpAtkData(PlayerAvatar avatar) => ProcessHpAtkData(avatar.arrAvatar);

    /// <summary>Items that are only tried on count at level 1. The gadgets are always those that the player really wears.</summary>
    public void ProcessHpAtkData(IReadOnlyList<int> values)
    {
        // Gadgets are read from the user's own avatar and not from the list, so they need no case
        // in Take.
        TakeGadgets();
        // The position in the list is the slot number that Take compares with the PlayerAvatar
        // constants, so the order of the values matters.
        for (var slot = 0; slot < values.Count; slot++)
            Take(slot, values[slot]);
    }

    public int TotalHp() => TotalAddHp();

    public int TotalAtk() => TotalAddAtk();

    public int TotalAddHp() => addHpHero + addHpBomb + addHpAvatar + addHpPet + addHpGadget + addHpUfo + addHpSymbol;

    public int TotalAddAtk() => addAtkHero + addAtkBomb + addAtkAvatar + addAtkPet + addAtkGadget + addAtkUfo + addAtkSymbol;

    public int GetBaseUserHp() => 0;

    public int GetBaseUserAtk() => 0;

    /// <summary>
    /// An owned record wins even when its total is 0, because the fallback to the table row at
    /// level 1 happens on null only. With neither record nor row both numbers are 0.
    /// </summary>
    static (int Hp, int Atk) Totals(GrowingItem? owned, GrowingItem? row) =>
        (owned?.getTotalHp() ?? row?.getTotalHp(1) ?? 0, owned?.getTotalAtk() ?? row?.getTotalAtk(1) ?? 0);

    void TakeGadgets()
    {
        // Ids of 0 or less are skipped, and gadgets without an owned record drop out at OfType.
        // With none left the sums are 0, which clears the previous bonus.
        var gadgets = PlayerAvatar.GADGET.Values
            .Select(slot => User.mAvatar.getAvatarId(slot.access_Id))
            .Where(id => id > 0)
            .Select(User.inventory.getItemGadget)
            .OfType<ItemGadgetModel>()
            .ToList();
        addHpGadget = gadgets.Sum(gadget => gadget.getTotalHp());
        addAtkGadget = gadgets.Sum(gadget => gadget.getTotalAtk());
    }

    /// <summary>
    /// Hero and costume are written for any id, and an unknown one gives 0. The other slots write
    /// only when their guard holds and otherwise leave their fields untouched.
    /// </summary>
    void Take(int slot, int id)
    {
        switch (slot)
        {
            case PlayerAvatar.CHARACTER:
                (addHpHero, addAtkHero) = Totals(User.inventory.getHero(id), Tables.dataHero.GetValueOrDefault(id));
                break;
            case PlayerAvatar.AVATAR:
                (addHpAvatar, addAtkAvatar) = Totals(User.inventory.getAvatar(id), Tables.dataSetAvatar.GetValueOrDefault(id));
                break;
            // A bomb adds attack only, and only when it is owned: there is no level 1 fallback to
            // the table here.
            case PlayerAvatar.BOMB_ID when User.inventory.getBomb(id) is { } bomb:
                addAtkBomb = bomb.getTotalAtk();
                break;
            case PlayerAvatar.PET when id > 0:
                TakePet(id);
                break;
            // Symbol values come straight from the table row, whether or not the player has earned
            // the symbol.
            case PlayerAvatar.SYMBOL when id > 0 && Array.Find(Tables.dataSymbol.symbol, row => row.id == id) is { } symbol:
                (addHpSymbol, addAtkSymbol) = (symbol.hp, symbol.atk);
                break;
            case PlayerAvatar.UFO when id > 0 && User.mUFO.getUFOById(id) is { } saucer:
                (addHpUfo, addAtkUfo) = (saucer.hp, saucer.atk);
                break;
        }
    }

    void TakePet(int id)
    {
        if (User.inventory.getPet(id) is not { } pet)
        {
            var row = Tables.dataPet.GetValueOrDefault(id);
            (addHpPet, addAtkPet) = (row?.getTotalHp(1) ?? 0, row?.getTotalAtk(1) ?? 0);
            return;
        }

        (addHpPet, addAtkPet) = (pet.getTotalHp(), pet.getTotalAtk());
        // These points depend on the pet's current level, so they have to be taken again after it
        // changes.
        addBoomMin = pet.getAddPoint(pet.level, PetModel.BOOM_MIN);
        addBoomMax = pet.getAddPoint(pet.level, PetModel.BOOM_MAX);
        addSpeedMin = pet.getAddPoint(pet.level, PetModel.SPEED_MIN);
        addSpeedMax = pet.getAddPoint(pet.level, PetModel.SPEED_MAX);
        addLengthMin = pet.getAddPoint(pet.level, PetModel.LENGTH_MIN);
        addLengthMax = pet.getAddPoint(pet.level, PetModel.LENGTH_MAX);
    }
}
