/// <summary>One player's row in the results.</summary>
[Unbuilt]
public class PlayerEndGameView : Component
{
    public Image iconAvatar = null!;
    public Image bgrTeam = null!;
    public Label labelName = null!;
    public Button btnRequest = null!;
    public Button btnReport = null!;

    /// <summary>
    /// The body is empty, so the pictures and the label keep what they held.
    /// </summary>
    public void initData(ProtoPlayerInfo player, int avatarId, int teamId) { }

    public void sendReport() { }

    public void requestFriend() { }
}

/// <summary>One player's card in the line-up.</summary>
[Unbuilt]
public class PlayerFirstView : Component
{
    public Image iconRank = null!;
    public Image iconAvatar = null!;
    public Label labelName = null!;
    public CanvasAvatarUI mAvatar = null!;

    /// <summary>
    /// Likewise sets nothing from the player or the avatar.
    /// </summary>
    public void initData(ProtoPlayerInfo player, PlayerAvatar avatar) { }
}

/// <summary>The battle's text chat.</summary>
[Unbuilt]
public class ChatTextInGame : Component
{
    /// <summary>
    /// Accepts the call and leaves the panel's visibility as it is.
    /// </summary>
    public void showChat() { }

    public void openChat() { }
}

public partial class GameScene
{
    /// <summary>
    /// Starts as null in spite of its type, since `null!` merely quiets the compiler; assign it
    /// before use.
    /// </summary>
    public ChatTextInGame panelChat = null!;
    public Node notificationChat = null!;

    /// <summary>
    /// Has no effect, so callers cannot rely on any state after it.
    /// </summary>
    public void setControl() { }

    public void showPlayerName() { }
}
