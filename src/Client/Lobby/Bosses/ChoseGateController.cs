/// <summary>The gate popup of a boss map.</summary>
[Unbuilt]
public class ChoseGateController : Component
{
    /// <summary>The boss map whose gates it shows.</summary>
    public int gateId;
}
