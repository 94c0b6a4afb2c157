/*
 * Carries one client's bytes over a connected socket that the stream owns, so disposing the
 * transport closes the socket too.
 */
using System.Net;
using System.Net.Sockets;

namespace Zelk.LocalServer;

/// <summary>A client on plain TCP.</summary>
sealed class TcpTransport : ITransport
{
    readonly NetworkStream stream;

    public TcpTransport(Socket socket)
    {
        // Small packets leave at once instead of waiting to be joined with later ones.
        socket.NoDelay = true;
        RemotePort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
        stream = new NetworkStream(socket, ownsSocket: true);
    }

    public int RemotePort { get; }

    public ValueTask<int> Read(Memory<byte> buffer, CancellationToken stop) => stream.ReadAsync(buffer, stop);

    public ValueTask Write(byte[] bytes, CancellationToken stop) => stream.WriteAsync(bytes, stop);

    public ValueTask Finish(CancellationToken stop)
    {
        // Ends only the sending half, so the client's remaining bytes can still be read.
        stream.Socket.Shutdown(SocketShutdown.Send);
        return ValueTask.CompletedTask;
    }

    public void Dispose() => stream.Dispose();
}
