namespace Port.UI;

/// <summary>Runs the login scene over the WebSocket client.</summary>
[Unbuilt]
public sealed class PortLogin : Component;
