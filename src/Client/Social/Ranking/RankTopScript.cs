/// <summary>The leaderboards.</summary>
[Unbuilt]
public class RankTopScript : Component
{
    public static void showYourSelf() => Util.ComingSoon();
}
