namespace Zelk.LocalServer;

/// <summary>
/// One part of the game, with its <see cref="ServesAttribute"/> and <see cref="RouteAttribute"/> methods. The server finds
/// every subclass by itself, makes one of each and fills its constructor with services and other features.
/// </summary>
/// <remarks>All of a feature's methods run one at a time, each inside a transaction of the <see cref="Store"/>.</remarks>
public abstract class Feature
{
    /// <summary>Does whatever is due by the clock.</summary>
    public virtual void Step() { }

    /// <summary>A session has been opened. What is pushed here arrives before the login's answer.</summary>
    public virtual void OnLogin(Request request) { }

    /// <summary>A player's lobby connection has closed, as it also does for the length of each battle.</summary>
    public virtual void OnOffline(long playerId) { }

    /// <summary>Adds this feature's fields to a player's record as clients see it.</summary>
    public virtual void Describe(PlayerRecord player, ProtoUser user) { }
}
