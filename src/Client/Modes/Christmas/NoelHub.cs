namespace Port.UI;

/// <summary>The Christmas event's popup.</summary>
[Unbuilt]
public static class NoelHub
{
    public static void Show(byte[]? data) { }

    public static void Claimed(byte[]? data) { }
}
