namespace Port.UI;

/// <summary>The room in which a party gathers.</summary>
[Unbuilt]
public static class PartyRoom
{
    public static void Ensure() { }
}
