/// <summary>Sells a number of one owned item back for its pay-off price.</summary>
[Unbuilt]
public class PopupSellItem : GameStateListener
{
    public delegate void PopupSellItemDelegate(ShopModel model);

    public static void showYourSelf(ShopModel model, PopupSellItemDelegate onSellSuccessCallback) => Util.ComingSoon();
}
