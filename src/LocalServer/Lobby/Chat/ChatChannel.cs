namespace Zelk.LocalServer;

/// <summary>The channels whose messages are kept, as the client numbers them.</summary>
public enum ChatChannel
{
    World,
    Clan,
    Support,
}
