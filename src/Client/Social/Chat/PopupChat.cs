/// <summary>The chat popup.</summary>
[Unbuilt]
public sealed partial class PopupChat : GameStateListener
{
    public const int TAB_WORLD = 0;
    public const int TAB_ROOM = 1;
    public const int TAB_ADMIN = 2;
    public const int TAB_CLAN = 3;

    public static bool isShow;

    public static PopupChat showYourSelf(int tabId, bool needRoom) => new Node("PopupChat").Add<PopupChat>();

    public void fillData(int tabId, bool needRoom) => Util.ComingSoon();

    public void setAdapter(bool toFirst, bool toLast) { }
}
