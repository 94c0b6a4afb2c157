/// <summary>The running events.</summary>
[Unbuilt]
public class PopupEvent : Component
{
    public static void showYourSelf(int eventId) => Util.ComingSoon();
}
