/// <summary>The trophy ranks and their rewards.</summary>
[Unbuilt]
public class PopupRankDetail : Component
{
    public static void showYourSelf() => Util.ComingSoon();
}
