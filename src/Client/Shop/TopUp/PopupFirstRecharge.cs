/// <summary>The offer for the first purchase of gems.</summary>
[Unbuilt]
public class PopupFirstRecharge : Component
{
    public static void showYourself(bool showAction, Action? onClose) { }
}
