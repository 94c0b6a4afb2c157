namespace Port.UI;

/// <summary>The choice of cards during a card battle.</summary>
[Unbuilt]
public static class CardPick
{
    public static void Offer(byte[]? data) { }

    public static void Picked(byte[]? data) { }
}
