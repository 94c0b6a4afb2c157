namespace Zelk.LocalServer;

/// <summary>The conversation that every player shares.</summary>
public sealed class WorldChat : Document
{
    public ChatLog Log { get; set; } = new();
}
