/// <summary>
/// Feeds stones to an owned saucer, one a tap: each adds its health and attack, up to the cap on their sum. Nothing goes to
/// the server until the confirm; a close after feeding asks, and then puts the saucer and the stones back as they were. The
/// equipment screen applies the server's answer.
/// </summary>
public sealed partial class PopupUFO : GameStateListener
{
    public const string TemplatePath = "Prefabs/EquipScene/PopupUFO";

    public RigGraphic aniUfo = null!;
    public HorizontalPoolGroup foodManager = null!;
    public Label txt_NamePet = null!;
    public Label txt_Exp = null!;
    public Label hp_txt = null!;
    public Label atk_txt = null!;
    public Image procesBar_Fragment_Pet = null!;
    public Node content = null!;
    public Node empty_txt = null!;
    public Label effect_exp = null!;
    /// <summary>
    /// Keyed by stone id. An entry here means there are changes the server has not been told of,
    /// which is what UsedClick and CloseOnClick test.
    /// </summary>
    public Dictionary<int, StoneUsed> lstFoodUsed = [];
    public List<object> lstStone = [];
    public ItemModel? itemUse;
    public UFOModel datas = null!;
    /// <summary>
    /// The saucer as it was on opening, from which NotUsed restores attack and health.
    /// </summary>
    public UFOModel dataCache = null!;
    /// <summary>
    /// Passed by reference to ShowGain, so the change of side carries over from one tap to the
    /// next.
    /// </summary>
    public int index;

    /// <summary>Units of one stone fed in this popup.</summary>
    public sealed class StoneUsed
    {
        public int idStone;
        public int number;
    }

    static UserInventoryModel Owned => UserModel.getInstance().inventory;

    static int Cap => BombConstant.UFO_POINT_MAX;

    public static PopupUFO showYourSelf(UFOModel ufo)
    {
        var popup = Util.OpenPopup<PopupUFO>(TemplatePath);
        popup.Init(ufo);
        return popup;
    }

    /// <summary>
    /// Feeding changes the very object passed in, so the copy must be taken here, before any stone
    /// is fed. The cells are bound before the stones are requested.
    /// </summary>
    public void Init(UFOModel ufo)
    {
        (datas, dataCache) = (ufo, ufo.ShallowCopy());
        FillPetData();
        Feeding.BindCells(foodManager, item => ItemClick((StoneModel)item));
        // Hidden until the stones arrive, so that the player is not told there are none while the
        // answer is still on its way.
        empty_txt.Active = false;
        this.SlideIn(content);
        Game.GetInstance().session.getStone();
    }

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        base.ProcessKEvent(eventId, data);
        if (eventId != NetConstants.LIST_UFO_STONE)
            return;

        var stones = DatabaseModel.getInstance().dictStone;
        // The numbers come flat, as stone id then count. For 5, 12, 9 with stone 5 known, stone 5
        // gets a count of 12 and the lone 9 is dropped; unknown ids are skipped. The count goes on
        // a copy, which leaves the shared stone table unchanged.
        foreach (var pair in K2Socket1.parse<CommonVector>(data).aNumber.Chunk(2).Where(pair => pair.Length == 2 && stones.ContainsKey((int)pair[0])))
            Owned.addInventer(stones[(int)pair[0]].ShallowCopy(stone => stone.number = pair[1]));
        ShowStones(toFirst: true);
    }

    /// <summary>
    /// Feeds one unit, here in memory only. All the refusals come before the first change, so a
    /// refused tap leaves the stone, the saucer and the record of use untouched.
    /// </summary>
    public void ItemClick(StoneModel stone)
    {
        var points = datas.getPoint();
        if (points >= Cap)
        {
            Util.ShowToast(Terms.Get("Banmuonhuynangcapdiabay"), Toast.LONG_TIME);
            return;
        }

        itemUse = stone;
        if (stone.number <= 0)
            return;

        // A stone is fed whole or not at all. With a cap of 1000 and 990 points, a stone worth 15
        // would reach 1005, so it is refused and the toast names the 10 points left.
        if (points + stone.getPoint() > Cap)
        {
            Util.ShowToast($"{Terms.Get("Diabaykhongthenangcap")}{Cap - points}{Terms.Get("Diemnua")}", Toast.LONG_TIME);
            return;
        }

        stone.number--;
        (datas.atk, datas.hp) = (datas.atk + stone.atk, datas.hp + stone.hp);
        ShowEffect(stone.getPoint());
        ShowPoints();
        // The owned record may be a different object from datas. The totals are assigned, not
        // added, so the stone is not counted twice when they are the same object.
        if (UserModel.getInstance().mUFO.getUFOById(datas.idItem) is { } owned)
            (owned.atk, owned.hp) = (datas.atk, datas.hp);
        // The lowered count must be stored before ShowStones, which reads the inventory afresh.
        Owned.addInventer(stone);
        ShowStones(toFirst: false);
        if (lstFoodUsed.TryGetValue(stone.idItem, out var used))
            used.number++;
        else
            lstFoodUsed[stone.idItem] = new StoneUsed { idStone = stone.idItem, number = 1 };
    }

    /// <summary>Floats "+ n" up from the bar, on alternate sides.</summary>
    public void ShowEffect(long amount) => Feeding.ShowGain(effect_exp, $"+ {amount}", ref index);

    public void UsedClick()
    {
        // With nothing fed there is nothing to send, and the confirm only closes the popup.
        // Otherwise one request carries each stone id with its number of units.
        if (lstFoodUsed.Count > 0)
            Game.GetInstance().session.ufoUpgrade(datas.idItem, Feeding.Pairs(lstFoodUsed.Values.Select(used => (used.idStone, used.number))));

        this.SlideOut(content);
    }

    public void CloseOnClick()
    {
        if (lstFoodUsed.Count == 0)
        {
            this.SlideOut(content);
            return;
        }

        // The restore waits for both the player's consent and the end of the slide. Declining runs
        // no callback, so the popup stays open with its feeding intact.
        Util.ShowConfirm(Terms.Get("Banmuonhuynangcapdiabay"), new CallFunc(() => this.SlideOut(content, new CallFunc(() =>
        {
            NotUsed();
            Node.Destroy();
        }))), null, Terms.Get("Dongy"), Terms.Get("Dong"));
    }

    /// <summary>Puts the saucer back as it was when the popup opened, and gives back every stone fed.</summary>
    public void NotUsed()
    {
        // Both objects are put back, for the same reason that ItemClick writes to both.
        if (UserModel.getInstance().mUFO.getUFOById(datas.idItem) is { } owned)
            (owned.atk, owned.hp) = (dataCache.atk, dataCache.hp);
        (datas.atk, datas.hp) = (dataCache.atk, dataCache.hp);
        foreach (var used in lstFoodUsed.Values)
        {
            // When the inventory has no record of the stone, a copy from the table starts at zero,
            // so feeding 3 gives back exactly 3. Otherwise the units are added to a copy of the
            // record held.
            var stone = Owned.getStone(used.idStone)?.ShallowCopy()
                ?? DatabaseModel.getInstance().dictStone[used.idStone].ShallowCopy(copy => copy.number = 0);
            stone.number += used.number;
            Owned.addInventer(stone);
        }

        // Cleared so that a second call cannot give the same stones back again.
        lstFoodUsed.Clear();
    }

    void FillPetData()
    {
        txt_NamePet.Text = datas.itemName;
        // Ids below 2 share the rig named "1", so 0 and 1 look alike, while 7 uses "7".
        aniUfo.Rig.Data = Util.getRigDataAsset(RigType.Ufo, datas.idItem < 2 ? "1" : $"{datas.idItem}");
        aniUfo.Node.Active = true;
        aniUfo.Rig.Play("Idle", loop: true);
        ShowPoints();
    }

    void ShowPoints()
    {
        (hp_txt.Text, atk_txt.Text) = ($"{datas.hp}", $"{datas.atk}");
        var points = datas.getPoint();
        // The cast comes before the division, as whole-number division would give 0 all the way:
        // 250 of 1000 fills 0.25. At the cap or beyond, the text is the word for the maximum and
        // the bar is full.
        if (points < Cap)
            (txt_Exp.Text, procesBar_Fragment_Pet.Fill) = ($"{points}/{Cap}", (float)points / Cap);
        else
            (txt_Exp.Text, procesBar_Fragment_Pet.Fill) = (Terms.Get("Toida"), 1);
    }

    void ShowStones(bool toFirst)
    {
        // Reads the inventory again on every call, so it must follow any change to the stones.
        lstStone = Owned.getListItemPool(RewardModel.STONE, false);
        empty_txt.Active = lstStone.Count == 0;
        foodManager.setAdapter(lstStone, toFirst);
    }
}
