namespace Port.UI;

/// <summary>The battle effects of the card mode and of the weapons, drawn from sprite sheets.</summary>
public static class LoanFx
{
    /// <summary>Registers the effect rows that the server sends.</summary>
    [Unbuilt]
    public static void Take(JsonTree? rows) { }
}
