/// <summary>The choice of the items to take into a battle.</summary>
[Unbuilt]
public class PopupChooseEquip : Component
{
    public static void ShowYourself() => Util.ComingSoon();
}
