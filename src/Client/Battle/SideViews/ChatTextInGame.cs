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

    /// <summary>Seconds since the last own line, counted by the panel's own step.</summary>
    public float tmpDelay = TIME_DELAY;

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

        tmpDelay = 0;
        fillData(player.screenName, message, isSameTeam: true);
        // The local battle has no battle connection: its lines stay on the screen.
        if (!mGame.isTutorial)
            Game.GetInstance().sessionBattle.ChatText(player.id, message);
    }

    /// <summary>A Return that ends the typing is the step's to handle.</summary>
    public void onEndEdit()
    {
        if (!Input.Pressed(Key.Return))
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
        tmpDelay += Time.Delta;
        if (!Input.Pressed(Key.Return))
            return;

        if (Util.cleanString(m_InputField.Text) is "" or " ")
            openChat();
        else
            sendChat();
    }
}
