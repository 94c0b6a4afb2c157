namespace Port.Battle;

/// <summary>Runs a battle over the WebSocket client.</summary>
[Unbuilt]
public sealed class PortBattle : Component;
