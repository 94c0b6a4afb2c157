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

    /// <summary>Adds the event's tab and currency to the shop while its shop is on.</summary>
    [Unbuilt]
    public static void Shop(Node tags, Node money) { }

    /// <summary>The tab that the shop opens on: the event hub's, or the one given.</summary>
    [Unbuilt]
    public static int StartTab(int tab) => tab;

    /// <summary>The name of the event's currency.</summary>
    [Unbuilt]
    public static string Name => "";

    /// <summary>The player's balance of the event's currency.</summary>
    [Unbuilt]
    public static long Count => 0;
}
