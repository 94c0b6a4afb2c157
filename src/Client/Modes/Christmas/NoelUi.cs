namespace Port.UI;

/// <summary>The Christmas event's hub.</summary>
[Unbuilt]
public static class NoelUi
{
    public static void Ensure() { }

    /// <summary>The icon of the event's currency.</summary>
    public static Sprite? Icon() => null;

    public static void Take(JsonTree? section) { }
}
