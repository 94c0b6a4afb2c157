namespace Port.UI;

/// <summary>Brings the card mode into the lobby.</summary>
[Unbuilt]
public static class LoanUi
{
    public static void Ensure() => LoanFx.Ensure();

    public static void Take(JsonTree? section) { }

    public static void Room(PanelRoom panel) { }
}
