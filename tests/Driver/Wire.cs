using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Zelk.LocalServer;

namespace Zelk.Driver;

/// <summary>The loopback between the clients and the server: leads the fixed ports to free ones, and knows when it is quiet.</summary>
sealed class Wire(Lazy<GameServer> server)
{
    static readonly int[] FixedPorts = [Ports.Gate, Ports.Lobby, Ports.Battle, Ports.WebSocket, Ports.AccountApi];
    static readonly TimeSpan LongestFlight = TimeSpan.FromSeconds(60);

    readonly ConcurrentDictionary<int, bool> serverPorts = new();
    readonly HashSet<int> clientPorts = [];

    /// <summary>Nothing leaves this machine.</summary>
    public DnsEndPoint? Route(DnsEndPoint target)
    {
        if (target.Host is not (Ports.Host or "localhost"))
            return null;
        if (!FixedPorts.Contains(target.Port))
            return target;

        var port = server.Value.RealPort(target.Port);
        serverPorts[port] = true;
        return new DnsEndPoint(Ports.Host, port);
    }

    /// <summary>Blocks until every byte sent has been handled, every close seen and every transfer finished.</summary>
    public void Settle(List<Player> players)
    {
        var started = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !IsQuiet(players); spin.SpinOnce(sleep1Threshold: 200))
        {
            if (Stopwatch.GetElapsedTime(started) > LongestFlight)
                throw new JourneyException($"The wire never fell quiet: {Describe(players)}");
        }

        // A silenced call ends by a time-out on another thread, which needs a moment of real time to be seen.
        if (HangingCalls > 0 && Pending(players) > 0)
            Thread.Sleep(1);
    }

    int HangingCalls => server.IsValueCreated ? server.Value.Controls.HangingWebCalls : 0;

    IReadOnlyList<ConnectionState> Connections => server.IsValueCreated ? server.Value.Connections() : [];

    static int Pending(List<Player> players) => players.Sum(player => player.Network?.Pending ?? 0);

    LinkState[] Links(List<Player> players) =>
        [.. players.SelectMany(player => player.Network?.Snapshot().Links ?? []).Where(link => serverPorts.ContainsKey(link.RemotePort))];

    // The clients are read on both sides of the server, so that bytes cannot slip past between two readings.
    bool IsQuiet(List<Player> players)
    {
        if (Pending(players) > HangingCalls)
            return false;

        var links = Links(players);
        var open = Connections.Where(connection => !connection.Closed).ToList();
        clientPorts.UnionWith(links.Select(link => link.LocalPort));
        return links.All(link => open.Exists(connection => IsLevel(link, connection)))
            && open.Count(connection => clientPorts.Contains(connection.RemotePort)) == links.Length
            && links.SequenceEqual(Links(players))
            && Pending(players) <= HangingCalls;
    }

    static bool IsLevel(LinkState link, ConnectionState connection) =>
        connection.RemotePort == link.LocalPort && connection.Received == link.BytesSent && connection.Sent == link.BytesHandled;

    string Describe(List<Player> players) =>
        $"{Pending(players)} pending; {string.Join(", ", Links(players))}; {string.Join(", ", Connections)}";
}
