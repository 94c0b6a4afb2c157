/// <summary>Gives marriage gift items to a friend.</summary>
[Unbuilt]
public class PopupGiveAGift : GameStateListener
{
    public delegate void GiveSuccess(int pointIntimate);

    public static void ShowYourSelf(long idFriend, GiveSuccess giveSuccessCallback) => Util.ComingSoon();
}
