using System.Net;
using System.Net.Sockets;

namespace Zelk.Engine;

/// <summary>
/// The one door through which a stage's web requests and links go out. It can lead them elsewhere, and it knows what is
/// in flight, so that a stepped game can be held until the wire is quiet.
/// </summary>
public sealed class Network : IDisposable
{
    readonly Lock gate = new();
    readonly List<Link> links = [];
    readonly CancellationTokenSource ending = new();
    readonly Lazy<HttpClient> http;
    int pending;

    public Network()
    {
        http = new Lazy<HttpClient>(() => new HttpClient(NewHandler(null)) { Timeout = Timeout.InfiniteTimeSpan });
    }

    public static Network Current => Stage.Current.Service<Network>();

    /// <summary>
    /// Asked before every connection, on any thread: gives the host and port to use instead, or null to refuse.
    /// </summary>
    public Func<DnsEndPoint, DnsEndPoint?>? Route { get; set; }

    /// <summary>
    /// Connects and transfers under way. What one of them brought is there for the next frame once it stops counting.
    /// </summary>
    public int Pending => Snapshot().Pending;

    internal HttpClient Http => http.Value;

    /// <summary>Cancelled when the stage ends.</summary>
    internal CancellationToken Ending => ending.Token;

    /// <summary>
    /// What is in flight. A link is listed from its connect until it is closed here or the peer's close is handled.
    /// </summary>
    public (int Pending, LinkState[] Links) Snapshot()
    {
        lock (gate)
            return (pending, [.. links.Select(link => link.State)]);
    }

    public void Dispose()
    {
        ending.Cancel();
        Link[] open;
        lock (gate)
            open = [.. links];

        foreach (var link in open)
            link.Dispose();

        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    /// <summary>Runs the work off the calling thread, counting it as pending from now until it ends.</summary>
    internal Task Track(Func<Task> work)
    {
        lock (gate)
            pending++;

        return Task.Run(async () =>
        {
            try
            {
                await work();
            }
            finally
            {
                lock (gate)
                    pending--;
            }
        });
    }

    internal void Add(Link link)
    {
        lock (gate)
            links.Add(link);
    }

    internal void Remove(Link link)
    {
        lock (gate)
            links.Remove(link);
    }

    internal async Task<Socket> Connect(DnsEndPoint target, CancellationToken cancel)
    {
        if (Route is { } route)
            target = route(target) ?? throw new SocketException((int)SocketError.ConnectionRefused);

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(target, cancel);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    internal SocketsHttpHandler NewHandler(Action<Socket>? connected) => new()
    {
        UseCookies = false,
        Proxy = new SystemProxy(this),
        // A kept connection would slip past a route that has changed, and requests are few.
        PooledConnectionLifetime = TimeSpan.Zero,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = await Connect(context.DnsEndPoint, cancel);
            connected?.Invoke(socket);
            return new NetworkStream(socket, ownsSocket: true);
        },
    };

    /// <summary>The machine's proxy, except for this machine itself and for routed connections.</summary>
    sealed class SystemProxy(Network network) : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) =>
            network.Route is not null || host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
