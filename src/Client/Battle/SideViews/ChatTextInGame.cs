/// <summary>The conversation of a battle. Return opens it, sends a line, and gives the keys back to the game.</summary>
public partial class ChatTextInGame : Component
{
    /// <summary>The shortest gap between two own lines, in seconds.</summary>
    public const float TIME_DELAY = 3;

    const string FriendColor = "#13D5D7";
    const string FoeColor = "red";

    public Label m_TxtChat = null!;
    public InputField m_InputField = null!;
    public ScrollView m_ScrollChat = null!;
    public Node viewPort = null!;
    public GameScene mGame = null!;

    string m_Content = "";
    float lastSent = float.NegativeInfinity;
    int lastEditEnd = -1;

    /// <summary>Seconds since the last own line, whether or not the panel showed meanwhile.</summary>
    float tmpDelay => Time.Now - lastSent;

    public void fillData(string name, string message, bool isSameTeam)
    {
        var line = $"{Util.StringColor(RichText.Escape(name) + ":", isSameTeam ? FriendColor : FoeColor)} {RichText.Escape(message)}";
        m_TxtChat.Text = m_Content = m_Content == "" ? line : $"{m_Content}\n{line}";
        scrollToLast();
    }

    public void sendChat()
    {
        var message = Util.stripHTML(Util.cleanString(m_InputField.Text));
        m_InputField.Text = "";
        if (string.IsNullOrWhiteSpace(message) || mGame.gamecore.currentPlayer is not { } player)
            return;

        if (tmpDelay <= TIME_DELAY)
        {
            Util.ShowToast(Terms.Get("Banchatquanhanh"), Toast.LONG_TIME);
            return;
        }

        lastSent = Time.Now;
        fillData(player.screenName, message, isSameTeam: true);
        if (!mGame.isTutorial)
            Game.GetInstance().sessionBattle.ChatText(player.id, message);
    }

    public void onEndEdit()
    {
        lastEditEnd = Time.Frame;
        sendChat();
    }

    public void showChat()
    {
        Node.Active = true;
        scrollToLast();
    }

    public void openChat() => m_InputField.Focus();

    public bool isChat() => m_InputField.IsFocused;

    public void scrollToLast()
    {
        var content = m_ScrollChat.Content;
        Layouts.Force(content);
        content.AnchoredPosition = content.AnchoredPosition with { Y = Math.Max(0, content.Height - viewPort.Height) };
    }

    /// <summary>Does nothing; see <see cref="openChat"/>.</summary>
    public void ActivateInputField()
    {
    }

    protected override void OnFrame()
    {
        // The press that ended the typing must not begin it again.
        if (Input.Pressed(Key.Return) && lastEditEnd != Time.Frame)
            openChat();
    }
}
