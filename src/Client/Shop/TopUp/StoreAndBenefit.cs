/// <summary>The gem packages and the VIP benefits.</summary>
[Unbuilt]
public class StoreAndBenefit : Component
{
    public const int PANEL_STORE = 0;
    public const int PANEL_BENEFIT = 1;

    public static void showYourSelf(int panel) => Util.ComingSoon();
}
