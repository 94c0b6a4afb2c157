/// <summary>One thing that can be bought or sold.</summary>
public class ShopModel
{
    public ItemModel? itemModel;

    /// <summary>The shop's tab; 0 is the sell list.</summary>
    public int shopType;

    /// <summary>The stock; -1 for unlimited.</summary>
    public long shopNumber;

    public int vipRequired;
    public long price;

    /// <summary>0 not for sale, 1 gold, 2 gems, 3 boss coins, 4 medals, 5 the Christmas currency.</summary>
    public int priceType;

    public string saleOff = "";

    /// <summary>The count that a cell shows: what the player owns of a sold item, except for bombs and gadgets, each one of its own.</summary>
    public long numberUsedToShow => shopType == PopupShopController.TAB_THANHLY && itemModel is { type: not (RewardModel.BOMB or RewardModel.ITEM_GADGET) }
        ? itemModel.number
        : 0;

    /// <summary>The level of a sold bomb or gadget; nothing else shows one.</summary>
    public int levelToShow => shopType != PopupShopController.TAB_THANHLY ? 0 : itemModel switch
    {
        BombModel bomb => bomb.level,
        ItemGadgetModel gadget => gadget.Level,
        _ => 0,
    };

    public ShopModel()
    {
    }

    /// <summary>One unit of an item at its own price.</summary>
    public ShopModel(int shopType, ItemModel item)
    {
        itemModel = item;
        this.shopType = shopType;
        shopNumber = 1;
        price = item.price;
        priceType = item.priceType;
    }
}
