/*
 * Opens the loopback sockets and hands what arrives to the dispatcher, as TCP or WebSocket
 * transports, or to the web router, as HTTP calls. Open binds the ports, then starts the two TCP
 * accept loops and lastly Kestrel, which takes over the sockets already bound for it. Both ways in
 * count a connection with Admission before serving it and count it out when it ends. Other code
 * names ports by their well-known numbers, which realPorts maps to the ones really bound.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zelk.LocalServer;

/// <summary>The five loopback ports: two of plain TCP, one of WebSockets and two of HTTP.</summary>
sealed class Listeners(ServerOptions options, Dispatcher dispatcher, WebRouter router, Admission admission) : IDisposable
{
    /// <summary>
    /// 65,536 bytes. The router copies a body whole into memory, so this bounds what one request
    /// can take there.
    /// </summary>
    const int MaxWebBody = 64 * 1024;

    /// <summary>How long accepting rests when the process has no file descriptor left, so that closes can free some.</summary>
    static readonly TimeSpan OutOfFilesPause = TimeSpan.FromMilliseconds(100);

    static readonly int[] WebPorts = [Ports.Gate, Ports.AccountApi, Ports.WebSocket];

    readonly Dictionary<int, Socket> sockets = [];
    readonly Dictionary<int, int> realPorts = [];
    readonly CancellationTokenSource stopping = new();
    WebApplication? web;

    public int RealPort(int wellKnown) => realPorts.GetValueOrDefault(wellKnown, Ports.Closed);

    public void Open()
    {
        // Binding comes first, so that a port in use stops the start before anything is served,
        // and so that realPorts is filled when Kestrel is configured.
        foreach (var port in (int[])[.. WebPorts, Ports.Lobby, Ports.Battle])
            Bind(port);

        _ = Accept(sockets[Ports.Lobby], Line.Lobby);
        _ = Accept(sockets[Ports.Battle], Line.Battle);
        web = BuildWeb();
        web.StartAsync().GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        dispatcher.Shut();
        stopping.Cancel();
        // The token is already cancelled here, so the host does not wait for open requests to
        // finish by themselves.
        web?.StopAsync(stopping.Token).GetAwaiter().GetResult();
        (web as IDisposable)?.Dispose();
        // Includes the sockets lent to Kestrel, which it may have closed already; disposing one
        // twice does no harm. After a failed Open, this releases the ports bound so far.
        foreach (var socket in sockets.Values)
            socket.Dispose();
    }

    void Bind(int port)
    {
        try
        {
            // Port 0 lets the system choose a free port, which is read back below once the socket
            // is bound.
            var address = new IPEndPoint(IPAddress.Loopback, options.FreePorts ? 0 : port);
            // Stored before Listen, so that Dispose still finds the socket if Listen fails.
            var socket = sockets[port] = SocketTransportOptions.CreateDefaultBoundListenSocket(address);
            socket.Listen();
            realPorts[port] = ((IPEndPoint)socket.LocalEndPoint!).Port;
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.AddressAlreadyInUse or SocketError.AccessDenied)
        {
            throw new PortInUseException(port, error);
        }
    }

    WebApplication BuildWeb()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, Embedded>();
        // Kestrel asks the callback for a socket by its real port and gets the one from Bind, so
        // no port is bound twice.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(ListenOnWebPorts)
            .UseSockets(transport => transport.CreateBoundListenSocket = end => sockets[WellKnown(((IPEndPoint)end).Port)]);

        var app = builder.Build();
        // A zero interval turns off the keep-alive frames that ASP.NET Core would send by itself.
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        app.Run(Serve);
        return app;
    }

    void ListenOnWebPorts(KestrelServerOptions kestrel)
    {
        kestrel.Limits.MaxRequestBodySize = MaxWebBody;
        foreach (var port in WebPorts)
            kestrel.Listen(IPAddress.Loopback, realPorts[port], listen => listen.Use(next => context => Admit(context, next)));
    }

    async Task Admit(ConnectionContext context, ConnectionDelegate next)
    {
        var address = (context.RemoteEndPoint as IPEndPoint)?.Address;
        // Returning without calling next ends the connection. The count covers a whole connection,
        // however many requests it carries.
        if (!admission.TryEnter(address))
            return;

        try
        {
            await next(context);
        }
        finally
        {
            admission.Leave(address);
        }
    }

    /// <summary>
    /// The reverse of RealPort: if Ports.Gate was bound as 50123, 50123 gives Ports.Gate. Throws
    /// for a port that Bind did not record.
    /// </summary>
    int WellKnown(int realPort) => realPorts.First(pair => pair.Value == realPort).Key;

    async Task Serve(HttpContext context)
    {
        var port = WellKnown(context.Connection.LocalPort);
        if (port != Ports.WebSocket)
        {
            await router.Serve(port, context);
            return;
        }

        Line? line = context.Request.Path.Value switch { "/lobby" => Line.Lobby, "/room" => Line.Battle, _ => null };
        if (line == null || !context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var transport = new WebSocketTransport(await context.WebSockets.AcceptWebSocketAsync(), context.Connection.RemotePort);
        // Awaited to the end, because the WebSocket lives only as long as its request.
        await dispatcher.Serve(transport, line.Value, stopping.Token);
    }

    async Task Accept(Socket listener, Line line)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var socket = await listener.AcceptAsync(stopping.Token).ConfigureAwait(false);
                // Not awaited, so that the loop goes on accepting. Serve runs at once up to its
                // first wait, so this connection is counted before the next is accepted.
                _ = Serve(socket, line);
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.TooManyOpenSockets)
            {
                // The runtime itself fails without a descriptor to spare, so the newest strangers make room at once.
                var beyond = admission.Refresh();
                options.Info($"Could not accept a connection: no file descriptor is left; {beyond} connections beyond the limit");
                // With 300 connections open, MaxConnections at 1000 and the file limit lowered to
                // 400, the new limit is 200 and this asks for 100 to be dropped.
                dispatcher.DropStrangers(beyond);
                await Pause();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                // The peer gave up before it was accepted, or the server is stopping.
            }
        }
    }

    /// <summary>Serves a connection that has room, and closes one that has none at once, so that it leaves the backlog.</summary>
    async Task Serve(Socket socket, Line line)
    {
        // Read before serving, since a disposed socket no longer tells its endpoint and Leave must
        // get the same address as TryEnter.
        var address = (socket.RemoteEndPoint as IPEndPoint)?.Address;
        if (!admission.TryEnter(address))
        {
            socket.Dispose();
            return;
        }

        try
        {
            await dispatcher.Serve(new TcpTransport(socket), line, stopping.Token).ConfigureAwait(false);
        }
        catch (SocketException)
        {
            // The peer reset the connection as it was accepted.
            socket.Dispose();
        }
        finally
        {
            // Reached only after TryEnter said yes; a Leave without it would lower the total
            // wrongly and fail on an address that has no count.
            admission.Leave(address);
        }
    }

    async Task Pause()
    {
        try
        {
            // Cancellation must not escape: Pause runs inside a catch block of Accept, whose other
            // handlers would not catch it.
            await Task.Delay(OutOfFilesPause, stopping.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // The server is stopping.
        }
    }

    /// <summary>Keeps the web host from taking over the process's Ctrl-C.</summary>
    sealed class Embedded : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
