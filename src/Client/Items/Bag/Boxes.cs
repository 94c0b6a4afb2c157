namespace Port.UI;

/// <summary>What the bag knows about the boxes that let the player choose their content.</summary>
[Unbuilt]
public static class Boxes
{
    const int FirstChoice = 280;
    const int ChoiceCount = 10;

    public static bool Choose(int itemId) => itemId is >= FirstChoice and < FirstChoice + ChoiceCount;
}
