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

    /// <summary>Starts a hunt room, from the activities scene's card.</summary>
    public static void CardClick() => Util.ComingSoon();

    /// <summary>Opens the hunt room when a team status is of its room type.</summary>
    public static void Created(byte[]? data) { }
}
