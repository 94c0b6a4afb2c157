using System.Net;
using System.Net.Sockets;

namespace Zelk.Engine;

/// <summary>One connection to a peer, opened once and never again, that reports to an <see cref="ILinkHandler"/>.</summary>
public abstract class Link(ILinkHandler handler) : IDisposable
{
    private protected static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(5);

    readonly CancellationTokenSource closing = new();
    volatile bool open;
    int localPort;
    int remotePort;
    long sent;
    long handled;

    /// <summary>True from a successful connect until either end closes.</summary>
    public bool IsOpen => open && !closing.IsCancellationRequested;

    internal LinkState State => new(localPort, remotePort, Interlocked.Read(ref sent), Interlocked.Read(ref handled));

    private protected Network Network { get; } = Network.Current;

    /// <summary>Sends the bytes, waiting up to five seconds for the system to take them.</summary>
    /// <exception cref="IOException">The link is not open, or the send failed.</exception>
    public void Send(ReadOnlyMemory<byte> data)
    {
        if (!IsOpen)
            throw new IOException("The link is not open.");

        Interlocked.Add(ref sent, data.Length);
        try
        {
            Write(data);
        }
        catch (Exception error)
        {
            throw new IOException(error.Message, error);
        }
    }

    /// <summary>Closes the connection, or gives up connecting, without a word to the handler.</summary>
    public void Dispose()
    {
        closing.Cancel();
        Release();
        Network.Remove(this);
    }

    private protected abstract void Write(ReadOnlyMemory<byte> data);

    /// <summary>The next bytes for the handler, or null when the peer has closed.</summary>
    private protected abstract ValueTask<ReadOnlyMemory<byte>?> Read();

    private protected abstract void Release();

    private protected void NotePorts(Socket socket)
    {
        localPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
        remotePort = ((IPEndPoint)socket.RemoteEndPoint!).Port;
    }

    private protected Task Open(Func<CancellationToken, Task> connect) => Network.Track(async () =>
    {
        var result = await TryConnect(connect);
        open = result == SocketError.Success;
        if (open)
            Network.Add(this);

        Tell(() => handler.OnConnected(result));
        if (IsOpen && !Network.Ending.IsCancellationRequested)
            _ = Task.Run(Listen);
        else
            Dispose();
    });

    async Task<SocketError> TryConnect(Func<CancellationToken, Task> connect)
    {
        using var cancel = CancellationTokenSource.CreateLinkedTokenSource(closing.Token, Network.Ending);
        try
        {
            await connect(cancel.Token);
            return SocketError.Success;
        }
        catch (Exception error)
        {
            return error.GetBaseException() switch
            {
                SocketException { SocketErrorCode: SocketError.TryAgain or SocketError.NoData } => SocketError.HostNotFound,
                SocketException refusal => refusal.SocketErrorCode,
                ArgumentException or UriFormatException => SocketError.InvalidArgument,
                _ => SocketError.ConnectionAborted,
            };
        }
    }

    async Task Listen()
    {
        Exception? failure = null;
        try
        {
            while (await Read() is { } data && IsOpen)
            {
                handler.OnReceived(data.Span);
                Interlocked.Add(ref handled, data.Length);
            }
        }
        catch (Exception error)
        {
            failure = error;
        }

        open = false;
        Tell(() => handler.OnClosed(failure));
        Dispose();
    }

    void Tell(Action report)
    {
        if (!closing.IsCancellationRequested && !Network.Ending.IsCancellationRequested)
            Stage.Guard(report);
    }
}
