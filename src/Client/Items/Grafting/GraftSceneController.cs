/// <summary>Grafting items into a new one.</summary>
[Unbuilt]
public class GraftSceneController : Component
{
    public static void ShowYoursefl() => Util.ComingSoon();
}
