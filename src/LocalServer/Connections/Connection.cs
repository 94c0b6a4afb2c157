using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Zelk.LocalServer;

/// <summary>One client's socket. Sending never blocks, and inside a transaction it waits for the commit.</summary>
public sealed class Connection
{
    const int BufferSize = 4096;

    /// <summary>A client that falls this many frames behind has stopped reading, and is dropped.</summary>
    const int MaxBacklog = 20_000;

    /// <summary>The longest frame from a client that has not yet logged in: a login and its session fit many times over.</summary>
    internal const int MaxStrangerFrame = 64 * 1024;

    /// <summary>
    /// The longest frame from a player. The game's largest requests, such as a chat line or a long list of items, stay within a
    /// few kilobytes.
    /// </summary>
    internal const int MaxPlayerFrame = 256 * 1024;

    /// <summary>How long a client may stay without logging in, whatever it sends meanwhile.</summary>
    internal static readonly TimeSpan StrangerPatience = TimeSpan.FromSeconds(30);

    /// <summary>How long the reading goes on after a close, for a client that does not close in turn.</summary>
    static readonly TimeSpan Linger = TimeSpan.FromSeconds(5);

    readonly ITransport transport;
    readonly Store store;
    readonly TimeProvider clock;
    readonly Interference interference;
    readonly FrameReader frames = new();
    readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(MaxBacklog);
    readonly Queue<(DateTimeOffset Due, Action Pass)> heldIn = [];
    readonly Queue<(DateTimeOffset Due, Action Pass)> heldOut = [];
    readonly CancellationTokenSource lingering = new();
    readonly Queue<Action> deferred = [];
    readonly DateTimeOffset opened;
    bool draining;
    long received;
    long sent;

    internal Connection(ITransport transport, Line line, Store store, TimeProvider clock, Interference interference)
    {
        this.transport = transport;
        this.store = store;
        this.clock = clock;
        this.interference = interference;
        Line = line;
        opened = clock.GetUtcNow();
        frames.MaxLength = MaxStrangerFrame;
    }

    internal event Action<int, byte[]>? FrameArrived;

    internal event Action? Closed;

    public Line Line { get; }

    public bool IsWebSocket => transport is WebSocketTransport;

    public bool IsClosed { get; private set; }

    /// <summary>Whose session the last request carried; 0 before the first.</summary>
    public long PlayerId { get; internal set; }

    internal string Session { get; set; } = "";

    /// <summary>Takes the bodies of battle inputs, once the client has joined a battle.</summary>
    internal Action<byte[]>? Inputs { get; set; }

    internal ConnectionState State => new(Line, IsWebSocket, transport.RemotePort, PlayerId, received, sent, IsClosed);

    public void Send(int service, IProtoMessage? body = null)
    {
        var response = new ResponseData();
        response.actions.Add(new com.proto.Action { service = service, data = body == null ? null : Proto.ToBytes(body) });
        SendBytes(K2.Wrap(K2.MagicK2, Proto.ToBytes(response)));
    }

    public void SendState(byte[] body) => SendBytes(K2.Wrap(K2.MagicK3, body));

    public void SendBytes(byte[] bytes) => store.AfterCommit(() => PassOrHold(heldOut, () => Queue(bytes)));

    /// <summary>Closes after what has been sent so far.</summary>
    public void Close() => store.AfterCommit(() =>
    {
        if (IsClosed)
            return;

        IsClosed = true;
        frames.Clear();
        outgoing.Writer.TryComplete();
        lingering.CancelAfter(Linger);
        Closed?.Invoke();
    });

    /// <summary>Closes and stops reading at once, to give the socket back without waiting for the client to close.</summary>
    internal void Drop()
    {
        if (IsClosed)
            return;

        Close();
        lingering.Cancel();
    }

    /// <summary>Whether the client has been open too long without logging in.</summary>
    internal bool HasOutstayed(DateTimeOffset now) => PlayerId == 0 && !IsClosed && now - opened >= StrangerPatience;

    internal async Task Run(Action<string> report, CancellationToken stop)
    {
        using (transport)
        using (lingering)
        using (var reading = CancellationTokenSource.CreateLinkedTokenSource(stop, lingering.Token))
        {
            var writing = UntilBroken(WriteAll(stop));
            await UntilBroken(ReadAll(report, reading.Token)).ConfigureAwait(false);
            await writing.ConfigureAwait(false);
        }
    }

    /// <summary>
    /// Keeps work that takes the lock by itself, such as a frame's requests one at a time, to run after the reading has let the
    /// lock go. Call it under the lock.
    /// </summary>
    internal void Defer(Action work) => deferred.Enqueue(work);

    /// <summary>Lets go of the delayed frames whose time has come.</summary>
    internal void Release()
    {
        foreach (var held in (ReadOnlySpan<Queue<(DateTimeOffset Due, Action Pass)>>)[heldIn, heldOut])
        {
            while (!IsClosed && held.TryPeek(out var next) && next.Due <= clock.GetUtcNow())
                held.Dequeue().Pass();
        }

        // Frames let go here have no read behind them to run their work; unless the reading is at it, it runs now.
        while (!draining && deferred.TryDequeue(out var work))
            work();
    }

    async Task UntilBroken(Task work)
    {
        try
        {
            await work.ConfigureAwait(false);
        }
        catch (Exception error) when (error
            is IOException or SocketException or WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // A broken connection is just a closed one.
        }
        finally
        {
            lock (store.Lock)
                Close();
        }
    }

    // Reading goes on after a close, until the client closes too: unread bytes would turn the close into a reset.
    async Task ReadAll(Action<string> report, CancellationToken stop)
    {
        var buffer = new byte[BufferSize];
        while (await transport.Read(buffer, stop).ConfigureAwait(false) is var count and > 0)
        {
            lock (store.Lock)
            {
                if (!IsClosed)
                    frames.Feed(buffer.AsSpan(0, count));
            }

            // A frame's requests are done before the next frame is cut, as a login decides how long the next one may be.
            while (TakeFrame(report))
                RunDeferred();

            lock (store.Lock)
                received += count;
        }
    }

    /// <summary>Passes on the next whole frame, if there is one.</summary>
    bool TakeFrame(Action<string> report)
    {
        lock (store.Lock)
        {
            try
            {
                if (IsClosed || !Next(out var magic, out var body))
                    return false;

                PassOrHold(heldIn, () => FrameArrived?.Invoke(magic, body));
                // The reading runs what the frame deferred as soon as it lets the lock go; a step that comes first must
                // leave it alone, or it would run the whole frame under one hold of the lock.
                draining = deferred.Count > 0;
                return true;
            }
            catch (FormatException error)
            {
                report($"Closed a connection that sent {error.Message}");
                Close();
                return false;
            }
        }
    }

    /// <summary>Runs the deferred work in order, outside the lock, so that the server's steps and others' requests come between.</summary>
    void RunDeferred()
    {
        while (true)
        {
            Action? work;
            lock (store.Lock)
            {
                draining = deferred.TryDequeue(out work);
                if (!draining)
                    return;
            }

            work!();
        }
    }

    async Task WriteAll(CancellationToken stop)
    {
        await foreach (var bytes in outgoing.Reader.ReadAllAsync(CancellationToken.None).ConfigureAwait(false))
            await transport.Write(bytes, stop).ConfigureAwait(false);

        await transport.Finish(stop).ConfigureAwait(false);
    }

    bool Next(out int magic, [NotNullWhen(true)] out byte[]? body)
    {
        frames.MaxLength = PlayerId == 0 ? MaxStrangerFrame : MaxPlayerFrame;
        return frames.Next(out magic, out body);
    }

    void PassOrHold(Queue<(DateTimeOffset Due, Action Pass)> held, Action pass)
    {
        if (IsClosed || interference.Silences(this))
            return;

        var delay = interference.DelayOf(this);
        if (delay > TimeSpan.Zero || held.Count > 0)
            held.Enqueue((clock.GetUtcNow() + delay, pass));
        else
            pass();
    }

    void Queue(byte[] bytes)
    {
        if (outgoing.Writer.TryWrite(bytes))
            sent += bytes.Length;
        else
            transport.Dispose();
    }
}
