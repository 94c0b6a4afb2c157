/// <summary>The friends popup.</summary>
[Unbuilt]
public class FriendController : Component
{
    public void Init() { }

    public void HideTab(int id) { }
}
