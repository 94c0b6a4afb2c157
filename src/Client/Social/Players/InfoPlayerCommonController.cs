/// <summary>Another player's card.</summary>
[Unbuilt]
public class InfoPlayerCommonController : GameStateListener
{
    public void InitData(int userId, bool needReport, List<string>? options) { }
}
