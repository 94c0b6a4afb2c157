using System.Net.Sockets;

namespace Zelk.Engine;

/// <summary>
/// What a <see cref="Link"/> reports to: on socket threads, one call at a time, and no more once the link is disposed.
/// </summary>
public interface ILinkHandler
{
    /// <summary>
    /// The connect ended; nothing is received before this returns. An unknown name is <see cref="SocketError.HostNotFound"/>.
    /// </summary>
    void OnConnected(SocketError result);

    /// <summary>One read of a TCP link or one whole message of a WebSocket. The bytes are only valid during the call.</summary>
    void OnReceived(ReadOnlySpan<byte> data);

    /// <summary>
    /// The connection is over: closed by the peer when <paramref name="error"/> is null, else broken or ended by a failure of
    /// <see cref="OnReceived"/>.
    /// </summary>
    void OnClosed(Exception? error);
}
