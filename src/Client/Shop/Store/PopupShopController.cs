/// <summary>The in-game shop.</summary>
[Unbuilt]
public class PopupShopController : GameStateListener
{
    public static void showYourSelf() => Util.ComingSoon();
}
