/// <summary>The choice of one reward from a box or an egg.</summary>
[Unbuilt]
public class PopupChooseGift : GameStateListener
{
    /// <summary>Runs with the chosen entry's id and reward kind.</summary>
    public delegate void PopupChooseGiftDelegate(int chosenId, int rewardKind);

    public static void ShowYourSelf(ItemModel item, PopupChooseGiftDelegate onChosen) => Util.ComingSoon();
}
