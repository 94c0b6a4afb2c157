/// <summary>Sends a gift code that the player typed, as typed, and shows what it gave and the server's word on it.</summary>
public sealed partial class PopupGiftCode : GameStateListener
{
    public const string TemplatePath = "Prefabs/Common/PopupGiftCode";

    public InputField inputText = null!;
    public Node content = null!;

    public static PopupGiftCode showYourSelf() => Util.OpenPopup<PopupGiftCode>(TemplatePath);

    /// <summary>
    /// Only an exactly empty field is stopped here; the text is not trimmed, so spaces alone are
    /// sent too. The popup stays open after sending, and the answer arrives through ProcessKEvent.
    /// </summary>
    public void sendGiftCode()
    {
        if (inputText.Text == "")
        {
            Util.ShowToast(Terms.Get("Banchuanhapmaquatang"), Toast.LONG_TIME);
            return;
        }

        Game.GetInstance().session.SendGiftCode(inputText.Text);
    }

    public void close() => Node.Destroy();

    public override void ProcessKEvent(int eventId, byte[]? data)
    {
        // The id is tested before parsing, because the body is read as a CommonVector only for
        // this event.
        if (eventId != NetConstants.GIFT_CODE)
            return;

        var answer = K2Socket1.parse<CommonVector>(data);
        Log.Info($"Gift code rewards: {answer.aNumber.Count} numbers");
        PopupGift.ShowPopupReward(answer.aNumber, preview: false, needEffect: false);
        // The server's word is optional. The count is tested first so that index 0 exists, and an
        // empty first string shows no toast.
        if (answer.aString.Count > 0 && answer.aString[0] != "")
            Util.ShowToast(answer.aString[0], Toast.LONG_TIME);
    }

    protected override void OnStart() => this.GrowIn(content);
}
