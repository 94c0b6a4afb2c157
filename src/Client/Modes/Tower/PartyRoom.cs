namespace Port.UI;

/// <summary>The room in which a party gathers.</summary>
[Unbuilt]
public static class PartyRoom
{
    public static void Ensure() { }

    public static bool Is => false;

    public static void Setup(PanelRoom panel) { }

    public static void FriendList(Node popup) { }

    public static void Status34(Label play) { }

    public static void Status(byte[]? data) { }
}
