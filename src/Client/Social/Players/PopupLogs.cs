/// <summary>The log of past battles.</summary>
[Unbuilt]
public class PopupLogs : Component
{
    public void init(List<ProtoEndgame> battles) { }
}
