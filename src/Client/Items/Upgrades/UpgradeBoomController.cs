/// <summary>The upgrades of bombs and gadgets.</summary>
[Unbuilt]
public class UpgradeBoomController : Component
{
    public static void showYourSelf(int tab, ItemModel? item, CallFunc? onClose) => Util.ComingSoon();
}
