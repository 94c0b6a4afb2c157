namespace Zelk.LocalServer;

/// <summary>Who is connected to the lobby, and the way to reach them unasked.</summary>
public sealed class Presence
{
    readonly Dictionary<long, Connection> lobby = [];
    readonly List<(long PlayerId, int Service)> kept = [];

    public IEnumerable<long> Online => lobby.Keys;

    public bool IsOnline(long playerId) => lobby.ContainsKey(playerId);

    /// <summary>Sends a packet to a player's lobby connection; without one it is lost.</summary>
    public void Push(long playerId, int service, IProtoMessage? body = null) =>
        lobby.GetValueOrDefault(playerId)?.Send(service, body);

    public void Push(IEnumerable<long> playerIds, int service, IProtoMessage? body = null)
    {
        foreach (var playerId in playerIds)
            Push(playerId, service, body);
    }

    /// <summary>Sends a packet without a body now, or ahead of the answer to the player's next request.</summary>
    public void PushWhenOnline(long playerId, int service)
    {
        if (IsOnline(playerId))
            Push(playerId, service);
        else
            kept.Add((playerId, service));
    }

    /// <summary>Notes whose connection this is, and tells the same player's connection under another session to leave.</summary>
    internal void Enter(Connection connection, long playerId, string session)
    {
        if (connection.PlayerId != playerId)
            Leave(connection);

        connection.PlayerId = playerId;
        connection.Session = session;
        if (connection.Line != Line.Lobby)
            return;

        if (lobby.TryGetValue(playerId, out var earlier) && earlier.Session != session)
            earlier.Send(NetConstants.DUPLICATE_LOGIN);

        lobby[playerId] = connection;
        kept.FindAll(packet => packet.PlayerId == playerId).ForEach(packet => connection.Send(packet.Service));
        kept.RemoveAll(packet => packet.PlayerId == playerId);
    }

    /// <summary>Tells whether the player went offline with this connection.</summary>
    internal bool Leave(Connection connection) =>
        lobby.GetValueOrDefault(connection.PlayerId) == connection && lobby.Remove(connection.PlayerId);
}
