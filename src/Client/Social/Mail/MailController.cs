/// <summary>The mail popup.</summary>
[Unbuilt]
public class MailController : Component
{
    public void InitInbox() { }
}
