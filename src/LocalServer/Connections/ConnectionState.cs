namespace Zelk.LocalServer;

/// <summary>
/// A connection at one moment. Nothing is in flight when the counts equal the client's; on a WebSocket they count payload.
/// </summary>
/// <param name="Received">Bytes that have arrived and been dealt with, or are being held back by a delay.</param>
/// <param name="Sent">Bytes given to the socket; those that a delay holds back count when it lets them go.</param>
/// <param name="Closed">The server has closed it, or has seen and dealt with the client's close.</param>
public readonly record struct ConnectionState(
    Line Line, bool IsWebSocket, int RemotePort, long PlayerId, long Received, long Sent, bool Closed);
