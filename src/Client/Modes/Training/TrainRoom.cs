namespace Port.UI;

/// <summary>The training room's own settings.</summary>
[Unbuilt]
public static class TrainRoom
{
    public static void Setup(PanelRoom? panel) { }

    public static void Take(byte[]? data) { }
}
