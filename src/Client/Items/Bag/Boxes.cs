namespace Port.UI;

/// <summary>The newer layer's boxes from which the player picks one reward.</summary>
public static class Boxes
{
    const int First = 280;
    const int Count = 10;

    public static bool Choose(int itemId) => itemId is >= First and < First + Count;
}
