namespace Port.UI;

/// <summary>The Christmas event's hub.</summary>
[Unbuilt]
public static class NoelUi
{
    public static void Ensure() { }

    /// <summary>The icon of the event's currency.</summary>
    public static Sprite? Icon() => null;

    public static void Take(JsonTree? section) { }

    public static bool Is => false;

    public static void Room(PanelRoom panel) { }

    public static void FriendList(Node popup) { }

    public static void Status34(Label play) { }
}
