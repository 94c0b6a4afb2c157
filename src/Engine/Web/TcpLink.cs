using System.Net;
using System.Net.Sockets;

namespace Zelk.Engine;

/// <summary>A TCP connection whose reads, of at most <paramref name="bufferSize"/> bytes, go to a handler.</summary>
public sealed class TcpLink(ILinkHandler handler, int bufferSize = 16 * 1024) : Link(handler)
{
    readonly byte[] buffer = new byte[bufferSize];
    volatile Socket? socket;

    /// <summary>
    /// Starts connecting to a name or address. The task never fails, and ends once the handler has been told the result.
    /// </summary>
    public Task Connect(string host, int port) => Open(async cancel =>
    {
        var connected = await Network.Connect(new DnsEndPoint(host, port), cancel);
        connected.SendTimeout = (int)SendTimeout.TotalMilliseconds;
        NotePorts(connected);
        socket = connected;
    });

    private protected override void Write(ReadOnlyMemory<byte> data) => socket!.Send(data.Span);

    private protected override async ValueTask<ReadOnlyMemory<byte>?> Read()
    {
        var count = await socket!.ReceiveAsync(buffer.AsMemory());
        if (count == 0)
            return null;

        return buffer.AsMemory(0, count);
    }

    private protected override void Release()
    {
        try
        {
            // Disposing during a read resets the connection, which could lose what was sent last.
            socket?.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // It was broken or closed already.
        }

        socket?.Dispose();
    }
}
