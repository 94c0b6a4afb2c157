/*
 * Presents a WebSocket as a plain stream of bytes: reads ignore where messages end, so one message
 * may arrive over several reads.
 */
using System.Net.WebSockets;

namespace Zelk.LocalServer;

/// <summary>A client on a WebSocket. Each frame goes out as one binary message.</summary>
sealed class WebSocketTransport(WebSocket socket, int remotePort) : ITransport
{
    public int RemotePort => remotePort;

    public async ValueTask<int> Read(Memory<byte> buffer, CancellationToken stop)
    {
        // An empty message also gives a count of 0, which would pass for the client's close, so
        // only a real close returns 0.
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, stop).ConfigureAwait(false);
            if (result.Count > 0 || result.MessageType == WebSocketMessageType.Close)
                return result.Count;
        }
    }

    public ValueTask Write(byte[] bytes, CancellationToken stop) =>
        socket.SendAsync(bytes.AsMemory(), WebSocketMessageType.Binary, endOfMessage: true, stop);

    /// <summary>
    /// Sends the close frame without waiting for the client's.
    /// </summary>
    public ValueTask Finish(CancellationToken stop) =>
        new(socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, stop));

    public void Dispose() => socket.Dispose();
}
