/*
 * Runs the game server inside this process on a background thread, for both playing and serving.
 * StartUnlessRunning is the way in, as the constructor is private: it starts the server, or, if a
 * port is taken, asks the login port whether a server like this one holds it. The caller owns the
 * instance it gets, and Dispose stops the loop before it frees the server.
 */
using Zelk.Engine;
using Zelk.LocalServer;

namespace Zelk.Desktop;

/// <summary>The local server in real time, on a thread of its own.</summary>
sealed class LocalHost : IDisposable
{
    /// <summary>The page address that leads a client to it.</summary>
    public const string Address = $"http://{Ports.Host}/";

    /// <summary>
    /// Bounds how long the start can hang on a program that holds the port but does not answer.
    /// </summary>
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(3);

    readonly GameServer server;
    readonly CancellationTokenSource stop = new();
    readonly Thread thread;

    LocalHost(string dataFolder, bool? season)
    {
        // Starting happens on the caller's thread, so a PortInUseException leaves the constructor
        // and StartUnlessRunning can catch it.
        server = GameServer.Start(new ServerOptions
        {
            DataFolder = Path.Combine(dataFolder, "server"),
            AssetsFolder = StageOptions.ShippedAssets,
            Season = season,
            Info = message => Console.WriteLine($"[server] {message}"),
            Error = message => Console.Error.WriteLine($"[server] {message}"),
        });
        // A background thread does not keep the process alive if it ends without Dispose.
        thread = new Thread(() => server.Run(stop.Token)) { Name = "Local server", IsBackground = true };
        thread.Start();
    }

    public string Description => $"""
        The local server is running, with its data in {server.Options.DataFolder}
          login API     http://{Ports.Host}:{Ports.Gate}/
          account API   http://{Ports.Host}:{Ports.AccountApi}/
          lobby         {Ports.Host}:{Ports.Lobby}
          battles       {Ports.Host}:{Ports.Battle}
          WebSockets    ws://{Ports.Host}:{Ports.WebSocket}/lobby and /room
        Ctrl-C stops it.
        """;

    /// <summary>Starts the server, or gives null if this machine has one running already.</summary>
    /// <exception cref="DesktopException">Another program holds one of its ports.</exception>
    public static LocalHost? StartUnlessRunning(string dataFolder, bool? season = null)
    {
        try
        {
            return new LocalHost(dataFolder, season);
        }
        catch (PortInUseException held)
        {
            // Null needs both the login port to be the one held and a server answering there. If
            // only another port is taken, such as the lobby's, the player gets the error.
            return held.Port == Ports.Gate && GateAnswers() ? null : throw new DesktopException(held.Message);
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        // Waits for Run to return, so that the server is not disposed of while its loop still uses
        // it.
        thread.Join();
        server.Dispose();
    }

    static bool GateAnswers()
    {
        // The request is for this machine, so a proxy set up on the system is bypassed.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = ProbeTimeout };
        try
        {
            // GetResult throws the request's own exception, not an AggregateException, which the
            // filter below would not match.
            var answer = http.GetStringAsync($"http://{Ports.Host}:{Ports.Gate}/submitting").GetAwaiter().GetResult();
            // Another web program could answer on this port too, so the reply must contain this
            // field name.
            return answer.Contains("\"inputCount\"", StringComparison.Ordinal);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // A refused connection, an error status and a timeout all count as no server.
            return false;
        }
    }
}
