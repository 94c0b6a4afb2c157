/// <summary>The gold and gem chests.</summary>
[Unbuilt]
public class PopupLuckyBox : Component
{
    public static void showYourSelf() => Util.ComingSoon();
}
