namespace Port.UI;

/// <summary>The mythic cards that the player brings to a card battle.</summary>
[Unbuilt]
public static class LoanEquip
{
    public static void Take(byte[]? data) { }
}
