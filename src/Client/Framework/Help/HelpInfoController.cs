/// <summary>The help popup.</summary>
[Unbuilt]
public sealed class HelpInfoController : Component
{
    public void Init() { }
}
