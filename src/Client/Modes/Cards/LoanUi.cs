namespace Port.UI;

/// <summary>Brings the card mode into the lobby.</summary>
[Unbuilt]
public static class LoanUi
{
    public static void Ensure() { }

    public static void Take(JsonTree? section) { }

    public static void Room(PanelRoom panel) { }

    // What the tower's lobby patch asks of the card mode.

    [Unbuilt]
    public static bool On => false;

    [Unbuilt]
    public static Sprite? Spr(string name) => null;

    [Unbuilt]
    public static void Join() { }

    /// <summary>Adds to the lobby's icon column a button that does what the card does.</summary>
    [Unbuilt]
    public static void SideIcon(Node card, string name, string sprite, string text) { }
}
