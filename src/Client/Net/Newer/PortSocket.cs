using System.Collections.Concurrent;
using System.Net.Sockets;

namespace Port.Net;

/// <summary>One WebSocket connection, whose messages wait in an inbox until the main thread takes them. It never reopens.</summary>
public sealed class PortSocket : IDisposable, ILinkHandler
{
    readonly ConcurrentQueue<byte[]> inbox = new();
    WebSocketLink? ws;
    volatile bool opened;
    volatile bool closed;

    public bool IsOpen => !closed && ws is { IsOpen: true };

    /// <summary>A socket that is still connecting is neither open nor closed.</summary>
    public bool IsClosed => closed || ws == null;

    /// <summary>Whether the connect succeeded, even if the connection has ended since.</summary>
    public bool HasOpened => opened;

    public void Connect(string url)
    {
        ws = new WebSocketLink(this);
        ws.Connect(url);
    }

    /// <summary>Sends one binary message, or nothing while the socket is not open.</summary>
    public void Send(byte[] data)
    {
        if (IsOpen)
            ws!.Send(data);
    }

    /// <summary>The oldest message, or null. Messages stay readable after the close.</summary>
    public byte[]? Receive() => inbox.TryDequeue(out var message) ? message : null;

    public void Dispose()
    {
        closed = true;
        ws?.Dispose();
        ws = null;
    }

    void ILinkHandler.OnConnected(SocketError result)
    {
        if (result == SocketError.Success)
            opened = true;
        else
            closed = true;
    }

    void ILinkHandler.OnReceived(ReadOnlySpan<byte> data) => inbox.Enqueue(data.ToArray());

    void ILinkHandler.OnClosed(Exception? error) => closed = true;
}
