namespace Port.UI;

/// <summary>
/// The Christmas event's switches from the content answer, and its hooks into the classic screens: the event's currency as
/// price type 5, the hub's icon in the lobby, the Santa hunt's room (type 22) and the event's tab in the shop.
/// </summary>
public static partial class NoelUi
{
    public const int TypePlay = RoomModel.CHRISTMAS_HUNT;
    public const int TabId = 205;
    public const int PriceCandy = MoneyHandler.SeasonCurrency;

    const int MedalTab = 202;
    const int MedalPrice = 4;
    const string FallbackName = "Bông tuyết";

    static int startTab = -1;

    /// <summary>The item that the event's currency is.</summary>
    public static int Currency { get; private set; } = 100;

    public static bool ShopOn { get; private set; }

    public static bool HubOn { get; private set; }

    public static bool Is => UserModel.getInstance().roomModel.currTypePlay == TypePlay;

    static K2Socket1 Session => Game.GetInstance().session;

    public static void Ensure() => Scenes.Loaded += scene =>
    {
        if (scene != GameSelectScene.SceneName || !HubOn)
            return;

        try
        {
            LeftIcon();
        }
        catch (Exception error)
        {
            Log.Warning("NoelUi lobby: " + error.Message);
        }
    };

    /// <summary>Takes the section "noel" of the content answer; without it the event is off.</summary>
    public static void Take(JsonTree? node)
    {
        var section = node is { IsObject: true } ? node : null;
        (ShopOn, HubOn) = (section?["shop"].Bool ?? false, section?["hub"].Bool ?? false);
        if (ShopOn && section!["currency"] is { Exists: true } currency && currency.Int > 0)
            Currency = currency.Int;
    }

    public static Sprite? Icon() =>
        DatabaseModel.getInstance().dataItemConsume.TryGetValue(Currency, out var item)
            ? Util.createSpriteConsume(item.imgId)
            : Util.createSpriteConsume(Currency);

    public static string Name() =>
        DatabaseModel.getInstance().dataItemConsume.TryGetValue(Currency, out var item) ? item.itemName : FallbackName;

    public static long Count() => UserModel.getInstance().inventory.getItem(Currency)?.number ?? 0;

    /// <summary>Starts a hunt room, from the activities' card or the hub.</summary>
    public static void CardClick() => Session.teamCreate(TypePlay);

    /// <summary>Opens the hunt room when a team status from the activities scene is of its type.</summary>
    public static void Created(byte[]? data)
    {
        if (data == null || K2Socket1.parse<ProtoTeamStatus>(data) is not { type: TypePlay } status)
            return;

        var room = UserModel.getInstance().roomModel;
        (room.currTypePlay, room.hostId) = (TypePlay, status.hostId);
        Game.GetInstance().mNetController.loadScene(RoomScenes.Team);
    }

    /// <summary>Opens the shop on the event's tab.</summary>
    public static void OpenShop()
    {
        startTab = TabId;
        PopupShopController.showYourSelf();
    }

    /// <summary>The tab that the shop opens on: the event's when the hub asked for it, or the one given. Asked once.</summary>
    public static int StartTab(int normal)
    {
        var tab = startTab >= 0 && ShopOn ? startTab : normal;
        startTab = -1;
        return tab;
    }

    /// <summary>Adds the event's tab beside the medal tab, and its currency beside the medals, while the event's shop is on.</summary>
    public static void Shop(Node? tags, Node? money)
    {
        if (!ShopOn || tags == null)
            return;

        TagsScript? medal = null;
        foreach (var tab in tags.Children.Select(child => child.Get<TagsScript>()).OfType<TagsScript>())
        {
            if (tab.m_Id == TabId)
                return;
            if (tab.m_Id == MedalTab)
                medal = tab;
        }

        if (medal != null)
            AddTab(medal);
        if (money != null)
            AddMoney(money);
    }

    static void AddTab(TagsScript medal)
    {
        var row = medal.Node.Parent!;
        var tabs = row.Children.Where(child => child.Get<TagsScript>() != null).ToList();
        var gap = row.Get<LineGroup>()?.Spacing ?? 0;
        var room = tabs.Sum(tab => tab.Width) + gap * (tabs.Count - 1);

        var clone = medal.Node.Clone(row);
        (clone.Name, clone.SiblingIndex) = ("TagNoel", medal.Node.SiblingIndex + 1);
        var tag = clone.Require<TagsScript>();
        tag.m_Id = TabId;
        Unlocalize(clone);
        tag.Label = "Noel";
        Squeeze([.. tabs, clone], gap, room);
    }

    /// <summary>
    /// Narrows the tabs alike, so that the row, one tab longer now, stays as wide as it was inside its frame. A caption then
    /// keeps to one line and shrinks a little, rather than breaking in two on a tab of one line's height.
    /// </summary>
    static void Squeeze(List<Node> tabs, float gap, float room)
    {
        var widths = tabs.Sum(tab => tab.Width);
        var share = (room - gap * (tabs.Count - 1)) / widths;
        if (share >= 1)
            return;

        foreach (var tab in tabs)
        {
            tab.Width *= share;
            tab.GetInChildren<Label>()?.Wraps = false;
        }
    }

    /// <summary>The currency's card, which the plus of its money entry shows: it is won in the hunt, not bought.</summary>
    public static void Describe()
    {
        if (DatabaseModel.getInstance().dataItemConsume.TryGetValue(Currency, out var item))
            ToolTipReview.showYourself(Vector2.Zero, RewardModel.ITEM_CONSUME, item.imgId, item.rank, item.itemName, item.Desc, ItemGift.NoElement);
    }

    static void AddMoney(Node money)
    {
        var medal = money.Children.LastOrDefault(child => child.Get<MoneyHandler>() is { m_PriceType: (PriceType)MedalPrice });
        if (medal == null)
            return;

        var clone = medal.Clone(money);
        clone.Name = "MoneyNoel";
        clone.Require<MoneyHandler>().SetPriceType((PriceType)PriceCandy);
        var medalIcon = Util.createPriceType(MedalPrice)?.Name;
        foreach (var image in clone.GetAllInChildren<Image>(includeHidden: true).Where(image => image.Sprite?.Name == medalIcon))
            (image.Sprite, image.KeepsAspect) = (Icon(), true);
    }

    static void Unlocalize(Node node) => node.GetAllInChildren<Localize>(includeHidden: true).ForEach(term => term.DestroyNow());
}
