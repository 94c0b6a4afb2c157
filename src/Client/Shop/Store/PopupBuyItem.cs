/// <summary>The purchase of one shop entry.</summary>
[Unbuilt]
public class PopupBuyItem : GameStateListener
{
    public static void showYourSelf(ShopModel entry, bool confirmOnly, CallFunc? onBought) => Util.ComingSoon();
}
