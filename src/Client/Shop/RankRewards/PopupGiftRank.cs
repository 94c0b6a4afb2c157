/// <summary>The rewards of each trophy tier at the season's end.</summary>
[Unbuilt]
public class PopupGiftRank : GameStateListener
{
    public static void showYourSelf() => Util.ComingSoon();
}
