/// <summary>The in-game shop.</summary>
[Unbuilt]
public class PopupShopController : GameStateListener
{
    public const int TAB_THANHLY = 0;

    public static void showYourSelf() => Util.ComingSoon();
}
