/// <summary>The player's own profile and settings.</summary>
[Unbuilt]
public class HistoryPlayer : Component
{
    public void InitPopup(int tab) { }
}
