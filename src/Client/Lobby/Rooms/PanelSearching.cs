/// <summary>The panel that shows while a match is searched for.</summary>
[Unbuilt]
public class PanelSearching : GameStateListener
{
    public void ForceClose() { }
}
