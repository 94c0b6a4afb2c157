/// <summary>Lets the player pick how many of a marriage gift to give.</summary>
[Unbuilt]
public class PopupShowItemMarry : Component
{
    public delegate void UseItemMarry(long number);

    public static void ShowYourSelf(ItemModel item, UseItemMarry? callback) => Util.ComingSoon();
}
