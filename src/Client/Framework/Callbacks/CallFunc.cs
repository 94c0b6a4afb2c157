/// <summary>Work that a popup hands back to its caller.</summary>
[Unbuilt]
public class CallFunc(Action call)
{
    public void execute() => call();
}
