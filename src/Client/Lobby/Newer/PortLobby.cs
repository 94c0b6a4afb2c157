namespace Port.UI;

/// <summary>Runs the lobby over the WebSocket client.</summary>
[Unbuilt]
public sealed class PortLobby : Component;
