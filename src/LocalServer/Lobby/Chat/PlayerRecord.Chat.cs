namespace Zelk.LocalServer;

public sealed partial class PlayerRecord
{
    /// <summary>What the player has written to the administrators.</summary>
    public ChatLog SupportChat { get; set; } = new();
}
