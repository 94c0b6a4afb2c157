/// <summary>The cards of the activities screen.</summary>
[Unbuilt]
public class GroupItemActionController : GameStateListener
{
    public void ItemClick(int idItem) { }
}
