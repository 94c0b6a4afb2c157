/// <summary>The proposal: a ring, gold or diamond, and a message to the friend.</summary>
public partial class PopupMarries : GameStateListener
{
    public const int IntimacyToPropose = 20000;
    public const int GOLD_RING = 0;
    public const int DIAMOND_RING = 1;

    const string TemplatePath = "Prefabs/Marries/PopupMarries";
    const string ObjectName = "PopupMarries";
    const string OptionOn = "Images/Friends/option_on";
    const string OptionOff = "Images/Friends/option_off";

    public delegate void MarrySuccess();

    public Node content = null!;
    public InputField labelMsgMarry = null!;
    public Image optionGoldRing = null!;
    public Image optionDiamondRing = null!;
    /// <summary>
    /// Holds the ring that SendMarryClick sends. It must agree with the mark that Layout draws as
    /// chosen at the start.
    /// </summary>
    public int optionSelected = GOLD_RING;
    public long idFriend;
    public MarrySuccess? marrySuccessCallback;

    public static void ShowYourself(long idFriend, MarrySuccess? marrySuccessCallback)
    {
        var popup = Node.FindActive(ObjectName)?.GetInChildren<PopupMarries>() ?? Util.OpenPopup<PopupMarries>(TemplatePath, ObjectName);
        // Runs for a reused popup as well as a new one. It replaces the friend and the callback
        // but leaves the ring and the message as they were.
        popup.InitPopup(idFriend, marrySuccessCallback);
    }

    public void InitPopup(long idFriend, MarrySuccess? callback)
    {
        (this.idFriend, marrySuccessCallback) = (idFriend, callback);
        this.GrowIn(content);
    }

    public void OptionClick(int option)
    {
        if (option is GOLD_RING or DIAMOND_RING)
        {
            // Both marks are set from the same option, so one is on and the other off:
            // DIAMOND_RING turns gold off and diamond on.
            optionGoldRing.Sprite = Util.createSprite(option == GOLD_RING ? OptionOn : OptionOff);
            optionDiamondRing.Sprite = Util.createSprite(option == DIAMOND_RING ? OptionOn : OptionOff);
        }

        optionSelected = option;
    }

    public void SendMarryClick()
    {
        var message = labelMsgMarry.Text;
        // With no message nothing is sent, and the popup stays open so that the player can write
        // one.
        if (message == "")
        {
            Util.ShowToast(Terms.Get("Nhanloicauhon"), 2);
            return;
        }

        // Sends the friend, the ring and the text as they stand at the click. The popup is not
        // closed here.
        Game.GetInstance().session.RequestMarry(idFriend, optionSelected, message);
    }

    public void CloseClick() => this.ShrinkOut(content);
}
