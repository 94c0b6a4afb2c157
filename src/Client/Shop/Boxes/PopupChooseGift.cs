using Port.UI;

/// <summary>
/// Lists what a box or an egg can give, lets the player pick one entry and hands the pick back to the bag, which opens the
/// box. An egg offers every pet of the game; the other boxes ask the server for their choices.
/// </summary>
public partial class PopupChooseGift : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupChooseGift";

    public const int NothingChosen = -1;

    /// <summary>The fragments of each pet that an egg gives.</summary>
    public const int EggFragments = 10;

    public GridPoolGroup gridPool = null!;
    public Node content = null!;
    public Label title = null!;
    public Label desc = null!;
    public openChestCallback? openCB;
    public List<object> lstPoolData = [];
    public int currIdSelected;
    public int currTypeItemInBox = NothingChosen;
    public ItemModel? currModel;
    public Button openButton = null!;

    public delegate void openChestCallback(ItemModel item, int idSelected, int type);

    /// <summary>The title and description of each box that has its own, in the game's own words in every language.</summary>
    static readonly Dictionary<int, (string Title, string Desc)> Words = new()
    {
        [ItemConsumeModel.EGG] = ("ĐẬP TRỨNG", "* Chọn thú cưng bạn muốn mở"),
        [ItemConsumeModel.BOX_CLOTHING] = ("MỞ HỘP TRANG PHỤC", "* Chọn trang phục bạn muốn mở"),
        [ItemConsumeModel.BOX_BOMB] = ("MỞ HỘP BOOM", "* Chọn boom bạn muốn mở"),
        [ItemConsumeModel.BOX_MYSTIQUE] = ("MỞ HỘP BÍ ẨN", "* Chọn vật phẩm bạn muốn mở"),
        [ItemConsumeModel.BOX_GIFT_MARRY] = ("HỘP QUÀ CƯỚI", "* Chọn trang phục cưới bạn muốn mở"),
    };

    const string ChooseOneDesc = "* Chọn 1 món bạn muốn nhận";

    static DatabaseModel Tables => DatabaseModel.getInstance();

    public static PopupChooseGift ShowYourSelf(ItemModel item, openChestCallback? callback)
    {
        var popup = Util.OpenPopup<PopupChooseGift>(TemplatePath);
        popup.InitPopup(item, callback);
        return popup;
    }

    public void InitPopup(ItemModel item, openChestCallback? callback)
    {
        (currModel, openCB) = (item, callback);
        ShowOpen();
        gridPool.howToUseCellData((cell, data) =>
        {
            var slot = cell.Require<ItemInventory>();
            slot.fillData((ItemModel)data, true, false);
            slot.onClickCallBack(Choose);
        });

        if (Words.TryGetValue(item.idItem, out var words))
            (title.Text, desc.Text) = words;
        else if (Boxes.Choose(item.idItem))
            (title.Text, desc.Text) = (item.itemName.ToUpperInvariant(), ChooseOneDesc);

        if (item.idItem == ItemConsumeModel.EGG)
        {
            lstPoolData = [.. Tables.dataPet.Values.Select(pet => new PetFragmentModel(pet.ShallowCopy()) { number = EggFragments })];
            this.GrowIn(content, new CallFunc(() => gridPool.setAdapter(lstPoolData, toFirst: true)));
            return;
        }

        Game.GetInstance().session.GetListItemChose(item.idItem);
        this.GrowIn(content);
    }

    /// <summary>Turns the possible rewards of a box into records that cells can show. Kinds that a box cannot offer are left out.</summary>
    public List<ItemModel> ParseListItem(List<RewardModel> rewards) => [.. rewards.Select(RecordOf).OfType<ItemModel>()];

    public void OpenClick()
    {
        if (currTypeItemInBox <= 0)
            return;

        openCB?.Invoke(currModel!, currIdSelected, currTypeItemInBox);
        CloseClick();
    }

    public void CloseClick() => this.ShrinkOut(content);

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        if (eventId != NetConstants.LIST_CHOSE_ITEM)
            return;

        var rewards = RewardModel.parseListReward(K2Socket1.parse<CommonVector>(data).aNumber, preview: true);
        lstPoolData.AddRange(ParseListItem(rewards));
        gridPool.setAdapter(lstPoolData, toFirst: true);
    }

    void Choose(ItemModel record)
    {
        (currIdSelected, currTypeItemInBox) = (record.idItem, record.type);
        ShowOpen();
    }

    /// <summary>Nothing opens before a pick, so until then the button is grey and a press asks for one.</summary>
    void ShowOpen() => openButton.ShowReady(currTypeItemInBox > 0, () => Terms.Get("Chonqua_Chuachon"));

    static ItemModel? RecordOf(RewardModel reward) => reward switch
    {
        { type: RewardModel.AVATAR_FRAGMENT } when Tables.dataSetAvatar.TryGetValue(reward.id, out var costume) =>
            new AvatarFragmentModel(costume) { number = reward.number },
        { type: RewardModel.BOMB } when Tables.dictBomb.TryGetValue(reward.imgId, out var bomb) =>
            bomb.ShallowCopy(copy => copy.idItem = reward.imgId),
        { type: RewardModel.PET_FRAGMENT } when Tables.dataPet.TryGetValue(reward.id, out var pet) =>
            new PetFragmentModel(pet) { number = reward.number },
        { type: RewardModel.ITEM_CONSUME } when Tables.dataItemConsume.TryGetValue(reward.id, out var item) =>
            item.ShallowCopy(copy => copy.number = reward.number),
        { type: RewardModel.ITEM_GADGET } when Tables.dataItemGadget.TryGetValue(reward.imgId, out var gadget) =>
            gadget.ShallowCopy(copy => copy.idItem = reward.imgId),
        { type: RewardModel.STONE } when Tables.dictStone.TryGetValue(reward.id, out var stone) =>
            stone.ShallowCopy(copy => copy.number = reward.number),
        AvatarReward costume when Tables.dataSetAvatar.TryGetValue(costume.id, out var row) =>
            row.ShallowCopy(copy => copy.level = costume.levelExist),
        _ => null,
    };
}
