/// <summary>The equipment screen.</summary>
[Unbuilt]
public class PopupEquipController : Component
{
    public static void showYourSelf(int tab) => Util.ComingSoon();
}
